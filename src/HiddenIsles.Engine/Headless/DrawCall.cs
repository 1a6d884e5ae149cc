using System.Numerics;
using HiddenIsles.Engine.Backends;

namespace HiddenIsles.Engine.Headless;

/// <summary>One renderer call kept by <see cref="RecordingRenderer"/> (drawing space: pixels, origin top-left, y down).</summary>
public readonly record struct DrawCall(
    DrawCallKind Kind,
    Texture? Texture,
    string? Text,
    Vector2 Center,
    Vector2 Size,
    float Rotation,
    Color Color);
