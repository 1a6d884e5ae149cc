using System.Runtime.InteropServices;
using HiddenIsles.Desktop.Platform;
using HiddenIsles.Engine;
using HiddenIsles.Engine.Assets;
using HiddenIsles.Engine.Raylib.Hosting;

namespace HiddenIsles.Desktop;

/// <summary>
/// Starts the game from the command line. Every start either plays or says in one line why it
/// cannot, naming the option, folder or file at fault; a stack trace goes to the log file only.
/// </summary>
public static class GameStart
{
    public const int Played = 0;
    public const int NotStarted = 1;
    public const int BadOptions = 2;
    public const int Stopped = 3;

    /// <summary>Opens the window, lets <paramref name="setup"/> put the game on the application, and plays; returns the exit code.</summary>
    public static int Run(string[] args, Action<Application> setup) => Run(args, setup, Console.Out, Console.Error);

    /// <inheritdoc cref="Run(string[], Action{Application})"/>
    public static int Run(string[] args, Action<Application> setup, TextWriter console, TextWriter errors)
    {
        DesktopOptions options;
        try
        {
            options = DesktopOptions.Parse(args);
        }
        catch (ArgumentException e)
        {
            errors.WriteLine(e.Message);
            return BadOptions;
        }
        if (options.Help)
        {
            console.WriteLine(DesktopOptions.Usage);
            return Played;
        }
        using var log = new DesktopLog(console, errors);
        UserDataFolder folder;
        DataFolderLock? held;
        try
        {
            folder = new UserDataFolder(options.DataFolder);
            held = DataFolderLock.TryAcquire(folder.Path, folder.IsWritable);
        }
        catch (Exception e)
        {
            return Report(log, "The game could not start", e, NotStarted);
        }
        if (held == null)
        {
            log.Error($"Hidden Isles is already running with the data folder {folder.Path}; this copy exits and leaves it alone.");
            return NotStarted;
        }
        using (held)
        {
            if (folder.IsWritable)
            {
                log.WriteTo(folder.Path);
            }
            else
            {
                log.Error($"The data folder {folder.Path} cannot be written ({folder.WriteProblem}): the progress of this session will not be kept.");
            }
            return Play(options, folder, log, setup);
        }
    }

    private static int Play(DesktopOptions options, UserDataFolder folder, DesktopLog log, Action<Application> setup)
    {
        DesktopHost host;
        try
        {
            host = DesktopHost.Open(options.Host, log);
        }
        catch (WindowStartException e)
        {
            log.Error(e.Message);
            return NotStarted;
        }
        catch (Exception e)
        {
            return Report(log, "The game window could not be opened", e, NotStarted);
        }
        using (host)
        {
            Application application;
            try
            {
                application = new Application(DesktopPlatform.Create(folder, log, options.Seed), host.Audio, new AssetLibrary(),
                    host.DeviceWidth, host.DeviceHeight);
                setup(application);
            }
            catch (Exception e)
            {
                // Whatever start-up raises (content, assets, the save): its message names the file and field.
                return Report(log, "The game could not start", e, NotStarted);
            }
            try
            {
                // Ctrl+C in the terminal or SIGTERM (all there is under xvfb-run) quits like closing the window;
                // under xvfb-run the display usually goes first.
                using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseOn(host));
                using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseOn(host));
                host.OnDisplayLost(() =>
                {
                    log.Error("The display went away; the game ends.");
                    application.Quit();
                });
                host.Run(application);
                application.Quit();
            }
            catch (Exception e) when (!host.HasShownGame)
            {
                // The first scenes are built in the first frames, and with them the pictures and fonts they check.
                return Report(log, "The game could not start", e, NotStarted);
            }
            catch (Exception e)
            {
                var exitCode = Report(log, "The game stopped on an unexpected error", e, Stopped);
                QuitAfterFault(application, log);
                return exitCode;
            }
        }
        return Played;
    }

    private static Action<PosixSignalContext> CloseOn(DesktopHost host) => context =>
    {
        context.Cancel = true;
        host.RequestClose();
    };

    // The progress already saved still reaches the disk; a second fault there only adds a line.
    private static void QuitAfterFault(Application application, DesktopLog log)
    {
        try
        {
            application.Quit();
        }
        catch (Exception e)
        {
            FailureReport.Write(log, "Saving at exit failed too", e);
        }
    }

    private static int Report(DesktopLog log, string what, Exception e, int exitCode)
    {
        FailureReport.Write(log, what, e);
        return exitCode;
    }
}
