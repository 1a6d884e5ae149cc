using System.Numerics;
using HiddenIsles.Engine.Objects;

namespace HiddenIsles.Game.Level;

/// <summary>Keeps the level camera inside its pan limits every frame: the zoomed ones while zoomed.</summary>
public sealed class Locations : Component, IUpdate
{
    /// <summary>Depth the camera is put back at whenever it is pulled inside its limits.</summary>
    public const float CameraZ = -2f;

    public HogMain hogMain = null!;

    public void Update()
    {
        var camera = hogMain.hogCamera.transform;
        var zoomed = hogMain.IsZoomed;
        var right = zoomed ? hogMain.cameraZoomRight : hogMain.cameraRight;
        var left = zoomed ? hogMain.cameraZoomLeft : hogMain.cameraLeft;
        var up = zoomed ? hogMain.cameraZoomUp : hogMain.cameraUp;
        var down = zoomed ? hogMain.cameraZoomDown : hogMain.cameraDown;

        var at = camera.localPosition;
        if (at.X > right.X)
        {
            camera.localPosition = at = new Vector3(right.X, at.Y, CameraZ);
        }
        if (at.X < left.X)
        {
            camera.localPosition = at = new Vector3(left.X, at.Y, CameraZ);
        }
        if (at.Y > up.Y)
        {
            camera.localPosition = at = new Vector3(at.X, up.Y, CameraZ);
        }
        if (at.Y < down.Y)
        {
            camera.localPosition = new Vector3(at.X, down.Y, CameraZ);
        }
    }
}
