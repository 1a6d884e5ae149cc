/*
 * Checks how DesktopLog splits its output between console, error writer and log file, and how it
 * copes when the file fails. The first test uses real files to follow rotation between runs. The
 * other two pass a stream factory to the constructor, so a full disk or a refused open can be
 * staged without touching permissions. FullDisk records what reached the file.
 */
using HiddenIsles.Desktop.Platform;

namespace HiddenIsles.Desktop.Tests;

public sealed class DesktopLogTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("hidden-isles-log-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Each_run_starts_a_fresh_log_and_keeps_the_previous_one_beside_it()
    {
        foreach (var run in new[] { "first", "second", "third" })
        {
            // Declared inside the loop, so each log is disposed before the next run opens the same
            // folder.
            using var log = new DesktopLog(TextWriter.Null, TextWriter.Null);
            log.WriteTo(_folder);
            log.Info($"{run} run");
        }

        var current = Path.Combine(_folder, DesktopLog.FileName);
        Assert.Contains("third run", File.ReadAllText(current));
        Assert.DoesNotContain("second run", File.ReadAllText(current));
        Assert.Contains("second run", File.ReadAllText(current + ".1"));
        // Only one older log is kept: after three runs the third is current, the second is in ".1"
        // and the first is gone.
        Assert.False(File.Exists(current + ".2"));
    }

    [Fact]
    public void A_log_file_that_refuses_lines_never_stops_the_game_and_says_so_once()
    {
        var disk = new FullDisk();
        var console = new StringWriter();
        var errors = new StringWriter();
        using var log = new DesktopLog(console, errors, _ => disk);
        log.WriteTo(_folder);

        // Two separate outages are staged. The first loses three lines but earns one note; the
        // successful "back" ends it, so the next refusal is reported again, giving two notes in
        // total.
        disk.Full = true;
        log.Info("lost one");
        log.Error("lost two");
        log.Detail("lost trace");
        disk.Full = false;
        log.Info("back");
        disk.Full = true;
        log.Info("lost again");

        // Cutting after the first ": " drops the line's prefix. "lost two" is absent because
        // errors go to the other writer, and the detail line does not reach the console either.
        Assert.Equal(["lost one", "back", "lost again"], Lines(console).Select(l => l[(l.IndexOf(": ") + 2)..]));
        var notes = Lines(errors).Where(l => l.Contains("refused a line")).ToList();
        Assert.Equal(2, notes.Count);
        Assert.All(notes, n => Assert.Contains(DesktopLog.FileName, n));
        Assert.Contains("No space left on device", notes[0]);
        Assert.Equal("back", Assert.Single(disk.Written).Split(": ")[1]);
    }

    [Fact]
    public void A_log_file_that_cannot_be_made_leaves_the_console_log()
    {
        var errors = new StringWriter();
        // The factory throws as the file is opened. WriteTo must absorb that, leave FilePath null
        // and let later lines reach the error writer.
        using var log = new DesktopLog(TextWriter.Null, errors, _ => throw new UnauthorizedAccessException("denied"));

        log.WriteTo(_folder);
        log.Error("still shown");

        Assert.Null(log.FilePath);
        Assert.Contains("could not be written (denied)", errors.ToString());
        Assert.Contains("still shown", errors.ToString());
    }

    private static string[] Lines(StringWriter writer) => writer.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    /// <summary>A log file on a disk that fills up and frees again.</summary>
    private sealed class FullDisk : MemoryStream
    {
        public bool Full { get; set; }
        public List<string> Written { get; } = [];

        /// <summary>
        /// Only the span overload is overridden, so the test relies on the log's bytes arriving
        /// through it. Each call becomes one entry in Written, and nothing is passed on to the base
        /// stream.
        /// </summary>
        public override void Write(ReadOnlySpan<byte> buffer)
        {
            if (Full)
            {
                throw new IOException("No space left on device");
            }
            Written.Add(System.Text.Encoding.UTF8.GetString(buffer).TrimEnd('\n'));
        }
    }
}
