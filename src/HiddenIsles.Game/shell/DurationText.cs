using System.Globalization;

namespace HiddenIsles.Game.Shell;

/// <summary>
/// The one way every countdown writes a time: two units, hours and minutes from an hour up, minutes and
/// seconds below it; no leading zeros, hours not capped at a day.
/// </summary>
public static class DurationText
{
    public const int SecondsPerHour = 3600;

    /// <summary>
    /// <paramref name="seconds"/> with the unit texts given; a negative count, which only a clock set back
    /// can make, reads as 0.
    /// </summary>
    public static string Of(int seconds, string hours, string minutes, string secondsUnit)
    {
        var r = Math.Max(0, seconds);
        return r >= SecondsPerHour
            ? Format(r / SecondsPerHour, hours, r % SecondsPerHour / 60, minutes)
            : Format(r / 60, minutes, r % 60, secondsUnit);
    }

    /// <summary>The template "{0}{1} {2}{3}" with two counts and their units; the one string is all it allocates.</summary>
    public static string Format(int first, string firstUnit, int second, string secondUnit) =>
        string.Create(CultureInfo.InvariantCulture, $"{first}{firstUnit} {second}{secondUnit}");
}
