using System.Numerics;
using HiddenIsles.Engine.Animations;

namespace HiddenIsles.Game.Ui;

/// <summary>The clips every popup window opens and closes with.</summary>
public static class PopupClips
{
    public const string In = "popupIn";
    public const string Out = "popupOut";
    public const float InSeconds = 0.32f;
    public const float OutSeconds = 0.2f;

    /// <summary>Pops up from nothing with a small overshoot. The engine's alpha track fades only the animated
    /// object's own picture, not the window's contents, so the window opens by scale alone.</summary>
    public static AnimationClip CreateIn() => new AnimationClip(In, InSeconds)
        .Scale(new Keyframe(0f, new Vector3(0f, 0f, 1f), Easing.BackOut), new Keyframe(InSeconds, Vector3.One));

    /// <summary>A slight swell, then shrinks away; the window is hidden at the end so it stops catching presses.</summary>
    public static AnimationClip CreateOut() => new AnimationClip(Out, OutSeconds)
        .Scale(
            new Keyframe(0f, Vector3.One, Easing.QuadOut),
            new Keyframe(0.06f, new Vector3(1.05f, 1.05f, 1f), Easing.BackIn),
            new Keyframe(OutSeconds, new Vector3(0f, 0f, 1f)))
        .Event(OutSeconds, window =>
        {
            window.SetActive(false);
            window.transform.localScale = Vector3.One;
        });
}
