using HiddenIsles.Engine;
using HiddenIsles.Game.Content;
using HiddenIsles.Game.Scenes;
using HiddenIsles.Game.State;

namespace HiddenIsles.RenderBench;

/// <summary>A location's level put on the application the way the game starts it, from a fresh save in the host's data folder.</summary>
internal static class LevelSetup
{
    /// <summary>
    /// Starts the level whose location is <paramref name="location"/> and returns the save's settings it plays
    /// from; throws saying the range when there is no such location.
    /// </summary>
    public static BaseConfig Start(Application application, int location)
    {
        var content = GameContent.Load(application.Assets.Root);
        var config = GameSetup.CreateConfig(application, content.Tuning);
        if (location > config.totalCountLocations)
        {
            throw new ArgumentException($"--location wants 1 to {config.totalCountLocations}, not {location}.");
        }
        // Levels 1 to N play locations 1 to N.
        config.Level = location;
        GameScenes.Register(application, config, content);
        GameSetup.StartLevel(application, config);
        return config;
    }
}
