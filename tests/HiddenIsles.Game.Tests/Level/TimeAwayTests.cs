/*
 * Checks how the building countdown and the level clock behave when the game is paused, resumed or
 * simply played on. The host's clock is moved by hand between Pause and Resume, which makes the
 * time away exact. The countdown runs as a scene sequence, so the tests also count the running
 * sequences to see that it starts and ends when it should.
 */
namespace HiddenIsles.Game.Tests.Level;

public class TimeAwayTests
{
    /// <summary>
    /// With 60 seconds left, 100 or 60 away both end at 0, never below it, and no countdown starts
    /// again. Ten away leave 50, which go on counting.
    /// </summary>
    [Theory]
    [InlineData(100, 0, false)]
    [InlineData(60, 0, false)]
    [InlineData(10, 50, true)]
    public void Time_away_is_taken_off_the_building_under_construction(int secondsAway, int left, bool countsOn)
    {
        using var game = LevelGame.Start(level: 2, prepare: c =>
        {
            c.BuildingType = "process";
            c.buildingSeconds = 60;
        });
        var timeLeft = game.Location.timeLeft;

        game.Host.Pause().Then(h => h.Clock.Advance(TimeSpan.FromSeconds(secondsAway))).Resume();

        Assert.Equal(secondsAway, game.HogMain.SecondsDifference);
        Assert.Equal(left, game.Config.buildingSeconds);
        // The level's own budget stands still while the game is away.
        Assert.Equal(timeLeft, game.Location.timeLeft);
        game.Host.Step();
        Assert.Equal(countsOn ? 1 : 0, game.Host.Scene.RunningSequenceCount);

        game.Host.AdvanceSeconds(3f);
        // Three seconds of play take the remaining 50 down to 47; a finished building stays at 0.
        Assert.Equal(countsOn ? left - 3 : 0, game.Config.buildingSeconds);
    }

    [Fact]
    public void The_building_countdown_runs_during_the_level_only_while_the_building_is_in_process()
    {
        using var building = LevelGame.Start(level: 2, prepare: c =>
        {
            c.BuildingType = "process";
            c.buildingSeconds = 5;
        });
        // The second game differs only in its building type, so the type alone explains why its
        // seconds stand still.
        using var broken = LevelGame.Start(level: 2, prepare: c =>
        {
            c.BuildingType = "broken";
            c.buildingSeconds = 5;
        });

        building.Host.AdvanceSeconds(2f);
        broken.Host.AdvanceSeconds(2f);
        Assert.Equal(3, building.Config.buildingSeconds);
        Assert.Equal(5, broken.Config.buildingSeconds);

        // Twelve seconds in all exceed the five on the clock: the count stops at zero and its
        // sequence ends with it.
        building.Host.AdvanceSeconds(10f);
        Assert.Equal(0, building.Config.buildingSeconds);
        Assert.Equal(0, building.Host.Scene.RunningSequenceCount);
    }

    [Fact]
    public void A_pause_records_the_clock_and_writes_nothing()
    {
        using var game = LevelGame.Start(level: 2);
        var file = Path.Combine(game.Host.DataFolder.Path, "MySaveData.dat");
        // The write time is read before the pause, so any save made by the pause would change it.
        var written = File.GetLastWriteTimeUtc(file);
        var now = game.Host.Clock.Now;

        game.Host.Pause();

        Assert.True(game.Config.gameFocusOff);
        Assert.Equal(now, game.Config.SavedDateTime);
        Assert.Equal(written, File.GetLastWriteTimeUtc(file));
        game.Host.Resume();
        Assert.False(game.Config.gameFocusOff);
    }
}
