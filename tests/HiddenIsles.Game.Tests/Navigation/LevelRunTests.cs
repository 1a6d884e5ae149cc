/*
 * Plays ten levels in one game, from 18 to 27, and checks that objects and looping sounds do not
 * pile up. A round finishes the level, counts what the scene holds on the win page, and taps Play
 * to move on.
 */
using HiddenIsles.Game.Tests.Level;
using HiddenIsles.Game.Tests.Scenes;
using HiddenIsles.Game.Tests.Win;
using HiddenIsles.Game.State;

namespace HiddenIsles.Game.Tests.Navigation;

public class LevelRunTests
{
    [Fact]
    public void Ten_levels_in_a_row_across_the_three_level_scenes_leave_nothing_behind()
    {
        // Nineteen locations: level 18 lies in scene 2, level 19 in scene 3, and from level 20 the cycle
        // starts again in scene 1, where the levels go on in place.
        using var game = LevelGame.Start(level: 18, prepare: config => config.totalCountLocations = 19);
        var seen = new Dictionary<string, SceneCounts>();
        var scenes = new List<string>();

        for (var level = 18; level < 28; level++)
        {
            Assert.Equal(level, game.Config.Level);
            game.FindAll().UntilSteps().ToEnd().CloseAd();
            var name = game.Host.Scene.Name;
            scenes.Add(name);
            var counts = SceneCounts.Of(game.Host.Scene);
            // The first visit to a scene stores its counts and later visits must match them.
            // Levels 20 to 27 share one scene, which gives seven comparisons.
            if (!seen.TryAdd(name, counts))
            {
                Assert.Equal(seen[name], counts);
            }

            game.Host.Tap(game.HogMain.playButton);
            // Waiting for both the hidden loader and the level page keeps the next round from
            // starting on a half-open level.
            game.Host.AdvanceUntil(() => !game.HogMain.loader.ActiveSelf && game.HogMain.pageType == PageType.Hog, 2f,
                "the next level");
        }

        Assert.Equal(["HogDefault2", "HogDefault3", "HogDefault1"], scenes.Distinct());
        Assert.Equal(28, game.Saved().Level);
        // One looping sound may still be playing, so loops started by earlier levels must have
        // stopped.
        Assert.Equal(1, game.Host.Audio.Played.Count(p => p.Loop && game.Host.Audio.IsPlaying(p.Voice)));
    }
}
