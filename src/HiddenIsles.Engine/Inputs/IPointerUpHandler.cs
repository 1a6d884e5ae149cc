namespace HiddenIsles.Engine.Inputs;

/// <summary>Called in the frame's input step when the press this object took ends, wherever the pointer is.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData eventData);
}
