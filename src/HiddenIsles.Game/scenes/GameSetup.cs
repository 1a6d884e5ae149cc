using HiddenIsles.Engine;
using HiddenIsles.Game.Content;
using HiddenIsles.Game.Map;
using HiddenIsles.Game.State;

namespace HiddenIsles.Game.Scenes;

/// <summary>
/// Puts the game on an application: the one progress object with its tuning and save, the content,
/// the scenes, and the first scene. Until the map exists the game opens straight on the level of
/// the player's <see cref="BaseConfig.Level"/>.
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
        var config = CreateConfig(app);
        GameScenes.Register(app, config, LoadLocations(app.Assets.Root, config));
        StartLevel(app, config);
    }

    /// <summary>The progress object: tuning from assets/content/tuning.json, then the save file read (or a new game).</summary>
    public static BaseConfig CreateConfig(Application app)
    {
        var platform = app.Platform;
        var config = new BaseConfig(platform.Clock, platform.DataFolder, platform.Log);
        TuningLoader.Load(config, Path.Combine(app.Assets.Root, "content", "tuning.json"));
        config.Load();
        new Main { baseConfig = config }.NewDataAdding();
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
