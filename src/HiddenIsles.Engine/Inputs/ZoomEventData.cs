using System.Numerics;

namespace HiddenIsles.Engine.Inputs;

/// <summary>One zoom gesture of a frame, in device-screen pixels (origin bottom-left, y up).</summary>
public readonly struct ZoomEventData(Vector2 position, float steps)
{
    /// <summary>Where the gesture was aimed: the pointer, or the screen's centre when the pointer is off the screen.</summary>
    public readonly Vector2 position = position;
    /// <summary>Wheel notches and +/− presses of the frame; positive zooms in.</summary>
    public readonly float steps = steps;
}
