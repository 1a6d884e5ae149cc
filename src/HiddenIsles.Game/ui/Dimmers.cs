using HiddenIsles.Engine.Objects;

namespace HiddenIsles.Game.Ui;

/// <summary>Builds the scene's one <see cref="Dimmer"/>: a full-screen <see cref="Palette.Dim"/> layer, hidden until a dialog opens.</summary>
public static class Dimmers
{
    public static Dimmer Create(GameObject canvas, string name = "BlackTransparentBg")
    {
        var image = UiNode.Layer(canvas, name, Palette.Dim, null, 0f, catchesPointer: true);
        image.gameObject.SetActive(false);
        return image.gameObject.AddComponent<Dimmer>();
    }
}
