namespace HiddenIsles.Engine.Inputs;

/// <summary>
/// Called in the frame's input step while the secondary (right) button is held and moves, on the
/// object that took the secondary press (the topmost target at the press that has this handler).
/// It stops when that object is hidden, destroyed or stops taking the pointer, and on pause.
/// </summary>
public interface ISecondaryDragHandler
{
    void OnSecondaryDrag(PointerEventData eventData);
}
