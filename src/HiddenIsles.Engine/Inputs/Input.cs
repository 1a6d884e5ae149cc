using System.Numerics;
using HiddenIsles.Engine.Backends;

namespace HiddenIsles.Engine.Inputs;

/// <summary>
/// The touches of the current frame, for controllers that read more than their pointer events (a pinch).
/// Device-screen pixels, origin bottom-left, y up. One per <see cref="Application"/>; updated at the start of each frame.
/// Everything else the host saw (wheel, keys, the secondary button) reaches controllers only as routed events.
/// </summary>
public sealed class Input
{
    private readonly List<Vector2> _touches = new(4);

    public int TouchCount => _touches.Count;
    public IReadOnlyList<Vector2> Touches => _touches;

    public Vector2 GetTouch(int index) => _touches[index];

    internal void Read(InputFrame frame)
    {
        _touches.Clear();
        for (var i = 0; i < frame.touches.Count; i++)
        {
            _touches.Add(frame.touches[i]);
        }
    }

    internal void Clear() => _touches.Clear();
}
