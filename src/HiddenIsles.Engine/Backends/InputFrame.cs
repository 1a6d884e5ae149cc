using System.Numerics;

namespace HiddenIsles.Engine.Backends;

/// <summary>
/// What the host saw of the pointer and keys during one frame. Positions are device-screen
/// pixels with the origin at the bottom-left and y up. The mouse is one touch.
/// </summary>
public sealed class InputFrame
{
    /// <summary>Positions of the fingers on the screen this frame; empty when none.</summary>
    public readonly List<Vector2> touches = new(4);
    /// <summary>Where the mouse is while it is over the screen, held or not; null when it is elsewhere.</summary>
    public Vector2? pointerPosition;
    /// <summary>Desktop zoom gesture: wheel notches and +/− presses this frame, positive zooms in.</summary>
    public float zoomSteps;
    /// <summary>The secondary (right) mouse button is held: the desktop's pan gesture.</summary>
    public bool secondaryHeld;
    /// <summary>Pointer position for the secondary button while it is held.</summary>
    public Vector2 secondaryPosition;
    /// <summary>The back key (Esc) went down this frame.</summary>
    public bool backPressed;
    /// <summary>Letter keys (upper case, A to Z) that went down this frame: the desktop's shortcuts.</summary>
    public readonly List<char> keysPressed = new(2);

    public int TouchCount => touches.Count;

    public void Clear()
    {
        touches.Clear();
        pointerPosition = null;
        zoomSteps = 0f;
        secondaryHeld = false;
        secondaryPosition = Vector2.Zero;
        backPressed = false;
        keysPressed.Clear();
    }
}
