using System.Numerics;
using HiddenIsles.Engine.Animations;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Ui;

namespace HiddenIsles.Game.Ui;

/// <summary>
/// Popup windows: a sand card with an ocean-blue title banner across its top edge and a coral close button
/// on its corner. Built hidden; the scene's one <see cref="Dimmers"/> layer goes behind it.
/// </summary>
public static class Popups
{
    public const float RibbonHeight = 124f;
    public const float CloseSize = 108f;

    /// <param name="onClose">Bound to the close button; null builds the popup without one (dialogs closed by their own buttons).</param>
    public static PopupView Create(GameObject parent, UiStyle style, string name, string title, Vector2 size, Action? onClose)
    {
        var root = UiNode.Create(parent, name, size);
        var animation = root.AddComponent<Animation>();
        animation.AddClip(PopupClips.CreateIn()).AddClip(PopupClips.CreateOut());

        Panels.Create(root, "Window", PanelKind.Sand, size);

        var ribbonWidth = MathF.Min(size.X * 0.68f, 640f);
        var ribbon = UiNode.Create(root, "Ribbon", new Vector2(ribbonWidth, RibbonHeight), UiAnchor.Top, new Vector2(0f, -8f));
        UiNode.Layer(ribbon, "Shadow", Palette.Shadow, null, 30f, new Vector2(0f, 0f), new Vector2(0f, -10f));
        UiNode.Layer(ribbon, "Rim", Palette.Ocean.Edge, null, 30f, new Vector2(8f, 8f));
        var face = UiNode.Face(ribbon, "Face", Palette.Ocean, 28f);
        UiNode.Gloss(face.gameObject, new Vector2(ribbonWidth, RibbonHeight), 28f);
        var titleText = UiNode.Label(ribbon, "Title", title, style.TitleFont, TypeScale.PopupTitle, Palette.TextLight, 6f,
            Palette.Ink, new Vector2(ribbonWidth - 40f, RibbonHeight), UiAnchor.Center, new Vector2(0f, -4f));

        var closeIcon = style.Icon("close");
        var close = Buttons.CreateRound(root, "Close", closeIcon, ButtonVariant.Danger, CloseSize, onClose)
            .Place(UiAnchor.TopRight, new Vector2(-CloseSize * 0.22f, -CloseSize * 0.22f));
        close.Root.SetActive(onClose != null);

        var top = RibbonHeight * 0.5f + 16f;
        var inset = Panels.Rim + Panels.Padding;
        var body = UiNode.Create(root, "Body", new Vector2(-2f * inset, -(top + inset + Panels.Padding)), UiAnchor.Stretch,
            new Vector2(0f, -(top - inset + Panels.Padding) * 0.5f));

        root.SetActive(false);
        return new PopupView(root, animation, body, titleText, close);
    }
}
