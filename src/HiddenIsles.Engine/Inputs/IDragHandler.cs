namespace HiddenIsles.Engine.Inputs;

/// <summary>Called in the frame's input step when the pointer moves while the press this object took is held (any finger moving counts; the delta is the first finger's).</summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData eventData);
}
