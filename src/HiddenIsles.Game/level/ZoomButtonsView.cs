using System.Numerics;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Ui;
using HiddenIsles.Game.Ui;

namespace HiddenIsles.Game.Level;

/// <summary>
/// The zoom-in and zoom-out buttons, in one place at the right end of the object panel, over the hint
/// button. Only one is shown at a time: zoom-in at the start, as the buttons' swap expects.
/// </summary>
public static class ZoomButtonsView
{
    /// <summary>The buttons' centre from the panel's top-right corner.</summary>
    public static readonly Vector2 Position = new(-112f, 236f);

    /// <summary>Both buttons under <paramref name="panel"/>, wired to <paramref name="drag"/>.</summary>
    public static void Build(GameObject panel, LevelDrag drag, UiStyle style)
    {
        drag.zoomInButton = Buttons.CreateRound(panel, "ZoomInButton", style.Icon("zoom-in"), ButtonVariant.Secondary,
            onClick: drag.ZoomIn).Place(UiAnchor.TopRight, Position).Root;
        drag.zoomOutButton = Buttons.CreateRound(panel, "ZoomOutButton", style.Icon("zoom-out"), ButtonVariant.Secondary,
            onClick: drag.ZoomOut).Place(UiAnchor.TopRight, Position).Root;
        drag.zoomOutButton.SetActive(false);
    }
}
