/*
 * Claims the building that closes an island and follows the crossing to the next one. A test
 * starts with that building complete, taps the claim icon and watches the dark cover, which lies
 * over the map during the crossing and whose disappearance marks the end. The island number,
 * camera, vehicle and arrows are compared after that, the save right after the claim. Further
 * tests check that the cover blocks the lobby meanwhile, and that some claims start no crossing.
 */
using HiddenIsles.Game.Map;
using HiddenIsles.Game.Scenes;
using HiddenIsles.Game.State;

namespace HiddenIsles.Game.Tests.Map;

public class IslandChangeTests
{
    // A hundred growing steps that never snap stop about 0.6 % of the way short.
    private const float Short = 0.006f;

    [Theory]
    [InlineData(69, 0, MapCamera.Transport1Arrival, MapCamera.Island1X, MapCamera.Island2X, 2)]
    [InlineData(140, 1, MapCamera.Transport2Arrival, MapCamera.Island2X, MapCamera.Island3X, 3)]
    public void Claiming_the_last_building_of_an_island_sails_the_vehicle_and_the_camera_to_the_next_behind_the_dark_cover(int last,
        int vehicleIndex, float vehicleTarget, float fromX, float toX, int island)
    {
        using var game = MapGame.Start(MapGame.At(last, BuildingState.Complete));
        var main = game.Main;
        var vehicle = vehicleIndex == 0 ? main.transport1 : main.transport2;
        var vehicleFrom = vehicle.transform.localPosition;
        var cameraY = main.mainCamera.transform.localPosition.Y;
        Assert.Equal(fromX, main.mainCamera.transform.localPosition.X);

        ConstructionTests.TapIcon(game, main.completeIndicate);
        Assert.True(main.tutorialBlackBg.ActiveSelf);
        // The island number still names the old island while the vehicle sails and changes by the
        // end of the crossing, but the claim itself is already saved, so closing the game midway
        // does not lose it.
        Assert.Equal(island - 1, main.mapCamera.islandNumber);
        Assert.Equal(last + 1, game.Saved().BuildingNumber);
        game.Host.AdvanceUntil(() => !main.tutorialBlackBg.ActiveSelf, 3f, "the crossing to end");

        Assert.Equal(island, main.mapCamera.islandNumber);
        var at = vehicle.transform.localPosition;
        // The remainder scales with the distance: a trip of 10 units ends 0.06 before its target,
        // so comparing with the target itself would fail at this tolerance.
        Assert.Equal(vehicleTarget - (vehicleTarget - vehicleFrom.X) * Short, at.X, 0.01f);
        // The crossing moves only X; height and depth must stay as they were.
        Assert.Equal((vehicleFrom.Y, vehicleFrom.Z), (at.Y, at.Z));
        var camera = main.mainCamera.transform.localPosition;
        Assert.Equal(toX - (toX - fromX) * Short, camera.X, 0.01f);
        Assert.Equal((cameraY, MapCamera.CameraZ), (camera.Y, camera.Z));
        // Back to the island behind, never on past the islands reached.
        Assert.True(main.mapCamera.leftArrow.ActiveSelf);
        Assert.False(main.mapCamera.rightArrow.ActiveSelf);
    }

    [Theory]
    [InlineData(69)]
    [InlineData(140)]
    public void During_the_crossing_the_cover_lies_over_the_lobby_so_Play_and_the_side_panel_cannot_be_tapped(int last)
    {
        using var game = MapGame.Start(MapGame.At(last, BuildingState.Complete));
        var main = game.Main;
        ConstructionTests.TapIcon(game, main.completeIndicate);
        game.Host.AdvanceSeconds(0.3f);
        Assert.True(main.tutorialBlackBg.ActiveSelf);

        foreach (var control in new[] { main.playButton, main.leftPanel.Children[0] })
        {
            // Tapping an object throws when something else lies on top of it, and the message
            // names what is in the way.
            var refused = Assert.Throws<InvalidOperationException>(() => game.Host.Tap(control));
            Assert.Contains("TutorialBlackBg", refused.Message);
            // Tapping the bare screen point does go through, as a finger would, and lands on the
            // cover. The checks below show that nothing beneath it reacted.
            game.Host.Tap(game.Host.ScreenPointOf(control));
        }
        Assert.False(main.loader.ActiveSelf);
        Assert.True(main.topPanelComplete.ActiveSelf);
        game.Host.AdvanceUntil(() => !main.tutorialBlackBg.ActiveSelf, 3f, "the crossing to end");
        game.Host.AdvanceSeconds(0.5f);

        Assert.Equal(MainScene.Name, game.Host.Scene.Name);
        Assert.Equal(last == 69 ? 2 : 3, main.mapCamera.islandNumber);
        // Afterwards the cover is back under the lobby, where the first start needs it.
        Assert.Equal(main.lobby.SiblingIndex - 1, main.tutorialBlackBg.SiblingIndex);
        // With the cover gone the same Play button must work again, so the block was only
        // temporary.
        game.Host.Tap(main.playButton);
        Assert.True(main.loader.ActiveSelf);
    }

    [Theory]
    [InlineData(210, false)]
    [InlineData(10, true)]
    public void The_last_building_of_the_third_island_and_a_last_mark_elsewhere_start_no_crossing(int claimed, bool markLast)
    {
        using var game = MapGame.Start(MapGame.At(claimed, BuildingState.Complete));
        var main = game.Main;
        // Building 210 carries the mark in the content and building 10 does not. The next line
        // sets it for both, so the mark alone cannot be what starts a crossing.
        Assert.Equal(!markLast, main.buildingObj[claimed].last);
        main.buildingObj[claimed].last = true;
        var camera = main.mainCamera.transform.localPosition;
        var island = main.mapCamera.islandNumber;

        ConstructionTests.TapIcon(game, main.completeIndicate);
        // Time for a crossing to show itself in the cover, the island number or the camera, if one
        // had been started by mistake.
        game.Host.AdvanceSeconds(1.5f);

        Assert.False(main.tutorialBlackBg.ActiveSelf);
        Assert.Equal(island, main.mapCamera.islandNumber);
        Assert.Equal(camera.X, main.mainCamera.transform.localPosition.X);
        Assert.Equal(claimed + 1, game.Saved().BuildingNumber);
    }
}
