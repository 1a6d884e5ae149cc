/*
 * Breaks a private copy of the shipped content, one case at a time, and checks the error that
 * loading it raises. Each row of Broken carries an action that deletes, rewrites or edits a file
 * in the ContentCopy, followed by the file, field, wording and source line the ContentException
 * must report. The theory applies the action, loads the copy through GameContent.Load and compares
 * the exception with the row, then looks up the reported line in the broken file itself. A last
 * test goes through GameSetup.Install to show that the error comes before a scene is requested.
 */
using System.Text.Json.Nodes;
using HiddenIsles.Engine.Headless;
using HiddenIsles.Game.Content;
using HiddenIsles.Game.Scenes;

namespace HiddenIsles.Game.Tests.Content;

/// <summary>
/// Each content file broken in each way a hand edit can break it: start-up stops with one line that
/// names the file, the field and the line the field is on.
/// </summary>
public sealed class BrokenContentTests : IDisposable
{
    /// <summary>
    /// These paths are relative to the assets folder. The same string finds the file in the copy,
    /// is compared with ContentException.File and, after "assets/", must open the message, so the
    /// loader has to report paths in exactly this form.
    /// </summary>
    private const string TuningFile = Tuning.File;
    private const string SettingsFile = Settings.File;
    private const string CollectionFile = CollectionSets.File;
    private const string AchievementsFile = AchievementLadders.File;
    private static readonly string _location = LocationData.FileOf(5);

    /// <summary>
    /// Most location cases break location 5, which is why the wrong-number case writes 6 into
    /// levelNumber and expects "this file holds location 5".
    /// </summary>
    private readonly ContentCopy _copy = new();

    /// <summary>
    /// xUnit creates a new instance of the class for each case, so every row starts from an
    /// unbroken copy and this removes it afterwards. The art folders in the copy are symbolic
    /// links, and the recursive delete removes the links without touching the shipped pictures.
    /// </summary>
    public void Dispose() => _copy.Dispose();

    /// <summary>
    /// What breaks, the file and field the message must name, words it must say, and a text the named line
    /// must hold (null: the file has no line to name).
    /// </summary>
    public static TheoryData<string, Action<ContentCopy>, string, string, string, string?> Broken() => new()
    {
        { "tuning missing", c => c.Delete(TuningFile), TuningFile, "$", "is missing", null },
        { "tuning not JSON", c => c.Write(TuningFile, "{\n  \"maxBonus\": 3,\n  \"objectTime\": ,\n}"), TuningFile, "$", "is not valid JSON", "objectTime" },
        { "tuning of the wrong shape", c => c.Write(TuningFile, "[1, 2]"), TuningFile, "$", "must be an object of named fields", "[1, 2]" },
        { "tuning wrong type", c => c.Edit(TuningFile, t => t["objectTime"] = "20"), TuningFile, "objectTime",
            "must be a whole number, found the text \"20\"", "\"objectTime\"" },
        { "tuning fraction for a count", c => c.Edit(TuningFile, t => t["maxBonus"] = 2.5), TuningFile, "maxBonus", "must be a whole number, found 2.5", "\"maxBonus\"" },
        { "tuning missing field", c => c.Edit(TuningFile, t => t.AsObject().Remove("objectTime")), TuningFile, "objectTime", "is missing", "{" },
        { "tuning unknown field", c => c.Edit(TuningFile, t => t["objectTim"] = 20), TuningFile, "objectTim", "is not a field", "\"objectTim\"" },
        { "tuning null", c => c.Edit(TuningFile, t => t["maxBonus"] = null), TuningFile, "maxBonus", "is null", "\"maxBonus\"" },
        { "tuning null in a table", c => c.Edit(TuningFile, t => t["collectionScore"]![1] = null), TuningFile, "collectionScore[1]", "is null", "null" },
        { "tuning field twice", c => c.Write(TuningFile, c.Text(TuningFile).Replace("\"maxBonus\": 3,", "\"maxBonus\": 3,\n  \"maxBonus\": 4,")),
            TuningFile, "maxBonus", "written twice", "\"maxBonus\": 4" },
        { "tuning out of range", c => c.Edit(TuningFile, t => t["scoreCoinsDivider"] = 0), TuningFile, "scoreCoinsDivider", "must be at least 1, found 0", "\"scoreCoinsDivider\"" },
        { "tuning level smaller than the panel", c => c.Edit(TuningFile, t => t["hogObjectsCount"]![1] = 3), TuningFile, "hogObjectsCount[1]",
            "must be at least 5, found 3", "3" },
        { "settings missing", c => c.Delete(SettingsFile), SettingsFile, "$", "is missing", null },
        { "settings not JSON", c => c.Write(SettingsFile, "{\n  \"supportEmail\": \"a@b\""), SettingsFile, "$", "is not valid JSON", "supportEmail" },
        { "settings wrong type", c => c.Edit(SettingsFile, s => s["supportEmail"] = 3), SettingsFile, "supportEmail", "must be a text, found 3", "\"supportEmail\"" },
        { "settings missing field", c => c.Edit(SettingsFile, s => s.AsObject().Remove("storePageLink")), SettingsFile, "storePageLink", "is missing", "{" },
        { "settings unknown field", c => c.Edit(SettingsFile, s => s["adKey"] = "k"), SettingsFile, "adKey", "is not a field", "\"adKey\"" },
        { "settings empty text", c => c.Edit(SettingsFile, s => s["termsOfUseLink"] = " "), SettingsFile, "termsOfUseLink", "must be a non-empty text", "\"termsOfUseLink\"" },
        { "settings empty ad unit", c => c.Edit(SettingsFile, s => s["adUnitIds"]!["rewarded"] = ""), SettingsFile, "adUnitIds.rewarded",
            "must be a non-empty text", "\"rewarded\"" },
        { "settings step that cannot fail", c => c.Edit(SettingsFile, s => s["localServices"]!["failures"] = new JsonArray("bannerLod")), SettingsFile,
            "localServices.failures[0]", "\"bannerLod\" is not a step that can fail", "bannerLod" },
        { "settings unknown kit status", c => c.Edit(SettingsFile, s => s["localServices"]!["appServicesStatus"] = "Ready"), SettingsFile,
            "localServices.appServicesStatus", "\"Ready\" is not a status", "\"appServicesStatus\"" },
        { "settings negative load time", c => c.Edit(SettingsFile, s => s["localServices"]!["adLoadSeconds"] = -1), SettingsFile,
            "localServices.adLoadSeconds", "must be 0 or more seconds, found -1", "\"adLoadSeconds\"" },
        { "house ad picture missing", c => c.Edit(HouseAdCreatives.File, h => h["ads"]![1]!["pictures"]![0] = "art/buildings/gone.png"),
            HouseAdCreatives.File, "ads[1].pictures[0]", "\"art/buildings/gone.png\" does not exist", "gone.png" },
        { "house ads none", c => c.Edit(HouseAdCreatives.File, h => h["ads"] = new JsonArray()), HouseAdCreatives.File, "ads",
            "needs at least 1 entries", "\"ads\"" },
        { "collection missing", c => c.Delete(CollectionFile), CollectionFile, "$", "is missing", null },
        { "collection set of four", c => c.Edit(CollectionFile, j => j["sets"]![2]!["items"]!.AsArray().RemoveAt(4)), CollectionFile, "sets[2].items",
            "must hold exactly 5 items, found 4", "\"items\"" },
        { "collection picture not on disk", c => c.Edit(CollectionFile, j => j["sets"]![0]!["items"]![1]!["picture"] = "art/collection/gone.png"),
            CollectionFile, "sets[0].items[1].picture", "\"art/collection/gone.png\" does not exist", "gone.png" },
        { "collection picture twice", c => c.Edit(CollectionFile, j => j["sets"]![1]!["items"]![3]!["picture"] = "art/collection/full-moon.png"),
            CollectionFile, "sets[1].items[3].picture", "already the picture of sets[0].items[3]", "full-moon.png" },
        { "collection item without a name", c => c.Edit(CollectionFile, j => j["sets"]![4]!["items"]![0]!["name"] = ""), CollectionFile,
            "sets[4].items[0].name", "must be a non-empty text", "\"name\"" },
        { "collection sets past the locations", c => c.Edit(CollectionFile, j => j["sets"]!.AsArray().Add(SetOfUiPictures())),
            CollectionFile, "sets", "lists 28 sets; the progress keeps 27", "\"sets\"" },
        { "collection thresholds past the pictures", c => c.Edit(CollectionFile, j => j["sets"]!.AsArray().RemoveAt(26)), TuningFile,
            "collectionScore", "has 135 items; content/collection.json pictures 130", "\"collectionScore\"" },
        { "achievements missing", c => c.Delete(AchievementsFile), AchievementsFile, "$", "is missing", null },
        { "achievements one short", c => c.Edit(AchievementsFile, j => j["rows"]!.AsArray().RemoveAt(6)), AchievementsFile, "rows",
            "lists 6 achievements; content/tuning.json counts 7", "\"rows\"" },
        { "achievement grade missing", c => c.Edit(AchievementsFile, j => j["rows"]![2]!["thresholds"]!.AsArray().RemoveAt(0)), AchievementsFile,
            "rows[2].thresholds", "has 4 grades; content/tuning.json gives every achievement 5", "\"thresholds\"" },
        { "achievement threshold below 0", c => c.Edit(AchievementsFile, j => j["rows"]![1]!["thresholds"]![0] = -5), AchievementsFile,
            "rows[1].thresholds[0]", "must be at least 0, found -5", "-5" },
        { "achievement description of another placeholder", c => c.Edit(AchievementsFile, j => j["rows"]![0]!["description"] = "FIND {1} OBJECTS"),
            AchievementsFile, "rows[0].description", "must take the threshold as {0}", "FIND {1} OBJECTS" },
        { "achievement medallion not on disk", c => c.Edit(AchievementsFile, j => j["rows"]![3]!["icon"] = "art/achievements/gone.png"),
            AchievementsFile, "rows[3].icon", "\"art/achievements/gone.png\" does not exist", "gone.png" },
        { "location missing", c => c.Delete(LocationData.FileOf(27)), LocationData.FileOf(27), "$", "is missing", null },
        { "location not JSON", c => c.Write(_location, CutInFirstDecor(c.Text(_location))), _location, "decor[0]", "is not valid JSON", "\"texture\"" },
        { "location wrong type", c => c.Edit(_location, l => l["objects"]![2]!["x"] = "left"), _location, "objects[2].x",
            "must be a number, found the text \"left\"", "\"x\"" },
        { "location missing field", c => c.Edit(_location, l => l["objects"]![2]!.AsObject().Remove("width")), _location, "objects[2].width", "is missing", "{" },
        { "location unknown field", c => c.Edit(_location, l => l["objects"]![2]!["wdith"] = 1), _location, "objects[2].wdith", "is not a field", "\"wdith\"" },
        { "location out of range", c => c.Edit(_location, l => l["objects"]![2]!["order"] = 90), _location, "objects[2].order", "90 is kept for found objects", "\"order\"" },
        { "location of another number", c => c.Edit(_location, l => l["levelNumber"] = 6), _location, "levelNumber", "this file holds location 5", "\"levelNumber\"" },
        { "location smaller than a level", c => c.Edit(TuningFile, t => t["hogObjectsCount"]![8] = 500), LocationData.FileOf(1), "objects",
            "asks a level for up to 500", "\"objects\"" },
    };

    /// <summary>
    /// The file named need not be the one that was edited. Removing one of the 27 collection sets
    /// leaves 26 x 5 = 130 pictures against 135 thresholds, and the error is expected at
    /// collectionScore in the tuning file. In the same way, raising hogObjectsCount[8] to 500 is
    /// reported at the objects of location 1. A field of "$" means the file as a whole, and paths
    /// such as sets[2].items count entries from 0.
    /// </summary>
    [Theory]
    [MemberData(nameof(Broken))]
    public void A_broken_file_stops_start_up_naming_file_field_and_line(
        string broken, Action<ContentCopy> breakIt, string file, string field, string says, string? onLine)
    {
        // Must run before the load below, which reads the files from the copy's folder.
        breakIt(_copy);

        // Assert.Throws accepts exactly this exception type. A raw JSON or file-system exception
        // that escaped from the loader would fail the case, so those have to be turned into a
        // ContentException first.
        var e = Assert.Throws<ContentException>(() => GameContent.Load(_copy.Root));

        // File and field are compared together, and the failure text carries the case's name and
        // the full message, because the row's action says little in a test report.
        Assert.True((e.File, e.Field) == (file, field), $"{broken}: {e.Message}");
        Assert.StartsWith($"assets/{file}", e.Message, StringComparison.Ordinal);
        Assert.Contains(says, e.Message, StringComparison.Ordinal);
        // The message has to stay on one line in the not-JSON cases as well, where the cause lies
        // in the text of the file.
        Assert.DoesNotContain('\n', e.Message);
        // These are the cases where the file was deleted. There is no line to report, and the
        // return keeps the check below from opening a file that no longer exists.
        if (onLine is null)
        {
            Assert.Null(e.Line);
            return;
        }
        // Checked before e.Line.Value is used, so a missing line number fails with the case's name
        // and message instead of an exception about an empty nullable.
        Assert.True(e.Line is not null, $"{broken}: no line in {e.Message}");
        Assert.Contains($"line {e.Line}:", e.Message, StringComparison.Ordinal);
        Assert.Contains(onLine, _copy.Line(file, e.Line.Value), StringComparison.Ordinal);
    }

    /// <summary>
    /// Uses the same entry point as a real start instead of calling the loader directly, and pins
    /// one message word for word; the theory above checks parts of the message.
    /// </summary>
    [Fact]
    public void A_broken_file_stops_start_up_before_any_scene_is_asked_for()
    {
        // Zero is one below the smallest bonus allowed. Edit also writes the file back indented,
        // with each field and array entry on its own line, and the line number expected below is
        // counted in that layout.
        _copy.Edit(TuningFile, t => t["maxBonus"] = 0);
        // The host reads its assets from the broken copy. It is disposed at the end of the method,
        // before the class's Dispose deletes that folder.
        using var host = new HeadlessHost(assetsRoot: _copy.Root);

        var e = Assert.Throws<ContentException>(() => GameSetup.Install(host.App));

        Assert.Equal("assets/content/tuning.json, field 'maxBonus', line 16: must be at least 1, found 0.", e.Message);
        // No scene load may be pending after the failure, which shows that the content is checked
        // before the first scene is requested.
        Assert.Null(host.App.LoadingSceneName);
    }

    // A file that stops inside its first decoy, wherever the fields before it end.
    private static string CutInFirstDecor(string text) => text[..(text.IndexOf("\"texture\"", StringComparison.Ordinal) + 20)];

    /// <summary>A set of five pictures no shipped item uses.</summary>
    private static JsonNode SetOfUiPictures() => new JsonObject
    {
        ["name"] = "EXTRA",
        ["items"] = new JsonArray([.. new[] { "coin", "crystal", "star", "key", "hint" }
            .Select(n => (JsonNode)new JsonObject { ["name"] = n, ["picture"] = $"art/ui/{n}.png" })]),
    };
}
