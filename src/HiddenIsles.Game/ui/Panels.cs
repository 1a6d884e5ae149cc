using System.Numerics;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Ui;

namespace HiddenIsles.Game.Ui;

/// <summary>Rounded panels: a soft shadow, a darker rim, a face shaded top to bottom. Panels catch presses.</summary>
public static class Panels
{
    public const float Radius = 44f;
    public const float Rim = 8f;
    public const float Padding = 28f;

    public static PanelView Create(GameObject parent, string name, PanelKind kind, Vector2 size, float radius = Radius)
    {
        var swatch = kind == PanelKind.Ocean ? Palette.Ocean : Palette.Sand;
        var root = UiNode.Create(parent, name, size);
        UiNode.Layer(root, "Shadow", Palette.Shadow, null, radius, new Vector2(8f, 4f), new Vector2(0f, -14f));
        UiNode.Layer(root, "Rim", swatch.Edge, null, radius, catchesPointer: true);
        var inner = MathF.Max(0f, radius - Rim);
        // No gloss band: across a large face its straight sides read as a stray box. The shading is enough.
        UiNode.Face(root, "Face", swatch, inner, new Vector2(-2f * Rim, -2f * Rim));
        var content = UiNode.Create(root, "Content", new Vector2(-2f * (Rim + Padding), -2f * (Rim + Padding)), UiAnchor.Stretch);
        return new PanelView(root, content);
    }
}
