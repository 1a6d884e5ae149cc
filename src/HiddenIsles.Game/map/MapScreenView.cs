/*
 * Builds the map's whole interface in code and hands the finished objects to Main,
 * LocalizationMain and MapCamera, which show, hide and fill them later. Build calls its helpers in
 * drawing order, so a node created later on the same canvas lies over the earlier ones. Several
 * parts start inactive and wait to be switched on. Main must already hold its navigation, sound
 * manager, ads manager, map camera and localization, because they are read or bound to buttons
 * here. Build has to run before MapCamera.CameraInit, which ends in OfferArrows and so needs both
 * arrows.
 */
using System.Numerics;
using HiddenIsles.Engine.Animations;
using HiddenIsles.Engine.Backends;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Scenes;
using HiddenIsles.Engine.Ui;
using HiddenIsles.Game.Content;
using HiddenIsles.Game.Features;
using HiddenIsles.Game.Level;
using HiddenIsles.Game.Shell;
using HiddenIsles.Game.Ui;

namespace HiddenIsles.Game.Map;

/// <summary>
/// The map's screen over the islands, back to front: the building indicator, the island arrows, the
/// full pages (collection, achievements) on their backdrop, the top panel with the stars, coins and
/// crystals, the tutorial cover, the lobby, the tutorial hand and the cover that swallows taps during a
/// glide; over all of it the loading cover and the notice.
/// </summary>
public static class MapScreenView
{
    public const float TopPanelHeight = 150f;
    public const float CounterWidth = 280f;
    /// <summary>
    /// The bubble's corner radius, rim, icon size and tap area are all computed from this, so they
    /// follow when it changes; the stem and the timer bar's heights are fixed numbers.
    /// </summary>
    public const float IndicatorSize = 150f;
    /// <summary>How far above the building's foot the indicator's bubble floats, in reference units.</summary>
    public const float IndicatorLift = 150f;
    public const float ArrowSize = 120f;
    public const int OverlayOrder = 2;
    /// <summary>The pages begin under the top panel, whose counters stay in view (a claimed star lands there).</summary>
    public const float PagesTop = TopPanelHeight + 24f;
    /// <summary>A page's body under its banner on a 1080 × 1920 screen.</summary>
    public const float PageBodyHeight = 1920f - PagesTop - Popups.PageHeader;
    /// <summary>The first-start cover: dark enough that only the Play button stands out.</summary>
    public static readonly Color TutorialCover = Palette.Dim.WithAlpha(0.72f);

    /// <summary>
    /// The order of the calls is the stacking order, so moving one changes what covers what. The
    /// top panel, for example, comes after the pages so that their backdrop cannot hide the
    /// counters.
    /// </summary>
    public static void Build(Scene scene, Main main, UiStyle style, GameContent content)
    {
        var canvas = scene.CreateObject("Canvas");
        canvas.AddComponent<Canvas>();
        var localization = main.localizationMain;

        // The scene's one dim layer: each dialog moves it under itself as it opens.
        var dimmer = Dimmers.Create(canvas);
        // Popups gets the same dimmer, so the object stored in Main and the one the dialogs move
        // beneath themselves are one layer.
        main.blackTransparentBg = dimmer.gameObject;
        var popups = new Popups(style, dimmer, main.soundManager);
        Indicator(canvas, main, style);
        Arrows(canvas, main, style);
        Pages(canvas, main, popups, content);
        TopPanel(canvas, main, style, localization);

        // The cover is created before the lobby and therefore lies under it, which is what leaves
        // the Play button bright. It catches the pointer, so the arrows and pages beneath do not
        // take taps while it is up.
        main.tutorialBlackBg = UiNode.Layer(canvas, "TutorialBlackBg", TutorialCover, null, 0f, catchesPointer: true).gameObject;
        main.tutorialBlackBg.SetActive(false);

        LobbyView.Build(canvas, main, style);

        BuildingPopupView.Build(canvas, main, popups);
        BoostPopupView.Build(canvas, main, popups);
        MapDialogsView.Build(canvas, main, popups);
        // The view returns its popup and two texts: Main keeps the popup to show it, and the
        // localization keeps the texts to fill them.
        var notAvailable = NotAvailableView.Build(canvas, popups, main.navigation.NotAvailableOff);
        main.adsNotAvailable = notAvailable.Popup;
        localization.adsNotAvailableText = notAvailable.Message;
        localization.okButtonText = notAvailable.Ok;
        BuildingEffectsView.BuildStar(canvas, main, style);
        MapPuzzleView.BuildKeyShop(canvas, main, popups);
        MapPuzzleView.BuildCrystalFlight(canvas, main, style);

        main.hand = TutorialHandView.Build(canvas, style);
        // Fully clear but still catching the pointer. MapCamera.NextIsland switches it on before
        // the first glide step and off after the last, so a second tap cannot start another glide.
        // It is the last node on this canvas because it has to lie over everything a tap could
        // reach.
        main.raycastTransparentBg = UiNode.Layer(canvas, "RaycastTransparentBg", Color.Clear, null, 0f, catchesPointer: true).gameObject;
        main.raycastTransparentBg.SetActive(false);

        // A second canvas with a higher sorting order keeps the notice and the loader above every
        // dialog of the first one, whatever is opened there. The loader is built after the notice
        // and so covers it.
        var overlay = scene.CreateObject("OverlayCanvas");
        overlay.AddComponent<Canvas>().sortingOrder = OverlayOrder;
        var notice = NoInternetView.Build(overlay, style);
        main.noInternet = notice.Notice;
        localization.noInternetText = notice.Text;
        var loader = LoaderView.Build(overlay, style);
        main.loader = loader.Root;
        localization.supportText = loader.Support;
        localization.versionText = loader.Version;
    }

    private static void Pages(GameObject canvas, Main main, Popups popups, GameContent content)
    {
        // The backdrop hangs on the canvas and not on Pages, so it fills the whole screen,
        // including the strip behind the top panel.
        main.bgUi = UiNode.Layer(canvas, "BgUi", Palette.Ocean.Top, Palette.Ocean.Edge, 0f, catchesPointer: true).gameObject;
        main.bgUi.SetActive(false);
        // With a stretch anchor the size is added to the parent's. Taking 174 off the height and
        // moving the centre down by half of that, 87, lowers the top edge by 174 and leaves the
        // bottom edge where it was. On a 1920 high canvas the pages are 1746 high.
        var pages = UiNode.Create(canvas, "Pages", new Vector2(0f, -PagesTop), UiAnchor.Stretch, new Vector2(0f, -PagesTop * 0.5f));
        CollectionView.Build(pages, main, popups, content.Collection);
        AchievementsView.Build(pages, main, popups, content.Achievements);
        main.adsManagerMain.hintIconAnim1 = HintsOfferView.BuildMap(pages, main, main.adsManagerMain.ShowRewarded, popups);
        MapPuzzleView.BuildPage(pages, main, popups, content.Puzzles);
        DailyRewardView.BuildPage(pages, main, popups, content.Wheel);
    }

    /// <summary>A bubble on a stem that floats over the current building, with one icon per state.</summary>
    private static void Indicator(GameObject canvas, Main main, UiStyle style)
    {
        // The root has no size and is anchored bottom left, so it is the point to place at the
        // building's foot. The bubble hangs above it as a child and can bob without disturbing
        // that position.
        var root = UiNode.Create(canvas, "Indicator", Vector2.Zero, UiAnchor.BottomLeft);
        var lift = new Vector3(0f, IndicatorLift, 0f);
        var bubble = UiNode.Create(root, "Bubble", new Vector2(IndicatorSize, IndicatorSize), UiAnchor.Center, new Vector2(lift.X, lift.Y));
        // The stem is created before the face, so its upper end is hidden behind the bubble and
        // only the part below shows.
        UiNode.Shape(bubble, "Stem", UiAnchor.Bottom, new Vector2(0f, -28f), new Vector2(18f, 70f), Palette.Sand.Edge, Palette.Sand.Edge, 9f);
        UiNode.Layer(bubble, "Shadow", Palette.Shadow, null, IndicatorSize * 0.5f, new Vector2(8f, 8f), new Vector2(0f, -10f));
        // The rim is 12 units larger than the bubble, 6 on each side, so its radius also grows by
        // 6 to keep the two circles concentric: 75 becomes 81.
        UiNode.Layer(bubble, "Rim", Palette.Gold.Edge, null, IndicatorSize * 0.5f + 6f, new Vector2(12f, 12f));
        UiNode.Face(bubble, "Face", Palette.Sand, IndicatorSize * 0.5f);
        UiNode.Gloss(bubble, new Vector2(IndicatorSize, IndicatorSize), IndicatorSize * 0.5f);

        var icon = new Vector2(IndicatorSize * 0.7f, IndicatorSize * 0.7f);
        // The four tool icons share one handler; they differ in picture only. All icons sit on the
        // same spot, so the active one decides what a tap does.
        main.hammerIndicate = IndicatorIcon(bubble, "HammerIndicate", main.Assets.Texture("art/tools/hammer.png"), icon, main.IndicateBrokenButtonClick).Root;
        main.axIndicate = IndicatorIcon(bubble, "AxIndicate", main.Assets.Texture("art/tools/axe.png"), icon, main.IndicateBrokenButtonClick).Root;
        main.pickIndicate = IndicatorIcon(bubble, "PickIndicate", main.Assets.Texture("art/tools/pick.png"), icon, main.IndicateBrokenButtonClick).Root;
        main.wandIndicate = IndicatorIcon(bubble, "WandIndicate", main.Assets.Texture("art/tools/wand.png"), icon, main.IndicateBrokenButtonClick).Root;
        var timer = IndicatorIcon(bubble, "TimerIndicate", style.Icon("timer"), icon, main.IndicateProgressButtonClick);
        // The bar hangs on the timer's picture and so shows and hides with the timer icon. The
        // track is 113 × 22 and the fill 105 × 14, which leaves an even border of 4.
        UiNode.Shape(timer.Picture, "TimerTrack", UiAnchor.Bottom, new Vector2(0f, -14f), new Vector2(icon.X + 8f, 22f),
            Palette.Well.Top, Palette.Well.Bottom, 11f);
        var fill = UiNode.Shape(timer.Picture, "TimerPicto", UiAnchor.Bottom, new Vector2(0f, -14f), new Vector2(icon.X, 14f),
            Palette.Leaf.Top, Palette.Leaf.Bottom, 7f);
        // Horizontal filling lets the progress be shown by the fill amount, without resizing the
        // shape.
        fill.fillMethod = FillMethod.Horizontal;
        main.timerIndicate = timer.Root;
        main.timerPictoIndicate = fill;
        main.completeIndicate = IndicatorIcon(bubble, "CompleteIndicate", style.Icon("check"), icon, main.IndicateCompleteButtonClick).Root;

        // Each key includes the lift, because the track sets the bubble's position itself; a key
        // without it would drop the bubble onto the foot. The bubble rises 18 units in 0.7 seconds
        // and ends where it began, so the loop has no jump.
        var bob = root.AddComponent<Animation>();
        bob.AddClip(new AnimationClip("float", 1.4f, WrapMode.Loop)
            .Track(AnimatedProperty.Position, "Bubble", new Keyframe(0f, lift, Easing.QuadInOut),
                new Keyframe(0.7f, lift + new Vector3(0f, 18f, 0f), Easing.QuadInOut), new Keyframe(1.4f, lift)));
        main.indicateAnim = bob;
        root.SetActive(false);
    }

    /// <summary>One icon of the bubble; the whole bubble is its tap area.</summary>
    private static (GameObject Root, GameObject Picture) IndicatorIcon(GameObject bubble, string name, Texture texture, Vector2 size, Action onClick)
    {
        var root = UiNode.Create(bubble, name, new Vector2(IndicatorSize, IndicatorSize));
        root.AddComponent<Button>().onClick = onClick;
        return (root, UiNode.Picture(root, "Picture", texture, size).gameObject);
    }

    private static void Arrows(GameObject canvas, Main main, UiStyle style)
    {
        var camera = main.mapCamera;
        // The centre is half the arrow's size plus 28 from the screen edge, 88 in all, which
        // leaves a 28 unit margin. The right arrow mirrors this with negative values.
        camera.leftArrow = Buttons.CreateRound(canvas, "LeftArrow", style.Icon("back"), ButtonVariant.Secondary, ArrowSize,
            camera.islandCameraMoveLeft).Place(UiAnchor.BottomLeft, new Vector2(ArrowSize * 0.5f + 28f, LobbyView.PlayFromBottom)).Root;
        camera.rightArrow = Buttons.CreateRound(canvas, "RightArrow", style.Icon("next"), ButtonVariant.Secondary, ArrowSize,
            camera.islandCameraMoveRight).Place(UiAnchor.BottomRight, new Vector2(-ArrowSize * 0.5f - 28f, LobbyView.PlayFromBottom)).Root;
        // Both stay hidden until MapCamera.OfferArrows decides from the island in view and the
        // player's progress.
        camera.leftArrow.SetActive(false);
        camera.rightArrow.SetActive(false);
    }

    /// <summary>A rounded ocean board across the top holding the three counters, stars first.</summary>
    private static void TopPanel(GameObject canvas, Main main, UiStyle style, LocalizationMain localization)
    {
        // The panel is 24 narrower than the screen, 12 on each side. Its centre lies 89 below the
        // top edge, so it spans 14 to 164 and ends 10 above PagesTop.
        var root = UiNode.Create(canvas, "TopPanelComplete", new Vector2(-24f, TopPanelHeight), UiAnchor.TopStretch,
            new Vector2(0f, -TopPanelHeight * 0.5f - 14f));
        UiNode.Layer(root, "Shadow", Palette.Shadow, null, 48f, new Vector2(0f, 4f), new Vector2(0f, -12f));
        UiNode.Layer(root, "Rim", Palette.Ocean.Edge, null, 50f, new Vector2(10f, 10f), catchesPointer: true);
        var face = UiNode.Face(root, "Face", Palette.Ocean, 46f);
        UiNode.Gloss(face.gameObject, new Vector2(1040f, TopPanelHeight), 46f);
        // On a 1080 wide canvas the panel is 1056 wide, and the counters span 58 to 338, 404 to
        // 684 and 750 to 1030, with equal gaps of 66. The 16 that shifts the middle one balances
        // the unequal side margins of 58 and 26. Stars alone gets a tap handler.
        var stars = Counters.Create(root, style, "Stars", style.Icon("star"), "", localization.TopPanelChangeCountStarsText,
                main.navigation.StarsDescriptionOn, CounterWidth)
            .Place(UiAnchor.Left, new Vector2(CounterWidth * 0.5f + 58f, 4f));
        var coins = Counters.Create(root, style, "Coins", style.Icon("coin"), "", localization.TopPanelChangeCountCoinsText, width: CounterWidth)
            .Place(UiAnchor.Center, new Vector2(16f, 4f));
        var crystals = Counters.Create(root, style, "Crystals", style.Icon("crystal"), "", localization.TopPanelChangeCountCrystalsText,
            width: CounterWidth).Place(UiAnchor.Right, new Vector2(-CounterWidth * 0.5f - 26f, 4f));
        localization.topPanelStarsText = stars.Number;
        localization.topPanelCoinsText = coins.Number;
        localization.topPanelCrystalText = crystals.Number;
        // MapDrag.OnPointerUp reads whether this object is active to tell if the interface is
        // hidden, so it must stay the panel's root.
        main.topPanelComplete = root;
    }
}
