using HiddenIsles.Engine.Headless;
using HiddenIsles.Game.Content;
using HiddenIsles.Game.Map;
using HiddenIsles.Game.Scenes;
using HiddenIsles.Game.State;
using HiddenIsles.Game.Tests.Content;

namespace HiddenIsles.Game.Tests.Map;

/// <summary>
/// The map scene on the headless host, started the way the game starts it: the real tuning, content and
/// scene builders, with the progress read from the save. <see cref="Start"/> lets a test write the
/// progress the map then loads.
/// </summary>
internal sealed class MapGame : IDisposable
{
    private MapGame(HeadlessHost host, BaseConfig config)
    {
        Host = host;
        Config = config;
    }

    public HeadlessHost Host { get; }
    public BaseConfig Config { get; }
    public Main Main => Host.Require("Main").RequireComponent<Main>();

    /// <summary>Where vehicle <paramref name="index"/> waits, as the content places it.</summary>
    public static VehicleData Vehicle(int index) => ShippedContent.Value.Islands.Vehicles[index];

    public static IReadOnlyList<BuildingData> Buildings => ShippedContent.Value.Buildings.Buildings;

    /// <summary>
    /// A game whose save holds the progress after <paramref name="progress"/> (a new game when null),
    /// opened on the map; <paramref name="screenWidth"/> and <paramref name="screenHeight"/> pick the device shape.
    /// The player has answered the consent form before (<paramref name="adsConsent"/>; no ads by default, so the
    /// map starts none); null: never, and the form asks. <paramref name="content"/> replaces the shipped content;
    /// <paramref name="prepareFolder"/> may put files in the data folder first.
    /// </summary>
    public static MapGame Start(Action<BaseConfig>? progress = null, int screenWidth = 1080, int screenHeight = 1920,
        bool? adsConsent = false, GameContent? content = null, DateTime? clockStart = null, Action<string>? prepareFolder = null)
    {
        var host = new HeadlessHost(screenWidth, screenHeight, seed: 3, clockStart: clockStart);
        prepareFolder?.Invoke(host.DataFolder.Path);
        if (adsConsent is { } allowed)
        {
            new ConsentFile(host.DataFolder.Path).Write(allowed);
        }
        var config = GameSetup.CreateConfig(host.App, ShippedContent.Value.Tuning);
        if (progress != null)
        {
            // A construction in the progress started at the host clock's moment unless the test says otherwise.
            config.StartBuilding = host.Clock.Now;
            progress(config);
            config.Save();
        }
        GameScenes.Register(host.App, config, content ?? ShippedContent.Value);
        host.LoadScene(MainScene.Name);
        return new MapGame(host, config);
    }

    /// <summary>Progress after the first level: the map's tutorial is over, building 0 waits to be started.</summary>
    public static void AfterFirstLevel(BaseConfig config)
    {
        config.FirstOpen = false;
        config.Level = 2;
    }

    /// <summary>Progress after the first level with building <paramref name="building"/> current in <paramref name="state"/>.</summary>
    public static Action<BaseConfig> At(int building, string state) => config =>
    {
        AfterFirstLevel(config);
        config.BuildingNumber = building;
        config.BuildingType = state;
    };

    /// <summary>The progress as the save file holds it now.</summary>
    public BaseConfig Saved() => SavedIn(Host);

    /// <summary>The progress as the save file in <paramref name="host"/>'s data folder holds it now, whichever scene is open.</summary>
    public static BaseConfig SavedIn(HeadlessHost host)
    {
        var saved = new BaseConfig(host.Clock, host.DataFolder, host.Log);
        ShippedContent.Value.Tuning.ApplyTo(saved);
        saved.Load();
        return saved;
    }

    public string SavePath => Path.Combine(Host.DataFolder.Path, BaseConfig.SaveFileName);

    public void Dispose() => Host.Dispose();
}
