using System.Globalization;
using HiddenIsles.Engine.Raylib.Hosting;

namespace HiddenIsles.Desktop;

/// <summary>
/// Developer options from the command line (players start the game without any):
/// <c>--device WIDTHxHEIGHT</c> picks the device screen (1080x1920 by default; 1536x2048 and
/// 1080x2400 are the other shapes the game is laid out for), <c>--data-folder PATH</c> keeps
/// saves apart from the player's own, <c>--seed N</c> makes random draws repeat,
/// <c>--quit-after-frames N</c> closes the game after N drawn frames and <c>--report-start</c>
/// prints how long the first frame took to appear (both for measuring start-up).
/// </summary>
public sealed record DesktopOptions
{
    public const int MinDeviceSide = 240;
    public const int MaxDeviceSide = 8192;

    /// <summary>The device screen, the window and the frame pacing.</summary>
    public HostSettings Host { get; init; } = new();
    public string? DataFolder { get; init; }
    public int? Seed { get; init; }
    /// <summary>Only print <see cref="Usage"/>.</summary>
    public bool Help { get; init; }

    public const string Usage =
        "usage: HiddenIsles [--device WIDTHxHEIGHT] [--data-folder PATH] [--seed N] [--quit-after-frames N] [--report-start]\n" +
        "       HiddenIsles --print-save FILE | --write-save JSON FILE   (JSON may be - for standard input)\n" +
        "       HiddenIsles --help";

    /// <summary>Reads <paramref name="args"/>; throws <see cref="ArgumentException"/> saying in one line which option is wrong.</summary>
    public static DesktopOptions Parse(IReadOnlyList<string> args)
    {
        var options = new DesktopOptions();
        for (var i = 0; i < args.Count; i++)
        {
            var name = args[i];
            string Value() => i + 1 < args.Count ? args[++i] : throw new ArgumentException($"Option {name} needs a value (--help lists the options).");
            options = name switch
            {
                "--device" => options with { Host = WithDevice(options.Host, Value()) },
                "--data-folder" => options with { DataFolder = ParseFolder(Value()) },
                "--seed" => options with { Seed = ParseSeed(Value()) },
                "--quit-after-frames" => options with { Host = options.Host with { QuitAfterFrames = ParseFrameCount(Value()) } },
                "--report-start" => options with { Host = options.Host with { ReportStart = true } },
                "--help" or "-h" => options with { Help = true },
                _ => throw new ArgumentException($"Unknown option '{name}' (--help lists the options)."),
            };
        }
        return options;
    }

    private static HostSettings WithDevice(HostSettings host, string value)
    {
        var parts = value.Split('x', 'X');
        if (parts.Length != 2
            || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var width)
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var height)
            || width < MinDeviceSide || height < MinDeviceSide || width > MaxDeviceSide || height > MaxDeviceSide)
        {
            throw new ArgumentException(
                $"--device wants WIDTHxHEIGHT in pixels, each from {MinDeviceSide} to {MaxDeviceSide} (e.g. 1536x2048), not '{value}'.");
        }
        // The window keeps the default height and takes the device's aspect.
        var windowHeight = host.WindowHeight;
        var windowWidth = (int)MathF.Round((float)windowHeight * width / height);
        return host with { DeviceWidth = width, DeviceHeight = height, WindowWidth = windowWidth, WindowHeight = windowHeight };
    }

    private static string ParseFolder(string value) =>
        string.IsNullOrWhiteSpace(value) ? throw new ArgumentException("--data-folder wants a folder path, not an empty text.") : value;

    private static int ParseFrameCount(string value) =>
        int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var frames) && frames > 0
            ? frames
            : throw new ArgumentException($"--quit-after-frames wants a positive whole number of frames, not '{value}'.");

    private static int ParseSeed(string value) =>
        int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var seed)
            ? seed
            : throw new ArgumentException($"--seed wants a whole number, not '{value}'.");
}
