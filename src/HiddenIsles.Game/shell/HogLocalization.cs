using System.Globalization;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Ui;
using HiddenIsles.Game.Content;
using HiddenIsles.Game.Level;
using HiddenIsles.Game.State;

namespace HiddenIsles.Game.Shell;

/// <summary>
/// Writes the level scene's wording and numbers: the fixed texts at its own scene start, the counters
/// from the progress record whenever they change, and the win window's title graded by the score.
/// </summary>
public sealed class HogLocalization : Component, IStart
{
    public const string NoInternetMessage = "NO INTERNET\nCONNECTION";
    public const string AdsNotAvailableMessage = "WE'RE SORRY, BUT THERE ARE NO AVAILABLE VIDEOS TO SHOW RIGHT NOW.\nPLEASE TRY AGAIN LATER.";
    public const string RateTitle = "LIKE THE GAME?";
    public const string RateMessage = "PLEASE GIVE IT 5 STARS.\nTHANK YOU! :)";
    public const string LaterButton = "LATER";
    public const string RateButton = "RATE";
    public const string OkButton = "OK";
    public const string SupportLabel = "SUPPORT:\n";
    public const string VersionLabel = "v ";
    public const int TitlePerfect = 4;

    public HogMain hogMain = null!;
    /// <summary>The build's support address, shown in the support text.</summary>
    public Settings settings = null!;

    public Text topPanelCoinsText = null!;
    public Text topPanelCrystalText = null!;
    public Text bonusMultiplyText = null!;
    public Text currentHintCountText = null!;
    public Text levelCompleteText = null!;
    public Text scoreText = null!;
    public Text scoreCountText = null!;
    public Text rewardText = null!;
    public Text coinsCountText = null!;
    public Text winPlayButtonText = null!;
    public Text winTitleText = null!;
    public Text collectionUpdateText = null!;
    /// <summary>The coins counter of the win window's top panel; it follows <see cref="topPanelCoinsText"/>.</summary>
    public Text winTopPanelCoinsText = null!;
    public Text noInternetText = null!;
    public Text supportText = null!;
    public Text versionText = null!;
    public Text adsNotAvailableText = null!;
    public Text okButtonText = null!;
    public Text rateTitleText = null!;
    public Text rateText = null!;
    public Text laterButtonText = null!;
    public Text rateButtonText = null!;

    /// <summary>The five win titles from the lowest grade to "PERFECT!".</summary>
    public readonly List<string> winTitleResult = [];

    public void Start() => LocalizationInit();

    public void LocalizationInit()
    {
        winTitleResult.Clear();
        winTitleResult.AddRange(["NOT BAD!", "GOOD!", "GREAT!", "ALMOST PERFECT!", "PERFECT!"]);
        scoreText.text = "SCORE:";
        rewardText.text = "REWARD:";
        collectionUpdateText.text = "COLLECTION UPDATED";
        supportText.text = SupportLabel + settings.SupportEmail;
        versionText.text = VersionLabel + Platform.Device.Version;
        adsNotAvailableText.text = AdsNotAvailableMessage;
        okButtonText.text = OkButton;
        noInternetText.text = NoInternetMessage;
        rateTitleText.text = RateTitle;
        rateText.text = RateMessage;
        laterButtonText.text = LaterButton;
        rateButtonText.text = RateButton;
    }

    public void HintButtonText() => currentHintCountText.text = Count("x{0}", hogMain.baseConfig.Hints);

    public void BonusMultiplierText(int value) => bonusMultiplyText.text = Count("{0}x", value);

    /// <summary>Both captions name levels by the number of the level just won, before it goes up.</summary>
    public void LevelCompletetextInit()
    {
        var level = hogMain.baseConfig.Level;
        winPlayButtonText.text = Count("LEVEL {0}", level + 1);
        levelCompleteText.text = Count("LEVEL {0} COMPLETE!", level);
    }

    public void ScoreRewardRenewText()
    {
        scoreCountText.text = Count("{0}", hogMain.win.winScore);
        coinsCountText.text = Count("{0}", hogMain.win.winReward);
    }

    public void TopPanelChangeCountCoinsText()
    {
        var coins = Count("{0}", hogMain.baseConfig.Coins);
        topPanelCoinsText.text = coins;
        winTopPanelCoinsText.text = coins;
    }

    public void TopPanelChangeCountCrystalsText() => topPanelCrystalText.text = Count("{0}", hogMain.baseConfig.Crystals);

    /// <summary>The win title, graded on the spread between the level's best and worst score; a perfect win is counted.</summary>
    public void ResultTitleText()
    {
        var index = TitleIndex(hogMain.win.winScore, hogMain.maxScore, hogMain.minScore);
        winTitleText.text = winTitleResult[index];
        if (index == TitlePerfect)
        {
            hogMain.baseConfig.AchievementsCurrentValue[AchievementRow.PerfectLevels] += 1;
        }
    }

    /// <summary>
    /// Index in <see cref="winTitleResult"/> for score <paramref name="score"/>. The fractions apply to the
    /// spread alone, so with no spread every score is perfect.
    /// </summary>
    public static int TitleIndex(int score, float maxScore, float minScore)
    {
        double spread = maxScore - minScore;
        double s = score;
        return s >= 0.8 * spread ? 4 : s >= 0.6 * spread ? 3 : s >= 0.4 * spread ? 2 : s >= 0.2 * spread ? 1 : 0;
    }

    private static string Count(string format, int value) => string.Format(CultureInfo.InvariantCulture, format, value);
}
