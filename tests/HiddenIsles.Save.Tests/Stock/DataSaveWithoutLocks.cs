// An older game version's record, from before the map puzzle: no lock list at all.
#pragma warning disable IDE1006

namespace OldVersion;

/// <summary>
/// The formatter writes field names into the stream, so renaming a field here changes what the
/// reader is asked to find. mapPuzzleButtonsLock must stay absent, because the inspector test
/// expects it to be reported as missing.
/// </summary>
[Serializable]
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
    public bool tutorialHog;
    public int collectionItem;
    public int currentCollectionScore;
    public int mapPuzzleIndex;
    public bool chestFound;
    public int mapPuzzleButtonsCountUnlock;
    public int keys;
    public int chestIndex;
    /// <summary>
    /// The lists start empty and not null, so even an untouched record serialises real list
    /// objects.
    /// </summary>
    public List<bool> collectionRewardClaimed = [];
    public List<int> collectionUnlockItems = [];
    public List<bool> achievementsRewardClaimeActive = [];
    public List<int> achievementsGrade = [];
    public List<int> achievementsCurrentValue = [];
}
