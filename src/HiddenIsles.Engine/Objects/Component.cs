using HiddenIsles.Engine.Assets;
using HiddenIsles.Engine.Inputs;
using HiddenIsles.Engine.Platform;
using HiddenIsles.Engine.Timing;

namespace HiddenIsles.Engine.Objects;

/// <summary>
/// Base of everything attached to a <see cref="GameObject"/>: the engine's own parts and the game's
/// controllers. A controller implements only the hook interfaces it needs (<see cref="IAwake"/>,
/// <see cref="IStart"/>, <see cref="IUpdate"/>, <see cref="IApplicationPause"/>,
/// <see cref="IApplicationFocus"/>, <see cref="IDestroy"/>, the pointer handlers).
/// </summary>
/// <remarks>
/// <see cref="Instantiate"/> copies a component field by field, arrays and lists as new arrays and lists;
/// fields and elements that refer to objects or
/// components inside the copied subtree (also in arrays and lists) are pointed at the copies.
/// </remarks>
public abstract class Component
{
    /// <summary>The object this component is attached to; set by the engine.</summary>
    public GameObject gameObject = null!;
    /// <summary>The transform of <see cref="gameObject"/>; set by the engine.</summary>
    public Transform transform = null!;
    /// <summary>A disabled component gets no update and no pointer events and is neither drawn nor hit.</summary>
    public bool enabled = true;

    internal bool joined;
    internal bool started;
    internal bool destroyed;
    internal Scenes.StartRule startRule;

    public Application Application => gameObject.Scene.Application;
    public GameTime Time => gameObject.Scene.Application.Time;
    public Input Input => gameObject.Scene.Application.Input;
    public PlatformServices Platform => gameObject.Scene.Application.Platform;
    public AssetLibrary Assets => gameObject.Scene.Application.Assets;

    /// <summary>
    /// Starts a timed sequence owned by this component. Its first step runs at once, up to its first
    /// wait; see <see cref="Wait"/> for when each wait resumes. It ends with the component's object
    /// or its scene.
    /// </summary>
    public Sequence StartSequence(IEnumerator<Wait> steps) => gameObject.Scene.Scheduler.Start(this, steps);

    /// <summary>Stops every sequence this component started; its delayed calls are not affected.</summary>
    public void StopAllSequences() => gameObject.Scene.Scheduler.StopSequencesOf(this);

    /// <summary>
    /// Calls <paramref name="action"/> once, <paramref name="seconds"/> of frame time from now (in the
    /// delayed-call step of a later frame, never the current one). Separate from sequences.
    /// </summary>
    public DelayedCall Invoke(Action action, float seconds) => gameObject.Scene.Scheduler.Invoke(this, action, seconds);

    /// <summary>Cancels every delayed call this component scheduled.</summary>
    public void CancelAllInvokes() => gameObject.Scene.Scheduler.CancelInvokesOf(this);

    /// <summary>
    /// Copies <paramref name="original"/> with its children and components under <paramref name="parent"/>
    /// (null: a root of the original's scene). The copy joins the frame loop at the next flush point.
    /// </summary>
    public GameObject Instantiate(GameObject original, GameObject? parent = null) =>
        ObjectCopier.Copy(original, parent);

    /// <summary>Removes <paramref name="target"/> and its children at the frame's flush point.</summary>
    public void Destroy(GameObject target) => target.Scene.RequestDestroy(target);

    /// <summary>Called by the engine right after the component is attached, before any hook.</summary>
    internal virtual void OnAttached()
    {
    }

    /// <summary>Clears per-play state (playing clips, sounds, particles) in a fresh copy made by <see cref="Instantiate"/>.</summary>
    internal virtual void OnCopied()
    {
    }

    /// <summary>Engine parts end what they run (sounds, clips) when their object goes.</summary>
    internal virtual void OnRemoved()
    {
    }

    internal bool IsLive => enabled && joined && !destroyed && !gameObject.destroyRequested;
}
