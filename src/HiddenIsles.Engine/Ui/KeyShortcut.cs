using HiddenIsles.Engine.Objects;

namespace HiddenIsles.Engine.Ui;

/// <summary>
/// A letter key that taps the <see cref="Button"/> on the same object (the desktop's shortcuts). The key
/// acts only where a press at the button's middle would reach the button: while it is shown and nothing
/// (a popup, a dim layer, a cover) lies over it; an unresponsive button ignores it as it ignores taps.
/// </summary>
public sealed class KeyShortcut : Component
{
    /// <summary>Upper-case letter, A to Z.</summary>
    public char key;
}
