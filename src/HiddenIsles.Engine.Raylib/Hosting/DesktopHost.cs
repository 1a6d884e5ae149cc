using System.Diagnostics;
using HiddenIsles.Engine.Backends;
using HiddenIsles.Engine.Platform;
using HiddenIsles.Engine.Raylib.Audio;
using HiddenIsles.Engine.Raylib.Display;
using HiddenIsles.Engine.Raylib.Input;
using HiddenIsles.Engine.Raylib.Rendering;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace HiddenIsles.Engine.Raylib.Hosting;

/// <summary>
/// The game's window: the device screen is drawn straight into the resizable window at the window's
/// own size, with its aspect kept and bars on the free sides (<see cref="RenderOutput.Window"/>); pointer
/// positions are mapped back through the same <see cref="Letterbox"/>. Losing focus or minimising pauses
/// the frame loop and coming back resumes it (<see cref="FocusPause"/>). Alt+Enter and F11 toggle fullscreen.
/// </summary>
public sealed class DesktopHost : IDisposable
{
    private static readonly Raylib_cs.Color _barColor = new(0, 0, 0, 255);

    private readonly HostSettings _settings;
    private readonly RaylibInput _input = new();
    private readonly InputFrame _frame = new();
    private readonly FocusPause _focus = new();
    private int _frameRate = -1;
    private volatile bool _closeRequested;

    private DesktopHost(HostSettings settings, ILog log)
    {
        _settings = settings;
        OpenWindow(settings);
        try
        {
            Renderer = new RaylibRenderer(log) { Output = RenderOutput.Window };
        }
        catch (InvalidOperationException e)
        {
            Rl.CloseWindow();
            throw new WindowStartException(e.Message);
        }
        Audio = new RaylibAudio(log);
    }

    public RaylibRenderer Renderer { get; }
    public RaylibAudio Audio { get; }
    public int DeviceWidth => _settings.DeviceWidth;
    public int DeviceHeight => _settings.DeviceHeight;

    /// <summary>Where the device screen sits in the window as it is now.</summary>
    public Letterbox Letterbox => new(DeviceWidth, DeviceHeight, Rl.GetScreenWidth(), Rl.GetScreenHeight());

    /// <summary>Opens the window, the renderer and the audio.</summary>
    /// <exception cref="WindowStartException">The window or its graphics could not be started; the message says what is missing.</exception>
    public static DesktopHost Open(HostSettings settings, ILog log) => new(settings, log);

    /// <summary>Whether the game's first frame is drawn; a first scene that hands over to another at once does not count.</summary>
    public bool HasShownGame { get; private set; }

    /// <summary>Plays <paramref name="loop"/> until the player closes the window (or the frames asked for are drawn).</summary>
    public void Run(IFrameLoop loop)
    {
        for (var frames = 0; frames != _settings.QuitAfterFrames && !_closeRequested && !Rl.WindowShouldClose(); frames++)
        {
            RunFrame(loop);
            if (!HasShownGame && !loop.IsLoadingScene)
            {
                HasShownGame = true;
                if (_settings.ReportStart)
                {
                    var elapsed = DateTime.Now - Process.GetCurrentProcess().StartTime;
                    Console.WriteLine($"first frame drawn {elapsed.TotalMilliseconds:0} ms after the process started");
                }
            }
        }
    }

    /// <summary>
    /// Runs <paramref name="lastWords"/> if the display goes away under the game, just before the window
    /// library ends the process (it leaves no way to go on).
    /// </summary>
    public void OnDisplayLost(Action lastWords) => DisplayLoss.Handle(lastWords);

    /// <summary>Ends <see cref="Run"/> after the frame under way, as closing the window does; callable from any thread.</summary>
    public void RequestClose() => _closeRequested = true;

    /// <summary>One frame: window keys, pause on focus loss, input, the loop's frame, drawing and presenting.</summary>
    public void RunFrame(IFrameLoop loop)
    {
        ApplyFrameRate(loop.RequestedFrameRate);
        if (Rl.IsKeyPressed(KeyboardKey.F11) || (AltHeld() && (Rl.IsKeyPressed(KeyboardKey.Enter) || Rl.IsKeyPressed(KeyboardKey.KpEnter))))
        {
            Rl.ToggleBorderlessWindowed();
        }
        var minimised = Rl.IsWindowMinimized();
        switch (_focus.Update(Rl.IsWindowFocused(), minimised))
        {
            case PauseChange.Pause:
                loop.Pause();
                Audio.Suspend();
                break;
            case PauseChange.Resume:
                Audio.Unsuspend();
                loop.Resume();
                break;
        }

        var letterbox = Letterbox;
        if (!_focus.IsPaused)
        {
            _input.Gather(_frame, letterbox);
            // Raw frame time: the loop clamps long frames itself and keeps the unclamped value.
            loop.Frame(Rl.GetFrameTime(), _frame);
        }

        Rl.BeginDrawing();
        if (!minimised)
        {
            Rl.ClearBackground(_barColor);
            loop.Draw(Renderer);
        }
        Rl.EndDrawing();
    }

    public void Dispose()
    {
        Audio.Dispose();
        Renderer.Dispose();
        Rl.CloseWindow();
    }

    private void ApplyFrameRate(int requested)
    {
        var rate = _settings.Uncapped ? 0 : Math.Max(1, requested);
        if (rate != _frameRate)
        {
            Rl.SetTargetFPS(rate);
            _frameRate = rate;
        }
    }

    private static bool AltHeld() => Rl.IsKeyDown(KeyboardKey.LeftAlt) || Rl.IsKeyDown(KeyboardKey.RightAlt);

    private static void OpenWindow(HostSettings settings)
    {
        using var display = DisplayCheck.Connect();
        RaylibTrace.Configure();
        // AlwaysRunWindow: without it raylib blocks in EndDrawing while minimised and the game never sees it.
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.HighDpiWindow;
        if (!settings.Uncapped)
        {
            flags |= ConfigFlags.VSyncHint;
        }
        Rl.SetConfigFlags(flags);
        // Raylib cannot be asked again after a failed start (it crashes where the window library cannot reach
        // the display), so the display was checked above and the window's own result is checked here.
        Rl.InitWindow(settings.WindowWidth, settings.WindowHeight, "Hidden Isles");
        if (!Rl.IsWindowReady())
        {
            var name = Environment.GetEnvironmentVariable("DISPLAY") ?? Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
            throw new WindowStartException(
                $"The game window could not be opened (display: {name ?? "none"}). It needs a desktop with OpenGL 3.3; " +
                "on a machine without a display run it under xvfb-run -a.");
        }
        Rl.SetWindowMinSize(180, 240);
        Rl.SetExitKey(KeyboardKey.Null);
    }
}
