using HiddenIsles.Engine.Platform;

namespace HiddenIsles.Desktop.Platform;

/// <summary>
/// The player's data folder, created when missing: %APPDATA%\HiddenIsles on Windows,
/// ~/Library/Application Support/HiddenIsles on macOS, $XDG_DATA_HOME/HiddenIsles
/// (~/.local/share/HiddenIsles) on Linux.
/// </summary>
public sealed class UserDataFolder : IDataFolder
{
    public UserDataFolder(string? path = null)
    {
        Path = System.IO.Path.GetFullPath(path ?? DefaultPath());
        Directory.CreateDirectory(Path);
    }

    public string Path { get; }

    public static string DefaultPath()
    {
        // On Linux and macOS LocalApplicationData follows XDG_DATA_HOME and Application Support.
        var root = Environment.GetFolderPath(OperatingSystem.IsWindows()
            ? Environment.SpecialFolder.ApplicationData
            : Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        if (string.IsNullOrEmpty(root))
        {
            throw new IOException("The system names no folder for application data (is HOME set?).");
        }
        return System.IO.Path.Combine(root, "HiddenIsles");
    }
}
