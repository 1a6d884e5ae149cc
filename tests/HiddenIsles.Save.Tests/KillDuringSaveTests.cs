using System.Diagnostics;

namespace HiddenIsles.Save.Tests;

using HiddenIsles.Game.State;

/// <summary>
/// A game that saves without pause is killed outright (SIGKILL) again and again, each time at another
/// instant of a save: the save and its backup must always be whole, and progress never go back.
/// </summary>
public class KillDuringSaveTests
{
    private const int Rounds = 24;

    [Fact]
    public void A_kill_at_any_instant_of_a_save_leaves_a_readable_save_and_backup_and_loses_nothing_written()
    {
        using var game = new TestGame();
        var written = 0;
        for (var round = 0; round < Rounds; round++)
        {
            var lastReported = RunAndKill(game.Folder.Path, savesBeforeKill: 3 + round * 7 % 40);

            var save = SaveReader.ReadPlayable(File.ReadAllBytes(game.SavePath), new DataSave());
            // Every save reported was on disk before it was reported; the loop may have gone on a little since.
            Assert.True(save.coins >= Math.Max(written, lastReported), $"the save holds {save.coins} coins, {lastReported} were saved");
            var backup = SaveReader.ReadPlayable(File.ReadAllBytes(game.BackupPath), new DataSave());
            // The save before, or (killed between the backup's rename and the save's) the same one.
            Assert.InRange(backup.coins, save.coins - 1, save.coins);
            written = save.coins;
        }

        // What a kill leaves behind (a half-written temporary file, a backup's staging name) goes with the next save.
        game.StartMap();
        Assert.Equal(written, game.Config.Coins);
        game.Config.Save();
        Assert.Equal(["MySaveData.dat", "MySaveData.dat.bak"], game.Files);
        Assert.Empty(game.Errors);
    }

    // Starts the save loop, lets it report some saves, kills it; returns the last save it reported.
    private static int RunAndKill(string folder, int savesBeforeKill)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var argument in new[] { typeof(SaveLoop).Assembly.Location, SaveLoop.Command, folder })
        {
            start.ArgumentList.Add(argument);
        }
        using var loop = Process.Start(start)!;
        var last = 0;
        for (var seen = 0; seen < savesBeforeKill; seen++)
        {
            var line = loop.StandardOutput.ReadLine()
                ?? throw new InvalidOperationException($"The save loop ended on its own: {loop.StandardError.ReadToEnd()}");
            last = int.Parse(line, System.Globalization.CultureInfo.InvariantCulture);
        }
        loop.Kill();
        loop.WaitForExit();
        return last;
    }
}
