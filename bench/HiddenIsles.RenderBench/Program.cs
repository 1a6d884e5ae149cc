using System.Diagnostics;
using HiddenIsles.Desktop;
using HiddenIsles.Desktop.Platform;
using HiddenIsles.Engine;
using HiddenIsles.Engine.Assets;
using HiddenIsles.Engine.Raylib.Hosting;
using HiddenIsles.Engine.Raylib.Rendering;
using HiddenIsles.RenderBench;
using Rl = Raylib_cs.Raylib;

// Render comparison (no frame cap, no vsync):
//   xvfb-run -a dotnet run -c Release --project bench/HiddenIsles.RenderBench [-- --sprites 300 --seconds 5]
// The same for a whole location's level as the game builds it (location 1 unless told):
//   xvfb-run -a dotnet run -c Release --project bench/HiddenIsles.RenderBench -- --location [N] [--seconds 5]
// Either way the bare loop replays one captured frame of the host's drawing calls, and both are measured drawing
// straight into the window and, as the host used to, through an off-screen picture of the device scaled into it.
// Frame times of a level (location 1 unless told) and of the map at the game's own frame rate, with CPU use, the
// same four ways, each for S seconds (60 unless told):
//   xvfb-run -a dotnet run -c Release --project bench/HiddenIsles.RenderBench -- --frame-budget [--location N] [--seconds S]
// Resident memory over N levels, 1, 2, 3 … round and round, each a new level scene; --through-map puts the map
// between them, --in-scene plays on in the same scene as the win window's Play does:
//   xvfb-run -a dotnet run -c Release --project bench/HiddenIsles.RenderBench -- --switches 100 [--through-map | --in-scene]
// The map's two scene switches, Play into a level and Home back, N times:
//   xvfb-run -a dotnet run -c Release --project bench/HiddenIsles.RenderBench -- --map-round-trips 5
// A still page of every drawing call, for screenshots (takes the game's --device option):
//   dotnet run -c Release --project bench/HiddenIsles.RenderBench -- --showcase [--device 1536x2048]
var startedAt = Process.GetCurrentProcess().StartTime;
var rest = args.ToList();
var showcase = rest.Remove("--showcase");
var frameBudget = rest.Remove("--frame-budget");
var route = rest.Remove("--through-map") ? SwitchRoute.ThroughMap : rest.Remove("--in-scene") ? SwitchRoute.InScene : SwitchRoute.LevelAfterLevel;
int? location;
int sprites, seconds, switches, roundTrips;
DesktopOptions options;
try
{
    location = TakeLocation(rest);
    sprites = TakeNumber(rest, "--sprites", 300);
    seconds = TakeNumber(rest, "--seconds", frameBudget ? 60 : 5);
    switches = TakeNumber(rest, "--switches", 0);
    roundTrips = TakeNumber(rest, "--map-round-trips", 0);
    options = DesktopOptions.Parse(rest);
}
catch (ArgumentException e)
{
    Console.Error.WriteLine(e.Message);
    return 2;
}
var dataFolder = Directory.CreateTempSubdirectory("hidden-isles-render-").FullName;
options = options with { Host = options.Host with { Uncapped = !showcase && !frameBudget } };

using var log = new DesktopLog();
using var host = DesktopHost.Open(options.Host, log);
var platform = DesktopPlatform.Create(new UserDataFolder(dataFolder), log, options.Seed);
var assets = new AssetLibrary();
var width = host.DeviceWidth;
var height = host.DeviceHeight;
if (showcase)
{
    host.Run(new ShowcaseLoop(assets, width, height));
    return 0;
}

var application = new Application(platform, host.Audio, assets, width, height);
if (frameBudget)
{
    try
    {
        FrameBudget.Run(host, application, location ?? 1, seconds);
    }
    catch (ArgumentException e)
    {
        Console.Error.WriteLine(e.Message);
        Directory.Delete(dataFolder, recursive: true);
        return 2;
    }
    Directory.Delete(dataFolder, recursive: true);
    return 0;
}
if (switches > 0)
{
    SceneSwitches.Run(host, application, switches, route);
    Directory.Delete(dataFolder, recursive: true);
    return 0;
}
if (roundTrips > 0)
{
    MapRoundTrips.Run(host, application, roundTrips);
    Directory.Delete(dataFolder, recursive: true);
    return 0;
}
if (location is { } number)
{
    try
    {
        LevelSetup.Start(application, number);
    }
    catch (ArgumentException e)
    {
        Console.Error.WriteLine(e.Message);
        Directory.Delete(dataFolder, recursive: true);
        return 2;
    }
}
else
{
    SpriteScene.Register(application, new SpriteField(assets, sprites, width, height));
    application.LoadScene(SpriteScene.Name);
}
host.RunFrame(application);
var firstFrame = DateTime.Now - startedAt;
// The level scene swaps in a frame after it is asked for; a few more let the panel fill and settle.
for (var i = 0; i < 30 || application.LoadingSceneName != null; i++)
{
    host.RunFrame(application);
}

var capture = new FrameCapture();
application.Draw(capture);
using var bare = new BareLoop(capture, width, height);
var scaled = new ScaledPicture(application, host.Renderer);
Action[] drawers =
[
    () => host.RunFrame(application),
    () => host.RunFrame(scaled),
    () => { bare.Output = RenderOutput.Window; bare.Frame(); },
    () => { bare.Output = RenderOutput.Picture; bare.Frame(); },
];
var frames = new double[drawers.Length];
foreach (var drawer in drawers)
{
    Measure(drawer, 1);
}
for (var round = 0; round < 2; round++)
{
    for (var i = 0; i < drawers.Length; i++)
    {
        frames[i] += Measure(drawers[i], seconds / 2.0);
    }
}
var fps = frames.Select(f => f / seconds).ToArray();
var what = location is { } shown ? $"location {shown} ({application.CurrentScene?.Name})" : $"{sprites} sprites";
Console.WriteLine($"{what} at {width}x{height}, window {Rl.GetScreenWidth()}x{Rl.GetScreenHeight()}, no frame cap");
Console.WriteLine($"one frame: {capture.Describe()}");
Console.WriteLine("                                              into the window   scaled picture (before)");
Console.WriteLine($"desktop host (Application + RaylibRenderer): {fps[0],12:0.0} fps {fps[1],12:0.0} fps");
Console.WriteLine($"bare raylib loop:                            {fps[2],12:0.0} fps {fps[3],12:0.0} fps");
Console.WriteLine($"ratio host / bare: {fps[0] / fps[2]:0.00} (goal >= 0.80)");
Console.WriteLine($"ratio host into the window / host before: {fps[0] / fps[1]:0.00}");
if (location == null)
{
    Console.WriteLine($"process start to first frame: {firstFrame.TotalMilliseconds:0} ms (goal < 1000 ms)");
}
Directory.Delete(dataFolder, recursive: true);
return 0;

static double Measure(Action frame, double seconds)
{
    var clock = Stopwatch.StartNew();
    var frames = 0;
    while (clock.Elapsed.TotalSeconds < seconds)
    {
        frame();
        frames++;
    }
    return frames * seconds / clock.Elapsed.TotalSeconds;
}

// "--location" alone is location 1; absent, the sprite field is measured.
static int? TakeLocation(List<string> args)
{
    var at = args.IndexOf("--location");
    if (at < 0)
    {
        return null;
    }
    if (at + 1 < args.Count && !args[at + 1].StartsWith("--", StringComparison.Ordinal))
    {
        return TakeNumber(args, "--location", 1);
    }
    args.RemoveAt(at);
    return 1;
}

static int TakeNumber(List<string> args, string name, int fallback)
{
    var at = args.IndexOf(name);
    if (at < 0)
    {
        return fallback;
    }
    if (at + 1 >= args.Count || !int.TryParse(args[at + 1], out var value) || value <= 0)
    {
        throw new ArgumentException($"{name} wants a positive whole number.");
    }
    args.RemoveRange(at, 2);
    return value;
}
