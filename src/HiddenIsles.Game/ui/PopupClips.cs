using System.Numerics;
using HiddenIsles.Engine.Animations;

namespace HiddenIsles.Game.Ui;

/// <summary>The clips every popup window opens and closes with; played on the popup, they move its <see cref="Window"/> card.</summary>
public static class PopupClips
{
    public const string In = "popupIn";
    public const string Out = "popupOut";
    public const float InSeconds = 0.32f;
    public const float OutSeconds = 0.2f;

    /// <summary>Name of the card under the popup's full-screen root that the clips scale.</summary>
    public const string Window = "Window";

    /// <summary>Pops up from nothing with a small overshoot. The engine's alpha track fades only the animated
    /// object's own picture, not the window's contents, so the window opens by scale alone.</summary>
    public static AnimationClip CreateIn() => new AnimationClip(In, InSeconds)
        .Track(AnimatedProperty.Scale, Window, new Keyframe(0f, new Vector3(0f, 0f, 1f), Easing.BackOut), new Keyframe(InSeconds, Vector3.One));

    /// <summary>A slight swell, then shrinks away; the popup is hidden at the end so it stops catching presses.</summary>
    public static AnimationClip CreateOut() => new AnimationClip(Out, OutSeconds)
        .Track(AnimatedProperty.Scale, Window,
            new Keyframe(0f, Vector3.One, Easing.QuadOut),
            new Keyframe(0.06f, new Vector3(1.05f, 1.05f, 1f), Easing.BackIn),
            new Keyframe(OutSeconds, new Vector3(0f, 0f, 1f)))
        .Event(OutSeconds, popup =>
        {
            popup.SetActive(false);
            popup.Find(Window)!.transform.localScale = Vector3.One;
        });
}
