using System.Numerics;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Ui;

namespace HiddenIsles.Game.Map;

/// <summary>
/// The floating indicator over the current building: it follows the building's screen position while
/// the camera moves, and during the first-building tutorial the hand hangs a little above it.
/// </summary>
public static class BuildingIndicator
{
    /// <summary>How far above the indicator the tutorial hand points, in screen pixels.</summary>
    public const float HandAbove = 100f;

    /// <summary>Every icon and every working animation hidden, before the current state shows its own.</summary>
    public static void HideAll(Main main)
    {
        main.hammerAction.SetActive(false);
        main.axAction.SetActive(false);
        main.pickAction.SetActive(false);
        main.wandAction.SetActive(false);
        main.hammerIndicate.SetActive(false);
        main.axIndicate.SetActive(false);
        main.pickIndicate.SetActive(false);
        main.wandIndicate.SetActive(false);
        main.timerIndicate.SetActive(false);
        main.completeIndicate.SetActive(false);
    }

    /// <summary>Each frame: the indicator on the current building, and the first-building hand above it.</summary>
    public static void Follow(Main main)
    {
        var current = main.baseConfig.BuildingNumber;
        if (current >= main.buildingObj.Length)
        {
            return;
        }
        PlaceAt(main, main.buildingObj[current]);
        // While a building popup is open the hand is the popup's (on its start button).
        if (current == 0 && !main.baseConfig.FirstOpen && !main.buildingPopup.Root.ActiveSelf && !main.timerBoostPopup.Root.ActiveSelf)
        {
            PlaceHand(main);
            main.hand.SetActive(!main.tutorialPause);
        }
    }

    /// <summary>The indicator at the building's position on the screen.</summary>
    public static void PlaceAt(Main main, Building building)
    {
        var screen = main.mainCamera.WorldToScreenPoint(building.transform.Position);
        SetScreenPosition(main, main.indicateAnim.gameObject.RequireComponent<UiRect>(), new Vector2(screen.X, screen.Y));
    }

    /// <summary>The hand <see cref="HandAbove"/> screen pixels above the indicator.</summary>
    public static void PlaceHand(Main main)
    {
        var indicator = main.indicateAnim.gameObject.RequireComponent<UiRect>();
        var scale = Canvas.ScaleFor(main.Application.ScreenWidth, main.Application.ScreenHeight);
        var at = indicator.AnchoredPosition * scale + new Vector2(0f, HandAbove);
        SetScreenPosition(main, main.hand.RequireComponent<UiRect>(), at);
    }

    /// <summary>The hand's fingertip on the centre of <paramref name="target"/>, a widget of the map's screen.</summary>
    public static void PlaceHandOn(Main main, GameObject target) =>
        SetScreenPosition(main, main.hand.RequireComponent<UiRect>(), target.RequireComponent<UiRect>().ScreenCenter);

    // Both widgets hang from the bottom-left corner of a full-screen canvas: reference units are screen pixels over the canvas scale.
    private static void SetScreenPosition(Main main, UiRect rect, Vector2 screen) =>
        rect.AnchoredPosition = screen / Canvas.ScaleFor(main.Application.ScreenWidth, main.Application.ScreenHeight);
}
