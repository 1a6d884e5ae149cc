/*
 * Moves the host's clock by hand under a construction of building 3 and checks the seconds left
 * afterwards. A test starts a map through MapGame, shifts the clock or the saved start, and then
 * has the map read the clock again through frames, a tap, a reload or a return from the
 * background. ConstructionTests.Tick lets the time pass and ConstructionTests.Open brings up the
 * start popup. Many expected values are ranges one second wide, because a fraction of a second
 * spent in frames can cost a whole second once the time left is truncated.
 */
using HiddenIsles.Game.Map;
using HiddenIsles.Game.State;

namespace HiddenIsles.Game.Tests.Map;

/// <summary>A construction under a clock that jumps: never a countdown that grows or outlasts its whole time.</summary>
public class ClockFaultTests
{
    private const int Building = 3;

    [Theory]
    [InlineData(-3 * 86400)]
    [InlineData(-3600)]
    [InlineData(-1)]
    public void A_clock_set_back_while_the_game_runs_leaves_the_countdown_where_it_was_also_after_a_restart(int jump)
    {
        using var game = MapGame.Start(MapGame.At(Building, BuildingState.Process));
        var building = game.Main.buildingObj[Building];
        ConstructionTests.Tick(game, 100);
        var left = building.leftTime;
        // With a whole time of 5000, 100.1 seconds elapsed leave 4899.9, truncated to 4899, so 101
        // seconds gone is accepted as well as 100.
        Assert.InRange(left, building.totalTime - 101, building.totalTime - 100);

        game.Host.Clock.Advance(TimeSpan.FromSeconds(jump));
        // The reading gone back also holds the second that passed meanwhile: the countdown waits that one second.
        ConstructionTests.Tick(game, 1);
        Assert.InRange(building.leftTime, left - 1, left);

        var before = building.leftTime;
        // Loading the scene again builds a new map, so the building is fetched anew from game.Main
        // below; the variable still refers to the object of the scene before.
        game.Host.LoadScene("Main");
        Assert.InRange(game.Main.buildingObj[Building].leftTime, before - 1, before);
    }

    [Fact]
    public void A_clock_set_back_in_the_background_does_not_lengthen_the_construction()
    {
        using var game = MapGame.Start(MapGame.At(Building, BuildingState.Process));
        var building = game.Main.buildingObj[Building];
        ConstructionTests.Tick(game, 100);
        var left = building.leftTime;

        game.Host.Pause();
        game.Host.Clock.Advance(TimeSpan.FromDays(-3));
        game.Host.Resume();

        // No frames run between the resume and this check, so the return from the background must
        // itself settle the countdown.
        Assert.InRange(building.leftTime, left - 1, left);
    }

    [Fact]
    public void A_clock_set_back_while_the_start_popup_is_open_leaves_the_new_construction_its_whole_time()
    {
        using var game = MapGame.Start(config =>
        {
            MapGame.At(Building, BuildingState.Broken)(config);
            config.Coins = 10000;
        });
        var main = game.Main;
        ConstructionTests.Open(game, main.ToolIconOf(main.buildingObj[Building].buildingType)!);

        // Opening the popup has already saved a start, which now lies an hour ahead of the clock.
        // The tap has to count from the new reading.
        game.Host.Clock.Advance(TimeSpan.FromHours(-1));
        game.Host.Tap(main.timerStartButton);

        Assert.Equal(BuildingState.Process, game.Config.BuildingType);
        Assert.InRange(main.buildingObj[Building].leftTime, main.buildingObj[Building].totalTime - 1, main.buildingObj[Building].totalTime);
    }

    [Fact]
    public void A_clock_set_forward_finishes_the_construction()
    {
        using var game = MapGame.Start(MapGame.At(Building, BuildingState.Process));
        game.Host.Clock.Advance(TimeSpan.FromDays(3));
        // Three days exceed the whole time of this building, and one second of frames is enough
        // for the timer to notice.
        ConstructionTests.Tick(game, 1);

        Assert.Equal(BuildingState.Complete, game.Saved().BuildingType);
    }

    [Fact]
    public void A_saved_start_in_the_future_counts_as_a_start_now()
    {
        using var game = MapGame.Start(config =>
        {
            MapGame.At(Building, BuildingState.Process)(config);
            config.StartBuilding = config.StartBuilding.AddDays(3);
        });
        var building = game.Main.buildingObj[Building];

        Assert.Equal(BuildingState.Process, game.Config.BuildingType);
        Assert.Equal(building.totalTime, building.leftTime);
        // The start is also rewritten in the save. Left three days ahead, it would hold the
        // countdown at its whole time, and the ten seconds below would not count.
        Assert.InRange(game.Host.Clock.Now - game.Saved().StartBuilding, TimeSpan.Zero, TimeSpan.FromSeconds(1));
        ConstructionTests.Tick(game, 10);
        Assert.InRange(building.leftTime, building.totalTime - 11, building.totalTime - 10);
    }

    [Fact]
    public void The_repeated_hour_when_summer_time_ends_neither_lengthens_nor_grows_the_countdown()
    {
        // Wall clock 02:59:30 in summer time; one real second later it reads 02:00:31 again.
        var early = new DateTime(2026, 10, 25, 2, 59, 30, DateTimeKind.Local);
        using var game = MapGame.Start(config =>
        {
            MapGame.At(Building, BuildingState.Process)(config);
            config.StartBuilding = early.AddMinutes(-5);
        }, clockStart: early);
        var building = game.Main.buildingObj[Building];
        var left = building.leftTime;
        Assert.Equal(building.totalTime - 300, left);

        game.Host.Clock.Now = early.AddSeconds(1 - 3600);
        ConstructionTests.Tick(game, 1);

        Assert.InRange(building.leftTime, left - 1, left);
        // Letting exactly the seconds shown pass must complete the building, which proves that the
        // display and the real finish agree after the jump.
        ConstructionTests.Tick(game, building.leftTime);
        Assert.Equal(BuildingState.Complete, game.Config.BuildingType);
    }
}
