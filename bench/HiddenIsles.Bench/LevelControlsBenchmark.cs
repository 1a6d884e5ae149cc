using BenchmarkDotNet.Attributes;
using HiddenIsles.Engine.Backends;
using HiddenIsles.Engine.Headless;
using HiddenIsles.Game.Level;

namespace HiddenIsles.Bench;

/// <summary>
/// One frame of a level scene (the frame's update, without drawing: the engine's own frame benchmark
/// measures drawing) while the bonus bar drains, the miss-click window counts down and a zoom animates
/// in or out. Goal: no bytes allocated.
/// </summary>
[MemoryDiagnoser]
public class LevelControlsBenchmark
{
    private readonly InputFrame _idle = new();
    private HeadlessHost _host = null!;
    private HogMain _hogMain = null!;
    private CurrentLocation _location = null!;

    [GlobalSetup]
    public void Setup()
    {
        (_host, _hogMain) = BenchLevel.Open();
        _location = _hogMain.currentLocation!;
        _location.currentMask.First(m => m.gameObject.ActiveSelf).FindItem();
        for (var i = 0; i < 120; i++)
        {
            Frame();
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public float BonusDrainingWhileZooming() => Frame();

    private float Frame()
    {
        var config = _hogMain.baseConfig;
        if (_location.bonusTimeLeft < 0.1f)
        {
            _hogMain.bonusBg.SetActive(true);
            _location.bonusTimeLeft = config.resetBonusTime;
        }
        _hogMain.missClick = true;
        if (_hogMain.missClickTime < 0.1f)
        {
            _hogMain.missClickTime = config.missClickTime;
        }
        var drag = _hogMain.levelDrag;
        if (drag.Scale == LevelDrag.ScaleNone)
        {
            if (drag.OrthographicSize == drag.OrthographicSizeDefault)
            {
                drag.ZoomIn();
            }
            else
            {
                drag.ZoomOut();
            }
        }
        _host.App.Frame(HeadlessHost.FrameTime, _idle);
        return _hogMain.bonusImage.fillAmount + _hogMain.hogCamera.orthographicSize;
    }
}
