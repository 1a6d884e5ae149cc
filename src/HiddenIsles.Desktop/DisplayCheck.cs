using System.Runtime.InteropServices;

namespace HiddenIsles.Desktop;

/// <summary>
/// Raylib carries on after failing to open a window and then crashes inside OpenGL, so on Linux
/// the libraries and the X display it needs are checked first and a missing one is named.
/// </summary>
internal static partial class DisplayCheck
{
    private const string Packages = "libgl1 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2";

    /// <summary>Throws <see cref="WindowStartException"/> saying what is missing; does nothing off Linux.</summary>
    public static void EnsureWindowCanOpen()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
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
        var connection = OpenDisplay(null);
        if (connection == 0)
        {
            throw new WindowStartException(
                $"The game window could not be opened: no X display {(string.IsNullOrEmpty(display) ? "is set (DISPLAY is empty)" : $"answers at DISPLAY={display}")}. " +
                "On a machine without a display, run the game under xvfb-run -a.");
        }
        CloseDisplay(connection);
    }

    [LibraryImport("libX11.so.6", EntryPoint = "XOpenDisplay", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint OpenDisplay(string? name);

    [LibraryImport("libX11.so.6", EntryPoint = "XCloseDisplay")]
    private static partial int CloseDisplay(nint display);
}
