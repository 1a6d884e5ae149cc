using System.Numerics;
using HiddenIsles.Engine.Animations;
using HiddenIsles.Engine.Cameras;
using HiddenIsles.Engine.Inputs;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Particles;
using HiddenIsles.Engine.Timing;
using HiddenIsles.Engine.Ui;
using HiddenIsles.Game.Shell;
using HiddenIsles.Game.State;

namespace HiddenIsles.Game.Level;

/// <summary>
/// The level scene's hub: prepares the location the map asked for, keeps the score and its bounds,
/// ends the level on the last find and credits the reward, runs the building countdown while the
/// level is on screen and measures time spent away from the game. Other parts of the level live in
/// the other HogMain.*.cs files and hook in through the partial methods declared here.
/// </summary>
public sealed partial class HogMain : Component, IStart, IApplicationPause, IApplicationFocus
{
    public const string PageHog = "hog";
    public const string PageWin = "win";
    public const string BuildingInProcess = "process";

    /// <summary>Number N of the scene "HogDefault{N}".</summary>
    public double scene;

    public Camera hogCamera = null!;
    /// <summary>The level-1 tutorial pointer: a UI object whose position is the fingertip.</summary>
    public GameObject hand = null!;
    public HogLocalization hogLocalization = null!;
    public HogSoundManager hogSoundManager = null!;
    public BaseConfig baseConfig = null!;
    public Win win = null!;
    public ParticleEffect findEffect = null!;

    /// <summary>"Phone" or "Tablet"; set by <see cref="ResizeUI"/>.</summary>
    public string screenType = "Phone";
    /// <summary><see cref="PageHog"/> while the level is played, <see cref="PageWin"/> once it is won.</summary>
    public string pageType = PageHog;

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

    /// <summary>The level-complete caption (its object is the caption) and its clip.</summary>
    public Animation levelCompleteAnim = null!;

    public float screenRatio;
    public float hogScreenRatio;
    public float uiHogScreenRatio;

    /// <summary>The drag surface behind the objects: disabling it stops pan, zoom and miss-clicks.</summary>
    public BoxCollider levelDragCollider = null!;

    private int _secondsDifference;
    private DateTime _nowDateTime;
    private int _levelItemIndex;

    /// <summary>The level step that picked the object count of the current level.</summary>
    public int LevelItemIndex => _levelItemIndex;

    /// <summary>Whole seconds away measured at the last return to the game.</summary>
    public int SecondsDifference => _secondsDifference;

    public void Start()
    {
        Application.TargetFrameRate = 60;
        screenRatio = Application.ScreenWidth / 1080f;
        hogScreenRatio = (float)Math.Round(1080.0 / Application.ScreenWidth / 100.0, 3);
        uiHogScreenRatio = (float)Math.Round(Application.ScreenHeight / 13.5, 3);

        ResizeUI();
        CurrentLocationInit();
        PanAndZoomInit();
        MusicInit();
        SettingsInit();
        WinWindowInit();
        if (baseConfig.BuildingType == BuildingInProcess)
        {
            StartSequence(BuildingTimer());
        }
    }

    /// <summary>Prepares the location numbered <see cref="BaseConfig.currentLevel"/> and draws its first objects.</summary>
    public void CurrentLocationInit()
    {
        PanAndZoomInit();
        pageType = PageHog;
        locations.SetActive(true);

        hogLocalization.TopPanelChangeCountCoinsText();
        hogLocalization.TopPanelChangeCountCrystalsText();
        hogLocalization.HintButtonText();

        HideWinWindow();
        levelCompleteAnim.gameObject.SetActive(false);

        var location = FindLocation(baseConfig.currentLevel);
        if (location != null)
        {
            score = 0;
            _levelItemIndex = baseConfig.Level / baseConfig.hogObjectsCountLevelStep;
            var counts = baseConfig.hogObjectsCount;
            var count = _levelItemIndex < counts.Length ? counts[_levelItemIndex] : counts[^1];
            location.itemCountGenerate = count;
            location.itemCountFind = count;
            location.timeLeft = count * baseConfig.objectTime;
            locationCountItems = count;

            CloseMissClickWindow();
            currentLocation = location;
            ScoreBounds(count);

            location.gameObject.SetActive(true);
            location.RestartLevel();
        }
        HideLoader();
    }

    /// <summary>Called on the find that leaves nothing to find.</summary>
    public void LevelComplete()
    {
        levelDragCollider.enabled = false;
        hogLocalization.LevelCompletetextInit();
        levelCompleteAnim.gameObject.SetActive(true);
        levelCompleteAnim.Play();
        Invoke(Win, 1.0f);
        hintButton.SetActive(false);
        bonusBg.SetActive(false);
    }

    /// <summary>The level is won: the reward is counted and credited, then the win window takes over.</summary>
    public void Win()
    {
        pageType = PageWin;
        hogCamera.orthographicSize = cameraSize;
        hogCamera.transform.localPosition = cameraCenter;
        hogSoundManager.Win();
        TotalScoreCalculation();
        OpenWinWindow();
    }

    /// <summary>Adds the time bonus, turns the score into coins and saves them.</summary>
    public void TotalScoreCalculation()
    {
        var timeLeft = currentLocation?.timeLeft ?? 0f;
        score += (int)(timeLeft * baseConfig.secondScore);
        win.winScore = score;
        win.winReward = win.winScore / baseConfig.scoreCoinsDivider;
        baseConfig.Coins += win.winReward;
        baseConfig.AchievementsCurrentValue[AchievementCoins] += win.winReward;
        baseConfig.Save();
    }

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
        StopAllSequences();
        LastGameMinutesPassed();
    }

    /// <summary>Closes the miss-click window: no misses counted, its full time ahead.</summary>
    public void CloseMissClickWindow()
    {
        missClick = false;
        missClickCount = 0;
        missClickTime = baseConfig.missClickTime;
    }

    /// <summary>Row of <see cref="BaseConfig.AchievementsCurrentValue"/> that counts coins earned.</summary>
    private const int AchievementCoins = 5;

    private CurrentLocation? FindLocation(int levelNumber)
    {
        for (var i = 0; i < currentLocations.Length; i++)
        {
            if (currentLocations[i].levelNumber == levelNumber)
            {
                return currentLocations[i];
            }
        }
        return null;
    }

    /// <summary>Best score: every find inside the bonus time and the whole time budget left; worst: no bonus, no time left.</summary>
    private void ScoreBounds(int count)
    {
        var sum = 0f;
        var multiplier = 1;
        for (var i = 1; i <= count; i++)
        {
            sum += baseConfig.hogObjectScore * multiplier;
            if (multiplier < baseConfig.maxBonus)
            {
                multiplier++;
            }
        }
        maxScore = sum + count * baseConfig.objectTime * baseConfig.secondScore;
        minScore = count * baseConfig.hogObjectScore;
    }

    private void LastGameMinutesPassed()
    {
        _nowDateTime = Platform.Clock.Now;
        _secondsDifference = (int)((_nowDateTime.Ticks - baseConfig.SavedDateTime.Ticks) / TimeSpan.TicksPerSecond);
        if (baseConfig.BuildingType != BuildingInProcess)
        {
            return;
        }
        if (baseConfig.buildingSeconds - _secondsDifference > 0)
        {
            baseConfig.buildingSeconds -= _secondsDifference;
            StartSequence(BuildingTimer());
        }
        else
        {
            baseConfig.buildingSeconds = 0;
        }
    }

    /// <summary>The building on the map keeps being built while a level is played.</summary>
    private IEnumerator<Wait> BuildingTimer()
    {
        while (baseConfig.buildingSeconds > 0)
        {
            yield return Wait.Seconds(1f);
            baseConfig.buildingSeconds -= 1;
        }
    }

    // Hooks for the parts of the level that live in the other HogMain files.

    /// <summary>Pan and zoom take the fitted camera as their default (scene start and each location set-up).</summary>
    partial void PanAndZoomInit();

    /// <summary>The level's music starts.</summary>
    partial void MusicInit();

    /// <summary>The settings switches show the saved sound and music choices.</summary>
    partial void SettingsInit();

    /// <summary>The win window records its handles and default poses.</summary>
    partial void WinWindowInit();

    /// <summary>The win window and its texts are hidden for a new level.</summary>
    partial void HideWinWindow();

    /// <summary>The loading cover, if shown, goes.</summary>
    partial void HideLoader();

    /// <summary>The win window replaces the level and plays its sequence.</summary>
    partial void OpenWinWindow();
}
