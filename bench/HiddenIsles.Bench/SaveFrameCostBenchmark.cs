using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Engines;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Attributes;
using HiddenIsles.Engine.Headless;
using HiddenIsles.Game.Content;
using HiddenIsles.Game.State;
using Perfolizer.Mathematics.OutlierDetection;

namespace HiddenIsles.Bench;

/// <summary>
/// What a save costs the frame that makes it, on the real disk: the write, flush and replace done on the
/// frame thread ("synchronous") beside the writer thread, where the frame only takes the record's
/// snapshot ("background"). One save an iteration, 1000 of them, every sample kept, since the tail is
/// what a player feels. Goal: p99 at most 0.2 ms in the background.
/// </summary>
[Config(typeof(OneSaveEach))]
public class SaveFrameCostBenchmark
{
    private TempDataFolder _folder = null!;
    private BaseConfig _config = null!;

    [Params(false, true)]
    public bool Background { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _folder = new TempDataFolder();
        _config = new BaseConfig(new FakeClock(new DateTime(2026, 12, 23, 16, 0, 0)), _folder, new MemoryLog(), writeInBackground: Background);
        new ContentReader(Path.Combine(AppContext.BaseDirectory, "assets")).Read<Tuning>(Tuning.File).ApplyTo(_config);
        _config.Load();
        (_config.Level, _config.BuildingType, _config.CollectionItem) = (131, BuildingState.Process, 61);
    }

    [Benchmark(Description = "BaseConfig.Save, one save on the frame thread")]
    public void Save()
    {
        _config.Coins += 1;
        _config.Save();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _config.Flush();
        _folder.Dispose();
    }

    private sealed class OneSaveEach : ManualConfig
    {
        public OneSaveEach()
        {
            AddJob(Job.Default
                .WithStrategy(RunStrategy.Monitoring)
                .WithLaunchCount(1)
                .WithWarmupCount(20)
                .WithIterationCount(1000)
                .WithInvocationCount(1)
                .WithUnrollFactor(1)
                .WithOutlierMode(OutlierMode.DontRemove));
            AddColumn(StatisticColumn.P50, StatisticColumn.P90, new PercentileColumn(99), StatisticColumn.Max);
        }
    }
}
