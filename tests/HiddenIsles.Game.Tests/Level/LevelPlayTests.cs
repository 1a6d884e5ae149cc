/*
 * Plays whole levels on the headless host and checks the rules of a round: listing and refilling
 * objects, scoring, the time budget, completion, coins and restarting. LevelGame starts the level,
 * with tuning changed before the scene loads, and its tap helpers drive the play. Effects of a tap
 * are checked at once, while clips, the win page and the bonus reset need the clock advanced
 * first. Expected values come from the tuning set in the test or from HogMain and its current
 * location.
 */
using System.Numerics;
using HiddenIsles.Engine.Drawing;
using HiddenIsles.Game.Level;
using HiddenIsles.Game.State;

namespace HiddenIsles.Game.Tests.Level;

public class LevelPlayTests
{
    [Fact]
    public void Tapping_every_listed_object_completes_the_level_credits_the_coins_and_saves_them()
    {
        using var game = LevelGame.Start(level: 2);
        var coins = game.Config.Coins;
        var count = game.HogMain.locationCountItems;

        // Stops one short, so that the next find alone is shown to complete the level.
        for (var i = 0; i < count - 1; i++)
        {
            game.FindOne();
        }
        Assert.False(game.Host.IsShown("Canvas/LevelComplete"));
        game.FindOne();

        Assert.True(game.Host.IsShown("Canvas/LevelComplete"));
        Assert.Equal("LEVEL 2 COMPLETE!", game.Host.TextOf("Canvas/LevelComplete/Text"));
        Assert.False(game.HogMain.levelDragCollider.enabled);
        Assert.False(game.HogMain.hintButton.ActiveSelf);
        // Completion alone pays nothing yet; the reward arrives with the win page, about a second
        // later.
        Assert.Equal(coins, game.Config.Coins);

        game.Host.AdvanceSeconds(1.05f);

        var reward = game.HogMain.win.winReward;
        Assert.Equal(PageType.Win, game.HogMain.pageType);
        Assert.True(reward > 0);
        Assert.Equal(game.HogMain.score / game.Config.scoreCoinsDivider, reward);
        Assert.Equal(coins + reward, game.Config.Coins);
        Assert.Equal(reward, game.Config.AchievementsCurrentValue[5]);
        // Saved loads a fresh config from the data folder, so this proves the coins reached the
        // save and not just memory.
        Assert.Equal(coins + reward, game.Saved().Coins);
        // Reaching the win page does not move the player on to the next level.
        Assert.Equal(2, game.Config.Level);
    }

    [Fact]
    public void Five_slots_and_twelve_objects_list_five_then_refill_seven_times_and_the_twelfth_find_completes()
    {
        // Of 12 objects, 5 fill the slots and 7 wait. Finds 1 to 7 each draw a waiting object, so
        // the list stays at 5. From find 8 nothing waits and the list shrinks to 4, 3, 2 and 1,
        // with the slots hiding in step.
        using var game = LevelGame.Start(prepare: c => c.hogObjectsCount = [12]);
        var location = game.Location;

        Assert.Equal(5, game.Listed.Count());
        Assert.Equal(7, location.itemCountGenerate);
        Assert.All(game.HogMain.objectBg, slot => Assert.True(slot.ActiveSelf));

        for (var find = 1; find <= 7; find++)
        {
            game.FindOne();
            Assert.Equal(5, game.Listed.Count());
            Assert.Equal(7 - find, location.itemCountGenerate);
            Assert.Equal(12 - find, location.itemCountFind);
        }
        for (var find = 8; find <= 11; find++)
        {
            game.FindOne();
            Assert.Equal(12 - find, game.Listed.Count());
            Assert.Equal(12 - find, game.HogMain.objectBg.Count(s => s.ActiveSelf));
        }
        Assert.False(game.HogMain.levelCompleteAnim.gameObject.ActiveSelf);
        game.FindOne();

        Assert.Equal(0, location.itemCountFind);
        Assert.True(game.HogMain.levelCompleteAnim.gameObject.ActiveSelf);
        Assert.Equal(12, location.ItemsFinded.Count);
    }

    [Fact]
    public void A_level_as_long_as_the_location_lists_every_object_exactly_once()
    {
        var size = LevelGame.Locations[1].Objects.Count;
        using var game = LevelGame.Start(level: 2, prepare: c => c.hogObjectsCount = [size]);

        game.FindAll();

        // Sorting the found indexes and comparing them with 0 to size - 1 catches both a skipped
        // object and one listed twice.
        Assert.Equal(Enumerable.Range(0, size), game.Location.ItemsFinded.Order());
        Assert.True(game.HogMain.levelCompleteAnim.gameObject.ActiveSelf);
    }

    [Fact]
    public void A_tap_on_an_object_that_is_not_listed_finds_nothing()
    {
        using var game = LevelGame.Start(level: 2);
        var location = game.Location;
        // Listed is evaluated anew on each use, so the list is copied here; otherwise the last
        // check would compare it with itself.
        var listed = game.Listed.ToList();
        // An unlisted object that no listed object's tap target overlaps.
        var unlisted = location.currentMask.First(m => !m.gameObject.ActiveSelf
            && listed.All(l => Vector2.Distance(Flat(l.transform.Position), Flat(m.transform.Position)) > 2f));
        var find = location.itemCountFind;

        // TapAt presses the screen position whatever lies there, which suits an object whose tap
        // target is hidden.
        game.TapAt(unlisted);

        Assert.Equal(find, location.itemCountFind);
        Assert.Equal(0, game.HogMain.score);
        // The found clip shrinks the item, so full scale shows that it never started.
        Assert.Equal(Vector3.One, unlisted.item.transform.localScale);
        Assert.Equal(listed, game.Listed);
    }

    [Fact]
    public void A_find_plays_the_found_clip_to_horizontal_scale_zero_in_front_with_sound_and_sparkles_and_empties_its_slot()
    {
        using var game = LevelGame.Start(level: 2);
        var mask = game.Listed.First();
        var slot = game.HogMain.objectBg[mask.placementIndex];

        game.Tap(mask);

        // These checks come before any time is advanced: hiding the parts, raising the order, the
        // sparkles and the sound belong to the tap itself. Only the shrinking needs the clock.
        Assert.False(mask.gameObject.ActiveSelf);
        Assert.False(mask.itemFrame.ActiveSelf);
        Assert.All(mask.itemSecondary, part => Assert.False(part.ActiveSelf));
        Assert.Equal(CurrentMask.FoundOrder, mask.item.RequireComponent<SpriteRenderer>().sortingOrder);
        Assert.True(game.HogMain.findEffect.IsPlaying);
        Assert.Contains(game.Host.Audio.Played, p => p.Clip.FilePath.EndsWith("find.ogg", StringComparison.Ordinal));
        // The freed slot is listed again at once.
        Assert.True(slot.ActiveSelf);

        game.Host.AdvanceSeconds(1f);
        Assert.Equal(0f, mask.item.transform.localScale.X);
    }

    [Fact]
    public void With_sound_off_a_find_is_silent()
    {
        using var game = LevelGame.Start(level: 2, prepare: c => c.Sound = false);

        game.FindOne();

        Assert.DoesNotContain(game.Host.Audio.Played, p => p.Clip.FilePath.EndsWith("find.ogg", StringComparison.Ordinal));
    }

    [Fact]
    public void Restarting_the_location_restores_found_objects_and_leaves_the_others_as_they_are()
    {
        using var game = LevelGame.Start(level: 2);
        // Copied before tapping, because each find changes what Listed returns.
        var found = game.Listed.Take(2).ToList();
        foreach (var mask in found)
        {
            game.Tap(mask);
        }
        // Lets the found clips finish, so the restart has to bring the items back from horizontal
        // scale zero.
        game.Host.AdvanceSeconds(1f);
        var untouched = game.Location.currentMask.Where(m => !found.Contains(m)).ToList();
        // Scales are kept as values before the restart. A restored item gets depth scale 0, while
        // an untouched one starts at 1, so writing to every item would show up here.
        var untouchedScales = untouched.Select(m => m.item.transform.localScale).ToList();

        game.HogMain.CurrentLocationInit();

        Assert.All(found, mask =>
        {
            Assert.Equal(new Vector3(1f, 1f, 0f), mask.item.transform.localScale);
            Assert.Equal(mask.defoltOrderLayer, mask.item.RequireComponent<SpriteRenderer>().sortingOrder);
            Assert.All(mask.itemSecondary, part => Assert.True(part.ActiveSelf));
        });
        Assert.Equal(untouchedScales, untouched.Select(m => m.item.transform.localScale));
        Assert.Equal(5, game.Listed.Count());
        Assert.Equal(0, game.HogMain.score);
    }

    [Fact]
    public void Quick_finds_raise_the_multiplier_to_its_cap_and_a_slow_one_starts_again_at_one()
    {
        // At 10 points per object the multiplier runs 1, 2, 3 and then stays at the cap of 3,
        // giving 10, 20, 30, 30. Ten objects leave enough for the fifth find after the reset.
        using var game = LevelGame.Start(level: 2, prepare: c =>
        {
            c.hogObjectsCount = [10];
            c.maxBonus = 3;
            c.hogObjectScore = 10;
            c.resetBonusTime = 4f;
        });

        var scores = new List<int>();
        for (var i = 0; i < 4; i++)
        {
            var before = game.HogMain.score;
            game.FindOne();
            scores.Add(game.HogMain.score - before);
        }
        Assert.Equal([10, 20, 30, 30], scores);
        Assert.True(game.HogMain.bonusBg.ActiveSelf);
        Assert.Equal("3x", game.HogMain.hogLocalization.bonusMultiplyText.text);

        // Just past the 4 second window, so the streak has lapsed and the next find is worth 10 x
        // 1.
        game.Host.AdvanceSeconds(4.1f);
        Assert.False(game.HogMain.bonusBg.ActiveSelf);
        Assert.Equal(1, game.Location.bonusMultiplier);

        var last = game.HogMain.score;
        game.FindOne();
        Assert.Equal(10, game.HogMain.score - last);
    }

    [Fact]
    public void The_time_budget_counts_down_to_zero_and_stays_there_and_the_level_is_still_won_without_a_time_bonus()
    {
        // The budget is objects times objectTime: 6 x 1 = 6 seconds. After 3 seconds about 3
        // remain, with a small range for frame steps, and 5 more would overshoot by 2 if the count
        // did not stop at zero.
        using var game = LevelGame.Start(level: 2, prepare: c =>
        {
            c.hogObjectsCount = [6];
            c.objectTime = 1;
        });
        Assert.Equal(6f, game.Location.timeLeft);

        game.Host.AdvanceSeconds(3f);
        Assert.InRange(game.Location.timeLeft, 2.9f, 3.1f);
        game.Host.AdvanceSeconds(5f);
        Assert.Equal(0f, game.Location.timeLeft);

        game.FindAll();
        var points = game.HogMain.score;
        game.Host.AdvanceSeconds(1.1f);

        Assert.Equal(PageType.Win, game.HogMain.pageType);
        // The win score equals the points from finds alone, so an empty budget adds nothing.
        Assert.Equal(points, game.HogMain.win.winScore);
    }

    [Fact]
    public void A_location_number_the_scene_does_not_hold_shows_nothing_and_the_scene_keeps_running()
    {
        using var game = LevelGame.Start(level: 2, currentLevel: 99);

        game.Host.AdvanceSeconds(2f);

        // Read from HogMain directly, because LevelGame.Location throws when there is no location.
        Assert.Null(game.HogMain.currentLocation);
        Assert.All(game.HogMain.currentLocations, l => Assert.False(l.gameObject.ActiveSelf));
        Assert.All(game.HogMain.objectBg, slot => Assert.False(slot.ActiveSelf));
        Assert.Equal(0, game.Host.Scene.PendingDelayedCallCount);
    }

    /// <summary>
    /// Drops the depth, so that distances are measured only across the picture.
    /// </summary>
    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
