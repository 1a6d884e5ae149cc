/*
 * Checks the win window from the moment of winning to its buttons: the order of its steps, the
 * grading of the score, when progress is saved, the home badge and the pointer of level one.
 * Grading and the badge rule are tested as plain functions, the rest by winning a level in a
 * headless game through FindAll or WinRun.Open. A win changes the config in memory before the save
 * file follows, so tests run ToEnd before they expect new progress on disk.
 */
using System.Numerics;
using HiddenIsles.Game.Level;
using HiddenIsles.Game.Shell;
using HiddenIsles.Game.Tests.Level;
using HiddenIsles.Game.State;

namespace HiddenIsles.Game.Tests.Win;

public class WinWindowTests
{
    [Fact]
    public void Winning_a_level_opens_the_window_step_by_step_and_counts_the_level()
    {
        using var game = LevelGame.Start(level: 7);
        var found = game.Config.AchievementsCurrentValue[0];
        game.FindAll();
        var hogMain = game.HogMain;
        var localization = hogMain.hogLocalization;

        Assert.Equal("LEVEL 7 COMPLETE!", localization.levelCompleteText.text);
        Assert.Equal("LEVEL 8", localization.winPlayButtonText.text);

        game.UntilSteps();
        Assert.Equal(found + hogMain.locationCountItems, game.Config.AchievementsCurrentValue[0]);
        Assert.Equal(7, game.Config.AchievementsCurrentValue[1]);
        Assert.Equal(hogMain.score.ToString(), localization.scoreCountText.text);
        Assert.Equal(hogMain.win.winReward.ToString(), localization.coinsCountText.text);
        Assert.True(hogMain.winText.ActiveSelf);
        Assert.False(hogMain.scoreNumber.ActiveSelf);
        Assert.False(hogMain.currentLocation!.gameObject.ActiveSelf);
        Assert.True(hogMain.background.ActiveSelf);

        // The score number appears 1 s into the sequence and the title at 1.5 s, so 1.05 s falls
        // between them.
        game.Host.AdvanceSeconds(1.05f);
        Assert.True(hogMain.scoreNumber.ActiveSelf);
        Assert.False(hogMain.winTitle.ActiveSelf);
        Assert.False(hogMain.playButton.ActiveSelf);

        game.ToEnd();
        Assert.Equal(8, game.Saved().Level);
        Assert.Contains(localization.winTitleText.text, localization.winTitleResult);
        Assert.Equal(game.Config.Coins.ToString(), localization.winTopPanelCoinsText.text);
    }

    /// <summary>
    /// The spread is 1100 - 100 = 1000 and each fifth of it is one grade, lower bound included: 800
    /// gives 4, 799 gives 3. The score is not reduced by minScore first, or 800 would count as 700
    /// and give 3.
    /// </summary>
    [Theory]
    [InlineData(800, 4)]
    [InlineData(799, 3)]
    [InlineData(600, 3)]
    [InlineData(599, 2)]
    [InlineData(400, 2)]
    [InlineData(200, 1)]
    [InlineData(199, 0)]
    [InlineData(0, 0)]
    public void The_title_is_graded_on_the_spread_between_the_best_and_the_worst_score(int score, int title) =>
        Assert.Equal(title, HogLocalization.TitleIndex(score, maxScore: 1100f, minScore: 100f));

    /// <summary>
    /// A zero spread gives no usable quotient: in floats 0 / 0 is NaN and 50 / 0 infinite, so both
    /// scores are pinned to the top title.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(50)]
    public void With_no_spread_every_score_is_perfect(int score) =>
        Assert.Equal(HogLocalization.TitlePerfect, HogLocalization.TitleIndex(score, maxScore: 100f, minScore: 100f));

    [Fact]
    public void A_perfect_win_is_counted_and_saved_with_the_end_of_the_sequence()
    {
        var perfect = -1;
        using var game = WinRun.Open(1000, config => perfect = config.AchievementsCurrentValue[AchievementRow.PerfectLevels]);
        Assert.Equal("PERFECT!", game.HogMain.hogLocalization.winTitleText.text);
        Assert.Equal(perfect + 1, game.Config.AchievementsCurrentValue[AchievementRow.PerfectLevels]);
        // In memory the count has risen, but the file still holds the old one until the sequence
        // ends.
        Assert.Equal(perfect, game.Saved().AchievementsCurrentValue[AchievementRow.PerfectLevels]);

        game.UntilSteps().ToEnd();
        Assert.Equal(perfect + 1, game.Saved().AchievementsCurrentValue[AchievementRow.PerfectLevels]);
    }

    /// <summary>
    /// A building in process needs its time to be up and a broken one needs coins of at least its
    /// cost; the complete one shows the badge even with time left and too few coins.
    /// </summary>
    [Theory]
    [InlineData(BuildingState.Process, 0, 0, 0, true)]
    [InlineData(BuildingState.Process, 1, 0, 0, false)]
    [InlineData(BuildingState.Broken, 0, 250, 250, true)]
    [InlineData(BuildingState.Broken, 0, 249, 250, false)]
    [InlineData("complete", 500, 0, 1000, true)]
    public void The_home_badge_shows_when_the_map_has_something_for_the_player(string buildingType, int secondsLeft, int coins, int cost,
        bool shown) =>
        Assert.Equal(shown, Game.Level.Win.HomeIndicatorShown(buildingType, secondsLeft, coins, cost));

    /// <summary>
    /// In the first row the coins suffice but 100 seconds remain; in the others the cost equals the
    /// coins after the reward, or is one coin more.
    /// </summary>
    [Theory]
    [InlineData(BuildingState.Process, 100, 0, false)]
    [InlineData(BuildingState.Broken, 0, 0, true)]
    [InlineData(BuildingState.Broken, 0, 1, false)]
    public void The_window_shows_the_home_badge_from_the_building_as_the_level_sees_it(string buildingType, int secondsLeft, int coinsShort,
        bool shown)
    {
        const int Score = 100;
        using var game = WinRun.Open(Score, config =>
        {
            config.BuildingType = buildingType;
            config.buildingSeconds = secondsLeft;
            // The building costs what the player holds after the reward, plus what is short.
            config.buildingCoins = config.Coins + Score / config.scoreCoinsDivider + coinsShort;
        });
        game.UntilSteps().ToEnd();

        Assert.Equal(shown, game.HogMain.homeButtonIndicate.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void On_level_one_the_pointer_ends_on_the_home_button(bool skip)
    {
        using var game = WinRun.Open(100, level: 1).UntilSteps();
        if (skip)
        {
            // The checks follow the tap at once, so skipping must itself put the pointer in place.
            game.Skip();
        }
        else
        {
            game.ToEnd();
        }
        var hogMain = game.HogMain;

        Assert.True(hogMain.hand.ActiveInHierarchy);
        Assert.True(Vector2.Distance(game.Host.ScreenPointOf(hogMain.homeButton), game.Host.ScreenPointOf(hogMain.hand)) < 1f);
    }

    [Fact]
    public void After_level_one_the_pointer_is_put_away()
    {
        using var game = WinRun.Open(100, level: 3).UntilSteps().ToEnd();

        Assert.False(game.HogMain.hand.ActiveSelf);
    }
}
