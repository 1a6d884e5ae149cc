using HiddenIsles.Engine.Timing;
using HiddenIsles.Game.State;

namespace HiddenIsles.Game.Level;

/// <summary>
/// The building on the map keeps being built while a level is played: a second off its time left each
/// second, in memory only. The sequence is the hub's, so a return from a pause stops it with the hub's.
/// </summary>
public sealed class BuildingCountdown(HogMain hogMain)
{
    /// <summary>At scene start, when a building is under construction.</summary>
    public void StartWhileBuilding()
    {
        if (hogMain.baseConfig.BuildingType == BuildingState.Process)
        {
            Restart();
        }
    }

    public void Restart() => hogMain.StartSequence(BuildingTimer());

    private IEnumerator<Wait> BuildingTimer()
    {
        var config = hogMain.baseConfig;
        while (config.buildingSeconds > 0)
        {
            yield return Wait.Seconds(1f);
            config.buildingSeconds -= 1;
        }
    }
}
