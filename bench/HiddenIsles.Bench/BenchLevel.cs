using HiddenIsles.Engine.Headless;
using HiddenIsles.Game.Content;
using HiddenIsles.Game.Level;
using HiddenIsles.Game.Scenes;

namespace HiddenIsles.Bench;

/// <summary>The level benchmarks' scene: level 2 started the way the game starts it, on the headless host.</summary>
internal static class BenchLevel
{
    /// <summary>Loads the level on a device screen of the given size; the caller disposes the host.</summary>
    public static (HeadlessHost Host, HogMain HogMain) Open(int screenWidth = 1080, int screenHeight = 1920)
    {
        var host = new HeadlessHost(screenWidth, screenHeight);
        var content = GameContent.Load(host.App.Assets.Root);
        var config = GameSetup.CreateConfig(host.App, content.Tuning);
        config.Level = 2;
        GameScenes.Register(host.App, config, content);
        GameSetup.StartLevel(host.App, config);
        host.LoadScene(host.App.LoadingSceneName!);
        return (host, host.Require("HogMain").RequireComponent<HogMain>());
    }
}
