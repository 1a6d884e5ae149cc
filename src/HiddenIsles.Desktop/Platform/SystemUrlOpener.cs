using System.Diagnostics;
using HiddenIsles.Engine.Platform;

namespace HiddenIsles.Desktop.Platform;

/// <summary>
/// Hands web and <c>mailto:</c> links to the system's default handler. The link is passed as one
/// argument to <c>xdg-open</c> (Linux) or <c>open</c> (macOS), never through a shell, so nothing
/// in it can run as a command; other schemes (file:, javascript:, ...) are refused and logged.
/// </summary>
public sealed class SystemUrlOpener(ILog log, Func<ProcessStartInfo, Process?>? start = null) : IUrlOpener
{
    private static readonly string[] _allowedSchemes = [Uri.UriSchemeHttp, Uri.UriSchemeHttps, Uri.UriSchemeMailto];

    private readonly Func<ProcessStartInfo, Process?> _start = start ?? Process.Start;

    public void Open(string url)
    {
        var info = CreateStartInfo(url);
        if (info == null)
        {
            log.Error($"Link '{url}' was not opened: only http, https and mailto links are.");
            return;
        }
        try
        {
            _start(info)?.Dispose();
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            log.Error($"Link '{url}' could not be opened with {info.FileName}: {e.Message}");
        }
    }

    /// <summary>How <paramref name="url"/> is started on this system, or null when it is not a link the game opens.</summary>
    public static ProcessStartInfo? CreateStartInfo(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || !_allowedSchemes.Contains(uri.Scheme))
        {
            return null;
        }
        if (OperatingSystem.IsWindows())
        {
            // ShellExecute hands the link to its registered handler; no command interpreter is involved.
            return new ProcessStartInfo(uri.AbsoluteUri) { UseShellExecute = true };
        }
        var info = new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { UseShellExecute = false };
        info.ArgumentList.Add(uri.AbsoluteUri);
        return info;
    }
}
