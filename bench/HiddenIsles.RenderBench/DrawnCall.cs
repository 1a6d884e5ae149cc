using System.Numerics;
using HiddenIsles.Engine.Backends;

namespace HiddenIsles.RenderBench;

/// <summary>One renderer call with every argument it was given, as <see cref="FrameCapture"/> keeps it.</summary>
internal abstract record DrawnCall
{
    public sealed record Sprite(Texture Texture, RectF Source, Vector2 Center, Vector2 Size, float RotationDegrees, Color Tint) : DrawnCall;

    /// <summary>A filled rectangle when <see cref="Thickness"/> is 0, else its outline; a circle is a square with its half side as radius.</summary>
    public sealed record Shape(RectF Rect, float CornerRadius, float Thickness, Color Top, Color Bottom) : DrawnCall;

    public sealed record Text(string Value, FontAsset Font, float FontSize, RectF Box, TextAlignment Alignment, Color Color,
        float OutlineWidth, Color OutlineColor) : DrawnCall;

    /// <summary>The clip in force from here on (nested clips already intersected), or none.</summary>
    public sealed record Clip(RectF? Rect) : DrawnCall;
}
