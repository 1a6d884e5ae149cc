/*
 * Runs SaveInspector, the command line that prints a save as JSON and writes JSON back as a save,
 * in process with strings in place of the console streams. Both Run helpers return the output, the
 * exit code and the errors, and EditedJson prepares the printed save with one piece changed that
 * the refusal tests feed to --write-save. The codes expected are 0 for done, 1 for refused and 2
 * for wrong usage, while null means the arguments were not for the inspector. Files live in the
 * folder of the test's own TestGame.
 */
namespace HiddenIsles.Save.Tests;

using HiddenIsles.Game.State;

public class SaveInspectorTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no case sees files or log
    /// lines left by another.
    /// </summary>
    private readonly TestGame _game = new();

    [Theory]
    [MemberData(nameof(SaveShapes.PlayableNames), MemberType = typeof(SaveShapes))]
    public void A_printed_save_written_back_gives_the_same_record(string shape)
    {
        var save = SaveShapes.Make(shape);
        SaveFile.Write(_game.SavePath, save);
        var json = Path.Combine(_game.Folder.Path, "save.json");
        // The result goes to a path of its own, so the record compared at the end can only have
        // come through the JSON.
        var copy = Path.Combine(_game.Folder.Path, "copy.dat");

        var (printed, printCode, _) = Run("--print-save", _game.SavePath);
        File.WriteAllText(json, printed);
        var (_, writeCode, _) = Run("--write-save", json, copy);

        Assert.Equal((0, 0), (printCode, writeCode));
        SaveFormatTests.AssertSameRecord(save, SaveFile.Read(copy, new DataSave(), out _));
    }

    [Fact]
    public void The_json_reads_like_the_file()
    {
        SaveFile.Write(_game.SavePath, SaveShapes.Make("months of play"));

        var (printed, _, _) = Run("--print-save", _game.SavePath);

        Assert.Contains("\"coins\": 12345", printed);
        // A date prints as its time without an offset plus its kind, so that reading it back
        // restores both. Line endings are evened out first because the expected text uses a bare
        // newline.
        Assert.Contains("\"savedDateTime\": {\n    \"time\": \"2026-12-23T12:00:00.0000000\",\n    \"kind\": \"Local\"\n  }", printed.ReplaceLineEndings("\n"));
        // The record does have this member, set to false in this shape, yet it is not printed.
        Assert.DoesNotContain("tutorialHog", printed);
    }

    [Fact]
    public void Members_the_file_lacks_are_left_out_and_named()
    {
        // The stock formatter writes a record without mapPuzzleButtonsLock. Printing must still
        // succeed, and the gap is told among the errors so that the JSON itself holds only what
        // the file holds.
        File.WriteAllBytes(_game.SavePath, Stock.StockFormatter.Serialize(new OldVersion.DataSave()));

        var (printed, code, errors) = Run("--print-save", _game.SavePath);

        Assert.Equal(0, code);
        Assert.DoesNotContain("mapPuzzleButtonsLock", printed);
        Assert.Contains("holds no mapPuzzleButtonsLock", errors);
    }

    /// <summary>
    /// The rows run from broken syntax through JSON of the wrong kind to missing and unknown
    /// members. In the last row the second line is two spaces, seven characters of quoted name, a
    /// colon and a space, which makes the stray x its twelfth character.
    /// </summary>
    [Theory]
    [InlineData("{", "save.json is not a save record")]
    [InlineData("[]", "save.json is not a save record")]
    [InlineData("""{"coins": 1}""", "missing required properties")]
    [InlineData("""{"coinz": 1}""", "coinz")]
    // Places are counted from 1, as an editor shows them.
    [InlineData("{\n  \"coins\": x}", "Path: $.coins, line 2, column 12.")]
    public void Bad_json_is_refused_with_the_reason_and_writes_nothing(string json, string says)
    {
        File.WriteAllText(Path.Combine(_game.Folder.Path, "save.json"), json);

        var (_, code, errors) = Run("--write-save", Path.Combine(_game.Folder.Path, "save.json"), _game.SavePath);

        Assert.Equal(1, code);
        Assert.Contains(says, errors);
        Assert.False(File.Exists(_game.SavePath));
    }

    /// <summary>
    /// Each row replaces a piece of sound JSON, and the text stays well formed, so the refusal
    /// comes from the member's value. The "Martian" row changes the kind of each local date at
    /// once, and the message names startDailyReward, the first of them. The last row makes the list
    /// null and hands its old entries to a member "x".
    /// </summary>
    [Theory]
    [InlineData("\"coins\": 12345", "\"coins\": \"many\"", "$.coins")]
    [InlineData("\"kind\": \"Local\"", "\"kind\": \"Martian\"", "$.startDailyReward")]
    [InlineData("\"time\": \"2026-12-23T12:00:00.0000000\"", "\"time\": \"noon\"", "time")]
    [InlineData("\"mapPuzzleButtonsLock\": [", "\"mapPuzzleButtonsLock\": [3, ", "$.mapPuzzleButtonsLock")]
    [InlineData("\"collectionUnlockItems\": [", "\"collectionUnlockItems\": null, \"x\": [", "collectionUnlockItems")]
    public void A_bad_member_is_named(string good, string bad, string says)
    {
        var json = EditedJson(good, bad);

        var (_, code, errors) = Run("--write-save", json, Path.Combine(_game.Folder.Path, "copy.dat"));

        Assert.Equal(1, code);
        Assert.Contains(says, errors);
    }

    /// <summary>
    /// These values have the right JSON types but lie outside what the game accepts, so they get
    /// past parsing and are refused by the check on the finished record.
    /// </summary>
    [Theory]
    [InlineData("\"level\": 131", "\"level\": 0", "'level'")]
    [InlineData("\"buildingType\": \"process\"", "\"buildingType\": \"ruined\"", "'buildingType'")]
    [InlineData("\"time\": \"2026-12-23T12:00:00.0000000\"", "\"time\": \"9990-12-23T12:00:00.0000000\"", "'savedDateTime'")]
    [InlineData("\"collectionItem\": 61", "\"collectionItem\": -1", "'collectionItem'")]
    [InlineData("\"mapPuzzleButtonsLock\": [", "\"mapPuzzleButtonsLock\": [HUGE", "bytes")]
    public void A_record_the_game_would_refuse_is_refused_in_the_games_words_and_nothing_is_written(string good, string bad, string says)
    {
        // An attribute argument must be a constant, so the 1,100,000 list entries are put in here.
        // Rows without the word HUGE pass through unchanged.
        var json = EditedJson(good, bad.Replace("HUGE", string.Concat(Enumerable.Repeat("true, ", 1_100_000))));
        var copy = Path.Combine(_game.Folder.Path, "copy.dat");

        var (_, code, errors) = Run("--write-save", json, copy);

        Assert.Equal(1, code);
        Assert.False(File.Exists(copy));
        // SaveFile.Write takes the record that --write-save has just refused, which is how a file
        // with such a member comes about here. The oversized row sits this half out.
        if (says != "bytes")
        {
            // A file that holds such a record is still shown, with the same words.
            SaveFile.Write(copy, SaveJson.FromJson(File.ReadAllText(json)));
            var (shown, printCode, printErrors) = Run("--print-save", copy);
            Assert.Equal(0, printCode);
            Assert.Contains("\"coins\": 12345", shown);
            Assert.Contains("would not read: member", printErrors);
            File.Delete(copy);
        }
        // The same record as a save file, as the game meets it at start.
        SaveFile.Write(_game.SavePath, SaveJson.FromJson(File.ReadAllText(json)));
        _game.StartMap();
        var logged = Assert.Single(_game.Errors);
        // Cuts the reason out of the logged line. The text searched for is 16 characters long, so
        // the range starts just after it and stops before the space ahead of "It was set aside",
        // which leaves the reason its own full stop.
        var reason = logged[(logged.IndexOf("cannot be read: ", StringComparison.Ordinal) + 16)..logged.IndexOf(" It was set aside", StringComparison.Ordinal)];
        Assert.Contains(says, reason);
        Assert.Contains($"would not read: {reason} Nothing was written.", errors);
    }

    [Theory]
    [InlineData("missing.dat", "no such file")]
    [InlineData("damaged.dat", "is not a readable save")]
    public void A_save_that_cannot_be_shown_says_why(string file, string says)
    {
        // Written for both rows, but only the second one asks for it; the first names a file that
        // nobody creates.
        File.WriteAllBytes(Path.Combine(_game.Folder.Path, "damaged.dat"), DamagedSaves.Make("cut in half").Bytes);

        var (_, code, errors) = Run("--print-save", Path.Combine(_game.Folder.Path, file));

        Assert.Equal(1, code);
        Assert.Contains(says, errors);
    }

    [Fact]
    public void Writing_over_a_save_keeps_the_old_one_as_the_backup()
    {
        SaveFile.Write(_game.SavePath, SaveShapes.Make("months of play"));
        var old = File.ReadAllBytes(_game.SavePath);
        var (printed, _, _) = Run("--print-save", _game.SavePath);

        // A dash in place of the JSON path makes the inspector read the record from its input,
        // here the printed save with other coins.
        var (_, code, _) = Run(["--write-save", "-", _game.SavePath], printed.Replace("\"coins\": 12345", "\"coins\": 99"));

        Assert.Equal(0, code);
        Assert.Equal(99, SaveFile.Read(_game.SavePath, new DataSave(), out _).coins);
        Assert.Equal(old, File.ReadAllBytes(_game.BackupPath));
    }

    /// <summary>
    /// Each row names a command and gives it one path too few.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--print-save" }, 2)]
    [InlineData(new[] { "--write-save", "a.json" }, 2)]
    public void Wrong_arguments_show_the_usage(string[] args, int expected)
    {
        var (_, code, errors) = Run(args);

        Assert.Equal(expected, code);
        Assert.Contains("usage", errors);
    }

    [Fact]
    public void Other_arguments_are_left_to_the_game()
    {
        // Null, unlike any exit code, tells the caller that the inspector did nothing and the game
        // should start.
        Assert.Null(SaveInspector.Run(["--fullscreen"], TextReader.Null, TextWriter.Null, TextWriter.Null));
        Assert.Null(SaveInspector.Run([], TextReader.Null, TextWriter.Null, TextWriter.Null));
    }

    public void Dispose() => _game.Dispose();

    // "months of play" printed as JSON, with one piece of it replaced; returns the JSON file's path.
    private string EditedJson(string good, string bad)
    {
        SaveFile.Write(_game.SavePath, SaveShapes.Make("months of play"));
        var (printed, _, _) = Run("--print-save", _game.SavePath);
        // Without this check, a piece that no longer occurs in the printed save would leave the
        // JSON unedited, and the test would fail later with a misleading message.
        Assert.Contains(good, printed);
        var json = Path.Combine(_game.Folder.Path, "save.json");
        File.WriteAllText(json, printed.Replace(good, bad));
        return json;
    }

    /// <summary>
    /// For commands that read nothing from the input, which is then an empty string.
    /// </summary>
    private static (string Output, int? Code, string Errors) Run(params string[] args) => Run(args, "");

    private static (string Output, int? Code, string Errors) Run(string[] args, string input)
    {
        var output = new StringWriter();
        var error = new StringWriter();
        var code = SaveInspector.Run(args, new StringReader(input), output, error);
        return (output.ToString(), code, error.ToString());
    }
}
