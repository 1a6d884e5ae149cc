using HiddenIsles.Desktop.Platform;

namespace HiddenIsles.Desktop;

/// <summary>How a failure reaches the player: one line saying what failed and why, the stack trace in the log file only.</summary>
public static class FailureReport
{
    public static void Write(DesktopLog log, string what, Exception e)
    {
        var where = log.FilePath is { } path ? $" (details in {path})" : "";
        log.Error($"{what}: {OneLine(e.Message)}{where}");
        log.Detail(e.ToString());
    }

    public static string OneLine(string message) =>
        string.Join(' ', message.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
}
