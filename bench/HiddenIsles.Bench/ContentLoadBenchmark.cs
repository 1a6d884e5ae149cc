using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using HiddenIsles.Game.Content;

namespace HiddenIsles.Bench;

/// <summary>
/// Start-up's content read (<see cref="GameContent.Load"/>): the tuning, the settings, the art catalogue
/// and every location, parsed and checked. "cold" is the first load in a fresh process, as at start-up
/// (the serializer builds its metadata, the code is compiled); "warm" is a load after many others.
/// Goal: cold under 150 ms, a small part of the second the game has from process start to its first frame.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(RunStrategy.ColdStart, launchCount: 10, warmupCount: 0, iterationCount: 1, id: "cold")]
[SimpleJob(RunStrategy.Throughput, warmupCount: 3, iterationCount: 10, id: "warm")]
public class ContentLoadBenchmark
{
    private readonly string _assetsRoot = Path.Combine(AppContext.BaseDirectory, "assets");

    [Benchmark]
    public GameContent Load() => GameContent.Load(_assetsRoot);
}
