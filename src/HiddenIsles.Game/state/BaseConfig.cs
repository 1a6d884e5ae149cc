using HiddenIsles.Engine.Platform;

namespace HiddenIsles.Game.State;

/// <summary>
/// The one object that holds the designers' tuning values, the player's progress and the values that
/// pass from one scene to the next. Created once at application start; every scene refers to it.
/// </summary>
public sealed class BaseConfig
{
    public const string SaveFileName = "MySaveData.dat";

    /// <summary>How long a flush (focus lost, application ending) waits for the disk.</summary>
    public static readonly TimeSpan FlushTimeout = TimeSpan.FromSeconds(3);

    private readonly IClock _clock;
    private readonly ILog _log;
    private readonly SaveFile _file;
    private readonly SaveQueue _queue;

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

    /// <param name="writeInBackground">Saves reach the disk on a writer thread (see <see cref="SaveQueue"/>); otherwise before <see cref="Save"/> returns.</param>
    public BaseConfig(IClock clock, IDataFolder dataFolder, ILog log, bool writeInBackground = false)
        : this(clock, new SaveFile(Path.Combine(dataFolder.Path, SaveFileName), clock, log), log, writeInBackground)
    {
    }

    /// <summary>For hosts and tests that bring their own save file (another path, a failing disk).</summary>
    public BaseConfig(IClock clock, SaveFile file, ILog log, bool writeInBackground = false)
    {
        _clock = clock;
        _file = file;
        _log = log;
        _queue = new SaveQueue(file, log, writeInBackground);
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
    /// Saves the whole progress record. The record is taken at once, so for the rules it is saved when this
    /// returns; the disk may get it a moment later (in the background) or, after a failed write (full disk,
    /// no access), with a later try: the previous save stays in place meanwhile and the failure is logged.
    /// </summary>
    public void Save() => _queue.Enqueue(SaveWriter.ToBytes(DataSave.From(this)));

    /// <summary>Waits, up to <see cref="FlushTimeout"/>, until every save is on disk; for focus loss and the application's end.</summary>
    /// <returns>True when the file holds the last save.</returns>
    public bool Flush() => _queue.Flush(FlushTimeout);

    /// <summary>Writes to the log what the background writer has to say; called once a frame.</summary>
    public void HandOverSaveLog() => _queue.HandOverLog();

    /// <summary>
    /// Reads the last save into the progress values; with no readable save (first start, or every copy
    /// damaged and set aside) it starts a new game. A save not yet on disk (still being written, or a write
    /// that failed) is the last save, so a scene change never rolls progress back to an older file.
    /// Members missing from the file keep their values, and values the game cannot run with are mended or
    /// make the file count as damaged (<see cref="SaveRanges"/>).
    /// </summary>
    public void Load()
    {
        var current = DataSave.From(this);
        SaveRanges.FillFrom(current, FirstStart());
        var outcome = _queue.Unwritten is { } unwritten
            ? ReadUnwritten(unwritten, current, out var save)
            : _file.Load(current, out save);
        switch (outcome)
        {
            case SaveLoadOutcome.Loaded:
                Use(save);
                break;
            case SaveLoadOutcome.Recovered:
                Use(save);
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
        FirstStart().CopyTo(this);
        Save();
    }

    private SaveLoadOutcome ReadUnwritten(byte[] unwritten, DataSave current, out DataSave save)
    {
        try
        {
            save = SaveReader.ReadPlayable(unwritten, current);
            return SaveLoadOutcome.Loaded;
        }
        catch (SaveFormatException)
        {
            // Progress the game itself took out of range: the file is all there is.
            return _file.Load(current, out save);
        }
    }

    private void Use(DataSave save)
    {
        var mended = SaveRanges.Mend(save, totalMapPuzzleLocks);
        if (mended.Count > 0)
        {
            _log.Info($"Save file {_file.Path} held values out of range, brought back: {string.Join("; ", mended)}.");
        }
        save.CopyTo(this);
    }

    /// <summary>The progress of a first start; <see cref="StartBuilding"/> is the current one.</summary>
    private DataSave FirstStart() => new()
    {
        coins = startCountCoins,
        crystals = startCountCrystals,
        hints = startCountHints,
        stars = startCountStars,
        keys = startCountKeys,
        level = 1,
        rate = false,
        sound = true,
        music = true,
        firstOpen = true,
        savedDateTime = _clock.Now,
        startDailyReward = _clock.Now.AddDays(-3),
        startBuilding = StartBuilding,
        buildingType = BuildingState.Broken,
        collectionRewardClaimed = [.. Enumerable.Repeat(false, totalCountLocations)],
        collectionUnlockItems = [.. Enumerable.Repeat(0, totalCountLocations)],
        achievementsGrade = [.. Enumerable.Repeat(0, totalCountAchievements)],
        achievementsCurrentValue = [.. Enumerable.Repeat(0, totalCountAchievements)],
        mapPuzzleButtonsLock = [.. Enumerable.Repeat(true, totalMapPuzzleLocks)],
    };
}
