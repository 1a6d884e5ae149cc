using HiddenIsles.Game.State;

namespace HiddenIsles.Game.Map;

/// <summary>
/// The finished icon: the building's stars fly to the star counter, the next building becomes current,
/// and the last building of an island carries the player on to the next one.
/// </summary>
public static class BuildingClaim
{
    public static void Claim(Main main)
    {
        var config = main.baseConfig;
        // Taps are swallowed from here on, but a second tap in the same frame must not pay twice.
        if (config.BuildingType != BuildingState.Complete || main.CurrentBuilding is not { } building)
        {
            return;
        }
        main.soundManager.BuildingRewardClaim();
        main.FlyStarReward(building);
        main.soundManager.RewardChime();
        if (config.BuildingNumber == 0)
        {
            main.tutorialPause = true;
            main.hand.SetActive(false);
        }
        main.raycastTransparentBg.SetActive(true);
        main.indicateAnim.gameObject.SetActive(false);
        if (building.buildingType == BuildingType.Build)
        {
            main.AchievementHouseBuilt();
        }
        config.Stars += building.starCountReward;
        config.BuildingType = BuildingState.Broken;
        // It still sees the building just claimed.
        main.IslandChange();
        config.BuildingNumber += 1;
        config.Save();
        main.localizationMain.TopPanelChangeCountStarsText();
        main.MapInit();
    }
}
