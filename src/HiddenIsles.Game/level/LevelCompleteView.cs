/*
 * Builds the hidden level-complete ribbon from stacked shapes, a label and one animation clip.
 * Build makes the root object first and hangs everything else under it, so scaling the root moves
 * the whole ribbon as one. The caller keeps the returned Parts to fill in the caption, which
 * starts empty, and to play the clip by its AppearClip name.
 */
using System.Numerics;
using HiddenIsles.Engine.Animations;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Ui;
using HiddenIsles.Game.Ui;

namespace HiddenIsles.Game.Level;

/// <summary>The "LEVEL n COMPLETE!" ribbon over the location, with the clip that pops it in.</summary>
public static class LevelCompleteView
{
    public const string AppearClip = "levelComplete";

    public sealed record Parts(Animation Caption, Text Text);

    public static Parts Build(GameObject canvas, UiStyle style)
    {
        var size = new Vector2(980f, 210f);
        // The ribbon's own image is its darker lip; the clip fades it in, the face and text ride along.
        var root = UiNode.Shape(canvas, "LevelComplete", UiAnchor.Center, new Vector2(0f, 120f), size, Palette.Gold.Edge,
            Palette.Gold.Edge, 64f).gameObject;
        UiNode.Shape(root, "Shadow", UiAnchor.Stretch, new Vector2(0f, -16f), Vector2.Zero, Palette.Shadow, Palette.Shadow, 64f);
        // Stretched sizes are added to the parent's: 980 by 210 becomes 966 by 192, and the 5
        // upward shift leaves a lip of 14 below and 4 above.
        UiNode.Shape(root, "Face", UiAnchor.Stretch, new Vector2(0f, 5f), new Vector2(-14f, -18f), Palette.Gold.Top, Palette.Gold.Bottom, 58f);
        UiNode.Shape(root, "Gloss", UiAnchor.TopStretch, new Vector2(0f, -46f), new Vector2(-80f, 70f), Palette.Gloss,
            Palette.Gloss.WithAlpha(0.02f), 35f);
        var text = UiNode.Label(root, "Text", "", style.TitleFont, 96f, Palette.TextLight, 8f, Palette.Gold.Edge, new Vector2(-60f, 0f),
            UiAnchor.Stretch, new Vector2(0f, -2f));
        var caption = root.AddComponent<Animation>();
        // Alpha is full by 0.2 s while the scale reaches 1 only at 0.4 s, so BackOut's overshoot
        // is seen opaque.
        caption.AddClip(new AnimationClip(AppearClip, 0.55f)
            .Scale(new Keyframe(0f, new Vector3(0.2f, 0.2f, 1f), Easing.BackOut), new Keyframe(0.4f, Vector3.One, Easing.QuadInOut),
                new Keyframe(0.55f, Vector3.One))
            .Alpha(new Keyframe(0f, 0f), new Keyframe(0.2f, 1f)));
        root.SetActive(false);
        return new Parts(caption, text);
    }
}
