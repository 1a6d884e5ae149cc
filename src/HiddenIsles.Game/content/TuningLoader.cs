using System.Text.Json;
using HiddenIsles.Game.State;

namespace HiddenIsles.Game.Content;

/// <summary>
/// Fills the designers' tuning values of <see cref="BaseConfig"/> from assets/content/tuning.json and
/// refuses values the rules cannot run with (divisors of 0, empty tables, a chest that can never be found).
/// </summary>
public static class TuningLoader
{
    public static string DefaultPath => Path.Combine(AppContext.BaseDirectory, "assets", "content", "tuning.json");

    /// <exception cref="TuningException">The file is missing, malformed or out of range; the message names the file and field.</exception>
    public static void Load(BaseConfig config, string path)
    {
        using var document = ContentJson.Parse(path, "Tuning file", (message, e) => new TuningException(message, e));
        if (document.RootElement.ValueKind != JsonValueKind.Object)
        {
            throw new TuningException($"Tuning file {path}: must hold one object of named values.");
        }
        var t = new TuningReader(path, document.RootElement);

        config.shopHintCount1 = t.Int("shopHintCount1", min: 0);
        config.totalMapPuzzleLocks = t.Int("totalMapPuzzleLocks", min: 1);
        // Rows 0 to 6 have fixed meanings that the level, the map and the wheel raise.
        config.totalCountAchievements = t.Int("totalCountAchievements", min: 7);
        config.totalGradeAchievements = t.Int("totalGradeAchievements", min: 1);
        config.totalCountLocations = t.Int("totalCountLocations", min: 1);
        config.startCountStars = t.Int("startCountStars", min: 0);
        config.startCountCoins = t.Int("startCountCoins", min: 0);
        config.startCountCrystals = t.Int("startCountCrystals", min: 0);
        config.startCountHints = t.Int("startCountHints", min: 0);
        config.startCountKeys = t.Int("startCountKeys", min: 0);
        config.keysCoinsRate = t.Int("keysCoinsRate", min: 1);
        config.chestReward = t.Int("chestReward", min: 0);
        config.timeCrystalsRate = t.Int("timeCrystalsRate", min: 1);
        config.resetBonusTime = t.Seconds("resetBonusTime");
        config.maxBonus = t.Int("maxBonus", min: 1);
        config.scoreCoinsDivider = t.Int("scoreCoinsDivider", min: 1);
        config.objectTime = t.Int("objectTime", min: 0);
        config.hogObjectScore = t.Int("hogObjectScore", min: 0);
        config.secondScore = t.Int("secondScore", min: 0);
        config.missClickMax = t.Int("missClickMax", min: 1);
        config.missClickTime = t.Seconds("missClickTime");
        config.dailyRewardStarCost = t.Int("dailyRewardStarCost", min: 0);
        config.dailyRewardTime = t.Int("dailyRewardTime", min: 1);
        config.collectionScore = t.Ints("collectionScore", minCount: 1, min: 1);
        config.hogObjectsCount = t.Ints("hogObjectsCount", minCount: 1, min: 1);
        config.hogObjectsCountLevelStep = t.Int("hogObjectsCountLevelStep", min: 1);
        config.dailyRewardItemChance = t.Ints("dailyRewardItemChance", minCount: 1, min: 0);
        config.mapPuzzleFindChance = t.Ints("mapPuzzleFindChance", minCount: config.totalMapPuzzleLocks, min: 0, max: 100);
        config.secondsByCoins = t.Int("secondsByCoins", min: 0);
        t.RejectUnknownFields();

        // Five items to a set, one set per location.
        if (config.collectionScore.Length > 5 * config.totalCountLocations)
        {
            throw t.Error("collectionScore", $"has {config.collectionScore.Length} items, more than the {5 * config.totalCountLocations} that {config.totalCountLocations} sets of five hold.");
        }
        // Every draw from 1 to 99 must land on a prize.
        if (config.dailyRewardItemChance.Sum() < 99)
        {
            throw t.Error("dailyRewardItemChance", $"weights must add up to at least 99, found {config.dailyRewardItemChance.Sum()}.");
        }
        // Otherwise a puzzle whose squares are all open without the chest could never end.
        if (config.mapPuzzleFindChance.Take(config.totalMapPuzzleLocks).Max() < 99)
        {
            throw t.Error("mapPuzzleFindChance", $"must reach 99 within its first {config.totalMapPuzzleLocks} entries (one per square).");
        }
    }
}
