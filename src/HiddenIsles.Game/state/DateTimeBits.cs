using System.Runtime.CompilerServices;

namespace HiddenIsles.Game.State;

/// <summary>
/// A date-time as the save file stores it: 62 bits of ticks and 2 bits of kind, where kind 3 is a local
/// time in the hour that repeats when daylight saving ends. <see cref="DateTime.Kind"/> folds 3 into
/// Local, so the raw value is read and made directly (a DateTime is exactly this one 64-bit value).
/// </summary>
public static class DateTimeBits
{
    public const ulong TicksMask = 0x3FFF_FFFF_FFFF_FFFF;

    /// <summary>Kind 3: local, in the repeated daylight-saving hour.</summary>
    public const int LocalAmbiguousDst = 3;

    public static ulong ToRaw(DateTime value) => Unsafe.As<DateTime, ulong>(ref value);

    public static int KindBits(DateTime value) => (int)(ToRaw(value) >> 62);

    /// <exception cref="ArgumentOutOfRangeException">The ticks lie past the last valid date-time.</exception>
    public static DateTime FromRaw(ulong raw)
    {
        var ticks = (long)(raw & TicksMask);
        if (ticks > DateTime.MaxValue.Ticks)
        {
            throw new ArgumentOutOfRangeException(nameof(raw), $"{ticks} ticks lie past the last valid date-time.");
        }
        return Unsafe.As<ulong, DateTime>(ref raw);
    }

    /// <exception cref="ArgumentOutOfRangeException">Negative ticks, or a kind other than 0 to 3.</exception>
    public static DateTime FromParts(long ticks, int kind)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(ticks);
        ArgumentOutOfRangeException.ThrowIfNegative(kind);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(kind, LocalAmbiguousDst);
        return FromRaw((ulong)ticks | ((ulong)kind << 62));
    }
}
