using System.Numerics;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Ui;
using HiddenIsles.Game.Map;
using HiddenIsles.Game.Ui;

namespace HiddenIsles.Game.Shell;

/// <summary>
/// The map's shell dialogs on the scene's one dim layer: the settings window (opened from the lobby's
/// corner under the top panel), the stars description, then the rate dialog, which can open over the
/// settings window.
/// </summary>
public static class MapDialogsView
{
    /// <summary>The lobby's settings button sits this far under the top panel, at the right edge.</summary>
    public const float SettingsButtonGap = 22f;

    public static void Build(GameObject canvas, Main main, Popups popups)
    {
        var navigation = main.navigation;
        var localization = main.localizationMain;
        var size = SettingsView.ButtonSize;
        main.settingsButton = SettingsView.Button(main.lobby, popups.Style, navigation.SettingsButtonClick)
            .Place(UiAnchor.TopRight, new Vector2(-size * 0.5f - SettingsButtonGap, -MapScreenView.PagesTop - size * 0.5f - SettingsButtonGap)).Root;

        var settings = SettingsView.Build(canvas, popups, new SettingsView.Actions(navigation.SettingsCloseButtonClick,
            navigation.MusicOnButtonClick, navigation.MusicOffButtonClick, navigation.SoundOnButtonClick, navigation.SoundOffButtonClick,
            navigation.SupportButtonClick, navigation.RateLink,
            new SettingsView.MapLinks(navigation.PrivacyLink, navigation.TermsLink, main.adsManagerMain.AdsChoiceButtonClick)));
        main.settings = settings.Popup;
        main.musicOnButton = settings.MusicOnButton;
        main.musicOffButton = settings.MusicOffButton;
        main.soundOnButton = settings.SoundOnButton;
        main.soundOffButton = settings.SoundOffButton;

        var stars = StarsDescriptionView.Build(canvas, popups, navigation.StarsDescriptionOff);
        main.starsDescription = stars.Popup;
        localization.starsDescriptionText = stars.Text;
        localization.starsDescriptionOkButtonText = stars.Ok;

        var rate = RateView.Build(canvas, popups, navigation.RateOff, navigation.RateLink);
        main.rate = rate.Popup;
        localization.rateTitleText = rate.Title;
        localization.rateText = rate.Text;
        localization.laterButtonText = rate.Later;
        localization.rateButtonText = rate.Rate;
    }
}
