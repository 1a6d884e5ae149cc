using HiddenIsles.Engine.Animations;
using HiddenIsles.Engine.Objects;

namespace HiddenIsles.Game.Level;

/// <summary>
/// The miss-click penalty's overlay: leafy branches that sweep over the location and catch every tap
/// until their clip ends. The overlay object carries this controller and the clip.
/// </summary>
public sealed class Branches : Component
{
    public const string ClipName = "branches";

    public HogMain hogMain = null!;
    /// <summary>The overlay's clip player; the clip ends by calling <see cref="BranchesOff"/>.</summary>
    public Animation branchesAnimation = null!;

    /// <summary>Plays the overlay's clip from the start.</summary>
    public void BranchesOn() => branchesAnimation.Play(ClipName);

    /// <summary>End of the clip: the overlay goes and the hint button comes back.</summary>
    public void BranchesOff()
    {
        gameObject.SetActive(false);
        hogMain.hintButton.SetActive(true);
    }
}
