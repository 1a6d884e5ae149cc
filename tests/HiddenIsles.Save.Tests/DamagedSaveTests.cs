/*
 * Checks what a start of the game does with a save it cannot read. Tests place bytes from
 * DamagedSaves at the save or backup path before StartMap, then look at the recovered values, the
 * logged errors and the files left in the folder. The unreadable bytes must survive under a new
 * name, while play goes on from the backup or, without a usable one, from the starting values. The
 * last two tests cover files that lack members and the memory spent on refusing a huge length.
 */
using HiddenIsles.Save.Tests.Stock;

namespace HiddenIsles.Save.Tests;

using HiddenIsles.Game.State;

public class DamagedSaveTests
{
    [Theory]
    [MemberData(nameof(DamagedSaves.Names), MemberType = typeof(DamagedSaves))]
    public void A_damaged_file_is_set_aside_and_the_backup_takes_its_place(string damage)
    {
        using var game = new TestGame();
        var (bytes, says) = DamagedSaves.Make(damage);
        File.WriteAllBytes(game.BackupPath, DamagedSaves.Good());
        File.WriteAllBytes(game.SavePath, bytes);

        game.StartMap();

        // The coins and the level come from the "months of play" shape behind DamagedSaves.Good,
        // so they show that the backup was loaded and not a new game.
        Assert.Equal(12_345, game.Config.Coins);
        Assert.Equal(131, game.Config.Level);
        var error = Assert.Single(game.Errors);
        Assert.Contains(game.SavePath, error);
        Assert.Contains(says, error);
        var aside = Path.Combine(game.Folder.Path, "MySaveData.dat.damaged-20261223-160512");
        Assert.Contains(aside, error);
        Assert.Equal(bytes, File.ReadAllBytes(aside));
        // The recovered progress is the save again.
        Assert.Equal(12_345, SaveFile.Read(game.SavePath, new DataSave(), out _).coins);
    }

    [Fact]
    public void With_no_backup_a_damaged_file_is_set_aside_and_a_new_game_starts()
    {
        using var game = new TestGame();
        var (bytes, _) = DamagedSaves.Make("cut in half");
        File.WriteAllBytes(game.SavePath, bytes);

        game.StartMap();

        Assert.Equal(game.Config.startCountCoins, game.Config.Coins);
        Assert.Single(game.Errors);
        Assert.Equal(["MySaveData.dat", "MySaveData.dat.damaged-20261223-160512"], game.Files);
        Assert.Equal(bytes, File.ReadAllBytes(Path.Combine(game.Folder.Path, "MySaveData.dat.damaged-20261223-160512")));
    }

    [Fact]
    public void A_damaged_backup_is_set_aside_too_and_nothing_is_overwritten()
    {
        using var game = new TestGame();
        File.WriteAllBytes(game.SavePath, DamagedSaves.Make("text").Bytes);
        File.WriteAllBytes(game.BackupPath, DamagedSaves.Make("zeros").Bytes);
        // This takes the name the damaged save would get, so that file must move to the same name
        // with "-2" added, and these three bytes must stay as they are.
        File.WriteAllBytes(game.SavePath + ".damaged-20261223-160512", [1, 2, 3]);

        game.StartMap();

        // With both files unreadable the game starts over at level 1, logging one error for the
        // save and one for the backup.
        Assert.Equal(1, game.Config.Level);
        Assert.Equal(2, game.Errors.Count());
        Assert.Equal(
            ["MySaveData.dat", "MySaveData.dat.bak.damaged-20261223-160512", "MySaveData.dat.damaged-20261223-160512", "MySaveData.dat.damaged-20261223-160512-2"],
            game.Files);
        Assert.Equal([1, 2, 3], File.ReadAllBytes(game.SavePath + ".damaged-20261223-160512"));
    }

    [Fact]
    public void A_missing_save_with_a_backup_left_is_recovered()
    {
        using var game = new TestGame();
        File.WriteAllBytes(game.BackupPath, DamagedSaves.Good());

        game.StartMap();

        Assert.Equal(12_345, game.Config.Coins);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Members_missing_from_the_file_keep_their_values()
    {
        using var game = new TestGame();
        File.WriteAllBytes(game.SavePath, StockFormatter.Serialize(new Partial.DataSave()));
        // Both values are set before the load and are absent from the file, so they must come
        // through it unchanged, while coins and level are replaced by 640 and 18.
        game.Config.Keys = 4;
        game.Config.BuildingType = "complete";

        game.StartMap();

        Assert.Equal((640, 18, 4, "complete"), (game.Config.Coins, game.Config.Level, game.Config.Keys, game.Config.BuildingType));
        // The lists were empty and grow to the totals.
        Assert.Equal(7, game.Config.AchievementsGrade.Count);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_length_in_the_billions_is_refused_without_allocating_for_it()
    {
        var (bytes, _) = DamagedSaves.Make("array of two billion entries");
        // Reading a good file first keeps one-time costs, such as static initialisation, out of
        // the measurement below.
        SaveReader.Read(DamagedSaves.Good(), new DataSave(), out _);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Throws<SaveFormatException>(() => SaveReader.Read(bytes, new DataSave(), out _));
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // The limit is 1 MiB, while an array of two billion entries would need gigabytes even at
        // one byte an entry.
        Assert.InRange(allocated, 0, 1 << 20);
    }
}
