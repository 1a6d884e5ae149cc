using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Timing;
using HiddenIsles.Game.Map;
using HiddenIsles.Game.Scenes;
using HiddenIsles.Game.State;

namespace HiddenIsles.Game.Shell;

/// <summary>
/// The map scene's screens: its home layout, hiding and showing the interface to look at the map, and
/// the way from the lobby into the player's level.
/// </summary>
public sealed class Navigation : Component
{
    /// <summary>The loading cover shows this long before the level scene is asked for.</summary>
    public const float SceneLoadDelay = 0.3f;

    public Main main = null!;

    // The last result of the level-to-scene mapping.
    private int _location;
    private int _scene;

    /// <summary>The map's home layout: the lobby with its panels and the Play button, no page open.</summary>
    public void StartNavigation()
    {
        main.lobby.SetActive(true);
        main.leftPanel.SetActive(true);
        main.indicateAnim.Play();
        if (main.baseConfig.BuildingNumber == 0)
        {
            main.tutorialPause = false;
        }
        main.playButton.SetActive(true);
    }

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
        if (config.BuildingType == Main.BuildingProcess)
        {
            config.buildingSeconds = building.leftTime;
        }
        else if (config.BuildingType == Main.BuildingBroken)
        {
            config.buildingCoins = building.coinsCost;
        }
    }

    private IEnumerator<Wait> SceneLoad(int scene)
    {
        yield return Wait.Seconds(SceneLoadDelay);
        Application.LoadScene(HogScene.NameOf(scene));
        yield return Wait.NextFrame;
    }

    private void SetInterface(bool shown)
    {
        main.topPanelComplete.SetActive(shown);
        main.leftPanel.SetActive(shown);
        main.indicateAnim.gameObject.SetActive(shown);
    }
}
