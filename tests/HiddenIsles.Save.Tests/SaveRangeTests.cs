/*
 * Starts a headless game on a save with one bad member and checks which of two answers it gets.
 * Rows of _damaged must have the file set aside and the backup loaded; rows of _mended must load
 * from the file itself, with the member corrected or kept as it stands. WriteSaves gives the two
 * files different levels, so the level after the start tells which one was taken. The tests
 * receive a row's name, look its change up in the tables and take the member's name from it for
 * the log checks.
 */
namespace HiddenIsles.Save.Tests;

using HiddenIsles.Game.State;

/// <summary>
/// One member out of range at a time, in a save the whole game starts from on the headless host: the
/// map starts, Play opens the level and it is played to its win. No start and no level may throw.
/// </summary>
public class SaveRangeTests
{
    /// <summary>
    /// Must equal the level that SaveShapes gives "months of play", and must differ from
    /// BackupLevel, or the tests could not tell the two files apart.
    /// </summary>
    private const int FileLevel = 131;
    private const int BackupLevel = 100;
    /// <summary>
    /// DateTime reaches to the year 9999, so this instant can be written to a file and it is left
    /// to the loader to refuse it.
    /// </summary>
    private static readonly DateTime _farFuture = new(9990, 1, 1, 0, 0, 0, DateTimeKind.Local);

    // Each row's name starts with the member it damages.
    private static readonly Dictionary<string, Action<DataSave>> _damaged = new()
    {
        ["level 0"] = s => s.level = 0,
        ["level -5"] = s => s.level = -5,
        ["startDailyReward in year 9990"] = s => s.startDailyReward = _farFuture,
        ["savedDateTime in year 9990"] = s => s.savedDateTime = _farFuture,
        ["startBuilding in year 9990"] = s => s.startBuilding = _farFuture,
        ["buildingType \"ruined\""] = s => s.buildingType = "ruined",
        ["buildingNumber -1"] = s => s.buildingNumber = -1,
        ["collectionItem -1"] = s => s.collectionItem = -1,
        ["mapPuzzleIndex -2"] = s => s.mapPuzzleIndex = -2,
    };

    /// <summary>
    /// A row holds the change, how to read the outcome from the started game, the value expected
    /// there and whether the log must mention a correction. Lists that are too short are expected
    /// at full length after the map start, so two claimed sets become 27. The row for
    /// achievementsRewardClaimeActive reads the level instead, which shows that the file was still
    /// accepted.
    /// </summary>
    private static readonly Dictionary<string, Mend> _mended = new()
    {
        ["stars -3"] = new(s => s.stars = -3, c => c.Stars, 0),
        ["coins -12"] = new(s => s.coins = -12, c => c.Coins, 0),
        ["crystals -1"] = new(s => s.crystals = -1, c => c.Crystals, 0),
        ["hints -7"] = new(s => s.hints = -7, c => c.Hints, 0),
        ["keys -2"] = new(s => s.keys = -2, c => c.Keys, 0),
        ["currentCollectionScore -100"] = new(s => s.currentCollectionScore = -100, c => c.CurrentCollectionScore, 0),
        ["buildingType with no text"] = new(s => s.buildingType = null, c => c.BuildingType!, "broken"),
        // Four squares of "months of play" are open.
        ["mapPuzzleButtonsCountUnlock 40"] = new(s => s.mapPuzzleButtonsCountUnlock = 40, c => c.MapPuzzleButtonsCountUnlock, 4),
        ["mapPuzzleButtonsCountUnlock -1"] = new(s => s.mapPuzzleButtonsCountUnlock = -1, c => c.MapPuzzleButtonsCountUnlock, 4),
        ["chestIndex 30 with the chest found"] = new(s => (s.chestFound, s.chestIndex) = (true, 30), c => (c.ChestFound, c.ChestIndex), (true, 1)),
        ["achievementsGrade with -3"] = new(s => s.achievementsGrade[2] = -3, c => c.AchievementsGrade[2], 0),
        // In range, so kept as they are: the map start grows short lists, and the rest runs as it stands.
        ["chestIndex -4 with no chest found"] = new(s => s.chestIndex = -4, c => c.ChestIndex, -4, Logged: false),
        ["buildingNumber past the last building"] = new(s => s.buildingNumber = 5_000, c => c.BuildingNumber, 5_000, Logged: false),
        ["collectionItem past the last item"] = new(s => s.collectionItem = 500, c => c.CollectionItem, 500, Logged: false),
        ["collectionRewardClaimed of two sets"] = new(s => s.collectionRewardClaimed = [true, false], c => c.CollectionRewardClaimed.Count, 27, Logged: false),
        ["collectionUnlockItems of one set"] = new(s => s.collectionUnlockItems = [5], c => c.CollectionUnlockItems.Count, 27, Logged: false),
        ["achievementsRewardClaimeActive of three"] = new(s => s.achievementsRewardClaimeActive = [true, true, true], c => c.Level, FileLevel, Logged: false),
        ["achievementsGrade of one"] = new(s => s.achievementsGrade = [2], c => c.AchievementsGrade.Count, 7, Logged: false),
        ["achievementsCurrentValue of two"] = new(s => s.achievementsCurrentValue = [3, 4], c => c.AchievementsCurrentValue.Count, 7, Logged: false),
        ["mapPuzzleButtonsLock empty"] = new(s => s.mapPuzzleButtonsLock = [], c => c.MapPuzzleButtonsLock.Count(locked => locked), 9, Logged: false),
    };

    /// <summary>
    /// Only names are handed to xUnit. Strings can be serialized, so each row is listed and run as
    /// a case of its own, which delegates would not allow.
    /// </summary>
    public static TheoryData<string> Damaged => new(_damaged.Keys);

    public static TheoryData<string> Mended => new(_mended.Keys);

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_value_with_no_sensible_reading_sets_the_file_aside_and_the_backup_plays_on(string row)
    {
        using var game = new HeadlessGame(folder => WriteSaves(folder, _damaged[row]));

        Assert.Equal(BackupLevel, game.Config.Level);
        var error = Assert.Single(game.Errors);
        Assert.Contains($"'{MemberOf(row)}'", error);
        // The rejected file is kept under a new name, not deleted.
        Assert.Single(Directory.GetFiles(game.Host.DataFolder.Path, "MySaveData.dat.damaged-*"));

        // Winning must save level 101, which shows that the game can still play on and write after
        // falling back to the backup.
        game.Play().WinLevel();
        Assert.Equal(BackupLevel + 1, SaveFile.Read(game.SavePath, new DataSave(), out _).level);
    }

    [Theory]
    [MemberData(nameof(Mended))]
    public void A_value_of_plain_meaning_is_brought_back_into_range_and_the_rest_of_the_file_plays_on(string row)
    {
        var mend = _mended[row];
        using var game = new HeadlessGame(folder => WriteSaves(folder, mend.Change));

        Assert.Equal(FileLevel, game.Config.Level);
        Assert.Equal(mend.Expected, mend.Read(game.Config));
        Assert.Empty(game.Errors);
        // Comparing with Logged tests both directions: a corrected value needs a log line that
        // names it, and a value kept as it is must have none.
        Assert.Equal(mend.Logged, game.Host.Log.Lines.Any(line => line.Contains("brought back", StringComparison.Ordinal)
            && line.Contains(MemberOf(row), StringComparison.Ordinal)));

        game.Play().WinLevel();
        Assert.Equal(FileLevel + 1, SaveFile.Read(game.SavePath, new DataSave(), out _).level);
    }

    [Fact]
    public void A_file_without_a_level_starts_at_the_first_level_and_keeps_the_rest()
    {
        // "lever" is as long as "level", so the lengths stored in the file stay right and only the
        // name changes. The reader then finds no level and starts at 1, while the 12,345 coins
        // show that the rest was read.
        var bytes = Bytes.ReplaceString(SaveWriter.ToBytes(SaveShapes.Make("months of play")), "level", "lever");
        using var game = new HeadlessGame(folder => File.WriteAllBytes(Path.Combine(folder, BaseConfig.SaveFileName), bytes));

        Assert.Equal((1, 12_345), (game.Config.Level, game.Config.Coins));
        Assert.Empty(game.Errors);
        game.Play().WinLevel();
    }

    /// <summary>
    /// "collectionItem -1" gives "collectionItem", so a row's first word has to be the exact member
    /// name, as the log writes it.
    /// </summary>
    private static string MemberOf(string row) => row.Split(' ')[0];

    // The save with the row's change, and a sound backup of an earlier level beside it.
    private static void WriteSaves(string folder, Action<DataSave> change)
    {
        // The backup is a separate record that the change never touches, so it stays loadable
        // whatever the row does to the main file.
        var backup = SaveShapes.Make("months of play");
        backup.level = BackupLevel;
        File.WriteAllBytes(Path.Combine(folder, BaseConfig.SaveFileName + ".bak"), SaveWriter.ToBytes(backup));
        var save = SaveShapes.Make("months of play");
        change(save);
        File.WriteAllBytes(Path.Combine(folder, BaseConfig.SaveFileName), SaveWriter.ToBytes(save));
    }

    private sealed record Mend(Action<DataSave> Change, Func<BaseConfig, object> Read, object Expected, bool Logged = true);
}
