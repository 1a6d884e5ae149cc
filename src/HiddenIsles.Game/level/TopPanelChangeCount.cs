using HiddenIsles.Engine.Objects;

namespace HiddenIsles.Game.Level;

/// <summary>Rewrites the top panel's counters when their pulse clips reach the key frame.</summary>
public sealed class TopPanelChangeCount : Component
{
    public HogMain hogMain = null!;

    public void ChangeCoinsCount() => hogMain.hogLocalization.TopPanelChangeCountCoinsText();

    public void ChangeCrystalsCount() => hogMain.hogLocalization.TopPanelChangeCountCrystalsText();
}
