using System.Numerics;
using HiddenIsles.Engine.Headless;
using HiddenIsles.Game.Content;
using HiddenIsles.Game.Level;
using HiddenIsles.Game.Scenes;
using HiddenIsles.Game.State;

namespace HiddenIsles.Game.Tests.Level;

/// <summary>
/// A level on the headless host, started the way the game starts: the real tuning, save, content and
/// scene builders. <see cref="Start"/> lets a test change tuning and progress before the scene loads.
/// </summary>
internal sealed class LevelGame : IDisposable
{
    private static readonly Lazy<IReadOnlyList<LocationData>> _locations = new(() =>
    {
        using var host = new HeadlessHost();
        var config = GameSetup.CreateConfig(host.App);
        return GameSetup.LoadLocations(host.App.Assets.Root, config);
    });

    private LevelGame(HeadlessHost host, BaseConfig config)
    {
        Host = host;
        Config = config;
    }

    public HeadlessHost Host { get; }
    public BaseConfig Config { get; }
    public HogMain HogMain => Host.Require("HogMain").RequireComponent<HogMain>();
    public CurrentLocation Location => HogMain.currentLocation ?? throw new InvalidOperationException("No location was prepared.");

    /// <summary>Listed objects: their tap targets are shown.</summary>
    public IEnumerable<CurrentMask> Listed => Location.currentMask.Where(m => m.gameObject.ActiveSelf);

    public static IReadOnlyList<LocationData> Locations => _locations.Value;

    /// <summary>
    /// Starts the level of <paramref name="level"/> (mapped to its location and scene like the game does);
    /// <paramref name="prepare"/> may change tuning and progress first, and <paramref name="currentLevel"/>
    /// overrides the mapped location; <paramref name="screenWidth"/> and <paramref name="screenHeight"/> pick the device shape.
    /// </summary>
    public static LevelGame Start(int level = 2, Action<BaseConfig>? prepare = null, int seed = 7, int? currentLevel = null,
        int screenWidth = 1080, int screenHeight = 1920)
    {
        var host = new HeadlessHost(screenWidth, screenHeight, seed: seed);
        var config = GameSetup.CreateConfig(host.App);
        config.Level = level;
        prepare?.Invoke(config);
        GameScenes.Register(host.App, config, Locations);
        GameSetup.StartLevel(host.App, config);
        if (currentLevel is { } forced)
        {
            config.currentLevel = forced;
        }
        host.LoadScene(host.App.LoadingSceneName!);
        return new LevelGame(host, config);
    }

    /// <summary>Pans the camera (within its limits) so the object is in view, then taps its screen position.</summary>
    public LevelGame Tap(CurrentMask mask)
    {
        var hogMain = HogMain;
        var camera = hogMain.hogCamera.transform;
        var x = Math.Clamp(mask.transform.Position.X, hogMain.cameraLeft.X, hogMain.cameraRight.X);
        camera.localPosition = new Vector3(x, camera.localPosition.Y, camera.localPosition.Z);
        Host.Tap(Host.ScreenPointOf(mask.gameObject));
        return this;
    }

    /// <summary>Taps the listed object of the lowest index.</summary>
    public LevelGame FindOne() => Tap(Listed.First());

    public void Dispose() => Host.Dispose();
}
