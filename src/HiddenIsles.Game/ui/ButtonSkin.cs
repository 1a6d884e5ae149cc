using System.Numerics;
using HiddenIsles.Engine.Backends;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Ui;

namespace HiddenIsles.Game.Ui;

/// <summary>
/// Keeps a built button's look in step with its <see cref="Button"/>: pressed sinks the face onto its lip,
/// unresponsive washes it out to stone grey. Controllers only touch <c>Button.interactable</c>.
/// </summary>
public sealed class ButtonSkin : Component, IUpdate
{
    public Button? button;
    /// <summary>The part that sinks when pressed: face, gloss, label and icon.</summary>
    public GameObject? top;
    public Image? face;
    public Image? lip;
    public Text? label;
    public Image? icon;
    public Swatch swatch;
    /// <summary>How far the face sinks while pressed, in reference units.</summary>
    public float sink;

    private Vector2 _rest;
    private bool _known;
    private bool _interactable;
    private bool _pressed;

    /// <summary>True while the look shows the unresponsive state.</summary>
    public bool LooksUnresponsive => _known && !_interactable;

    /// <summary>True while the look shows the pressed state.</summary>
    public bool LooksPressed => _known && _pressed;

    public void Update() => Refresh();

    /// <summary>Applies the look for the button's state now (also called once when built).</summary>
    public void Refresh()
    {
        if (button == null || top == null || face == null || lip == null)
        {
            return;
        }
        var interactable = button.interactable;
        var pressed = interactable && button.IsPressed;
        if (_known && interactable == _interactable && pressed == _pressed)
        {
            return;
        }
        if (!_known)
        {
            _rest = new Vector2(top.transform.localPosition.X, top.transform.localPosition.Y);
        }
        _known = true;
        _interactable = interactable;
        _pressed = pressed;

        var look = interactable ? swatch : Palette.Stone;
        face.color = pressed ? Mix(look.Top, look.Bottom, 0.45f) : look.Top;
        face.gradientBottom = look.Bottom;
        lip.color = look.Edge;
        top.transform.localPosition = new Vector3(_rest.X, _rest.Y - (pressed ? sink : 0f), top.transform.localPosition.Z);
        if (label != null)
        {
            label.color = interactable ? Palette.TextLight : Palette.TextMuted;
            label.outlineColor = look.Edge;
        }
        if (icon != null)
        {
            icon.color = interactable ? Color.White : new Color(0.85f, 0.85f, 0.85f, 0.55f);
        }
    }

    private static Color Mix(Color a, Color b, float t) =>
        new(a.r + (b.r - a.r) * t, a.g + (b.g - a.g) * t, a.b + (b.b - a.b) * t, a.a + (b.a - a.a) * t);
}
