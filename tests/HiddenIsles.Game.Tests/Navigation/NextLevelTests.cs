/*
 * Plays a headless game from one level into the next and checks what the move changes and what it
 * must leave alone. The win cases finish a level through WinRun or LevelGame, run its win sequence
 * to the end or skip it, then tap Play, Home or Collection on the win window. Going from level 2
 * to 3 stays inside one scene, while going from 9 to 10 crosses from HogDefault1 to HogDefault2,
 * so the start level decides which path a case takes. The last case has no win: it writes a save
 * first and then starts the game through the map.
 */
using HiddenIsles.Game.Level;
using HiddenIsles.Game.Shell;
using HiddenIsles.Game.Tests.Level;
using HiddenIsles.Game.Tests.Win;
using HiddenIsles.Game.State;

namespace HiddenIsles.Game.Tests.Navigation;

public class NextLevelTests
{
    [Fact]
    public void Play_with_the_next_location_in_this_scene_prepares_it_in_place()
    {
        using var game = WinRun.Open(100, level: 2).UntilSteps().ToEnd();
        // Taken before the tap and compared by reference, so a second scene that merely has the
        // same name would not pass for this one.
        var scene = game.Host.Scene;
        game.Host.Tap(game.HogMain.playButton);

        var hogMain = game.HogMain;
        Assert.Same(scene, game.Host.Scene);
        Assert.Equal(3, game.Config.currentLevel);
        Assert.Equal(3, hogMain.currentLocation!.levelNumber);
        Assert.True(hogMain.currentLocation.gameObject.ActiveSelf);
        Assert.Equal(PageType.Hog, hogMain.pageType);
        Assert.False(hogMain.loader.ActiveSelf);
        Assert.False(hogMain.win.gameObject.ActiveSelf);
        Assert.False(hogMain.background.ActiveSelf);
        Assert.True(hogMain.hogInterface.ActiveSelf);
        Assert.Contains("button-click.ogg", game.Host.Audio.PlayedNames);
    }

    [Fact]
    public void The_location_left_behind_counts_no_time_and_no_bonus_so_the_next_levels_badge_stays_while_its_multiplier_is_raised()
    {
        // A bonus long enough to outlast the win window, so the last find's countdown is still running when the next level starts.
        using var game = LevelGame.Start(level: 2, prepare: c => c.resetBonusTime = 10f);
        game.FindAll();
        var left = game.Location;
        game.Host.AdvanceUntil(() => game.HogMain.win.IsPlayingSteps, 3f, "the win sequence to start");
        game.Skip();
        game.Host.Tap(game.HogMain.playButton);
        var next = game.Location;
        Assert.NotSame(left, next);
        // A precondition for the rest: with no bonus time left here, the old location would have
        // nothing to count down and the test would prove nothing.
        Assert.True(left.bonusTimeLeft > 0f);
        // Both clocks are noted at the moment of leaving and compared for exact equality at the
        // end. Even one step counted on the old location would change them.
        var (bonusLeft, timeLeft) = (left.bonusTimeLeft, left.timeLeft);

        // One find takes the new location's multiplier from its base of 1 to 2. The loop then
        // steps frame by frame until it falls back to 1, asking for the badge before each step, so
        // a badge taken away early fails with the time that was still left.
        game.FindOne();
        Assert.Equal(2, next.bonusMultiplier);
        while (next.bonusMultiplier > 1)
        {
            Assert.True(game.HogMain.bonusBg.ActiveSelf, $"the badge went with {next.bonusTimeLeft:0.00} s of the x{next.bonusMultiplier} bonus left");
            game.Host.Step();
        }
        // The badge has to go once the multiplier is back at 1, so a badge that simply stays on
        // does not pass either.
        Assert.False(game.HogMain.bonusBg.ActiveSelf);
        Assert.Equal((bonusLeft, timeLeft), (left.bonusTimeLeft, left.timeLeft));
    }

    [Fact]
    public void Play_with_the_next_location_in_another_scene_loads_it_after_a_moment_under_the_loader()
    {
        using var game = WinRun.Open(100, level: 9).UntilSteps().ToEnd();
        game.Host.Tap(game.HogMain.playButton);

        Assert.True(game.HogMain.loader.ActiveInHierarchy);
        Assert.Equal(10, game.Config.currentLevel);
        // Brackets the delay: after 0.25 s the old scene is still current and no load has been
        // asked for, and after 0.35 s in total the new scene is up. A change to the wait in the
        // game must stay between these two or move both numbers.
        game.Host.AdvanceSeconds(0.25f);
        Assert.Equal("HogDefault1", game.Host.Scene.Name);
        Assert.Null(game.Host.App.LoadingSceneName);

        game.Host.AdvanceSeconds(0.1f);
        Assert.Equal("HogDefault2", game.Host.Scene.Name);
        Assert.Equal(10, game.HogMain.currentLocation!.levelNumber);
        Assert.False(game.HogMain.loader.ActiveSelf);
    }

    [Fact]
    public void Play_without_network_shows_the_notice_and_changes_nothing()
    {
        using var game = WinRun.Open(100, level: 2).UntilSteps().ToEnd();
        // The whole save is kept as bytes, so the last assertion catches a change to any saved
        // value and not just the level number.
        var file = game.SaveBytes();
        var scene = game.Host.Scene;
        var location = game.HogMain.currentLocation;
        // Cut only after the win has run to its end, so the tap on Play is the one step here that
        // meets the missing network.
        game.Host.Network.IsReachable = false;

        game.Host.Tap(game.HogMain.playButton);
        var hogMain = game.HogMain;
        Assert.True(hogMain.noInternet.ActiveInHierarchy);
        Assert.Equal(HogLocalization.NoInternetMessage, hogMain.hogLocalization.noInternetText.text);
        Assert.Equal(2, game.Config.currentLevel);
        Assert.Same(location, hogMain.currentLocation);
        Assert.False(hogMain.loader.ActiveSelf);
        Assert.True(hogMain.playButton.ActiveSelf);

        // Waits half a second longer than the notice's own time, so the check follows the constant
        // if that changes.
        game.Host.AdvanceSeconds(Game.Shell.NoInternetView.NoticeSeconds + 0.5f);
        Assert.False(hogMain.noInternet.ActiveSelf);
        Assert.Same(scene, game.Host.Scene);
        Assert.Equal(file, game.SaveBytes());
    }

    /// <summary>
    /// Each row gives the button's object name, the exit it must leave in the config and the map
    /// page that exit must open. Level 9 is just the starting point, as neither button goes on to
    /// level 10.
    /// </summary>
    [Theory]
    [InlineData("HomeButton", HogExit.Home, "Lobby")]
    [InlineData("CollectionButton", HogExit.Collection, "CollectionWindow")]
    public void Home_and_collection_leave_for_the_map_which_reads_the_save(string button, string exit, string page)
    {
        using var game = WinRun.Open(100, level: 9).UntilSteps().ToEnd();
        var target = game.Host.FindByName(button)!;
        var coins = game.Config.Coins;
        game.Config.Coins = -1;   // only the save, read again by the map, can bring the coins back

        game.Host.Tap(target);
        Assert.Equal(exit, game.Config.hogExit);
        Assert.True(game.HogMain.loader.ActiveInHierarchy);

        game.Host.AdvanceUntil(() => game.Host.Scene.Name == Game.Scenes.MainScene.Name, 1f, "the map");
        Assert.Equal(coins, game.Config.Coins);
        var main = game.Host.Require("Main").RequireComponent<Game.Map.Main>();
        Assert.True(game.Host.FindByName(page)!.ActiveInHierarchy, page);
        // Play belongs to the lobby, so it shows after Home and is hidden while the collection
        // window is open.
        Assert.Equal(exit == HogExit.Home, main.playButton.ActiveInHierarchy);
        // The collection window takes the exit back, so a later map start opens the lobby.
        Assert.Equal(exit == HogExit.Collection ? HogExit.None : exit, game.Config.hogExit);
    }

    [Fact]
    public void The_game_starts_in_the_map_scene_whose_Play_opens_the_saved_level()
    {
        using var host = new Engine.Headless.HeadlessHost();
        // Writes a save through a config made on the same host before the game is installed, so
        // the start has level 5 to read. Saving after Install would come too late to show that the
        // start reads it.
        var saved = Game.Scenes.GameSetup.CreateConfig(host.App, Content.ShippedContent.Value.Tuning);
        saved.Level = 5;
        saved.FirstOpen = false;
        saved.Save();

        Game.Scenes.GameSetup.Install(host.App);
        // Install only asks for the map scene; the step that follows makes it the current one.
        Assert.Equal(Game.Scenes.MainScene.Name, host.App.LoadingSceneName);
        host.Step();
        Assert.Equal(Game.Scenes.MainScene.Name, host.Scene.Name);
        Ads.ConsentSteps.AnswerConsent(host, accept: true);

        host.Tap(host.Require("Main").RequireComponent<Game.Map.Main>().playButton);
        // The null check covers moments with no current scene: the comparison with true is then
        // false and the wait goes on. Only the name's prefix is asked for, and the level itself is
        // checked below.
        host.AdvanceUntil(() => host.CurrentScene?.Name.StartsWith("HogDefault", StringComparison.Ordinal) == true, 1f, "a level scene");
        var hogMain = host.Require("HogMain").RequireComponent<HogMain>();
        Assert.Equal(5, hogMain.baseConfig.Level);
        Assert.Equal(5, hogMain.currentLocation!.levelNumber);
    }
}
