using HiddenIsles.Engine;
using HiddenIsles.Game.Content;
using HiddenIsles.Game.State;

namespace HiddenIsles.Game.Scenes;

/// <summary>Registers the game's scenes on the application: the map scene "Main" and the level scenes.</summary>
public static class GameScenes
{
    /// <summary>One level scene "HogDefault{N}" for each scene number the locations use; every builder gets the same content.</summary>
    public static void Register(Application app, BaseConfig config, GameContent content)
    {
        app.RegisterScene(MainScene.Name, scene => MainScene.Build(scene, config, content));
        foreach (var number in content.Locations.Select(l => l.Scene).Distinct().Order())
        {
            app.RegisterScene(HogScene.NameOf(number), scene => HogScene.Build(scene, number, config, content));
        }
    }
}
