/*
 * Builds the stars popup from the shared popup frame, an icon, a text and one button, and returns
 * the text and button label for the caller to fill. The same action goes to the frame and to OK,
 * so both ways out behave alike.
 */
using System.Numerics;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Ui;
using HiddenIsles.Game.Ui;

namespace HiddenIsles.Game.Shell;

/// <summary>The map's popup that tells where stars come from; OK and the close button both close it.</summary>
public static class StarsDescriptionView
{
    public const string Name = "StarsDescription";
    public static readonly Vector2 Size = new(960f, 640f);

    public sealed record Parts(PopupView Popup, Text Text, Text Ok);

    public static Parts Build(GameObject canvas, Popups popups, Action off)
    {
        var style = popups.Style;
        var popup = popups.Create(canvas, Name, "STARS", Size, off);
        UiNode.Picture(popup.body, "Icon", style.Icon("star"), new Vector2(170f, 170f), UiAnchor.Top, new Vector2(0f, -95f));
        var text = Labels.Body(popup.body, style, "Text", "", new Vector2(Size.X - 300f, 120f));
        text.gameObject.Place(UiAnchor.Center, new Vector2(0f, -10f));
        // The offset is to the button's centre: half its height plus 10 keeps its lower edge 10
        // units above the body's bottom.
        var ok = Buttons.Create(popup.body, style, "OkButton", "", ButtonVariant.Primary, Buttons.MediumSize, off)
            .Place(UiAnchor.Bottom, new Vector2(0f, Buttons.MediumSize.Y * 0.5f + 10f));
        return new Parts(popup, text, ok.Label!);
    }
}
