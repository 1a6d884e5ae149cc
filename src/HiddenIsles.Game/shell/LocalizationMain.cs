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
    /// <summary>The achievement rows with their descriptions.</summary>
    public AchievementLadders achievementLadders = null!;

    public Text topPanelStarsText = null!;
    public Text topPanelCoinsText = null!;
    public Text topPanelCrystalText = null!;
    public Text noInternetText = null!;
    public Text adsNotAvailableText = null!;
    public Text okButtonText = null!;
    public Text rateTitleText = null!;
    public Text rateText = null!;
    public Text laterButtonText = null!;
    public Text rateButtonText = null!;
    public Text starsDescriptionText = null!;
    public Text starsDescriptionOkButtonText = null!;
    public Text supportText = null!;
    public Text versionText = null!;
    public Text timeLeftTitleText = null!;
    public Text timeLeftText = null!;
    public Text boostRewardText = null!;
    public Text boostStarRewardText = null!;
    public Text finishNowText = null!;
    public Text finishNowCrystalCostText = null!;
    public Text buildingCostTitleText = null!;
    public Text buildingCoinCostText = null!;
    public Text buildingRewardText = null!;
    public Text buildingStarRewardText = null!;
    public Text buildingStartText = null!;
    public Text buildingStartTimeText = null!;
    /// <summary>The start popup's own line with the finish-now price, beside the one in the boost popup.</summary>
    public Text buildingFinishNowCostText = null!;
    public Text collectionIndicateText = null!;
    public Text achievementsIndicateText = null!;
    /// <summary>One description per achievement row, by index.</summary>
    public Text[] achievementsDescriptionText = [];
    public Text mapPuzzleTitleText = null!;
    public Text keyCountText = null!;
    public Text findChestText = null!;
    public Text mapPuzzleIndicateText = null!;
    public Text mapPuzzleRewardText = null!;
    public Text mapPuzzleRewardCountText = null!;
    public Text keyCoinsPriceText = null!;
    public Text dailyRewardIndicateText = null!;
    public Text dailyRewardText = null!;
    public Text getFreeText = null!;
    public Text getFreeDisabledText = null!;
    public Text dailyRewardTimerText = null!;
    public Text getPaidText = null!;

    /// <summary>Units of the countdowns' duration text.</summary>
    public string hoursLocalization = "";
    public string minutesLocalization = "";
    public string secondsLocalization = "";
    /// <summary>What a finished achievement row shows.</summary>
    public string achivementsComplete = "";

    public void LocalizationInit()
    {
        dailyRewardText.text = "DAILY REWARD";
        getFreeText.text = "GET FREE";
        getFreeDisabledText.text = getFreeText.text;
        getPaidText.text = "GET FOR";
        timeLeftTitleText.text = "TIME LEFT:";
        boostRewardText.text = "REWARD:";
        finishNowText.text = "COMPLETE";
        buildingCostTitleText.text = "COST:";
        buildingRewardText.text = boostRewardText.text;
        buildingStartText.text = "START";
        noInternetText.text = HogLocalization.NoInternetMessage;
        rateTitleText.text = HogLocalization.RateTitle;
        rateText.text = HogLocalization.RateMessage;
        laterButtonText.text = HogLocalization.LaterButton;
        rateButtonText.text = HogLocalization.RateButton;
        supportText.text = HogLocalization.SupportLabel + settings.SupportEmail;
        versionText.text = HogLocalization.VersionLabel + Platform.Device.Version;
        hoursLocalization = "h.";
        minutesLocalization = "m.";
        secondsLocalization = "s.";
        adsNotAvailableText.text = HogLocalization.AdsNotAvailableMessage;
        okButtonText.text = HogLocalization.OkButton;
        achivementsComplete = "COMPLETE";
        starsDescriptionText.text = "TO GET STARS, COMPLETE THE TASKS ON THE ISLANDS.";
        starsDescriptionOkButtonText.text = okButtonText.text;
        mapPuzzleTitleText.text = "WHERE IS THE CHEST?";
        findChestText.text = "FIND THE CHEST";
        mapPuzzleRewardText.text = "REWARD:";
        mapPuzzleRewardCountText.text = Count(main.baseConfig.chestReward);
        keyCoinsPriceText.text = Count(main.baseConfig.keysCoinsRate);
        AchievementsDescriptionInit();
    }

    /// <summary>Each row's description with the threshold of its own grade; a row at its last grade has none.</summary>
    public void AchievementsDescriptionInit()
    {
        var config = main.baseConfig;
        for (var k = 0; k < achievementsDescriptionText.Length; k++)
        {
            var g = config.AchievementsGrade[k];
            var text = achievementsDescriptionText[k];
            if (g >= config.totalGradeAchievements - 1)
            {
                text.gameObject.SetActive(false);
                continue;
            }
            text.text = string.Format(CultureInfo.InvariantCulture, achievementLadders.Rows[k].Description, main.achievements[k].achievementsValue[g]);
        }
    }

    public void TopPanelChangeCountCoinsText() => topPanelCoinsText.text = Count(main.baseConfig.Coins);

    public void TopPanelChangeCountCrystalsText() => topPanelCrystalText.text = Count(main.baseConfig.Crystals);

    public void TopPanelChangeCountStarsText() => topPanelStarsText.text = Count(main.baseConfig.Stars);

    /// <summary>The start popup of the current building: its reward, cost, finish-now price and build time.</summary>
    public void CrystalExpBuildingStartText()
    {
        var building = main.buildingObj[main.baseConfig.BuildingNumber];
        boostStarRewardText.text = Count(building.starCountReward);
        buildingCoinCostText.text = Count(building.coinsCost);
        buildingStarRewardText.text = Count(building.starCountReward);
        finishNowCrystalCostText.text = Count(building.crystalBoost);
        buildingFinishNowCostText.text = finishNowCrystalCostText.text;
        TimeBuildingStartText();
    }

    /// <summary>The boost popup's price, rewritten each second while the construction runs.</summary>
    public void CrystalExpTimerText() =>
        finishNowCrystalCostText.text = Count(main.buildingObj[main.baseConfig.BuildingNumber].crystalBoost);

    /// <summary>A countdown's text for <paramref name="seconds"/> in this scene's units.</summary>
    public string DurationOf(int seconds) => DurationText.Of(seconds, hoursLocalization, minutesLocalization, secondsLocalization);

    // The first building is finished the moment it is started: its popup promises a second.
    private void TimeBuildingStartText()
    {
        var current = main.baseConfig.BuildingNumber;
        if (current == 0)
        {
            buildingStartTimeText.text = DurationText.Format(0, minutesLocalization, 1, secondsLocalization);
            return;
        }
        buildingStartTimeText.text = DurationOf(main.buildingObj[current].totalTime);
    }

    public void ChangeCountKeysText() => keyCountText.text = Count(main.baseConfig.Keys);

    /// <summary>"{0}" of a count, as every counter and badge writes it.</summary>
    public static string Count(int value) => value.ToString(CultureInfo.InvariantCulture);
}
