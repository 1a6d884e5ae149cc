/*
 * Checks the maths that fits a device picture of fixed pixel size into a window of another shape.
 * The tests build a Letterbox from both sizes, read where the picture lands, and turn points and
 * rectangles from one space into the other. Window y grows downwards and device y upwards, while
 * the rectangles given to Covering count y downwards, so several expected values are flipped by
 * the device height. One table of shapes feeds the general tests; the others pin exact numbers.
 */
using System.Numerics;
using HiddenIsles.Engine.Raylib.Display;

namespace HiddenIsles.Desktop.Tests;

public class LetterboxTests
{
    public static TheoryData<int, int, float, float> Shapes => new()
    {
        { 1080, 1920, 540, 960 },    // default window: exactly half, no bars
        { 1080, 1920, 1280, 720 },   // landscape window: bars left and right
        { 1080, 1920, 600, 1400 },   // taller than the device: bars top and bottom
        { 1080, 1920, 1537, 2049 },  // odd sizes
        { 1536, 2048, 540, 960 },
        { 1080, 2400, 540, 960 },
        { 1080, 2400, 3840, 2160 },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Picture_keeps_the_device_aspect_and_sits_centred(int deviceW, int deviceH, float windowW, float windowH)
    {
        var box = new Letterbox(deviceW, deviceH, windowW, windowH);
        var d = box.Destination;

        Assert.True(d.Width <= windowW && d.Height <= windowH);
        Assert.True(d.Width == windowW || d.Height == windowH || MathF.Abs(d.Width - windowW) <= 1 || MathF.Abs(d.Height - windowH) <= 1,
            "the picture fills the window in one direction");
        Assert.Equal((float)deviceW / deviceH, d.Width / d.Height, 0.01f);
        // The two side bars may differ by one pixel: with a window of 1280 and a picture 405 wide,
        // x is 437 and 1280 - 405 - 874 leaves 1. A negative result would mean the picture sits
        // too far right.
        Assert.InRange(windowW - d.Width - 2 * d.X, 0f, 1f);
        Assert.InRange(windowH - d.Height - 2 * d.Y, 0f, 1f);
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Window_and_device_points_map_back_and_forth(int deviceW, int deviceH, float windowW, float windowH)
    {
        var box = new Letterbox(deviceW, deviceH, windowW, windowH);
        var d = box.Destination;

        // The picture's top-left corner is the device's top-left (x 0, y at the top in y-up pixels).
        Assert.Equal(new Vector2(0, deviceH), box.WindowToDevice(new Vector2(d.X, d.Y)));
        Assert.Equal(new Vector2(deviceW, 0), box.WindowToDevice(new Vector2(d.X + d.Width, d.Y + d.Height)));
        // All four points lie within the device, edges included, because WindowToDevice pulls
        // anything beyond onto the edge and such a point could not come back.
        foreach (var device in new[] { new Vector2(0, 0), new Vector2(deviceW / 2f, deviceH / 2f), new Vector2(100, deviceH - 30), new Vector2(deviceW, deviceH) })
        {
            var back = box.WindowToDevice(box.DeviceToWindow(device));
            Assert.Equal(device.X, back.X, 0.01f);
            Assert.Equal(device.Y, back.Y, 0.01f);
        }
    }

    [Fact]
    public void A_point_on_a_bar_is_outside_and_lands_on_the_nearest_edge()
    {
        var box = new Letterbox(1080, 1920, 1280, 720);   // picture 405 wide from x 437
        var onLeftBar = new Vector2(10, 360);

        Assert.False(box.Contains(onLeftBar));
        Assert.True(box.Contains(new Vector2(640, 360)));
        // Only x is pulled in here, from the bar to 0; y 360 is half of 720 and so maps to 960.
        Assert.Equal(new Vector2(0, 960), box.WindowToDevice(onLeftBar));
        Assert.Equal(new Vector2(1080, 1920), box.WindowToDevice(new Vector2(1270, -50)));
    }

    [Fact]
    public void Half_size_window_maps_each_window_pixel_to_two_device_pixels()
    {
        var box = new Letterbox(1080, 1920, 540, 960);

        Assert.Equal(0.5f, box.Scale);
        Assert.Equal(new Vector2(540, 1920 - 200), box.WindowToDevice(new Vector2(270, 100)));
    }

    [Fact]
    public void A_minimised_window_of_no_size_maps_without_failing()
    {
        // No window size leaves a picture of no size, where a plain division by its scale would
        // give infinity or NaN; the expected answer is the zero point.
        var box = new Letterbox(1080, 1920, 0, 0);

        Assert.Equal(0f, box.Destination.Width);
        Assert.Equal(Vector2.Zero, box.WindowToDevice(new Vector2(5, 5)));
    }

    /// <summary>
    /// In the half-size window, x from 101 to 301 becomes 50.5 to 150.5; rounding the start down
    /// and the end up gives 50 to 151, a width of 101. Halving the width by itself would give 100
    /// and leave an edge pixel uncovered.
    /// </summary>
    public static TheoryData<int, int, float, float, float, float, float, float, (int, int, int, int)> Covered => new()
    {
        // device, window, rectangle as drawn (top-left, y down), window pixels covering it
        { 1080, 1920, 540, 960, 0, 0, 1080, 1920, (0, 0, 540, 960) },
        { 1080, 1920, 540, 960, 101, 51, 200, 100, (50, 25, 101, 51) },       // half pixels round outwards
        { 1080, 1920, 1280, 720, 0, 0, 1080, 1920, (437, 0, 405, 720) },      // bars left and right
        { 1080, 1920, 1280, 720, 0, 0, 540, 960, (437, 0, 203, 360) },
        { 1080, 1920, 600, 1400, 0, 1920, 1080, 10, (0, 1233, 600, 6) },    // bars above and below
        { 100, 100, 100, 100, 10.2f, 20.7f, 30, 40, (10, 20, 31, 41) },     // a picture of its own size
        { 1080, 1920, 540, 960, 300, 300, -20, 0, (150, 150, 0, 0) },         // nothing to cover
    };

    [Theory]
    [MemberData(nameof(Covered))]
    public void A_drawn_rectangle_is_covered_by_whole_window_pixels(int deviceW, int deviceH, float windowW, float windowH,
        float x, float y, float width, float height, (int, int, int, int) expected)
    {
        Assert.Equal(expected, new Letterbox(deviceW, deviceH, windowW, windowH).Covering(x, y, width, height));
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_tap_on_what_is_drawn_lands_on_it(int deviceW, int deviceH, float windowW, float windowH)
    {
        var box = new Letterbox(deviceW, deviceH, windowW, windowH);
        // A button near the top left as drawing calls place it: y grows downwards there, upwards for the pointer.
        var (x, y, width, height) = box.Covering(100, 150, 300, 120);
        var device = box.WindowToDevice(new Vector2(x + width * 0.5f, y + height * 0.5f));

        Assert.InRange(device.X, 100f, 400f);
        // Covering took y from the top and WindowToDevice answers from the bottom, so y is flipped
        // before it is compared with 150 to 150 + 120.
        Assert.InRange(deviceH - device.Y, 150f, 270f);
    }
}
