namespace HiddenIsles.Game.Map;

/// <summary>
/// The arithmetic of a construction on the wall clock: how long it takes, how long is left and what
/// finishing it now costs. Times are whole seconds, truncated toward zero.
/// </summary>
public static class ConstructionTime
{
    /// <summary>The full construction time; a product past the 32-bit range is held at its largest value.</summary>
    public static int TotalSeconds(int coinsCost, int secondsByCoins) =>
        (int)Math.Clamp((long)coinsCost * secondsByCoins, 0L, int.MaxValue);

    /// <summary>
    /// Seconds from <paramref name="now"/> to <paramref name="finish"/>, 0 or less once it has passed. A clock
    /// set back before the start would make the construction longer than its whole time: it is held at
    /// <paramref name="total"/>.
    /// </summary>
    public static int SecondsLeft(DateTime finish, int total, DateTime now) =>
        (int)Math.Clamp((finish.Ticks - now.Ticks) / TimeSpan.TicksPerSecond, int.MinValue, total);

    /// <summary>Finish-now price of a running construction: every started share of <paramref name="secondsPerCrystal"/> costs one crystal; nothing once it is done.</summary>
    public static int BoostPrice(int secondsLeft, int secondsPerCrystal) =>
        Math.Max(0, (int)Math.Ceiling((double)secondsLeft / secondsPerCrystal));

    /// <summary>The price shown before the start: whole shares only.</summary>
    public static int StartPrice(int secondsLeft, int secondsPerCrystal) => Math.Max(0, secondsLeft / secondsPerCrystal);
}
