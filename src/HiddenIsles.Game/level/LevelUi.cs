using System.Numerics;
using HiddenIsles.Engine.Backends;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Ui;

namespace HiddenIsles.Game.Level;

/// <summary>How the level's screen views make their UI objects.</summary>
internal static class LevelUi
{
    public static GameObject Rect(GameObject parent, string name, UiAnchor anchor, Vector2 position, Vector2 size)
    {
        var o = parent.CreateChild(name);
        var rect = o.AddComponent<UiRect>();
        rect.anchor = anchor;
        rect.size = size;
        rect.AnchoredPosition = position;
        return o;
    }

    /// <summary>A rounded rectangle shaded from <paramref name="top"/> to <paramref name="bottom"/>; lets taps through.</summary>
    public static Image Panel(GameObject parent, string name, UiAnchor anchor, Vector2 position, Vector2 size, Color top,
        Color bottom, float radius)
    {
        var image = Rect(parent, name, anchor, position, size).AddComponent<Image>();
        image.color = top;
        image.gradientBottom = bottom;
        image.cornerRadius = radius;
        image.raycastTarget = false;
        return image;
    }

    public static Image Picture(GameObject parent, string name, Texture texture, UiAnchor anchor, Vector2 position, Vector2 size)
    {
        var image = Rect(parent, name, anchor, position, size).AddComponent<Image>();
        image.texture = texture;
        image.raycastTarget = false;
        return image;
    }

    public static Text Label(GameObject parent, string name, FontAsset font, float fontSize, Color color, float outline,
        Color outlineColor, UiAnchor anchor, Vector2 position, Vector2 size, TextAlignment alignment = TextAlignment.Center)
    {
        var text = Rect(parent, name, anchor, position, size).AddComponent<Text>();
        text.font = font;
        text.fontSize = fontSize;
        text.color = color;
        text.outlineWidth = outline;
        text.outlineColor = outlineColor;
        text.alignment = alignment;
        return text;
    }
}
