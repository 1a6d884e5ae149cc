
/*
 * Builds sample records for the save tests from a table of named factories. Make runs the factory
 * anew on each call, so a test may alter its record without affecting another, and an unknown name
 * throws. Names, PlayableNames and All are drawn from the table's keys, so a shape added there
 * reaches the theories that use them. Other tests rely on the exact values of "months of play",
 * among them level 131, 12,345 coins and four open squares, and must change along with it.
 */
namespace HiddenIsles.Save.Tests;

// Inside the namespace, so that the game's record wins over the stock one in the global namespace.
using HiddenIsles.Game.State;

/// <summary>Records of the shapes a save takes in a player's life, each built fresh on request.</summary>
internal static class SaveShapes
{
    /// <summary>
    /// The kind is part of the sample: the inspector tests expect "Local" in the JSON, and the
    /// dates derived from this one with AddHours and AddMinutes keep it.
    /// </summary>
    public static readonly DateTime Noon = new(2026, 12, 23, 12, 0, 0, DateTimeKind.Local);

    /// <summary>
    /// Worked out on each access. A static field in this place would be set before _all, which is
    /// declared further down and would still be null.
    /// </summary>
    public static TheoryData<string> Names => new(_all.Keys);

    /// <summary>The shapes the game loads; "extreme values" holds instants and a building state it cannot run with.</summary>
    public static TheoryData<string> PlayableNames => new(_all.Keys.Where(name => name != "extreme values"));

    public static IEnumerable<string> All => _all.Keys;

    public static DataSave Make(string name) => _all[name]();

    private static readonly Dictionary<string, Func<DataSave>> _all = new()
    {
        ["fresh game"] = () =>
        {
            // Taken from a game that has really started, so the record follows the game's own
            // starting values. The game is disposed only after the record has been built.
            using var game = new TestGame();
            game.StartMap();
            return DataSave.From(game.Config);
        },
        ["months of play"] = MonthsOfPlay,
        ["capacity beyond size"] = () =>
        {
            var save = MonthsOfPlay();
            // Growth, removals and a clear leave spare slots with stale values behind the count.
            save.collectionUnlockItems = new List<int>(64) { 5, 5, 4, 3 };
            // The seven grades grow to ten, then the entries at 5 to 7 go and the last two move
            // down. That leaves 3, 3, 2, 2, 0, 2, 3, with 1, 2, 3 still in the array behind the
            // count.
            save.achievementsGrade.AddRange([1, 2, 3]);
            save.achievementsGrade.RemoveRange(5, 3);
            save.mapPuzzleButtonsLock.Clear();
            save.mapPuzzleButtonsLock.Add(false);
            return save;
        },
        ["all lists empty"] = () => new DataSave { level = 1, buildingType = "broken" },
        ["no building type"] = () =>
        {
            var save = MonthsOfPlay();
            save.buildingType = null;
            return save;
        },
        ["one list in two members"] = () =>
        {
            var save = MonthsOfPlay();
            // Both members now refer to the same list object, not to equal copies.
            save.achievementsCurrentValue = save.achievementsGrade;
            return save;
        },
        ["one list in two distant members"] = () =>
        {
            var save = MonthsOfPlay();
            // Here the first and the last list of the record are the same object, with the other
            // lists between them. The lock list thereby has 27 entries.
            save.mapPuzzleButtonsLock = save.collectionRewardClaimed;
            return save;
        },
        ["extreme values"] = () => new DataSave
        {
            stars = int.MinValue, coins = int.MaxValue, crystals = -1, hints = 0, level = int.MaxValue,
            rate = true, sound = false, music = false, firstOpen = true, chestFound = true,
            startDailyReward = DateTime.MinValue,
            savedDateTime = DateTime.MaxValue,
            startBuilding = new DateTime(2026, 12, 23, 12, 0, 0, DateTimeKind.Utc),
            buildingType = "Ünïcødé 🏝 " + new string('x', 300),
            collectionRewardClaimed = [true],
            achievementsCurrentValue = [int.MinValue, int.MaxValue],
        },
    };

    private static DataSave MonthsOfPlay()
    {
        var save = new DataSave
        {
            stars = 17, coins = 12_345, crystals = 88, hints = 4, level = 131,
            rate = true, sound = false, music = true, firstOpen = false, tutorialHog = false,
            startDailyReward = Noon.AddHours(-20),
            savedDateTime = Noon,
            startBuilding = Noon.AddMinutes(-42),
            buildingType = "process", buildingNumber = 23,
            collectionItem = 61, currentCollectionScore = 742, mapPuzzleIndex = 6, chestFound = false,
            mapPuzzleButtonsCountUnlock = 4, keys = 2, chestIndex = 0,
        };
        // The numbers agree with each other: twelve sets of five items and one item of the next
        // make 61, the value of collectionItem.
        for (var set = 0; set < 27; set++)
        {
            save.collectionRewardClaimed.Add(set < 11);
            save.collectionUnlockItems.Add(set < 12 ? 5 : set == 12 ? 1 : 0);
        }
        save.achievementsGrade.AddRange([3, 3, 2, 2, 0, 4, 1]);
        save.achievementsCurrentValue.AddRange([1_460, 130, 61, 21, 9, 6_120, 5]);
        // False marks an open square. There are four, matching mapPuzzleButtonsCountUnlock, and
        // the range tests expect a wrong count to be brought back to that number.
        save.mapPuzzleButtonsLock.AddRange([true, false, true, true, false, false, true, false, true]);
        return save;
    }
}
