/*
 * Plays the life of a building on the map through taps and passing time: start popup, countdown,
 * boost, completion and claim. The tests set a building's state through MapGame, act on the
 * indicator icons and popups, and compare the live config with the saved file, since a change must
 * reach both. The first building follows its own tutorial path and finishes without a wait. Open,
 * TapIcon and Tick are shared with the other map tests; TapIcon runs a frame before it taps, and
 * Tick jumps the clock before it runs frames, and both orders matter.
 */
using System.Globalization;
using System.Numerics;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Ui;
using HiddenIsles.Game.Map;
using HiddenIsles.Game.State;

namespace HiddenIsles.Game.Tests.Map;

public class ConstructionTests
{
    [Fact]
    public void A_5000_second_construction_counts_down_hours_then_minutes_and_seconds_and_its_boost_price_falls_to_the_finish()
    {
        using var game = MapGame.Start(config =>
        {
            MapGame.At(3, BuildingState.Broken)(config);
            config.Coins = 1000;
            config.secondsByCoins = 10;
        });
        var main = game.Main;
        var texts = main.localizationMain;
        var building = main.buildingObj[3];
        // Set before the popup opens, so that its texts are worked out from this cost: 500 coins
        // at 10 seconds each make the 5000 seconds.
        building.coinsCost = 500;

        Open(game, main.ToolIconOf(building.buildingType)!);
        Assert.True(main.buildingPopup.IsOpen);
        // 5000 seconds are 1 hour, 23 minutes and 20 seconds, and the seconds are dropped while
        // hours are shown. The finish-now price before the start counts whole minutes, so 83 and
        // not 84.
        Assert.Equal(("500", "1h. 23m.", Count(building.starCountReward), "83"),
            (texts.buildingCoinCostText.text, texts.buildingStartTimeText.text, texts.buildingStarRewardText.text, texts.buildingFinishNowCostText.text));
        // One picture per building exists in the popup, and only that of building 3 may be
        // showing.
        Assert.Equal([main.buildingImage[3]], main.buildingImage.Where(i => i.ActiveSelf));

        game.Host.Tap(main.timerStartButton);
        Assert.Equal((BuildingState.Process, 500), (game.Config.BuildingType, game.Config.Coins));
        // The popup had been open for 0.4 seconds, so a start within 0.1 second of now shows that
        // the tap sets it afresh instead of keeping the one saved on opening.
        Assert.InRange(game.Host.Clock.Now - game.Config.StartBuilding, TimeSpan.Zero, TimeSpan.FromSeconds(0.1));
        Assert.Equal((BuildingState.Process, 500), (game.Saved().BuildingType, game.Saved().Coins));
        Assert.Contains(ToolSound(building.buildingType), game.Host.Audio.PlayedNames);
        Assert.True(main.timerIndicate.ActiveSelf);
        Assert.True(main.WorkingAnimationOf(building.buildingType)!.ActiveSelf);
        Assert.Equal(building.transform.Position, main.WorkingAnimationOf(building.buildingType)!.transform.Position);
        Assert.Equal(("1h. 23m.", 1f), (texts.timeLeftText.text, main.timerPictoIndicate.fillAmount));

        // 5000 less 1400 is 3600, the last value shown in hours; the next second switches the text
        // to minutes and seconds.
        Tick(game, 1400);
        Assert.Equal("1h. 0m.", texts.timeLeftText.text);
        Tick(game, 1);
        Assert.Equal("59m. 59s.", texts.timeLeftText.text);
        Assert.Equal(3599f / 5000f, main.timerPictoIndicate.fillAmount, 5);
        Assert.Equal(main.timerPictoIndicate.fillAmount, main.timerPopupIndicate.fillAmount);

        game.Host.Tap(main.timerIndicate).AdvanceSeconds(0.4f);
        Assert.True(main.timerBoostPopup.IsOpen);
        // Once running, a started minute costs a whole crystal: 3599 seconds are 59 minutes and 59
        // seconds, hence 60.
        Assert.Equal("60", texts.finishNowCrystalCostText.text);
        // 3599 less 3540 leaves 59 seconds, which still cost one crystal.
        Tick(game, 3540);
        Assert.Equal(("0m. 59s.", "1"), (texts.timeLeftText.text, texts.finishNowCrystalCostText.text));

        Tick(game, 59);
        Assert.Equal(BuildingState.Complete, game.Saved().BuildingType);
        // The popup has to close by itself at the finish, otherwise it would go on offering a
        // boost for a building already complete.
        Assert.False(main.timerBoostPopup.IsOpen);
        Assert.Equal("0m. 0s.", texts.timeLeftText.text);
        Assert.Contains("building-complete.ogg", game.Host.Audio.PlayedNames);
        Assert.True(main.buildingFinishParticles.IsPlaying);
        Assert.True(main.completeIndicate.ActiveSelf);
        Assert.True(building.complete.ActiveSelf);
        Assert.False(main.WorkingAnimationOf(building.buildingType)!.ActiveSelf);
    }

    [Fact]
    public void The_first_building_points_the_hand_at_start_finishes_the_moment_it_starts_and_its_claim_ends_the_tutorial()
    {
        using var game = MapGame.Start(MapGame.AfterFirstLevel);
        var main = game.Main;
        var building = main.buildingObj[0];
        var stars = game.Config.Stars;
        // The hand is checked only after a frame has run on the new map.
        game.Host.Step();
        Assert.True(main.hand.ActiveSelf);

        game.Host.Tap(main.hammerIndicate);
        Assert.False(main.hand.ActiveSelf);
        Assert.True(main.tutorialPause);
        Assert.False(main.playButton.ActiveSelf);
        // The hand goes away with the tap on the hammer and comes back at the start button while
        // the popup opens, so the test waits before it compares positions.
        game.Host.AdvanceSeconds(0.3f);
        Assert.True(main.hand.ActiveSelf);
        Assert.Equal(Screen(main.timerStartButton), Screen(main.hand), new Vector2Near(30f));
        // Whatever its cost and time, the first building promises a second.
        Assert.Equal("0m. 1s.", main.localizationMain.buildingStartTimeText.text);

        game.Host.Tap(main.timerStartButton);
        // No time passes between the tap and this check, so the completion belongs to the tap
        // itself and not to a step of the timer.
        Assert.Equal(BuildingState.Complete, game.Config.BuildingType);
        Assert.True(main.completeIndicate.ActiveSelf);
        Assert.Contains("building-complete.ogg", game.Host.Audio.PlayedNames);
        Assert.True(main.buildingFinishParticles.IsPlaying);
        game.Host.AdvanceSeconds(0.5f);
        Assert.True(main.hand.ActiveSelf);
        // Only the height is compared here: the hand hangs at a fixed distance from the indicator,
        // whatever building that stands over.
        Assert.Equal(Screen(main.indicateAnim.gameObject).Y + BuildingIndicator.HandAbove, Screen(main.hand).Y, 2);

        game.Host.Tap(main.completeIndicate);
        // The claim moves on to the next building and resets the state to Broken, so number and
        // state must change together.
        Assert.Equal(1, game.Config.BuildingNumber);
        Assert.Equal(BuildingState.Broken, game.Config.BuildingType);
        Assert.Equal(stars + building.starCountReward, game.Saved().Stars);
        Assert.True(main.tutorialPause);
        Assert.False(main.hand.ActiveSelf);
        Assert.Contains("building-reward-claim.ogg", game.Host.Audio.PlayedNames);
        Assert.Contains("reward-chime.ogg", game.Host.Audio.PlayedNames);
        Assert.True(main.starReward.gameObject.ActiveSelf);
        // The stars are in the save at once, but the reward picture is still on its way; the text
        // of the top panel is compared once it has gone.
        game.Host.AdvanceSeconds(1f);
        Assert.False(main.starReward.gameObject.ActiveSelf);
        Assert.Equal(Count(game.Config.Stars), main.localizationMain.topPanelStarsText.text);
        Assert.False(main.hand.ActiveSelf);
        Assert.True(main.ToolIconOf(main.buildingObj[1].buildingType)!.ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_start_or_boost_that_cannot_be_paid_closes_its_popup_and_changes_nothing(bool boost)
    {
        using var game = MapGame.Start(config =>
        {
            MapGame.At(3, boost ? BuildingState.Process : BuildingState.Broken)(config);
            config.Coins = 0;
            config.Crystals = 0;
        });
        var main = game.Main;
        Open(game, boost ? main.timerIndicate : main.ToolIconOf(main.buildingObj[3].buildingType)!);
        // Opening the start popup saves a provisional start; what the refusal must leave alone is what follows.
        var saved = File.ReadAllBytes(game.SavePath);
        // Taken after the popup has opened, because opening moves StartBuilding. A copy made
        // earlier would differ even though the refusal changed nothing.
        var before = (game.Config.Coins, game.Config.Crystals, game.Config.BuildingType, game.Config.StartBuilding);
        var popup = boost ? main.timerBoostPopup : main.buildingPopup;

        game.Host.Tap(boost ? game.Host.FindByName("BoostButton")! : main.timerStartButton);

        Assert.False(popup.IsOpen);
        Assert.Equal(before, (game.Config.Coins, game.Config.Crystals, game.Config.BuildingType, game.Config.StartBuilding));
        // Comparing the file byte for byte also catches a change in a field that the tuple above
        // leaves out.
        Assert.Equal(saved, File.ReadAllBytes(game.SavePath));
        // The icon stays, so the player can open the popup again once there is enough to pay with.
        Assert.True((boost ? main.timerIndicate : main.ToolIconOf(main.buildingObj[3].buildingType)!).ActiveSelf);
    }

    [Fact]
    public void Opening_the_start_popup_saves_a_start_now_even_when_the_player_closes_it_without_starting()
    {
        using var game = MapGame.Start(config =>
        {
            MapGame.At(3, BuildingState.Broken)(config);
            // Ten days back puts the old start far outside the one-second range checked at the
            // end, so only a start written on opening can pass.
            config.StartBuilding = config.StartBuilding.AddDays(-10);
        });
        var main = game.Main;
        Open(game, main.ToolIconOf(main.buildingObj[3].buildingType)!);
        game.Host.Tap(main.buildingPopup.close!.Root).AdvanceSeconds(0.4f);

        Assert.False(main.buildingPopup.Root.ActiveSelf);
        // Closing must release the pause and bring Play back, or the lobby would stay locked
        // behind a popup that is gone.
        Assert.False(main.tutorialPause);
        Assert.True(main.playButton.ActiveSelf);
        Assert.Equal(BuildingState.Broken, game.Saved().BuildingType);
        Assert.InRange(game.Host.Clock.Now - game.Saved().StartBuilding, TimeSpan.Zero, TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void The_crystals_finish_a_running_construction_at_once()
    {
        using var game = MapGame.Start(config =>
        {
            MapGame.At(3, BuildingState.Process)(config);
            config.Crystals = 100;
        });
        var main = game.Main;
        Open(game, main.timerIndicate);
        var price = main.buildingObj[3].crystalBoost;
        // Guards the test itself: with a price of 0 the balance below would be right even if
        // nothing had been charged.
        Assert.True(price > 0);

        game.Host.Tap(game.Host.FindByName("BoostButton")!);

        Assert.Equal((BuildingState.Complete, 100 - price), (game.Saved().BuildingType, game.Saved().Crystals));
        Assert.Equal(Count(100 - price), main.localizationMain.topPanelCrystalText.text);
        Assert.False(main.timerBoostPopup.IsOpen);
        Assert.True(main.completeIndicate.ActiveSelf);
        Assert.True(main.buildingFinishParticles.IsPlaying);
        Assert.Contains("building-complete.ogg", game.Host.Audio.PlayedNames);
    }

    [Fact]
    public void A_construction_that_ran_out_while_the_game_was_closed_is_complete_when_the_map_starts()
    {
        using var game = MapGame.Start(config =>
        {
            MapGame.At(3, BuildingState.Process)(config);
            // Two days exceed the whole time of building 3, so the map finds the construction over
            // when it starts and no timer step is needed.
            config.StartBuilding = config.StartBuilding.AddDays(-2);
        });

        AssertFinished(game);
    }

    [Fact]
    public void A_construction_that_ran_out_in_the_background_is_complete_as_soon_as_focus_returns()
    {
        using var game = MapGame.Start(MapGame.At(3, BuildingState.Process));
        // Two seconds of normal running first show that the construction is unfinished, so the
        // completion below can only come from the time spent in the background.
        game.Host.AdvanceSeconds(2f);
        Assert.Equal(BuildingState.Process, game.Config.BuildingType);

        game.Host.Pause();
        game.Host.Clock.Advance(TimeSpan.FromDays(2));
        game.Host.Resume();

        AssertFinished(game);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(6, false)]
    [InlineData(2, false)]
    public void Only_a_claimed_house_raises_the_houses_achievement(int number, bool house)
    {
        using var game = MapGame.Start(MapGame.At(number, BuildingState.Complete));
        // Checks the assumption in the test data: of the four numbers only 0 is of type Build. If
        // the buildings are reordered, this line fails before the achievement does.
        Assert.Equal(house, game.Main.buildingObj[number].buildingType == BuildingType.Build);

        TapIcon(game, game.Main.completeIndicate);

        Assert.Equal(house ? 1 : 0, game.Saved().AchievementsCurrentValue[AchievementRow.HousesBuilt]);
        Assert.Equal(number + 1, game.Saved().BuildingNumber);
    }

    [Fact]
    public void A_claim_while_nothing_is_finished_and_a_second_start_tap_pay_nothing()
    {
        using var game = MapGame.Start(config =>
        {
            MapGame.At(3, BuildingState.Broken)(config);
            config.Coins = 10000;
        });
        var main = game.Main;
        var cost = main.buildingObj[3].coinsCost;
        Open(game, main.ToolIconOf(main.buildingObj[3].buildingType)!);

        // The second tap meets a construction already started; if it were accepted, the cost would
        // be taken twice.
        game.Host.Tap(main.timerStartButton).Tap(main.timerStartButton);
        // Called directly because the complete icon is hidden while the state is Process. The
        // state check in the handler is what keeps this call from moving to building 4.
        main.IndicateCompleteButtonClick();

        Assert.Equal((10000 - cost, 3, BuildingState.Process), (game.Config.Coins, game.Config.BuildingNumber, game.Config.BuildingType));
    }

    /// <summary>
    /// Shared by the two ways of running out unseen, with the game closed and in the background.
    /// Both must end with the same save, icons, sound and particles as a finish watched on the map.
    /// </summary>
    private static void AssertFinished(MapGame game)
    {
        var main = game.Main;
        Assert.Equal(BuildingState.Complete, game.Saved().BuildingType);
        Assert.True(main.completeIndicate.ActiveSelf);
        Assert.False(main.timerIndicate.ActiveSelf);
        Assert.Contains("building-complete.ogg", game.Host.Audio.PlayedNames);
        Assert.True(main.buildingFinishParticles.IsPlaying);
    }

    /// <summary>Opens a popup from an indicator icon and lets it finish opening.</summary>
    internal static void Open(MapGame game, GameObject icon) => TapIcon(game, icon).AdvanceSeconds(0.4f);

    /// <summary>A tap on an icon of the indicator, after the frame that puts the indicator over its building.</summary>
    internal static Engine.Headless.HeadlessHost TapIcon(MapGame game, GameObject icon) => game.Host.Step().Tap(icon);

    /// <summary>
    /// <paramref name="seconds"/> pass on the wall clock, the last of them as frames, so the timer takes its next
    /// step at the end (the host's clock moves with its frames).
    /// </summary>
    internal static void Tick(MapGame game, int seconds)
    {
        // Needs at least one second. For 1 the jump is zero and only frames pass; for 1400 the
        // clock jumps 1399 and the frames add the last. A value of 0 would set the clock back
        // before the frames bring it forward again.
        game.Host.Clock.Advance(TimeSpan.FromSeconds(seconds - 1));
        game.Host.AdvanceSeconds(1f);
    }

    /// <summary>
    /// Build has no arm of its own and gets the hammer through the default, as would any type added
    /// later.
    /// </summary>
    private static string ToolSound(BuildingType type) => type switch
    {
        BuildingType.Wood => "axe.ogg",
        BuildingType.Stone => "pick.ogg",
        BuildingType.Magic => "wand.ogg",
        _ => "hammer.ogg",
    };

    /// <summary>
    /// The invariant culture keeps the expected text the same on every machine, whatever its
    /// regional settings.
    /// </summary>
    private static string Count(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Compares objects from different parents by their place on the screen; the object must carry
    /// a UiRect.
    /// </summary>
    private static Vector2 Screen(GameObject o) => o.RequireComponent<UiRect>().ScreenCenter;

    /// <summary>
    /// Lets Assert.Equal accept two points up to the tolerance apart. Such closeness does not carry
    /// over: with 30, the points 0, 25 and 50 match their neighbours but not each other, so it
    /// suits single comparisons and not sets or dictionaries.
    /// </summary>
    private sealed class Vector2Near(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 x, Vector2 y) => Vector2.Distance(x, y) <= tolerance;

        /// <summary>
        /// Points that count as equal must have equal hashes, and under a tolerance only a constant
        /// can promise that.
        /// </summary>
        public int GetHashCode(Vector2 obj) => 0;
    }
}
