using System.Numerics;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Ui;

namespace HiddenIsles.Game.Ui;

/// <summary>A rounded recessed track with a shaded fill growing from the left, and an optional centred label.</summary>
public static class ProgressBars
{
    public const float Inset = 7f;

    /// <param name="fill">Colours of the fill; leaf green by default, gold for rewards.</param>
    /// <param name="label">Text over the bar ("3/5"); null builds none.</param>
    public static ProgressBarView Create(GameObject parent, UiStyle style, string name, Vector2 size, float value = 0f,
        Swatch? fill = null, string? label = null)
    {
        var colours = fill ?? Palette.Leaf;
        var radius = size.Y * 0.5f;
        var root = UiNode.Create(parent, name, size);
        UiNode.Layer(root, "Rim", Palette.TextLight.WithAlpha(0.85f), null, radius + 4f, new Vector2(8f, 8f));
        UiNode.Face(root, "Track", Palette.Well, radius);
        var image = UiNode.Face(root, "Fill", colours, radius - Inset, new Vector2(-2f * Inset, -2f * Inset));
        image.fillMethod = FillMethod.Horizontal;
        var view = new ProgressBarView(root, image, null) { Value = value };
        UiNode.Gloss(root, size - new Vector2(2f * Inset), radius - Inset).color = Palette.Gloss.WithAlpha(0.22f);
        if (label == null)
        {
            return view;
        }
        var text = UiNode.Label(root, "Label", label, style.BoldFont, size.Y * 0.62f, Palette.TextLight, 4f, Palette.Ink,
            size, UiAnchor.Center, new Vector2(0f, size.Y * 0.03f));
        return view with { Label = text };
    }
}
