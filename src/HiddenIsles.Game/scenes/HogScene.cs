/*
 * Assembles one level scene in a single pass, with HogMain as the hub that the pieces are attached
 * to. Build creates the hub first, then the camera, world markers, screen, audio, ads, dialogs and
 * locations, storing references on the hub as they appear. Several view builders read what earlier
 * steps left on the hub, so the order of the steps is part of the contract. The scene is started
 * only after the last location is in place. GameScenes calls Build from the builder it registers
 * for each scene number, and GameSetup.StartLevel loads the scene by the name NameOf gives.
 */
using System.Globalization;
using System.Numerics;
using HiddenIsles.Engine.Animations;
using HiddenIsles.Engine.Backends;
using HiddenIsles.Engine.Cameras;
using HiddenIsles.Engine.Inputs;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Scenes;
using HiddenIsles.Engine.Ui;
using HiddenIsles.Game.Ads;
using HiddenIsles.Game.Content;
using HiddenIsles.Game.Level;
using HiddenIsles.Game.Shell;
using HiddenIsles.Game.State;
using HiddenIsles.Game.Ui;

namespace HiddenIsles.Game.Scenes;

/// <summary>
/// Builds a level scene "HogDefault{N}": the camera, the drag surface, the scene's locations and the
/// level's screen, and wires <see cref="HogMain"/> to all of it. Each part of the screen is built by
/// the view next to its controller; <see cref="Build"/> only composes them.
/// </summary>
public static class HogScene
{
    /// <summary>
    /// Registration and StartLevel both form the name through NameOf, so a changed prefix reaches
    /// both sides together.
    /// </summary>
    public const string NamePrefix = "HogDefault";

    /// <summary>Colour around the painted location (seen only at the very edges while panning).</summary>
    public static readonly Color Backdrop = Color.FromHex(0x0B3D6B);

    /// <summary>Name of level scene <paramref name="number"/>: "HogDefault2".</summary>
    public static string NameOf(int number) => NamePrefix + number.ToString(CultureInfo.InvariantCulture);

    /// <summary>Fills <paramref name="scene"/> with level scene <paramref name="number"/> and the locations of <paramref name="content"/> it holds.</summary>
    public static HogMain Build(Scene scene, int number, BaseConfig config, GameContent content, Advertising advertising)
    {
        var assets = scene.Application.Assets;
        var style = new UiStyle(assets);

        // Created before the rest because the view builders below take it as an argument and store
        // their results on it.
        var hogMain = scene.CreateObject("HogMain").AddComponent<HogMain>();
        hogMain.scene = number;
        hogMain.baseConfig = config;

        var camera = scene.CreateObject("Camera").AddComponent<Camera>();
        camera.transform.localPosition = new Vector3(0f, 0f, Locations.CameraZ);
        camera.backgroundColor = Backdrop;
        hogMain.hogCamera = camera;

        // Taps and drags on the picture that miss every listed object land here.
        var dragSurface = scene.CreateObject("LevelDrag");
        var surface = dragSurface.AddComponent<BoxCollider>();
        surface.size = new Vector2(1000f, 1000f);
        // The lowest possible order puts this surface behind every other collider, so it cannot
        // take a press meant for an object.
        surface.sortingOrder = int.MinValue;
        hogMain.levelDragCollider = surface;

        // Keeps the content's order, which also becomes the order of currentLocations.
        var own = content.Locations.Where(l => l.Scene == number).ToList();
        var extent = LocationExtent(own);
        // The markers stand half an extent either side of the origin: an extent 20 wide and 12
        // high gives left and right at -10 and 10, down and up at -6 and 6.
        hogMain.locationAnchorUp = WorldMarker(scene, "LocationAnchorUp", new Vector2(0f, extent.Y * 0.5f));
        hogMain.locationAnchorDown = WorldMarker(scene, "LocationAnchorDown", new Vector2(0f, -extent.Y * 0.5f));
        hogMain.locationAnchorLeft = WorldMarker(scene, "LocationAnchorLeft", new Vector2(-extent.X * 0.5f, 0f));
        hogMain.locationAnchorRight = WorldMarker(scene, "LocationAnchorRight", new Vector2(extent.X * 0.5f, 0f));

        var canvas = scene.CreateObject("Canvas");
        canvas.AddComponent<Canvas>();
        var top = TopPanelView.Build(canvas, style);
        var panel = ObjectPanelView.Build(canvas, style);
        var caption = LevelCompleteView.Build(canvas, style);
        hogMain.hand = TutorialHandView.Build(canvas, style);
        // ToDictionary throws on a repeated key, so level numbers must be unique among the
        // locations of one scene.
        hogMain.levelFeedback = LevelFeedback.Build(canvas, style, hogMain, own.ToDictionary(l => l.LevelNumber, l => l.Name));

        top.Controller.hogMain = hogMain;
        hogMain.hogInterface = panel.Root;
        hogMain.objectBg = panel.Slots;
        hogMain.hintButton = panel.HintButton;
        hogMain.bonusBg = panel.BonusBadge;
        hogMain.bonusImage = panel.BonusBar;
        hogMain.levelCompleteAnim = caption.Caption;

        // The inner edges of the two panels bound the picture's free area above and below; at the
        // sides no panel intrudes, so zero-sized nodes on the canvas edges serve.
        hogMain.interfaceAnchorUp = top.BottomEdge;
        hogMain.interfaceAnchorDown = panel.TopEdge;
        hogMain.interfaceAnchorLeft = UiNode.Create(canvas, "InterfaceAnchorLeft", Vector2.Zero, UiAnchor.Left);
        hogMain.interfaceAnchorRight = UiNode.Create(canvas, "InterfaceAnchorRight", Vector2.Zero, UiAnchor.Right);

        var localization = scene.CreateObject("HogLocalization").AddComponent<HogLocalization>();
        localization.hogMain = hogMain;
        localization.topPanelCoinsText = top.Coins;
        localization.topPanelCrystalText = top.Crystals;
        localization.currentHintCountText = panel.HintCount;
        localization.bonusMultiplyText = panel.BonusText;
        localization.levelCompleteText = caption.Text;
        localization.settings = content.Settings;
        hogMain.hogLocalization = localization;

        HogAudioView.Build(scene, hogMain);
        hogMain.findEffect = LevelEffects.Find(scene);
        LevelControlsView.Build(scene, hogMain, dragSurface, top.Root, panel.HintButton);

        var adsManager = scene.CreateObject("AdsManagerHog").AddComponent<AdsManagerHog>();
        adsManager.hogMain = hogMain;
        // Each scene asks for a banner of its own, while the interstitial and rewarded services
        // are the same objects the map scene receives.
        adsManager.adsBanner = advertising.NewBanner();
        adsManager.adsInterstitial = advertising.Interstitial;
        adsManager.adsRewarded = advertising.Rewarded;
        hogMain.adsManagerHog = adsManager;
        // The dialogs read hogNavigation, hogLocalization and hogSoundManager from the hub while
        // being built, so all three must be set by now; a later assignment would not reach the
        // handlers already bound.
        var popups = HogDialogsView.Build(scene, hogMain, style, top.Root);
        adsManager.hintIconAnim1 = HintsOfferView.BuildLevel(scene, hogMain, adsManager.ShowRewarded, popups);

        // Built after the hints offer page, because the win window's top panel with the coins has
        // to lie over that page.
        WinView.Build(scene, hogMain, content.Collection, own);
        LevelOverlayView.Build(scene, hogMain);

        hogMain.locations = scene.CreateObject("Locations");
        hogMain.locations.AddComponent<Locations>().hogMain = hogMain;
        // One clip is shared by all locations of the scene, so a change to it would show in each
        // of them.
        var foundClip = FoundClip();
        var built = new List<CurrentLocation>();
        foreach (var data in own)
        {
            var location = LocationView.Build(hogMain.locations, panel.Pictures, data, foundClip, assets);
            location.hogMain = hogMain;
            built.Add(location);
        }
        hogMain.currentLocations = [.. built];

        // Comes last, so that the components start with every reference above already assigned.
        scene.StartInOrder(hogMain);
        return hogMain;
    }

    /// <summary>The found object pops a little, then shrinks away; it ends at scale exactly 0.</summary>
    public static AnimationClip FoundClip() =>
        new AnimationClip(CurrentMask.FoundClip, 0.55f)
            .Scale(new Keyframe(0f, Vector3.One, Easing.QuadOut), new Keyframe(0.16f, new Vector3(1.35f, 1.35f, 1f), Easing.BackIn),
                new Keyframe(0.55f, Vector3.Zero));

    private static GameObject WorldMarker(Scene scene, string name, Vector2 at)
    {
        var marker = scene.CreateObject(name);
        marker.transform.localPosition = new Vector3(at, 0f);
        return marker;
    }

    /// <summary>The largest location of the scene: its edges bound the camera.</summary>
    private static Vector2 LocationExtent(IReadOnlyList<LocationData> locations)
    {
        // Starting from zero means a scene with no locations gets a zero extent, with all four
        // markers at the origin.
        var extent = Vector2.Zero;
        foreach (var data in locations)
        {
            // The maximum is taken per axis, so the result may match no single location: 20 by 10
            // and 16 by 12 give 20 by 12.
            extent = Vector2.Max(extent, new Vector2(data.Width, data.Height));
        }
        return extent;
    }
}
