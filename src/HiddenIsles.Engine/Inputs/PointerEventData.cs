using System.Numerics;

namespace HiddenIsles.Engine.Inputs;

/// <summary>One pointer event, in device-screen pixels (origin bottom-left, y up).</summary>
public readonly struct PointerEventData(Vector2 position, Vector2 delta, Vector2 pressPosition, int touchCount)
{
    /// <summary>Where the pointer is.</summary>
    public readonly Vector2 position = position;
    /// <summary>Movement since the previous event of this press (zero for press and release).</summary>
    public readonly Vector2 delta = delta;
    /// <summary>Where the press began.</summary>
    public readonly Vector2 pressPosition = pressPosition;
    /// <summary>Fingers on the screen when the event happened.</summary>
    public readonly int touchCount = touchCount;
}
