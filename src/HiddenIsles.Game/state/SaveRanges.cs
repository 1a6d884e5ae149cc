namespace HiddenIsles.Game.State;

/// <summary>
/// The values the game can run with, member by member. Outside them a value either has no sensible
/// reading (a level of 0, a negative index, a building state that is none of the three) and the record
/// is damage like an unreadable file, or the rules make its meaning plain (a negative balance is an
/// empty one) and it is brought back into range. A value inside its range is never changed.
/// </summary>
public static class SaveRanges
{
    private static readonly string[] _buildingStates = [BuildingState.Broken, BuildingState.Process, BuildingState.Complete];

    /// <summary>The last instant a date-time may hold: any whole number of seconds a rule adds to it still fits the calendar.</summary>
    public static readonly DateTime LatestInstant = DateTime.MaxValue.AddSeconds(-int.MaxValue);

    private static readonly Check[] _checks =
    [
        new("level", s => s.level >= 1, s => $"{s.level}; levels start at 1", (to, from) => to.level = from.level),
        Instant("startDailyReward", s => s.startDailyReward, (to, from) => to.startDailyReward = from.startDailyReward),
        Instant("savedDateTime", s => s.savedDateTime, (to, from) => to.savedDateTime = from.savedDateTime),
        Instant("startBuilding", s => s.startBuilding, (to, from) => to.startBuilding = from.startBuilding),
        // No text at all is mended below; another text names no state.
        new("buildingType", s => s.buildingType is null || _buildingStates.Contains(s.buildingType),
            s => $"{Quote(s.buildingType!)}; a building is {string.Join(", ", _buildingStates)}",
            (to, from) => to.buildingType = from.buildingType),
        Index("buildingNumber", s => s.buildingNumber, (to, from) => to.buildingNumber = from.buildingNumber),
        Index("collectionItem", s => s.collectionItem, (to, from) => to.collectionItem = from.collectionItem),
        Index("mapPuzzleIndex", s => s.mapPuzzleIndex, (to, from) => to.mapPuzzleIndex = from.mapPuzzleIndex),
    ];

    /// <summary>Refuses a record whose members present in the stream hold a value that has no sensible reading.</summary>
    /// <param name="absent">Members the stream does not hold; they keep the values the game had.</param>
    /// <exception cref="SaveFormatException">Names the first such member and its value.</exception>
    public static void CheckReadable(DataSave save, IReadOnlyCollection<string> absent)
    {
        foreach (var check in _checks)
        {
            if (!absent.Contains(check.Member) && !check.InRange(save))
            {
                throw new SaveFormatException($"member '{check.Member}' holds {check.Describe(save)}.");
            }
        }
    }

    /// <summary>
    /// Gives every member of <paramref name="save"/> that has no sensible reading the value it has in
    /// <paramref name="fallback"/>: before the first load of a run the progress holds construction values
    /// (level 0, no building state), and a member missing from the file must not bring those in.
    /// </summary>
    public static void FillFrom(DataSave save, DataSave fallback)
    {
        foreach (var check in _checks)
        {
            if (!check.InRange(save))
            {
                check.Copy(save, fallback);
            }
        }
    }

    /// <summary>Brings values whose meaning is plain back into range and says what changed, one entry per member.</summary>
    /// <param name="mapPuzzleLocks">The current number of map-puzzle squares.</param>
    public static IReadOnlyList<string> Mend(DataSave save, int mapPuzzleLocks)
    {
        var mended = new List<string>();
        // A building state that holds no text (what the progress holds before any start) has nothing
        // started: the current building waits, as on a first start.
        if (save.buildingType is null)
        {
            mended.Add($"buildingType (no text) is now \"{BuildingState.Broken}\"");
            save.buildingType = BuildingState.Broken;
        }
        // Nothing can be paid below nothing: the rules refuse a price that cannot be met.
        save.stars = AtLeastZero("stars", save.stars, mended);
        save.coins = AtLeastZero("coins", save.coins, mended);
        save.crystals = AtLeastZero("crystals", save.crystals, mended);
        save.hints = AtLeastZero("hints", save.hints, mended);
        save.keys = AtLeastZero("keys", save.keys, mended);
        save.currentCollectionScore = AtLeastZero("currentCollectionScore", save.currentCollectionScore, mended);

        // The lock list says which squares are open, so the count of open squares and the square the
        // chest was found under can be read back from it.
        var squares = Math.Max(mapPuzzleLocks, save.mapPuzzleButtonsLock.Count);
        var opened = save.mapPuzzleButtonsLock.Count(locked => !locked);
        if (save.mapPuzzleButtonsCountUnlock < 0 || save.mapPuzzleButtonsCountUnlock > squares)
        {
            mended.Add($"mapPuzzleButtonsCountUnlock {save.mapPuzzleButtonsCountUnlock} is now {opened}, the squares open in mapPuzzleButtonsLock");
            save.mapPuzzleButtonsCountUnlock = opened;
        }
        if (save.chestFound && (save.chestIndex < 0 || save.chestIndex >= squares))
        {
            var firstOpen = save.mapPuzzleButtonsLock.IndexOf(false);
            mended.Add(firstOpen < 0
                ? $"chestIndex {save.chestIndex} lies under no square and no square is open: the chest is to be found again"
                : $"chestIndex {save.chestIndex} lies under no square and is now {firstOpen}, the first open one");
            save.chestFound = firstOpen >= 0;
            save.chestIndex = Math.Max(firstOpen, 0);
        }

        // A grade indexes its achievement's thresholds from 0.
        for (var i = 0; i < save.achievementsGrade.Count; i++)
        {
            if (save.achievementsGrade[i] < 0)
            {
                mended.Add($"achievementsGrade[{i}] {save.achievementsGrade[i]} is now 0");
                save.achievementsGrade[i] = 0;
            }
        }
        return mended;
    }

    private static int AtLeastZero(string member, int value, List<string> mended)
    {
        if (value >= 0)
        {
            return value;
        }
        mended.Add($"{member} {value} is now 0");
        return 0;
    }

    private static Check Instant(string member, Func<DataSave, DateTime> get, Action<DataSave, DataSave> copy) =>
        new(member, s => get(s) <= LatestInstant, s => $"{get(s):yyyy-MM-dd}, later than any clock shows", copy);

    private static Check Index(string member, Func<DataSave, int> get, Action<DataSave, DataSave> copy) =>
        new(member, s => get(s) >= 0, s => $"{get(s)}; an index starts at 0", copy);

    private static string Quote(string text) => $"\"{(text.Length > 40 ? text[..40] + "…" : text)}\"";

    private sealed record Check(string Member, Func<DataSave, bool> InRange, Func<DataSave, string> Describe, Action<DataSave, DataSave> Copy);
}
