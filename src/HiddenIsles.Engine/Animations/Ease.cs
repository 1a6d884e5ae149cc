/*
 * Turns linear progress between two keyframes into eased progress, which AnimationTrack.Evaluate
 * feeds to Vector3.Lerp; results outside 0..1 carry the pose past a keyframe's value.
 */
namespace HiddenIsles.Engine.Animations;

/// <summary>The easing curves: progress 0..1 in, eased progress out (0 at 0, 1 at 1).</summary>
public static class Ease
{
    private const float Back = 1.70158f;

    public static float Apply(Easing easing, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        switch (easing)
        {
            case Easing.Step: return t < 1f ? 0f : 1f;
            case Easing.QuadIn: return t * t;
            case Easing.QuadOut: return 1f - (1f - t) * (1f - t);
            // Both halves give 0.5 at t = 0.5, so the curve has no jump there.
            case Easing.QuadInOut: return t < 0.5f ? 2f * t * t : 1f - 2f * (1f - t) * (1f - t);
            case Easing.CubicIn: return t * t * t;
            case Easing.CubicOut:
                {
                    var u = 1f - t;
                    return 1f - u * u * u;
                }
            case Easing.CubicInOut:
                {
                    var u = 1f - t;
                    return t < 0.5f ? 4f * t * t * t : 1f - 4f * u * u * u;
                }
            // Negative until t reaches Back / (Back + 1), about 0.63; t = 0.5 gives about -0.088.
            case Easing.BackIn: return t * t * ((Back + 1f) * t - Back);
            case Easing.BackOut:
                {
                    var u = t - 1f;
                    return 1f + u * u * ((Back + 1f) * u + Back);
                }
            case Easing.ElasticOut:
                // The ends skip the formula because at t = 1 it would give about 1.0005, not 1.
                if (t <= 0f || t >= 1f)
                {
                    return t;
                }
                return MathF.Pow(2f, -10f * t) * MathF.Sin((t * 10f - 0.75f) * (2f * MathF.PI / 3f)) + 1f;
            default: return t;
        }
    }
}
