using HiddenIsles.Engine;
using HiddenIsles.Game.Content;
using HiddenIsles.Game.State;

namespace HiddenIsles.Game.Scenes;

/// <summary>Registers the game's scenes on the application.</summary>
public static class GameScenes
{
    /// <summary>One level scene "HogDefault{N}" for each scene number the locations use.</summary>
    public static void Register(Application app, BaseConfig config, IReadOnlyList<LocationData> locations)
    {
        foreach (var number in locations.Select(l => l.Scene).Distinct().Order())
        {
            app.RegisterScene(HogScene.NameOf(number), scene => HogScene.Build(scene, number, config, locations));
        }
    }
}
