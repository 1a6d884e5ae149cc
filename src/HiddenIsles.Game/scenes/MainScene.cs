using HiddenIsles.Engine.Backends;
using HiddenIsles.Engine.Cameras;
using HiddenIsles.Engine.Inputs;
using HiddenIsles.Engine.Scenes;
using HiddenIsles.Game.Ads;
using HiddenIsles.Game.Content;
using HiddenIsles.Game.Features;
using HiddenIsles.Game.Map;
using HiddenIsles.Game.Shell;
using HiddenIsles.Game.State;
using HiddenIsles.Game.Ui;

namespace HiddenIsles.Game.Scenes;

/// <summary>
/// Builds the map scene "Main": the island camera, the drag surface, the islands with their buildings,
/// the map's screen and its controllers, and wires <see cref="Main"/> to all of it. Each part is built by
/// the view next to its controller; this only composes them.
/// </summary>
public static class MainScene
{
    public const string Name = "Main";

    public static Main Build(Scene scene, BaseConfig config, GameContent content, Advertising advertising)
    {
        var assets = scene.Application.Assets;
        var style = new UiStyle(assets);
        var islands = content.Islands;

        // The drag surface is made first so that its clamp runs before the hub's update each frame:
        // the indicator then always follows the camera where it is drawn. Presses that miss every button land here.
        var dragSurface = scene.CreateObject("MapDrag");
        var surface = dragSurface.AddComponent<BoxCollider>();
        surface.size = new System.Numerics.Vector2(10000f, 10000f);
        surface.sortingOrder = int.MinValue;
        var drag = dragSurface.AddComponent<MapDrag>();

        var main = scene.CreateObject("Main").AddComponent<Main>();
        main.baseConfig = config;
        drag.main = main;

        var cameraObject = scene.CreateObject("Camera");
        var camera = cameraObject.AddComponent<Camera>();
        camera.orthographicSize = islands.CameraSize;
        camera.backgroundColor = Color.FromHex(islands.SeaRgb);
        camera.transform.localPosition = new System.Numerics.Vector3(MapCamera.Island1X, 0f, MapCamera.CameraZ);
        main.mainCamera = camera;
        drag.mainCamera = camera;
        var mapCamera = cameraObject.AddComponent<MapCamera>();
        mapCamera.main = main;
        main.mapCamera = mapCamera;

        var navigation = scene.CreateObject("Navigation").AddComponent<Navigation>();
        navigation.main = main;
        main.navigation = navigation;
        var localization = scene.CreateObject("LocalizationMain").AddComponent<LocalizationMain>();
        localization.main = main;
        localization.settings = content.Settings;
        localization.achievementLadders = content.Achievements;
        main.localizationMain = localization;
        MapAudioView.Build(scene, main);

        var ads = scene.CreateObject("AdsManagerMain").AddComponent<AdsManagerMain>();
        ads.main = main;
        ads.adsBanner = advertising.NewBanner();
        ads.adsInterstitial = advertising.Interstitial;
        ads.adsRewarded = advertising.Rewarded;
        ads.adService = advertising.Ads;
        ads.consentService = advertising.Consent;
        main.adsManagerMain = ads;
        scene.CreateObject("AppServicesInit").AddComponent<AppServicesInit>().kit = advertising.AppServices;

        MapPuzzleView.BuildControllers(scene, main);
        DailyRewardView.BuildControllers(scene, main);
        MapWorldView.Build(scene, main, islands, content.Buildings.Buildings);
        BuildingEffectsView.BuildParticles(scene, main);
        MapScreenView.Build(scene, main, style, content);
        MapPuzzleView.BuildChests(scene, main, content.Puzzles);

        scene.StartInOrder(main);
        return main;
    }
}
