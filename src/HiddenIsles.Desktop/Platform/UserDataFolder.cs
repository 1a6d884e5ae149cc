using HiddenIsles.Engine.Platform;

namespace HiddenIsles.Desktop.Platform;

/// <summary>
/// The player's data folder, created when missing: %APPDATA%\HiddenIsles on Windows,
/// ~/Library/Application Support/HiddenIsles on macOS, $XDG_DATA_HOME/HiddenIsles
/// (~/.local/share/HiddenIsles) on Linux. A folder that exists but refuses new files still
/// serves (the game plays) and says why in <see cref="WriteProblem"/>.
/// </summary>
public sealed class UserDataFolder : IDataFolder
{

    /// <exception cref="IOException">The folder cannot be found or made; the message names it.</exception>
    public UserDataFolder(string? path = null)
    {
        Path = System.IO.Path.GetFullPath(path ?? DefaultPath());
        try
        {
            Directory.CreateDirectory(Path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"The data folder {Path} cannot be made: {e.Message}", e);
        }
        WriteProblem = ProbeWrite(Path);
    }

    public string Path { get; }

    public bool IsWritable => WriteProblem == null;

    /// <summary>Why a file cannot be made in the folder, or null when it can.</summary>
    public string? WriteProblem { get; }

    public static string DefaultPath()
    {
        // On Linux and macOS LocalApplicationData follows XDG_DATA_HOME and Application Support.
        var root = Environment.GetFolderPath(OperatingSystem.IsWindows()
            ? Environment.SpecialFolder.ApplicationData
            : Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        if (string.IsNullOrEmpty(root))
        {
            throw new IOException("The system names no folder for application data (is HOME set?); choose one with --data-folder.");
        }
        return System.IO.Path.Combine(root, "HiddenIsles");
    }

    private static string? ProbeWrite(string folder)
    {
        try
        {
            // Named for this process, so that two copies starting together do not trip over each other's probe.
            var path = System.IO.Path.Combine(folder, $"HiddenIsles.write-check.{Environment.ProcessId}");
            using var probe = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 1, FileOptions.DeleteOnClose);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return e.Message;
        }
    }
}
