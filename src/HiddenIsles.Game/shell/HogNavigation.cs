using HiddenIsles.Engine.Animations;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Timing;
using HiddenIsles.Game.Level;
using HiddenIsles.Game.Map;
using HiddenIsles.Game.Scenes;
using HiddenIsles.Game.State;

namespace HiddenIsles.Game.Shell;

/// <summary>The level scene's way out: on to the next level, back to the map, and the notice when there is no network.</summary>
public sealed class HogNavigation : Component
{
    /// <summary>The loading cover shows this long before the next level scene is asked for.</summary>
    public const float SceneLoadDelay = 0.3f;

    public HogMain hogMain = null!;

    // The last result of the level-to-scene mapping.
    private int _location;
    private int _scene;

    /// <summary>The win window's Play: the next level, in this scene when its location is here. The win has saved already.</summary>
    public void LoadHog()
    {
        if (!Platform.Network.IsReachable)
        {
            NoInternet();
            return;
        }
        HideHand();
        var config = hogMain.baseConfig;
        _location = LevelMapping.LocationOf(config.Level, config.totalCountLocations);
        _scene = LevelMapping.SceneOf(_location);
        config.currentLevel = _location;
        hogMain.loader.SetActive(true);
        if (_scene != hogMain.scene)
        {
            ChooseSceneLoad(_scene);
        }
        else
        {
            hogMain.CurrentLocationInit();
        }
    }

    /// <summary>Asks for level scene <paramref name="scene"/> after a short moment with the loading cover up.</summary>
    public void ChooseSceneLoad(double scene) => StartSequence(SceneLoad((int)scene));

    /// <summary>Home and Collection: the map scene at once; the caller has set how the level was left.</summary>
    public void MainSceneReturn()
    {
        HideHand();
        hogMain.loader.SetActive(true);
        Application.LoadScene(MainScene.Name);
    }

    /// <summary>The notice shows for the length of its clip, which takes it away; nothing else changes.</summary>
    public void NoInternet()
    {
        hogMain.noInternet.SetActive(true);
        hogMain.noInternet.RequireComponent<Animation>().Play();
    }

    /// <summary>Scene start, after the music: the settings window shows the saved switches before it can be opened.</summary>
    public void SettingsInit()
    {
        SettingsToggle.Show(hogMain.soundOnButton, hogMain.soundOffButton, hogMain.baseConfig.Sound);
        SettingsToggle.Show(hogMain.musicOnButton, hogMain.musicOffButton, hogMain.baseConfig.Music);
    }

    public void SettingsButtonClick()
    {
        hogMain.settings.Open();
        HideHand();
    }

    /// <summary>After the first win the hand points at the win window's home button again.</summary>
    public void SettingsCloseButtonClick()
    {
        hogMain.settings.Close();
        ShowHandAfterFirstWin();
    }

    public void MusicOnButtonClick()
    {
        SettingsToggle.Switch(hogMain.hogSoundManager, hogMain.baseConfig, SettingsToggle.Music, true, hogMain.musicOnButton, hogMain.musicOffButton);
        hogMain.hogMusicManager.MusicOn();
    }

    public void MusicOffButtonClick()
    {
        SettingsToggle.Switch(hogMain.hogSoundManager, hogMain.baseConfig, SettingsToggle.Music, false, hogMain.musicOnButton, hogMain.musicOffButton);
        hogMain.hogMusicManager.MusicOn();
    }

    public void SoundOnButtonClick() =>
        SettingsToggle.Switch(hogMain.hogSoundManager, hogMain.baseConfig, SettingsToggle.Sound, true, hogMain.soundOnButton, hogMain.soundOffButton);

    public void SoundOffButtonClick() =>
        SettingsToggle.Switch(hogMain.hogSoundManager, hogMain.baseConfig, SettingsToggle.Sound, false, hogMain.soundOnButton, hogMain.soundOffButton);

    /// <summary>The player's mail application with the support address and their device described.</summary>
    public void SupportButtonClick() => Platform.UrlOpener.Open(SupportMail.Link(hogMain.hogLocalization.settings.SupportEmail, Platform.Device));

    /// <summary>No controller of the level asks; the settings window's RATE goes straight to <see cref="RateLink"/>.</summary>
    public void RateOn() => hogMain.rate.Open(withClick: false);

    public void RateOff() => hogMain.rate.Close();

    /// <summary>RATE, in the rate dialog or the settings window: the store page, and the game never asks again.</summary>
    public void RateLink()
    {
        hogMain.hogSoundManager.ButtonClick();
        hogMain.settings.CloseAtOnce();
        Platform.UrlOpener.Open(hogMain.hogLocalization.settings.StorePageLink);
        hogMain.baseConfig.Rate = true;
        hogMain.baseConfig.Save();
        hogMain.rate.CloseAtOnce();
    }

    /// <summary>No video was ready: the popup opens without the click, the player did not tap to open it.</summary>
    public void NotAvailableOn() => hogMain.adsNotAvailable.Open(withClick: false);

    /// <summary>The popup's OK; the level's closes without the click.</summary>
    public void NotAvailableOff() => hogMain.adsNotAvailable.Close(withClick: false);

    /// <summary>The hints offer page over the playing field or the win window, with the coins panel over it.</summary>
    public void ShopHintsButtonClick()
    {
        hogMain.hogSoundManager.ButtonClick();
        hogMain.win.gameObject.SetActive(false);
        hogMain.locations.SetActive(false);
        hogMain.hogInterface.SetActive(false);
        hogMain.bonusBg.SetActive(false);
        hogMain.shop.Open(withClick: false);
        hogMain.bgUi.SetActive(true);
        hogMain.shopHints.SetActive(true);
        hogMain.shopHogBackButton.SetActive(true);
        hogMain.topPanelWin.SetActive(true);
        hogMain.winText.SetActive(false);
        HideHand();
    }

    /// <summary>
    /// The page's back button: to the playing field, with the hint count again since a video may have
    /// added hints, or to the win window, as <see cref="HogMain.pageType"/> says. The bonus bar comes back
    /// with the next find.
    /// </summary>
    public void ShopBack()
    {
        if (hogMain.pageType == PageType.Hog)
        {
            hogMain.hogSoundManager.ButtonClick();
            hogMain.locations.SetActive(true);
            hogMain.hogInterface.SetActive(true);
            hogMain.shop.Close(withClick: false);
            hogMain.bgUi.SetActive(false);
            hogMain.shopHogBackButton.SetActive(false);
            hogMain.topPanelWin.SetActive(false);
            hogMain.hogLocalization.HintButtonText();
        }
        else if (hogMain.pageType == PageType.Win)
        {
            hogMain.hogSoundManager.ButtonClick();
            hogMain.win.gameObject.SetActive(true);
            hogMain.topPanelWin.SetActive(true);
            hogMain.shop.Close(withClick: false);
            hogMain.bgUi.SetActive(false);
            hogMain.shopHogBackButton.SetActive(false);
            hogMain.winText.SetActive(true);
        }
        ShowHandAfterFirstWin();
    }

    private IEnumerator<Wait> SceneLoad(int scene)
    {
        yield return Wait.Seconds(SceneLoadDelay);
        Application.LoadScene(HogScene.NameOf(scene));
        yield return Wait.NextFrame;
    }

    private void ShowHandAfterFirstWin()
    {
        if (hogMain.baseConfig.Level == 2)
        {
            hogMain.hand.SetActive(true);
        }
    }

    private void HideHand()
    {
        if (hogMain.hand.ActiveSelf)
        {
            hogMain.hand.SetActive(false);
        }
    }
}
