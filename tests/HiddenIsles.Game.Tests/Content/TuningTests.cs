/*
 * Checks the tuning file in two ways: the shipped values have the sizes the game expects, and bad
 * values stop the read with an exact message. The refusal tests take the shipped JSON, alter it,
 * write it to a temporary root and read it with ContentReader. They need the shipped file to be
 * valid, because otherwise an error from another field could appear in place of the expected one.
 */
using System.Text.Json.Nodes;
using HiddenIsles.Game.Content;

namespace HiddenIsles.Game.Tests.Content;

/// <summary>The tuning values the rules cannot run with are refused when the file is read.</summary>
public sealed class TuningTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("hi-tuning-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void The_shipped_tuning_fits_the_game()
    {
        // Loads the whole shipped content on first use, so this test also fails when a content
        // file other than the tuning is refused.
        var tuning = ShippedContent.Value.Tuning;

        Assert.Equal(27, tuning.TotalCountLocations);
        // The two counts belong together: 27 sets of 5 items hold exactly 135 collection scores,
        // the most that this number of locations allows.
        Assert.Equal(135, tuning.CollectionScore.Count);
        Assert.Equal(7, tuning.TotalCountAchievements);
        Assert.Equal(9, tuning.TotalMapPuzzleLocks);
        // Every level lists at least the five panel slots and asks for no more than a location's 30 findable objects.
        Assert.All(tuning.HogObjectsCount, count => Assert.InRange(count, 5, 30));
        Assert.Equal(8, tuning.HogObjectsCount[0]);
        Assert.True(tuning.ResetBonusTime > 0);
    }

    [Theory]
    [InlineData("objectTime", null, "'objectTime', line 1: is missing")]
    [InlineData("objectTime", "\"20\"", "'objectTime', line 2: must be a whole number, found the text \"20\"")]
    [InlineData("objectTime", "20.5", "'objectTime', line 2: must be a whole number, found 20.5")]
    [InlineData("totalCountLocations", "0", "'totalCountLocations', line 2: must be at least 1, found 0")]
    [InlineData("hogObjectsCountLevelStep", "0", "'hogObjectsCountLevelStep', line 2: must be at least 1")]
    [InlineData("scoreCoinsDivider", "0", "'scoreCoinsDivider', line 2: must be at least 1")]
    [InlineData("timeCrystalsRate", "0", "'timeCrystalsRate', line 2: must be at least 1")]
    [InlineData("keysCoinsRate", "0", "'keysCoinsRate', line 2: must be at least 1")]
    [InlineData("totalCountAchievements", "6", "'totalCountAchievements', line 2: must be at least 7")]
    [InlineData("resetBonusTime", "0", "'resetBonusTime', line 2: must be greater than 0")]
    [InlineData("missClickTime", "\"soon\"", "'missClickTime', line 2: must be a number, found the text \"soon\"")]
    [InlineData("hogObjectsCount", "[]", "'hogObjectsCount', line 2: needs at least 1 entries")]
    [InlineData("hogObjectsCount", "8", "'hogObjectsCount', line 2: must be a list")]
    [InlineData("hogObjectsCount", "[8, 4, 9]", "'hogObjectsCount[1]', line 2: must be at least 5, found 4")]
    [InlineData("collectionScore", "[100, 0, 100]", "'collectionScore[1]', line 2: must be at least 1, found 0")]
    [InlineData("collectionScore", "[100, null]", "'collectionScore[1]', line 2: is null")]
    [InlineData("mapPuzzleFindChance", "[10, 20, 30]", "'mapPuzzleFindChance', line 2: needs at least 9 entries, found 3")]
    [InlineData("mapPuzzleFindChance", "[1, 2, 3, 4, 5, 6, 7, 8, 50, 99]", "'mapPuzzleFindChance', line 2: must reach 99 within its first 9 entries")]
    [InlineData("mapPuzzleFindChance", "[1, 2, 3, 4, 5, 6, 7, 8, 101]", "'mapPuzzleFindChance[8]', line 2: must lie between 0 and 100")]
    [InlineData("dailyRewardItemChance", "[50, 30, 10]", "'dailyRewardItemChance', line 2: weights must add up to at least 99, found 90")]
    [InlineData("objectTim", "20", "'objectTim', line 2: is not a field")]
    public void A_bad_value_is_refused_naming_the_field_and_its_line(string field, string? value, string says)
    {
        // The other fields on line 1, the changed one alone on line 2.
        var tuning = JsonNode.Parse(File.ReadAllText(Path.Combine(ShippedContent.AssetsRoot, Tuning.File)))!.AsObject();
        // Without this the field would stand in the text twice. For "objectTim" nothing is
        // removed, so the real fields remain and the unknown name is the only error.
        tuning.Remove(field);
        var text = tuning.ToJsonString();
        if (value is not null)
        {
            // Cuts off the closing brace, adds the field on a new line and closes the object
            // again: {"a":1} becomes {"a":1}, with the comma and the new field put before the
            // brace.
            text = $"{text[..^1]},\n  \"{field}\": {value}\n}}";
        }
        // File.WriteAllText does not create folders, and the temporary root starts empty.
        Directory.CreateDirectory(Path.Combine(_root, "content"));
        File.WriteAllText(Path.Combine(_root, Tuning.File), text);

        var error = Assert.Throws<ContentException>(() => new ContentReader(_root).Read<Tuning>(Tuning.File));

        Assert.StartsWith("assets/content/tuning.json, field ", error.Message, StringComparison.Ordinal);
        // The expected piece holds both field and line, so a correct refusal that points at the
        // wrong line still fails.
        Assert.Contains(says, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void More_collection_items_than_the_sets_hold_are_refused()
    {
        var tuning = JsonNode.Parse(File.ReadAllText(Path.Combine(ShippedContent.AssetsRoot, Tuning.File)))!.AsObject();
        tuning["totalCountLocations"] = 2;
        Directory.CreateDirectory(Path.Combine(_root, "content"));
        File.WriteAllText(Path.Combine(_root, Tuning.File), tuning.ToJsonString());

        var error = Assert.Throws<ContentException>(() => new ContentReader(_root).Read<Tuning>(Tuning.File));

        Assert.Contains("'collectionScore', line 1: has 135 items, more than the 10 that 2 sets of 5 hold", error.Message);
    }
}
