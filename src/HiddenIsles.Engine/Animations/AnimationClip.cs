namespace HiddenIsles.Engine.Animations;

/// <summary>
/// An animation as data: a name, a duration, tracks over position, scale, rotation and alpha, and events
/// at times. Built once (by a scene builder) and shared; the add methods return the clip for chaining.
/// </summary>
public sealed class AnimationClip
{
    private readonly List<AnimationTrack> _tracks = new();
    private readonly List<AnimationEvent> _events = new();

    public AnimationClip(string name, float duration, WrapMode wrapMode = WrapMode.Once)
    {
        if (!(duration >= 0f) || float.IsInfinity(duration))
        {
            throw new ArgumentOutOfRangeException(nameof(duration), duration, $"Clip '{name}' needs a finite duration, 0 or more.");
        }
        Name = name;
        Duration = duration;
        WrapMode = wrapMode;
    }

    public string Name { get; }
    public float Duration { get; }
    public WrapMode WrapMode { get; }
    public IReadOnlyList<AnimationTrack> Tracks => _tracks;
    /// <summary>Events in time order (events at the same time in the order they were added).</summary>
    public IReadOnlyList<AnimationEvent> Events => _events;

    public AnimationClip Position(params Keyframe[] keys) => Track(AnimatedProperty.Position, null, keys);
    public AnimationClip Scale(params Keyframe[] keys) => Track(AnimatedProperty.Scale, null, keys);
    public AnimationClip Rotation(params Keyframe[] keys) => Track(AnimatedProperty.Rotation, null, keys);
    public AnimationClip Alpha(params Keyframe[] keys) => Track(AnimatedProperty.Alpha, null, keys);

    /// <summary>A track on the animated object (<paramref name="path"/> null) or on one of its descendants.</summary>
    public AnimationClip Track(AnimatedProperty property, string? path, params Keyframe[] keys)
    {
        _tracks.Add(new AnimationTrack(property, path, keys));
        return this;
    }

    /// <summary>Calls <paramref name="action"/> when the clip reaches <paramref name="time"/> (clamped into the clip).</summary>
    public AnimationClip Event(float time, Action action) => AddEvent(new AnimationEvent(Math.Clamp(time, 0f, Duration), action));

    /// <summary>Calls <paramref name="action"/> with the animated object when the clip reaches <paramref name="time"/>.</summary>
    public AnimationClip Event(float time, Action<Objects.GameObject> action) => AddEvent(new AnimationEvent(Math.Clamp(time, 0f, Duration), action));

    private AnimationClip AddEvent(AnimationEvent e)
    {
        var at = _events.Count;
        while (at > 0 && _events[at - 1].Time > e.Time)
        {
            at--;
        }
        _events.Insert(at, e);
        return this;
    }

    public override string ToString() => $"{Name} ({Duration} s)";
}
