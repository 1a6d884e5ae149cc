using System.Diagnostics;
using HiddenIsles.Desktop.Platform;
using HiddenIsles.Engine;
using HiddenIsles.Engine.Assets;
using HiddenIsles.Engine.Backends;
using HiddenIsles.Engine.Platform;
using HiddenIsles.Engine.Raylib;
using HiddenIsles.Engine.Raylib.Audio;
using HiddenIsles.Engine.Raylib.Display;
using HiddenIsles.Engine.Raylib.Input;
using HiddenIsles.Engine.Raylib.Rendering;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace HiddenIsles.Desktop;

/// <summary>
/// The game's window: the device screen is drawn off-screen at its own resolution, then scaled
/// into the resizable window with its aspect kept and bars on the free sides; pointer positions
/// are mapped back through the same <see cref="Letterbox"/>. Losing focus or minimising pauses
/// the frame loop and coming back resumes it. Alt+Enter and F11 toggle fullscreen.
/// </summary>
public sealed class DesktopHost : IDisposable
{
    private static readonly Raylib_cs.Color _barColor = new(0, 0, 0, 255);

    private readonly DesktopOptions _options;
    private readonly RaylibInput _input = new();
    private readonly InputFrame _frame = new();
    private int _frameRate = -1;
    private bool _hadFocus;
    private bool _paused;

    private DesktopHost(DesktopOptions options, DesktopLog log, PlatformServices platform)
    {
        _options = options;
        Log = log;
        Platform = platform;
        OpenWindow(options);
        try
        {
            Renderer = new RaylibRenderer(log);
        }
        catch (InvalidOperationException e)
        {
            Rl.CloseWindow();
            throw new WindowStartException(e.Message);
        }
        Audio = new RaylibAudio(log);
    }

    public PlatformServices Platform { get; }
    public DesktopLog Log { get; }
    public RaylibRenderer Renderer { get; }
    public RaylibAudio Audio { get; }
    public int DeviceWidth => _options.DeviceWidth;
    public int DeviceHeight => _options.DeviceHeight;

    /// <summary>Where the device screen sits in the window as it is now.</summary>
    public Letterbox Letterbox => new(DeviceWidth, DeviceHeight, Rl.GetScreenWidth(), Rl.GetScreenHeight());

    /// <summary>
    /// Runs the game until its window closes: opens the window, makes the application, lets
    /// <paramref name="setup"/> put the game on it (register its scenes, load the first), and plays.
    /// Returns the exit code; a bad option or a failed start prints one message saying what failed.
    /// </summary>
    public static int Run(string[] args, Action<Application> setup)
    {
        DesktopOptions options;
        try
        {
            options = DesktopOptions.Parse(args);
        }
        catch (ArgumentException e)
        {
            Console.Error.WriteLine(e.Message);
            return 2;
        }
        if (options.Help)
        {
            Console.WriteLine(DesktopOptions.Usage);
            return 0;
        }
        using var log = new DesktopLog();
        try
        {
            using var host = Open(options, log);
            var application = new Application(host.Platform, host.Audio, new AssetLibrary(), host.DeviceWidth, host.DeviceHeight);
            try
            {
                setup(application);
            }
            catch (Exception e)
            {
                // Start-up reads the content files; their errors name the file and field, which is what the player needs.
                log.Error($"The game could not start: {e.Message}");
                log.Detail(e.ToString());
                return 1;
            }
            host.Run(application);
            return 0;
        }
        catch (Exception e) when (e is AssetException or WindowStartException or IOException or UnauthorizedAccessException)
        {
            log.Error(e.Message);
            return 1;
        }
        catch (Exception e)
        {
            // A fault in the game: the whole trace goes to the log file a player can send in.
            log.Error($"The game stopped on an unexpected error: {e}");
            return 3;
        }
    }

    /// <summary>Makes the platform services and opens the window, renderer and audio.</summary>
    public static DesktopHost Open(DesktopOptions options, DesktopLog log)
    {
        var dataFolder = new UserDataFolder(options.DataFolder);
        log.WriteTo(Path.Combine(dataFolder.Path, "HiddenIsles.log"));
        var platform = new PlatformServices(new SystemClock(), new SystemRandom(options.Seed), new SystemNetworkStatus(),
            new SystemUrlOpener(log), new SystemDeviceInfo(), dataFolder, log);
        return new DesktopHost(options, log, platform);
    }

    /// <summary>Plays <paramref name="loop"/> until the player closes the window (or the frames asked for are drawn).</summary>
    public void Run(IFrameLoop loop)
    {
        var reportStart = _options.ReportStart;
        for (var frames = 0; frames != _options.QuitAfterFrames && !Rl.WindowShouldClose(); frames++)
        {
            RunFrame(loop);
            // The first scene may hand over to another at once; the game's first frame is the one that stays.
            if (reportStart && !loop.IsLoadingScene)
            {
                reportStart = false;
                var elapsed = DateTime.Now - Process.GetCurrentProcess().StartTime;
                Console.WriteLine($"first frame drawn {elapsed.TotalMilliseconds:0} ms after the process started");
            }
        }
    }

    /// <summary>One frame: window keys, pause on focus loss, input, the loop's frame, drawing and presenting.</summary>
    public void RunFrame(IFrameLoop loop)
    {
        ApplyFrameRate(loop.RequestedFrameRate);
        if (Rl.IsKeyPressed(KeyboardKey.F11) || (AltHeld() && (Rl.IsKeyPressed(KeyboardKey.Enter) || Rl.IsKeyPressed(KeyboardKey.KpEnter))))
        {
            Rl.ToggleBorderlessWindowed();
        }
        var minimised = Rl.IsWindowMinimized();
        UpdatePause(loop, minimised);

        var letterbox = Letterbox;
        if (!_paused)
        {
            _input.Gather(_frame, letterbox);
            // Raw frame time: the loop clamps long frames itself and keeps the unclamped value.
            loop.Frame(Rl.GetFrameTime(), _frame);
        }

        Rl.BeginDrawing();
        if (!minimised)
        {
            Renderer.MipmapTarget = letterbox.Scale < 0.5f;
            loop.Draw(Renderer);
            Rl.ClearBackground(_barColor);
            var d = letterbox.Destination;
            Renderer.Present(new Rectangle(d.X, d.Y, d.Width, d.Height));
        }
        Rl.EndDrawing();
    }

    public void Dispose()
    {
        Audio.Dispose();
        Renderer.Dispose();
        Rl.CloseWindow();
    }

    private void UpdatePause(IFrameLoop loop, bool minimised)
    {
        var focused = Rl.IsWindowFocused();
        // A window that never had focus (a virtual display without a window manager) is not "away".
        var away = minimised || (_hadFocus && !focused);
        _hadFocus |= focused;
        if (away && !_paused)
        {
            _paused = true;
            loop.Pause();
            Audio.Suspend();
        }
        else if (!away && _paused)
        {
            _paused = false;
            Audio.Unsuspend();
            loop.Resume();
        }
    }

    private void ApplyFrameRate(int requested)
    {
        var rate = _options.Uncapped ? 0 : Math.Max(1, requested);
        if (rate != _frameRate)
        {
            Rl.SetTargetFPS(rate);
            _frameRate = rate;
        }
    }

    private static bool AltHeld() => Rl.IsKeyDown(KeyboardKey.LeftAlt) || Rl.IsKeyDown(KeyboardKey.RightAlt);

    private static void OpenWindow(DesktopOptions options)
    {
        DisplayCheck.EnsureWindowCanOpen();
        RaylibTrace.Configure();
        // AlwaysRunWindow: without it raylib blocks in EndDrawing while minimised and the game never sees it.
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.HighDpiWindow;
        if (!options.Uncapped)
        {
            flags |= ConfigFlags.VSyncHint;
        }
        Rl.SetConfigFlags(flags);
        Rl.InitWindow(options.WindowWidth, options.WindowHeight, "Hidden Isles");
        if (!Rl.IsWindowReady())
        {
            var display = Environment.GetEnvironmentVariable("DISPLAY") ?? Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
            throw new WindowStartException(
                $"The game window could not be opened (display: {display ?? "none"}). It needs a desktop with OpenGL 3.3; " +
                "on a machine without a display run it under xvfb-run.");
        }
        Rl.SetWindowMinSize(180, 240);
        Rl.SetExitKey(KeyboardKey.Null);
    }
}
