using System.Numerics;
using HiddenIsles.Engine.Objects;

namespace HiddenIsles.Game.Level;

public sealed partial class HogMain
{
    public const string ScreenPhone = "Phone";
    public const string ScreenTablet = "Tablet";

    /// <summary>Screen-space markers at the edges of the free area between the level's controls.</summary>
    public GameObject interfaceAnchorUp = null!;
    public GameObject interfaceAnchorDown = null!;
    public GameObject interfaceAnchorLeft = null!;
    public GameObject interfaceAnchorRight = null!;
    /// <summary>World markers at the edges of the painted location.</summary>
    public GameObject locationAnchorUp = null!;
    public GameObject locationAnchorDown = null!;
    public GameObject locationAnchorLeft = null!;
    public GameObject locationAnchorRight = null!;

    private float _hogInterfaceDefaultY;
    private float _bonusBgDefaultY;
    private float _levelCompleteTextDefaultY;

    /// <summary>The searches of the last <see cref="ResizeUI"/>, with their step counts.</summary>
    public LayoutSearch? Layout { get; private set; }

    /// <summary>
    /// Once per scene start: raises the controls above the banner, decides "Phone" or "Tablet" from the
    /// free area's shape and fits the camera to the location, with its pan limits at both sizes.
    /// </summary>
    public void ResizeUI()
    {
        // The designed heights are taken here, before the first raise: the layout runs once per scene.
        _hogInterfaceDefaultY = hogInterface.transform.Position.Y;
        _bonusBgDefaultY = bonusBg.transform.Position.Y;
        _levelCompleteTextDefaultY = levelCompleteAnim.transform.Position.Y;

        RaiseTo(hogInterface, _hogInterfaceDefaultY + uiHogScreenRatio);
        RaiseTo(bonusBg, _bonusBgDefaultY + uiHogScreenRatio);
        RaiseTo(levelCompleteAnim.gameObject, _levelCompleteTextDefaultY + uiHogScreenRatio);

        var up = ScreenPoint(interfaceAnchorUp);
        var down = ScreenPoint(interfaceAnchorDown);
        var left = ScreenPoint(interfaceAnchorLeft);
        var right = ScreenPoint(interfaceAnchorRight);
        screenType = Vector2.Distance(down, up) > Vector2.Distance(left, right) ? ScreenPhone : ScreenTablet;

        var search = new LayoutSearch(hogCamera, up, down, left, right,
            WorldPoint(locationAnchorUp), WorldPoint(locationAnchorDown), WorldPoint(locationAnchorLeft), WorldPoint(locationAnchorRight));
        if (screenType == ScreenPhone)
        {
            search.FitPhone();
        }
        else
        {
            search.FitTablet();
        }
        search.FindZoomLimits(levelDrag.maxScale);
        Layout = search;

        cameraSize = search.cameraSize;
        cameraCenter = search.cameraCenter;
        cameraLeft = search.cameraLeft;
        cameraRight = search.cameraRight;
        cameraUp = search.cameraUp;
        cameraDown = search.cameraDown;
        cameraZoomLeft = search.cameraZoomLeft;
        cameraZoomRight = search.cameraZoomRight;
        cameraZoomUp = search.cameraZoomUp;
        cameraZoomDown = search.cameraZoomDown;

        hogCamera.orthographicSize = cameraSize;
        hogCamera.transform.localPosition = cameraCenter;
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
