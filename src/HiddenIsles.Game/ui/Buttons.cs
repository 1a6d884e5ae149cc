using System.Numerics;
using HiddenIsles.Engine.Backends;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Ui;

namespace HiddenIsles.Game.Ui;

/// <summary>
/// Chunky casual buttons: a shaded face with a gloss band sitting on a darker lip, a soft shadow under.
/// The root object carries the <see cref="Button"/> (its rect is the tap area) and a <see cref="ButtonSkin"/>.
/// </summary>
public static class Buttons
{
    public static readonly Vector2 WideSize = new(460f, 150f);
    public static readonly Vector2 MediumSize = new(340f, 130f);
    public const float RoundSize = 132f;

    /// <summary>A button with a label, and optionally an icon left of it.</summary>
    public static ButtonView Create(GameObject parent, UiStyle style, string name, string label, ButtonVariant variant,
        Vector2 size, Action? onClick = null, Texture? icon = null)
    {
        var radius = size.Y * 0.34f;
        var parts = Build(parent, name, size, radius, Colours(variant), onClick);
        Image? iconImage = null;
        var labelArea = new Vector2(size.X - size.Y * 0.5f, size.Y);
        var labelAt = Vector2.Zero;
        if (icon != null)
        {
            var side = size.Y * 0.72f;
            iconImage = UiNode.Picture(parts.Top, "Icon", icon, new Vector2(side, side), UiAnchor.Left,
                new Vector2(size.Y * 0.2f + side * 0.5f, 0f));
            labelArea = new Vector2(size.X - side - size.Y * 0.45f, size.Y);
            labelAt = new Vector2((side + size.Y * 0.2f) * 0.5f, 0f);
        }
        var text = UiNode.Label(parts.Top, "Label", label, style.BoldFont, MathF.Min(TypeScale.Button, size.Y * 0.46f),
            Palette.TextLight, 4f, Colours(variant).Edge, labelArea, UiAnchor.Center, labelAt + new Vector2(0f, size.Y * 0.02f));
        return Finish(parts, text, iconImage);
    }

    /// <summary>A round button showing only an icon (settings, close, sound, zoom): a ring of the variant's colour round a cream plate.</summary>
    public static ButtonView CreateRound(GameObject parent, string name, Texture icon, ButtonVariant variant,
        float diameter = RoundSize, Action? onClick = null)
    {
        var size = new Vector2(diameter, diameter);
        var parts = Build(parent, name, size, diameter * 0.5f, Colours(variant), onClick);
        // The icons are full-colour pictures, often of the button's own hue: a cream plate inside the
        // coloured ring keeps every one of them readable.
        var ring = MathF.Round(diameter * 0.1f);
        UiNode.Face(parts.Top, "Plate", Palette.Sand, diameter * 0.5f - ring, new Vector2(-2f * ring, -2f * ring));
        var side = diameter * 0.56f;
        var image = UiNode.Picture(parts.Top, "Icon", icon, new Vector2(side, side));
        return Finish(parts, null, image);
    }

    /// <summary>The small green "+" of a counter (buy more): a white cross drawn as shapes, no picture.</summary>
    public static ButtonView CreatePlus(GameObject parent, string name, float diameter, Action? onClick)
    {
        var swatch = Colours(ButtonVariant.Primary);
        var parts = Build(parent, name, new Vector2(diameter, diameter), diameter * 0.5f, swatch, onClick);
        var length = diameter * 0.52f;
        var thickness = diameter * 0.17f;
        var border = MathF.Max(2f, diameter * 0.04f);
        foreach (var (bar, size) in new[] { ("Across", new Vector2(length, thickness)), ("Down", new Vector2(thickness, length)) })
        {
            var edge = UiNode.Create(parts.Top, bar + "Edge", size + new Vector2(2f * border));
            UiNode.Layer(edge, "Fill", swatch.Edge, null, thickness * 0.5f + border);
        }
        foreach (var (bar, size) in new[] { ("Across", new Vector2(length, thickness)), ("Down", new Vector2(thickness, length)) })
        {
            UiNode.Layer(UiNode.Create(parts.Top, bar, size), "Fill", Palette.TextLight, null, thickness * 0.5f);
        }
        return Finish(parts, null, null);
    }

    public static Swatch Colours(ButtonVariant variant) => variant switch
    {
        ButtonVariant.Primary => Palette.Leaf,
        ButtonVariant.Secondary => Palette.Sky,
        ButtonVariant.Danger => Palette.Coral,
        _ => Palette.Gold,
    };

    private static Parts Build(GameObject parent, string name, Vector2 size, float radius, Swatch swatch, Action? onClick)
    {
        var lipDepth = MathF.Round(size.Y * 0.085f);
        var root = UiNode.Create(parent, name, size);
        var button = root.AddComponent<Button>();
        button.onClick = onClick;
        // The skin does the pressed and unresponsive looks; the root has no image for the engine's tint.
        UiNode.Layer(root, "Shadow", Palette.Shadow, null, radius + 3f, new Vector2(6f, 4f), new Vector2(0f, -lipDepth * 0.9f));
        var lip = UiNode.Layer(root, "Lip", swatch.Edge, null, radius + 3f, new Vector2(6f, 6f));
        var top = UiNode.Create(root, "Top", new Vector2(0f, -lipDepth), UiAnchor.Stretch, new Vector2(0f, lipDepth * 0.5f));
        var faceSize = new Vector2(size.X, size.Y - lipDepth);
        var face = UiNode.Face(top, "Face", swatch, radius);
        UiNode.Gloss(face.gameObject, faceSize, radius);
        var skin = root.AddComponent<ButtonSkin>();
        skin.button = button;
        skin.top = top;
        skin.face = face;
        skin.lip = lip;
        skin.swatch = swatch;
        skin.sink = lipDepth * 0.75f;
        return new Parts(root, button, skin, top);
    }

    private static ButtonView Finish(Parts parts, Text? label, Image? icon)
    {
        parts.Skin.label = label;
        parts.Skin.icon = icon;
        parts.Skin.Refresh();
        return new ButtonView(parts.Root, parts.Button, label, icon);
    }

    private readonly record struct Parts(GameObject Root, Button Button, ButtonSkin Skin, GameObject Top);
}
