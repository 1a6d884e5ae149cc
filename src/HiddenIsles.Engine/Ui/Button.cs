using HiddenIsles.Engine.Backends;
using HiddenIsles.Engine.Inputs;
using HiddenIsles.Engine.Objects;

namespace HiddenIsles.Engine.Ui;

/// <summary>
/// Calls <see cref="onClick"/> when a press that began on the button ends on it. Catches the pointer
/// over its <see cref="UiRect"/> also while not <see cref="interactable"/> (then it does nothing and
/// is drawn with <see cref="disabledTint"/>). The object's <see cref="Image"/> is tinted while pressed.
/// A cancelled press (pause, the button hidden) lifts the button without a click.
/// </summary>
public sealed class Button : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerCancelHandler
{
    public bool interactable = true;
    public Action? onClick;
    public Color pressedTint = new(0.78f, 0.78f, 0.78f);
    public Color disabledTint = new(0.78f, 0.78f, 0.78f, 0.5f);

    /// <summary>A press that began on the button is held.</summary>
    public bool IsPressed { get; private set; }

    /// <summary>The colour the button's image is multiplied by now.</summary>
    public Color Tint => !interactable ? disabledTint : IsPressed ? pressedTint : Color.White;

    public void OnPointerDown(PointerEventData eventData) => IsPressed = interactable;

    public void OnPointerUp(PointerEventData eventData) => IsPressed = false;

    public void OnPointerCancel(PointerEventData eventData) => IsPressed = false;

    public void OnPointerClick(PointerEventData eventData)
    {
        if (interactable)
        {
            onClick?.Invoke();
        }
    }

    internal override void OnCopied() => IsPressed = false;
}
