using System.Numerics;

namespace HiddenIsles.Engine.Animations;

/// <summary>Keyframes of one property of one object: the animated object itself, or the descendant at <see cref="Path"/>.</summary>
public sealed class AnimationTrack
{
    private readonly Keyframe[] _keys;

    public AnimationTrack(AnimatedProperty property, string? path, Keyframe[] keys)
    {
        if (keys.Length == 0)
        {
            throw new ArgumentException($"A {property} track needs at least one keyframe.", nameof(keys));
        }
        for (var i = 1; i < keys.Length; i++)
        {
            if (keys[i].time < keys[i - 1].time)
            {
                throw new ArgumentException($"The {property} track's keyframes must be in time order ({keys[i].time} after {keys[i - 1].time}).", nameof(keys));
            }
        }
        Property = property;
        Path = string.IsNullOrEmpty(path) ? null : path;
        _keys = (Keyframe[])keys.Clone();
    }

    public AnimatedProperty Property { get; }
    /// <summary>Child path ("Icon/Glow") from the animated object; null for the object itself.</summary>
    public string? Path { get; }
    public ReadOnlySpan<Keyframe> Keys => _keys;

    /// <summary>The track's value at <paramref name="time"/>; held before the first and after the last keyframe.</summary>
    public Vector3 Evaluate(float time)
    {
        var keys = _keys;
        if (time <= keys[0].time)
        {
            return keys[0].value;
        }
        for (var i = 0; i < keys.Length - 1; i++)
        {
            var next = keys[i + 1];
            if (time < next.time)
            {
                var from = keys[i];
                var span = next.time - from.time;
                var t = span > 0f ? (time - from.time) / span : 1f;
                return Vector3.Lerp(from.value, next.value, Ease.Apply(from.easing, t));
            }
        }
        return keys[^1].value;
    }
}
