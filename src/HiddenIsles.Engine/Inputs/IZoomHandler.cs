namespace HiddenIsles.Engine.Inputs;

/// <summary>
/// Called in the frame's input step for the desktop's zoom gesture (wheel notches, +/− keys) when this
/// object takes it: it is, or is the nearest handler above, the topmost target at the gesture's point.
/// </summary>
public interface IZoomHandler
{
    void OnZoom(ZoomEventData eventData);
}
