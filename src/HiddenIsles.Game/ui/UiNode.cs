using System.Numerics;
using HiddenIsles.Engine.Backends;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Ui;

namespace HiddenIsles.Game.Ui;

/// <summary>The few ways the widget builders make their objects.</summary>
internal static class UiNode
{
    public static GameObject Create(GameObject parent, string name, Vector2 size, UiAnchor anchor = UiAnchor.Center,
        Vector2 position = default)
    {
        var o = parent.CreateChild(name);
        var rect = o.AddComponent<UiRect>();
        rect.anchor = anchor;
        rect.size = size;
        rect.AnchoredPosition = position;
        return o;
    }

    /// <summary>
    /// A rounded rectangle of its own size and place, shaded from <paramref name="top"/> to <paramref name="bottom"/>;
    /// lets taps through unless <paramref name="catchesPointer"/>.
    /// </summary>
    public static Image Shape(GameObject parent, string name, UiAnchor anchor, Vector2 position, Vector2 size, Color top,
        Color? bottom, float radius, bool catchesPointer = false)
    {
        var image = Create(parent, name, size, anchor, position).AddComponent<Image>();
        image.color = top;
        image.gradientBottom = bottom;
        image.cornerRadius = radius;
        image.raycastTarget = catchesPointer;
        return image;
    }

    /// <summary>A plain rounded rectangle filling its parent, grown by <paramref name="grow"/> and moved by <paramref name="offset"/>.</summary>
    public static Image Layer(GameObject parent, string name, Color top, Color? bottom, float radius,
        Vector2 grow = default, Vector2 offset = default, bool catchesPointer = false) =>
        Shape(parent, name, UiAnchor.Stretch, offset, grow, top, bottom, radius, catchesPointer);

    /// <summary>A face of <paramref name="swatch"/>: shaded top to bottom.</summary>
    public static Image Face(GameObject parent, string name, Swatch swatch, float radius, Vector2 grow = default,
        Vector2 offset = default, bool catchesPointer = false) =>
        Layer(parent, name, swatch.Top, swatch.Bottom, radius, grow, offset, catchesPointer);

    /// <summary>The highlight band over the upper part of a face of <paramref name="faceSize"/>.</summary>
    public static Image Gloss(GameObject face, Vector2 faceSize, float radius)
    {
        var inset = MathF.Min(faceSize.X, faceSize.Y) * 0.12f;
        var height = faceSize.Y * 0.42f;
        var o = Create(face, "Gloss", new Vector2(-2f * inset, height), UiAnchor.TopStretch,
            new Vector2(0f, -inset * 0.6f - height * 0.5f));
        var image = o.AddComponent<Image>();
        image.color = Palette.Gloss;
        image.gradientBottom = Palette.Gloss.WithAlpha(0.02f);
        image.cornerRadius = MathF.Max(0f, radius - inset * 0.6f);
        image.raycastTarget = false;
        return image;
    }

    public static Image Picture(GameObject parent, string name, Texture texture, Vector2 size, UiAnchor anchor = UiAnchor.Center,
        Vector2 position = default)
    {
        var image = Create(parent, name, size, anchor, position).AddComponent<Image>();
        image.texture = texture;
        image.raycastTarget = false;
        return image;
    }

    public static Text Label(GameObject parent, string name, string text, FontAsset font, float fontSize, Color color,
        float outlineWidth, Color outlineColor, Vector2 size, UiAnchor anchor = UiAnchor.Center, Vector2 position = default,
        TextAlignment alignment = TextAlignment.Center)
    {
        var label = Create(parent, name, size, anchor, position).AddComponent<Text>();
        label.text = text;
        label.font = font;
        label.fontSize = fontSize;
        label.color = color;
        label.outlineWidth = outlineWidth;
        label.outlineColor = outlineColor;
        label.alignment = alignment;
        return label;
    }
}
