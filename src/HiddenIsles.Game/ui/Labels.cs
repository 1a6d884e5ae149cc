using System.Numerics;
using HiddenIsles.Engine.Backends;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Ui;

namespace HiddenIsles.Game.Ui;

/// <summary>The text kinds: titles (Luckiest Guy, outlined), captions over the scene (outlined) and body text on cards.</summary>
public static class Labels
{
    /// <summary>A title in white with an ink outline, e.g. "LEVEL COMPLETE" at <see cref="TypeScale.Hero"/>.</summary>
    public static Text Title(GameObject parent, UiStyle style, string name, string text, Vector2 size, float fontSize = TypeScale.Title) =>
        UiNode.Label(parent, name, text, style.TitleFont, fontSize, Palette.TextLight, fontSize * 0.08f, Palette.Ink, size);

    /// <summary>Text over the scene or a blue panel: white (or <paramref name="color"/>) with an ink outline.</summary>
    public static Text Caption(GameObject parent, UiStyle style, string name, string text, Vector2 size, float fontSize = TypeScale.Body,
        Color? color = null) =>
        UiNode.Label(parent, name, text, style.BoldFont, fontSize, color ?? Palette.TextLight, MathF.Max(3f, fontSize * 0.08f), Palette.Ink, size);

    /// <summary>Text on a sand card: cocoa brown, no outline.</summary>
    public static Text Body(GameObject parent, UiStyle style, string name, string text, Vector2 size, float fontSize = TypeScale.Body,
        TextAlignment alignment = TextAlignment.Center) =>
        UiNode.Label(parent, name, text, style.BodyFont, fontSize, Palette.Cocoa, 0f, Palette.Cocoa, size, alignment: alignment);
}
