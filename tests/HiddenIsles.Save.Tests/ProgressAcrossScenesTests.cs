/*
 * Plays the whole headless game through two wins, the second while the data folder refuses writes.
 * Progress must then live on in memory across scene changes, although each map start reads the
 * save, and must reach the disk once the folder accepts writes and the game is paused.
 */
namespace HiddenIsles.Save.Tests;

using HiddenIsles.Game.State;

[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public class ProgressAcrossScenesTests
{
    [Fact]
    public void A_level_won_while_the_disk_refuses_writes_survives_the_way_home_and_reaches_the_disk_later()
    {
        using var game = new HeadlessGame();
        game.Play().WinLevel();
        var saved = SaveFile.Read(game.SavePath, new DataSave(), out _);
        Assert.Equal(2, saved.level);

        using (new WriteRefusingFolder(game.Host.DataFolder.Path))
        {
            // The second win raises the level from 2 to 3 in memory only: the file stays at level
            // 2 and one error names its path.
            game.Home().Play().WinLevel();
            var coins = game.Config.Coins;
            Assert.Equal(saved.level, SaveFile.Read(game.SavePath, new DataSave(), out _).level);
            Assert.Contains(game.SavePath, Assert.Single(game.Errors));

            // Home starts the map, which reads the save: the one the disk has not taken yet.
            game.Home();
            Assert.Equal((3, coins), (game.Config.Level, game.Config.Coins));
            game.Play();
            Assert.Equal(3, game.HogMain.currentLocation!.levelNumber);
            // Still the same single error: going home and into the next level has added none.
            Assert.Single(game.Errors);
        }

        // Focus lost: what the disk refused is written now.
        game.Host.Pause();
        Assert.Equal(3, SaveFile.Read(game.SavePath, new DataSave(), out _).level);
        Assert.Contains(game.Host.Log.Lines, line => line.Contains("written again", StringComparison.Ordinal));
    }
}
