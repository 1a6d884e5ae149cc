namespace HiddenIsles.Engine.Raylib.Hosting;

/// <summary>How the desktop host shows the game: the device screen it draws, the window it opens, and the frame pacing.</summary>
public sealed record HostSettings
{
    public int DeviceWidth { get; init; } = 1080;
    public int DeviceHeight { get; init; } = 1920;
    public int WindowWidth { get; init; } = 540;
    public int WindowHeight { get; init; } = 960;
    /// <summary>No frame cap and no vsync: for measuring the renderer.</summary>
    public bool Uncapped { get; init; }
    /// <summary>Close after this many drawn frames; null plays until the window is closed.</summary>
    public int? QuitAfterFrames { get; init; }
    /// <summary>Print the milliseconds from process start to the game's first drawn frame.</summary>
    public bool ReportStart { get; init; }
}
