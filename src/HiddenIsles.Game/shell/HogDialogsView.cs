using System.Numerics;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Scenes;
using HiddenIsles.Engine.Ui;
using HiddenIsles.Game.Level;
using HiddenIsles.Game.Ui;

namespace HiddenIsles.Game.Shell;

/// <summary>
/// The level scene's dialogs over the playing field and the win window, with the scene's one dim layer:
/// the video-not-available popup. The loading cover and the notice lie over them.
/// </summary>
public static class HogDialogsView
{
    public const int CanvasOrder = 2;
    public static readonly Vector2 NotAvailableSize = new(960f, 720f);
    /// <summary>Small enough that the message's long first line fits the card on one line.</summary>
    public const float NotAvailableFontSize = 29f;

    /// <summary>The scene's popup builder, for the pages and dialogs built after this.</summary>
    public static Popups Build(Scene scene, HogMain hogMain, UiStyle style)
    {
        var canvas = scene.CreateObject("DialogCanvas");
        canvas.AddComponent<Canvas>().sortingOrder = CanvasOrder;
        var dimmer = Dimmers.Create(canvas);
        hogMain.blackTransparentBg = dimmer.gameObject;
        var popups = new Popups(style, dimmer, hogMain.hogSoundManager);
        var navigation = hogMain.hogNavigation;

        var popup = popups.Create(canvas, "AdsNotAvailable", "SORRY!", NotAvailableSize, navigation.NotAvailableOff);
        var localization = hogMain.hogLocalization;
        UiNode.Picture(popup.body, "Icon", style.Icon("video"), new Vector2(150f, 150f), UiAnchor.Top, new Vector2(0f, -90f));
        localization.adsNotAvailableText = Labels.Body(popup.body, style, "Text", "", new Vector2(NotAvailableSize.X - 100f, 220f),
            NotAvailableFontSize);
        localization.adsNotAvailableText.gameObject.Place(UiAnchor.Center, new Vector2(0f, -20f));
        var ok = Buttons.Create(popup.body, style, "OkButton", "", ButtonVariant.Primary, Buttons.MediumSize, navigation.NotAvailableOff)
            .Place(UiAnchor.Bottom, new Vector2(0f, Buttons.MediumSize.Y * 0.5f + 10f));
        localization.okButtonText = ok.Label!;
        hogMain.adsNotAvailable = popup;
        return popups;
    }
}
