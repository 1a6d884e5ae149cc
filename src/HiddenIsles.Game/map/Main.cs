using HiddenIsles.Engine.Objects;
using HiddenIsles.Game.Scenes;
using HiddenIsles.Game.State;

namespace HiddenIsles.Game.Map;

/// <summary>
/// The map scene's hub controller. It reads the save when it is created, before any scene start, so
/// every start of the map sees the progress as saved. Until the islands are built the map goes
/// straight on to the player's level.
/// </summary>
public class Main : Component, IAwake, IStart
{
    public BaseConfig baseConfig = null!;

    public void Awake() => LoadProgress();

    public void Start() => GameSetup.StartLevel(Application, baseConfig);

    /// <summary>The save file into the progress values, then the lists grown to the current totals.</summary>
    public void LoadProgress()
    {
        baseConfig.Load();
        NewDataAdding();
    }

    /// <summary>
    /// Grows the saved lists to the current totals after an update raised them: new entries start at 0
    /// (achievements, collection sets) or locked (map puzzle squares). No list is ever shortened, and
    /// nothing is saved here: the grown lists reach the file with the next save.
    /// </summary>
    public void NewDataAdding()
    {
        // Each list grows on its own count, so a save whose two achievement lists differ in length
        // still ends with both long enough for every achievement row.
        GrowTo(baseConfig.AchievementsCurrentValue, baseConfig.totalCountAchievements, 0);
        GrowTo(baseConfig.AchievementsGrade, baseConfig.totalCountAchievements, 0);
        GrowTo(baseConfig.MapPuzzleButtonsLock, baseConfig.totalMapPuzzleLocks, true);
        // New locations bring new collection sets; without entries for them the collection would
        // index past the end of the lists.
        GrowTo(baseConfig.CollectionUnlockItems, baseConfig.totalCountLocations, 0);
        GrowTo(baseConfig.CollectionRewardClaimed, baseConfig.totalCountLocations, false);
    }

    private static void GrowTo<T>(List<T> list, int count, T value)
    {
        while (list.Count < count)
        {
            list.Add(value);
        }
    }
}
