using HiddenIsles.Engine.Objects;

namespace HiddenIsles.Engine.Timing;

/// <summary>
/// Handle of one timed sequence, started with <see cref="Component.StartSequence"/>. Never reused:
/// a stale handle can only ever stop its own sequence.
/// </summary>
public sealed class Sequence
{
    // Tolerance for float frame times adding up to a wait's length (60 x 1/60f is not exactly 1).
    internal const double Epsilon = 1e-5;

    private readonly List<IEnumerator<Wait>> _stack = new(2);
    private WaitKind _waitKind;
    private double _remaining;
    private Sequence? _awaited;
    private long _yieldFrame;
    private bool _executing;

    internal Sequence(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        _stack.Add(steps);
    }

    public Component Owner { get; }
    public ScheduleState State { get; private set; } = ScheduleState.Waiting;
    public bool IsDone => State is ScheduleState.Complete or ScheduleState.Cancelled;

    /// <summary>
    /// Stops the sequence and disposes its iterators, so their <c>finally</c> blocks run. Does nothing
    /// when it is already done. Safe from inside the sequence itself: the step goes on to its next
    /// <c>yield</c>, which then ends it.
    /// </summary>
    public void Stop()
    {
        if (IsDone)
        {
            return;
        }
        State = ScheduleState.Cancelled;
        if (!_executing)
        {
            DisposeStack();
        }
    }

    internal void Begin(long frame) => Advance(frame, 0d);

    /// <summary>The sequence step of frame <paramref name="frame"/>, with that frame's time.</summary>
    internal void Tick(long frame, float deltaTime)
    {
        if (IsDone || frame <= _yieldFrame)
        {
            return;
        }
        var leftover = 0d;
        switch (_waitKind)
        {
            case WaitKind.Seconds:
                _remaining -= deltaTime;
                if (_remaining > Epsilon)
                {
                    return;
                }
                leftover = Math.Max(0d, -_remaining);
                break;
            case WaitKind.Until:
                if (!_awaited!.IsDone)
                {
                    return;
                }
                _awaited = null;
                break;
        }
        Advance(frame, leftover);
    }

    private void Advance(long frame, double leftover)
    {
        State = ScheduleState.Running;
        while (true)
        {
            var top = _stack[^1];
            bool moved;
            _executing = true;
            try
            {
                moved = top.MoveNext();
            }
            catch
            {
                _executing = false;
                State = ScheduleState.Cancelled;
                DisposeStack();
                throw;
            }
            _executing = false;
            if (State == ScheduleState.Cancelled)
            {
                DisposeStack();
                return;
            }
            if (!moved)
            {
                top.Dispose();
                _stack.RemoveAt(_stack.Count - 1);
                if (_stack.Count == 0)
                {
                    State = ScheduleState.Complete;
                    return;
                }
                continue;
            }
            var wait = top.Current;
            switch (wait.kind)
            {
                case WaitKind.Nested:
                    _stack.Add((IEnumerator<Wait>)wait.target!);
                    continue;
                case WaitKind.Until:
                    var other = (Sequence)wait.target!;
                    if (other.IsDone)
                    {
                        continue;
                    }
                    _awaited = other;
                    break;
                case WaitKind.Seconds:
                    _remaining = wait.seconds - leftover;
                    break;
            }
            _waitKind = wait.kind;
            _yieldFrame = frame;
            State = ScheduleState.Waiting;
            return;
        }
    }

    private void DisposeStack()
    {
        _awaited = null;
        while (_stack.Count > 0)
        {
            var top = _stack[^1];
            _stack.RemoveAt(_stack.Count - 1);
            top.Dispose();
        }
    }
}
