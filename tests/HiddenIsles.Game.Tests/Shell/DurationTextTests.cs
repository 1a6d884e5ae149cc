using HiddenIsles.Game.Shell;

namespace HiddenIsles.Game.Tests.Shell;

public class DurationTextTests
{
    [Theory]
    [InlineData(0, "0m. 0s.")]
    [InlineData(45, "0m. 45s.")]
    [InlineData(59, "0m. 59s.")]
    [InlineData(60, "1m. 0s.")]
    [InlineData(90, "1m. 30s.")]
    [InlineData(3599, "59m. 59s.")]
    [InlineData(3600, "1h. 0m.")]
    [InlineData(3659, "1h. 0m.")]
    [InlineData(5000, "1h. 23m.")]
    [InlineData(5400, "1h. 30m.")]
    [InlineData(86400 + 7 * 60, "24h. 7m.")]
    [InlineData(100 * 3600 + 59, "100h. 0m.")]
    // Only a clock set back can make a count below zero; it never reads as a negative time.
    [InlineData(-5, "0m. 0s.")]
    public void Two_units_hours_and_minutes_from_an_hour_up_minutes_and_seconds_below(int seconds, string text) =>
        Assert.Equal(text, DurationText.Of(seconds, "h.", "m.", "s."));
}
