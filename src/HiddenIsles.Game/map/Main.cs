using HiddenIsles.Engine.Animations;
using HiddenIsles.Engine.Cameras;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Particles;
using HiddenIsles.Engine.Timing;
using HiddenIsles.Engine.Ui;
using HiddenIsles.Game.Ads;
using HiddenIsles.Game.Features;
using HiddenIsles.Game.Shell;
using HiddenIsles.Game.State;
using HiddenIsles.Game.Ui;

namespace HiddenIsles.Game.Map;

/// <summary>
/// The map scene's hub. It reads the save when it is created, before any scene start, so every start of
/// the map sees the progress as saved; at scene start it runs the map's start-up in its fixed order.
/// It holds the scene's objects and controllers; the work is done by the components it calls.
/// </summary>
public sealed class Main : Component, IAwake, IStart, IUpdate, IApplicationPause, IApplicationFocus
{
    public Camera mainCamera = null!;
    public GameObject lobby = null!;
    /// <summary>Full-screen pages; each takes the smaller layout of <see cref="MapLayout"/> on wide screens.</summary>
    public GameObject? collectionWindow;
    /// <summary>The lobby badge counting the collection sets whose star waits.</summary>
    public Animation collectionIndicate = null!;
    public GameObject? achievementsWindow;
    /// <summary>The lobby badge counting the achievements whose star waits.</summary>
    public Animation achievementsIndicate = null!;
    public GameObject? shop;
    public GameObject? mapPuzzleWindow;
    public GameObject loader = null!;
    /// <summary>The backdrop behind a full page.</summary>
    public GameObject bgUi = null!;
    /// <summary>The hints offer page's panel and its back button.</summary>
    public GameObject shopHints = null!;
    public GameObject shopBackButton = null!;
    /// <summary>The scene's one dim layer, under the newest open dialog.</summary>
    public GameObject blackTransparentBg = null!;
    /// <summary>The video-not-available popup.</summary>
    public PopupView adsNotAvailable = null!;
    /// <summary>The settings window, its two pairs of state buttons (one of each pair shown) and the lobby's button that opens it.</summary>
    public PopupView settings = null!;
    public GameObject musicOnButton = null!;
    public GameObject musicOffButton = null!;
    public GameObject soundOnButton = null!;
    public GameObject soundOffButton = null!;
    public GameObject settingsButton = null!;
    public PopupView rate = null!;
    public PopupView starsDescription = null!;
    public GameObject topPanelComplete = null!;
    public GameObject leftPanel = null!;
    /// <summary>The lobby's right panel with the map puzzle button, offered from the fifth building on.</summary>
    public GameObject rightPanel = null!;
    public GameObject mapPuzzleButton = null!;
    public MapPuzzleBoard mapPuzzle = null!;
    public KeyShop keyShop = null!;
    public DailyReward dailyReward = null!;
    public DailyRewardPeriod dailyRewardPeriod = null!;
    public GameObject tutorialBlackBg = null!;
    public GameObject playButton = null!;
    public Animation noInternet = null!;
    /// <summary>The boost popup of the building under construction, with its time bar.</summary>
    public PopupView timerBoostPopup = null!;
    public Image timerPopupIndicate = null!;
    /// <summary>The start popup's start button, where the first building's tutorial hand points.</summary>
    public GameObject timerStartButton = null!;
    public BaseConfig baseConfig = null!;
    public MapCamera mapCamera = null!;
    public LocalizationMain localizationMain = null!;
    public Navigation navigation = null!;
    public WindowScroll? windowScrollCollection;
    public SoundManager soundManager = null!;
    public MusicManager musicManager = null!;
    public AdsManagerMain adsManagerMain = null!;
    public PopupView buildingPopup = null!;
    /// <summary>The start popup's picture of each building, by building index; only the current one is shown.</summary>
    public GameObject[] buildingImage = [];
    /// <summary>The stars of a claimed building, flying from it to the star counter.</summary>
    public Animation starReward = null!;
    public GameObject hand = null!;
    public GameObject transport1 = null!;
    public GameObject transport2 = null!;
    public GameObject hammerAction = null!;
    public GameObject axAction = null!;
    public GameObject pickAction = null!;
    public GameObject wandAction = null!;
    public ParticleEffect buildingFinishParticles = null!;
    public GameObject hammerIndicate = null!;
    public GameObject axIndicate = null!;
    public GameObject pickIndicate = null!;
    public GameObject wandIndicate = null!;
    public GameObject timerIndicate = null!;
    public Image timerPictoIndicate = null!;
    public GameObject completeIndicate = null!;
    public GameObject raycastTransparentBg = null!;
    public Building[] buildingObj = [];
    /// <summary>The collection sets, in order.</summary>
    public Collection[] collection = [];
    /// <summary>The achievement rows, in index order.</summary>
    public Achievements[] achievements = [];
    /// <summary>A page or a pausing popup is open: the building tutorial hand stays hidden.</summary>
    public bool tutorialPause;
    public Animation topPanelCoinsCountAnim = null!;
    public Animation topPanelCrystalsCountAnim = null!;
    public Animation topPanelStarCountAnim = null!;
    /// <summary>World units the map moves per screen pixel dragged.</summary>
    public float screenRatio;
    /// <summary>The floating building indicator, a screen-space widget carrying the icons above.</summary>
    public Animation indicateAnim = null!;

    // The building's clock-driven timer (the wheel keeps its own); null until started. Regaining focus stops and rebuilds it.
    private Sequence? _buildingTimerSequence;

    private readonly CollectionDisplay _collectionDisplay;
    private readonly AchievementsBoard _achievementsBoard;

    public Main()
    {
        _collectionDisplay = new CollectionDisplay(this);
        _achievementsBoard = new AchievementsBoard(this);
    }

    public void Awake() => LoadProgress();

    public void Start()
    {
        Application.TargetFrameRate = 60;
        screenRatio = MapDrag.ScreenRatioFor(Application.ScreenHeight);
        localizationMain.LocalizationInit();
        MapInit();
        ResizeUI();
        mapCamera.CameraInit();
        dailyRewardPeriod.DailyRewardInit();
        BuildingTimerInit();
        mapPuzzle.MapPuzzleInit();
        CollectionUpdate();
        for (var i = 0; i < baseConfig.totalCountAchievements; i++)
        {
            achievements[i].AchievementInit();
        }
        AchievementsIndicateCountCheck();
        navigation.StartNavigation();
        if (baseConfig.hogExit == HogExit.Collection)
        {
            navigation.CollectionButtonClick();
        }
        musicManager.MusicManagerInit();
        navigation.SettingsInit();
        localizationMain.TopPanelChangeCountCoinsText();
        localizationMain.TopPanelChangeCountCrystalsText();
        localizationMain.TopPanelChangeCountStarsText();
        topPanelCoinsCountAnim = localizationMain.topPanelCoinsText.gameObject.Parent!.RequireComponent<Animation>();
        topPanelCrystalsCountAnim = localizationMain.topPanelCrystalText.gameObject.Parent!.RequireComponent<Animation>();
        topPanelStarCountAnim = localizationMain.topPanelStarsText.gameObject.Parent!.RequireComponent<Animation>();
        if (baseConfig.FirstOpen)
        {
            FirstStartTutorial.Show(this);
        }
    }

    /// <summary>The save file into the progress values, then the lists grown to the current totals.</summary>
    public void LoadProgress()
    {
        baseConfig.Load();
        NewDataAdding();
    }

    /// <summary>
    /// Grows the saved lists to the current totals after an update raised them: new entries start at 0
    /// (achievements, collection sets) or locked (map puzzle squares). No list is ever shortened, and
    /// nothing is saved here: the grown lists reach the file with the next save.
    /// </summary>
    public void NewDataAdding()
    {
        // Each list grows on its own count, so a save whose two achievement lists differ in length
        // still ends with both long enough for every achievement row.
        GrowTo(baseConfig.AchievementsCurrentValue, baseConfig.totalCountAchievements, 0);
        GrowTo(baseConfig.AchievementsGrade, baseConfig.totalCountAchievements, 0);
        GrowTo(baseConfig.MapPuzzleButtonsLock, baseConfig.totalMapPuzzleLocks, true);
        // New locations bring new collection sets; without entries for them the collection would
        // index past the end of the lists.
        GrowTo(baseConfig.CollectionUnlockItems, baseConfig.totalCountLocations, 0);
        GrowTo(baseConfig.CollectionRewardClaimed, baseConfig.totalCountLocations, false);
    }

    /// <summary>Shows every building in its state from the progress, with the indicator on the current one.</summary>
    public void MapInit() => BuildingWalk.Run(this);

    /// <summary>The full-screen pages take the smaller layout on screens wider than a tall phone.</summary>
    public void ResizeUI() => MapLayout.For(Application.ScreenWidth, Application.ScreenHeight).Apply(this);

    public void Update() => BuildingIndicator.Follow(this);

    public void OnApplicationPause()
    {
        baseConfig.gameFocusOff = true;
        baseConfig.SavedDateTime = Platform.Clock.Now;
    }

    public void OnApplicationFocus()
    {
        if (!baseConfig.gameFocusOff)
        {
            return;
        }
        baseConfig.gameFocusOff = false;
        _buildingTimerSequence?.Stop();
        _buildingTimerSequence = null;
        dailyRewardPeriod.DailyRewardInit();
        BuildingTimerInit();
    }

    /// <summary>Every collection set drawn from the progress, and the collection badge recounted.</summary>
    public void CollectionUpdate() => _collectionDisplay.Update();

    public void CollectionIndicateCountCheck() => _collectionDisplay.IndicateCountCheck();

    /// <summary>The collection window's scroller on the page of the first waiting reward.</summary>
    public void CollectionPageIndexInit() => _collectionDisplay.PageIndexInit();

    public void AchievementsIndicateCountCheck() => _achievementsBoard.IndicateCountCheck();

    /// <summary>A claimed building of kind Build counts for the houses achievement.</summary>
    public void AchievementHouseBuilt() => _achievementsBoard.HouseBuilt();

    /// <summary>An opened map puzzle chest counts for the chests achievement.</summary>
    public void AchievementChestOpened() => _achievementsBoard.ChestOpened();

    /// <summary>A coin prize of the daily wheel counts for the coins achievement.</summary>
    public void AchievementWheelCoins(int coins) => _achievementsBoard.WheelCoinsWon(coins);

    /// <summary>The running building timer; it ends when the building it counts for is complete.</summary>
    public void StopBuildingTimer() => _buildingTimerSequence?.Stop();

    /// <summary>The building B of the progress; none once every building is built.</summary>
    public Building? CurrentBuilding =>
        baseConfig.BuildingNumber >= 0 && baseConfig.BuildingNumber < buildingObj.Length ? buildingObj[baseConfig.BuildingNumber] : null;

    /// <summary>A construction under way: its time read again from the clock and its timer started.</summary>
    public void BuildingTimerInit()
    {
        if (baseConfig.BuildingType != BuildingState.Process || CurrentBuilding is not { } building)
        {
            return;
        }
        building.TimeCount();
        _buildingTimerSequence = StartSequence(Construction.Timer(this));
        BuildingPopupInit();
    }

    public void BuildingPopupInit() => Construction.PopupInit(this);

    public void StartBuildingButtonClick() => Construction.Start(this);

    public void BoostButtonClick() => Construction.Boost(this);

    public void IndicateBrokenButtonClick() => navigation.BuildingStartPopupOn();

    public void IndicateProgressButtonClick() => navigation.TimerBoostPopupOn();

    public void IndicateCompleteButtonClick() => BuildingClaim.Claim(this);

    /// <summary>The vehicle journey to the next island when the building just claimed was the last of its island.</summary>
    public void IslandChange() => StartSequence(IslandCrossing.Run(this));

    /// <summary>The finish burst over <paramref name="building"/>.</summary>
    public void PlayFinishParticles(Building building)
    {
        buildingFinishParticles.transform.Position = building.transform.Position;
        buildingFinishParticles.gameObject.SetActive(true);
        buildingFinishParticles.Play();
    }

    /// <summary>The star reward from <paramref name="building"/> to the star counter.</summary>
    public void FlyStarReward(Building building)
    {
        var scale = Canvas.ScaleFor(Application.ScreenWidth, Application.ScreenHeight);
        var from = mainCamera.WorldToScreenPoint(building.transform.Position);
        var to = topPanelStarCountAnim.gameObject.RequireComponent<UiRect>().ScreenCenter;
        starReward.clip = BuildingEffectsView.StarFlight(new System.Numerics.Vector2(from.X, from.Y) / scale, to / scale, topPanelStarCountAnim);
        starReward.gameObject.SetActive(true);
        starReward.Play();
    }

    /// <summary>The working animation of a building kind at a building under construction; none for an unknown kind.</summary>
    public GameObject? WorkingAnimationOf(BuildingType type) => type switch
    {
        BuildingType.Build => hammerAction,
        BuildingType.Wood => axAction,
        BuildingType.Stone => pickAction,
        BuildingType.Magic => wandAction,
        _ => null,
    };

    /// <summary>The indicator's tool icon of a building kind; none for an unknown kind.</summary>
    public GameObject? ToolIconOf(BuildingType type) => type switch
    {
        BuildingType.Build => hammerIndicate,
        BuildingType.Wood => axIndicate,
        BuildingType.Stone => pickIndicate,
        BuildingType.Magic => wandIndicate,
        _ => null,
    };

    private static void GrowTo<T>(List<T> list, int count, T value)
    {
        while (list.Count < count)
        {
            list.Add(value);
        }
    }
}
