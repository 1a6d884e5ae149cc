/*
 * Checks which quads count as reaching a 1080 by 1920 screen, given centre, size and rotation in
 * degrees. Each row goes to QuadBounds.Overlaps, and its label becomes the failure message.
 */
using System.Numerics;
using HiddenIsles.Engine.Raylib.Rendering;
using Raylib_cs;

namespace HiddenIsles.Engine.Raylib.Tests;

public class QuadBoundsTests
{
    private static readonly Rectangle _screen = new(0, 0, 1080, 1920);

    /// <summary>
    /// At x -50 a quad 100 wide ends exactly at 0, and touching the edge is not overlapping. At x
    /// -60 it ends at -10, but turned 45 degrees its half diagonal of about 70.7 reaches x 10.7.
    /// Negative sizes mirror the quad and cover the same area as positive ones.
    /// </summary>
    public static TheoryData<string, float, float, float, float, float, bool> Quads => new()
    {
        { "inside", 540, 960, 100, 100, 0, true },
        { "larger than the screen", 540, 960, 4000, 4000, 0, true },
        { "overhanging the left edge", -40, 960, 100, 100, 0, true },
        { "just past the left edge", -50, 960, 100, 100, 0, false },
        { "past the right edge", 1200, 960, 200, 100, 0, false },
        { "above the top", 540, -80, 100, 100, 0, false },
        { "below the bottom", 540, 2100, 100, 300, 0, false },
        { "mirrored, overhanging the right edge", 1100, 960, -100, 100, 0, true },
        { "mirrored, past the bottom", 540, 2000, 100, -100, 0, false },
        { "off the left edge until turned 45 degrees, a corner reaching in", -60, 500, 100, 100, 45, true },
        { "off the left edge, turned a quarter", -60, 500, 100, 100, 90, false },
        { "a long thin quad reaching in once turned", -150, 500, 400, 20, 90, false },
        { "a long thin quad lying along into view", -150, 500, 400, 20, 0, true },
        { "no width (a found object shrunk away)", 540, 960, 0, 100, 0, false },
    };

    [Theory]
    [MemberData(nameof(Quads))]
    public void A_quad_is_drawn_only_when_it_reaches_the_area(string what, float x, float y, float width, float height,
        float rotation, bool overlaps)
    {
        Assert.True(overlaps == QuadBounds.Overlaps(_screen, new Vector2(x, y), new Vector2(width, height), rotation), what);
    }
}
