using System.Numerics;
using HiddenIsles.Engine.Backends;

namespace HiddenIsles.Engine.Inputs;

/// <summary>
/// The touches of the current frame, for controllers that read more than their pointer events (a pinch).
/// Device-screen pixels, origin bottom-left, y up. One per <see cref="Application"/>; updated at the start of each frame.
/// </summary>
public sealed class Input
{
    private readonly List<Vector2> _touches = new(4);

    public int TouchCount => _touches.Count;
    public IReadOnlyList<Vector2> Touches => _touches;
    /// <summary>Desktop zoom gesture this frame: wheel notches and +/− presses, positive zooms in.</summary>
    public float ZoomSteps { get; private set; }
    /// <summary>The secondary (right) button is held: the desktop's pan gesture.</summary>
    public bool SecondaryHeld { get; private set; }
    public Vector2 SecondaryPosition { get; private set; }
    /// <summary>Movement of the secondary pointer since the previous frame while it stays held.</summary>
    public Vector2 SecondaryDelta { get; private set; }

    public Vector2 GetTouch(int index) => _touches[index];

    internal void Read(InputFrame frame)
    {
        _touches.Clear();
        for (var i = 0; i < frame.touches.Count; i++)
        {
            _touches.Add(frame.touches[i]);
        }
        ZoomSteps = frame.zoomSteps;
        SecondaryDelta = SecondaryHeld && frame.secondaryHeld ? frame.secondaryPosition - SecondaryPosition : Vector2.Zero;
        SecondaryHeld = frame.secondaryHeld;
        SecondaryPosition = frame.secondaryPosition;
    }

    internal void Clear()
    {
        _touches.Clear();
        ZoomSteps = 0f;
        SecondaryHeld = false;
        SecondaryDelta = Vector2.Zero;
    }
}
