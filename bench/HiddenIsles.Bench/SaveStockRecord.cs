/*
 * Carries progress as plain public fields, which BinaryFormatter finds by reflection and writes by
 * name, so renaming or retyping one changes the serialised form. The Serializable attribute is
 * what makes the formatter accept the type.
 */
#pragma warning disable IDE1006 // The members carry the save file's names.

namespace HiddenIsles.Bench;

/// <summary>The progress record declared for a stock BinaryFormatter, member for member as in the save file.</summary>
[Serializable]
public sealed class SaveStockRecord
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
    /// The lists start empty, not null, for records made with new. BinaryFormatter runs no
    /// constructor or initialiser when it deserialises.
    /// </summary>
    public List<bool> collectionRewardClaimed = [];
    public List<int> collectionUnlockItems = [];
    public List<bool> achievementsRewardClaimeActive = [];
    public List<int> achievementsGrade = [];
    public List<int> achievementsCurrentValue = [];
    public List<bool> mapPuzzleButtonsLock = [];
}
