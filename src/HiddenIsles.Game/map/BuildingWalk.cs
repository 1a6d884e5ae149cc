/*
 * Redraws the map from baseConfig whenever Main.MapInit is called: at scene start and after a
 * building is started, finished or claimed. Run first lifts the tap cover and hides the icons,
 * then compares each index with BuildingNumber and leaves the equal one to ShowCurrent. Callers
 * must therefore update the progress before calling.
 */
using HiddenIsles.Game.State;

namespace HiddenIsles.Game.Map;

/// <summary>
/// Builds the map from the progress: buildings before the current one finished, after it ruins, the
/// current one in its own state with the indicator on it showing the one icon of that state.
/// </summary>
public static class BuildingWalk
{
    public static void Run(Main main)
    {
        var config = main.baseConfig;
        main.raycastTransparentBg.SetActive(false);
        if (!config.FirstOpen)
        {
            main.indicateAnim.gameObject.SetActive(true);
        }
        main.indicateAnim.Play();
        BuildingIndicator.HideAll(main);

        var current = config.BuildingNumber;
        if (current < main.buildingObj.Length)
        {
            for (var i = 0; i < main.buildingObj.Length; i++)
            {
                var building = main.buildingObj[i];
                if (i < current)
                {
                    building.CompleteBuild();
                }
                else if (i > current)
                {
                    building.BrokenBuild();
                }
                else
                {
                    ShowCurrent(main, building);
                }
            }
        }

        // This comes after the loop because PlaceHand measures from the indicator, which
        // ShowCurrent has just moved.
        if (current == 0 && !config.FirstOpen)
        {
            BuildingIndicator.PlaceHand(main);
            main.hand.SetActive(true);
        }
    }

    private static void ShowCurrent(Main main, Building building)
    {
        var config = main.baseConfig;
        BuildingIndicator.PlaceAt(main, building);
        // Run loops on its own copy of the number, so this write cannot shift the pass under way.
        config.BuildingNumber = building.buildingNumber;
        config.Save();
        switch (config.BuildingType)
        {
            case BuildingState.Broken:
                building.BrokenBuild();
                if (!config.FirstOpen)
                {
                    main.ToolIconOf(building.buildingType)?.SetActive(true);
                }
                break;
            case BuildingState.Process:
                building.ProcessBuild();
                main.timerIndicate.SetActive(true);
                break;
            case BuildingState.Complete:
                // A timer left running after a boost would read CurrentBuilding again and carry on
                // with the next building once this one is claimed.
                main.StopBuildingTimer();
                building.CompleteBuild();
                main.completeIndicate.SetActive(true);
                break;
        }
    }
}
