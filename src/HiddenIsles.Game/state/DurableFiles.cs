using System.Runtime.InteropServices;

namespace HiddenIsles.Game.State;

/// <summary>
/// The two file-system calls a durable replace needs that .NET does not offer: flushing a folder, so that
/// renames in it reach the disk, and a second name for a file. On Windows the file system journals its
/// renames and a copy stands in for the link.
/// </summary>
internal static class DurableFiles
{
    /// <summary>Makes the entries of <paramref name="folder"/> (names given, renamed or removed) durable.</summary>
    /// <exception cref="IOException">The folder cannot be opened or flushed.</exception>
    public static void Flush(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }
        var descriptor = Open(folder, ReadOnly);
        if (descriptor < 0)
        {
            throw Failure("open the folder", folder);
        }
        try
        {
            if (Fsync(descriptor) != 0)
            {
                throw Failure("flush the folder", folder);
            }
        }
        finally
        {
            _ = Close(descriptor);
        }
    }

    /// <summary>Gives <paramref name="path"/> the second name <paramref name="link"/>; copies where links are not to be had.</summary>
    public static void LinkOrCopy(string path, string link)
    {
        if (!OperatingSystem.IsWindows() && Link(path, link) == 0)
        {
            return;
        }
        // A file system without links (FAT on a memory card, some network shares): the copy is a whole
        // file on disk before it is renamed into place, like the link.
        File.Copy(path, link, overwrite: true);
        using var copy = new FileStream(link, FileMode.Open, FileAccess.ReadWrite);
        copy.Flush(flushToDisk: true);
    }

    private const int ReadOnly = 0;

    private static IOException Failure(string what, string path) =>
        new($"Could not {what} {path}: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int Fsync(int descriptor);

    [DllImport("libc", EntryPoint = "close", SetLastError = true)]
    private static extern int Close(int descriptor);

    [DllImport("libc", EntryPoint = "link", SetLastError = true)]
    private static extern int Link([MarshalAs(UnmanagedType.LPUTF8Str)] string path, [MarshalAs(UnmanagedType.LPUTF8Str)] string link);
}
