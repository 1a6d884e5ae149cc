using System.Numerics;

namespace HiddenIsles.Engine.Animations;

/// <summary>A value at a time of a clip; <see cref="easing"/> shapes the way to the next keyframe.</summary>
public readonly struct Keyframe(float time, Vector3 value, Easing easing = Easing.Linear)
{
    public readonly float time = time;
    public readonly Vector3 value = value;
    public readonly Easing easing = easing;

    /// <summary>A keyframe of a one-number track (rotation, alpha).</summary>
    public Keyframe(float time, float value, Easing easing = Easing.Linear) : this(time, new Vector3(value, 0f, 0f), easing)
    {
    }
}
