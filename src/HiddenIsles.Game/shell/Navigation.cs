using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Timing;
using HiddenIsles.Game.Map;
using HiddenIsles.Game.Scenes;
using HiddenIsles.Game.State;
using HiddenIsles.Game.Ui;

namespace HiddenIsles.Game.Shell;

/// <summary>
/// The map scene's screens: its home layout, the full pages (collection, achievements) and the way back
/// to the lobby, hiding and showing the interface to look at the map, and the way from the lobby into the
/// player's level.
/// </summary>
public sealed class Navigation : Component
{
    /// <summary>The loading cover shows this long before the level scene is asked for.</summary>
    public const float SceneLoadDelay = 0.3f;
    /// <summary>The first building's hand moves to the start button once the popup has nearly opened.</summary>
    public const float TutorialHandDelay = 0.25f;

    public Main main = null!;

    // The last result of the level-to-scene mapping.
    private int _location;
    private int _scene;

    /// <summary>The map's home layout: the lobby with its panels and the Play button, no page open.</summary>
    public void StartNavigation()
    {
        main.lobby.SetActive(true);
        ClosePages();
        main.dailyReward.dailyRewardBackButton.SetActive(false);
        main.leftPanel.SetActive(true);
        main.bgUi.SetActive(false);
        main.indicateAnim.Play();
        if (main.baseConfig.BuildingNumber == 0)
        {
            main.tutorialPause = false;
        }
        main.playButton.SetActive(true);
        RefreshBadges();
        if (main.baseConfig.BuildingNumber > 3)
        {
            OfferMapPuzzle();
            main.mapPuzzle.MapPuzzleIndicatorUpdate();
        }
    }

    /// <summary>Back to the lobby from any page, with the camera on the current island and the badges recounted.</summary>
    public void LobbyButtonClick()
    {
        main.soundManager.ButtonClick();
        main.lobby.SetActive(true);
        ClosePages();
        main.leftPanel.SetActive(true);
        main.bgUi.SetActive(false);
        main.topPanelComplete.SetActive(true);
        main.mapCamera.CameraInit();
        if (main.baseConfig.BuildingNumber == 0)
        {
            main.tutorialPause = false;
        }
        main.dailyRewardPeriod.DailyRewardInit();
        main.indicateAnim.Play();
        main.playButton.SetActive(true);
        RefreshBadges();
        if (main.baseConfig.BuildingNumber >= 4)
        {
            OfferMapPuzzle();
            main.mapPuzzle.MapPuzzleIndicatorUpdate();
            main.mapPuzzle.MapPuzzleInit();
        }
    }

    /// <summary>The map puzzle page, offered from the fifth building on.</summary>
    public void MapPuzzleButtonClick()
    {
        main.mapPuzzle.MapPuzzleInit();
        main.lobby.SetActive(false);
        OpenPage(main.mapPuzzleWindow);
        main.playButton.SetActive(false);
        main.tutorialPause = true;
        // While a chest waits the page shows only the cross and the way to it.
        if (main.baseConfig.ChestFound)
        {
            main.topPanelComplete.SetActive(false);
        }
    }

    public void DailyRewardButtonClick()
    {
        main.lobby.SetActive(false);
        OpenPage(main.dailyReward.page.Root);
        main.dailyReward.dailyRewardBackButton.SetActive(true);
        main.playButton.SetActive(false);
        main.tutorialPause = true;
    }

    /// <summary>
    /// The collection window, on the page of the first waiting reward. Also the map's first page after a
    /// level left through the win window's collection button; either way a later start opens the lobby.
    /// </summary>
    public void CollectionButtonClick()
    {
        main.lobby.SetActive(false);
        ClosePage(main.achievementsWindow);
        ClosePage(main.shop);
        OpenPage(main.collectionWindow);
        main.CollectionPageIndexInit();
        main.baseConfig.hogExit = HogExit.None;
        main.playButton.SetActive(false);
        main.tutorialPause = true;
    }

    public void AchievementsButonClick()
    {
        main.lobby.SetActive(false);
        ClosePage(main.collectionWindow);
        ClosePage(main.shop);
        OpenPage(main.achievementsWindow);
        main.playButton.SetActive(false);
        main.tutorialPause = true;
    }

    /// <summary>The hints offer page, whose one offer is a rewarded video; its back button is the lobby's.</summary>
    public void ShopHintsButtonClick()
    {
        ClosePage(main.achievementsWindow);
        main.lobby.SetActive(false);
        ClosePage(main.collectionWindow);
        OpenPage(main.shop);
        main.shopHints.SetActive(true);
        main.playButton.SetActive(false);
        main.shopBackButton.SetActive(true);
        main.tutorialPause = true;
    }

    /// <summary>No video was ready: the popup opens without the click; the Play button is left as it is.</summary>
    public void NotAvailableOn() => main.adsNotAvailable.Open(withClick: false);

    /// <summary>The popup's OK.</summary>
    public void NotAvailableOff() => main.adsNotAvailable.Close();

    /// <summary>Hides the interface so the player can look at the map; a tap on the map brings it back.</summary>
    public void InterfaceOff()
    {
        main.soundManager.ButtonClick();
        SetInterface(false);
    }

    public void InterfaceOn()
    {
        main.soundManager.ButtonClick();
        SetInterface(true);
    }

    /// <summary>The start popup of the current building; it pauses the map's tutorial hand, which the first building points at the start button.</summary>
    public void BuildingStartPopupOn()
    {
        main.tutorialPause = true;
        main.BuildingPopupInit();
        main.buildingPopup.Open();
        if (main.baseConfig.BuildingNumber == 0)
        {
            StartSequence(TutorialHandBuildingButton());
        }
        main.playButton.SetActive(false);
    }

    public void BuildingStartPopupOff()
    {
        main.buildingPopup.Close();
        main.tutorialPause = false;
        main.playButton.SetActive(true);
    }

    /// <summary>The boost popup of the building under construction, to the sound of its tool.</summary>
    public void TimerBoostPopupOn()
    {
        main.BuildingPopupInit();
        main.timerBoostPopup.Open();
        if (main.CurrentBuilding is { } building)
        {
            main.soundManager.ToolSound(building.buildingType);
        }
        main.playButton.SetActive(false);
    }

    public void TimerBoostPopupOff()
    {
        main.timerBoostPopup.Close();
        main.playButton.SetActive(true);
    }

    /// <summary>Scene start, after the music: the settings window shows the saved switches before it can be opened.</summary>
    public void SettingsInit()
    {
        SettingsToggle.Show(main.soundOnButton, main.soundOffButton, main.baseConfig.Sound);
        SettingsToggle.Show(main.musicOnButton, main.musicOffButton, main.baseConfig.Music);
    }

    public void SettingsButtonClick()
    {
        main.settings.Open();
        main.tutorialPause = true;
        main.playButton.SetActive(false);
    }

    public void SettingsCloseButtonClick()
    {
        main.settings.Close();
        main.tutorialPause = false;
        ShowPlayOnLobby();
    }

    public void MusicOnButtonClick()
    {
        SettingsToggle.Switch(main.soundManager, main.baseConfig, SettingsToggle.Music, true, main.musicOnButton, main.musicOffButton);
        main.musicManager.MusicOn();
    }

    public void MusicOffButtonClick()
    {
        SettingsToggle.Switch(main.soundManager, main.baseConfig, SettingsToggle.Music, false, main.musicOnButton, main.musicOffButton);
        main.musicManager.MusicOn();
    }

    public void SoundOnButtonClick() =>
        SettingsToggle.Switch(main.soundManager, main.baseConfig, SettingsToggle.Sound, true, main.soundOnButton, main.soundOffButton);

    public void SoundOffButtonClick() =>
        SettingsToggle.Switch(main.soundManager, main.baseConfig, SettingsToggle.Sound, false, main.soundOnButton, main.soundOffButton);

    /// <summary>The player's mail application with the support address and their device described.</summary>
    public void SupportButtonClick() => Platform.UrlOpener.Open(SupportMail.Link(main.localizationMain.settings.SupportEmail, Platform.Device));

    public void PrivacyLink()
    {
        main.soundManager.ButtonClick();
        Platform.UrlOpener.Open(main.localizationMain.settings.PrivacyPolicyLink);
    }

    public void TermsLink()
    {
        main.soundManager.ButtonClick();
        Platform.UrlOpener.Open(main.localizationMain.settings.TermsOfUseLink);
    }

    /// <summary>Asked after the start of every fifth building while the player has not rated the game; no tap opened it, so no click.</summary>
    public void RateOn()
    {
        main.rate.Open(withClick: false);
        main.playButton.SetActive(false);
    }

    /// <summary>LATER: the dialog asks again at the next fifth building.</summary>
    public void RateOff()
    {
        main.rate.Close();
        main.playButton.SetActive(true);
    }

    /// <summary>
    /// RATE, in the rate dialog or the settings window: the store page, and the game never asks again. Both
    /// windows go at once, so the map is left as closing the settings window leaves it, Play back on the lobby.
    /// </summary>
    public void RateLink()
    {
        main.soundManager.ButtonClick();
        main.settings.CloseAtOnce();
        Platform.UrlOpener.Open(main.localizationMain.settings.StorePageLink);
        main.baseConfig.Rate = true;
        main.baseConfig.Save();
        main.rate.CloseAtOnce();
        main.tutorialPause = false;
        ShowPlayOnLobby();
    }

    /// <summary>Where stars come from: from the wheel's paid spin without enough stars, or the star counter.</summary>
    public void StarsDescriptionOn()
    {
        main.starsDescription.Open();
        main.playButton.SetActive(false);
    }

    public void StarsDescriptionOff()
    {
        main.starsDescription.Close();
        ShowPlayOnLobby();
    }

    /// <summary>
    /// Play: with a network, the level of <see cref="State.BaseConfig.Level"/> in its level scene, after the
    /// progress is saved with the moment the map was left; without one, only the notice.
    /// </summary>
    public void LoadHog()
    {
        main.soundManager.ButtonClick();
        if (!Platform.Network.IsReachable)
        {
            NoInternet();
            return;
        }
        var config = main.baseConfig;
        if (config.FirstOpen)
        {
            config.FirstOpen = false;
        }
        _location = LevelMapping.LocationOf(config.Level, config.totalCountLocations);
        _scene = LevelMapping.SceneOf(_location);
        config.currentLevel = _location;
        main.loader.SetActive(true);
        config.SavedDateTime = Platform.Clock.Now;
        config.Save();
        ChooseSceneLoad(_scene);
        HandOver();
    }

    /// <summary>Asks for level scene <paramref name="scene"/> after a short moment with the loading cover up.</summary>
    public void ChooseSceneLoad(double scene) => StartSequence(SceneLoad((int)scene));

    /// <summary>The notice shows for the length of its clip, which takes it away.</summary>
    public void NoInternet()
    {
        main.noInternet.gameObject.SetActive(true);
        main.noInternet.Play();
    }

    // The level keeps the construction going on screen: the seconds left, or the price of the next building.
    private void HandOver()
    {
        var config = main.baseConfig;
        if (config.BuildingNumber >= main.buildingObj.Length)
        {
            return;
        }
        var building = main.buildingObj[config.BuildingNumber];
        if (config.BuildingType == BuildingState.Process)
        {
            config.buildingSeconds = building.leftTime;
        }
        else if (config.BuildingType == BuildingState.Broken)
        {
            config.buildingCoins = building.coinsCost;
        }
    }

    private IEnumerator<Wait> TutorialHandBuildingButton()
    {
        main.hand.SetActive(false);
        yield return Wait.Seconds(TutorialHandDelay);
        BuildingIndicator.PlaceHandOn(main, main.timerStartButton);
        main.hand.SetActive(true);
    }

    private IEnumerator<Wait> SceneLoad(int scene)
    {
        yield return Wait.Seconds(SceneLoadDelay);
        Application.LoadScene(HogScene.NameOf(scene));
        yield return Wait.NextFrame;
    }

    // A page's own click is the click of the button that opened it.
    private void OpenPage(GameObject? page)
    {
        if (page == null)
        {
            return;
        }
        page.RequireComponent<PopupView>().Open();
        main.leftPanel.SetActive(false);
        main.rightPanel.SetActive(false);
        main.bgUi.SetActive(true);
    }

    private void ClosePages()
    {
        ClosePage(main.collectionWindow);
        ClosePage(main.shop);
        ClosePage(main.achievementsWindow);
        ClosePage(main.mapPuzzleWindow);
        ClosePage(main.dailyReward.page.Root);
    }

    private void ShowPlayOnLobby()
    {
        if (main.lobby.ActiveSelf)
        {
            main.playButton.SetActive(true);
        }
    }

    private void OfferMapPuzzle()
    {
        main.rightPanel.SetActive(true);
        main.mapPuzzleButton.SetActive(true);
    }

    private static void ClosePage(GameObject? page)
    {
        if (page != null && page.RequireComponent<PopupView>() is { IsOpen: true } view)
        {
            view.Close(withClick: false);
        }
    }

    private void RefreshBadges()
    {
        main.dailyRewardPeriod.DailyRewardIndicateCountCheck();
        main.CollectionIndicateCountCheck();
        main.AchievementsIndicateCountCheck();
    }

    private void SetInterface(bool shown)
    {
        main.topPanelComplete.SetActive(shown);
        // The settings button sits in the lobby but belongs to the top bar: it goes and comes back with it.
        main.settingsButton.SetActive(shown);
        main.leftPanel.SetActive(shown);
        main.indicateAnim.gameObject.SetActive(shown);
    }
}
