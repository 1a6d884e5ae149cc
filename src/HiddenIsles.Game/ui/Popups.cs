using System.Numerics;
using HiddenIsles.Engine.Animations;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Ui;

namespace HiddenIsles.Game.Ui;

/// <summary>
/// Builds a scene's popups, all sharing its one <see cref="Dimmer"/> and click sound. Dialogs: a sand card
/// with an ocean-blue title banner across its top edge and a coral close button on its corner. Pages: the
/// whole screen, the title banner at the top and a back button at its left. Both are built hidden, as
/// a <see cref="PopupView"/> on a full-screen root; put them straight under a full-screen canvas, later
/// than what they cover (later siblings lie over earlier ones, so build those that open over others last).
/// </summary>
public sealed class Popups(UiStyle style, Dimmer dimmer, IClickEffect click)
{
    public const float RibbonHeight = 124f;
    public const float CloseSize = 108f;
    /// <summary>Space a page keeps over its body for the banner and the back button.</summary>
    public const float PageHeader = 200f;

    public UiStyle Style => style;

    /// <param name="onClose">The popup's closing operation: bound to the close button and to Esc. Null builds
    /// the popup without either (dialogs closed by their own buttons; set <see cref="PopupView.back"/> for Esc).</param>
    public PopupView Create(GameObject parent, string name, string title, Vector2 size, Action? onClose)
    {
        var view = Root(parent, name, PopupKind.Dialog, size, onClose);
        var animation = view.gameObject.AddComponent<Animation>();
        animation.AddClip(PopupClips.CreateIn()).AddClip(PopupClips.CreateOut());
        view.animation = animation;
        view.dimmer = dimmer;

        Panels.Create(view.window, "Card", PanelKind.Sand, size);
        var ribbonWidth = MathF.Min(size.X * 0.68f, 640f);
        view.title = Ribbon(view.window, title, ribbonWidth, new Vector2(0f, -8f));
        view.close = Buttons.CreateRound(view.window, "Close", style.Icon("close"), ButtonVariant.Danger, CloseSize, onClose)
            .Place(UiAnchor.TopRight, new Vector2(-CloseSize * 0.22f, -CloseSize * 0.22f));
        view.close.Root.SetActive(onClose != null);

        var top = RibbonHeight * 0.5f + 16f;
        var inset = Panels.Rim + Panels.Padding;
        view.body = UiNode.Create(view.window, "Body", new Vector2(-2f * inset, -(top + inset + Panels.Padding)), UiAnchor.Stretch,
            new Vector2(0f, -(top - inset + Panels.Padding) * 0.5f));
        return view;
    }

    /// <param name="onBack">The page's way back (to the lobby, to the level): bound to the back button and to Esc.
    /// Null builds it without a back button (the page the others return to).</param>
    public PopupView CreatePage(GameObject parent, string name, string title, Action? onBack)
    {
        var view = Root(parent, name, PopupKind.Page, Vector2.Zero, onBack);
        view.window.RequireComponent<UiRect>().anchor = UiAnchor.Stretch;
        view.title = Ribbon(view.window, title, 640f, new Vector2(0f, -PageHeader * 0.5f));
        view.close = Buttons.CreateRound(view.window, "Back", style.Icon("back"), ButtonVariant.Secondary, CloseSize, onBack)
            .Place(UiAnchor.TopLeft, new Vector2(CloseSize * 0.5f + 30f, -PageHeader * 0.5f));
        view.close.Root.SetActive(onBack != null);
        view.body = UiNode.Create(view.window, "Body", new Vector2(0f, -PageHeader), UiAnchor.Stretch, new Vector2(0f, -PageHeader * 0.5f));
        return view;
    }

    private PopupView Root(GameObject parent, string name, PopupKind kind, Vector2 windowSize, Action? back)
    {
        var root = UiNode.Create(parent, name, Vector2.Zero, UiAnchor.Stretch);
        // The whole screen, not just the card, so a popup open without the dim layer still holds the pointer.
        root.AddComponent<RaycastTarget>();
        var view = root.AddComponent<PopupView>();
        view.kind = kind;
        view.click = click;
        view.back = back;
        view.window = UiNode.Create(root, PopupClips.Window, windowSize);
        root.SetActive(false);
        return view;
    }

    private Text Ribbon(GameObject window, string title, float width, Vector2 position)
    {
        var ribbon = UiNode.Create(window, "Ribbon", new Vector2(width, RibbonHeight), UiAnchor.Top, position);
        UiNode.Layer(ribbon, "Shadow", Palette.Shadow, null, 30f, new Vector2(0f, 0f), new Vector2(0f, -10f));
        UiNode.Layer(ribbon, "Rim", Palette.Ocean.Edge, null, 30f, new Vector2(8f, 8f));
        var face = UiNode.Face(ribbon, "Face", Palette.Ocean, 28f);
        UiNode.Gloss(face.gameObject, new Vector2(width, RibbonHeight), 28f);
        return UiNode.Label(ribbon, "Title", title, style.TitleFont, TypeScale.PopupTitle, Palette.TextLight, 6f,
            Palette.Ink, new Vector2(width - 40f, RibbonHeight), UiAnchor.Center, new Vector2(0f, -4f));
    }
}
