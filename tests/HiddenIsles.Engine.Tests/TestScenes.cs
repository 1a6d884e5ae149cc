/*
 * Builds headless scenes for the engine tests. Host registers and loads a scene made by the test's
 * callback, and that callback can use the Add methods to put in a camera, a canvas or UI objects.
 */
using System.Numerics;
using HiddenIsles.Engine.Backends;
using HiddenIsles.Engine.Cameras;
using HiddenIsles.Engine.Headless;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Scenes;
using HiddenIsles.Engine.Ui;

namespace HiddenIsles.Engine.Tests;

/// <summary>Small building blocks for engine tests: a host with one scene built by the test.</summary>
internal static class TestScenes
{
    public static readonly Texture Square = new("square.png", 100, 100);

    /// <summary>A host whose scene "Test" is built by <paramref name="build"/> and already started.</summary>
    public static HeadlessHost Host(Action<Scene> build, int width = 1080, int height = 1920)
    {
        // The scene has to be registered before LoadScene can find it by name. The caller owns the
        // returned host and disposes it.
        var host = new HeadlessHost(width, height);
        host.App.RegisterScene("Test", build);
        host.LoadScene("Test");
        return host;
    }

    public static Camera AddCamera(Scene scene, float size = 5f)
    {
        var camera = scene.CreateObject("Camera").AddComponent<Camera>();
        camera.orthographicSize = size;
        // Ten units back along z, so objects left at z 0 have a positive depth in front of the
        // camera.
        camera.transform.localPosition = new Vector3(0f, 0f, -10f);
        return camera;
    }

    public static GameObject AddCanvas(Scene scene, string name = "Canvas", int order = 0)
    {
        var canvas = scene.CreateObject(name);
        canvas.AddComponent<Canvas>().sortingOrder = order;
        return canvas;
    }

    /// <summary>
    /// Takes position as the offset of the rect's centre from the anchor, in canvas units; on a
    /// stretched axis a size of 0 fills the parent.
    /// </summary>
    public static GameObject AddUi(GameObject parent, string name, UiAnchor anchor, Vector2 position, Vector2 size)
    {
        var o = parent.CreateChild(name);
        var rect = o.AddComponent<UiRect>();
        rect.anchor = anchor;
        rect.size = size;
        rect.AnchoredPosition = position;
        return o;
    }
}
