namespace HiddenIsles.Game.State;

/// <summary>
/// The saved record, member for member as it stands in the file; field names and their order are part
/// of the file format, misspellings included.
/// </summary>
public sealed class DataSave
{
    public int stars;
    public int coins;
    public int crystals;
    public int hints;
    public int level;
    public bool rate;
    public bool sound;
    public bool music;
    public DateTime startDailyReward;
    public DateTime savedDateTime;
    public DateTime startBuilding;
    public string? buildingType;
    public int buildingNumber;
    public bool firstOpen;
    // Written as false, ignored when read: the tutorial it stood for is gone.
    public bool tutorialHog;
    public int collectionItem;
    public int currentCollectionScore;
    public int mapPuzzleIndex;
    public bool chestFound;
    public int mapPuzzleButtonsCountUnlock;
    public int keys;
    public int chestIndex;
    public List<bool> collectionRewardClaimed = [];
    public List<int> collectionUnlockItems = [];
    // Written empty, ignored when read.
    public List<bool> achievementsRewardClaimeActive = [];
    public List<int> achievementsGrade = [];
    public List<int> achievementsCurrentValue = [];
    public List<bool> mapPuzzleButtonsLock = [];

    /// <summary>The progress of <paramref name="config"/>; the lists are shared with it, not copied.</summary>
    public static DataSave From(BaseConfig config) => new()
    {
        stars = config.Stars,
        coins = config.Coins,
        crystals = config.Crystals,
        hints = config.Hints,
        level = config.Level,
        rate = config.Rate,
        sound = config.Sound,
        music = config.Music,
        startDailyReward = config.StartDailyReward,
        savedDateTime = config.SavedDateTime,
        startBuilding = config.StartBuilding,
        buildingType = config.BuildingType,
        buildingNumber = config.BuildingNumber,
        firstOpen = config.FirstOpen,
        collectionItem = config.CollectionItem,
        currentCollectionScore = config.CurrentCollectionScore,
        mapPuzzleIndex = config.MapPuzzleIndex,
        chestFound = config.ChestFound,
        mapPuzzleButtonsCountUnlock = config.MapPuzzleButtonsCountUnlock,
        keys = config.Keys,
        chestIndex = config.ChestIndex,
        collectionRewardClaimed = config.CollectionRewardClaimed,
        collectionUnlockItems = config.CollectionUnlockItems,
        achievementsGrade = config.AchievementsGrade,
        achievementsCurrentValue = config.AchievementsCurrentValue,
        mapPuzzleButtonsLock = config.MapPuzzleButtonsLock,
    };

    /// <summary>Hands every progress value to <paramref name="config"/>, which then owns the lists.</summary>
    public void CopyTo(BaseConfig config)
    {
        config.Stars = stars;
        config.Coins = coins;
        config.Crystals = crystals;
        config.Hints = hints;
        config.Level = level;
        config.Rate = rate;
        config.Sound = sound;
        config.Music = music;
        config.StartDailyReward = startDailyReward;
        config.SavedDateTime = savedDateTime;
        config.StartBuilding = startBuilding;
        config.BuildingType = buildingType;
        config.BuildingNumber = buildingNumber;
        config.FirstOpen = firstOpen;
        config.CollectionItem = collectionItem;
        config.CurrentCollectionScore = currentCollectionScore;
        config.MapPuzzleIndex = mapPuzzleIndex;
        config.ChestFound = chestFound;
        config.MapPuzzleButtonsCountUnlock = mapPuzzleButtonsCountUnlock;
        config.Keys = keys;
        config.ChestIndex = chestIndex;
        config.CollectionRewardClaimed = collectionRewardClaimed;
        config.CollectionUnlockItems = collectionUnlockItems;
        config.AchievementsGrade = achievementsGrade;
        config.AchievementsCurrentValue = achievementsCurrentValue;
        config.MapPuzzleButtonsLock = mapPuzzleButtonsLock;
    }

    /// <summary>A copy whose lists are still shared with this one.</summary>
    public DataSave ShallowCopy() => (DataSave)MemberwiseClone();
}
