/*
 * Builds the rate popup once on the given canvas and hands back its title, text and button labels,
 * so the caller can set the wording. Both choices run the caller's actions; nothing here closes
 * the popup or records the answer.
 */
using System.Numerics;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Ui;
using HiddenIsles.Game.Ui;

namespace HiddenIsles.Game.Shell;

/// <summary>The rate dialog of either scene: the question, the ask, LATER and RATE. It has no close button: LATER is the way out.</summary>
public static class RateView
{
    public const string Name = "Rate";
    public static readonly Vector2 Size = new(900f, 700f);

    public sealed record Parts(PopupView Popup, Text Title, Text Text, Text Later, Text Rate);

    public static Parts Build(GameObject canvas, Popups popups, Action later, Action rate)
    {
        var style = popups.Style;
        var popup = popups.Create(canvas, Name, "", Size, onClose: null);
        // With onClose null, the popup gets its back action here, so going back counts as LATER.
        popup.back = later;
        UiNode.Picture(popup.body, "Stars", style.Icon("rate"), new Vector2(170f, 170f), UiAnchor.Top, new Vector2(0f, -95f));
        var text = Labels.Body(popup.body, style, "Text", "", new Vector2(Size.X - 100f, 160f));
        text.gameObject.Place(UiAnchor.Center, new Vector2(0f, -20f));
        // Each button's centre sits half a width plus 20 from the middle, which leaves a 40-unit
        // gap between the two.
        var half = Buttons.MediumSize.X * 0.5f + 20f;
        var bottom = Buttons.MediumSize.Y * 0.5f + 10f;
        var laterButton = Buttons.Create(popup.body, style, "LaterButton", "", ButtonVariant.Secondary, Buttons.MediumSize, later)
            .Place(UiAnchor.Bottom, new Vector2(-half, bottom));
        var rateButton = Buttons.Create(popup.body, style, "RateButton", "", ButtonVariant.Reward, Buttons.MediumSize, rate)
            .Place(UiAnchor.Bottom, new Vector2(half, bottom));
        return new Parts(popup, popup.title, text, laterButton.Label!, rateButton.Label!);
    }
}
