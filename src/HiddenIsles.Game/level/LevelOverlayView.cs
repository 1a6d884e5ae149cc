using HiddenIsles.Engine.Scenes;
using HiddenIsles.Engine.Ui;
using HiddenIsles.Game.Features;
using HiddenIsles.Game.Shell;
using HiddenIsles.Game.Ui;

namespace HiddenIsles.Game.Level;

/// <summary>
/// What lies over the whole level, win window included: the tutorial pointer, the "no internet"
/// notice and the loading cover with the support address and the version.
/// </summary>
public static class LevelOverlayView
{
    public const int CanvasOrder = 2;

    public static void Build(Scene scene, HogMain hogMain)
    {
        var style = new UiStyle(scene.Application.Assets);
        var localization = hogMain.hogLocalization;
        var canvas = scene.CreateObject("OverlayCanvas");
        canvas.AddComponent<Canvas>().sortingOrder = CanvasOrder;

        // The pointer leads to the win window's home button, so it must lie over the window.
        hogMain.hand.SetParent(canvas);

        var notice = NoInternetView.Build(canvas, style);
        localization.noInternetText = notice.Text;
        hogMain.noInternet = notice.Notice.gameObject;

        var loader = LoaderView.Build(canvas, style);
        localization.supportText = loader.Support;
        localization.versionText = loader.Version;
        hogMain.loader = loader.Root;
    }
}
