/*
 * Breaks the puzzle or wheel content in one way per case and checks that start-up stops with the
 * right file and field. A case edits a ContentCopy, then GameContent.Load reads that whole copy,
 * because several rules compare one file with another. The file that is edited is therefore not
 * always the file that is blamed.
 */
using HiddenIsles.Game.Content;
using HiddenIsles.Game.Tests.Content;

namespace HiddenIsles.Game.Tests.Features;

/// <summary>The puzzle and wheel files broken the ways a hand edit breaks them: start-up names the file and the field.</summary>
public sealed class BrokenFeatureContentTests : IDisposable
{
    private const string Puzzles = MapPuzzles.File;
    private const string Wheel = WheelPrizes.File;

    private readonly ContentCopy _copy = new();

    public void Dispose() => _copy.Dispose();

    /// <summary>
    /// The columns are case name, change, blamed file, blamed field and a piece of the message. A
    /// missing file is reported with the field "$". In the last row a weight is added to the
    /// tuning, but the error falls on the wheel's prizes, which are now fewer than the weights.
    /// </summary>
    public static TheoryData<string, Action<ContentCopy>, string, string, string> Broken() => new()
    {
        { "puzzles missing", c => c.Delete(Puzzles), Puzzles, "$", "is missing" },
        { "a grid the tuning does not have", c => c.Edit(Tuning.File, t =>
            {
                // With 8 locks the chances must reach 99 within the first 8 entries. Index 7 is
                // the eighth, so setting it to 99 keeps the tuning acceptable and lets the load
                // get as far as the puzzle grid.
                t["totalMapPuzzleLocks"] = 8;
                t["mapPuzzleFindChance"]![7] = 99;
            }), Puzzles, "grid", "totalMapPuzzleLocks" },
        { "an island short of a puzzle", c => c.Edit(Puzzles, p => p["islands"]![1]!["puzzles"]!.AsArray().RemoveAt(0)), Puzzles,
            "islands[1].puzzles", "same number" },
        { "a chest short", c => c.Edit(Puzzles, p => p["islands"]![0]!["puzzles"]![2]!["chests"]!.AsArray().RemoveAt(0)), Puzzles,
            "islands[0].puzzles[2].chests", "one chest per square" },
        { "a chest out of its square", c => c.Edit(Puzzles, p => p["islands"]![2]!["puzzles"]![0]!["chests"]![4]!["x"] = 25.0), Puzzles,
            "islands[2].puzzles[0].chests[4]", "outside its square" },
        { "a puzzle moved off the island", c => c.Edit(Puzzles, p => Move(p["islands"]![0]!["puzzles"]![1]!, "x", 8.0)), Puzzles,
            "islands[0].puzzles[1].chests[0]", "off island 1" },
        { "a puzzle moved above the camera", c => c.Edit(Puzzles, p => Move(p["islands"]![1]!["puzzles"]![5]!, "y", 10.0)), Puzzles,
            "islands[1].puzzles[5].chests[0]", "outside the camera's heights" },
        { "picture not on disk", c => c.Edit(Puzzles, p => p["islands"]![0]!["puzzles"]![0]!["picture"] = "art/puzzles/gone.png"), Puzzles,
            "islands[0].puzzles[0].picture", "does not exist" },
        { "wheel missing", c => c.Delete(Wheel), Wheel, "$", "is missing" },
        { "a prize of no kind", c => c.Edit(Wheel, w => w["prizes"]![3]!["nameItem"] = "gems"), Wheel, "prizes[3].nameItem", "must be one of" },
        { "a prize of nothing", c => c.Edit(Wheel, w => w["prizes"]![0]!["itemCount"] = 0), Wheel, "prizes[0].itemCount", "at least 1" },
        { "a segment without a prize", c => c.Edit(Wheel, w => w["prizes"]!.AsArray().RemoveAt(7)), Wheel, "prizes", "one prize per segment" },
        { "more weights than prizes", c => c.Edit(Tuning.File, t => t["dailyRewardItemChance"]!.AsArray().Add(5)), Wheel, "prizes",
            "dailyRewardItemChance" },
    };

    /// <summary>A puzzle and all its chests moved by <paramref name="by"/> along <paramref name="axis"/>.</summary>
    private static void Move(System.Text.Json.Nodes.JsonNode puzzle, string axis, double by)
    {
        puzzle[axis] = puzzle[axis]!.GetValue<double>() + by;
        // Chests hold their own positions, not offsets from the puzzle. Moving them along keeps
        // them inside their squares, so the island or camera check is the one that fails; moving
        // the puzzle alone would trip the square check.
        foreach (var chest in puzzle["chests"]!.AsArray())
        {
            chest![axis] = chest[axis]!.GetValue<double>() + by;
        }
    }

    [Theory]
    [MemberData(nameof(Broken))]
    public void A_broken_puzzle_or_wheel_file_stops_start_up_naming_file_and_field(string broken, Action<ContentCopy> breakIt, string file,
        string field, string says)
    {
        breakIt(_copy);

        // Runs the full load, since reading the puzzle file alone could not compare it with the
        // tuning.
        var e = Assert.Throws<ContentException>(() => GameContent.Load(_copy.Root));

        // Compares file and field as a pair and prints the case name with the full message when
        // either differs.
        Assert.True((e.File, e.Field) == (file, field), $"{broken}: {e.Message}");
        Assert.Contains(says, e.Message, StringComparison.Ordinal);
    }
}
