using System.Runtime.InteropServices;

namespace HiddenIsles.Engine.Raylib.Audio;

/// <summary>
/// On Linux, alsa-lib writes a screen of errors to stderr while the sound backend probes for a
/// device that isn't there (a server, CI). The game reports a missing device in one line of its
/// own, so ALSA's error printer is replaced by one that drops the messages.
/// </summary>
internal static unsafe partial class AlsaErrorSilencer
{
    public static void Install()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }
        try
        {
            SetErrorHandler(&Ignore);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // No ALSA on this system: nothing prints those messages.
        }
    }

    // ALSA's handler is variadic; ignoring the arguments is safe for the caller.
    [UnmanagedCallersOnly]
    private static void Ignore(byte* file, int line, byte* function, int error, byte* format)
    {
    }

    [LibraryImport("libasound.so.2", EntryPoint = "snd_lib_error_set_handler")]
    private static partial int SetErrorHandler(delegate* unmanaged<byte*, int, byte*, int, byte*, void> handler);
}
