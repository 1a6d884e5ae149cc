/*
 * Checks which links are handed to the operating system and how failures are reported.
 * CreateStartInfo is examined on its own, while Open runs with a substitute starter function, so
 * no browser or mail program is launched. Refusals and failed starts are both read back from a
 * MemoryLog.
 */
using System.Diagnostics;
using HiddenIsles.Desktop.Platform;
using HiddenIsles.Engine.Headless;

namespace HiddenIsles.Desktop.Tests;

public class SystemUrlOpenerTests
{
    [Theory]
    [InlineData("https://example.org/hidden-isles?from=game&x=1")]
    [InlineData("http://example.org/")]
    [InlineData("mailto:support@example.org?subject=Hidden%20Isles%201.0")]
    [InlineData("https://example.org/a;rm -rf ~ $(reboot)")]
    public void Web_and_mail_links_go_to_the_system_handler_as_one_argument(string url)
    {
        var info = SystemUrlOpener.CreateStartInfo(url);

        Assert.NotNull(info);
        // On Windows only the non-null result is checked.
        if (!OperatingSystem.IsWindows())
        {
            Assert.False(info.UseShellExecute);
            Assert.Equal(OperatingSystem.IsMacOS() ? "open" : "xdg-open", info.FileName);
            // The whole link must be one list entry, with Arguments left empty. AbsoluteUri
            // escapes spaces as %20, so the expected text can differ from the input.
            Assert.Equal(new Uri(url).AbsoluteUri, Assert.Single(info.ArgumentList));
            Assert.Empty(info.Arguments);
        }
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("/usr/bin/xterm")]
    [InlineData("support page")]
    [InlineData("")]
    public void Other_links_are_refused_logged_and_never_started(string url)
    {
        var log = new MemoryLog();
        var started = new List<ProcessStartInfo>();
        // Records each start request instead of running it, so an empty list proves that nothing
        // was started.
        var opener = new SystemUrlOpener(log, info => { started.Add(info); return null; });

        opener.Open(url);

        Assert.Empty(started);
        Assert.Contains(log.Lines, line => line.Contains("only http, https and mailto", StringComparison.Ordinal));
    }

    [Fact]
    public void A_missing_handler_is_logged_not_thrown()
    {
        var log = new MemoryLog();
        // Process.Start throws this exception type when the program cannot be found; Open has to
        // catch it.
        var opener = new SystemUrlOpener(log, _ => throw new System.ComponentModel.Win32Exception("No such file or directory"));

        opener.Open("https://example.org/");

        Assert.Contains(log.Lines, line => line.Contains("could not be opened", StringComparison.Ordinal));
    }
}
