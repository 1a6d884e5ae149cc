namespace HiddenIsles.Engine.Inputs;

/// <summary>Called in the frame's input step when the press this object took ends over this same object.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}
