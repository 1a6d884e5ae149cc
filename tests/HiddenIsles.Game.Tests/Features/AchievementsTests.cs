/*
 * Plays the achievements page on the map and checks what its rows, its badge and the save show.
 * Most tests start a MapGame from prepared progress, tap real buttons and compare a row as one
 * line of text from RowState. One test wins a level first and follows the raised counters back to
 * the map. A counter, a grade and the badge number change at different moments, so the order of
 * taps and checks matters in these tests.
 */
using HiddenIsles.Game.Content;
using HiddenIsles.Game.Features;
using HiddenIsles.Game.State;
using HiddenIsles.Game.Tests.Content;
using HiddenIsles.Game.Tests.Map;
using HiddenIsles.Game.Tests.Win;

namespace HiddenIsles.Game.Tests.Features;

public class AchievementsTests
{
    /// <summary>The shipped content with row 0's ladder replaced.</summary>
    private static GameContent WithFirstLadder(params int[] thresholds)
    {
        // The shipped content is shared by the whole test run. ToArray and the with expressions
        // build new objects, so the shared rows keep their own thresholds.
        var shipped = ShippedContent.Value;
        var rows = shipped.Achievements.Rows.ToArray();
        rows[0] = rows[0] with { Thresholds = thresholds };
        return shipped with { Achievements = shipped.Achievements with { Rows = rows } };
    }

    /// <summary>
    /// The base progress is applied first, so the values a test sets win over it.
    /// </summary>
    private static Action<BaseConfig> Progress(Action<BaseConfig> change) => c =>
    {
        MapGame.AfterFirstLevel(c);
        change(c);
    };

    /// <summary>
    /// Returns the same game so that the call can wrap MapGame.Start inside a using declaration.
    /// </summary>
    private static MapGame OnThePage(MapGame game)
    {
        game.Host.Tap(game.Host.FindByName("AchievementsButton")!);
        return game;
    }

    /// <summary>
    /// Puts the visible state of a row into one string, so a single comparison covers the texts,
    /// the bar and the switches, and a failure shows them together. The fill is rounded to two
    /// decimals: 120 of 500 reads 0.24.
    /// </summary>
    private static string RowState(Achievements row) =>
        $"{row.achievementsGradeText.text} {row.achievementsProgressCountText.text} fill {row.progressFill.fillAmount:0.##} "
        + $"star {On(row.starIcon)} claim {On(row.getRewardButton)} reward {On(row.achievementsRewardText.gameObject)} "
        + $"done {On(row.achievementsRewardRecieveText.gameObject)}";

    /// <summary>
    /// Reads the object's own switch, not whether its parents are shown, so a row can be described
    /// while the page is closed.
    /// </summary>
    private static string On(Engine.Objects.GameObject o) => o.ActiveSelf ? "on" : "off";

    [Fact]
    public void A_counter_past_three_thresholds_pays_a_star_per_claim_and_the_row_completes_at_the_last_grade()
    {
        // 120 lies past 10, 50 and 100 but short of 500, so exactly three claims are waiting.
        // Stars start at 0, which lets the loop compare them with the number of claims.
        using var game = OnThePage(MapGame.Start(Progress(c =>
        {
            c.AchievementsCurrentValue[0] = 120;
            c.Stars = 0;
        }), content: WithFirstLadder(10, 50, 100, 500, 1000)));
        var row = game.Main.achievements[0];
        var description = game.Main.localizationMain.achievementsDescriptionText[0];
        // The bar stops at full: 120 of 10 reads fill 1, not 12.
        Assert.Equal("0 120/10 fill 1 star on claim on reward off done off", RowState(row));
        Assert.Equal("FIND 10 OBJECTS", description.text);

        // A claim raises the grade by one and moves the row to the next threshold, while the
        // counter stays at 120. After the third claim the threshold is 500, so the button gives
        // way to the reward text.
        string[] afterClaims =
        [
            "1 120/50 fill 1 star on claim on reward off done off",
            "2 120/100 fill 1 star on claim on reward off done off",
            "3 120/500 fill 0.24 star on claim off reward on done off",
        ];
        for (var claim = 0; claim < afterClaims.Length; claim++)
        {
            game.Host.Tap(row.getRewardButton);
            Assert.Equal(afterClaims[claim], RowState(row));
            // Stars and grade are read from the save straight after the tap, so a claim must be
            // stored at once and not at some later save.
            Assert.Equal(claim + 1, game.Saved().Stars);
            Assert.Equal(claim + 1, game.Saved().AchievementsGrade[0]);
        }
        Assert.Equal("FIND 500 OBJECTS", description.text);
        Assert.Contains("reward-chime.ogg", game.Host.Audio.PlayedNames);

        game.Config.AchievementsCurrentValue[0] = 500;
        // Writing to the config does not redraw the row, so the test has to ask for it before the
        // claim button can be tapped.
        row.AchievementInit();
        game.Host.Tap(row.getRewardButton).AdvanceSeconds(0.3f);

        // Grade 4 is the index of the last of the five thresholds. Reaching it already completes
        // the row, so 1000 is not asked for, and the star and the description are switched off.
        Assert.Equal("4 COMPLETE fill 1 star off claim off reward off done on", RowState(row));
        Assert.False(description.gameObject.ActiveSelf);
        Assert.Equal("4", game.Main.localizationMain.topPanelStarsText.text);
        Assert.Equal((4, 4), (game.Saved().Stars, game.Saved().AchievementsGrade[0]));
    }

    [Fact]
    public void Fresh_rows_read_grade_zero_with_the_first_threshold_in_their_description()
    {
        // Uses the progress after the first level unchanged; the counters in it are still 0.
        using var game = OnThePage(MapGame.Start(Progress(_ => { })));
        var main = game.Main;
        // Listed in row order. Index i pairs a description here with the row and the localised
        // text of the same index, and the length check catches a row added without a description.
        string[] descriptions =
        [
            "FIND {0} OBJECTS", "COMPLETE {0} LEVELS", "UNLOCK {0} COLLECTABLES", "BUILD {0} HOUSES",
            "COMPLETE A LEVELS PERFECTLY {0} TIMES", "GET {0} COINS IN ANY WAY", "FIND {0} CHESTS ON THE ISLAND",
        ];
        Assert.Equal(descriptions.Length, main.achievements.Length);
        for (var i = 0; i < descriptions.Length; i++)
        {
            var row = main.achievements[i];
            // Taken from the row itself, so a change to the shipped thresholds does not break this
            // test.
            var first = row.achievementsValue[0];
            Assert.Equal(string.Format(descriptions[i], first), main.localizationMain.achievementsDescriptionText[i].text);
            Assert.Equal($"0 0/{first} fill 0 star on claim off reward on done off", RowState(row));
        }
        Assert.True(main.achievementsWindow!.ActiveInHierarchy);
        Assert.False(main.achievementsIndicate.gameObject.ActiveSelf);
    }

    [Fact]
    public void The_badge_counts_waiting_rows_and_is_recounted_when_the_lobby_shows_again()
    {
        // Five levels and one chest each reach the first threshold of their row, so two rows wait
        // and the badge reads 2.
        using var game = MapGame.Start(Progress(c =>
        {
            c.AchievementsCurrentValue[AchievementRow.LevelsCompleted] = 5;
            c.AchievementsCurrentValue[AchievementRow.ChestsFound] = 1;
        }));
        var main = game.Main;
        Assert.True(main.achievementsIndicate.gameObject.ActiveSelf);
        Assert.Equal("2", main.localizationMain.achievementsIndicateText.text);

        OnThePage(game).Host.Tap(main.achievements[AchievementRow.ChestsFound].getRewardButton);
        // The claim leaves one row waiting, but the badge is not recounted while the page is open,
        // so it still reads 2.
        Assert.Equal("2", main.localizationMain.achievementsIndicateText.text);

        // Closing the page brings the lobby back, and that is when the badge is counted again.
        game.Host.Tap(main.achievementsWindow!.RequireComponent<Game.Ui.PopupView>().close!.Root);
        Assert.Equal("1", main.localizationMain.achievementsIndicateText.text);
        Assert.Equal(1, game.Config.achieventsIndicateCount);
    }

    /// <summary>
    /// The last column tells the cases apart: a house or a chest brings a fresh badge count, coins
    /// from the wheel do not. The house row ends at 3 because the test starts it at 2.
    /// </summary>
    public static TheoryData<string, Action<Game.Map.Main>, int, int, bool> MapCounters => new()
    {
        // case, what happens on the map, row, counter after, badge recounted
        { "a house built", m => m.AchievementHouseBuilt(), AchievementRow.HousesBuilt, 3, true },
        { "a chest opened", m => m.AchievementChestOpened(), AchievementRow.ChestsFound, 1, true },
        { "coins from the wheel", m => m.AchievementWheelCoins(500), AchievementRow.CoinsGained, 500, false },
    };

    [Theory]
    [MemberData(nameof(MapCounters))]
    public void A_map_counter_redraws_its_row_and_the_badge_as_its_owner_asks(string what, Action<Game.Map.Main> happen, int row, int after,
        bool badgeRecounted)
    {
        // Two houses are still short of the first threshold, so the badge starts hidden and
        // whatever appears later comes from the action under test.
        using var game = MapGame.Start(Progress(c => c.AchievementsCurrentValue[AchievementRow.HousesBuilt] = 2));
        var main = game.Main;
        var shown = main.achievements[row];
        Assert.False(main.achievementsIndicate.gameObject.ActiveSelf);

        happen(main);

        Assert.True(after == game.Config.AchievementsCurrentValue[row], what);
        Assert.True(shown.rewardAvailable, what);
        Assert.StartsWith($"{after}/", shown.achievementsProgressCountText.text);
        Assert.True(main.achievementsIndicate.gameObject.ActiveSelf);
        // The badge is switched on in all three cases. After wheel coins its number is not
        // recounted, so it shows but still reads 0.
        Assert.Equal(badgeRecounted ? "1" : "0", main.localizationMain.achievementsIndicateText.text);
    }

    [Fact]
    public void A_won_level_raises_its_counters_which_the_rows_show_when_the_map_starts_again()
    {
        // Plays level 5 through to the end of the win sequence, with item 0 as the collection
        // item, so that the level can raise the collectables counter too.
        using var game = WinRun.Open(4000, c =>
        {
            c.Level = 5;
            c.CollectionItem = 0;
        }, level: 5).UntilSteps().ToEnd();
        var config = game.Config;
        // Reward and object count are read from the finished level, so the test does not depend on
        // how the two are worked out.
        var reward = game.HogMain.win.winReward;
        var objects = game.HogMain.locationCountItems;
        Assert.Equal(objects, config.AchievementsCurrentValue[AchievementRow.ObjectsFound]);
        Assert.Equal(5, config.AchievementsCurrentValue[AchievementRow.LevelsCompleted]);
        Assert.Equal(1, config.AchievementsCurrentValue[AchievementRow.CollectablesUnlocked]);
        Assert.Equal(1, config.AchievementsCurrentValue[AchievementRow.PerfectLevels]);
        Assert.Equal(reward, config.AchievementsCurrentValue[AchievementRow.CoinsGained]);

        game.Host.Tap(game.Host.FindByName("HomeButton")!);
        // The tap only starts the way back, so time has to run until the map scene is the current
        // one.
        game.Host.AdvanceUntil(() => game.Host.Scene.Name == Game.Scenes.MainScene.Name, 1f, "the map");
        // The level has its own scene, so Main must be looked up in the new one before its rows
        // can be read.
        var rows = game.Host.Require("Main").RequireComponent<Game.Map.Main>().achievements;
        Assert.StartsWith($"{objects}/", rows[AchievementRow.ObjectsFound].achievementsProgressCountText.text);
        Assert.StartsWith("5/", rows[AchievementRow.LevelsCompleted].achievementsProgressCountText.text);
        Assert.True(rows[AchievementRow.LevelsCompleted].rewardAvailable);
        Assert.StartsWith($"{reward}/", rows[AchievementRow.CoinsGained].achievementsProgressCountText.text);
    }

    [Fact]
    public void A_save_with_fewer_rows_grows_them_and_one_past_its_ladder_shows_complete()
    {
        // Leaves five of the seven entries in both lists, as in a save that knew fewer rows, and
        // gives row 1 a grade beyond its ladder.
        using var game = MapGame.Start(Progress(c =>
        {
            c.AchievementsCurrentValue.RemoveRange(5, 2);
            c.AchievementsGrade.RemoveRange(5, 2);
            c.AchievementsGrade[1] = 9;
        }));
        var main = game.Main;

        Assert.Equal(7, game.Config.AchievementsGrade.Count);
        // The last of the regrown rows starts from zero like a fresh one.
        Assert.Equal($"0 0/{main.achievements[6].achievementsValue[0]} fill 0 star on claim off reward on done off", RowState(main.achievements[6]));
        // The stored grade is shown as it is, 9, and is not cut down to the ladder's length.
        Assert.Equal("9 COMPLETE fill 1 star off claim off reward off done on", RowState(main.achievements[1]));
        Assert.False(main.localizationMain.achievementsDescriptionText[1].gameObject.ActiveSelf);
    }
}
