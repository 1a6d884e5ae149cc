using System.Runtime.InteropServices;

namespace HiddenIsles.Engine.Raylib.Hosting;

/// <summary>
/// When the X server goes away under a running game (xvfb-run ended with Ctrl+C, a session logging
/// out), Xlib ends the process from inside whichever call noticed. Its handler for that is replaced by
/// one that first runs the host's last words, so that saves still on their way reach the disk.
/// </summary>
internal static unsafe partial class DisplayLoss
{
    private static Action? _lastWords;

    public static void Handle(Action lastWords)
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }
        _lastWords = lastWords;
        SetIOErrorHandler(&Lost);
    }

    // Xlib exits the process when this returns.
    [UnmanagedCallersOnly]
    private static int Lost(nint display)
    {
        try
        {
            Interlocked.Exchange(ref _lastWords, null)?.Invoke();
        }
        catch (Exception)
        {
            // Nothing may escape into native code, and the process ends either way.
        }
        return 0;
    }

    [LibraryImport("libX11.so.6", EntryPoint = "XSetIOErrorHandler")]
    private static partial nint SetIOErrorHandler(delegate* unmanaged<nint, int> handler);
}
