using BenchmarkDotNet.Attributes;
using HiddenIsles.Engine.Animations;
using HiddenIsles.Engine.Backends;
using HiddenIsles.Engine.Headless;
using HiddenIsles.Game.Level;

namespace HiddenIsles.Bench;

/// <summary>
/// One whole headless frame of a level being played, update and draw: a full location on screen, the
/// bonus bar draining, the time budget counting down, a found object's clip and its sparkles playing.
/// Goal: no bytes allocated in steady play.
/// </summary>
[MemoryDiagnoser]
public class LevelFrameBenchmark
{
    private readonly InputFrame _idle = new();
    private HeadlessHost _host = null!;
    private HogMain _hogMain = null!;
    private CurrentLocation _location = null!;
    private Animation _foundClip = null!;

    [GlobalSetup]
    public void Setup()
    {
        (_host, _hogMain) = BenchLevel.Open();
        _location = _hogMain.currentLocation!;
        var found = _location.currentMask.First(m => m.gameObject.ActiveSelf);
        found.FindItem();
        _foundClip = found.item.RequireComponent<Animation>();
        _location.timeLeft = float.MaxValue;
        for (var i = 0; i < 120; i++)
        {
            Frame();
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public int PlayingFrame() => Frame();

    private int Frame()
    {
        if (_location.bonusTimeLeft < 0.1f)
        {
            _hogMain.bonusBg.SetActive(true);
            _location.bonusTimeLeft = _hogMain.baseConfig.resetBonusTime;
        }
        if (!_foundClip.IsPlaying)
        {
            _foundClip.Play(CurrentMask.FoundClip);
            _hogMain.findEffect.Play();
        }
        _host.App.Frame(HeadlessHost.FrameTime, _idle);
        _host.App.Draw(_host.Renderer);
        return _host.Renderer.Calls.Count;
    }
}
