/*
 * Checks which values a save holds and which it does not: the starting values, a full round trip
 * through a restart, a reset, the state that only passes between scenes, and the backup. Most
 * tests set values on the config, save, and then either restart the game or read the file
 * directly. The clock is a fake that moves only when told to, so dates can be compared exactly.
 * Dates are also checked by their raw bits, because DateTime equality compares ticks and ignores
 * the kind.
 */
using HiddenIsles.Engine.Headless;
using HiddenIsles.Game.Content;

namespace HiddenIsles.Save.Tests;

using HiddenIsles.Game.State;

public class ProgressTests
{
    [Fact]
    public void A_first_start_writes_the_starting_values_at_once()
    {
        using var folder = new TempDataFolder();
        var clock = new FakeClock(TestGame.Start);
        var config = new BaseConfig(clock, folder, new MemoryLog());
        // The tuning has to go in before Load: with no file there, Load itself writes the first
        // save, and its counts come from the config's startCount values.
        ShippedTuning.Value.ApplyTo(config);

        config.Load();

        var path = Path.Combine(folder.Path, "MySaveData.dat");
        Assert.True(File.Exists(path));
        // Read back from the file, not from the config, since values that exist only in memory
        // would not prove a write.
        var saved = SaveFile.Read(path, new DataSave(), out _);
        Assert.Equal((config.startCountCoins, config.startCountCrystals, config.startCountHints, config.startCountStars, config.startCountKeys),
            (saved.coins, saved.crystals, saved.hints, saved.stars, saved.keys));
        Assert.Equal((1, false, true, true, true, "broken"), (saved.level, saved.rate, saved.sound, saved.music, saved.firstOpen, saved.buildingType));
        Assert.Equal(TestGame.Start, saved.savedDateTime);
        Assert.Equal(TestGame.Start.AddDays(-3), saved.startDailyReward);
        // Zero raw bits mean zero ticks and an unspecified kind; comparing with default would
        // check the ticks alone.
        Assert.Equal(0UL, DateTimeBits.ToRaw(saved.startBuilding));
        // The kind sits in the top two bits of the raw value, and 2 is local time.
        Assert.Equal(2, DateTimeBits.KindBits(saved.savedDateTime));
        // Comparing sequences checks the lengths too: 27 collections, 7 achievements and 9 puzzle
        // buttons.
        Assert.Equal(Enumerable.Repeat(false, 27), saved.collectionRewardClaimed);
        Assert.Equal(Enumerable.Repeat(0, 27), saved.collectionUnlockItems);
        Assert.Equal(Enumerable.Repeat(0, 7), saved.achievementsGrade);
        Assert.Equal(Enumerable.Repeat(0, 7), saved.achievementsCurrentValue);
        Assert.Equal(Enumerable.Repeat(true, 9), saved.mapPuzzleButtonsLock);
        Assert.Equal((0, 0, 0, 0, 0, 0, false), (saved.buildingNumber, saved.chestIndex, saved.mapPuzzleButtonsCountUnlock,
            saved.collectionItem, saved.currentCollectionScore, saved.mapPuzzleIndex, saved.chestFound));
    }

    [Fact]
    public void A_reset_keeps_the_construction_start_and_restarts_everything_else()
    {
        using var game = new TestGame();
        game.StartMap();
        var started = TestGame.Start.AddHours(5);
        game.Config.StartBuilding = started;
        game.Config.Coins = 999;
        game.Config.AchievementsGrade[3] = 2;
        game.Clock.Advance(TimeSpan.FromDays(1));

        game.Config.ResetData();

        Assert.Equal(started, game.Config.StartBuilding);
        Assert.Equal(game.Config.startCountCoins, game.Config.Coins);
        Assert.Equal(0, game.Config.AchievementsGrade[3]);
        // The reset puts the daily reward three days before the current time, as a first start
        // does. The clock has moved on one day, so the result is Start + 1 - 3, two days before
        // Start.
        Assert.Equal(TestGame.Start.AddDays(-2), game.Config.StartDailyReward);
    }

    [Fact]
    public void Every_progress_value_comes_back_after_a_restart()
    {
        using var game = new TestGame();
        game.StartMap();
        var c = game.Config;
        (c.Coins, c.Crystals, c.Hints, c.Stars, c.Keys, c.Level) = (4_321, 77, 9, 13, 3, 212);
        (c.Rate, c.Sound, c.Music, c.FirstOpen) = (true, false, false, false);
        // Kind bits of 3 mark a local time in the repeated hour when daylight saving ends.
        // DateTimeKind has no value for it, so SpecifyKind could not make this date.
        c.SavedDateTime = DateTimeBits.FromParts(TestGame.Start.Ticks, DateTimeBits.LocalAmbiguousDst);
        c.StartDailyReward = DateTime.SpecifyKind(TestGame.Start.AddHours(-7), DateTimeKind.Utc);
        c.StartBuilding = DateTime.SpecifyKind(TestGame.Start.AddMinutes(-3), DateTimeKind.Unspecified);
        (c.BuildingType, c.BuildingNumber, c.CollectionItem, c.CurrentCollectionScore) = ("process", 31, 77, 850);
        (c.MapPuzzleIndex, c.ChestFound, c.MapPuzzleButtonsCountUnlock, c.ChestIndex) = (4, true, 6, 5);
        // One entry in each list moves away from its first-start value, so a list that came back
        // with starting values would show. Index 6 of the grades and 8 of the locks are the last
        // ones.
        c.CollectionRewardClaimed[3] = true;
        c.CollectionUnlockItems[15] = 5;
        c.AchievementsGrade[6] = 4;
        c.AchievementsCurrentValue[0] = 1_900;
        c.MapPuzzleButtonsLock[8] = false;
        // The text is built by reflection over the public properties, so one added later is
        // compared without a change here. Dates go in as raw bits, which keeps their kind in the
        // comparison.
        var before = Progress(c);
        c.Save();

        game.Restart();
        game.StartMap();

        Assert.Equal(before, Progress(game.Config));
        // Checked against fixed values as well, since two equal texts would not show a kind that
        // was already lost when the property was set.
        Assert.Equal(3, DateTimeBits.KindBits(game.Config.SavedDateTime));
        Assert.Equal(DateTimeKind.Utc, game.Config.StartDailyReward.Kind);
        Assert.Equal(DateTimeKind.Unspecified, game.Config.StartBuilding.Kind);
    }

    [Fact]
    public void Run_state_passes_between_scenes_but_is_never_saved()
    {
        using var game = new TestGame();
        game.StartMap();
        (game.Config.hogExit, game.Config.currentLevel, game.Config.buildingSeconds, game.Config.buildingCoins) = ("collection", 12, 300, 450);
        game.Config.Save();

        game.Restart();
        game.StartMap();

        // After the restart these hold what a new config starts with, although Save ran while they
        // were set.
        Assert.Equal(("none", 0, 0, 0, false), (game.Config.hogExit, game.Config.currentLevel, game.Config.buildingSeconds,
            game.Config.buildingCoins, game.Config.gameFocusOff));
    }

    [Fact]
    public void Before_any_load_the_values_are_the_construction_values()
    {
        using var folder = new TempDataFolder();
        var config = new BaseConfig(new FakeClock(TestGame.Start), folder, new MemoryLog());

        // Nothing has called Load, so not even the starting values are in place: the level is 0
        // and not 1, and the lists are empty.
        Assert.Equal(("none", 0, 0, null), (config.hogExit, config.Coins, config.Level, config.BuildingType));
        Assert.Empty(config.collectionScore);
        Assert.Empty(config.MapPuzzleButtonsLock);
        Assert.Equal(default, config.StartBuilding);
        Assert.False(config.Sound);
    }

    [Fact]
    public void Each_save_keeps_the_one_before_as_the_backup()
    {
        using var game = new TestGame();
        game.StartMap();
        game.Config.Coins = 500;
        game.Config.Save();
        game.Config.Coins = 600;
        game.Config.Save();

        Assert.Equal(600, SaveFile.Read(game.SavePath, new DataSave(), out _).coins);
        Assert.Equal(500, SaveFile.Read(game.BackupPath, new DataSave(), out _).coins);
        Assert.Equal(["MySaveData.dat", "MySaveData.dat.bak"], game.Files);
    }

    // Every public progress property, as text, lists included.
    private static string Progress(BaseConfig config) => string.Join("\n", typeof(BaseConfig).GetProperties()
        .Select(p => (p.Name, Value: p.GetValue(config)))
        .Select(p => p.Name + "=" + p.Value switch
        {
            System.Collections.IEnumerable list and not string => string.Join(",", list.Cast<object>()),
            DateTime date => DateTimeBits.ToRaw(date).ToString("X"),
            var value => value?.ToString() ?? "<null>",
        }));
}
