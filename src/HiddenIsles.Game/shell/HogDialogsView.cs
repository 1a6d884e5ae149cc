using HiddenIsles.Engine.Scenes;
using HiddenIsles.Engine.Ui;
using HiddenIsles.Game.Level;
using HiddenIsles.Game.Ui;

namespace HiddenIsles.Game.Shell;

/// <summary>
/// The level scene's dialogs over the playing field and the win window, with the scene's one dim layer:
/// the video-not-available popup. The loading cover and the notice lie over them.
/// </summary>
public static class HogDialogsView
{
    public const int CanvasOrder = 2;

    /// <summary>The scene's popup builder, for the pages and dialogs built after this.</summary>
    public static Popups Build(Scene scene, HogMain hogMain, UiStyle style)
    {
        var canvas = scene.CreateObject("DialogCanvas");
        canvas.AddComponent<Canvas>().sortingOrder = CanvasOrder;
        var dimmer = Dimmers.Create(canvas);
        hogMain.blackTransparentBg = dimmer.gameObject;
        var popups = new Popups(style, dimmer, hogMain.hogSoundManager);

        var notAvailable = NotAvailableView.Build(canvas, popups, hogMain.hogNavigation.NotAvailableOff);
        hogMain.hogLocalization.adsNotAvailableText = notAvailable.Message;
        hogMain.hogLocalization.okButtonText = notAvailable.Ok;
        hogMain.adsNotAvailable = notAvailable.Popup;
        return popups;
    }
}
