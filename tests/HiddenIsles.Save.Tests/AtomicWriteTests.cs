/*
 * Checks that a save cut short leaves the data folder usable. Two tests make the write itself fail
 * by giving the config a FailingStream; the other two lay out by hand the files a killed process
 * would leave, then restart the game and save again. The results are judged on disk, by bytes or
 * by values read back, and in three of the tests by the folder's file list too, which must hold no
 * leftover name.
 */
using System.Diagnostics;

namespace HiddenIsles.Save.Tests;

using HiddenIsles.Game.State;

public class AtomicWriteTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(700)]
    [InlineData(1_500)]
    public void A_write_that_fails_midway_leaves_the_previous_save_intact(int bytesBeforeTheDiskIsFull)
    {
        using var game = new TestGame();
        game.StartMap();
        game.Config.Coins = 700;
        game.Config.Save();
        game.Config.Coins = 800;
        game.Config.Save();
        var save = File.ReadAllBytes(game.SavePath);
        var backup = File.ReadAllBytes(game.BackupPath);
        // A second config over the same folder, so only its own writes meet the full disk. The
        // stream throws once more bytes were written than the limit, so a save must be longer than
        // 1,500 bytes for the last case to fail at all.
        var config = game.NewConfig(path => new FailingStream(path, bytesBeforeTheDiskIsFull));
        config.Load();
        config.Coins = 900;

        config.Save();

        Assert.Equal(save, File.ReadAllBytes(game.SavePath));
        Assert.Equal(backup, File.ReadAllBytes(game.BackupPath));
        Assert.Equal(["MySaveData.dat", "MySaveData.dat.bak"], game.Files);
        var error = Assert.Single(game.Errors);
        Assert.Contains("No space left on device", error);
        Assert.Contains(game.SavePath, error);
        // The failure costs no progress in memory: the config still holds the 900 coins that a
        // later save can write.
        Assert.Equal(900, config.Coins);
    }

    [Fact]
    public void After_a_failed_write_the_next_one_goes_through()
    {
        using var game = new TestGame();
        var full = true;
        var config = game.NewConfig(path => full ? new FailingStream(path, 10) : new FileStream(path, FileMode.Create));
        config.Load();
        // Load writes the starting values when it finds no save, and that write already failed, so
        // the later Save is the first to succeed.
        Assert.False(File.Exists(game.SavePath));
        config.Coins = 1_234;

        full = false;
        config.Save();

        Assert.Equal(1_234, SaveFile.Read(game.SavePath, new DataSave(), out _).coins);
    }

    [Fact]
    public void A_half_written_temporary_file_left_by_a_crash_changes_nothing()
    {
        using var game = new TestGame();
        game.StartMap();
        game.Config.Coins = 321;
        game.Config.Save();
        File.WriteAllBytes(game.SavePath + ".tmp", DamagedSaves.Make("cut in half").Bytes);

        game.Restart();
        game.StartMap();
        Assert.Equal(321, game.Config.Coins);
        game.Config.Save();

        Assert.Empty(game.Errors);
        Assert.Equal(["MySaveData.dat", "MySaveData.dat.bak"], game.Files);
    }

    [Fact]
    public void A_kill_between_the_backups_rename_and_the_saves_leaves_nothing_behind_after_the_next_save()
    {
        using var game = new TestGame();
        game.StartMap();
        game.Config.Coins = 321;
        game.Config.Save();
        // Killed there, the backup is the save itself under a second name, and renaming a name of a file over
        // another name of the same file does nothing.
        File.Delete(game.BackupPath);
        Link(game.SavePath, game.BackupPath);

        game.Restart();
        game.StartMap();
        game.Config.Coins = 322;
        game.Config.Save();

        Assert.Equal(["MySaveData.dat", "MySaveData.dat.bak"], game.Files);
        Assert.Equal(322, SaveFile.Read(game.SavePath, new DataSave(), out _).coins);
        Assert.Equal(321, SaveFile.Read(game.BackupPath, new DataSave(), out _).coins);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Makes a hard link, as ln runs without -s: both paths then name one file, which a copy or a
    /// symbolic link would not reproduce.
    /// </summary>
    private static void Link(string path, string link)
    {
        using var ln = Process.Start(new ProcessStartInfo("ln", [path, link]) { RedirectStandardError = true })!;
        ln.WaitForExit();
        Assert.True(ln.ExitCode == 0, $"ln {path} {link} failed: {ln.StandardError.ReadToEnd()}");
    }
}
