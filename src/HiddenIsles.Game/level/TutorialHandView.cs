using System.Numerics;
using HiddenIsles.Engine.Animations;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Ui;
using HiddenIsles.Game.Ui;

namespace HiddenIsles.Game.Level;

/// <summary>
/// The level-1 pointer: a hand whose fingertip is at the object's own position, nudging upward in a
/// loop. Mirroring the object (scale x −1) turns the hand round its fingertip.
/// </summary>
public static class TutorialHandView
{
    public const float Size = 210f;

    public static GameObject Build(GameObject canvas, UiStyle style)
    {
        var hand = UiNode.Create(canvas, "Hand", Vector2.Zero, UiAnchor.BottomLeft, Vector2.Zero);
        // The picture's fingertip sits a little left of its centre, at the top.
        var rest = new Vector3(Size * 0.13f, -Size * 0.5f - 18f, 0f);
        var picture = UiNode.Picture(hand, "Picture", style.Icon("hand"), new Vector2(Size, Size), UiAnchor.Center,
            new Vector2(rest.X, rest.Y)).gameObject;
        var nudge = picture.AddComponent<Animation>();
        nudge.AddClip(new AnimationClip("nudge", 0.9f, WrapMode.Loop)
            .Position(new Keyframe(0f, rest - new Vector3(0f, 34f, 0f), Easing.QuadOut), new Keyframe(0.45f, rest, Easing.QuadIn),
                new Keyframe(0.9f, rest - new Vector3(0f, 34f, 0f))));
        nudge.playAutomatically = true;
        hand.SetActive(false);
        return hand;
    }
}
