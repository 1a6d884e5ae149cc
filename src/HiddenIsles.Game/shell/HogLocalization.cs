using System.Globalization;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Ui;
using HiddenIsles.Game.Level;

namespace HiddenIsles.Game.Shell;

/// <summary>Writes the level scene's numbers and captions from the progress record whenever they change.</summary>
public sealed class HogLocalization : Component
{
    public HogMain hogMain = null!;
    public Text topPanelCoinsText = null!;
    public Text topPanelCrystalText = null!;
    public Text bonusMultiplyText = null!;
    public Text currentHintCountText = null!;
    public Text levelCompleteText = null!;

    public void HintButtonText() => currentHintCountText.text = string.Format(CultureInfo.InvariantCulture, "x{0}", hogMain.baseConfig.Hints);

    public void BonusMultiplierText(int value) => bonusMultiplyText.text = string.Format(CultureInfo.InvariantCulture, "{0}x", value);

    /// <summary>The caption names the level just won, before the level number goes up.</summary>
    public void LevelCompletetextInit() =>
        levelCompleteText.text = string.Format(CultureInfo.InvariantCulture, "LEVEL {0} COMPLETE!", hogMain.baseConfig.Level);

    public void TopPanelChangeCountCoinsText() => topPanelCoinsText.text = hogMain.baseConfig.Coins.ToString(CultureInfo.InvariantCulture);

    public void TopPanelChangeCountCrystalsText() => topPanelCrystalText.text = hogMain.baseConfig.Crystals.ToString(CultureInfo.InvariantCulture);
}
