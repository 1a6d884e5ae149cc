namespace HiddenIsles.Engine.Timing;

/// <summary>Where a <see cref="Sequence"/> or a <see cref="DelayedCall"/> stands.</summary>
public enum ScheduleState
{
    /// <summary>Waiting for its time (or frame, or nested sequence).</summary>
    Waiting,
    /// <summary>Its code is executing right now.</summary>
    Running,
    /// <summary>Ran to its end.</summary>
    Complete,
    /// <summary>Stopped before its end: by its handle, its owner's destruction, its scene's replacement or an exception.</summary>
    Cancelled,
}
