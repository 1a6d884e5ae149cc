using HiddenIsles.Engine.Platform;

namespace HiddenIsles.Engine.Headless;

/// <summary>Keeps log lines in memory, each prefixed "info: " or "error: ".</summary>
public sealed class MemoryLog : ILog
{
    private readonly List<string> _lines = new();

    public IReadOnlyList<string> Lines => _lines;

    public void Info(string message) => _lines.Add("info: " + message);

    public void Error(string message) => _lines.Add("error: " + message);
}
