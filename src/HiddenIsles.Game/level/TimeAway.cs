using HiddenIsles.Game.State;

namespace HiddenIsles.Game.Level;

/// <summary>
/// Time spent away from the game: a pause records the clock (nothing is saved), and the return takes the
/// whole seconds away off the building under construction. The level's own countdowns run on play time
/// and are not touched.
/// </summary>
public sealed class TimeAway(HogMain hogMain, BuildingCountdown buildingCountdown)
{
    private int _secondsDifference;
    private DateTime _nowDateTime;

    /// <summary>Whole seconds away measured at the last return.</summary>
    public int SecondsDifference => _secondsDifference;

    public void OnApplicationPause()
    {
        hogMain.baseConfig.gameFocusOff = true;
        hogMain.baseConfig.SavedDateTime = hogMain.Platform.Clock.Now;
    }

    public void OnApplicationFocus()
    {
        if (!hogMain.baseConfig.gameFocusOff)
        {
            return;
        }
        hogMain.baseConfig.gameFocusOff = false;
        hogMain.StopAllSequences();
        LastGameMinutesPassed();
    }

    private void LastGameMinutesPassed()
    {
        var config = hogMain.baseConfig;
        _nowDateTime = hogMain.Platform.Clock.Now;
        _secondsDifference = (int)((_nowDateTime.Ticks - config.SavedDateTime.Ticks) / TimeSpan.TicksPerSecond);
        if (config.BuildingType != BuildingState.Process)
        {
            return;
        }
        if (config.buildingSeconds - _secondsDifference > 0)
        {
            config.buildingSeconds -= _secondsDifference;
            buildingCountdown.Restart();
        }
        else
        {
            config.buildingSeconds = 0;
        }
    }
}
