using HiddenIsles.Engine.Objects;

namespace HiddenIsles.Engine.Timing;

/// <summary>Handle of one call scheduled with <see cref="Component.Invoke"/>. Never reused.</summary>
public sealed class DelayedCall
{
    private readonly Action _action;
    private readonly long _scheduledFrame;
    private double _remaining;

    internal DelayedCall(Component owner, Action action, float seconds, long frame)
    {
        Owner = owner;
        _action = action;
        _remaining = seconds;
        _scheduledFrame = frame;
    }

    public Component Owner { get; }
    public ScheduleState State { get; private set; } = ScheduleState.Waiting;
    public bool IsDone => State is ScheduleState.Complete or ScheduleState.Cancelled;

    /// <summary>Cancels the call if it has not run yet; does nothing otherwise (also from inside the call).</summary>
    public void Cancel()
    {
        if (State == ScheduleState.Waiting)
        {
            State = ScheduleState.Cancelled;
        }
    }

    internal void Tick(long frame, float deltaTime)
    {
        if (State != ScheduleState.Waiting || frame <= _scheduledFrame)
        {
            return;
        }
        _remaining -= deltaTime;
        if (_remaining > Sequence.Epsilon)
        {
            return;
        }
        State = ScheduleState.Running;
        try
        {
            _action();
        }
        finally
        {
            State = ScheduleState.Complete;
        }
    }
}
