using System.Globalization;
using HiddenIsles.Game.Map;
using HiddenIsles.Game.State;

namespace HiddenIsles.Game.Features;

/// <summary>
/// The achievements as the map sees them: the lobby badge counting the rows whose star waits, and the
/// counters the map's features raise (a house built, a chest opened, coins from the wheel), each followed
/// by the refresh its owner asks for. The level raises its own counters; the rows show them at the next map start.
/// </summary>
public sealed class AchievementsBoard(Main main)
{
    /// <summary>The badge shows how many rows wait for their claim, and goes when none does.</summary>
    public void IndicateCountCheck()
    {
        var count = 0;
        foreach (var row in main.achievements)
        {
            if (row.rewardAvailable)
            {
                count++;
            }
        }
        var config = main.baseConfig;
        config.achieventsIndicateCount = count;
        main.localizationMain.achievementsIndicateText.text = count.ToString(CultureInfo.InvariantCulture);
        var badge = main.achievementsIndicate;
        if (count == 0)
        {
            badge.gameObject.SetActive(false);
            return;
        }
        badge.gameObject.SetActive(true);
        badge.Play();
    }

    /// <summary>A finished building of kind Build was claimed: its row and the badge are redrawn.</summary>
    public void HouseBuilt() => RaiseAndShow(AchievementRow.HousesBuilt, 1);

    /// <summary>A map puzzle chest was opened: its row and the badge are redrawn.</summary>
    public void ChestOpened() => RaiseAndShow(AchievementRow.ChestsFound, 1);

    /// <summary>The wheel paid <paramref name="coins"/> coins: only the coins row is redrawn; the badge number follows at the next lobby visit.</summary>
    public void WheelCoinsWon(int coins)
    {
        main.baseConfig.AchievementsCurrentValue[AchievementRow.CoinsGained] += coins;
        main.achievements[AchievementRow.CoinsGained].AchievementInit();
    }

    private void RaiseAndShow(int row, int amount)
    {
        main.baseConfig.AchievementsCurrentValue[row] += amount;
        main.achievements[row].AchievementInit();
        IndicateCountCheck();
    }
}
