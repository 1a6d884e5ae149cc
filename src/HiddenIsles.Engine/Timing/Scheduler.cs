/*
 * Holds a scene's sequences and delayed calls and ticks them once per Run. Start and Invoke append
 * handles; stopping or cancelling only changes a handle's state, and Compact drops the done ones
 * at the end of Run or EndDestroyedOwners. The scene must mark components destroyed before it
 * calls EndDestroyedOwners, which finds them by that flag.
 */
using HiddenIsles.Engine.Objects;

namespace HiddenIsles.Engine.Timing;

/// <summary>The sequences and delayed calls of one scene. Handles are kept in start order.</summary>
internal sealed class Scheduler(Scenes.Scene scene)
{
    private readonly List<Sequence> _sequences = new(32);
    private readonly List<DelayedCall> _calls = new(16);

    public int SequenceCount => _sequences.Count;
    public int DelayedCallCount => _calls.Count;

    public Sequence Start(Component owner, IEnumerator<Wait> steps)
    {
        ArgumentNullException.ThrowIfNull(steps);
        EnsureOwnerAlive(owner, "start a sequence");
        var sequence = new Sequence(owner, steps);
        _sequences.Add(sequence);
        // Runs the first step before Start returns. The handle is already listed, so sequences
        // started by that step land after it.
        sequence.Begin(scene.Application.Time.FrameCount);
        return sequence;
    }

    public DelayedCall Invoke(Component owner, Action action, float seconds)
    {
        ArgumentNullException.ThrowIfNull(action);
        // The negated comparison also rejects NaN, which a plain "seconds < 0" would let through.
        if (!(seconds >= 0f) || float.IsInfinity(seconds))
        {
            throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "A delay needs a finite number of seconds, 0 or more.");
        }
        EnsureOwnerAlive(owner, "schedule a delayed call");
        var call = new DelayedCall(owner, action, seconds, scene.Application.Time.FrameCount);
        _calls.Add(call);
        return call;
    }

    /// <summary>Sequences first, then delayed calls, each in the order they were started; new ones wait for a later frame.</summary>
    public void Run(long frame, float deltaTime)
    {
        var count = _sequences.Count;
        for (var i = 0; i < count; i++)
        {
            _sequences[i].Tick(frame, deltaTime);
        }
        // Counted after the sequences ran, so a call one of them just scheduled is visited, but
        // its Tick returns until a later frame.
        count = _calls.Count;
        for (var i = 0; i < count; i++)
        {
            _calls[i].Tick(frame, deltaTime);
        }
        Compact();
    }

    public void StopSequencesOf(Component owner)
    {
        for (var i = 0; i < _sequences.Count; i++)
        {
            if (_sequences[i].Owner == owner)
            {
                // The handle stays listed until Compact, so a step may call this during Run
                // without shifting the indexes being looped over.
                _sequences[i].Stop();
            }
        }
    }

    public void CancelInvokesOf(Component owner)
    {
        for (var i = 0; i < _calls.Count; i++)
        {
            if (_calls[i].Owner == owner)
            {
                _calls[i].Cancel();
            }
        }
    }

    /// <summary>Ends everything owned by a component marked destroyed.</summary>
    public void EndDestroyedOwners()
    {
        for (var i = 0; i < _sequences.Count; i++)
        {
            if (_sequences[i].Owner.destroyed)
            {
                _sequences[i].Stop();
            }
        }
        for (var i = 0; i < _calls.Count; i++)
        {
            if (_calls[i].Owner.destroyed)
            {
                _calls[i].Cancel();
            }
        }
        Compact();
    }

    private void Compact()
    {
        _sequences.RemoveAll(static s => s.IsDone);
        _calls.RemoveAll(static c => c.IsDone);
    }

    private static void EnsureOwnerAlive(Component owner, string what)
    {
        // destroyRequested is set as soon as destruction is requested, destroyed only when the
        // scene processes it; testing both refuses new work in between.
        if (owner.destroyed || owner.gameObject.destroyRequested)
        {
            throw new InvalidOperationException($"Cannot {what} on '{owner.gameObject.Path}' ({owner.GetType().Name}): it is destroyed.");
        }
    }
}
