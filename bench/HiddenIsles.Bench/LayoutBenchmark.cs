using System.Numerics;
using BenchmarkDotNet.Attributes;
using HiddenIsles.Engine.Cameras;
using HiddenIsles.Engine.Headless;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Game.Level;

namespace HiddenIsles.Bench;

/// <summary>
/// The level layout of a scene start (<see cref="HogMain.ResizeUI"/>: banner room, screen type, the
/// camera fit searches and the pan limits) on each device shape of the desktop host, from the designed
/// heights and the camera as the scene builds it. Goal: under 20 ms.
/// </summary>
[MemoryDiagnoser]
public class LayoutBenchmark
{
    private HeadlessHost _host = null!;
    private HogMain _hogMain = null!;
    private (GameObject Object, Vector3 At)[] _designed = [];
    private float _builtSize;

    [Params("1080x1920", "1536x2048", "1080x2400")]
    public string Device { get; set; } = "1080x1920";

    [GlobalSetup]
    public void Setup()
    {
        var size = Device.Split('x');
        (_host, _hogMain) = BenchLevel.Open(int.Parse(size[0]), int.Parse(size[1]));
        // The level scene leaves its camera at the engine's default size until the layout fits it.
        _builtSize = new Camera().orthographicSize;
        _designed = [Designed(_hogMain.hogInterface), Designed(_hogMain.bonusBg), Designed(_hogMain.levelCompleteAnim.gameObject)];
        Console.WriteLine($"// {Device}: {_hogMain.screenType}, {ResizeUI()} steps, {_hogMain.Layout!.PhoneRounds} phone rounds");
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public int ResizeUI()
    {
        foreach (var (o, at) in _designed)
        {
            o.transform.localPosition = at;
        }
        _hogMain.hogCamera.orthographicSize = _builtSize;
        _hogMain.hogCamera.transform.localPosition = new Vector3(0f, 0f, Locations.CameraZ);
        _hogMain.ResizeUI();
        return _hogMain.Layout!.Steps;
    }

    /// <summary>An object raised by the scene start, put back at its designed height; returns that place.</summary>
    private (GameObject, Vector3) Designed(GameObject o)
    {
        var p = o.transform.Position;
        o.transform.Position = new Vector3(p.X, p.Y - _hogMain.uiHogScreenRatio, 0f);
        return (o, o.transform.localPosition);
    }
}
