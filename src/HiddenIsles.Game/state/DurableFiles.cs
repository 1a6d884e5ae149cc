using System.Runtime.InteropServices;

namespace HiddenIsles.Game.State;

/// <summary>
/// The durable replace of a file, with the two file-system calls it needs that .NET does not offer:
/// flushing a folder, so that renames in it reach the disk, and a second name for a file. On Windows the
/// file system journals its renames and a copy stands in for the link.
/// </summary>
internal static class DurableFiles
{
    /// <summary>
    /// Puts <paramref name="bytes"/> in the place of <paramref name="path"/> so that at every instant the file on
    /// disk is whole, the old or the new one: the new bytes are on the disk before they take the file's name, and
    /// the folder is flushed last so that a power cut cannot bring the old file back. <paramref name="beforeRename"/>
    /// runs once the new bytes are on the disk. A failure takes the temporary file away and is thrown on.
    /// </summary>
    /// <param name="openTemporary">Opens the temporary file for writing; tests hand in failing streams.</param>
    public static void Replace(string path, byte[] bytes, Func<string, Stream> openTemporary, Action? beforeRename = null)
    {
        var temporaryPath = path + ".tmp";
        try
        {
            using (var stream = openTemporary(temporaryPath))
            {
                stream.Write(bytes);
                if (stream is FileStream file)
                {
                    file.Flush(flushToDisk: true);
                }
                else
                {
                    stream.Flush();
                }
            }
            beforeRename?.Invoke();
            File.Move(temporaryPath, path, overwrite: true);
            Flush(Path.GetDirectoryName(Path.GetFullPath(path))!);
        }
        catch
        {
            TryDelete(temporaryPath);
            throw;
        }
    }

    public static Stream OpenTemporary(string path) =>
        new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 4096);

    public static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A leftover temporary file is harmless: the next write replaces it.
        }
    }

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
