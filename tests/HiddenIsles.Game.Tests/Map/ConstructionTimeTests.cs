/*
 * Pins the arithmetic of a construction, its whole time, seconds left and two crystal prices, at
 * the values where rounding or a limit decides the result.
 */
using HiddenIsles.Game.Map;

namespace HiddenIsles.Game.Tests.Map;

public class ConstructionTimeTests
{
    /// <summary>
    /// A fixed moment, so the results do not depend on when the tests run.
    /// </summary>
    private static readonly DateTime _noon = new(2026, 6, 1, 12, 0, 0, DateTimeKind.Local);

    [Theory]
    [InlineData(3600, 60)]
    [InlineData(3599, 60)]
    [InlineData(61, 2)]
    [InlineData(60, 1)]
    [InlineData(59, 1)]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    // A construction past its end costs nothing, never a negative price that would pay the player.
    [InlineData(-130, 0)]
    public void The_finish_now_price_falls_with_the_time_left_every_started_minute_a_crystal(int left, int crystals) =>
        Assert.Equal(crystals, ConstructionTime.BoostPrice(left, 60));

    /// <summary>
    /// Divides and drops the rest, where the running price rounds up: 119 seconds cost 1 here, and
    /// 59 cost nothing.
    /// </summary>
    [Theory]
    [InlineData(3000, 50)]
    [InlineData(119, 1)]
    [InlineData(59, 0)]
    public void Before_the_start_the_price_counts_whole_minutes_only(int left, int crystals) =>
        Assert.Equal(crystals, ConstructionTime.StartPrice(left, 60));

    /// <summary>
    /// For 0.4 elapsed, 4999.6 remain and become 4999. For 5001.7, -1.7 becomes -1 and not -2, and
    /// the negative value is passed on.
    /// </summary>
    [Theory]
    [InlineData(0, 5000)]
    [InlineData(0.4, 4999)]
    [InlineData(4999.5, 0)]
    [InlineData(5000, 0)]
    [InlineData(5001.7, -1)]
    // A clock before the start: the construction is never longer than its whole time.
    [InlineData(-3 * 86400, 5000)]
    public void Seconds_left_are_truncated_toward_zero_and_never_more_than_the_whole_time(double elapsed, int left)
    {
        var finish = _noon.AddSeconds(5000);
        Assert.Equal(left, ConstructionTime.SecondsLeft(finish, 5000, _noon.AddSeconds(elapsed)));
    }

    /// <summary>
    /// The last row would overflow an int when multiplied, so the result is held at int.MaxValue
    /// instead of turning negative.
    /// </summary>
    [Theory]
    [InlineData(500, 10, 5000)]
    [InlineData(0, 10, 0)]
    [InlineData(int.MaxValue, 10, int.MaxValue)]
    public void The_whole_time_is_the_cost_times_the_seconds_per_coin_held_in_range(int cost, int perCoin, int total) =>
        Assert.Equal(total, ConstructionTime.TotalSeconds(cost, perCoin));
}
