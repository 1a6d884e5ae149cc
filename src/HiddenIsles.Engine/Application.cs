using HiddenIsles.Engine.Assets;
using HiddenIsles.Engine.Backends;
using HiddenIsles.Engine.Drawing;
using HiddenIsles.Engine.Inputs;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Platform;
using HiddenIsles.Engine.Scenes;
using HiddenIsles.Engine.Timing;

namespace HiddenIsles.Engine;

/// <summary>
/// The running game: its scenes, its application-wide object, frame time, input and platform services.
/// A host (desktop window or headless host) drives it through <see cref="IFrameLoop"/>.
/// </summary>
/// <remarks>
/// One frame (<see cref="Frame"/>), in this order:
/// <list type="number">
/// <item>Frame time: the host's delta, clamped to <see cref="GameTime.MaxDeltaTime"/>.</item>
/// <item>Input: touches copied into <see cref="Input"/>; press, drag, release, click and cancel, secondary drag,
/// zoom and back routed to targets.</item>
/// <item>Timed sequences, then delayed calls (application-wide object first, then the scene).</item>
/// <item>Per-frame updates (<see cref="IUpdate"/>), application-wide object first.</item>
/// <item>Flush: destroyed objects leave, a requested scene is swapped in, new components awake and start.</item>
/// <item>Animation: clips, particles, then the audio backend's update.</item>
/// </list>
/// Drawing (<see cref="Draw"/>) is separate and may not change the object tree. While paused, frames do nothing.
/// </remarks>
public sealed class Application : IFrameLoop
{
    private readonly Dictionary<string, Action<Scene>> _builders = new(StringComparer.Ordinal);
    private readonly Scene _persistentScene;
    private readonly PointerRouter _pointer;
    private readonly DrawPass _drawPass = new();
    private string? _requestedScene;
    private long _requestedAtFrame;
    private bool _replacedSinceDraw;
    private bool _drawing;

    public Application(PlatformServices platform, IAudioBackend audio, AssetLibrary assets, int screenWidth = 1080, int screenHeight = 1920)
    {
        Platform = platform ?? throw new ArgumentNullException(nameof(platform));
        Audio = audio ?? throw new ArgumentNullException(nameof(audio));
        Assets = assets ?? throw new ArgumentNullException(nameof(assets));
        SetScreenSize(screenWidth, screenHeight);
        _persistentScene = new Scene("(application)", this);
        Persistent = _persistentScene.CreateObject("Application");
        _pointer = new PointerRouter(this);
    }

    public PlatformServices Platform { get; }
    public IAudioBackend Audio { get; }
    public AssetLibrary Assets { get; }
    public GameTime Time { get; } = new();
    public Input Input { get; } = new();

    /// <summary>
    /// The application-wide object: it and its components outlive every scene (hang the game's
    /// progress object here). Its components get the same hooks as a scene's.
    /// </summary>
    public GameObject Persistent { get; }

    /// <summary>The scene being played; null until the first loaded scene is swapped in.</summary>
    public Scene? CurrentScene { get; private set; }

    /// <summary>The name of a scene asked for with <see cref="LoadScene"/> and not yet swapped in.</summary>
    public string? LoadingSceneName => _requestedScene;

    public int ScreenWidth { get; private set; }
    public int ScreenHeight { get; private set; }

    /// <summary>Frames per second the game asks the host for.</summary>
    public int TargetFrameRate { get; set; } = 60;

    int IFrameLoop.RequestedFrameRate => TargetFrameRate;

    bool IFrameLoop.IsLoadingScene => _requestedScene != null;

    public bool IsPaused { get; private set; }

    /// <summary>True once <see cref="Quit"/> has run.</summary>
    public bool HasQuit { get; private set; }

    /// <summary>
    /// Work the game would hand to a thread of its own (writing the save) runs on the frame thread
    /// instead, so that its effects are there when the call returns. The headless host sets it for
    /// deterministic tests; a real host leaves it false.
    /// </summary>
    public bool SingleThreaded { get; init; }

    /// <summary>True while <see cref="Draw"/> runs.</summary>
    public bool IsDrawing => _drawing;

    public void SetScreenSize(int width, int height)
    {
        if (width <= 0 || height <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(width), $"A screen needs a positive size, not {width} x {height}.");
        }
        ScreenWidth = width;
        ScreenHeight = height;
    }

    /// <summary>Registers the function that builds scene <paramref name="name"/>: it creates the objects and wires them.</summary>
    public void RegisterScene(string name, Action<Scene> build)
    {
        ArgumentNullException.ThrowIfNull(build);
        if (!_builders.TryAdd(name, build))
        {
            throw new InvalidOperationException($"A scene called '{name}' is already registered.");
        }
    }

    public bool HasScene(string name) => _builders.ContainsKey(name);

    public IEnumerable<string> SceneNames => _builders.Keys;

    /// <summary>
    /// Asks for scene <paramref name="name"/>. It is built and swapped in at the flush point of the next
    /// frame; until then the current scene goes on (and is drawn). The old scene's objects, sequences and
    /// delayed calls all end at the swap. A later request before the swap replaces this one.
    /// </summary>
    public void LoadScene(string name)
    {
        if (!_builders.ContainsKey(name))
        {
            var known = _builders.Count == 0 ? "none" : string.Join(", ", _builders.Keys);
            throw new ArgumentException($"No scene is registered as '{name}' (registered: {known}).", nameof(name));
        }
        _requestedScene = name;
        _requestedAtFrame = Time.FrameCount;
    }

    /// <summary>One frame; the order is written at the top of this class.</summary>
    public void Frame(float deltaSeconds, InputFrame input)
    {
        if (IsPaused)
        {
            return;
        }
        EnsureNotDrawing("Frame");
        Time.Advance(deltaSeconds);
        var frame = Time.FrameCount;
        var dt = Time.DeltaTime;

        Input.Read(input);
        _pointer.Route(input);

        _persistentScene.Scheduler.Run(frame, dt);
        CurrentScene?.Scheduler.Run(frame, dt);

        _persistentScene.RunUpdates();
        CurrentScene?.RunUpdates();

        _persistentScene.Flush();
        SwapSceneIfDue();
        CurrentScene?.Flush();

        _persistentScene.RunAnimation(dt);
        CurrentScene?.RunAnimation(dt);
        Audio.Update();
    }

    /// <summary>
    /// Draws the world through the scene's main camera, then the canvases over it. The first draw after a
    /// scene swap tells the renderer first (<see cref="IRenderer.SceneReplaced"/>).
    /// </summary>
    public void Draw(IRenderer renderer)
    {
        EnsureNotDrawing("Draw");
        _drawing = true;
        try
        {
            if (_replacedSinceDraw)
            {
                _replacedSinceDraw = false;
                renderer.SceneReplaced();
            }
            _drawPass.Draw(this, renderer);
        }
        finally
        {
            _drawing = false;
        }
    }

    /// <summary>
    /// Cancels the held press (its holder gets <see cref="IPointerCancelHandler"/>), then calls every
    /// <see cref="IApplicationPause"/>; frames then do nothing until <see cref="Resume"/>.
    /// </summary>
    public void Pause()
    {
        if (IsPaused)
        {
            return;
        }
        IsPaused = true;
        _pointer.Cancel();
        Input.Clear();
        CallHooks(static c => (c as IApplicationPause)?.OnApplicationPause());
    }

    /// <summary>
    /// Ends the held press with a cancel (<see cref="IPointerCancelHandler"/>) and stops the secondary drag:
    /// for what opens over the pointer's target, as a popup does. The fingers are ignored until lifted.
    /// Pausing does the same.
    /// </summary>
    public void CancelPointer() => _pointer.Cancel();

    /// <summary>Calls every <see cref="IApplicationFocus"/>; frames run again.</summary>
    public void Resume()
    {
        if (!IsPaused)
        {
            return;
        }
        IsPaused = false;
        CallHooks(static c => (c as IApplicationFocus)?.OnApplicationFocus());
    }

    /// <summary>
    /// The application is about to end (its window closed): calls every <see cref="IApplicationQuit"/>
    /// once, so that what must outlive the process (the save) reaches the disk. Hosts call it after their
    /// last frame, before the process exits; later calls do nothing.
    /// </summary>
    public void Quit()
    {
        if (HasQuit)
        {
            return;
        }
        HasQuit = true;
        CallHooks(static c => (c as IApplicationQuit)?.OnApplicationQuit());
    }

    internal Scene PersistentScene => _persistentScene;

    internal HitTester PointerHits => _pointer.Hits;

    internal void EnsureNotDrawing(string what)
    {
        if (_drawing)
        {
            throw new InvalidOperationException($"{what} was called while drawing; the object tree cannot change during Draw.");
        }
    }

    private void SwapSceneIfDue()
    {
        if (_requestedScene == null || Time.FrameCount <= _requestedAtFrame)
        {
            return;
        }
        var name = _requestedScene;
        _requestedScene = null;
        var next = new Scene(name, this);
        _builders[name](next);
        CurrentScene?.End();
        CurrentScene = next;
        _replacedSinceDraw = true;
    }

    private void CallHooks(Action<Component> call)
    {
        var targets = new List<Component>();
        CollectJoined(_persistentScene, targets);
        if (CurrentScene != null)
        {
            CollectJoined(CurrentScene, targets);
        }
        foreach (var component in targets)
        {
            if (component.IsLive)
            {
                call(component);
            }
        }
    }

    private static void CollectJoined(Scene scene, List<Component> into)
    {
        for (var i = 0; i < scene.Roots.Count; i++)
        {
            Collect(scene.Roots[i], into);
        }

        static void Collect(GameObject o, List<Component> into)
        {
            for (var i = 0; i < o.Components.Count; i++)
            {
                into.Add(o.Components[i]);
            }
            for (var i = 0; i < o.Children.Count; i++)
            {
                Collect(o.Children[i], into);
            }
        }
    }
}
