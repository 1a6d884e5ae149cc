using HiddenIsles.Engine;
using HiddenIsles.Game.Ads;
using HiddenIsles.Game.Ads.House;
using HiddenIsles.Game.Content;
using HiddenIsles.Game.State;

namespace HiddenIsles.Game.Scenes;

/// <summary>Registers the game's scenes on the application: the map scene "Main" and the level scenes.</summary>
public static class GameScenes
{
    /// <summary>
    /// One level scene "HogDefault{N}" for each scene number the locations use; every builder gets the same
    /// content and the same advertising, the game's own local services unless <paramref name="advertising"/> is given.
    /// </summary>
    public static Advertising Register(Application app, BaseConfig config, GameContent content, Advertising? advertising = null)
    {
        var ads = advertising ?? HouseServices.Install(app, content);
        app.RegisterScene(MainScene.Name, scene => MainScene.Build(scene, config, content, ads));
        foreach (var number in content.Locations.Select(l => l.Scene).Distinct().Order())
        {
            app.RegisterScene(HogScene.NameOf(number), scene => HogScene.Build(scene, number, config, content, ads));
        }
        return ads;
    }
}
