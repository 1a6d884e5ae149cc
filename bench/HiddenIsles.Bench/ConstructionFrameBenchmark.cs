using BenchmarkDotNet.Attributes;
using HiddenIsles.Engine.Backends;
using HiddenIsles.Engine.Headless;
using HiddenIsles.Game.Map;

namespace HiddenIsles.Bench;

/// <summary>
/// The map while a building is under construction, its boost popup open: one frame (the tool swinging,
/// the indicator bobbing, the timer waiting), and one second of frames, which holds one step of the
/// timer (the clock read again, the price, both time bars and the countdown rewritten). Goals: no bytes
/// in a frame; in a second only the new countdown and price texts.
/// </summary>
[MemoryDiagnoser]
public class ConstructionFrameBenchmark
{
    private readonly InputFrame _idle = new();
    private HeadlessHost _host = null!;
    private Main _main = null!;

    [GlobalSetup]
    public void Setup()
    {
        (_host, _main) = BenchMap.Open((host, config) =>
        {
            config.StartBuilding = host.Clock.Now;
            // Long enough that the benchmark's own hours of frames never finish it.
            config.secondsByCoins = 1_000_000;
        });
        _main.IndicateProgressButtonClick();
        for (var i = 0; i < 120; i++)
        {
            Frame();
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark(Baseline = true)]
    public int ConstructionFrame() => Frame();

    [Benchmark]
    public int SecondWithTimerStep()
    {
        var left = 0;
        for (var i = 0; i < 60; i++)
        {
            left = Frame();
        }
        return left;
    }

    private int Frame()
    {
        _host.App.Frame(HeadlessHost.FrameTime, _idle);
        return _main.buildingObj[30].leftTime;
    }
}
