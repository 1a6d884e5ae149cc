/*
 * Checks the choice of page layout from the screen shape and that the main parts of the map
 * interface fit on several screens. The first test calls MapLayout.For directly. The second opens
 * a whole map at the given size and measures screen rectangles, whose y grows upward.
 */
using HiddenIsles.Engine.Ui;
using HiddenIsles.Game.Map;
using HiddenIsles.Game.State;

namespace HiddenIsles.Game.Tests.Map;

public class MapLayoutTests
{
    /// <summary>
    /// Height divided by width decides: 1.6 and 1.5 give Wide, 1.33 gives Square, and the taller
    /// shapes keep Designed.
    /// </summary>
    public static TheoryData<int, int, MapLayout> Shapes => new()
    {
        { 1080, 1920, MapLayout.Designed },
        { 1080, 2400, MapLayout.Designed },
        // Single-precision 1.7 is a hair above 1.7, so this screen keeps the designed layout.
        { 1000, 1700, MapLayout.Designed },
        { 1600, 2560, MapLayout.Wide },
        { 1280, 1920, MapLayout.Wide },
        { 1536, 2048, MapLayout.Square },
        { 1200, 1600, MapLayout.Square },
    };

    /// <summary>
    /// Assert.Same compares references, so MapLayout.For has to hand out the shared instances and
    /// not equal copies.
    /// </summary>
    [Theory]
    [MemberData(nameof(Shapes))]
    public void Pages_shrink_on_screens_wider_than_a_tall_phone(int width, int height, MapLayout layout) =>
        Assert.Same(layout, MapLayout.For(width, height));

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1080, 2400)]
    [InlineData(1536, 2048)]
    public void The_map_screen_lies_on_the_screen_with_the_indicator_clear_of_the_top_panel(int width, int height)
    {
        using var game = MapGame.Start(config =>
        {
            MapGame.AfterFirstLevel(config);
            config.BuildingNumber = 100;
            config.BuildingType = BuildingState.Broken;
        }, width, height);
        // The indicator reaches its building only in the first frame, so measuring before this
        // step would read its old place.
        game.Host.Step();
        var main = game.Main;

        // The left arrow is active here only because building 100 lies on the second island.
        foreach (var part in new[] { main.topPanelComplete, main.playButton, main.leftPanel, main.mapCamera.leftArrow })
        {
            Assert.True(part.ActiveInHierarchy, part.Path);
            var rect = part.RequireComponent<UiRect>().ScreenRect;
            // Half a pixel of slack on each side absorbs rounding in the scaled layout.
            Assert.True(rect.x >= -0.5f && rect.y >= -0.5f && rect.Right <= width + 0.5f && rect.Top <= height + 0.5f,
                $"{part.Path} at {rect} on a {width}x{height} screen");
        }
        // The camera centres the current building, so its indicator floats in the open middle of the screen.
        var bubble = game.Host.Require("Canvas/Indicator/Bubble").RequireComponent<UiRect>().ScreenRect;
        var top = main.topPanelComplete.RequireComponent<UiRect>().ScreenRect;
        var play = main.playButton.RequireComponent<UiRect>().ScreenRect;
        Assert.True(bubble.Top < top.y && bubble.y > play.Top, $"indicator at {bubble}");
    }
}
