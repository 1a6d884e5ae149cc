using System.Numerics;
using HiddenIsles.Engine.Backends;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Ui;
using HiddenIsles.Game.Ui;

namespace HiddenIsles.Game.Level;

/// <summary>The one shape the level's screen needs beyond the style kit's builders.</summary>
internal static class LevelUi
{
    /// <summary>A rounded rectangle of its own size and place, shaded from <paramref name="top"/> to <paramref name="bottom"/>; lets taps through.</summary>
    public static Image Panel(GameObject parent, string name, UiAnchor anchor, Vector2 position, Vector2 size, Color top,
        Color bottom, float radius)
    {
        var image = UiNode.Create(parent, name, size, anchor, position).AddComponent<Image>();
        image.color = top;
        image.gradientBottom = bottom;
        image.cornerRadius = radius;
        image.raycastTarget = false;
        return image;
    }
}
