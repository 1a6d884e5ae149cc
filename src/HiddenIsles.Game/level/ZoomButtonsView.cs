using System.Numerics;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Ui;
using HiddenIsles.Game.Ui;

namespace HiddenIsles.Game.Level;

/// <summary>
/// The zoom-in and zoom-out buttons, in one place in the middle of the top panel, between the coins and
/// the crystals: anywhere over the picture they would hide objects at its edges, which the camera bounds
/// never bring out from under them. Only one is shown at a time: zoom-in at the start, as the buttons'
/// swap expects.
/// </summary>
public static class ZoomButtonsView
{
    /// <summary>The buttons' diameter: the top panel's height less its rim.</summary>
    public const float Diameter = 124f;

    /// <summary>The buttons' centre from the top panel's centre: left of the middle, the settings button beside it.</summary>
    public static readonly Vector2 Position = new(-75f, 6f);

    /// <summary>Both buttons under <paramref name="topPanel"/>, wired to <paramref name="drag"/>.</summary>
    public static void Build(GameObject topPanel, LevelDrag drag, UiStyle style)
    {
        drag.zoomInButton = Buttons.CreateRound(topPanel, "ZoomInButton", style.Icon("zoom-in"), ButtonVariant.Secondary,
            Diameter, drag.ZoomIn).Place(UiAnchor.Center, Position).Root;
        drag.zoomOutButton = Buttons.CreateRound(topPanel, "ZoomOutButton", style.Icon("zoom-out"), ButtonVariant.Secondary,
            Diameter, drag.ZoomOut).Place(UiAnchor.Center, Position).Root;
        drag.zoomOutButton.SetActive(false);
    }
}
