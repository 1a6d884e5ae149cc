/*
 * Builds a corner badge from stacked layers (shadow, light ring, red dot with gloss, number) under
 * one root, then gives that root a pop animation. The caller gets the root, the text to rewrite
 * when the number changes, and the animation to play.
 */
using System.Numerics;
using HiddenIsles.Engine.Animations;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Ui;

namespace HiddenIsles.Game.Ui;

/// <summary>The small red number on a button's corner. Lets presses through to the button under it.</summary>
public static class Badges
{
    public const string PopClip = "badgePop";
    public const float Size = 68f;

    /// <summary>A badge for <paramref name="parent"/>'s top-right corner.</summary>
    public static BadgeView Create(GameObject parent, UiStyle style, string name = "Badge", string number = "1")
    {
        // The offset runs from the parent's corner to the badge's centre: 68 * 0.22 is about 15
        // units in and down, so some 19 units overhang each edge.
        var root = UiNode.Create(parent, name, new Vector2(Size, Size), UiAnchor.TopRight, new Vector2(-Size * 0.22f, -Size * 0.22f));
        UiNode.Layer(root, "Shadow", Palette.Shadow, null, Size * 0.5f, offset: new Vector2(0f, -5f));
        UiNode.Layer(root, "Ring", Palette.TextLight, null, Size * 0.5f);
        // Ten units smaller than the ring each way, with a radius 5 less, which leaves an even
        // 5-unit ring showing.
        var dot = UiNode.Face(root, "Dot", Palette.Alert, Size * 0.5f - 5f, new Vector2(-10f, -10f));
        UiNode.Gloss(dot.gameObject, new Vector2(Size - 10f, Size - 10f), Size * 0.5f - 5f);
        var text = UiNode.Label(root, "Number", number, style.BoldFont, TypeScale.Badge, Palette.TextLight, 3f, Palette.Alert.Edge,
            new Vector2(Size, Size), UiAnchor.Center, new Vector2(0f, 2f));
        var animation = root.AddComponent<Animation>();
        // The last key frame sits at the clip's full length and returns to scale one, so the badge
        // ends at its normal size.
        animation.AddClip(new AnimationClip(PopClip, 0.45f).Scale(
            new Keyframe(0f, new Vector3(0.4f, 0.4f, 1f), Easing.QuadOut),
            new Keyframe(0.16f, new Vector3(1.25f, 1.25f, 1f), Easing.BackOut),
            new Keyframe(0.45f, Vector3.One)));
        return new BadgeView(root, text, animation);
    }
}
