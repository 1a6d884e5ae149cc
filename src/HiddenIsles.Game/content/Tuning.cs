using HiddenIsles.Game.Level;
using HiddenIsles.Game.State;

namespace HiddenIsles.Game.Content;

/// <summary>
/// The designers' tuning values from assets/content/tuning.json, named as in <see cref="BaseConfig"/>,
/// which receives them through <see cref="ApplyTo"/>. Values the rules cannot run with are refused:
/// divisors of 0, empty tables, a level that lists fewer objects than the panel has slots, a chest that
/// can never be found.
/// </summary>
public sealed record Tuning : IContentRecord
{
    public const string File = "content/tuning.json";

    public required int ShopHintCount1 { get; init; }
    public required int TotalMapPuzzleLocks { get; init; }
    public required int TotalCountAchievements { get; init; }
    public required int TotalGradeAchievements { get; init; }
    public required int TotalCountLocations { get; init; }
    public required int StartCountStars { get; init; }
    public required int StartCountCoins { get; init; }
    public required int StartCountCrystals { get; init; }
    public required int StartCountHints { get; init; }
    public required int StartCountKeys { get; init; }
    public required int KeysCoinsRate { get; init; }
    public required int ChestReward { get; init; }
    public required int TimeCrystalsRate { get; init; }
    public required float ResetBonusTime { get; init; }
    public required int MaxBonus { get; init; }
    public required int ScoreCoinsDivider { get; init; }
    public required int ObjectTime { get; init; }
    public required int HogObjectScore { get; init; }
    public required int SecondScore { get; init; }
    public required int MissClickMax { get; init; }
    public required float MissClickTime { get; init; }
    public required int DailyRewardStarCost { get; init; }
    public required int DailyRewardTime { get; init; }
    public required IReadOnlyList<int> CollectionScore { get; init; }
    public required IReadOnlyList<int> HogObjectsCount { get; init; }
    public required int HogObjectsCountLevelStep { get; init; }
    public required IReadOnlyList<int> DailyRewardItemChance { get; init; }
    public required IReadOnlyList<int> MapPuzzleFindChance { get; init; }
    public required int SecondsByCoins { get; init; }

    /// <summary>Copies every value into <paramref name="config"/>; the tables are copied, so a changed config leaves these alone.</summary>
    public void ApplyTo(BaseConfig config)
    {
        config.shopHintCount1 = ShopHintCount1;
        config.totalMapPuzzleLocks = TotalMapPuzzleLocks;
        config.totalCountAchievements = TotalCountAchievements;
        config.totalGradeAchievements = TotalGradeAchievements;
        config.totalCountLocations = TotalCountLocations;
        config.startCountStars = StartCountStars;
        config.startCountCoins = StartCountCoins;
        config.startCountCrystals = StartCountCrystals;
        config.startCountHints = StartCountHints;
        config.startCountKeys = StartCountKeys;
        config.keysCoinsRate = KeysCoinsRate;
        config.chestReward = ChestReward;
        config.timeCrystalsRate = TimeCrystalsRate;
        config.resetBonusTime = ResetBonusTime;
        config.maxBonus = MaxBonus;
        config.scoreCoinsDivider = ScoreCoinsDivider;
        config.objectTime = ObjectTime;
        config.hogObjectScore = HogObjectScore;
        config.secondScore = SecondScore;
        config.missClickMax = MissClickMax;
        config.missClickTime = MissClickTime;
        config.dailyRewardStarCost = DailyRewardStarCost;
        config.dailyRewardTime = DailyRewardTime;
        config.collectionScore = [.. CollectionScore];
        config.hogObjectsCount = [.. HogObjectsCount];
        config.hogObjectsCountLevelStep = HogObjectsCountLevelStep;
        config.dailyRewardItemChance = [.. DailyRewardItemChance];
        config.mapPuzzleFindChance = [.. MapPuzzleFindChance];
        config.secondsByCoins = SecondsByCoins;
    }

    public void Check(ContentCheck check)
    {
        check.AtLeast("shopHintCount1", ShopHintCount1, 0);
        check.AtLeast("totalMapPuzzleLocks", TotalMapPuzzleLocks, 1);
        // The level, the map and the wheel raise rows with fixed meanings.
        check.AtLeast("totalCountAchievements", TotalCountAchievements, AchievementRow.Count);
        check.AtLeast("totalGradeAchievements", TotalGradeAchievements, 1);
        // It divides the level number.
        check.AtLeast("totalCountLocations", TotalCountLocations, 1);
        check.AtLeast("startCountStars", StartCountStars, 0);
        check.AtLeast("startCountCoins", StartCountCoins, 0);
        check.AtLeast("startCountCrystals", StartCountCrystals, 0);
        check.AtLeast("startCountHints", StartCountHints, 0);
        check.AtLeast("startCountKeys", StartCountKeys, 0);
        check.AtLeast("keysCoinsRate", KeysCoinsRate, 1);
        check.AtLeast("chestReward", ChestReward, 0);
        check.AtLeast("timeCrystalsRate", TimeCrystalsRate, 1);
        // It divides the bonus bar's fill.
        check.Positive("resetBonusTime", ResetBonusTime);
        check.AtLeast("maxBonus", MaxBonus, 1);
        check.AtLeast("scoreCoinsDivider", ScoreCoinsDivider, 1);
        check.AtLeast("objectTime", ObjectTime, 0);
        check.AtLeast("hogObjectScore", HogObjectScore, 0);
        check.AtLeast("secondScore", SecondScore, 0);
        check.AtLeast("missClickMax", MissClickMax, 1);
        check.Positive("missClickTime", MissClickTime);
        check.AtLeast("dailyRewardStarCost", DailyRewardStarCost, 0);
        check.AtLeast("dailyRewardTime", DailyRewardTime, 1);

        check.Entries("collectionScore", CollectionScore.Count, 1);
        check.EachAtLeast("collectionScore", CollectionScore, 1);
        check.That(CollectionScore.Count <= CollectionSet.ItemsPerSet * TotalCountLocations, "collectionScore",
            $"has {CollectionScore.Count} items, more than the {CollectionSet.ItemsPerSet * TotalCountLocations} that "
            + $"{TotalCountLocations} sets of {CollectionSet.ItemsPerSet} hold.");

        // The first draw fills every slot of the panel; with fewer objects the level would end with slots still listed.
        check.Entries("hogObjectsCount", HogObjectsCount.Count, 1);
        check.EachAtLeast("hogObjectsCount", HogObjectsCount, ObjectPanelView.SlotCount);
        check.AtLeast("hogObjectsCountLevelStep", HogObjectsCountLevelStep, 1);

        check.Entries("dailyRewardItemChance", DailyRewardItemChance.Count, 1);
        check.EachAtLeast("dailyRewardItemChance", DailyRewardItemChance, 0);
        // Every draw from 1 to 99 must land on a prize.
        check.That(DailyRewardItemChance.Sum() >= 99, "dailyRewardItemChance",
            $"weights must add up to at least 99, found {DailyRewardItemChance.Sum()}.");

        check.Entries("mapPuzzleFindChance", MapPuzzleFindChance.Count, TotalMapPuzzleLocks);
        check.EachWithin("mapPuzzleFindChance", MapPuzzleFindChance, 0, 100);
        // Otherwise a puzzle whose squares are all open without the chest could never end.
        check.That(MapPuzzleFindChance.Take(TotalMapPuzzleLocks).Max() >= 99, "mapPuzzleFindChance",
            $"must reach 99 within its first {TotalMapPuzzleLocks} entries (one per square).");
        check.AtLeast("secondsByCoins", SecondsByCoins, 0);
    }
}
