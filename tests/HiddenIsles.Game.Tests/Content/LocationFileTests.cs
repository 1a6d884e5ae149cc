/*
 * Checks how one location file is read through ContentReader, from a valid file down to text that
 * is no location at all. A test instance builds a temporary root with the folders and pictures the
 * file refers to, and deletes it in Dispose. The field cases start from the same valid JSON,
 * change one thing in memory, write the result to disk and read it back, so the error can be tied
 * to that one change. The tests share no state, because xUnit creates a new instance for each test
 * and each theory row.
 */
using System.Text.Json.Nodes;
using HiddenIsles.Game.Content;

namespace HiddenIsles.Game.Tests.Content;

/// <summary>Broken location files stop loading with the file, the field and its line named.</summary>
public sealed class LocationFileTests : IDisposable
{
    /// <summary>
    /// Path relative to the content root. ContentException.File carries it in this form, while the
    /// message puts "assets/" in front of it.
    /// </summary>
    private const string File1 = "content/locations/location-01.json";

    private readonly string _root = Directory.CreateTempSubdirectory("hi-locations-").FullName;

    public LocationFileTests()
    {
        Directory.CreateDirectory(Path.Combine(_root, "content", "locations"));
        Directory.CreateDirectory(Path.Combine(_root, "art"));
        // The pictures named in ValidLocation must exist on disk, or the valid case would fail
        // like the missing picture rows. Four bytes are enough here, since the valid file loads
        // with them.
        foreach (var picture in new[] { "bg.png", "cup.png", "key.png", "shadow.png" })
        {
            File.WriteAllBytes(Path.Combine(_root, "art", picture), [0x89, 0x50, 0x4e, 0x47]);
        }
    }

    public void Dispose() => Directory.Delete(_root, recursive: true);

    /// <summary>
    /// Parsed anew on each call, so a change made for one case cannot reach another. The key leaves
    /// out rotation and secondary, the decor leaves out flipX and the location leaves out tint; the
    /// test of defaults depends on these gaps.
    /// </summary>
    private static JsonObject ValidLocation() => JsonNode.Parse("""
        {
          "levelNumber": 1, "scene": 1, "name": "Kitchen", "width": 20, "height": 14,
          "background": "art/bg.png",
          "decor": [{"texture": "art/shadow.png", "x": 0, "y": 0, "width": 1, "height": 0.2, "order": 5}],
          "objects": [
            {"name": "cup", "texture": "art/cup.png", "x": -3, "y": 1, "width": 1, "height": 1, "rotation": 5,
             "order": 12, "panelTexture": "art/cup.png",
             "secondary": [{"texture": "art/shadow.png", "x": -3, "y": 0.5, "width": 1, "height": 0.2, "order": 11}]},
            {"name": "key", "texture": "art/key.png", "x": 3, "y": 1, "width": 1.2, "height": 1.2,
             "order": 14, "panelTexture": "art/key.png"}
          ]
        }
        """)!.AsObject();

    private void Write(string file, string text) => File.WriteAllText(Path.Combine(_root, file), text);

    private LocationData Read() => new ContentReader(_root).Read<LocationData>(File1);

    [Fact]
    public void A_valid_file_loads_with_its_defaults()
    {
        Write(File1, ValidLocation().ToJsonString());

        var location = Read();

        Assert.Equal("Kitchen", location.Name);
        Assert.Equal(["cup", "key"], location.Objects.Select(o => o.Name));
        // The cup lists one secondary part. The key has no such field and must get an empty list,
        // which Assert.Empty would not accept as null.
        Assert.Single(location.Objects[0].Secondary);
        Assert.Empty(location.Objects[1].Secondary);
        Assert.Equal(0, location.Objects[1].Rotation);
        Assert.False(location.Decor[0].FlipX);
        Assert.Equal(LocationTint.None, location.Tint);
    }

    /// <summary>
    /// The columns are case name, change, expected field path and a piece of the message. Indexes
    /// in a path count from 0, so objects[1] is the key. The "wdith" row adds a property beside the
    /// intact width, which shows that an unknown key is refused even when nothing is missing. For a
    /// repeated name the second object is blamed, not the first.
    /// </summary>
    public static TheoryData<string, Action<JsonObject>, string, string> BrokenFiles() => new()
    {
        { "missing field", l => Obj(l, 0).Remove("width"), "objects[0].width", "is missing" },
        { "unknown field", l => Obj(l, 1)["wdith"] = 1, "objects[1].wdith", "not a field" },
        { "number as text", l => Obj(l, 0)["x"] = "left", "objects[0].x", "must be a number, found the text \"left\"" },
        { "null name", l => Obj(l, 1)["name"] = null, "objects[1].name", "is null" },
        { "missing picture", l => Obj(l, 1)["texture"] = "art/gone.png", "objects[1].texture", "art/gone.png" },
        { "missing panel picture", l => Obj(l, 0)["panelTexture"] = "art/gone.png", "objects[0].panelTexture", "gone" },
        { "missing background", l => l["background"] = "art/none.png", "background", "none.png" },
        { "missing decor picture", l => l["decor"]![0]!["texture"] = "art/x.png", "decor[0].texture", "x.png" },
        { "zero width", l => Obj(l, 0)["width"] = 0, "objects[0].width", "greater than 0" },
        { "negative location height", l => l["height"] = -14, "height", "greater than 0" },
        { "flat secondary part", l => Obj(l, 0)["secondary"]![0]!["height"] = 0, "objects[0].secondary[0].height", "0" },
        { "order of a found object", l => Obj(l, 1)["order"] = 90, "objects[1].order", "90" },
        { "same name twice", l => Obj(l, 1)["name"] = "cup", "objects[1].name", "cup" },
        { "wrong scene", l => l["scene"] = 2, "scene", "scene 1" },
        { "unknown kind of life", l => l["life"] = JsonNode.Parse("""[{"kind": "fireworks", "x": 0, "y": 0, "width": 2, "height": 1}]"""),
            "life[0].kind", "fireworks" },
        { "missing surround picture", l => l["surround"] = "art/blur.png", "surround", "blur.png" },
        { "tint without its hash", l => l["tint"] = "ffeedd", "tint", "#rrggbb" },
        { "tint that is no colour", l => l["tint"] = "#ffeegg", "tint", "#ffeegg" },
    };

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void A_broken_file_names_itself_and_the_field(string broken, Action<JsonObject> breakIt, string field, string text)
    {
        var location = ValidLocation();
        // The change works on the node tree before it is serialised, so it must come before Write.
        breakIt(location);
        Write(File1, location.ToJsonString());

        // Assert.Throws accepts only the exact type, so a raw JSON or file exception that got
        // through would fail the test.
        var e = Assert.Throws<ContentException>(Read);

        // Assert.True is used for its message argument: a failure then shows the case name and the
        // whole error, which a plain Equal would not.
        Assert.True(e.File == File1 && e.Message.StartsWith("assets/" + File1, StringComparison.Ordinal), $"{broken}: {e.Message}");
        Assert.True(e.Field == field, $"{broken}: field {e.Field}, {e.Message}");
        Assert.Contains(text, e.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Covers empty text, JSON cut off in the middle, a list in place of an object and the literal
    /// null. No single field is to blame in these cases, so just the file name is checked.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"levelNumber\": 1, \"scene\": 1,")]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    public void Text_that_is_not_a_location_names_the_file(string text)
    {
        Write(File1, text);

        var e = Assert.Throws<ContentException>(Read);

        Assert.Equal(File1, e.File);
    }

    [Fact]
    public void A_missing_file_is_named()
    {
        // Nothing was written first: the constructor made the folder, but the file itself does not
        // exist.
        var e = Assert.Throws<ContentException>(Read);

        Assert.Equal(File1, e.File);
        Assert.Contains("is missing", e.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Returns the live node inside the location, so a change to the result changes the location
    /// that is written later.
    /// </summary>
    private static JsonObject Obj(JsonObject location, int index) => location["objects"]![index]!.AsObject();
}
