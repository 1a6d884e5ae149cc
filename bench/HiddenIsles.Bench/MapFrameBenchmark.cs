using System.Numerics;
using BenchmarkDotNet.Attributes;
using HiddenIsles.Engine.Backends;
using HiddenIsles.Engine.Headless;

namespace HiddenIsles.Bench;

/// <summary>
/// One headless frame of the map, the update alone and the update with its drawing: at rest (the
/// indicator bobbing over the current building, the vehicles rolling, the tool swinging at a building
/// under construction) and with a finger dragging the map up and down. Goals: no bytes allocated, the
/// update under 0.3 ms.
/// </summary>
[MemoryDiagnoser]
public class MapFrameBenchmark
{
    private readonly InputFrame _idle = new();
    private readonly InputFrame _finger = new();
    private HeadlessHost _host = null!;
    private int _step;

    [GlobalSetup]
    public void Setup()
    {
        (_host, _) = BenchMap.Open();
        for (var i = 0; i < 120; i++)
        {
            Rest();
        }
        _finger.touches.Add(new Vector2(300f, 900f));
        for (var i = 0; i < 120; i++)
        {
            Drag();
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark(Baseline = true)]
    public void RestingUpdate() => Rest();

    [Benchmark]
    public void DraggedUpdate() => Drag();

    [Benchmark]
    public int RestingFrameWithDraw()
    {
        Rest();
        _host.App.Draw(_host.Renderer);
        return _host.Renderer.Calls.Count;
    }

    [Benchmark]
    public int DraggedFrameWithDraw()
    {
        Drag();
        _host.App.Draw(_host.Renderer);
        return _host.Renderer.Calls.Count;
    }

    private void Rest() => _host.App.Frame(HeadlessHost.FrameTime, _idle);

    // The finger stays down and sweeps 12 px a frame, 40 frames up and 40 down, so the camera moves every frame.
    private void Drag()
    {
        _step = (_step + 1) % 80;
        var y = 900f + 12f * (_step < 40 ? _step : 80 - _step);
        _finger.touches[0] = new Vector2(300f, y);
        _host.App.Frame(HeadlessHost.FrameTime, _finger);
    }
}
