using System.Globalization;
using HiddenIsles.Engine.Headless;
using HiddenIsles.Planner;

// Plays a first session headless with the real scene builders and prints the window's steps for
// tools/e2e/play-through.sh: dotnet run --project tools/e2e/Planner -- SEED WINDOWxHEIGHT
if (args.Length != 2 || !int.TryParse(args[0], CultureInfo.InvariantCulture, out var seed) || args[1].Split('x') is not [var w, var h])
{
    Console.Error.WriteLine("usage: Planner SEED WIDTHxHEIGHT   (the game's --seed and its window size)");
    return 2;
}
using var host = new HeadlessHost(seed: seed);
var plan = new PlanWriter(Console.Out, host, int.Parse(w, CultureInfo.InvariantCulture), int.Parse(h, CultureInfo.InvariantCulture));
FirstSession.Play(host, plan);
return 0;
