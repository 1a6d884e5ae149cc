namespace HiddenIsles.Engine.Timing;

/// <summary>Frame time as the application's frame loop measured it. One per <see cref="Application"/>.</summary>
public sealed class GameTime
{
    /// <summary>Longest frame the game ever sees; a window dragged or resumed must not deliver a 10 s frame.</summary>
    public const float MaxDeltaTime = 0.1f;

    /// <summary>Seconds of the current frame, at most <see cref="MaxDeltaTime"/>.</summary>
    public float DeltaTime { get; private set; }
    /// <summary>Seconds of the current frame as the host measured them, before the clamp.</summary>
    public float UnscaledDeltaTime { get; private set; }
    /// <summary>Sum of <see cref="DeltaTime"/> over all frames.</summary>
    public double TimeSinceStart { get; private set; }
    /// <summary>Sum of <see cref="UnscaledDeltaTime"/> over all frames.</summary>
    public double UnscaledTimeSinceStart { get; private set; }
    /// <summary>Number of the current frame; the first frame is 1.</summary>
    public long FrameCount { get; private set; }

    internal void Advance(float deltaSeconds)
    {
        var raw = float.IsFinite(deltaSeconds) && deltaSeconds > 0f ? deltaSeconds : 0f;
        UnscaledDeltaTime = raw;
        DeltaTime = MathF.Min(raw, MaxDeltaTime);
        TimeSinceStart += DeltaTime;
        UnscaledTimeSinceStart += raw;
        FrameCount++;
    }
}
