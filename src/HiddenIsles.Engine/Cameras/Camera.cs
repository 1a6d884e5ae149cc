using System.Numerics;
using HiddenIsles.Engine.Backends;
using HiddenIsles.Engine.Objects;

namespace HiddenIsles.Engine.Cameras;

/// <summary>
/// Orthographic camera looking down −z at its object's position. Screen points are device pixels with
/// the origin at the bottom-left and y up; their z is the distance in front of the camera.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>Half the height of the view in world units.</summary>
    public float orthographicSize = 5f;
    /// <summary>What the screen is cleared to before the world is drawn.</summary>
    public Color backgroundColor = Color.Black;

    /// <summary>Screen width over height.</summary>
    public float Aspect => (float)Application.ScreenWidth / Application.ScreenHeight;

    /// <summary>Device pixels per world unit at the current size.</summary>
    public float PixelsPerUnit => Application.ScreenHeight / (2f * orthographicSize);

    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var eye = transform.Position;
        var k = PixelsPerUnit;
        return new Vector3(
            (world.X - eye.X) * k + Application.ScreenWidth * 0.5f,
            (world.Y - eye.Y) * k + Application.ScreenHeight * 0.5f,
            world.Z - eye.Z);
    }

    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var eye = transform.Position;
        var k = PixelsPerUnit;
        return new Vector3(
            (screen.X - Application.ScreenWidth * 0.5f) / k + eye.X,
            (screen.Y - Application.ScreenHeight * 0.5f) / k + eye.Y,
            eye.Z + screen.Z);
    }

    /// <summary>World to drawing space: device pixels, origin top-left, y down.</summary>
    internal Matrix3x2 WorldToDrawMatrix()
    {
        var eye = transform.Position;
        var k = PixelsPerUnit;
        return new Matrix3x2(
            k, 0f,
            0f, -k,
            -eye.X * k + Application.ScreenWidth * 0.5f,
            eye.Y * k + Application.ScreenHeight * 0.5f);
    }
}
