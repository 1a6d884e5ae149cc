using HiddenIsles.Engine.Timing;
using HiddenIsles.Game.State;

namespace HiddenIsles.Game.Map;

/// <summary>
/// The current building from its start for coins to its finish: the popups' figures, the start, the
/// once-a-second timer that ends the construction on time, and finishing it now for crystals. A price
/// that cannot be paid is refused and changes nothing.
/// </summary>
public static class Construction
{
    /// <summary>The rate request follows the start of every building whose index is a multiple of this.</summary>
    public const int RateEvery = 5;

    /// <summary>The popups' figures for the current building: its start price and time, or its running price.</summary>
    public static void PopupInit(Main main)
    {
        if (main.CurrentBuilding is not { } building)
        {
            return;
        }
        switch (main.baseConfig.BuildingType)
        {
            case BuildingState.Broken:
                building.CrystalRewardStart();
                main.localizationMain.CrystalExpBuildingStartText();
                var current = main.baseConfig.BuildingNumber;
                for (var i = 0; i < main.buildingImage.Length; i++)
                {
                    main.buildingImage[i].SetActive(i == current);
                }
                break;
            case BuildingState.Process:
                building.CrystalBoost();
                main.localizationMain.CrystalExpTimerText();
                break;
        }
    }

    /// <summary>The start button: the coins paid and the construction running from now, or the popup closed when they fall short.</summary>
    public static void Start(Main main)
    {
        var config = main.baseConfig;
        // A second tap while the popup closes finds the building already started.
        if (config.BuildingType != BuildingState.Broken || main.CurrentBuilding is not { } building)
        {
            return;
        }
        if (config.Coins < building.coinsCost)
        {
            main.navigation.BuildingStartPopupOff();
            return;
        }
        config.Coins -= building.coinsCost;
        config.BuildingType = BuildingState.Process;
        config.StartBuilding = main.Platform.Clock.Now;
        config.Save();
        main.localizationMain.TopPanelChangeCountCoinsText();
        main.soundManager.ToolSound(building.buildingType);
        main.navigation.BuildingStartPopupOff();
        main.MapInit();
        main.BuildingTimerInit();
        var started = config.BuildingNumber;
        if (!config.Rate && started != 0 && started % RateEvery == 0)
        {
            main.navigation.RateOn();
        }
    }

    /// <summary>The finish-now button: the crystals paid and the building finished, or the popup closed when they fall short.</summary>
    public static void Boost(Main main)
    {
        var config = main.baseConfig;
        // The timer may have finished it while the popup was on its way out.
        if (config.BuildingType != BuildingState.Process || main.CurrentBuilding is not { } building)
        {
            return;
        }
        if (config.Crystals < building.crystalBoost)
        {
            main.navigation.TimerBoostPopupOff();
            return;
        }
        main.soundManager.BuildingComplete();
        config.BuildingType = BuildingState.Complete;
        config.Crystals -= building.crystalBoost;
        config.Save();
        main.localizationMain.TopPanelChangeCountCrystalsText();
        main.navigation.TimerBoostPopupOff();
        main.MapInit();
        main.PlayFinishParticles(building);
    }

    /// <summary>
    /// Once a second: the time bars and the countdown from the seconds left, then the time read again
    /// from the clock. The first check runs as the timer starts, so a construction already over ends at once.
    /// </summary>
    public static IEnumerator<Wait> Timer(Main main)
    {
        var config = main.baseConfig;
        var localization = main.localizationMain;
        while (main.CurrentBuilding is { } building)
        {
            var left = building.leftTime;
            if (left <= 0)
            {
                if (config.BuildingType == BuildingState.Process)
                {
                    Finish(main, building);
                }
                yield break;
            }
            var share = (float)left / building.totalTime;
            main.timerPictoIndicate.fillAmount = share;
            main.timerPopupIndicate.fillAmount = share;
            localization.timeLeftText.text = localization.DurationOf(left);
            yield return Wait.Seconds(1f);
            building.leftTime -= 1;
            main.BuildingPopupInit();
        }
    }

    private static void Finish(Main main, Building building)
    {
        var config = main.baseConfig;
        var localization = main.localizationMain;
        main.soundManager.BuildingComplete();
        localization.timeLeftText.text = localization.DurationOf(0);
        if (main.timerBoostPopup.IsOpen)
        {
            main.navigation.TimerBoostPopupOff();
        }
        config.BuildingType = BuildingState.Complete;
        config.Save();
        main.MapInit();
        main.PlayFinishParticles(building);
    }
}
