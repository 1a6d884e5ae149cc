using System.Diagnostics;
using HiddenIsles.Engine;
using HiddenIsles.Engine.Raylib.Hosting;
using HiddenIsles.Engine.Raylib.Rendering;
using HiddenIsles.Game.Scenes;

namespace HiddenIsles.RenderBench;

/// <summary>
/// Frame times of a level and of the map at rest, at the frame rate the game asks for, as the player's
/// window runs them: the host drawing straight into the window, the host drawing the device screen off
/// screen and scaling it in (as it used to), and the bare loop replaying the same calls both ways. The four
/// take turns in short slices until each has run its time, so all of them see the same machine load.
/// CPU use is the process' processor time over wall time: cores kept busy, the renderer's threads included.
/// </summary>
internal static class FrameBudget
{
    private const double SliceSeconds = 5.0;

    private sealed class Log(string name, Action frame)
    {
        public string Name { get; } = name;
        public Action Frame { get; } = frame;
        public List<double> FrameMs { get; } = [];
        public TimeSpan Wall { get; set; }
        public TimeSpan Cpu { get; set; }
    }

    public static void Run(DesktopHost host, Application application, int location, double seconds)
    {
        var config = LevelSetup.Start(application, location);
        Settle(host, application);
        Console.WriteLine($"frame budget at {host.DeviceWidth}x{host.DeviceHeight} in a {host.Letterbox.Destination.Width}x{host.Letterbox.Destination.Height} picture, " +
            $"{seconds:0} s each at the {application.TargetFrameRate} fps the game asks for; times in ms");
        Console.WriteLine("| scene | drawn by | fps | median | 99th percentile | worst | CPU (cores) |");
        Console.WriteLine("| --- | --- | ---: | ---: | ---: | ---: | ---: |");
        Measure(host, application, $"level, location {location}", seconds);
        // Past the first start, so the map shows itself rather than the welcome and the tutorial.
        config.FirstOpen = false;
        config.Save();
        application.LoadScene(MainScene.Name);
        Settle(host, application);
        Measure(host, application, "map", seconds);
    }

    private static void Settle(DesktopHost host, Application application)
    {
        // The scene swaps in a frame after it is asked for; a few seconds let its panels fill and its pictures load.
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < 3 || application.LoadingSceneName != null)
        {
            host.RunFrame(application);
        }
    }

    private static void Measure(DesktopHost host, Application application, string scene, double seconds)
    {
        var capture = new FrameCapture();
        application.Draw(capture);
        using var bare = new BareLoop(capture, host.DeviceWidth, host.DeviceHeight);
        var scaled = new ScaledPicture(application, host.Renderer);
        Log[] logs =
        [
            new("host, into the window", () => host.RunFrame(application)),
            new("host, scaled picture (before)", () => host.RunFrame(scaled)),
            new("bare loop, into the window", () => { bare.Output = RenderOutput.Window; bare.Frame(); }),
            new("bare loop, scaled picture (before)", () => { bare.Output = RenderOutput.Picture; bare.Frame(); }),
        ];
        for (var done = 0.0; done < seconds; done += SliceSeconds)
        {
            foreach (var log in logs)
            {
                Slice(log, Math.Min(SliceSeconds, seconds - done));
            }
        }
        foreach (var log in logs)
        {
            var sorted = log.FrameMs.Order().ToArray();
            Console.WriteLine($"| {scene} | {log.Name} | {sorted.Length / log.Wall.TotalSeconds:0.0} | {Percentile(sorted, 0.5):0.0} | " +
                $"{Percentile(sorted, 0.99):0.0} | {sorted[^1]:0.0} | {log.Cpu / log.Wall:0.00} |");
        }
        Console.WriteLine($"(the game was in {application.CurrentScene?.Name} at the end; one frame: {capture.Describe()})");
    }

    private static void Slice(Log log, double seconds)
    {
        // The first frame after a switch pays for the other drawer's state; it is not counted.
        log.Frame();
        var process = Process.GetCurrentProcess();
        var cpuAtStart = process.TotalProcessorTime;
        var clock = Stopwatch.StartNew();
        var last = TimeSpan.Zero;
        while (clock.Elapsed.TotalSeconds < seconds)
        {
            log.Frame();
            var now = clock.Elapsed;
            log.FrameMs.Add((now - last).TotalMilliseconds);
            last = now;
        }
        process.Refresh();
        log.Cpu += process.TotalProcessorTime - cpuAtStart;
        log.Wall += clock.Elapsed;
    }

    // Nearest rank on sorted values.
    private static double Percentile(double[] sorted, double fraction) =>
        sorted[Math.Clamp((int)Math.Ceiling(fraction * sorted.Length) - 1, 0, sorted.Length - 1)];
}
