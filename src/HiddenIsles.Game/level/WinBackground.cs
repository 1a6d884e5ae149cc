using HiddenIsles.Engine.Inputs;
using HiddenIsles.Engine.Objects;

namespace HiddenIsles.Game.Level;

/// <summary>The tap-to-skip surface over the win window; it takes taps only while it is shown, during the sequence.</summary>
public sealed class WinBackground : Component, IPointerClickHandler
{
    public HogMain hogMain = null!;

    public void OnPointerClick(PointerEventData eventData) => hogMain.win.SkipWinAnimation();
}
