/*
 * Checks how pointer movement becomes camera height on the map, and what a press that hardly moves
 * does instead. Drags go through the headless host, so they pass through the game's own input
 * handling. The distance in pixels times a ratio chosen from the screen height gives the change in
 * units, kept between MapDrag.Bottom and MapDrag.Top. The default host screen is 1080 by 1920,
 * which is why the expected distances use 0.007.
 */
using System.Numerics;
using HiddenIsles.Game.Map;
using HiddenIsles.Game.State;

namespace HiddenIsles.Game.Tests.Map;

public class MapDragTests
{
    /// <summary>
    /// The ratio falls as the screen gets taller, so the same number of pixels moves the map less
    /// on a screen with more of them.
    /// </summary>
    [Theory]
    [InlineData(1920, 0.007f)]
    [InlineData(2400, 0.005f)]
    [InlineData(2048, 0.006f)]
    [InlineData(960, 0.013f)]
    public void A_drag_moves_the_map_by_a_share_of_the_screen_height(int height, float ratio) =>
        Assert.Equal(ratio, MapDrag.ScreenRatioFor(height));

    [Fact]
    public void One_finger_drags_the_map_with_it_up_and_down_and_it_never_leaves_the_island_heights()
    {
        using var game = MapGame.Start(config =>
        {
            MapGame.AfterFirstLevel(config);
            config.BuildingNumber = 30;
            config.BuildingType = BuildingState.Broken;
        });
        var camera = game.Main.mainCamera.transform;
        var start = camera.localPosition;

        game.Host.Drag(new Vector2(540f, 800f), new Vector2(540f, 1100f), steps: 10);
        // The camera goes the opposite way to the finger, so the map seems to stick to it: 300
        // pixels up lower the camera by 2.1 units.
        Assert.Equal(start.Y - 300f * 0.007f, camera.localPosition.Y, 3);
        Assert.Equal((start.X, start.Z), (camera.localPosition.X, camera.localPosition.Z));

        // One such drag asks for 1500 * 0.007 = 10.5 units, so twelve of them would go far past
        // the end without the limit. The range is checked after each drag.
        for (var i = 0; i < 12; i++)
        {
            game.Host.Drag(new Vector2(300f, 100f), new Vector2(300f, 1600f), steps: 4);
            Assert.InRange(camera.localPosition.Y, MapDrag.Bottom, MapDrag.Top);
        }
        // Exact equality holds because the height is set to the limit itself once a drag goes
        // beyond it.
        Assert.Equal(MapDrag.Bottom, camera.localPosition.Y);
        for (var i = 0; i < 12; i++)
        {
            game.Host.Drag(new Vector2(300f, 1600f), new Vector2(300f, 100f), steps: 4);
        }
        Assert.Equal(MapDrag.Top, camera.localPosition.Y);
    }

    [Fact]
    public void On_the_desktop_a_drag_with_the_secondary_button_moves_the_map_as_a_finger_does()
    {
        using var game = MapGame.Start(config =>
        {
            MapGame.AfterFirstLevel(config);
            config.BuildingNumber = 30;
            config.BuildingType = BuildingState.Broken;
        });
        var camera = game.Main.mainCamera.transform;
        var start = camera.localPosition.Y;

        // The expected change is 200 * 0.007 = 1.4 units downward, the same rule as for one
        // finger.
        game.Host.SecondaryDrag(new Vector2(540f, 800f), new Vector2(540f, 1000f));

        Assert.Equal(start - 200f * 0.007f, camera.localPosition.Y, 3);
    }

    [Fact]
    public void A_drag_past_the_end_of_the_island_leaves_the_indicator_on_its_building_in_that_very_frame()
    {
        using var game = MapGame.Start(config =>
        {
            MapGame.AfterFirstLevel(config);
            config.BuildingNumber = 2;
            config.BuildingType = BuildingState.Broken;
        });
        var main = game.Main;

        // A single movement of 1100 pixels asks for 7.7 units, more than is left below building 2.
        // No further step follows, so the indicator must already be placed from the limited camera
        // height, not from the height the drag asked for.
        game.Host.Touch(new Vector2(300f, 400f)).Touch(new Vector2(300f, 1500f));

        Assert.Equal(MapDrag.Bottom, main.mainCamera.transform.localPosition.Y);
        Assert.Equal(game.Host.ScreenPointOf(main.buildingObj[2].broken),
            main.indicateAnim.gameObject.RequireComponent<Engine.Ui.UiRect>().ScreenCenter);
    }

    [Fact]
    public void Two_fingers_do_not_move_the_map()
    {
        using var game = MapGame.Start(MapGame.AfterFirstLevel);
        var camera = game.Main.mainCamera.transform;
        // A one-finger drag comes first, and the position to keep is read only after it.
        game.Host.Drag(new Vector2(540f, 1000f), new Vector2(540f, 1300f));
        var before = camera.localPosition;

        // Both fingers rise together by 30 pixels a round, 300 in the end, and stay 300 pixels
        // apart.
        for (var i = 1; i <= 10; i++)
        {
            game.Host.Touch(new Vector2(400f, 1000f + 30f * i), new Vector2(700f, 1000f + 30f * i));
        }
        game.Host.Step();

        Assert.Equal(before, camera.localPosition);
    }

    /// <summary>
    /// The limit is exclusive: 29 pixels between press and release still count as a tap, 30 count
    /// as a drag and leave the interface hidden. The last row taps with the interface already
    /// shown.
    /// </summary>
    [Theory]
    [InlineData(29f, false, true)]
    [InlineData(30f, false, false)]
    [InlineData(0f, true, true)]
    public void A_tap_on_the_map_brings_back_a_hidden_interface(float apart, bool shown, bool shownAfter)
    {
        using var game = MapGame.Start(MapGame.AfterFirstLevel);
        var main = game.Main;
        if (!shown)
        {
            game.Host.Tap(game.Host.FindByName("InterfaceOffButton")!);
            Assert.False(main.topPanelComplete.ActiveSelf);
            Assert.False(main.settingsButton.ActiveInHierarchy);
            Assert.False(main.leftPanel.ActiveSelf);
            Assert.False(main.indicateAnim.gameObject.ActiveSelf);
        }
        // Counted after the interface was hidden, so a sound from that tap stays out of the
        // difference.
        var clicks = game.Host.Audio.PlayedNames.Count(n => n == "button-click.ogg");

        game.Host.Drag(new Vector2(540f, 1000f), new Vector2(540f, 1000f + apart), steps: 1);

        Assert.Equal(shownAfter, main.topPanelComplete.ActiveSelf);
        Assert.Equal(shownAfter, main.settingsButton.ActiveInHierarchy);
        Assert.Equal(shownAfter, main.leftPanel.ActiveSelf);
        Assert.Equal(shownAfter, main.indicateAnim.gameObject.ActiveSelf);
        // The click belongs to bringing the interface back. A tap that finds it already shown must
        // stay silent.
        var clicked = !shown && shownAfter;
        Assert.Equal(clicks + (clicked ? 1 : 0), game.Host.Audio.PlayedNames.Count(n => n == "button-click.ogg"));
    }
}
