using System.Runtime.InteropServices;

namespace HiddenIsles.Engine.Raylib.Hosting;

/// <summary>
/// Raylib carries on after failing to open a window and then crashes inside OpenGL, so on Linux the
/// libraries and the X display it needs are checked first and a missing one is named. The check's
/// own connection stays open until the window is up: were it closed first, the display would be left
/// without clients, and a virtual X server resets then, while the window is opening.
/// </summary>
internal sealed partial class DisplayCheck : IDisposable
{
    private const string Packages = "libgl1 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2";

    private static readonly TimeSpan _retryPause = TimeSpan.FromMilliseconds(100);
    private static readonly TimeSpan _patience = TimeSpan.FromSeconds(5);

    private nint _connection;

    private DisplayCheck(nint connection) => _connection = connection;

    /// <summary>Connects to the display, trying again for a few seconds when it does not answer yet.</summary>
    /// <exception cref="WindowStartException">A library is missing or no display answers; the message says which.</exception>
    public static DisplayCheck Connect()
    {
        if (!OperatingSystem.IsLinux())
        {
            return new DisplayCheck(0);
        }
        foreach (var library in new[] { "libX11.so.6", "libGL.so.1" })
        {
            if (!NativeLibrary.TryLoad(library, out var handle))
            {
                throw new WindowStartException(
                    $"The game window could not be opened: {library} is missing. On Debian or Ubuntu: apt-get install {Packages}");
            }
            NativeLibrary.Free(handle);
        }
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        var connection = string.IsNullOrEmpty(display) ? 0 : OpenDisplay(null);
        // A display that is still starting (a virtual server just launched on a busy machine, a session
        // logging in) is given a few seconds to answer.
        for (var waited = TimeSpan.Zero; connection == 0 && !string.IsNullOrEmpty(display) && waited < _patience; waited += _retryPause)
        {
            Thread.Sleep(_retryPause);
            connection = OpenDisplay(null);
        }
        if (connection == 0)
        {
            throw new WindowStartException(
                $"The game window could not be opened: no X display {(string.IsNullOrEmpty(display) ? "is set (DISPLAY is empty)" : $"answers at DISPLAY={display} (waited {_patience.TotalSeconds:0} s)")}. " +
                "On a machine without a display, run the game under xvfb-run -a.");
        }
        return new DisplayCheck(connection);
    }

    public void Dispose()
    {
        if (_connection != 0)
        {
            CloseDisplay(_connection);
            _connection = 0;
        }
    }

    [LibraryImport("libX11.so.6", EntryPoint = "XOpenDisplay", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint OpenDisplay(string? name);

    [LibraryImport("libX11.so.6", EntryPoint = "XCloseDisplay")]
    private static partial int CloseDisplay(nint display);
}
