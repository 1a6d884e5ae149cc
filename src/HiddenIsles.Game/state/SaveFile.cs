using HiddenIsles.Engine.Platform;

namespace HiddenIsles.Game.State;

/// <summary>
/// The save file on disk with its backup. A save never leaves a half-written file: it goes to a
/// temporary file in the same folder, reaches the disk, and then takes the old file's place, which
/// becomes the backup. A file that cannot be read, or whose values the game cannot run with, is moved
/// aside under a dated name, never overwritten.
/// </summary>
public sealed class SaveFile
{
    private readonly IClock _clock;
    private readonly ILog _log;
    private readonly Func<string, Stream> _openTemporary;

    /// <param name="openTemporary">Opens the temporary file for writing; tests hand in failing streams.</param>
    public SaveFile(string path, IClock clock, ILog log, Func<string, Stream>? openTemporary = null)
    {
        Path = path;
        BackupPath = path + ".bak";
        _clock = clock;
        _log = log;
        _openTemporary = openTemporary ?? DurableFiles.OpenTemporary;
    }

    public string Path { get; }

    /// <summary>The save before the last one written.</summary>
    public string BackupPath { get; }

    /// <summary>Writes <paramref name="save"/> in place of the current file, which becomes the backup.</summary>
    /// <exception cref="IOException">The write failed; the previous file is untouched.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder cannot be written; the previous file is untouched.</exception>
    public void Write(DataSave save) => Write(SaveWriter.ToBytes(save));

    /// <inheritdoc cref="Write(DataSave)"/>
    public void Write(byte[] snapshot) => Write(Path, snapshot, _openTemporary);

    /// <inheritdoc cref="Write(DataSave)"/>
    public static void Write(string path, DataSave save) => Write(path, SaveWriter.ToBytes(save));

    /// <inheritdoc cref="Write(DataSave)"/>
    public static void Write(string path, byte[] snapshot) => Write(path, snapshot, DurableFiles.OpenTemporary);

    /// <summary>
    /// The durable replace, with the current save kept as the backup once the new one is on the disk. At every
    /// instant the save and its backup are whole files on disk, each either the old or the new one: the backup
    /// is renamed over, never deleted first.
    /// </summary>
    private static void Write(string path, byte[] snapshot, Func<string, Stream> openTemporary) =>
        DurableFiles.Replace(path, snapshot, openTemporary, () =>
        {
            if (File.Exists(path))
            {
                KeepAsBackup(path);
            }
        });

    // The current save becomes the backup under a second name first, then that name replaces the old
    // backup in one rename; the save itself stays where it is until the new one is renamed over it.
    private static void KeepAsBackup(string path)
    {
        var backup = path + ".bak";
        var staging = backup + ".tmp";
        DurableFiles.TryDelete(staging);
        DurableFiles.LinkOrCopy(path, staging);
        File.Move(staging, backup, overwrite: true);
        // A kill between the two renames leaves the backup a second name of the save; renaming one name of a
        // file over another of the same file does nothing and keeps the staging name, which would linger.
        DurableFiles.TryDelete(staging);
    }

    /// <summary>
    /// Reads the save into a copy of <paramref name="current"/>, falling back to the backup when the file
    /// is missing or damaged. Every damaged file is set aside and logged with one error line.
    /// </summary>
    public SaveLoadOutcome Load(DataSave current, out DataSave save)
    {
        if (TryRead(Path, current, out save))
        {
            return SaveLoadOutcome.Loaded;
        }
        if (TryRead(BackupPath, current, out save))
        {
            _log.Info($"Progress recovered from the backup {BackupPath}.");
            return SaveLoadOutcome.Recovered;
        }
        save = current;
        return SaveLoadOutcome.None;
    }

    /// <summary>Reads one file without touching it.</summary>
    /// <exception cref="SaveFormatException">The file is not a readable progress record.</exception>
    /// <exception cref="IOException">The file cannot be opened.</exception>
    public static DataSave Read(string path, DataSave current, out IReadOnlyList<string> missing) =>
        SaveReader.Read(ReadBytes(path), current, out missing);

    private static byte[] ReadBytes(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        if (stream.Length > SaveReader.MaxFileBytes)
        {
            throw new SaveFormatException($"{stream.Length} bytes, far more than any save holds.");
        }
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    private bool TryRead(string path, DataSave current, out DataSave save)
    {
        save = current;
        if (!File.Exists(path))
        {
            return false;
        }
        string problem;
        try
        {
            save = SaveReader.ReadPlayable(ReadBytes(path), current);
            return true;
        }
        catch (SaveFormatException e)
        {
            problem = e.Message;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = "it cannot be opened: " + e.Message;
        }
        var aside = SetAside(path, out var moveProblem);
        _log.Error(aside is null
            ? $"Save file {path} cannot be read: {problem} It could not be set aside either ({moveProblem})."
            : $"Save file {path} cannot be read: {problem} It was set aside as {aside}.");
        return false;
    }

    private string? SetAside(string path, out string? problem)
    {
        var stem = $"{path}.damaged-{_clock.Now:yyyyMMdd-HHmmss}";
        var target = stem;
        for (var n = 2; File.Exists(target); n++)
        {
            target = $"{stem}-{n}";
        }
        try
        {
            File.Move(path, target);
            problem = null;
            return target;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = e.Message;
            return null;
        }
    }
}
