using System.Text;
using HiddenIsles.Engine.Platform;

namespace HiddenIsles.Desktop.Platform;

/// <summary>
/// Log lines to the console and, once the data folder is known, to its log file; the previous run's
/// file is kept beside it as <c>.1</c> so the evidence of a crash survives the relaunch. Logging never
/// takes the game down: a line the file refuses (a full disk) is dropped with one note on stderr.
/// </summary>
public sealed class DesktopLog : ILog, IDisposable
{
    public const string FileName = "HiddenIsles.log";

    private readonly Lock _lock = new();
    private readonly TextWriter _out;
    private readonly TextWriter _error;
    private readonly Func<string, Stream> _openFile;
    private Stream? _file;
    private bool _dropping;

    /// <param name="console">Standard output; <paramref name="errors"/> standard error.</param>
    /// <param name="openFile">Creates the log file; tests hand in streams that fail.</param>
    public DesktopLog(TextWriter? console = null, TextWriter? errors = null, Func<string, Stream>? openFile = null)
    {
        _out = console ?? Console.Out;
        _error = errors ?? Console.Error;
        _openFile = openFile ?? OpenFile;
    }

    /// <summary>The log file being written, or null while lines go to the console only.</summary>
    public string? FilePath { get; private set; }

    /// <summary>Starts the log file in <paramref name="folder"/>, keeping the previous one; a file that cannot be made leaves the console alone.</summary>
    public void WriteTo(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            if (File.Exists(path))
            {
                File.Move(path, path + ".1", overwrite: true);
            }
            var file = _openFile(path);
            lock (_lock)
            {
                _file?.Dispose();
                _file = file;
                FilePath = path;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Error($"Log file {path} could not be written ({e.Message}); the log goes to the console only.");
        }
    }

    public void Info(string message) => Write("info", message, _out);

    public void Error(string message) => Write("error", message, _error);

    /// <summary>Detail for whoever reads the log file (a stack trace), kept off the console.</summary>
    public void Detail(string text)
    {
        lock (_lock)
        {
            WriteFile(text);
        }
    }

    private void Write(string level, string message, TextWriter console)
    {
        var line = $"{DateTime.Now:HH:mm:ss} {level}: {message}";
        lock (_lock)
        {
            console.WriteLine(line);
            WriteFile(line);
        }
    }

    private void WriteFile(string text)
    {
        if (_file == null)
        {
            return;
        }
        try
        {
            // Unbuffered, so a refused line leaves nothing behind to fail again later.
            _file.Write(Encoding.UTF8.GetBytes(text + "\n"));
            _dropping = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            if (!_dropping)
            {
                _dropping = true;
                _error.WriteLine($"Log file {FilePath} refused a line ({e.Message}); lines are dropped until it takes them again.");
            }
        }
    }

    private static Stream OpenFile(string path) =>
        new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);

    public void Dispose()
    {
        lock (_lock)
        {
            _file?.Dispose();
            _file = null;
        }
    }
}
