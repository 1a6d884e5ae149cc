// The record as another program declares it for a stock BinaryFormatter: same class name, same members
// in the same order, its own library. Global namespace, so the stream names the class just "DataSave".
#pragma warning disable IDE1006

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
    public List<bool> collectionRewardClaimed = [];
    public List<int> collectionUnlockItems = [];
    public List<bool> achievementsRewardClaimeActive = [];
    public List<int> achievementsGrade = [];
    public List<int> achievementsCurrentValue = [];
    public List<bool>? mapPuzzleButtonsLock = [];
}
