using HiddenIsles.Game.State;

namespace HiddenIsles.Game.Level;

/// <summary>
/// Prepares the location the map asked for: its object count and time budget from the level step, the
/// score and its bounds, a closed miss-click window and the first objects drawn. Also run when the next
/// level lies in the same scene.
/// </summary>
public sealed class LevelSetup(HogMain hogMain, MissClickWindow missClickWindow)
{
    private int _levelItemIndex;

    /// <summary>The level step that picked the object count of the current level.</summary>
    public int LevelItemIndex => _levelItemIndex;

    public void CurrentLocationInit()
    {
        var config = hogMain.baseConfig;
        hogMain.levelDrag.InitializeDrag();
        hogMain.pageType = PageType.Hog;
        hogMain.locations.SetActive(true);

        hogMain.hogLocalization.TopPanelChangeCountCoinsText();
        hogMain.hogLocalization.TopPanelChangeCountCrystalsText();
        hogMain.hogLocalization.HintButtonText();

        hogMain.winScreen.Hide();
        hogMain.levelCompleteAnim.gameObject.SetActive(false);

        var location = FindLocation(config.currentLevel);
        if (location != null)
        {
            hogMain.score = 0;
            _levelItemIndex = config.Level / config.hogObjectsCountLevelStep;
            var counts = config.hogObjectsCount;
            var count = _levelItemIndex < counts.Length ? counts[_levelItemIndex] : counts[^1];
            location.itemCountGenerate = count;
            location.itemCountFind = count;
            location.timeLeft = count * config.objectTime;
            hogMain.locationCountItems = count;

            missClickWindow.Close();
            hogMain.currentLocation = location;
            ScoreBounds(count);

            location.gameObject.SetActive(true);
            location.RestartLevel();
            hogMain.levelFeedback.Opening(location.levelNumber, count);
        }
        if (hogMain.loader.ActiveSelf)
        {
            hogMain.loader.SetActive(false);
        }
    }

    private CurrentLocation? FindLocation(int levelNumber)
    {
        var all = hogMain.currentLocations;
        for (var i = 0; i < all.Length; i++)
        {
            if (all[i].levelNumber == levelNumber)
            {
                return all[i];
            }
        }
        return null;
    }

    /// <summary>Best score: every find inside the bonus time and the whole time budget left; worst: no bonus, no time left.</summary>
    private void ScoreBounds(int count)
    {
        var config = hogMain.baseConfig;
        var sum = 0f;
        var multiplier = 1;
        for (var i = 1; i <= count; i++)
        {
            sum += config.hogObjectScore * multiplier;
            if (multiplier < config.maxBonus)
            {
                multiplier++;
            }
        }
        hogMain.maxScore = sum + count * config.objectTime * config.secondScore;
        hogMain.minScore = count * config.hogObjectScore;
    }
}
