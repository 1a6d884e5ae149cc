/*
 * Checks that loading content rejects damaged map files with an error precise enough to find the
 * mistake. Each row of Broken supplies one edit, which is applied to a copy of the content before
 * GameContent.Load reads it. The exception must then carry the expected file, field and wording.
 */
using HiddenIsles.Game.Content;
using HiddenIsles.Game.Tests.Content;

namespace HiddenIsles.Game.Tests.Map;

/// <summary>The map's two files broken the ways a hand edit breaks them: start-up names the file and the field.</summary>
public sealed class BrokenMapContentTests : IDisposable
{
    private const string Islands = MapIslands.File;
    private const string Buildings = MapBuildings.File;

    /// <summary>
    /// xUnit creates a new instance of the class for each row, so every case damages its own copy
    /// and Dispose removes it afterwards.
    /// </summary>
    private readonly ContentCopy _copy = new();

    public void Dispose() => _copy.Dispose();

    /// <summary>
    /// Columns are a label, the edit, then the expected file, field and part of the message. A
    /// missing file is reported at "$", the root. Islands count from 1, so islands[1] must be
    /// number 2, while buildings count from 0, so buildings[5] must be 5.
    /// </summary>
    public static TheoryData<string, Action<ContentCopy>, string, string, string> Broken() => new()
    {
        { "islands missing", c => c.Delete(Islands), Islands, "$", "is missing" },
        { "sea not a colour", c => c.Edit(Islands, i => i["sea"] = "blue"), Islands, "sea", "must be a colour" },
        { "an island left out", c => c.Edit(Islands, i => i["islands"]!.AsArray().RemoveAt(2)), Islands, "islands", "needs the three islands" },
        { "islands out of order", c => c.Edit(Islands, i => i["islands"]![1]!["number"] = 3), Islands, "islands[1].number", "must be 2" },
        { "tile not on disk", c => c.Edit(Islands, i => i["islands"]![0]!["tiles"]![2]!["texture"] = "art/islands/gone.png"), Islands,
            "islands[0].tiles[2].texture", "does not exist" },
        { "buildings missing", c => c.Delete(Buildings), Buildings, "$", "is missing" },
        { "building out of its place", c => c.Edit(Buildings, b => b["buildings"]![5]!["buildingNumber"] = 6), Buildings,
            "buildings[5].buildingNumber", "must be 5" },
        { "unknown kind", c => c.Edit(Buildings, b => b["buildings"]![3]!["kind"] = "Glass"), Buildings, "buildings[3].kind", "must be one of" },
        { "look not on disk", c => c.Edit(Buildings, b => b["buildings"]![2]!["process"] = "art/buildings/gone.png"), Buildings,
            "buildings[2].process", "does not exist" },
        { "building off its island", c => c.Edit(Buildings, b => b["buildings"]![10]!["x"] = 9.5), Buildings, "buildings[10].x", "off island 1" },
        { "building above the camera", c => c.Edit(Buildings, b => b["buildings"]![10]!["y"] = 60), Buildings, "buildings[10].y",
            "outside the camera's heights" },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void A_broken_map_file_stops_start_up_naming_file_and_field(string broken, Action<ContentCopy> breakIt, string file,
        string field, string says)
    {
        breakIt(_copy);

        var e = Assert.Throws<ContentException>(() => GameContent.Load(_copy.Root));

        // File and field are compared as a pair, and the label in the failure message tells which
        // row went wrong.
        Assert.True((e.File, e.Field) == (file, field), $"{broken}: {e.Message}");
        Assert.Contains(says, e.Message, StringComparison.Ordinal);
    }
}
