using System.Numerics;
using HiddenIsles.Engine.Animations;

namespace HiddenIsles.Game.Ui;

/// <summary>
/// The pulse a top-panel counter plays when its amount changes: the icon and number swell, and at the
/// swell's peak (the key frame) the counter's refresh is called, so the new number appears at its biggest.
/// </summary>
public static class CounterPulse
{
    public const string ClipName = "pulse";
    public const float Duration = 0.45f;
    public const float KeyFrameTime = 0.14f;

    /// <param name="onKeyFrame">The counter's refresh (e.g. <c>TopPanelChangeCount.ChangeCoinsCount</c>); null for none.</param>
    public static AnimationClip Create(Action? onKeyFrame)
    {
        var clip = new AnimationClip(ClipName, Duration)
            .Track(AnimatedProperty.Scale, "Icon",
                new Keyframe(0f, Vector3.One, Easing.QuadOut),
                new Keyframe(KeyFrameTime, new Vector3(1.35f, 1.35f, 1f), Easing.BackOut),
                new Keyframe(Duration, Vector3.One))
            .Track(AnimatedProperty.Scale, "Number",
                new Keyframe(0f, Vector3.One, Easing.QuadOut),
                new Keyframe(KeyFrameTime, new Vector3(1.2f, 1.2f, 1f), Easing.BackOut),
                new Keyframe(Duration, Vector3.One));
        return onKeyFrame == null ? clip : clip.Event(KeyFrameTime, onKeyFrame);
    }
}
