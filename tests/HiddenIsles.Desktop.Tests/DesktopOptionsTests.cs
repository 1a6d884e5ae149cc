/*
 * Checks how DesktopOptions.Parse turns the argument list into device size, window size, seed and
 * data folder, and that bad input throws an error naming the option.
 */
namespace HiddenIsles.Desktop.Tests;

public class DesktopOptionsTests
{
    [Fact]
    public void No_options_give_the_default_device_in_a_half_size_window()
    {
        var options = DesktopOptions.Parse([]);

        Assert.Equal((1080, 1920, 540, 960), (options.DeviceWidth, options.DeviceHeight, options.WindowWidth, options.WindowHeight));
        Assert.Null(options.DataFolder);
        Assert.False(options.Uncapped);
    }

    /// <summary>
    /// The window stays 960 high and its width follows the device: 960 × 1536 / 2048 = 720, and 960
    /// × 1080 / 2400 = 432. A capital X separates the numbers too.
    /// </summary>
    [Theory]
    [InlineData("1536x2048", 1536, 2048, 720)]
    [InlineData("1080x2400", 1080, 2400, 432)]
    [InlineData("1080X1920", 1080, 1920, 540)]
    public void Device_option_picks_the_shape_and_the_window_follows_its_aspect(string value, int width, int height, int windowWidth)
    {
        // The seed "-4" starts with a dash but must be read as a value, not as another option.
        var options = DesktopOptions.Parse(["--device", value, "--seed", "-4", "--data-folder", "/tmp/x"]);

        Assert.Equal((width, height, windowWidth, 960), (options.DeviceWidth, options.DeviceHeight, options.WindowWidth, options.WindowHeight));
        Assert.Equal(-4, options.Seed);
        Assert.Equal("/tmp/x", options.DataFolder);
    }

    [Theory]
    [InlineData("--device", "--device 1080")]
    [InlineData("--device", "--device 1080x")]
    [InlineData("--device", "--device 10x20")]
    [InlineData("--device", "--device -1080x1920")]
    [InlineData("--device", "--device")]
    [InlineData("--seed", "--seed many")]
    [InlineData("--fullscreen", "--fullscreen")]
    public void Bad_options_are_refused_naming_the_option(string named, string commandLine)
    {
        // Splitting on spaces makes a lone "--device" a one-item list, which is the missing-value
        // case.
        var error = Assert.Throws<ArgumentException>(() => DesktopOptions.Parse(commandLine.Split(' ')));

        Assert.Contains(named, error.Message);
    }
}
