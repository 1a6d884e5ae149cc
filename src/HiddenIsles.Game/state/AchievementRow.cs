namespace HiddenIsles.Game.State;

/// <summary>The fixed meaning of each row of <see cref="BaseConfig.AchievementsCurrentValue"/> and <see cref="BaseConfig.AchievementsGrade"/>.</summary>
public static class AchievementRow
{
    /// <summary>Hidden objects found, raised by each won level.</summary>
    public const int ObjectsFound = 0;

    /// <summary>The number of the last level won (set, not added to).</summary>
    public const int LevelsCompleted = 1;

    /// <summary>Collection items completed.</summary>
    public const int CollectablesUnlocked = 2;

    /// <summary>Finished buildings of type Build claimed.</summary>
    public const int HousesBuilt = 3;

    /// <summary>Levels won with the title "PERFECT!".</summary>
    public const int PerfectLevels = 4;

    /// <summary>Coins gained from level rewards and wheel prizes.</summary>
    public const int CoinsGained = 5;

    /// <summary>Map puzzle chests opened.</summary>
    public const int ChestsFound = 6;

    /// <summary>Rows the game addresses; the tuning must have at least this many.</summary>
    public const int Count = 7;
}
