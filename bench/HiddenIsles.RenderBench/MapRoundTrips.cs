using System.Diagnostics;
using HiddenIsles.Engine;
using HiddenIsles.Engine.Raylib.Hosting;
using HiddenIsles.Game.Content;
using HiddenIsles.Game.Level;
using HiddenIsles.Game.Map;
using HiddenIsles.Game.Scenes;

namespace HiddenIsles.RenderBench;

/// <summary>
/// The two scene switches of the game's loop in the real window: Play in the lobby to the first drawn
/// frame of the level, and Home to the first drawn frame of the map. For each: the time from the press
/// (the map's wait before it asks for the level included), the longest frame on the way, and the longest
/// of the two seconds of frames after it, and how many of those took longer than two frames at 60 fps.
/// </summary>
internal static class MapRoundTrips
{
    private const double SettleSeconds = 2.0;
    /// <summary>Two frames at 60 fps: a frame longer than this is a visible stutter.</summary>
    private const double SlowFrame = 33.0;
    private const double SweepSeconds = 3.0;

    public static void Run(DesktopHost host, Application application, int trips)
    {
        var content = GameContent.Load(application.Assets.Root);
        var config = GameSetup.CreateConfig(application, content.Tuning);
        config.FirstOpen = false;
        config.Level = 2;
        config.Save();
        GameScenes.Register(application, config, content);
        application.LoadScene(MainScene.Name);
        Frames(host, application, SettleSeconds);

        Sweep(host, application, "first");
        Sweep(host, application, "again");
        Console.WriteLine($"map round trips at {host.DeviceWidth}x{host.DeviceHeight}; times in ms");
        Console.WriteLine("| trip | switch | press to first frame | longest frame on the way | longest frame in the 2 s after | frames over 33 ms after |");
        Console.WriteLine("| ---: | --- | ---: | ---: | ---: | ---: |");
        for (var trip = 1; trip <= trips; trip++)
        {
            var main = application.CurrentScene!.Find("Main")!.RequireComponent<Main>();
            Switch(host, application, trip, "map → level", main.navigation.LoadHog, HogScene.NamePrefix);
            var hogMain = application.CurrentScene!.Find("HogMain")!.RequireComponent<HogMain>();
            Switch(host, application, trip, "level → map", hogMain.win.HomeButtonClick, MainScene.Name);
        }
    }

    /// <summary>
    /// The camera swept from the bottom of the first island to its top and back as a long drag would move
    /// it, so every picture of the island comes into view (and is loaded) on the way.
    /// </summary>
    private static void Sweep(DesktopHost host, Application application, string pass)
    {
        var camera = application.CurrentScene!.Find("Main")!.RequireComponent<Main>().mainCamera.transform;
        var clock = Stopwatch.StartNew();
        var longest = 0.0;
        var frames = 0;
        var slow = 0;
        while (clock.Elapsed.TotalSeconds < 2 * SweepSeconds)
        {
            var t = clock.Elapsed.TotalSeconds / SweepSeconds;
            var y = (float)(MapDrag.Top * (t < 1 ? t : 2 - t));
            camera.localPosition = camera.localPosition with { Y = y };
            var frame = Frame(host, application);
            longest = Math.Max(longest, frame);
            frames++;
            slow += frame > SlowFrame ? 1 : 0;
        }
        Console.WriteLine($"map swept bottom to top and back in {2 * SweepSeconds:0} s, {pass}: longest frame {longest:0.0} ms, "
            + $"{slow} of {frames} frames over {SlowFrame:0} ms");
    }

    private static void Switch(DesktopHost host, Application application, int trip, string name, Action press, string target)
    {
        var total = Stopwatch.StartNew();
        press();
        var longest = 0.0;
        while (!application.CurrentScene!.Name.StartsWith(target, StringComparison.Ordinal))
        {
            longest = Math.Max(longest, Frame(host, application));
        }
        var toFirst = total.Elapsed.TotalMilliseconds;
        var after = Frames(host, application, SettleSeconds);
        Console.WriteLine($"| {trip} | {name} | {toFirst:0} | {longest:0.0} | {after.Longest:0.0} | {after.Slow} of {after.Frames} |");
    }

    /// <summary>Runs frames for <paramref name="seconds"/>: the longest of them in ms, how many took longer than <see cref="SlowFrame"/>, of how many.</summary>
    private static (double Longest, int Slow, int Frames) Frames(DesktopHost host, Application application, double seconds)
    {
        var clock = Stopwatch.StartNew();
        var longest = 0.0;
        var frames = 0;
        var slow = 0;
        while (clock.Elapsed.TotalSeconds < seconds)
        {
            var frame = Frame(host, application);
            longest = Math.Max(longest, frame);
            frames++;
            slow += frame > SlowFrame ? 1 : 0;
        }
        return (longest, slow, frames);
    }

    private static double Frame(DesktopHost host, Application application)
    {
        var clock = Stopwatch.StartNew();
        host.RunFrame(application);
        return clock.Elapsed.TotalMilliseconds;
    }
}
