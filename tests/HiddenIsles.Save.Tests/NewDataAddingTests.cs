/*
 * Checks how lists from an older save are brought up to the current totals when the game starts.
 * Tests either write a save with the stock formatter and run StartMap, or set the lists on the
 * config and call NewDataAdding directly. Existing entries must keep their values and places;
 * missing ones are added at the end as 0, as false for claimed rewards, or as true for locked map
 * squares. Growing happens in memory and leaves the file alone.
 */
using HiddenIsles.Save.Tests.Stock;

namespace HiddenIsles.Save.Tests;

using HiddenIsles.Game.State;

public class NewDataAddingTests
{
    [Theory]
    // An update that adds achievements and map squares grows the saved lists, keeping what is there.
    [InlineData(5, 7, 9, 12)]
    // Lowering a total never shortens a saved list.
    [InlineData(7, 5, 12, 9)]
    [InlineData(7, 7, 9, 9)]
    public void Saved_lists_grow_to_the_current_totals_and_never_shrink(int savedAchievements, int totalAchievements, int savedLocks, int totalLocks)
    {
        using var game = new TestGame();
        var save = new DataSave { level = 40, buildingType = "complete" };
        save.achievementsGrade.AddRange(Enumerable.Range(1, savedAchievements));
        save.achievementsCurrentValue.AddRange(Enumerable.Range(100, savedAchievements));
        // Locks alternate from true, so an entry that was overwritten or moved would show up
        // against the added ones, which are all true.
        save.mapPuzzleButtonsLock.AddRange(Enumerable.Range(0, savedLocks).Select(i => i % 2 == 0));
        File.WriteAllBytes(game.SavePath, StockFormatter.Serialize(StockFormatter.ToStock(save)));
        // The totals must be set before StartMap, because the lists grow during it.
        game.Config.totalCountAchievements = totalAchievements;
        game.Config.totalMapPuzzleLocks = totalLocks;

        game.StartMap();

        // The longer of the two lengths wins: 5 saved and 7 wanted gives grades 1 to 5 and then
        // two zeros, while 7 saved and 5 wanted keeps all seven.
        var grown = Math.Max(savedAchievements, totalAchievements);
        Assert.Equal(Enumerable.Range(1, savedAchievements).Concat(Enumerable.Repeat(0, grown - savedAchievements)), game.Config.AchievementsGrade);
        Assert.Equal(Enumerable.Range(100, savedAchievements).Concat(Enumerable.Repeat(0, grown - savedAchievements)), game.Config.AchievementsCurrentValue);
        Assert.Equal(save.mapPuzzleButtonsLock.Concat(Enumerable.Repeat(true, Math.Max(0, totalLocks - savedLocks))), game.Config.MapPuzzleButtonsLock);
    }

    [Fact]
    public void A_save_from_before_the_map_puzzle_starts_with_every_square_locked()
    {
        using var game = new TestGame();
        // This older class has no lock list, so all nine locks must come from growing an empty
        // list.
        File.WriteAllBytes(game.SavePath, StockFormatter.Serialize(new OldVersion.DataSave { coins = 321, level = 9 }));

        game.StartMap();

        Assert.Equal(321, game.Config.Coins);
        Assert.Equal(Enumerable.Repeat(true, 9), game.Config.MapPuzzleButtonsLock);
    }

    [Fact]
    public void Achievement_lists_of_different_lengths_both_reach_the_total()
    {
        using var game = new TestGame();
        // One list is already at the total of seven and the other is not, so the length of one
        // cannot decide whether both need growing.
        game.Config.AchievementsCurrentValue = [1, 2, 3, 4, 5, 6, 7];
        game.Config.AchievementsGrade = [1, 1];

        game.Main.NewDataAdding();

        Assert.Equal([1, 1, 0, 0, 0, 0, 0], game.Config.AchievementsGrade);
    }

    [Fact]
    public void New_locations_bring_empty_collection_sets()
    {
        using var game = new TestGame();
        game.Config.CollectionUnlockItems = [5, 3];
        game.Config.CollectionRewardClaimed = [true];

        game.Main.NewDataAdding();

        // Both collection lists reach 27 from different lengths, 2 and 1.
        Assert.Equal(27, game.Config.CollectionUnlockItems.Count);
        Assert.Equal([5, 3, 0], game.Config.CollectionUnlockItems[..3]);
        Assert.Equal([true, false], game.Config.CollectionRewardClaimed[..2]);
        Assert.Equal(27, game.Config.CollectionRewardClaimed.Count);
    }

    [Fact]
    public void Nothing_is_saved_while_growing()
    {
        using var game = new TestGame();
        File.WriteAllBytes(game.SavePath, StockFormatter.Serialize(new OldVersion.DataSave { level = 3 }));
        var before = File.ReadAllBytes(game.SavePath);

        game.StartMap();

        // The grown lists reach the disk with the next Save; until then the older file stays byte
        // for byte the same.
        Assert.Equal(before, File.ReadAllBytes(game.SavePath));
    }
}
