using System.Numerics;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Game.State;

namespace HiddenIsles.Game.Level;

/// <summary>
/// Fits the level to the screen once per scene start: raises the controls above the banner, decides
/// "Phone" or "Tablet" from the free area's shape and fits the camera to the location, with its pan
/// limits at both sizes.
/// </summary>
public sealed class LevelLayout(HogMain hogMain)
{
    public const double ShortScreenRatio = 1.6;
    public const float ShortScreenShopScale = 0.86f;
    public const float ShortScreenShopY = 110f;

    private float _hogInterfaceDefaultY;
    private float _bonusBgDefaultY;
    private float _levelCompleteTextDefaultY;

    /// <summary>The searches of the last fit, with their step counts.</summary>
    public LayoutSearch? Search { get; private set; }

    public void ResizeUI()
    {
        // The designed heights are taken here, before the first raise: the layout runs once per scene.
        _hogInterfaceDefaultY = hogMain.hogInterface.transform.Position.Y;
        _bonusBgDefaultY = hogMain.bonusBg.transform.Position.Y;
        _levelCompleteTextDefaultY = hogMain.levelCompleteAnim.transform.Position.Y;

        RaiseTo(hogMain.hogInterface, _hogInterfaceDefaultY + hogMain.uiHogScreenRatio);
        RaiseTo(hogMain.bonusBg, _bonusBgDefaultY + hogMain.uiHogScreenRatio);
        RaiseTo(hogMain.levelCompleteAnim.gameObject, _levelCompleteTextDefaultY + hogMain.uiHogScreenRatio);

        var up = ScreenPoint(hogMain.interfaceAnchorUp);
        var down = ScreenPoint(hogMain.interfaceAnchorDown);
        var left = ScreenPoint(hogMain.interfaceAnchorLeft);
        var right = ScreenPoint(hogMain.interfaceAnchorRight);
        hogMain.screenType = Vector2.Distance(down, up) > Vector2.Distance(left, right) ? ScreenType.Phone : ScreenType.Tablet;

        ShrinkShopOnShortScreens();

        var search = new LayoutSearch(hogMain.hogCamera, up, down, left, right,
            WorldPoint(hogMain.locationAnchorUp), WorldPoint(hogMain.locationAnchorDown),
            WorldPoint(hogMain.locationAnchorLeft), WorldPoint(hogMain.locationAnchorRight));
        if (hogMain.screenType == ScreenType.Phone)
        {
            search.FitPhone();
        }
        else
        {
            search.FitTablet();
        }
        search.FindZoomLimits(hogMain.levelDrag.maxScale);
        Search = search;

        hogMain.cameraSize = search.cameraSize;
        hogMain.cameraCenter = search.cameraCenter;
        hogMain.cameraLeft = search.cameraLeft;
        hogMain.cameraRight = search.cameraRight;
        hogMain.cameraUp = search.cameraUp;
        hogMain.cameraDown = search.cameraDown;
        hogMain.cameraZoomLeft = search.cameraZoomLeft;
        hogMain.cameraZoomRight = search.cameraZoomRight;
        hogMain.cameraZoomUp = search.cameraZoomUp;
        hogMain.cameraZoomDown = search.cameraZoomDown;

        hogMain.hogCamera.orthographicSize = hogMain.cameraSize;
        hogMain.hogCamera.transform.localPosition = hogMain.cameraCenter;
    }

    /// <summary>
    /// On a screen no taller than 1.6 times its width the hints offer page is drawn smaller and higher. The
    /// ratio is taken in single precision and compared in double, so exactly 1.6 keeps the designed page.
    /// </summary>
    private void ShrinkShopOnShortScreens()
    {
        var ratio = (float)hogMain.Application.ScreenHeight / hogMain.Application.ScreenWidth;
        if ((double)ratio > ShortScreenRatio)
        {
            return;
        }
        var shop = hogMain.shop.Root.transform;
        shop.localScale = new Vector3(ShortScreenShopScale, ShortScreenShopScale, 0f);
        shop.localPosition = new Vector3(shop.localPosition.X, ShortScreenShopY, 0f);
    }

    /// <summary>Puts a UI object's screen y at <paramref name="y"/> pixels, keeping its x.</summary>
    private static void RaiseTo(GameObject o, float y)
    {
        var p = o.transform.Position;
        o.transform.Position = new Vector3(p.X, y, 0f);
    }

    private static Vector2 ScreenPoint(GameObject uiObject)
    {
        var p = uiObject.transform.Position;
        return new Vector2(p.X, p.Y);
    }

    private static Vector2 WorldPoint(GameObject worldObject)
    {
        var p = worldObject.transform.Position;
        return new Vector2(p.X, p.Y);
    }
}
