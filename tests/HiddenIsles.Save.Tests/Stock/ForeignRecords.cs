// Records that are not a progress record the game can read, as a stock writer writes them.
#pragma warning disable IDE1006

namespace Foreign
{
    /// <summary>Another program's settings file in the save's place.</summary>
    [Serializable]
    public sealed class PlayerPrefs
    {
        public int volume = 7;
        public string name = "player";
    }
}

namespace WrongCoins
{
    /// <summary>A record of the right name whose coins are text.</summary>
    [Serializable]
    public sealed class DataSave
    {
        public int stars = 3;
        public string coins = "lots";
    }
}

namespace WrongLocks
{
    /// <summary>A record of the right name whose lock list holds numbers.</summary>
    [Serializable]
    public sealed class DataSave
    {
        public int coins = 50;
        public List<int> mapPuzzleButtonsLock = [1, 0, 1];
    }
}

namespace WrongItems
{
    /// <summary>A record of the right name whose lock "list" is a bare array.</summary>
    [Serializable]
    public sealed class DataSave
    {
        public bool[] mapPuzzleButtonsLock = [true, false];
    }
}

namespace Partial
{
    /// <summary>A record that holds only some of the members.</summary>
    [Serializable]
    public sealed class DataSave
    {
        public int coins = 640;
        public int level = 18;
    }
}

namespace WrongUnusedList
{
    /// <summary>A record whose unused list holds numbers, which a stock reader cannot put in a list of booleans.</summary>
    [Serializable]
    public sealed class DataSave
    {
        public int level = 5;
        public List<int> achievementsRewardClaimeActive = [1, 2];
    }
}

namespace WrongTutorial
{
    /// <summary>A record whose unused flag is a number.</summary>
    [Serializable]
    public sealed class DataSave
    {
        public int level = 5;
        public int tutorialHog = 1;
    }
}
