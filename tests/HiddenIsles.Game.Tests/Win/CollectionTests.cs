/*
 * Checks what a win does to the player's collection: the points carried, the item completed, and
 * the bar and counter that show it. WinRun.Open wins a level with a chosen score after its prepare
 * step has set thresholds, item and points; UntilSteps stops where the window's sequence begins
 * and ToEnd runs it out. Completed items are counted after Open returns, so a test can read the
 * old count before running on.
 */
using HiddenIsles.Engine.Animations;

namespace HiddenIsles.Game.Tests.Win;

public class CollectionTests
{
    /// <summary>
    /// Points and score are added, and the current threshold is taken off once if reached: 90 + 250
    /// = 340, less 100 leaves 240, which stays although the next threshold is 50. An item index
    /// equal to the number of thresholds means the collection is finished.
    /// </summary>
    public static TheoryData<string, int[], int, int, int, int, int, int> Wins => new()
    {
        // case, thresholds, item, points, score → item, points, completed items
        { "short of the threshold", [100, 100], 0, 30, 50, 0, 80, 0 },
        { "exactly the threshold completes it", [100, 100], 0, 30, 70, 1, 0, 1 },
        { "a big score completes one item only", [100, 50, 50], 0, 90, 250, 1, 240, 1 },
        { "the last item completed", [100, 100], 1, 60, 40, 2, 0, 1 },
    };

    [Theory]
    [MemberData(nameof(Wins))]
    public void A_win_moves_the_collection_by_its_score_completing_at_most_one_item(string what, int[] thresholds, int item, int points,
        int score, int expectedItem, int expectedPoints, int completed)
    {
        using var game = WinRun.Open(score, WinRun.Collection(thresholds, item, points));
        var achievement = game.Config.AchievementsCurrentValue[2];
        game.UntilSteps().ToEnd();

        Assert.True(expectedItem == game.Config.CollectionItem, what);
        Assert.Equal(expectedPoints, game.Config.CurrentCollectionScore);
        Assert.Equal(achievement + completed, game.Config.AchievementsCurrentValue[2]);
        Assert.Equal(completed, game.Config.CollectionUnlockItems[0]);
        var saved = game.Saved();
        Assert.Equal(expectedItem, saved.CollectionItem);
        Assert.Equal(expectedPoints, saved.CurrentCollectionScore);
        Assert.Equal(3, saved.Level);
    }

    [Fact]
    public void The_bar_moves_from_the_points_held_to_the_points_won_and_the_counter_ends_exact()
    {
        using var game = WinRun.Open(50, WinRun.Collection([100, 100], 0, 30)).UntilSteps();
        var win = game.HogMain.win;

        Assert.Equal(0.3f, win.winCollectionProgressFill.fillAmount, 4);
        Assert.Equal("30 / 100", win.winCollectionProgressText.text);
        Assert.True(win.winCollectionPatch.ActiveSelf);

        game.ToEnd();
        // The bar grows by about 0.01 a frame, so summed floats may carry it up to one step past
        // 0.8; the text must be exact.
        Assert.InRange(win.winCollectionProgressFill.fillAmount, 0.8f, 0.81f);
        Assert.Equal("80 / 100", win.winCollectionProgressText.text);
        Assert.False(game.HogMain.collectionUpdateCaption.ActiveSelf);
    }

    [Fact]
    public void A_completed_item_unlocks_its_picture_and_the_bar_goes_on_with_the_points_left()
    {
        using var game = WinRun.Open(250, WinRun.Collection([100, 50, 50], 0, 90)).UntilSteps();
        var win = game.HogMain.win;
        Assert.True(win.imagesCollection.imagesCollection[0].ActiveSelf);
        Assert.False(win.imagesCollection.imagesCollection[1].ActiveSelf);

        game.Host.AdvanceUntil(() => game.HogMain.collectionUpdateCaption.ActiveSelf, 20f, "the item to be completed");
        Assert.True(win.winCollectionPatch.RequireComponent<Animation>().IsPlaying);
        Assert.Contains("coins-income.ogg", game.Host.Audio.PlayedNames);

        game.ToEnd();
        // 240 points against the next threshold of 50: the bar is full and the counter tells the truth.
        Assert.Equal(1f, win.winCollectionProgressFill.fillAmount);
        Assert.Equal("240 / 50", win.winCollectionProgressText.text);
    }

    [Fact]
    public void Points_far_past_the_next_threshold_fill_its_bar_once_and_the_buttons_come()
    {
        // 90 + 1,000,090 - 100 leaves 1,000,080 points, some 20,000 times the next threshold;
        // filling the bar once per threshold would run far past the 10 s limit.
        using var game = WinRun.Open(1_000_090, WinRun.Collection([100, 50], 0, 90)).UntilSteps();

        // The steps before the bar take about 5 s; a full bar is 100 frames more.
        game.Host.AdvanceUntil(() => game.HogMain.playButton.ActiveSelf, 10f, "the buttons after one full bar");
        Assert.Equal(1f, game.HogMain.win.winCollectionProgressFill.fillAmount);
        Assert.Equal("1000080 / 50", game.HogMain.win.winCollectionProgressText.text);
    }

    [Fact]
    public void Completing_the_eighth_item_counts_in_the_second_set()
    {
        // Item index 7 is the eighth; it counts in slot 1, whereas items 0 and 1 in the cases
        // above count in slot 0.
        using var game = WinRun.Open(100, WinRun.Collection(Enumerable.Repeat(100, 10).ToArray(), 7, 0)).UntilSteps().ToEnd();

        Assert.Equal(8, game.Config.CollectionItem);
        Assert.Equal(0, game.Config.CollectionUnlockItems[0]);
        Assert.Equal(1, game.Config.CollectionUnlockItems[1]);
    }

    [Fact]
    public void With_every_item_complete_the_collection_is_hidden_and_only_the_level_grows()
    {
        // Index 2 with two thresholds is past the last item, so the 500 points have nowhere to go
        // and the stored points stay 0.
        using var game = WinRun.Open(500, WinRun.Collection([100, 100], 2, 0)).UntilSteps();
        Assert.False(game.HogMain.win.winCollection.ActiveSelf);

        game.ToEnd();
        var saved = game.Saved();
        Assert.Equal(3, saved.Level);
        Assert.Equal(2, saved.CollectionItem);
        Assert.Equal(0, saved.CurrentCollectionScore);
        Assert.All(saved.CollectionUnlockItems, count => Assert.Equal(0, count));
    }

    [Fact]
    public void A_scene_that_skips_the_second_fill_ends_on_the_completed_item()
    {
        using var game = WinRun.Open(250, WinRun.Collection([100, 50], 0, 90));
        // Set while the opening clip still plays, so the sequence starts with it.
        game.HogMain.startStar = 5;
        game.UntilSteps().ToEnd();

        // The window stops at the completed item's full counter, while the config already holds
        // the 240 points carried over.
        Assert.Equal("100 / 100", game.HogMain.win.winCollectionProgressText.text);
        Assert.Equal(240, game.Config.CurrentCollectionScore);
    }
}
