/*
 * Plays thirty levels in a row in one headless game, then checks the order of scenes, the final
 * progress, the save in the data folder and the log.
 */
using HiddenIsles.Engine.Headless;
using HiddenIsles.Game.Scenes;
using HiddenIsles.Game.State;
using HiddenIsles.Game.Tests.Content;

namespace HiddenIsles.Game.Tests.Soak;

public class SoakTests
{
    [Fact]
    public void Thirty_levels_from_a_first_start_through_the_map_cover_every_scene_and_the_wrap_and_leave_nothing_behind()
    {
        using var host = new HeadlessHost(seed: 11);
        var player = SoakPlayer.FirstStart(host, ShippedContent.Value);

        for (var i = 0; i < 30; i++)
        {
            player.PlayLevel();
        }

        // Levels 1 to 27 visit each location once; 28 to 30 start the round again in the first scene.
        Assert.Equal([.. Enumerable.Repeat(HogScene.NameOf(1), 9), .. Enumerable.Repeat(HogScene.NameOf(2), 9),
            .. Enumerable.Repeat(HogScene.NameOf(3), 9), .. Enumerable.Repeat(HogScene.NameOf(1), 3)], player.LevelScenes);
        // A first start begins at level 1 and each win adds one, so thirty wins end at 31.
        Assert.Equal(31, player.Config.Level);
        Assert.True(player.BuildingsClaimed > 0);
        // A second config reading the same data folder compares what was written, not what the
        // player's object holds in memory.
        var saved = new BaseConfig(host.Clock, host.DataFolder, host.Log);
        ShippedContent.Value.Tuning.ApplyTo(saved);
        saved.Load();
        Assert.Equal((31, player.Config.BuildingNumber, player.Config.Coins), (saved.Level, saved.BuildingNumber, saved.Coins));
        Assert.DoesNotContain(host.Log.Lines, line => line.Contains("exception", StringComparison.OrdinalIgnoreCase));
    }
}
