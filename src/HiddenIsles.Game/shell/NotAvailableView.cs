using System.Numerics;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Ui;
using HiddenIsles.Game.Ui;

namespace HiddenIsles.Game.Shell;

/// <summary>The video-not-available popup of either scene: the message and OK, both closing it as the scene's NotAvailableOff does.</summary>
public static class NotAvailableView
{
    public const string Name = "AdsNotAvailable";
    public static readonly Vector2 Size = new(960f, 720f);
    /// <summary>The message wraps on the card; a little under body size so its four lines leave room for OK.</summary>
    public const float FontSize = 40f;

    public sealed record Parts(PopupView Popup, Text Message, Text Ok);

    public static Parts Build(GameObject canvas, Popups popups, Action notAvailableOff)
    {
        var style = popups.Style;
        var popup = popups.Create(canvas, Name, "SORRY!", Size, notAvailableOff);
        UiNode.Picture(popup.body, "Icon", style.Icon("video"), new Vector2(150f, 150f), UiAnchor.Top, new Vector2(0f, -90f));
        var message = Labels.Body(popup.body, style, "Text", "", new Vector2(Size.X - 120f, 240f), FontSize);
        message.gameObject.Place(UiAnchor.Center, new Vector2(0f, -20f));
        var ok = Buttons.Create(popup.body, style, "OkButton", "", ButtonVariant.Primary, Buttons.MediumSize, notAvailableOff)
            .Place(UiAnchor.Bottom, new Vector2(0f, Buttons.MediumSize.Y * 0.5f + 10f));
        return new Parts(popup, message, ok.Label!);
    }
}
