/*
 * Runs GameStart with captured console and error writers and checks the exit code, the printed
 * lines and the files left behind. The Start helper passes a set-up callback that throws, so these
 * tests build no game. The last test bypasses Start and hands an exception straight to
 * FailureReport with a real log. Folder and writers are fresh for each test case, because xUnit
 * creates a new instance every time.
 */
using HiddenIsles.Desktop.Platform;

namespace HiddenIsles.Desktop.Tests;

/// <summary>The starts that end before a window opens; each says why in one line.</summary>
public sealed class GameStartTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("hidden-isles-start-").FullName;
    private readonly StringWriter _console = new();
    private readonly StringWriter _errors = new();

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// Returns the exit code of the run; the text it printed stays in the two writers for the test
    /// to read.
    /// </summary>
    private int Start(params string[] args) =>
        GameStart.Run(args, _ => throw new InvalidOperationException("the game was set up"), _console, _errors);

    [Fact]
    public void Help_prints_every_form_of_the_command_line()
    {
        Assert.Equal(GameStart.Played, Start("--help"));

        var usage = _console.ToString();
        Assert.All(new[] { "--device", "--data-folder", "--seed", "--quit-after-frames", "--report-start", "--print-save", "--write-save" },
            option => Assert.Contains(option, usage));
        Assert.Empty(_errors.ToString());
    }

    [Fact]
    public void A_second_copy_on_the_same_data_folder_says_so_and_leaves_the_first_one_alone()
    {
        var logPath = Path.Combine(_folder, DesktopLog.FileName);
        File.WriteAllText(logPath, "first copy's log\n");
        // Held until the method ends, so the start below finds the folder taken.
        using var first = DataFolderLock.TryAcquire(_folder, writable: true);

        Assert.Equal(GameStart.NotStarted, Start("--data-folder", _folder));

        var line = Assert.Single(Lines(_errors));
        Assert.Contains($"already running with the data folder {_folder}", line);
        // An unchanged log and no ".1" file show that the refused copy neither wrote to nor
        // rotated the first copy's log.
        Assert.Equal("first copy's log\n", File.ReadAllText(logPath));
        Assert.False(File.Exists(logPath + ".1"));
    }

    [Theory]
    [InlineData("--seed x", GameStart.BadOptions, "--seed")]
    [InlineData("--data-folder FILE/inside", GameStart.NotStarted, "FILE/inside")]
    public void A_start_that_cannot_begin_says_why_in_one_line_naming_the_option_or_folder(string commandLine, int exitCode, string named)
    {
        var file = Path.Combine(_folder, "FILE");
        File.WriteAllText(file, "");

        // FILE becomes the real path before the split on spaces, so the temporary path must not
        // contain a space. In the second row the folder would lie inside a regular file and cannot
        // be made.
        var args = commandLine.Replace("FILE", file).Split(' ');
        Assert.Equal(exitCode, Start(args));

        Assert.Contains(named.Replace("FILE", file), Assert.Single(Lines(_errors)));
        Assert.Empty(_console.ToString());
    }

    [Fact]
    public void A_failure_is_one_line_on_the_console_and_its_trace_goes_to_the_log_file()
    {
        using var log = new DesktopLog(_console, _errors);
        log.WriteTo(_folder);
        Exception failure;
        // Throwing and catching gives the exception a stack trace, which one merely constructed
        // would lack; the check for "at HiddenIsles…" in the log needs it.
        try
        {
            throw new InvalidDataException("tuning.json: field 'hogObjectsCount'\nis missing", new IOException("inner"));
        }
        catch (InvalidDataException e)
        {
            failure = e;
        }

        FailureReport.Write(log, "The game could not start", failure);

        var line = Assert.Single(Lines(_errors));
        // The line break inside the message has become a space, keeping the report to one line.
        // EndsWith leaves room for a prefix before the text.
        Assert.EndsWith($"The game could not start: tuning.json: field 'hogObjectsCount' is missing (details in {log.FilePath})", line);
        var logged = File.ReadAllText(log.FilePath!);
        Assert.Contains("at HiddenIsles.Desktop.Tests.GameStartTests", logged);
        // The inner exception is looked for in the file, since the console line carries only the
        // outer message.
        Assert.Contains("inner", logged);
    }

    private static string[] Lines(StringWriter writer) => writer.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
}
