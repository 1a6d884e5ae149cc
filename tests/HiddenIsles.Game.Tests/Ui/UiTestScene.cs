using HiddenIsles.Engine.Headless;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Ui;
using HiddenIsles.Game.Ui;

namespace HiddenIsles.Game.Tests.Ui;

/// <summary>A headless host whose one scene is a canvas filled by the test with the game's widgets.</summary>
internal static class UiTestScene
{
    public static HeadlessHost Host(Action<GameObject, UiStyle> build)
    {
        var host = new HeadlessHost();
        host.App.RegisterScene("Widgets", scene =>
        {
            var canvas = scene.CreateObject("Canvas");
            canvas.AddComponent<Canvas>();
            build(canvas, new UiStyle(host.App.Assets));
        });
        host.LoadScene("Widgets");
        return host;
    }
}
