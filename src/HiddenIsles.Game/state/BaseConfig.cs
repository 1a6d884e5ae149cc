using HiddenIsles.Engine.Platform;

namespace HiddenIsles.Game.State;

/// <summary>
/// The one object that holds the designers' tuning values, the player's progress and the values that
/// pass from one scene to the next. Created once at application start; every scene refers to it.
/// </summary>
public sealed class BaseConfig
{
    public const string SaveFileName = "MySaveData.dat";

    private readonly IClock _clock;
    private readonly ILog _log;
    private readonly SaveFile _file;

    // Tuning values, filled from assets/content/tuning.json (see Content.Tuning).
    public int shopHintCount1;
    public int totalMapPuzzleLocks;
    public int totalCountAchievements;
    public int totalGradeAchievements;
    public int totalCountLocations;
    public int startCountStars;
    public int startCountCoins;
    public int startCountCrystals;
    public int startCountHints;
    public int startCountKeys;
    public int keysCoinsRate;
    public int chestReward;
    public int timeCrystalsRate;
    public float resetBonusTime;
    public int maxBonus;
    public int scoreCoinsDivider;
    public int objectTime;
    public int hogObjectScore;
    public int secondScore;
    public int missClickMax;
    public float missClickTime;
    public int dailyRewardStarCost;
    public int dailyRewardTime;
    public int[] collectionScore = [];
    public int[] hogObjectsCount = [];
    public int hogObjectsCountLevelStep;
    public int[] dailyRewardItemChance = [];
    public int[] mapPuzzleFindChance = [];
    public int secondsByCoins;

    // Run state: lives while the application runs, never saved.
    public string hogExit = "none";
    public bool gameFocusOff;
    public int currentLevel;
    public int dailyRewardIndicateCount;
    public int achieventsIndicateCount;
    public int buildingSeconds;
    public int buildingCoins;

    public BaseConfig(IClock clock, IDataFolder dataFolder, ILog log)
        : this(clock, new SaveFile(Path.Combine(dataFolder.Path, SaveFileName), clock, log), log)
    {
    }

    /// <summary>For hosts and tests that bring their own save file (another path, a failing disk).</summary>
    public BaseConfig(IClock clock, SaveFile file, ILog log)
    {
        _clock = clock;
        _file = file;
        _log = log;
    }

    // Progress values: written to the save file and read back from it.
    public int Coins { get; set; }
    public int Crystals { get; set; }
    public int Hints { get; set; }
    public int Stars { get; set; }
    public int Keys { get; set; }
    public int Level { get; set; }
    public bool Rate { get; set; }
    public bool Sound { get; set; }
    public bool Music { get; set; }
    public bool FirstOpen { get; set; }
    public DateTime SavedDateTime { get; set; }
    public DateTime StartDailyReward { get; set; }
    public DateTime StartBuilding { get; set; }
    public string? BuildingType { get; set; }
    public int BuildingNumber { get; set; }
    public int CollectionItem { get; set; }
    public int CurrentCollectionScore { get; set; }
    public int MapPuzzleIndex { get; set; }
    public bool ChestFound { get; set; }
    public int MapPuzzleButtonsCountUnlock { get; set; }
    public int ChestIndex { get; set; }
    public List<bool> CollectionRewardClaimed { get; set; } = [];
    public List<int> CollectionUnlockItems { get; set; } = [];
    public List<int> AchievementsGrade { get; set; } = [];
    public List<int> AchievementsCurrentValue { get; set; } = [];
    public List<bool> MapPuzzleButtonsLock { get; set; } = [];

    /// <summary>
    /// Writes the whole progress record. A failed write (full disk, no access) leaves the previous save
    /// in place and is logged; the progress stays in memory and reaches the disk with the next save.
    /// </summary>
    public void Save()
    {
        try
        {
            _file.Write(DataSave.From(this));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Error($"Could not write the save file {_file.Path}: {e.Message} The previous save is kept.");
        }
    }

    /// <summary>
    /// Reads the save file into the progress values; with no readable save (first start, or every copy
    /// damaged and set aside) it starts a new game. Members missing from the file keep their values.
    /// </summary>
    public void Load()
    {
        switch (_file.Load(DataSave.From(this), out var save))
        {
            case SaveLoadOutcome.Loaded:
                save.CopyTo(this);
                break;
            case SaveLoadOutcome.Recovered:
                save.CopyTo(this);
                Save();
                break;
            default:
                ResetData();
                break;
        }
    }

    /// <summary>Sets the first-start values and saves them. <see cref="StartBuilding"/> keeps its value.</summary>
    public void ResetData()
    {
        Coins = startCountCoins;
        Crystals = startCountCrystals;
        Hints = startCountHints;
        Stars = startCountStars;
        Keys = startCountKeys;
        Level = 1;
        Rate = false;
        Sound = true;
        Music = true;
        FirstOpen = true;
        SavedDateTime = _clock.Now;
        StartDailyReward = _clock.Now.AddDays(-3);
        BuildingNumber = 0;
        ChestIndex = 0;
        MapPuzzleButtonsCountUnlock = 0;
        CollectionItem = 0;
        CurrentCollectionScore = 0;
        MapPuzzleIndex = 0;
        BuildingType = "broken";
        ChestFound = false;
        CollectionRewardClaimed.Clear();
        CollectionUnlockItems.Clear();
        AchievementsGrade.Clear();
        AchievementsCurrentValue.Clear();
        MapPuzzleButtonsLock.Clear();
        for (var i = 0; i < totalCountLocations; i++)
        {
            CollectionRewardClaimed.Add(false);
            CollectionUnlockItems.Add(0);
        }
        for (var i = 0; i < totalCountAchievements; i++)
        {
            AchievementsGrade.Add(0);
            AchievementsCurrentValue.Add(0);
        }
        for (var i = 0; i < totalMapPuzzleLocks; i++)
        {
            MapPuzzleButtonsLock.Add(true);
        }
        Save();
    }
}
