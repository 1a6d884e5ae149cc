using HiddenIsles.Engine.Objects;

namespace HiddenIsles.Game.Ui;

/// <summary>
/// The scene's one dimming background: a full-screen dark layer that catches every press behind an
/// open popup. Built hidden; place it after everything it covers and before the popups.
/// </summary>
public static class Dimmers
{
    public static GameObject Create(GameObject canvas, string name = "BlackTransparentBg")
    {
        var image = UiNode.Layer(canvas, name, Palette.Dim, null, 0f, catchesPointer: true);
        image.gameObject.SetActive(false);
        return image.gameObject;
    }
}
