using HiddenIsles.Engine;
using HiddenIsles.Game.Content;
using HiddenIsles.Game.Map;
using HiddenIsles.Game.Shell;
using HiddenIsles.Game.State;

namespace HiddenIsles.Game.Scenes;

/// <summary>
/// Puts the game on an application: the content read once, the one progress object with its tuning,
/// the scenes, and the first scene "Main", the map, which reads the save when it is created.
/// </summary>
public static class GameSetup
{
    /// <summary>Everything start-up does, for a host's set-up hook.</summary>
    /// <exception cref="ContentException">A content file is missing or wrong; the one-line message names the file, field and line.</exception>
    public static void Install(Application app)
    {
        var content = GameContent.Load(app.Assets.Root);
        var config = CreateTunedConfig(app, content.Tuning);
        app.Persistent.AddComponent<SaveFlush>().baseConfig = config;
        GameScenes.Register(app, config, content);
        DataFolderNotice.ShowIfUnwritable(app);
        app.LoadScene(MainScene.Name);
    }

    /// <summary>
    /// The progress object with the tuning values; the progress is not read yet. Saves are written in
    /// the background unless the host runs everything on the frame thread.
    /// </summary>
    public static BaseConfig CreateTunedConfig(Application app, Tuning tuning)
    {
        var platform = app.Platform;
        var config = new BaseConfig(platform.Clock, platform.DataFolder, platform.Log, writeInBackground: !app.SingleThreaded);
        tuning.ApplyTo(config);
        return config;
    }

    /// <summary>The tuned progress object with the save read as the map reads it (or a new game), for starting a level directly.</summary>
    public static BaseConfig CreateConfig(Application app, Tuning tuning)
    {
        var config = CreateTunedConfig(app, tuning);
        new Main { baseConfig = config }.LoadProgress();
        return config;
    }

    /// <summary>Maps <see cref="BaseConfig.Level"/> to its location and loads the level scene holding it.</summary>
    public static void StartLevel(Application app, BaseConfig config)
    {
        var location = LevelMapping.LocationOf(config.Level, config.totalCountLocations);
        config.currentLevel = location;
        app.LoadScene(HogScene.NameOf(LevelMapping.SceneOf(location)));
    }
}
