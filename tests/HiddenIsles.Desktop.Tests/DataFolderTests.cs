/*
 * Exercises the game's data folder on a real file system: exclusive locking, creation of missing
 * folders and behaviour when writing is refused. Each test gets its own temporary folder, since
 * xUnit builds a new instance per test. One test takes write permission away from that folder, so
 * Dispose has to give it back before deleting.
 */
using HiddenIsles.Desktop.Platform;

namespace HiddenIsles.Desktop.Tests;

public sealed class DataFolderTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("hidden-isles-folder-").FullName;

    public void Dispose()
    {
        // Deleting entries needs write permission on the folder, which a test may have removed.
        // Windows is skipped because SetUnixFileMode is not supported there.
        if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(_folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void A_second_holder_of_the_folder_is_refused_until_the_first_lets_go()
    {
        // The block's end releases the first lock, which is what lets the later acquire succeed.
        // While it is held, even a request with writable false gets null.
        using (var first = DataFolderLock.TryAcquire(_folder, writable: true))
        {
            Assert.NotNull(first);
            Assert.Null(DataFolderLock.TryAcquire(_folder, writable: true));
            Assert.Null(DataFolderLock.TryAcquire(_folder, writable: false));
        }

        using var again = DataFolderLock.TryAcquire(_folder, writable: true);
        Assert.NotNull(again);
    }

    [Fact]
    public void A_missing_folder_is_made_and_one_that_cannot_be_is_named()
    {
        var inside = Path.Combine(_folder, "a", "b");
        Assert.True(new UserDataFolder(inside).IsWritable);
        Assert.True(Directory.Exists(inside));

        // A regular file stands where a parent folder is needed, so creation fails whatever the
        // user's rights.
        var blocked = Path.Combine(_folder, "file");
        File.WriteAllText(blocked, "");
        var error = Assert.Throws<IOException>(() => new UserDataFolder(Path.Combine(blocked, "HiddenIsles")));
        Assert.StartsWith($"The data folder {Path.Combine(blocked, "HiddenIsles")} cannot be made:", error.Message);
    }

    [Fact]
    public void A_folder_that_refuses_new_files_says_why_and_takes_no_lock_it_cannot_make()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }
        // Permissions do not stop root; /sys refuses new files to everyone.
        var folder = Environment.IsPrivilegedProcess ? "/sys" : _folder;
        if (!Environment.IsPrivilegedProcess)
        {
            File.SetUnixFileMode(_folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        }

        var data = new UserDataFolder(folder);

        Assert.False(data.IsWritable);
        Assert.False(string.IsNullOrEmpty(data.WriteProblem));
        // With IsWritable false the lock is still granted, as a non-null holder, but without
        // leaving a lock file behind.
        using var held = DataFolderLock.TryAcquire(data.Path, data.IsWritable);
        Assert.NotNull(held);
        Assert.False(File.Exists(Path.Combine(folder, DataFolderLock.FileName)));
    }
}
