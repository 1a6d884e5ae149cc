namespace HiddenIsles.Engine.Inputs;

/// <summary>
/// Called in the frame's input step, instead of the release, when the press this object took ends
/// without one: the application was paused, the pressed target was hidden, destroyed or stopped taking
/// the pointer, or a popup opened over it. No click follows; the fingers are ignored until lifted.
/// </summary>
public interface IPointerCancelHandler
{
    void OnPointerCancel(PointerEventData eventData);
}
