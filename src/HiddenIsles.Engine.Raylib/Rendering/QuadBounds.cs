using System.Numerics;
using Raylib_cs;

namespace HiddenIsles.Engine.Raylib.Rendering;

/// <summary>
/// Whether a turned quad can touch a rectangle. Quads wholly outside the picture (or the clip) are
/// skipped before their texture is needed, so a scene loads only the pictures in view: the map's
/// island tiles beyond the screen wait until the camera reaches them.
/// </summary>
internal static class QuadBounds
{
    /// <summary>
    /// The quad of <paramref name="size"/> (either sign) centred on <paramref name="center"/>, turned by
    /// <paramref name="rotationDegrees"/>, overlaps <paramref name="area"/> (edges touching count as outside,
    /// and a quad without area shows nothing). The test is the box round the turned quad, so it may say yes
    /// for a turned quad just off a corner, never no for one in view.
    /// </summary>
    public static bool Overlaps(Rectangle area, Vector2 center, Vector2 size, float rotationDegrees)
    {
        var radians = rotationDegrees * (MathF.PI / 180f);
        var cos = MathF.Abs(MathF.Cos(radians));
        var sin = MathF.Abs(MathF.Sin(radians));
        var width = MathF.Abs(size.X);
        var height = MathF.Abs(size.Y);
        if (width <= 0f || height <= 0f)
        {
            return false;
        }
        // Half the size of the box round the turned quad.
        var halfX = 0.5f * (width * cos + height * sin);
        var halfY = 0.5f * (width * sin + height * cos);
        return center.X + halfX > area.X && center.X - halfX < area.X + area.Width
            && center.Y + halfY > area.Y && center.Y - halfY < area.Y + area.Height;
    }
}
