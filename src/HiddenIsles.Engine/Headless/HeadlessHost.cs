using System.Numerics;
using HiddenIsles.Engine.Assets;
using HiddenIsles.Engine.Backends;
using HiddenIsles.Engine.Inputs;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Platform;
using HiddenIsles.Engine.Scenes;

namespace HiddenIsles.Engine.Headless;

/// <summary>
/// Runs an <see cref="Application"/> without a window: fixed 1/60 s frames, a fake clock that moves with
/// them, seeded random numbers, recording audio, URL opener and renderer, a settable network and a
/// temporary data folder (deleted on dispose); work the game would put on threads of its own runs inline
/// (<see cref="Application.SingleThreaded"/>). Each frame is run and then drawn, like the desktop host.
/// The input methods return the host, so a scenario reads as one chain of steps.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public const float FrameTime = 1f / 60f;

    private readonly InputFrame _input = new();

    public HeadlessHost(int screenWidth = 1080, int screenHeight = 1920, int seed = 12345, string? assetsRoot = null,
        DateTime? clockStart = null)
    {
        Clock = new FakeClock(clockStart ?? new DateTime(2026, 6, 1, 12, 0, 0, DateTimeKind.Local));
        Random = new SeededRandom(seed);
        DataFolder = new TempDataFolder();
        Platform = new PlatformServices(Clock, Random, Network, UrlOpener, Device, DataFolder, Log);
        App = new Application(Platform, Audio, new AssetLibrary(assetsRoot), screenWidth, screenHeight) { SingleThreaded = true };
    }

    public Application App { get; }
    public FakeClock Clock { get; }
    public SeededRandom Random { get; }
    public FakeNetworkStatus Network { get; } = new();
    public RecordingUrlOpener UrlOpener { get; } = new();
    public FakeDeviceInfo Device { get; } = new();
    public TempDataFolder DataFolder { get; }
    public MemoryLog Log { get; } = new();
    public RecordingAudioBackend Audio { get; } = new();
    public RecordingRenderer Renderer { get; } = new();
    public PlatformServices Platform { get; }

    public Scene? CurrentScene => App.CurrentScene;

    /// <summary>The current scene, or an error when none is loaded yet.</summary>
    public Scene Scene => App.CurrentScene ?? throw new InvalidOperationException("No scene is loaded yet; call LoadScene first.");

    /// <summary>Asks for the scene and runs frames until it is swapped in and started.</summary>
    public HeadlessHost LoadScene(string name)
    {
        App.LoadScene(name);
        for (var i = 0; i < 10 && App.LoadingSceneName != null; i++)
        {
            Step();
        }
        if (App.CurrentScene?.Name != name)
        {
            throw new InvalidOperationException($"Scene '{name}' did not load (current: '{App.CurrentScene?.Name ?? "none"}').");
        }
        return this;
    }

    /// <summary>Runs frames with no touch.</summary>
    public HeadlessHost AdvanceFrames(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            Step();
        }
        return this;
    }

    /// <summary>Runs as many 1/60 s frames as it takes to cover <paramref name="seconds"/>.</summary>
    public HeadlessHost AdvanceSeconds(float seconds) => AdvanceFrames(FramesFor(seconds));

    public static int FramesFor(float seconds) => (int)Math.Ceiling(seconds / FrameTime - 1e-4);

    /// <summary>Press at a screen point (device pixels, origin bottom-left), hold it one frame, release.</summary>
    public HeadlessHost Tap(Vector2 screenPoint)
    {
        Touch(screenPoint);
        Touch(screenPoint);
        Step();
        return this;
    }

    /// <summary>Taps the centre of an object, after checking that the press would land on it (or inside it).</summary>
    public HeadlessHost Tap(GameObject target)
    {
        var point = ScreenPointOf(target);
        var hit = App.PointerHits.TopmostAt(point);
        if (hit == null || !IsSelfOrDescendant(hit, target))
        {
            throw new InvalidOperationException(
                $"Cannot tap '{target.Path}': a press at ({point.X:0.#}, {point.Y:0.#}) lands on {(hit == null ? "nothing" : $"'{hit.Path}'")}"
                + (target.ActiveInHierarchy ? "." : " (the object is hidden)."));
        }
        return Tap(point);
    }

    /// <summary>Taps the object at <paramref name="path"/> in the current scene.</summary>
    public HeadlessHost Tap(string path) => Tap(Require(path));

    /// <summary>Press at <paramref name="from"/>, move in <paramref name="steps"/> frames to <paramref name="to"/>, release.</summary>
    public HeadlessHost Drag(Vector2 from, Vector2 to, int steps = 10)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(steps, 1);
        Touch(from);
        for (var i = 1; i <= steps; i++)
        {
            Touch(Vector2.Lerp(from, to, (float)i / steps));
        }
        Step();
        return this;
    }

    /// <summary>
    /// Two fingers on a horizontal line through <paramref name="center"/>, moving from
    /// <paramref name="startSpread"/> to <paramref name="endSpread"/> pixels apart in <paramref name="steps"/> frames, then lifted.
    /// </summary>
    public HeadlessHost Pinch(Vector2 center, float startSpread, float endSpread, int steps = 10)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(steps, 1);
        for (var i = 0; i <= steps; i++)
        {
            var half = (startSpread + (endSpread - startSpread) * i / steps) * 0.5f;
            _input.Clear();
            _input.touches.Add(center - new Vector2(half, 0f));
            _input.touches.Add(center + new Vector2(half, 0f));
            RunFrame();
        }
        Step();
        return this;
    }

    /// <summary>One frame with the given fingers down (none: all lifted).</summary>
    public HeadlessHost Touch(params Vector2[] fingers)
    {
        _input.Clear();
        _input.touches.AddRange(fingers);
        RunFrame();
        return this;
    }

    /// <summary>
    /// Holds the secondary (right) button at <paramref name="from"/> and moves it to <paramref name="to"/> in
    /// <paramref name="steps"/> frames, then lets it go: the desktop pan.
    /// </summary>
    public HeadlessHost SecondaryDrag(Vector2 from, Vector2 to, int steps = 10)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(steps, 1);
        for (var i = 0; i <= steps; i++)
        {
            SecondaryHold(Vector2.Lerp(from, to, (float)i / steps));
        }
        Step();
        return this;
    }

    /// <summary>One frame with the secondary button held at <paramref name="at"/>; a frame without it lets it go.</summary>
    public HeadlessHost SecondaryHold(Vector2 at)
    {
        _input.Clear();
        _input.secondaryHeld = true;
        _input.secondaryPosition = at;
        _input.pointerPosition = at;
        RunFrame();
        return this;
    }

    /// <summary>One frame with the mouse wheel turned <paramref name="notches"/> (positive zooms in) over <paramref name="at"/>.</summary>
    public HeadlessHost Wheel(Vector2 at, float notches)
    {
        _input.Clear();
        _input.pointerPosition = at;
        _input.zoomSteps = notches;
        RunFrame();
        return this;
    }

    /// <summary>
    /// One frame with <paramref name="presses"/> of + (positive) or − (negative) while the mouse is at
    /// <paramref name="pointer"/>, or off the screen when null.
    /// </summary>
    public HeadlessHost ZoomKeys(float presses, Vector2? pointer = null)
    {
        _input.Clear();
        _input.pointerPosition = pointer;
        _input.zoomSteps = presses;
        RunFrame();
        return this;
    }

    /// <summary>One frame in which the back key (Esc) goes down.</summary>
    public HeadlessHost Back()
    {
        _input.Clear();
        _input.backPressed = true;
        RunFrame();
        return this;
    }

    /// <summary>One frame in which the letter key <paramref name="key"/> (upper case) goes down.</summary>
    public HeadlessHost PressKey(char key)
    {
        _input.Clear();
        _input.keysPressed.Add(key);
        RunFrame();
        return this;
    }

    /// <summary>The application loses focus: pause hooks run; later frames only move the clock on.</summary>
    public HeadlessHost Pause()
    {
        App.Pause();
        return this;
    }

    public HeadlessHost Resume()
    {
        App.Resume();
        return this;
    }

    /// <summary>Runs <paramref name="check"/> on the host (an assertion in the middle of a chain).</summary>
    public HeadlessHost Then(Action<HeadlessHost> check)
    {
        check(this);
        return this;
    }

    /// <summary>The object at <paramref name="path"/> ("Root/Child/…") in the current scene or the application-wide object, or null.</summary>
    public GameObject? Find(string path)
    {
        var found = CurrentScene?.Find(path);
        if (found != null)
        {
            return found;
        }
        return path == App.Persistent.name ? App.Persistent
            : path.StartsWith(App.Persistent.name + "/", StringComparison.Ordinal) ? App.Persistent.Find(path[(App.Persistent.name.Length + 1)..])
            : null;
    }

    /// <summary>Like <see cref="Find"/> but throws, naming the path, when there is no such object.</summary>
    public GameObject Require(string path) =>
        Find(path) ?? throw new InvalidOperationException($"No object at '{path}' in scene '{CurrentScene?.Name ?? "none"}'.");

    /// <summary>Whether the object at <paramref name="path"/> is shown (it and all its ancestors are active).</summary>
    public bool IsShown(string path) => Require(path).ActiveInHierarchy;

    /// <summary>The string of the <see cref="Ui.Text"/> at <paramref name="path"/>.</summary>
    public string TextOf(string path) => Require(path).RequireComponent<Ui.Text>().text;

    /// <summary>Runs frames until <paramref name="condition"/> holds; fails, saying what was awaited, after <paramref name="maxSeconds"/>.</summary>
    public HeadlessHost AdvanceUntil(Func<bool> condition, float maxSeconds, string what)
    {
        var frames = FramesFor(maxSeconds);
        for (var i = 0; i < frames && !condition(); i++)
        {
            Step();
        }
        if (!condition())
        {
            throw new TimeoutException($"Waited {maxSeconds} s for {what}; it did not happen.");
        }
        return this;
    }

    /// <summary>The first object called <paramref name="name"/> in the current scene, or null.</summary>
    public GameObject? FindByName(string name) => CurrentScene?.FindByName(name);

    /// <summary>Where an object's centre is on the screen: its rect's centre for UI, its collider's centre through the main camera for the world.</summary>
    public Vector2 ScreenPointOf(GameObject target)
    {
        var isUi = target.transform.ComputeFrame(out var frame, out _);
        if (isUi)
        {
            return frame.Translation;
        }
        var offset = target.GetComponent<BoxCollider>()?.offset ?? Vector2.Zero;
        var world = Vector2.Transform(offset, frame);
        var camera = target.Scene.MainCamera ?? throw new InvalidOperationException(
            $"Scene '{target.Scene.Name}' has no camera, so '{target.Path}' has no place on the screen.");
        var screen = camera.WorldToScreenPoint(new Vector3(world, target.transform.Position.Z));
        return new Vector2(screen.X, screen.Y);
    }

    /// <summary>One frame without touches.</summary>
    public HeadlessHost Step()
    {
        _input.Clear();
        RunFrame();
        return this;
    }

    public void Dispose() => DataFolder.Dispose();

    private void RunFrame()
    {
        App.Frame(FrameTime, _input);
        if (!App.IsPaused)
        {
            App.Draw(Renderer);
        }
        Clock.Advance(TimeSpan.FromSeconds(FrameTime));
        Audio.Advance(FrameTime);
    }

    private static bool IsSelfOrDescendant(GameObject candidate, GameObject ancestor)
    {
        for (var o = candidate; o != null; o = o.Parent)
        {
            if (o == ancestor)
            {
                return true;
            }
        }
        return false;
    }
}
