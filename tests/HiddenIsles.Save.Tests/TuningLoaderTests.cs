/*
 * Checks that the shipped tuning file loads with the expected values and that the loader refuses
 * bad files with a message a person can act on. The refusal tests take the shipped JSON, spoil one
 * field, write the result to a temporary folder and load it from there. Starting from a valid file
 * means the spoiled field is the only cause of the error. The private Load helper gives each call
 * a new config.
 */
using System.Text.Json.Nodes;
using HiddenIsles.Engine.Headless;
using HiddenIsles.Game.Content;

namespace HiddenIsles.Save.Tests;

using HiddenIsles.Game.State;

public class TuningLoaderTests : IDisposable
{
    private readonly TempDataFolder _folder = new();

    [Fact]
    public void The_shipped_tuning_fits_the_game()
    {
        var config = Load(TuningLoader.DefaultPath);

        Assert.Equal(27, config.totalCountLocations);
        Assert.Equal(135, config.collectionScore.Length);
        // 135 items are exactly 27 locations with five each, the upper limit that the test on
        // collection items checks.
        Assert.Equal(7, config.totalCountAchievements);
        // Nine locks is also the least number of entries that the mapPuzzleFindChance cases below
        // demand.
        Assert.Equal(9, config.totalMapPuzzleLocks);
        // Every level lists at least the five panel slots and asks for no more than a location's 30 findable objects.
        Assert.All(config.hogObjectsCount, count => Assert.InRange(count, 5, 30));
        Assert.Equal(8, config.hogObjectsCount[0]);
        Assert.True(config.resetBonusTime > 0);
    }

    /// <summary>
    /// The value is JSON text, so 20.5 is a number and "20" in inner quotes is a string, while null
    /// removes the field. In the case with ten chances, 99 stands in tenth place and the first nine
    /// reach only 50, so the list is refused although it does contain 99.
    /// </summary>
    [Theory]
    [InlineData("objectTime", null, "'objectTime': is missing")]
    [InlineData("objectTime", "\"20\"", "'objectTime': must be a whole number, found the text \"20\"")]
    [InlineData("objectTime", "20.5", "'objectTime': must be a whole number")]
    [InlineData("totalCountLocations", "0", "'totalCountLocations': must be at least 1")]
    [InlineData("hogObjectsCountLevelStep", "0", "'hogObjectsCountLevelStep': must be at least 1")]
    [InlineData("scoreCoinsDivider", "0", "'scoreCoinsDivider': must be at least 1")]
    [InlineData("timeCrystalsRate", "0", "'timeCrystalsRate': must be at least 1")]
    [InlineData("keysCoinsRate", "0", "'keysCoinsRate': must be at least 1")]
    [InlineData("totalCountAchievements", "6", "'totalCountAchievements': must be at least 7")]
    [InlineData("resetBonusTime", "0", "'resetBonusTime': must be greater than 0")]
    [InlineData("missClickTime", "\"soon\"", "'missClickTime': must be a number of seconds")]
    [InlineData("hogObjectsCount", "[]", "'hogObjectsCount': needs at least 1 entries")]
    [InlineData("hogObjectsCount", "8", "'hogObjectsCount': must be a list of whole numbers")]
    [InlineData("collectionScore", "[100, 0, 100]", "'collectionScore[1]': must be at least 1, found 0")]
    [InlineData("collectionScore", "[100, null]", "'collectionScore[1]': must be a whole number, found null")]
    [InlineData("mapPuzzleFindChance", "[10, 20, 30]", "'mapPuzzleFindChance': needs at least 9 entries, found 3")]
    [InlineData("mapPuzzleFindChance", "[1, 2, 3, 4, 5, 6, 7, 8, 50, 99]", "'mapPuzzleFindChance': must reach 99 within its first 9 entries")]
    [InlineData("mapPuzzleFindChance", "[1, 2, 3, 4, 5, 6, 7, 8, 101]", "'mapPuzzleFindChance[8]': must lie between 0 and 100")]
    [InlineData("dailyRewardItemChance", "[50, 30, 10]", "'dailyRewardItemChance': weights must add up to at least 99, found 90")]
    [InlineData("objectTim", "20", "'objectTim': is not a tuning value")]
    public void A_bad_value_stops_start_up_naming_the_file_and_the_field(string field, string? value, string says)
    {
        var tuning = JsonNode.Parse(File.ReadAllText(TuningLoader.DefaultPath))!.AsObject();
        // For the misspelt objectTim there is nothing to remove, and the assignment below adds it
        // as an unknown field beside the intact objectTime.
        tuning.Remove(field);
        if (value is not null)
        {
            tuning[field] = JsonNode.Parse(value);
        }
        var path = Path.Combine(_folder.Path, "tuning.json");
        File.WriteAllText(path, tuning.ToJsonString());

        var error = Assert.Throws<TuningException>(() => Load(path));

        // The message has to name the path as well as the field, so that the reader knows which
        // file to open.
        Assert.Contains(path, error.Message);
        Assert.Contains(says, error.Message);
    }

    [Fact]
    public void More_collection_items_than_the_sets_hold_are_refused()
    {
        var tuning = JsonNode.Parse(File.ReadAllText(TuningLoader.DefaultPath))!.AsObject();
        // Only the number of sets shrinks: two sets of five hold 10 items, while the shipped
        // collectionScore still lists 135.
        tuning["totalCountLocations"] = 2;
        var path = Path.Combine(_folder.Path, "tuning.json");
        File.WriteAllText(path, tuning.ToJsonString());

        var error = Assert.Throws<TuningException>(() => Load(path));

        Assert.Contains("'collectionScore': has 135 items, more than the 10 that 2 sets of five hold", error.Message);
    }

    [Theory]
    [InlineData(null, "is missing")]
    [InlineData("{ \"objectTime\": ", "is not valid JSON")]
    [InlineData("[1, 2]", "must hold one object")]
    public void A_missing_or_malformed_file_is_named(string? text, string says)
    {
        var path = Path.Combine(_folder.Path, "tuning.json");
        // A null text means that no file is written. The folder is new for each case, so the path
        // then points at nothing.
        if (text is not null)
        {
            File.WriteAllText(path, text);
        }

        var error = Assert.Throws<TuningException>(() => Load(path));

        Assert.Contains(path, error.Message);
        Assert.Contains(says, error.Message);
    }

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Returns the config only if the loader accepts the file. A TuningException passes through to
    /// Assert.Throws, which accepts that exact type and no subclass. Saved progress is not loaded,
    /// so only the tuning is under test.
    /// </summary>
    private BaseConfig Load(string path)
    {
        var config = new BaseConfig(new FakeClock(TestGame.Start), _folder, new MemoryLog());
        TuningLoader.Load(config, path);
        return config;
    }
}
