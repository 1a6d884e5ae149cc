/*
 * Covers the dialog that asks for a rating: when it appears, what its two buttons do, and how it
 * shares the dim layer with the settings window. StartBuilding brings the map to the point where
 * the question may come by starting a building from its popup with enough coins. The settings
 * window offers the same RATE button, so that way is checked on the map and in a level. Besides
 * the rating itself, the tests watch that Play comes back, since a hidden Play would leave the
 * player stuck in the lobby.
 */
using HiddenIsles.Game.State;
using HiddenIsles.Game.Tests.Content;
using HiddenIsles.Game.Tests.Level;
using HiddenIsles.Game.Tests.Map;

namespace HiddenIsles.Game.Tests.Shell;

public class RateTests
{
    /// <summary>
    /// The question comes at 5, 10 and 15 but not at 0, although 0 % 5 is 0 as well, so a bare
    /// remainder test is not enough. Building 11 is no multiple of five, and the last row shows
    /// that a rating already given silences a building that would otherwise ask.
    /// </summary>
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(4, false, false)]
    [InlineData(5, false, true)]
    [InlineData(10, false, true)]
    [InlineData(15, false, true)]
    [InlineData(11, false, false)]
    [InlineData(5, true, false)]
    public void The_dialog_asks_after_every_fifth_building_start_until_the_player_rates(int building, bool rated, bool asks)
    {
        using var game = StartBuilding(building, rated);

        Assert.Equal(asks, game.Main.rate.IsOpen);
        // The dialog and the Play button exclude each other: Play is hidden exactly while the
        // question is open.
        Assert.Equal(!asks, game.Main.playButton.ActiveSelf);
        if (asks)
        {
            Assert.Equal(("LIKE THE GAME?", "PLEASE GIVE IT 5 STARS.\nTHANK YOU! :)", "LATER", "RATE"),
                (game.Main.localizationMain.rateTitleText.text, game.Main.localizationMain.rateText.text,
                    game.Main.localizationMain.laterButtonText.text, game.Main.localizationMain.rateButtonText.text));
            Assert.True(game.Main.blackTransparentBg.ActiveSelf);
        }
    }

    [Fact]
    public void LATER_closes_it_with_Play_back_and_leaves_the_game_unrated_so_it_asks_again()
    {
        using var game = StartBuilding(5, rated: false);
        // Counted after the building has been started, so the taps that led here are left out and
        // LATER accounts for the single click added below.
        var clicks = ShellGame.ClicksIn(game.Host);

        game.TapIn(game.Main.rate, "LaterButton");

        Assert.False(game.Main.rate.IsOpen);
        Assert.False(game.Main.blackTransparentBg.ActiveSelf);
        Assert.True(game.Main.playButton.ActiveSelf);
        Assert.False(game.Saved().Rate);
        Assert.Equal(clicks + 1, ShellGame.ClicksIn(game.Host));
        Assert.Empty(game.Host.UrlOpener.Opened);
    }

    [Fact]
    public void RATE_opens_the_store_page_saves_the_rating_and_leaves_the_lobby_playable()
    {
        using var game = StartBuilding(10, rated: false);

        game.TapIn(game.Main.rate, "RateButton");

        var main = game.Main;
        // Compares the full list of opened links, so the store page must be opened once and
        // nothing else with it.
        Assert.Equal([ShippedContent.Value.Settings.StorePageLink], game.Host.UrlOpener.Opened);
        Assert.True(game.Saved().Rate);
        Assert.False(main.rate.Root.ActiveSelf);
        Assert.False(main.blackTransparentBg.ActiveSelf);
        // Mended: both windows went at once, so the lobby gets back what closing them would give it.
        Assert.True(main.playButton.ActiveSelf);
        // The pause must be off too, not just the windows gone, for the lobby to be back in its
        // normal state.
        Assert.False(main.tutorialPause);
    }

    [Fact]
    public void RATE_in_the_settings_window_takes_the_window_away_at_once_in_either_scene()
    {
        using var game = MapGame.Start(MapGame.AfterFirstLevel);
        game.Host.Tap(game.Main.settingsButton).AdvanceSeconds(0.5f);
        game.TapIn(game.Main.settings, "RateButton");
        Assert.False(game.Main.settings.Root.ActiveSelf);
        Assert.False(game.Main.blackTransparentBg.ActiveSelf);
        Assert.True(game.Main.playButton.ActiveSelf);
        Assert.True(game.Saved().Rate);

        // A second game, on a host of its own, repeats the check in a level. Its list of opened
        // links therefore starts empty and holds just the one link from this tap.
        using var level = LevelGame.Start();
        level.HogMain.hogNavigation.SettingsButtonClick();
        level.Host.AdvanceSeconds(0.5f);
        level.TapIn(level.HogMain.settings, "RateButton");
        Assert.False(level.HogMain.settings.Root.ActiveSelf);
        Assert.False(level.HogMain.blackTransparentBg.ActiveSelf);
        Assert.True(level.Config.Rate);
        Assert.Equal([ShippedContent.Value.Settings.StorePageLink], level.Host.UrlOpener.Opened);
    }

    [Fact]
    public void A_dialog_closed_over_the_open_settings_window_takes_the_one_dim_layer_with_it()
    {
        using var game = MapGame.Start(MapGame.AfterFirstLevel);
        var main = game.Main;
        game.Host.Tap(main.settingsButton).AdvanceSeconds(0.5f);

        // Opened by a direct call because the settings window is already in front. Closing it
        // again must leave settings open but take the dim layer away: there is one layer for all
        // windows, not one for each.
        main.navigation.RateOn();
        game.Host.AdvanceSeconds(0.5f);
        game.TapIn(main.rate, "LaterButton");
        Assert.True(main.settings.IsOpen);
        Assert.False(main.blackTransparentBg.ActiveSelf);

        // The same rule for a second dialog, this time closed by its own method and not by a tap
        // on a button.
        main.navigation.NotAvailableOn();
        game.Host.AdvanceSeconds(0.5f);
        main.navigation.NotAvailableOff();
        Assert.True(main.settings.IsOpen);
        Assert.False(main.blackTransparentBg.ActiveSelf);
    }

    /// <summary>The map with building <paramref name="building"/> started from its popup, coins to spare.</summary>
    private static MapGame StartBuilding(int building, bool rated)
    {
        // The preset puts the game at the given building, still broken; coins and rating are set
        // after it so that it cannot undo them. The number is also the index into buildingObj
        // below, which is why 0 is a valid building. The caller owns the returned game and
        // disposes it.
        var game = MapGame.Start(config =>
        {
            MapGame.At(building, BuildingState.Broken)(config);
            config.Coins = 100_000;
            config.Rate = rated;
        });
        var main = game.Main;
        // The popup is opened through the icon of the tool that this building's type calls for, so
        // the helper works for buildings of different types.
        ConstructionTests.Open(game, main.ToolIconOf(main.buildingObj[building].buildingType)!);
        // Starting the building is what may bring up the question, and the half second gives the
        // dialog time to open before a test looks at it.
        game.Host.Tap(main.timerStartButton).AdvanceSeconds(0.5f);
        return game;
    }
}
