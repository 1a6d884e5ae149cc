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

    /// <summary>
    /// Fits the camera so that the location covers the free area between the controls, and sets the
    /// pan limits that keep the location's edges on screen.
    /// </summary>
    public void ResizeUI()
    {
        var iU = interfaceAnchorUp.transform.Position.Y;
        var iD = interfaceAnchorDown.transform.Position.Y;
        var iL = interfaceAnchorLeft.transform.Position.X;
        var iR = interfaceAnchorRight.transform.Position.X;
        var lU = locationAnchorUp.transform.Position.Y;
        var lD = locationAnchorDown.transform.Position.Y;
        var lL = locationAnchorLeft.transform.Position.X;
        var lR = locationAnchorRight.transform.Position.X;

        screenType = iU - iD > iR - iL ? ScreenPhone : ScreenTablet;

        // Device pixels per world unit at which the location fills the free area both ways.
        var pixelsPerUnit = MathF.Max((iU - iD) / (lU - lD), (iR - iL) / (lR - lL));
        var halfWidth = Application.ScreenWidth * 0.5f;
        var halfHeight = Application.ScreenHeight * 0.5f;
        cameraSize = halfHeight / pixelsPerUnit;

        // Camera positions that put a location edge on the matching edge of the free area.
        var (left, right) = Span(lL - (iL - halfWidth) / pixelsPerUnit, lR - (iR - halfWidth) / pixelsPerUnit);
        var (down, up) = Span(lD - (iD - halfHeight) / pixelsPerUnit, lU - (iU - halfHeight) / pixelsPerUnit);
        var centreX = Math.Clamp(0f, left, right);
        var centreY = Math.Clamp(0f, down, up);

        cameraCenter = new Vector3(centreX, centreY, 0f);
        cameraLeft = new Vector3(left, centreY, 0f);
        cameraRight = new Vector3(right, centreY, 0f);
        cameraDown = new Vector3(centreX, down, 0f);
        cameraUp = new Vector3(centreX, up, 0f);
        cameraZoomLeft = cameraLeft;
        cameraZoomRight = cameraRight;
        cameraZoomDown = cameraDown;
        cameraZoomUp = cameraUp;

        hogCamera.orthographicSize = cameraSize;
        hogCamera.transform.localPosition = cameraCenter;
    }

    /// <summary>The lower and upper limit; equal, at their middle, when the location leaves no room to pan.</summary>
    private static (float Low, float High) Span(float low, float high)
    {
        if (low <= high)
        {
            return (low, high);
        }
        var middle = (low + high) * 0.5f;
        return (middle, middle);
    }
}
