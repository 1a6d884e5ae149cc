using HiddenIsles.Engine.Platform;

namespace HiddenIsles.Desktop.Platform;

/// <summary>Log lines to the console and, once the data folder is known, to a log file that each run starts afresh.</summary>
public sealed class DesktopLog : ILog, IDisposable
{
    private readonly Lock _lock = new();
    private StreamWriter? _file;

    /// <summary>Also writes to <paramref name="path"/>; a file that cannot be written leaves the console alone.</summary>
    public void WriteTo(string path)
    {
        try
        {
            var file = new StreamWriter(path, append: false) { AutoFlush = true };
            lock (_lock)
            {
                _file?.Dispose();
                _file = file;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Error($"Log file {path} could not be written: {e.Message}");
        }
    }

    public void Info(string message) => Write("info", message, Console.Out);

    public void Error(string message) => Write("error", message, Console.Error);

    /// <summary>Detail for whoever reads the log file (a stack trace), kept off the console.</summary>
    public void Detail(string text)
    {
        lock (_lock)
        {
            _file?.WriteLine(text);
        }
    }

    private void Write(string level, string message, TextWriter console)
    {
        var line = $"{DateTime.Now:HH:mm:ss} {level}: {message}";
        lock (_lock)
        {
            console.WriteLine(line);
            _file?.WriteLine(line);
        }
    }

    public void Dispose()
    {
        lock (_lock)
        {
            _file?.Dispose();
            _file = null;
        }
    }
}
