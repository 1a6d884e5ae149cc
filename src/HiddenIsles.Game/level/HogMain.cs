using System.Numerics;
using HiddenIsles.Engine.Animations;
using HiddenIsles.Engine.Backends;
using HiddenIsles.Engine.Cameras;
using HiddenIsles.Engine.Inputs;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Particles;
using HiddenIsles.Engine.Ui;
using HiddenIsles.Game.Ads;
using HiddenIsles.Game.Shell;
using HiddenIsles.Game.State;
using HiddenIsles.Game.Ui;

namespace HiddenIsles.Game.Level;

/// <summary>
/// The level scene's hub: the fields the scene builder wires and the level's operations, each handed to
/// the part that does the work. Scene start calls the parts in their order, so none can be left out.
/// </summary>
public sealed class HogMain : Component, IStart, IUpdate, IApplicationPause, IApplicationFocus
{
    private readonly LevelLayout _layout;
    private readonly LevelSetup _setup;
    private readonly LevelEnd _end;
    private readonly LevelHints _hints;
    private readonly MissClickWindow _missClickWindow;
    private readonly BuildingCountdown _buildingCountdown;
    private readonly TimeAway _timeAway;

    public HogMain()
    {
        _layout = new LevelLayout(this);
        winScreen = new WinScreen(this);
        _missClickWindow = new MissClickWindow(this);
        _setup = new LevelSetup(this, _missClickWindow);
        _end = new LevelEnd(this);
        _hints = new LevelHints(this);
        _buildingCountdown = new BuildingCountdown(this);
        _timeAway = new TimeAway(this, _buildingCountdown);
    }

    /// <summary>Number N of the scene "HogDefault{N}".</summary>
    public double scene;

    public Camera hogCamera = null!;
    /// <summary>The level-1 tutorial pointer: a UI object whose position is the fingertip.</summary>
    public GameObject hand = null!;
    /// <summary>Miss marks, points of a find, the opening card and the drag cue.</summary>
    public LevelFeedback levelFeedback = null!;
    public HogLocalization hogLocalization = null!;
    public HogNavigation hogNavigation = null!;
    public BaseConfig baseConfig = null!;
    public HogMusicManager hogMusicManager = null!;
    public HogSoundManager hogSoundManager = null!;
    /// <summary>The branches overlay that blocks the level after too many miss-clicks.</summary>
    public Branches branches = null!;
    public Win win = null!;
    public ParticleEffect findEffect = null!;
    public ParticleEffect hintEffect = null!;
    public ParticleEffect confetti1 = null!;
    public ParticleEffect confetti2 = null!;
    public ParticleEffect confetti3 = null!;

    /// <summary>Screen-space markers at the edges of the free area between the level's controls.</summary>
    public GameObject interfaceAnchorUp = null!;
    public GameObject interfaceAnchorDown = null!;
    public GameObject interfaceAnchorLeft = null!;
    public GameObject interfaceAnchorRight = null!;
    /// <summary>World markers at the edges of the painted location.</summary>
    public GameObject locationAnchorUp = null!;
    public GameObject locationAnchorDown = null!;
    public GameObject locationAnchorLeft = null!;
    public GameObject locationAnchorRight = null!;
    /// <summary>The "no internet" notice; its one clip shows it and takes it away.</summary>
    public GameObject noInternet = null!;
    /// <summary>The scene's one dim layer, under the newest open dialog.</summary>
    public GameObject blackTransparentBg = null!;
    /// <summary>The video-not-available popup.</summary>
    public PopupView adsNotAvailable = null!;
    /// <summary>The settings window with its two pairs of state buttons, one of each pair shown.</summary>
    public PopupView settings = null!;
    public GameObject musicOnButton = null!;
    public GameObject musicOffButton = null!;
    public GameObject soundOnButton = null!;
    public GameObject soundOffButton = null!;
    public PopupView rate = null!;
    /// <summary>The hints offer page, the panel with its video offer, the page's back button and its background.</summary>
    public PopupView shop = null!;
    public GameObject shopHints = null!;
    public GameObject shopHogBackButton = null!;
    public GameObject bgUi = null!;
    public AdsManagerHog adsManagerHog = null!;

    /// <summary><see cref="ScreenType.Phone"/> or <see cref="ScreenType.Tablet"/>; set by <see cref="ResizeUI"/>.</summary>
    public string screenType = ScreenType.Phone;
    /// <summary><see cref="PageType.Hog"/> while the level is played, <see cref="PageType.Win"/> once it is won.</summary>
    public string pageType = PageType.Hog;

    /// <summary>The loading cover: up while the next level or the map is being prepared.</summary>
    public GameObject loader = null!;
    /// <summary>Full-screen backdrop of the win window.</summary>
    public GameObject background = null!;
    /// <summary>The win window's coins panel at the top of the screen.</summary>
    public GameObject topPanelWin = null!;
    public GameObject playButton = null!;
    public GameObject homeButton = null!;
    /// <summary>The home button's badge: the map has something waiting for the player.</summary>
    public GameObject homeButtonIndicate = null!;
    public GameObject rewardCoinIcon = null!;
    /// <summary>The star ribbon over the window.</summary>
    public GameObject winText = null!;
    /// <summary>The tap-to-skip surface, shown while the sequence runs.</summary>
    public GameObject winCollider = null!;
    public GameObject scoreCaption = null!;
    public GameObject scoreNumber = null!;
    /// <summary>The result title ("PERFECT!").</summary>
    public GameObject winTitle = null!;
    public GameObject rewardCaption = null!;
    public GameObject rewardNumber = null!;
    public GameObject collectionUpdateCaption = null!;

    /// <summary>Scene value read by the win sequence: above 4, no second fill after a completed collection item.</summary>
    public int startStar;
    /// <summary>Number of objects of the current level.</summary>
    public int locationCountItems;
    public int score;

    /// <summary>The level's on-screen controls (object panel, hint button, bonus badge).</summary>
    public GameObject hogInterface = null!;
    public GameObject hintButton = null!;
    /// <summary>Parent of every location of the scene.</summary>
    public GameObject locations = null!;
    /// <summary>The slots of the panel of objects to find, in panel order.</summary>
    public GameObject[] objectBg = [];
    public GameObject bonusBg = null!;
    /// <summary>The bonus badge's draining bar.</summary>
    public Image bonusImage = null!;
    public CurrentLocation[] currentLocations = [];

    public bool missClick;
    public int missClickCount;
    public float missClickTime;

    public float maxScore;
    public float minScore;

    public float cameraSize;
    public Vector3 cameraCenter;
    public Vector3 cameraLeft;
    public Vector3 cameraRight;
    public Vector3 cameraUp;
    public Vector3 cameraDown;
    public Vector3 cameraZoomLeft;
    public Vector3 cameraZoomRight;
    public Vector3 cameraZoomUp;
    public Vector3 cameraZoomDown;

    public CurrentLocation? currentLocation;

    // Handles and rest poses of the win window, recorded at scene start so that a skip can settle it.
    public Animation scoreAnim = null!;
    public Vector3 scoreDefaultScale;
    public Animation rewardAnim = null!;
    public Vector3 rewardDefaultScale;
    public Animation winTitleAnim = null!;
    public Vector3 winTitleDefaultScale;
    public Animation topPanelCoinsCountAnim = null!;
    public Vector3 topPanelCoinsCountDefaultScale;
    public Animation topPanelWinAnim = null!;
    public Vector3 topPanelWinDefaultPosition;
    public Animation rewardCoinIconAnim = null!;
    public Vector3 rewardCoinIconDefaultPosition;
    public Image rewardCoinIconImage = null!;
    public Color rewardCoinIconDefaultColor;
    public Animation homeButtonAnim = null!;
    public Animation homeButtonIndicateAnim = null!;
    public Animation playButtonAnim = null!;
    public Animation winCollectionPatchAnim = null!;
    /// <summary>The level-complete caption (its object is the caption) and its clip.</summary>
    public Animation levelCompleteAnim = null!;

    public float screenRatio;
    public float hogScreenRatio;
    public float uiHogScreenRatio;

    /// <summary>The drag surface behind the objects: disabling it stops pan, zoom and miss-clicks.</summary>
    public BoxCollider levelDragCollider = null!;

    /// <summary>Pan and zoom of the level camera, on the drag surface.</summary>
    public LevelDrag levelDrag = null!;

    /// <summary>Shows, hides and records the win window's parts; the win sequence calls it too.</summary>
    public readonly WinScreen winScreen;

    /// <summary>The level step that picked the object count of the current level.</summary>
    public int LevelItemIndex => _setup.LevelItemIndex;

    /// <summary>Whole seconds away measured at the last return to the game.</summary>
    public int SecondsDifference => _timeAway.SecondsDifference;

    /// <summary>The searches of the last <see cref="ResizeUI"/>, with their step counts.</summary>
    public LayoutSearch? Layout => _layout.Search;

    /// <summary>The branches overlay is up: the location takes no input.</summary>
    public bool IsLevelBlocked => branches.gameObject.ActiveSelf;

    /// <summary>The camera is zoomed in: its size differs from the fitted one.</summary>
    public bool IsZoomed => hogCamera.orthographicSize != cameraSize;

    public void Start()
    {
        Application.TargetFrameRate = 60;
        screenRatio = Application.ScreenWidth / 1080f;
        hogScreenRatio = (float)Math.Round(1080.0 / Application.ScreenWidth / 100.0, 3);
        uiHogScreenRatio = (float)Math.Round(Application.ScreenHeight / 13.5, 3);

        ResizeUI();
        CurrentLocationInit();
        levelDrag.InitializeDrag();
        hogMusicManager.MusicManagerInit();
        hogNavigation.SettingsInit();
        winScreen.RecordParts();
        _buildingCountdown.StartWhileBuilding();
    }

    /// <summary>Fits the controls, the screen kind and the camera to the screen; once per scene start.</summary>
    public void ResizeUI() => _layout.ResizeUI();

    /// <summary>Prepares the location numbered <see cref="BaseConfig.currentLevel"/> and draws its first objects.</summary>
    public void CurrentLocationInit() => _setup.CurrentLocationInit();

    /// <summary>Called on the find that leaves nothing to find.</summary>
    public void LevelComplete() => _end.LevelComplete();

    /// <summary>The level is won: the reward is counted and credited, then the win window takes over.</summary>
    public void Win() => _end.Win();

    /// <summary>Adds the time bonus, turns the score into coins and saves them.</summary>
    public void TotalScoreCalculation() => _end.TotalScoreCalculation();

    /// <summary>The hint button.</summary>
    public void UseHint() => _hints.UseHint();

    /// <summary>The miss-click penalty.</summary>
    public void BlockLevel() => _hints.BlockLevel();

    /// <summary>Closes the miss-click window: no misses counted, its full time ahead.</summary>
    public void CloseMissClickWindow() => _missClickWindow.Close();

    public void Update() => _missClickWindow.Tick();

    public void OnApplicationPause() => _timeAway.OnApplicationPause();

    public void OnApplicationFocus() => _timeAway.OnApplicationFocus();
}
