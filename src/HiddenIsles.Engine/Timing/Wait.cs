namespace HiddenIsles.Engine.Timing;

/// <summary>
/// What a sequence step waits for; sequences are iterators of <c>IEnumerator&lt;Wait&gt;</c>.
/// </summary>
/// <remarks>
/// Rules, pinned by tests:
/// <list type="bullet">
/// <item>Waits count from the sequence step of the frame after the one they were yielded in: time of
/// the frame that started a wait never counts toward it.</item>
/// <item><see cref="NextFrame"/> resumes in the sequence step of the next frame.</item>
/// <item><see cref="Seconds"/> resumes in the first frame whose sequence step brings the time waited to
/// at least the given seconds (a 1 s wait yielded in frame N resumes in frame N + 60 at 60 frames per
/// second). Time past the end is carried into a seconds wait yielded straight after, so a loop of
/// waits keeps step with frame time; any other wait drops it. A sequence resumes at most once per frame.</item>
/// <item><see cref="For"/> runs the nested steps at once, in the same frame; the outer steps go on in the
/// same frame when the nested ones end.</item>
/// <item><see cref="Until"/> resumes in the first later frame's sequence step that finds the other sequence done.</item>
/// </list>
/// </remarks>
public readonly struct Wait
{
    internal readonly WaitKind kind;
    internal readonly float seconds;
    internal readonly object? target;

    private Wait(WaitKind kind, float seconds, object? target)
    {
        this.kind = kind;
        this.seconds = seconds;
        this.target = target;
    }

    /// <summary>Resume in the next frame. Also what <c>yield return default</c> means.</summary>
    public static readonly Wait NextFrame = default;

    /// <summary>Resume after <paramref name="time"/> seconds of frame time (see the remarks).</summary>
    public static Wait Seconds(float time)
    {
        if (!(time >= 0f) || float.IsInfinity(time))
        {
            throw new ArgumentOutOfRangeException(nameof(time), time, "A wait needs a finite number of seconds, 0 or more.");
        }
        return new Wait(WaitKind.Seconds, time, null);
    }

    /// <summary>Run <paramref name="steps"/> as part of this sequence, then go on.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Nested, 0f, steps ?? throw new ArgumentNullException(nameof(steps)));

    /// <summary>Resume once <paramref name="other"/> has completed or been stopped.</summary>
    public static Wait Until(Sequence other) => new(WaitKind.Until, 0f, other ?? throw new ArgumentNullException(nameof(other)));

    public override string ToString() => kind switch
    {
        WaitKind.Seconds => $"Wait.Seconds({seconds})",
        WaitKind.Nested => "Wait.For(...)",
        WaitKind.Until => "Wait.Until(...)",
        _ => "Wait.NextFrame",
    };
}
