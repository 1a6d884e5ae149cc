/*
 * Feeds argument arrays to DesktopOptions.Parse and checks the resulting values or the refusal.
 * Accepted lines cover the defaults, device shapes and measuring switches. Refused ones come from
 * BadCommandLines, which pairs each array with the option its error must name.
 */
namespace HiddenIsles.Desktop.Tests;

public class DesktopOptionsTests
{
    [Fact]
    public void No_options_give_the_default_device_in_a_half_size_window()
    {
        var options = DesktopOptions.Parse([]);

        Assert.Equal((1080, 1920, 540, 960), (options.Host.DeviceWidth, options.Host.DeviceHeight, options.Host.WindowWidth, options.Host.WindowHeight));
        Assert.Null(options.DataFolder);
        Assert.False(options.Host.Uncapped);
        Assert.Null(options.Host.QuitAfterFrames);
        Assert.False(options.Host.ReportStart || options.Help);
    }

    /// <summary>
    /// The window height stays 960 and the width follows the device: 1536 × 960 / 2048 = 720, and
    /// 1080 × 960 / 2400 = 432. The last row shows that a capital X also separates the two numbers.
    /// </summary>
    [Theory]
    [InlineData("1536x2048", 1536, 2048, 720)]
    [InlineData("1080x2400", 1080, 2400, 432)]
    [InlineData("1080X1920", 1080, 1920, 540)]
    public void Device_option_picks_the_shape_and_the_window_follows_its_aspect(string value, int width, int height, int windowWidth)
    {
        // The seed's value starts with a dash, yet must be read as a number and not as another
        // option.
        var options = DesktopOptions.Parse(["--device", value, "--seed", "-4", "--data-folder", "/tmp/x"]);

        Assert.Equal((width, height, windowWidth, 960), (options.Host.DeviceWidth, options.Host.DeviceHeight, options.Host.WindowWidth, options.Host.WindowHeight));
        Assert.Equal(-4, options.Seed);
        Assert.Equal("/tmp/x", options.DataFolder);
    }

    [Fact]
    public void Measuring_options_and_help_are_read()
    {
        var options = DesktopOptions.Parse(["--quit-after-frames", "30", "--report-start", "--help"]);

        Assert.Equal(30, options.Host.QuitAfterFrames);
        Assert.True(options.Host.ReportStart);
        Assert.True(options.Help);
        Assert.True(DesktopOptions.Parse(["-h"]).Help);
    }

    /// <summary>
    /// The rows cover missing, malformed, blank and out-of-range values, plus an unknown option.
    /// "10x20" is well formed but still refused, and a frame count of 0 is rejected just like a
    /// word.
    /// </summary>
    public static TheoryData<string, string[]> BadCommandLines => new()
    {
        { "--device", ["--device", "1080"] },
        { "--device", ["--device", "1080x"] },
        { "--device", ["--device", "10x20"] },
        { "--device", ["--device", "-1080x1920"] },
        { "--device", ["--device"] },
        { "--seed", ["--seed", "many"] },
        { "--data-folder", ["--data-folder", ""] },
        { "--data-folder", ["--data-folder", "  "] },
        { "--quit-after-frames", ["--quit-after-frames", "0"] },
        { "--quit-after-frames", ["--quit-after-frames", "ten"] },
        { "--fullscreen", ["--fullscreen"] },
    };

    [Theory]
    [MemberData(nameof(BadCommandLines))]
    public void Bad_options_are_refused_in_one_line_naming_the_option(string named, string[] commandLine)
    {
        // Assert.Throws matches the exact type, so a derived exception such as
        // ArgumentOutOfRangeException would fail here.
        var error = Assert.Throws<ArgumentException>(() => DesktopOptions.Parse(commandLine));

        Assert.Contains(named, error.Message);
        Assert.DoesNotContain('\n', error.Message);
    }
}
