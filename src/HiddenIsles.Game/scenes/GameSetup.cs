using HiddenIsles.Engine;
using HiddenIsles.Game.Content;
using HiddenIsles.Game.Map;
using HiddenIsles.Game.State;

namespace HiddenIsles.Game.Scenes;

/// <summary>
/// Puts the game on an application: the one progress object with its tuning, the content, the
/// scenes, and the first scene "Main", which reads the save when it is created. Until the map exists
/// "Main" goes straight on to the level of the player's <see cref="BaseConfig.Level"/>.
/// </summary>
public static class GameSetup
{
    /// <summary>
    /// Everything start-up does, for a host's set-up hook.
    /// </summary>
    /// <exception cref="TuningException">The tuning file is missing or wrong; the message names the file and field.</exception>
    /// <exception cref="LocationLoadException">A location file is missing or wrong; the message names the file and field.</exception>
    public static void Install(Application app)
    {
        var config = CreateTunedConfig(app);
        GameScenes.Register(app, config, LoadLocations(app.Assets.Root, config));
        app.LoadScene(MainScene.Name);
    }

    /// <summary>The progress object with the tuning from assets/content/tuning.json; the progress is not read yet.</summary>
    public static BaseConfig CreateTunedConfig(Application app)
    {
        var platform = app.Platform;
        var config = new BaseConfig(platform.Clock, platform.DataFolder, platform.Log);
        TuningLoader.Load(config, Path.Combine(app.Assets.Root, "content", "tuning.json"));
        return config;
    }

    /// <summary>The tuned progress object with the save read as the map reads it (or a new game), for starting a level directly.</summary>
    public static BaseConfig CreateConfig(Application app)
    {
        var config = CreateTunedConfig(app);
        new Main { baseConfig = config }.LoadProgress();
        return config;
    }

    /// <summary>
    /// Every location, checked against what the levels ask of it, so that a location too small for a
    /// level is reported by name at start and not found out mid-level.
    /// </summary>
    public static IReadOnlyList<LocationData> LoadLocations(string assetsRoot, BaseConfig config) =>
        LocationLoader.LoadAll(assetsRoot, config.totalCountLocations,
            new LocationLimits(LargestLevelCount: config.hogObjectsCount.Max(), PanelSlots: Level.ObjectPanelView.SlotCount));

    /// <summary>Maps <see cref="BaseConfig.Level"/> to its location and loads the level scene holding it.</summary>
    public static void StartLevel(Application app, BaseConfig config)
    {
        var location = LevelMapping.LocationOf(config.Level, config.totalCountLocations);
        config.currentLevel = location;
        app.LoadScene(HogScene.NameOf(LocationData.SceneOf(location)));
    }
}
