using System.Globalization;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Ui;
using HiddenIsles.Game.Content;
using HiddenIsles.Game.Map;

namespace HiddenIsles.Game.Shell;

/// <summary>The map scene's wording and counters: the fixed texts at start, the top panel's counts whenever they change.</summary>
public sealed class LocalizationMain : Component
{
    public Main main = null!;
    public Settings settings = null!;

    public Text topPanelStarsText = null!;
    public Text topPanelCoinsText = null!;
    public Text topPanelCrystalText = null!;
    public Text noInternetText = null!;
    public Text supportText = null!;
    public Text versionText = null!;

    /// <summary>Units of the countdowns' duration text.</summary>
    public string hoursLocalization = "";
    public string minutesLocalization = "";
    public string secondsLocalization = "";
    /// <summary>What a finished achievement row shows.</summary>
    public string achivementsComplete = "";

    public void LocalizationInit()
    {
        noInternetText.text = HogLocalization.NoInternetMessage;
        supportText.text = "SUPPORT:\n" + settings.SupportEmail;
        versionText.text = "v " + Platform.Device.Version;
        hoursLocalization = "h.";
        minutesLocalization = "m.";
        secondsLocalization = "s.";
        achivementsComplete = "COMPLETE";
    }

    public void TopPanelChangeCountCoinsText() => topPanelCoinsText.text = Count(main.baseConfig.Coins);

    public void TopPanelChangeCountCrystalsText() => topPanelCrystalText.text = Count(main.baseConfig.Crystals);

    public void TopPanelChangeCountStarsText() => topPanelStarsText.text = Count(main.baseConfig.Stars);

    private static string Count(int value) => value.ToString(CultureInfo.InvariantCulture);
}
