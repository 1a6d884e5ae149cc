namespace HiddenIsles.Engine.Inputs;

/// <summary>Called in the frame's input step when the press lands on this object (it is the topmost target under the pointer, or its nearest ancestor with this handler).</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData eventData);
}
