/*
 * Presses Play on the map and follows what comes of it: a notice without network, otherwise a
 * save, the loader and the level scene after a short delay. Single tests stop at the first scene
 * change and look at what was handed over in the config. Two others go on through the level with
 * LevelGame, win it and return home, which needs a new LevelGame for each visit because the scene
 * is built anew. Live values are compared with the saved file wherever progress has to survive the
 * change of scene.
 */
using HiddenIsles.Game.Level;
using HiddenIsles.Game.Map;
using HiddenIsles.Game.Scenes;
using HiddenIsles.Game.Shell;
using HiddenIsles.Game.State;
using HiddenIsles.Game.Tests.Level;
using HiddenIsles.Game.Tests.Win;

namespace HiddenIsles.Game.Tests.Map;

public class LobbyPlayTests
{
    [Fact]
    public void Play_without_network_shows_the_notice_and_changes_nothing_not_even_the_first_start()
    {
        using var game = MapGame.Start();
        // The file is copied before the tap, so the comparison at the end covers the whole save
        // and not just the first-start flag.
        var file = File.ReadAllBytes(game.SavePath);
        var scene = game.Host.Scene;
        game.Host.Network.IsReachable = false;

        game.Host.Tap(game.Main.playButton);

        var main = game.Main;
        Assert.True(main.noInternet.gameObject.ActiveInHierarchy);
        Assert.Equal(HogLocalization.NoInternetMessage, main.localizationMain.noInternetText.text);
        Assert.True(game.Config.FirstOpen);
        Assert.False(main.loader.ActiveSelf);
        Assert.Contains("button-click.ogg", game.Host.Audio.PlayedNames);
        game.Host.AdvanceSeconds(NoInternetView.NoticeSeconds + 0.5f);
        Assert.False(main.noInternet.gameObject.ActiveSelf);
        // The wait outlasts both the notice and the delay of a scene load, so a load begun by
        // mistake would show here.
        Assert.Same(scene, game.Host.Scene);
        Assert.Null(game.Host.App.LoadingSceneName);
        Assert.Equal(file, File.ReadAllBytes(game.SavePath));
    }

    [Fact]
    public void The_first_Play_clears_the_first_start_saves_it_with_the_moment_and_loads_the_level_after_a_moment()
    {
        using var game = MapGame.Start();
        // Three hours separate the start of the game from the tap, so a moment saved at the start
        // would fall outside the range checked below.
        game.Host.Clock.Advance(TimeSpan.FromHours(3));
        var pressed = game.Host.Clock.Now;
        game.Host.Tap(game.Main.playButton);

        Assert.True(game.Main.loader.ActiveInHierarchy);
        var saved = game.Saved();
        Assert.False(saved.FirstOpen);
        Assert.InRange(saved.SavedDateTime, pressed, game.Host.Clock.Now);
        Assert.Equal(40, game.Config.buildingCoins);
        // Brackets the delay: 0.05 seconds before it the map is still there, and 0.05 seconds
        // after it the level has replaced it.
        game.Host.AdvanceSeconds(Game.Shell.Navigation.SceneLoadDelay - 0.05f);
        Assert.Equal(MainScene.Name, game.Host.Scene.Name);

        game.Host.AdvanceSeconds(0.1f);
        Assert.Equal(HogScene.NameOf(1), game.Host.Scene.Name);
        Assert.Equal(1, game.Host.Require("HogMain").RequireComponent<HogMain>().currentLocation!.levelNumber);
    }

    /// <summary>
    /// There are 27 locations, nine to a scene, and the levels run through them again and again.
    /// Level 28 is back at location 1; level 100 is three rounds of 27 plus 19, and location 19 is
    /// the first of scene 3.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(9, 9, 1)]
    [InlineData(10, 10, 2)]
    [InlineData(27, 27, 3)]
    [InlineData(28, 1, 1)]
    [InlineData(54, 27, 3)]
    [InlineData(100, 19, 3)]
    public void Play_opens_the_location_of_the_level_in_its_scene(int level, int location, int scene)
    {
        using var game = MapGame.Start(config =>
        {
            MapGame.AfterFirstLevel(config);
            config.Level = level;
        });
        game.Host.Tap(game.Main.playButton);
        game.Host.AdvanceUntil(() => game.Host.Scene.Name != MainScene.Name, 1f, "the level scene");

        Assert.Equal(HogScene.NameOf(scene), game.Host.Scene.Name);
        Assert.Equal(location, game.Config.currentLevel);
        Assert.Equal(location, game.Host.Require("HogMain").RequireComponent<HogMain>().currentLocation!.levelNumber);
    }

    [Fact]
    public void A_level_under_construction_is_handed_its_seconds_left()
    {
        using var game = MapGame.Start(config =>
        {
            MapGame.AfterFirstLevel(config);
            config.BuildingNumber = 2;
            config.BuildingType = BuildingState.Process;
        });
        // Written by hand after the map has started, so 95 in the config can only have come from
        // the building's countdown at the tap.
        game.Main.buildingObj[2].leftTime = 95;
        game.Host.Tap(game.Main.playButton);

        Assert.Equal(95, game.Config.buildingSeconds);
    }

    [Fact]
    public void The_round_trip_map_level_win_home_rebuilds_the_map_from_the_saved_progress()
    {
        using var game = MapGame.Start();
        game.Host.Tap(game.Main.playButton);
        game.Host.AdvanceUntil(() => game.Host.Scene.Name == HogScene.NameOf(1), 1f, "level 1");

        var level = LevelGame.On(game.Host, game.Config);
        level.FindAll();
        game.Host.AdvanceUntil(() => level.HogMain.win.IsPlayingSteps, 3f, "the win window");
        level.ToEnd();
        game.Config.Coins = -1;   // only the save can bring the coins back
        game.Host.Tap(level.HogMain.homeButton);
        // The map is a new scene from here on, and game.Main has to be read again afterwards.
        game.Host.AdvanceUntil(() => game.Host.Scene.Name == MainScene.Name, 1f, "the map");
        game.Host.Step();

        var main = game.Main;
        Assert.Equal(2, game.Config.Level);
        Assert.Equal(game.Saved().Coins, game.Config.Coins);
        Assert.True(game.Config.Coins > 0);
        Assert.False(main.tutorialBlackBg.ActiveSelf);
        Assert.True(main.topPanelComplete.ActiveInHierarchy);
        // With the first level won, the hand and the tool icon of building 0 lead on to the first
        // construction, so the tutorial picks up from the save.
        Assert.True(main.hand.ActiveInHierarchy);
        Assert.True(main.ToolIconOf(main.buildingObj[0].buildingType)!.ActiveInHierarchy);
        Assert.Equal(game.Config.Coins.ToString(System.Globalization.CultureInfo.InvariantCulture),
            main.localizationMain.topPanelCoinsText.text);
    }

    [Fact]
    public void The_loop_of_map_level_and_home_goes_on_round_the_end_of_the_locations()
    {
        using var game = MapGame.Start(config =>
        {
            MapGame.AfterFirstLevel(config);
            // Starting at 26 takes four rounds across the end of the 27 locations.
            config.Level = 26;
        });
        var played = new List<(string Scene, int Location)>();
        for (var round = 0; round < 4; round++)
        {
            game.Host.Tap(game.Main.playButton);
            game.Host.AdvanceUntil(() => game.Host.Scene.Name != MainScene.Name, 1f, "the level scene");
            var level = LevelGame.On(game.Host, game.Config);
            // Noted before the level is won, while the scene and the location still belong to this
            // round.
            played.Add((game.Host.Scene.Name, level.Location.levelNumber));
            level.FindAll();
            game.Host.AdvanceUntil(() => level.HogMain.win.IsPlayingSteps, 3f, "the win window");
            level.ToEnd().CloseAd();
            game.Host.Tap(level.HogMain.homeButton);
            game.Host.AdvanceUntil(() => game.Host.Scene.Name == MainScene.Name, 1f, "the map");
        }

        Assert.Equal([("HogDefault3", 26), ("HogDefault3", 27), ("HogDefault1", 1), ("HogDefault1", 2)], played);
        // Four wins take the level from 26 to 30. It counts on without wrapping; only the location
        // starts over.
        Assert.Equal(30, game.Saved().Level);
    }
}
