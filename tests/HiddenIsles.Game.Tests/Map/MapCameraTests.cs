/*
 * Checks how the map opens its camera and when it offers the island arrows. The tests write
 * progress through MapGame.Start, which loads the map from that save, and then read the camera,
 * the vehicles and the arrows through Main. The glide test also taps an arrow and runs the host
 * until the input cover goes away.
 */
using System.Numerics;
using HiddenIsles.Game.Map;
using HiddenIsles.Game.State;

namespace HiddenIsles.Game.Tests.Map;

public class MapCameraTests
{
    /// <summary>
    /// The rows sit on both sides of each border: buildings 69 and 70 part islands 1 and 2,
    /// buildings 140 and 141 part islands 2 and 3.
    /// </summary>
    [Theory]
    [InlineData(0, 1, MapCamera.Island1X, false, false)]
    [InlineData(69, 1, MapCamera.Island1X, false, false)]
    [InlineData(70, 2, MapCamera.Island2X, true, false)]
    [InlineData(140, 2, MapCamera.Island2X, true, false)]
    [InlineData(141, 3, MapCamera.Island3X, true, true)]
    public void The_camera_starts_on_the_island_of_the_current_building_with_the_vehicles_where_that_island_needs_them(int current,
        int island, float x, bool firstCrossed, bool secondCrossed)
    {
        using var game = MapGame.Start(config =>
        {
            MapGame.AfterFirstLevel(config);
            config.BuildingNumber = current;
            config.BuildingType = BuildingState.Broken;
        });
        var main = game.Main;
        var vehicles = game.Host.App.CurrentScene!;

        Assert.Equal(island, main.mapCamera.islandNumber);
        Assert.Equal(new Vector3(x, main.buildingObj[current].transform.Position.Y, MapCamera.CameraZ), main.mainCamera.transform.localPosition);
        // A vehicle stands at its arrival X once the current island lies beyond its crossing. Only
        // X differs, so Y is compared with the content for both vehicles below.
        Assert.Equal(firstCrossed ? MapCamera.Transport1Arrival : MapGame.Vehicle(0).X, main.transport1.transform.localPosition.X);
        Assert.Equal(secondCrossed ? MapCamera.Transport2Arrival : MapGame.Vehicle(1).X, main.transport2.transform.localPosition.X);
        Assert.Equal((MapGame.Vehicle(0).Y, MapGame.Vehicle(1).Y), (main.transport1.transform.localPosition.Y, main.transport2.transform.localPosition.Y));
    }

    [Fact]
    public void The_arrows_lead_back_to_islands_behind_and_on_only_to_islands_reached()
    {
        using var game = MapGame.Start(config =>
        {
            MapGame.AfterFirstLevel(config);
            config.BuildingNumber = 100;
            config.BuildingType = BuildingState.Broken;
        });
        var camera = game.Main.mapCamera;
        Assert.True(camera.leftArrow.ActiveInHierarchy);
        Assert.False(camera.rightArrow.ActiveInHierarchy);
        // Kept to prove that the glide changes X and leaves the height alone.
        var y = game.Main.mainCamera.transform.localPosition.Y;

        game.Host.Tap(camera.leftArrow);
        Assert.Equal(1, camera.islandNumber);
        Assert.True(game.Main.raycastTransparentBg.ActiveInHierarchy);
        // The cover that is active during the glide switches itself off at the end, which makes it
        // the signal to wait for.
        game.Host.AdvanceUntil(() => !game.Main.raycastTransparentBg.ActiveSelf, 3f, "the glide to end");

        // A hundred growing steps that never snap: the glide stops about 0.6 % of the way short.
        var at = game.Main.mainCamera.transform.localPosition;
        // Ten units of travel times 0.006 leave the camera 0.06 beyond Island1X, so an exact
        // comparison with Island1X would fail.
        Assert.Equal(MapCamera.Island1X + 10f * 0.006f, at.X, 0.01f);
        Assert.Equal(y, at.Y, 3);
        Assert.False(camera.leftArrow.ActiveInHierarchy);
        Assert.True(camera.rightArrow.ActiveInHierarchy);
    }

    [Fact]
    public void A_new_player_on_the_first_island_is_offered_no_arrow()
    {
        using var game = MapGame.Start(MapGame.AfterFirstLevel);

        Assert.False(game.Main.mapCamera.leftArrow.ActiveInHierarchy);
        Assert.False(game.Main.mapCamera.rightArrow.ActiveInHierarchy);
    }
}
