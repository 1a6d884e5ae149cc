using System.Numerics;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Scenes;
using HiddenIsles.Engine.Ui;
using HiddenIsles.Game.Level;
using HiddenIsles.Game.Ui;

namespace HiddenIsles.Game.Shell;

/// <summary>
/// The level scene's dialogs over the playing field and the win window, with the scene's one dim layer:
/// the settings window (opened from the top panel), the rate dialog over it, and the video-not-available
/// popup. The loading cover and the notice lie over them.
/// </summary>
public static class HogDialogsView
{
    public const int CanvasOrder = 2;
    /// <summary>The settings button's place in the top panel, right of the zoom buttons' middle.</summary>
    public static readonly Vector2 SettingsButtonAt = new(75f, 6f);

    /// <summary>The scene's popup builder, for the pages and dialogs built after this.</summary>
    public static Popups Build(Scene scene, HogMain hogMain, UiStyle style, GameObject topPanel)
    {
        var canvas = scene.CreateObject("DialogCanvas");
        canvas.AddComponent<Canvas>().sortingOrder = CanvasOrder;
        var dimmer = Dimmers.Create(canvas);
        hogMain.blackTransparentBg = dimmer.gameObject;
        var popups = new Popups(style, dimmer, hogMain.hogSoundManager);
        var navigation = hogMain.hogNavigation;
        var localization = hogMain.hogLocalization;

        SettingsView.Button(topPanel, style, navigation.SettingsButtonClick, ZoomButtonsView.Diameter).Place(UiAnchor.Center, SettingsButtonAt);
        var settings = SettingsView.Build(canvas, popups, new SettingsView.Actions(navigation.SettingsCloseButtonClick,
            navigation.MusicOnButtonClick, navigation.MusicOffButtonClick, navigation.SoundOnButtonClick, navigation.SoundOffButtonClick,
            navigation.SupportButtonClick, navigation.RateLink, Map: null));
        hogMain.settings = settings.Popup;
        hogMain.musicOnButton = settings.MusicOnButton;
        hogMain.musicOffButton = settings.MusicOffButton;
        hogMain.soundOnButton = settings.SoundOnButton;
        hogMain.soundOffButton = settings.SoundOffButton;

        var rate = RateView.Build(canvas, popups, navigation.RateOff, navigation.RateLink);
        hogMain.rate = rate.Popup;
        localization.rateTitleText = rate.Title;
        localization.rateText = rate.Text;
        localization.laterButtonText = rate.Later;
        localization.rateButtonText = rate.Rate;

        var notAvailable = NotAvailableView.Build(canvas, popups, navigation.NotAvailableOff);
        localization.adsNotAvailableText = notAvailable.Message;
        localization.okButtonText = notAvailable.Ok;
        hogMain.adsNotAvailable = notAvailable.Popup;
        return popups;
    }
}
