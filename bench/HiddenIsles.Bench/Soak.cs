using System.Diagnostics;
using HiddenIsles.Engine.Headless;
using HiddenIsles.Game.Content;
using HiddenIsles.Game.Tests.Soak;

namespace HiddenIsles.Bench;

/// <summary>
/// Many levels in a row on the headless host from a first start, through the map each time, with the checks of
/// <see cref="SoakPlayer"/> on every map visit; prints resident and managed memory after each round of the
/// locations. The goal: at most 250 MB resident, and no growth after the first round.
/// </summary>
internal static class Soak
{
    public static int Run(int levels)
    {
        using var host = new HeadlessHost(seed: 11);
        var content = GameContent.Load(host.App.Assets.Root);
        var player = SoakPlayer.FirstStart(host, content);
        var round = content.Locations.Count;
        var process = Process.GetCurrentProcess();
        var clock = Stopwatch.StartNew();
        Console.WriteLine($"{levels} levels from a first start, Home → map → Play between each two, buildings as coins allow");
        Console.WriteLine("| levels | buildings claimed | resident MB | managed MB | seconds |");
        Console.WriteLine("| ---: | ---: | ---: | ---: | ---: |");
        var firstRound = 0L;
        var highest = 0L;
        for (var i = 1; i <= levels; i++)
        {
            player.PlayLevel();
            if (i % round == 0 || i == levels)
            {
                var managed = GC.GetTotalMemory(forceFullCollection: true);
                process.Refresh();
                var resident = process.WorkingSet64;
                if (i == round)
                {
                    firstRound = resident;
                }
                else if (i > round)
                {
                    highest = Math.Max(highest, resident);
                }
                Console.WriteLine($"| {i} | {player.BuildingsClaimed} | {resident / 1e6:0} | {managed / 1e6:0} | {clock.Elapsed.TotalSeconds:0} |");
            }
        }
        process.Refresh();
        var faults = host.Log.Lines.Where(l => l.Contains("exception", StringComparison.OrdinalIgnoreCase)).ToList();
        Console.WriteLine($"peak resident {process.PeakWorkingSet64 / 1e6:0} MB; after the first round {firstRound / 1e6:0} MB, highest later {highest / 1e6:0} MB"
            + $" ({(firstRound > 0 ? (double)highest / firstRound : 0):0.00}×); level {player.Config.Level}, building {player.Config.BuildingNumber}; log lines naming an exception: {faults.Count}");
        faults.ForEach(Console.WriteLine);
        // The headless host keeps every sound it played and every log line: part of the managed growth is theirs.
        Console.WriteLine($"the host recorded {host.Audio.Played.Count} sounds played and {host.Log.Lines.Count} log lines");
        return faults.Count == 0 ? 0 : 1;
    }
}
