/*
 * Builds the win window once as a tree of hidden objects and hands each part to the object that
 * later drives it. Build makes the canvas, then the layers from back to front, and stores handles
 * in HogMain, Win and the localization object, which fill the texts and show the parts. The
 * private helpers each make one piece and attach its animation clip without playing it, except for
 * the few set to start by themselves. WinScreen.RecordParts looks those components up afterwards,
 * so it must run after Build, and WinScreen.Open plays the opening clip by its name.
 */
using System.Numerics;
using HiddenIsles.Engine.Animations;
using HiddenIsles.Engine.Backends;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Particles;
using HiddenIsles.Engine.Scenes;
using HiddenIsles.Engine.Ui;
using HiddenIsles.Game.Content;
using HiddenIsles.Game.Ui;

namespace HiddenIsles.Game.Level;

/// <summary>
/// The win window on its own canvas over the level: a blue backdrop, the coins panel at the top, a
/// star ribbon, a card with the score, the title, the reward and the collection bar with the item's
/// picture, the Home and Play buttons, three confetti bursts and the tap-to-skip surface over it all.
/// Everything starts hidden; <see cref="HogMain"/> and <see cref="Win"/> show it step by step.
/// </summary>
public static class WinView
{
    /// <summary>
    /// WinScreen.Open plays this clip by the same constant, and the clip's last event is what
    /// starts the win sequence.
    /// </summary>
    public const string OpenClip = "winOpen";
    /// <summary>
    /// Shared by many parts without a clash, because each part carries its own Animation component
    /// with a single clip of this name.
    /// </summary>
    public const string AppearClip = "appear";
    public const string UnlockClip = "unlock";
    public const int CanvasOrder = 1;

    /// <summary>
    /// Used for both the window object and the card panel, so the two coincide. Offsets from the
    /// centre inside the window therefore run to 470 sideways and 530 up or down before they leave
    /// the card.
    /// </summary>
    private static readonly Vector2 _cardSize = new(940f, 1060f);
    /// <summary>
    /// Fits the round collection button of 290 with 20 to spare on each side.
    /// </summary>
    private static readonly Vector2 _pictureSize = new(250f, 250f);

    public const string SkipCue = "TAP TO SKIP";
    public const string CollectionLabel = "COLLECTION";

    /// <summary>
    /// Needs hogMain.hogLocalization and hogMain.baseConfig.collectionScore to be set already: the
    /// first receives the text handles, the second decides how many item pictures are made.
    /// Creation order is also the layering, so a part moved up or down in this method may end up
    /// behind or in front of its neighbours.
    /// </summary>
    public static void Build(Scene scene, HogMain hogMain, CollectionSets collection, IReadOnlyList<LocationData> locations)
    {
        var assets = scene.Application.Assets;
        var style = new UiStyle(assets);
        var localization = hogMain.hogLocalization;
        var canvasObject = scene.CreateObject("WinCanvas");
        canvasObject.AddComponent<Canvas>().sortingOrder = CanvasOrder;

        var background = UiNode.Layer(canvasObject, "Background", Palette.Ocean.Top, Palette.Ocean.Edge, 0f, catchesPointer: true);
        hogMain.background = background.gameObject;
        // WinBackdrop.Awake reads the image's colours as the plain look to return to, so the image
        // must be assigned before Awake runs and carry its final gradient by then.
        var backdrop = background.gameObject.AddComponent<WinBackdrop>();
        backdrop.hogMain = hogMain;
        backdrop.image = background;
        // Locations without a Surround are left out, which makes the lookup in WinBackdrop fail
        // and the plain gradient stay. Two locations with the same LevelNumber would make
        // ToDictionary throw.
        backdrop.blurred = locations.Where(l => l.Surround != null).ToDictionary(l => l.LevelNumber, l => assets.Texture(l.Surround!));

        var topPanel = TopPanel(canvasObject, style, localization);
        hogMain.topPanelWin = topPanel.Root;
        hogMain.topPanelCoinsCountAnim = topPanel.Counter;

        var window = UiNode.Create(canvasObject, "WinWindow", _cardSize, UiAnchor.Center, new Vector2(0f, 20f));
        var win = window.AddComponent<Win>();
        win.hogMain = hogMain;
        hogMain.win = win;
        // The event sits at 0.45, the clip's full length, so WinWindowReady is called only once
        // the window has reached its full size. If the length changes, the last keyframe and the
        // event must change with it.
        window.AddComponent<Animation>().AddClip(new AnimationClip(OpenClip, 0.45f)
            .Scale(new Keyframe(0f, new Vector3(0.3f, 0.3f, 1f), Easing.BackOut), new Keyframe(0.45f, Vector3.One))
            .Event(0.45f, win.WinWindowReady));

        Panels.Create(window, "Card", PanelKind.Ocean, _cardSize);
        // After the card, which would otherwise cut the lower half of the stars.
        hogMain.winText = StarRibbon(window, style, hogMain);

        var title = Labels.Title(window, style, "ResultTitle", "", new Vector2(860f, 130f), TypeScale.Hero * 0.8f)
            .gameObject.Place(UiAnchor.Center, new Vector2(0f, 380f));
        title.RequireComponent<Text>().outlineColor = Palette.Gold.Edge;
        hogMain.winTitle = Pop(title, 1.35f);
        // WinStars looks this text up among the win titles on each update to choose the number of
        // lit stars; a text that is not in that list lights none.
        localization.winTitleText = title.RequireComponent<Text>();

        // Right-aligned in a box 400 wide centred at -170, so the text ends at x = 30, and the
        // number beside it starts from its own left edge.
        var scoreCaption = Labels.Caption(window, style, "ScoreCaption", "", new Vector2(400f, 90f), TypeScale.Title * 0.8f);
        scoreCaption.alignment = TextAlignment.Right;
        hogMain.scoreCaption = scoreCaption.gameObject.Place(UiAnchor.Center, new Vector2(-170f, 230f));
        localization.scoreText = scoreCaption;
        // The box spans 110 to 470. At the peak of 1.15 its half width grows from 180 to 207,
        // which moves the left edge to 83, still clear of the caption's end at 30.
        var scoreNumber = Labels.Title(window, style, "ScoreNumber", "", new Vector2(360f, 100f), TypeScale.Title);
        scoreNumber.alignment = TextAlignment.Left;
        // The numbers pop around their centres; kept far enough right that the peak never touches the caption.
        hogMain.scoreNumber = Pop(scoreNumber.gameObject.Place(UiAnchor.Center, new Vector2(290f, 230f)), 1.15f);
        localization.scoreCountText = scoreNumber;

        var rewardCaption = Labels.Caption(window, style, "RewardCaption", "", new Vector2(400f, 90f), TypeScale.Title * 0.8f);
        rewardCaption.alignment = TextAlignment.Right;
        hogMain.rewardCaption = rewardCaption.gameObject.Place(UiAnchor.Center, new Vector2(-170f, 100f));
        localization.rewardText = rewardCaption;
        // The coin fills 40 to 160, between the caption's end at 30 and the number's left edge at
        // 195. That edge comes in to 172.5 at the number's peak, so there is little room to widen
        // any of the three.
        hogMain.rewardCoinIcon = CoinIcon(window, style, new Vector2(100f, 104f));
        var rewardNumber = Labels.Title(window, style, "RewardNumber", "", new Vector2(300f, 100f), TypeScale.Title);
        rewardNumber.alignment = TextAlignment.Left;
        rewardNumber.color = Color.White;
        hogMain.rewardNumber = Pop(rewardNumber.gameObject.Place(UiAnchor.Center, new Vector2(345f, 100f)), 1.15f);
        localization.coinsCountText = rewardNumber;

        Collection(window, style, scene, hogMain, win, collection);

        // Home and Play are children of the canvas, not of the window, so they neither scale with
        // the opening clip nor vanish with the window; WinScreen.Hide switches them off one by
        // one.
        var home = Buttons.CreateRound(canvasObject, "HomeButton", style.Icon("home"), ButtonVariant.Secondary, 170f, win.HomeButtonClick)
            .Place(UiAnchor.Bottom, new Vector2(-330f, 230f));
        hogMain.homeButton = Appearing(home.Root);
        var indicate = Badges.Create(home.Root, style, "Indicate", "!");
        // Makes the badge's first clip the component's current one; the badge must come with at
        // least one clip.
        indicate.Animation.clip = indicate.Animation.Clips[0];
        hogMain.homeButtonIndicate = indicate.Root;
        var play = Buttons.Create(canvasObject, style, "PlayButton", "", ButtonVariant.Primary, new Vector2(560f, 170f), win.PlayButtonClick,
            style.Icon("play")).Place(UiAnchor.Bottom, new Vector2(110f, 230f));
        hogMain.playButton = Appearing(play.Root);
        localization.winPlayButtonText = play.Label!;

        // The side bursts mirror each other in place and direction: 75 and 105 lie 15 to either
        // side of the middle burst's 90.
        hogMain.confetti1 = Confetti(canvasObject, "Confetti1", new Vector2(-330f, 300f), 75f);
        hogMain.confetti2 = Confetti(canvasObject, "Confetti2", new Vector2(330f, 300f), 105f);
        hogMain.confetti3 = Confetti(canvasObject, "Confetti3", new Vector2(0f, 520f), 90f);

        // Created last so that it lies over the buttons too. While it is active it takes the taps
        // meant for them, so it has to be switched off before Home and Play can be used.
        var collider = UiNode.Create(canvasObject, "WinCollider", Vector2.Zero, UiAnchor.Stretch);
        collider.AddComponent<RaycastTarget>();
        collider.AddComponent<WinBackground>().hogMain = hogMain;
        hogMain.winCollider = collider;
        var skip = Labels.Caption(collider, style, "SkipCue", SkipCue, new Vector2(600f, 80f), TypeScale.Body)
            .gameObject.Place(UiAnchor.Bottom, new Vector2(0f, 250f));
        // The first and last keyframes are equal, so the loop restarts without a jump.
        var blink = skip.AddComponent<Animation>();
        blink.AddClip(new AnimationClip("blink", 1.4f, WrapMode.Loop)
            .Scale(new Keyframe(0f, Vector3.One, Easing.QuadInOut), new Keyframe(0.7f, new Vector3(1.08f, 1.08f, 1f), Easing.QuadInOut),
                new Keyframe(1.4f, Vector3.One)));
        blink.playAutomatically = true;

        // Only the outer objects are listed, since the texts, coin, ribbon and collection go with
        // the window. WinScreen.Hide also switches off several of those children, so that opening
        // the window does not reveal them all at once.
        foreach (var hidden in new[] { hogMain.background, hogMain.topPanelWin, window, hogMain.winCollider })
        {
            hidden.SetActive(false);
        }
    }

    private static (GameObject Root, Animation Counter) TopPanel(GameObject canvas, UiStyle style, Shell.HogLocalization localization)
    {
        const float Height = TopPanelView.Height;
        // The offset of half the height below the top edge puts the panel's upper side flush with
        // the screen's.
        var root = UiNode.Create(canvas, "TopPanelWin", new Vector2(0f, Height), UiAnchor.TopStretch, new Vector2(0f, -Height * 0.5f));
        UiNode.Layer(root, "Board", Palette.Ocean.Bottom, Palette.Ocean.Edge, 0f, catchesPointer: true);
        // The size is relative to the panel: Height + (12 - Height) leaves a strip 12 high, and
        // its centre 6 above the lower edge makes it sit exactly along the bottom.
        UiNode.Layer(root, "Rim", Palette.Gold.Top, Palette.Gold.Edge, 0f, new Vector2(0f, 12f - Height), new Vector2(0f, -Height * 0.5f + 6f));
        var counter = Counters.Create(root, style, "Coins", style.Icon("coin"), "", localization.TopPanelChangeCountCoinsText, width: 340f)
            .Place(UiAnchor.Center, new Vector2(0f, 4f));
        localization.winTopPanelCoinsText = counter.Number;
        // Read after placement, because the clip's keys are absolute local positions: it starts
        // one full panel height above this point and ends on it. A panel moved later would be
        // pulled back here by the clip.
        var rest = root.transform.localPosition;
        root.AddComponent<Animation>().AddClip(new AnimationClip(AppearClip, 0.35f)
            .Position(new Keyframe(0f, rest + new Vector3(0f, Height, 0f), Easing.QuadOut), new Keyframe(0.35f, rest)));
        counter.Pulse.clip = counter.Pulse.Clips[0];
        return (root, counter.Pulse);
    }

    private static GameObject StarRibbon(GameObject window, UiStyle style, HogMain hogMain)
    {
        var ribbon = UiNode.Create(window, "WinText", new Vector2(620f, 150f), UiAnchor.Top, new Vector2(0f, 40f));
        UiNode.Layer(ribbon, "Shadow", Palette.Shadow, null, 60f, offset: new Vector2(0f, -10f));
        UiNode.Layer(ribbon, "Rim", Palette.Gold.Edge, null, 60f, new Vector2(10f, 10f));
        var face = UiNode.Face(ribbon, "Face", Palette.Gold, 56f);
        UiNode.Gloss(face.gameObject, new Vector2(620f, 150f), 56f);
        var star = style.Icon("star");
        var stars = ribbon.AddComponent<WinStars>();
        stars.hogMain = hogMain;
        // WinStars lights by index, so the order matters: a title at index 2 earns two stars,
        // which are the left and the middle. Their colours are rewritten on each update, so a tint
        // set here would not last.
        stars.stars =
        [
            UiNode.Picture(ribbon, "StarLeft", star, new Vector2(150f, 150f), UiAnchor.Center, new Vector2(-190f, -6f)),
            UiNode.Picture(ribbon, "StarMiddle", star, new Vector2(210f, 210f), UiAnchor.Center, new Vector2(0f, 24f)),
            UiNode.Picture(ribbon, "StarRight", star, new Vector2(150f, 150f), UiAnchor.Center, new Vector2(190f, -6f)),
        ];
        var swing = ribbon.AddComponent<Animation>();
        swing.AddClip(new AnimationClip(AppearClip, 0.5f)
            .Scale(new Keyframe(0f, new Vector3(0.2f, 0.2f, 1f), Easing.BackOut), new Keyframe(0.5f, Vector3.One)));
        // WinScreen keeps no handle on this animation, unlike those of the title and the numbers,
        // so it has to start by itself.
        swing.playAutomatically = true;
        return ribbon;
    }

    /// <summary>The coin beside the reward: it drops into place and fades in.</summary>
    private static GameObject CoinIcon(GameObject window, UiStyle style, Vector2 at)
    {
        var icon = UiNode.Picture(window, "RewardCoinIcon", style.Icon("coin"), new Vector2(120f, 120f), UiAnchor.Center, at);
        // The clip drops the coin from 140 above this point back onto it, while the fade is
        // already complete at 0.2, halfway down. WinScreen records the same position and the
        // image's colour, which must happen before the clip changes them.
        var rest = icon.transform.localPosition;
        icon.gameObject.AddComponent<Animation>().AddClip(new AnimationClip(AppearClip, 0.4f)
            .Position(new Keyframe(0f, rest + new Vector3(0f, 140f, 0f), Easing.BackOut), new Keyframe(0.4f, rest))
            .Alpha(new Keyframe(0f, 0f), new Keyframe(0.2f, 1f)));
        return icon.gameObject;
    }

    /// <summary>
    /// Fills the collection handles of Win and the update caption of HogMain. The picture button,
    /// its lock patch and the progress bar share one well in the lower part of the card.
    /// </summary>
    private static void Collection(GameObject window, UiStyle style, Scene scene, HogMain hogMain, Win win, CollectionSets collection)
    {
        var assets = scene.Application.Assets;
        var part = UiNode.Create(window, "WinCollection", new Vector2(860f, 360f), UiAnchor.Center, new Vector2(0f, -250f));
        UiNode.Layer(part, "Well", Palette.Well.Top, Palette.Well.Bottom, 40f);
        win.winCollection = part;
        Labels.Caption(part, style, "Label", CollectionLabel, new Vector2(470f, 64f), TypeScale.Body, Palette.Gold.Top)
            .gameObject.Place(UiAnchor.Center, new Vector2(150f, 125f));

        var frame = Buttons.CreateRound(part, "CollectionButton", style.Icon("collection"), ButtonVariant.Reward, 290f,
            win.CollectionButtonClick).Place(UiAnchor.Left, new Vector2(175f, 0f));
        // The item pictures take the place of the button's own icon, which would otherwise show
        // behind them.
        frame.Icon!.gameObject.SetActive(false);

        var holder = UiNode.Create(frame.Root, "ImagesCollection", _pictureSize, UiAnchor.Center, new Vector2(0f, 8f));
        var images = holder.AddComponent<ImagesCollection>();
        // One picture per entry of collectionScore, with index i holding collection.Item(i); the
        // collection must have an item for each entry. All start inactive.
        var count = hogMain.baseConfig.collectionScore.Length;
        images.imagesCollection = new GameObject[count];
        for (var i = 0; i < count; i++)
        {
            var picture = UiNode.Picture(holder, "Item" + i, assets.Texture(collection.Item(i).Picture), _pictureSize).gameObject;
            picture.SetActive(false);
            images.imagesCollection[i] = picture;
        }
        win.imagesCollection = images;

        var patch = UiNode.Picture(frame.Root, "Patch", style.Icon("lock-square"), new Vector2(120f, 120f), UiAnchor.BottomRight,
            new Vector2(-30f, 30f)).gameObject;
        // Swells to 1.4 at 0.2, then shrinks and fades to nothing at 0.5. Since the last keys are
        // scale 0 and alpha 0, a patch that is to be seen again needs both restored.
        patch.AddComponent<Animation>().AddClip(new AnimationClip(UnlockClip, 0.5f)
            .Scale(new Keyframe(0f, new Vector3(1f, 1f, 0f), Easing.QuadOut), new Keyframe(0.2f, new Vector3(1.4f, 1.4f, 0f), Easing.QuadIn),
                new Keyframe(0.5f, new Vector3(0f, 0f, 0f)))
            .Alpha(new Keyframe(0f, 1f), new Keyframe(0.2f, 1f), new Keyframe(0.5f, 0f)));
        win.winCollectionPatch = patch;

        var bar = ProgressBars.Create(part, style, "CollectionBar", new Vector2(470f, 80f), 0f, Palette.Gold, "")
            .Place(UiAnchor.Center, new Vector2(150f, 40f));
        win.winCollectionProgressFill = bar.Fill;
        // Win keeps writing to this label, but it is made invisible below; the text the player
        // reads is winCollectionShownText.
        win.winCollectionProgressText = bar.Label!;
        // The rules' counter may run past its threshold ("240 / 50" once an item is completed with points to
        // spare); players read that as a fault, so what they see stops at the threshold.
        bar.Label!.color = bar.Label.color.WithAlpha(0f);
        // The outline has its own colour, so clearing the text's alpha alone would not remove it.
        bar.Label.outlineWidth = 0f;
        // Takes font, size and box from the hidden label, so it appears exactly where that one
        // would.
        var shown = UiNode.Label(bar.Root, "Shown", "", bar.Label.font!, bar.Label.fontSize, Palette.TextLight, 4f, Palette.Ink,
            bar.Label.gameObject.RequireComponent<UiRect>().size);
        win.winCollectionShownText = shown;

        var updated = Labels.Caption(part, style, "CollectionUpdate", "", new Vector2(520f, 70f), TypeScale.Body, Palette.Gold.Top);
        hogMain.collectionUpdateCaption = Pop(updated.gameObject.Place(UiAnchor.Center, new Vector2(150f, -70f)), 1.2f);
        hogMain.hogLocalization.collectionUpdateText = updated;
        // The component exists because Pop has just added it.
        var clip = hogMain.collectionUpdateCaption.RequireComponent<Animation>();
        clip.playAutomatically = true;
    }

    /// <summary>A text that pops in bigger than its size and fades up (score, reward, title).</summary>
    private static GameObject Pop(GameObject shown, float peak)
    {
        // The scale passes the peak at 0.18 and settles at 1, with the fade finished by 0.15,
        // before the peak. The clip ends at Vector3.One whatever the object's scale was, so it
        // suits only parts that rest at scale 1.
        var animation = shown.AddComponent<Animation>();
        animation.AddClip(new AnimationClip(AppearClip, 0.4f)
            .Scale(new Keyframe(0f, new Vector3(0.3f, 0.3f, 1f), Easing.QuadOut), new Keyframe(0.18f, new Vector3(peak, peak, 1f), Easing.QuadInOut),
                new Keyframe(0.4f, Vector3.One))
            .Alpha(new Keyframe(0f, 0f), new Keyframe(0.15f, 1f)));
        return shown;
    }

    /// <summary>A button that springs up from nothing when shown.</summary>
    private static GameObject Appearing(GameObject button)
    {
        button.AddComponent<Animation>().AddClip(new AnimationClip(AppearClip, 0.35f)
            .Scale(new Keyframe(0f, new Vector3(0f, 0f, 1f), Easing.BackOut), new Keyframe(0.35f, Vector3.One)));
        return button;
    }

    /// <summary>
    /// The three bursts differ only in name, place and direction; the rest is set here for all of
    /// them.
    /// </summary>
    private static ParticleEffect Confetti(GameObject canvas, string name, Vector2 at, float direction)
    {
        var effect = UiNode.Create(canvas, name, Vector2.Zero, UiAnchor.Center, at).AddComponent<ParticleEffect>();
        // The preset comes first so that the values below override it rather than being
        // overwritten.
        effect.ApplyPreset(ParticlePreset.Confetti);
        effect.direction = direction;
        effect.burstCount = 80;
        effect.startSize = 0.22f;
        effect.endSize = 0.16f;
        effect.speedMin = 8f;
        effect.speedMax = 14f;
        effect.gravity = -16f;
        effect.lifetime = 2.2f;
        return effect;
    }
}
