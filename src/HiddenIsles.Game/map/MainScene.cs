/*
 * Creates the map scene's camera and progress controller, passes the controller the shared config
 * and queues its start; GameScenes registers Build under this scene's name.
 */
using System.Numerics;
using HiddenIsles.Engine.Cameras;
using HiddenIsles.Engine.Scenes;
using HiddenIsles.Game.Level;
using HiddenIsles.Game.State;

namespace HiddenIsles.Game.Map;

/// <summary>Builds the map scene "Main": for now its camera and the <see cref="Main"/> controller.</summary>
public static class MainScene
{
    public const string Name = "Main";

    public static Main Build(Scene scene, BaseConfig config)
    {
        var camera = scene.CreateObject("Camera").AddComponent<Camera>();
        camera.transform.localPosition = new Vector3(0f, 0f, Locations.CameraZ);
        camera.backgroundColor = Scenes.HogScene.Backdrop;
        var main = scene.CreateObject("Main").AddComponent<Main>();
        // Awake loads the save through this reference, so it must be set before Awake runs.
        main.baseConfig = config;
        scene.StartInOrder(main);
        return main;
    }
}
