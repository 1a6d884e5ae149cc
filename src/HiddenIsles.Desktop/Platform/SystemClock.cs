/*
 * Supplies local wall-clock time, which can jump when the system clock is changed.
 */
using HiddenIsles.Engine.Platform;

namespace HiddenIsles.Desktop.Platform;

public sealed class SystemClock : IClock
{
    public DateTime Now => DateTime.Now;
}
