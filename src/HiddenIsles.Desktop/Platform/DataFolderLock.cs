namespace HiddenIsles.Desktop.Platform;

/// <summary>
/// Held while the game runs on a data folder, so that a second copy of the game cannot overwrite the
/// first one's progress or garble its log. The system drops the lock when the process ends, however it ends.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "HiddenIsles.lock";

    // What a refused exclusive open reports: EWOULDBLOCK on Linux and macOS, ERROR_SHARING_VIOLATION on Windows.
    private static readonly int[] _heldElsewhere = [11, 35, unchecked((int)0x80070020)];

    private readonly FileStream? _file;

    private DataFolderLock(FileStream? file) => _file = file;

    /// <summary>
    /// Takes the lock of <paramref name="folder"/>; returns null when another process holds it. In a folder
    /// that refuses new files there is nothing to save, and none is taken unless the lock file is already there.
    /// </summary>
    /// <exception cref="IOException">The lock file cannot be opened for another reason; the message names it.</exception>
    /// <exception cref="UnauthorizedAccessException">The lock file may not be opened; the message names it.</exception>
    public static DataFolderLock? TryAcquire(string folder, bool writable)
    {
        var path = Path.Combine(folder, FileName);
        if (!writable && !File.Exists(path))
        {
            return new DataFolderLock(null);
        }
        try
        {
            // FileShare.None is an exclusive lock on the file for as long as it is open (flock on Unix).
            return new DataFolderLock(new FileStream(path, writable ? FileMode.OpenOrCreate : FileMode.Open,
                writable ? FileAccess.ReadWrite : FileAccess.Read, FileShare.None));
        }
        catch (IOException e) when (_heldElsewhere.Contains(e.HResult))
        {
            return null;
        }
    }

    public void Dispose() => _file?.Dispose();
}
