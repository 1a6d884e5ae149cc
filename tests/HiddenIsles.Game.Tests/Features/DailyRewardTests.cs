/*
 * Drives the daily reward wheel through a headless game host and checks the screen, the sounds and
 * the saved file after each spin. Progress and Winning build a start state, OnThePage starts the
 * game and opens the wheel, and the tests then tap buttons and advance the host clock by exact
 * amounts. The order inside a spin matters: a paid spin's stars go first, the prize is saved when
 * the wheel rests, and the free period restarts only at the end. The last tests call the time
 * arithmetic and the shipped prize weights directly, without a running game.
 */
using HiddenIsles.Game.Content;
using HiddenIsles.Game.Features;
using HiddenIsles.Game.State;
using HiddenIsles.Game.Tests.Content;
using HiddenIsles.Game.Tests.Map;

namespace HiddenIsles.Game.Tests.Features;

public class DailyRewardTests
{
    /// <summary>
    /// One free-spin period in seconds, 24 × 3600. It is a constant so that the InlineData
    /// attributes can compute with it.
    /// </summary>
    private const int Day = 86400;

    /// <summary>After the first level, with the last free spin <paramref name="secondsAgo"/> before the host clock's start.</summary>
    private static Action<BaseConfig> Progress(int? secondsAgo = null, Action<BaseConfig>? change = null) => c =>
    {
        // The base progress goes first, so that the two later steps can override what it sets.
        MapGame.AfterFirstLevel(c);
        // Without a value StartDailyReward stays as the base progress left it, which the tests use
        // for a free spin that is ready.
        if (secondsAgo is { } ago)
        {
            c.StartDailyReward = c.StartBuilding.AddSeconds(-ago);
        }
        // The caller's change runs last, so it can replace any earlier value and can already read
        // the StartDailyReward set above.
        change?.Invoke(c);
    };

    /// <summary>Only prize <paramref name="index"/> can win.</summary>
    private static Action<BaseConfig> Winning(int index) => c =>
    {
        // Zero weights everywhere else leave the running sum at 0 up to the chosen index, and 99
        // there covers all draws from 1 to 99. For index 2 the sums are 0, 0, 99, so the result
        // doesn't depend on the random source.
        c.dailyRewardItemChance = new int[c.dailyRewardItemChance.Length];
        c.dailyRewardItemChance[index] = 99;
    };

    /// <summary>
    /// Opens the wheel through its real button and checks that the page opened, so a later failure
    /// isn't caused by a closed page. The caller owns the returned game and disposes it.
    /// </summary>
    private static MapGame OnThePage(Action<BaseConfig> progress)
    {
        var game = MapGame.Start(progress);
        game.Host.Tap(game.Host.FindByName("DailyRewardButton")!);
        Assert.True(game.Main.dailyReward.page.IsOpen);
        return game;
    }

    /// <summary>
    /// Folds the state of four buttons into one string, so that one assertion checks the whole
    /// combination and a failure shows all four at once.
    /// </summary>
    private static string Buttons(DailyReward wheel) =>
        $"free {On(wheel.dailyRewardFreeButton)} disabled {On(wheel.dailyRewardFreeButtonDisabled)} paid {On(wheel.dailyRewardPaidButton)} "
        + $"back {On(wheel.dailyRewardBackButton)}";

    /// <summary>
    /// Reads the object's own flag, not ActiveInHierarchy, so a hidden parent doesn't turn the
    /// answer to off.
    /// </summary>
    private static string On(Engine.Objects.GameObject o) => o.ActiveSelf ? "on" : "off";

    [Fact]
    public void A_new_game_has_its_free_spin_ready_and_the_badge_counts_it()
    {
        using var game = MapGame.Start(c =>
        {
            MapGame.AfterFirstLevel(c);
            c.Stars = 2;
        });

        Assert.Equal("free on disabled off paid off back off", Buttons(game.Main.dailyReward));
        // The ready free spin counts 1 and the two stars count 2, which makes 3.
        Assert.Equal("3", game.Main.localizationMain.dailyRewardIndicateText.text);
        Assert.True(game.Main.dailyRewardPeriod.dailyRewardIndicate.gameObject.ActiveSelf);
    }

    [Fact]
    public void With_no_free_spin_and_no_stars_the_badge_is_hidden()
    {
        // Ten seconds into the period nearly a whole day is left, so the free spin adds nothing,
        // and zero stars add nothing either.
        using var game = MapGame.Start(Progress(secondsAgo: 10, c => c.Stars = 0));

        Assert.False(game.Main.dailyRewardPeriod.dailyRewardIndicate.gameObject.ActiveSelf);
    }

    /// <summary>
    /// Each row raises one of the four amounts from the start values 150, 10, 3 and 1, so a prize
    /// credited to the wrong counter fails as well.
    /// </summary>
    [Theory]
    [InlineData(0, "coins", 150 + 100, 10, 3, 1)]
    [InlineData(1, "key", 150, 10, 3, 2)]
    [InlineData(2, "crystals", 150, 10 + 5, 3, 1)]
    [InlineData(3, "hint", 150, 10, 3 + 1, 1)]
    public void The_free_spin_stops_on_the_drawn_prize_credits_it_saves_it_and_starts_the_next_period(int index, string kind, int coins,
        int crystals, int hints, int keys)
    {
        using var game = OnThePage(Progress(change: c =>
        {
            Winning(index)(c);
            (c.Coins, c.Crystals, c.Hints, c.Keys) = (150, 10, 3, 1);
        }));
        var wheel = game.Main.dailyReward;

        game.Host.Tap(wheel.dailyRewardFreeButton);

        // All four buttons are off while the wheel turns, so the player can neither spin again nor
        // leave through the back button.
        Assert.Equal("free off disabled off paid off back off", Buttons(wheel));
        var settings = game.Main.settingsButton.RequireComponent<Engine.Ui.Button>();
        Assert.False(settings.interactable);
        Assert.False(wheel.dailyRewardDummy.ActiveSelf);
        Assert.True(wheel.motion.IsPlaying);
        Assert.Contains("daily-reward.ogg", game.Host.Audio.PlayedNames);
        Assert.Same(wheel.dailyRewardItem[index], wheel.CurrentPrize);
        Assert.Equal(kind, wheel.CurrentPrize!.nameItem);
        Assert.Equal(wheel.prize, wheel.CurrentPrize.gameObject.Parent);

        // At 1.55 seconds the wheel has come to rest but the spin isn't over: the prize is already
        // in the save while the buttons are still to return.
        game.Host.AdvanceSeconds(1.55f);
        Assert.Equal(DailyReward.RestingAngle(index), wheel.motion.transform.localRotation, 3);
        var granted = game.Saved();
        Assert.Equal((coins, crystals, hints, keys), (granted.Coins, granted.Crystals, granted.Hints, granted.Keys));
        // The achievement counts coins gained, not coins owned: 250 - 150 = 100 for the coin prize
        // and 0 for the other three.
        Assert.Equal(coins - 150, granted.AchievementsCurrentValue[AchievementRow.CoinsGained]);

        // This makes 2.35 seconds since the tap, enough for the spin to end and the page to become
        // usable again.
        game.Host.AdvanceSeconds(0.8f);
        Assert.Equal("free off disabled on paid on back on", Buttons(wheel));
        Assert.True(settings.interactable);
        Assert.True(wheel.dailyRewardDummy.ActiveSelf);
        Assert.True(wheel.CurrentPrize.gameObject.ActiveSelf);
        Assert.Equal("24h. 0m.", game.Main.localizationMain.dailyRewardTimerText.text);
        // The tolerance of one second rules out the moment of the tap, 2.35 seconds earlier: the
        // new period is counted from late in the spin.
        Assert.Equal(game.Host.Clock.Now, game.Saved().StartDailyReward, TimeSpan.FromSeconds(1));
        Assert.Contains("reward-chime.ogg", game.Host.Audio.PlayedNames);
    }

    [Fact]
    public void A_paid_spin_without_enough_stars_tells_where_stars_come_from_spends_nothing_and_does_not_spin()
    {
        using var game = OnThePage(Progress(secondsAgo: 10, c => c.Stars = 1));
        var wheel = game.Main.dailyReward;
        Assert.Equal("free off disabled on paid on back on", Buttons(wheel));
        // Taken after the page has opened, so that only a write caused by the tap can make the
        // bytes differ.
        var file = File.ReadAllBytes(game.SavePath);

        // 2.5 seconds outlast a whole spin, so a late credit or save would show up too.
        game.Host.Tap(wheel.dailyRewardPaidButton).AdvanceSeconds(2.5f);

        Assert.True(game.Main.starsDescription.IsOpen);
        Assert.False(wheel.motion.IsPlaying);
        Assert.Null(wheel.CurrentPrize);
        Assert.Equal("free off disabled on paid on back on", Buttons(wheel));
        Assert.Equal(file, File.ReadAllBytes(game.SavePath));
    }

    [Fact]
    public void A_paid_spin_takes_its_stars_first_and_leaves_the_free_period_alone()
    {
        DateTime start = default;
        using var game = OnThePage(Progress(secondsAgo: 10, c =>
        {
            Winning(1)(c);
            (c.Stars, c.Keys) = (3, 0);
            // Progress has set the start by now, so this captures the exact value that must
            // survive the paid spin.
            start = c.StartDailyReward;
        }));
        var wheel = game.Main.dailyReward;

        game.Host.Tap(wheel.dailyRewardPaidButton);
        // Read straight after the tap: 3 - 2 = 1 star is already saved while the wheel turns, so
        // ending the game in mid-spin doesn't give the stars back.
        Assert.Equal(1, game.Saved().Stars);
        Assert.Equal("1", game.Main.localizationMain.topPanelStarsText.text);

        game.Host.AdvanceSeconds(2.5f);
        var saved = game.Saved();
        Assert.Equal((1, 1, start), (saved.Stars, saved.Keys, saved.StartDailyReward));
        Assert.Equal("free off disabled on paid on back on", Buttons(wheel));
    }

    [Fact]
    public void The_countdown_shows_hours_and_minutes_once_a_minute_then_minutes_and_seconds_every_second_then_the_free_spin()
    {
        // Leaves 3630 seconds, 1 hour and 30 seconds, so the switch to minutes and seconds comes
        // within the first minutes of the test.
        using var game = OnThePage(Progress(secondsAgo: Day - 3630));
        var timer = game.Main.localizationMain.dailyRewardTimerText;
        Assert.Equal("1h. 0m.", timer.text);

        // Only 3571 seconds remain, yet the text still says one hour, because above an hour it is
        // refreshed once a minute.
        game.Host.AdvanceSeconds(59f);
        Assert.Equal("1h. 0m.", timer.text);
        // Under an hour: minutes and seconds from the next refresh on, each second.
        game.Host.AdvanceSeconds(1.5f);
        Assert.Matches(@"^59m\. 3[01]s\.$", timer.text);
        var before = timer.text;
        game.Host.AdvanceSeconds(1f);
        Assert.Matches(@"^59m\. (29|30)s\.$", timer.text);
        Assert.NotEqual(before, timer.text);

        // Moves the clock without running frames, leaving about five seconds. The next second of
        // frames then has to show 4 or 5.
        game.Host.Clock.Advance(TimeSpan.FromSeconds(3569 - 5));
        game.Host.AdvanceSeconds(1f);
        Assert.Matches(@"^0m\. [45]s\.$", timer.text);
        game.Host.AdvanceSeconds(5f);
        Assert.Equal("free on disabled off paid off back on", Buttons(game.Main.dailyReward));
    }

    [Fact]
    public void Ended_after_the_prize_and_before_the_spin_ends_the_game_keeps_the_prize_and_the_free_spin()
    {
        using var game = OnThePage(Progress(change: c =>
        {
            Winning(0)(c);
            c.Coins = 0;
        }));

        // 1.9 seconds lies between the prize being saved, by 1.55, and the end of the spin, by
        // 2.35. Loading the scene there stands for a game that was closed and started again.
        game.Host.Tap(game.Main.dailyReward.dailyRewardFreeButton).AdvanceSeconds(1.9f);
        game.Host.LoadScene("Main");

        Assert.Equal(100, game.Saved().Coins);
        // The new period hadn't been saved yet, so the free spin is offered again although the
        // prize was kept.
        Assert.Equal("free on disabled off paid off back off", Buttons(game.Main.dailyReward));
    }

    [Theory]
    [InlineData(-5 * Day)]
    [InlineData(-60)]
    public void A_clock_set_back_behind_the_last_spin_shows_at_most_a_period_and_grants_no_spin(int jump)
    {
        using var game = OnThePage(Progress(secondsAgo: 100, c => c.Stars = 0));
        var timer = game.Main.localizationMain.dailyRewardTimerText;

        game.Host.Pause();
        // The last spin was 100 seconds ago, so subtracting another 100 puts the clock exactly
        // jump seconds from it: -60 means one minute before the spin.
        game.Host.Clock.Advance(TimeSpan.FromSeconds(jump - 100));
        game.Host.Resume().AdvanceSeconds(61f);

        Assert.Equal("24h. 0m.", timer.text);
        Assert.Equal("free off disabled on paid on back on", Buttons(game.Main.dailyReward));
        game.Host.Tap(game.Main.dailyReward.dailyRewardBackButton);
        Assert.False(game.Main.dailyRewardPeriod.dailyRewardIndicate.gameObject.ActiveSelf);
    }

    [Fact]
    public void A_clock_set_forward_ten_days_grants_one_free_spin_not_ten()
    {
        // The prize is a key, so the win adds no stars.
        using var game = OnThePage(Progress(secondsAgo: 100, Winning(1)));
        var wheel = game.Main.dailyReward;

        game.Host.Pause();
        game.Host.Clock.Advance(TimeSpan.FromDays(10));
        game.Host.Resume().Step();
        Assert.Equal("free on disabled off paid off back on", Buttons(wheel));

        game.Host.Tap(wheel.dailyRewardFreeButton).AdvanceSeconds(2.5f);
        Assert.Equal("free off disabled on paid on back on", Buttons(wheel));
        // Reloading reads the state back from the save: the one spin used up all ten days, and no
        // second one waits.
        game.Host.LoadScene("Main");
        Assert.Equal("free off disabled on paid on back off", Buttons(game.Main.dailyReward));
    }

    /// <summary>
    /// The negative rows tell truncation from rounding down: -1.5 gives -1, where rounding down
    /// would give -2.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0, 90.9, 90)]
    [InlineData(0, -0.9, 0)]
    [InlineData(0, -1.5, -1)]
    public void Elapsed_seconds_are_cut_towards_zero(double startSeconds, double nowSeconds, int elapsed)
    {
        var origin = new DateTime(2026, 6, 1, 12, 0, 0, DateTimeKind.Local);
        Assert.Equal(elapsed, DailyRewardPeriod.Elapsed(origin.AddSeconds(startSeconds), origin.AddSeconds(nowSeconds)));
    }

    /// <summary>
    /// The whole DateTime range is over 300 billion seconds, far beyond the roughly 2.1 billion an
    /// int holds, so the result must stop at the int limits. A wrapped value could change sign and
    /// hand out or withhold a spin.
    /// </summary>
    [Fact]
    public void A_clock_off_by_millennia_reads_as_a_saturated_count_never_a_wrapped_one()
    {
        Assert.Equal(int.MaxValue, DailyRewardPeriod.Elapsed(DateTime.MinValue, DateTime.MaxValue));
        Assert.Equal(int.MinValue, DailyRewardPeriod.Elapsed(DateTime.MaxValue, DateTime.MinValue));
    }

    /// <summary>
    /// The result stays within 0 and Day: 100 seconds gone leave 86300, while -5 gives 86400 and
    /// not 86405. The int.MinValue row would overflow in a plain int subtraction.
    /// </summary>
    [Theory]
    [InlineData(100, Day - 100)]
    [InlineData(Day, 0)]
    [InlineData(Day + 5, 0)]
    [InlineData(-5, Day)]
    [InlineData(int.MinValue, Day)]
    [InlineData(int.MaxValue, 0)]
    public void The_countdown_runs_from_a_whole_period_down_to_0_and_never_past_either(int elapsed, int remaining) =>
        Assert.Equal(remaining, DailyRewardPeriod.Remaining(Day, elapsed));

    [Fact]
    public void The_shipped_weights_give_every_draw_a_prize_each_winning_its_own_run_of_draws()
    {
        var weights = ShippedContent.Value.Tuning.DailyRewardItemChance;
        var prizes = ShippedContent.Value.Wheel.Prizes;
        // Weights and prizes are matched by index, so the lists must be equally long.
        Assert.Equal(prizes.Count, weights.Count);
        // Draws end at 99, so a smaller sum would leave the highest draws without a winner.
        Assert.True(weights.Sum() >= 99, $"weights add up to {weights.Sum()}");

        var wins = Enumerable.Range(1, 99).GroupBy(r => PercentageDraw.WinnerOf(weights, r)).ToDictionary(g => g.Key, g => g.ToList());
        Assert.DoesNotContain(-1, wins.Keys);
        var before = 0;
        for (var i = 0; i < weights.Count; i++)
        {
            // Prize i wins the draws after the sum of the weights before it, cut off at 99. With
            // 50, 30, 20 the third would win 81 to 99, so min(20, 99 - 80) = 19 draws. Math.Max
            // keeps the count from going negative, which Enumerable.Range rejects, once the sum
            // has passed 99.
            var expected = Enumerable.Range(before + 1, Math.Max(0, Math.Min(weights[i], 99 - before))).ToList();
            // A prize that wins no draw has no group in the dictionary, so it is compared as an
            // empty list.
            Assert.Equal(expected, wins.GetValueOrDefault(i, []));
            before += weights[i];
        }
        Assert.All(prizes, p => Assert.Contains(p.NameItem, new[] { WheelPrizes.Coins, WheelPrizes.Crystals, WheelPrizes.Hint, WheelPrizes.Key }));
    }
}
