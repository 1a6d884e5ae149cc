using HiddenIsles.Engine.Headless;
using HiddenIsles.Game.Content;
using HiddenIsles.Game.Map;
using HiddenIsles.Game.Scenes;
using HiddenIsles.Game.State;

namespace HiddenIsles.Bench;

/// <summary>The map benchmarks' scene: a player on level 40 with building 30 under construction, on the headless host.</summary>
internal static class BenchMap
{
    /// <summary>Loads the map after <paramref name="progress"/> has changed the saved progress; the caller disposes the host.</summary>
    public static (HeadlessHost Host, Main Main) Open(Action<HeadlessHost, BaseConfig>? progress = null)
    {
        var host = new HeadlessHost();
        var content = GameContent.Load(host.App.Assets.Root);
        var config = GameSetup.CreateConfig(host.App, content.Tuning);
        config.FirstOpen = false;
        config.Level = 40;
        config.BuildingNumber = 30;
        config.BuildingType = BuildingState.Process;
        progress?.Invoke(host, config);
        config.Save();
        GameScenes.Register(host.App, config, content);
        host.LoadScene(MainScene.Name);
        return (host, host.Require("Main").RequireComponent<Main>());
    }
}
