using HiddenIsles.Engine.Objects;
using HiddenIsles.Game.Level;

namespace HiddenIsles.Game.Shell;

/// <summary>The level scene's windows and pages.</summary>
public sealed class HogNavigation : Component
{
    public HogMain hogMain = null!;

    /// <summary>
    /// The hints offer page, asked for by the hint button when no hints are left. The page comes with
    /// the shop; until then the button answers with its click and the level stays as it is.
    /// </summary>
    public void ShopHintsButtonClick() => hogMain.hogSoundManager.ButtonClick();
}
