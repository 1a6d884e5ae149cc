/*
 * Starts map and level scenes and compares their texts with tables of expected wording, then walks
 * a large set of texts for letter case and missing glyphs. The tables name localization fields,
 * which Read fetches by reflection, and Fill puts run-time values into the expected side. For the
 * walk, Collect gathers the widgets' texts with their fonts, and texts taken from the content join
 * without a font. The atlases are loaded once, when the class is first used, and shared by the
 * cases.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;
using HiddenIsles.Engine.Headless;
using HiddenIsles.Engine.Ui;
using HiddenIsles.Game.Shell;
using HiddenIsles.Game.Tests.Content;
using HiddenIsles.Game.Tests.Level;
using HiddenIsles.Game.Tests.Map;

namespace HiddenIsles.Game.Tests.Shell;

/// <summary>
/// The game's wording: the fixed texts of both scenes word for word, the counters with their arguments,
/// and every text the scenes hold or the content can put on screen, in upper case and drawable with the
/// glyphs of the committed font atlases. A new page's texts join by being built into a scene.
/// </summary>
public partial class WordingTests
{
    private const string NotAvailable = "WE'RE SORRY, BUT THERE ARE NO AVAILABLE VIDEOS TO SHOW RIGHT NOW.\nPLEASE TRY AGAIN LATER.";
    private const string NoInternet = "NO INTERNET\nCONNECTION";
    private const string RateText = "PLEASE GIVE IT 5 STARS.\nTHANK YOU! :)";

    /// <summary>The code points of each committed font's glyph atlas, by the font file's path.</summary>
    private static readonly Dictionary<string, HashSet<char>> _atlases = LoadAtlases();

    /// <summary>
    /// The first value is the exact name of a public field of the map's localization, so renaming a
    /// field means changing its row. Values in braces are known only once a game runs, and Fill
    /// replaces them then.
    /// </summary>
    public static TheoryData<string, string> MapTexts => new()
    {
        { "dailyRewardText", "DAILY REWARD" },
        { "getFreeText", "GET FREE" },
        { "getFreeDisabledText", "GET FREE" },
        { "getPaidText", "GET FOR" },
        { "timeLeftTitleText", "TIME LEFT:" },
        { "boostRewardText", "REWARD:" },
        { "finishNowText", "COMPLETE" },
        { "buildingCostTitleText", "COST:" },
        { "buildingRewardText", "REWARD:" },
        { "buildingStartText", "START" },
        { "noInternetText", NoInternet },
        { "rateTitleText", "LIKE THE GAME?" },
        { "rateText", RateText },
        { "laterButtonText", "LATER" },
        { "rateButtonText", "RATE" },
        { "supportText", "SUPPORT:\n{address}" },
        { "versionText", "v {version}" },
        { "hoursLocalization", "h." },
        { "minutesLocalization", "m." },
        { "secondsLocalization", "s." },
        { "adsNotAvailableText", NotAvailable },
        { "okButtonText", "OK" },
        { "achivementsComplete", "COMPLETE" },
        { "starsDescriptionText", "TO GET STARS, COMPLETE THE TASKS ON THE ISLANDS." },
        { "starsDescriptionOkButtonText", "OK" },
        { "mapPuzzleTitleText", "WHERE IS THE CHEST?" },
        { "findChestText", "FIND THE CHEST" },
        { "mapPuzzleRewardText", "REWARD:" },
        { "mapPuzzleRewardCountText", "{chestReward}" },
        { "keyCoinsPriceText", "{keysCoinsRate}" },
    };

    /// <summary>
    /// Same form as MapTexts, but the names are looked up in the level's localization. Some names
    /// occur in both tables because each scene writes its own copy.
    /// </summary>
    public static TheoryData<string, string> LevelTexts => new()
    {
        { "scoreText", "SCORE:" },
        { "rewardText", "REWARD:" },
        { "collectionUpdateText", "COLLECTION UPDATED" },
        { "supportText", "SUPPORT:\n{address}" },
        { "versionText", "v {version}" },
        { "adsNotAvailableText", NotAvailable },
        { "okButtonText", "OK" },
        { "noInternetText", NoInternet },
        { "rateTitleText", "LIKE THE GAME?" },
        { "rateText", RateText },
        { "laterButtonText", "LATER" },
        { "rateButtonText", "RATE" },
    };

    [Theory]
    [MemberData(nameof(MapTexts))]
    public void The_map_writes_each_fixed_text_as_written(string field, string expected)
    {
        using var game = MapGame.Start(MapGame.AfterFirstLevel);
        Assert.Equal(Fill(expected, game.Host, game.Config), Read(game.Main.localizationMain, field));
    }

    [Theory]
    [MemberData(nameof(LevelTexts))]
    public void The_level_writes_each_fixed_text_as_written(string field, string expected)
    {
        using var game = LevelGame.Start();
        Assert.Equal(Fill(expected, game.Host, game.Config), Read(game.HogMain.hogLocalization, field));
    }

    [Fact]
    public void Counters_write_their_counts_with_the_formats_and_arguments_of_the_rules()
    {
        // The values are edge cases: no hints, a negative balance and a number of seven digits.
        // They show that counts are written plainly, without clamping at zero or grouping of
        // digits.
        using var level = LevelGame.Start(level: 7, prepare: config =>
        {
            config.Hints = 0;
            config.Coins = -5;
            config.Crystals = 1234567;
        });
        var texts = level.HogMain.hogLocalization;
        texts.HintButtonText();
        texts.BonusMultiplierText(3);
        texts.LevelCompletetextInit();
        texts.TopPanelChangeCountCoinsText();
        texts.TopPanelChangeCountCrystalsText();
        // At level 7 the button names the next level, 8, while the title names the one just
        // completed, 7.
        Assert.Equal(("x0", "3x", "LEVEL 8", "LEVEL 7 COMPLETE!", "-5", "1234567"),
            (texts.currentHintCountText.text, texts.bonusMultiplyText.text, texts.winPlayButtonText.text, texts.levelCompleteText.text,
                texts.topPanelCoinsText.text, texts.topPanelCrystalText.text));

        using var map = MapGame.Start(config =>
        {
            MapGame.AfterFirstLevel(config);
            config.Stars = 12;
            config.Keys = 0;
        });
        var mapTexts = map.Main.localizationMain;
        mapTexts.ChangeCountKeysText();
        Assert.Equal(("12", "0"), (mapTexts.topPanelStarsText.text, mapTexts.keyCountText.text));
        // 3600 seconds is exactly one hour and is written in hours and minutes. 3599 is 59 * 60 +
        // 59, just below the hour, so it is written in minutes and seconds.
        Assert.Equal(["1h. 0m.", "59m. 59s.", "0m. 1s."], new[] { 3600, 3599, 1 }.Select(mapTexts.DurationOf));
    }

    [Fact]
    public void Every_text_the_game_can_show_is_upper_case_and_has_a_glyph_for_each_character_in_its_font()
    {
        // An empty Font means that the text comes from data and not from a widget, so its font is
        // not known here.
        var shown = new List<(string Where, string Text, string Font)>();
        using (var map = MapGame.Start(MapGame.At(5, State.BuildingState.Broken)))
        {
            map.Main.localizationMain.CrystalExpBuildingStartText();
            Collect(map.Host, shown);
        }
        for (var scene = 1; scene <= 3; scene++)
        {
            // The first location listed for each scene number supplies the level to start. First
            // throws if a scene has no location.
            var location = LevelGame.Locations.First(l => l.Scene == scene).LevelNumber;
            using var level = LevelGame.Start(currentLevel: location);
            // These calls write the level-dependent texts before the widgets are collected.
            level.HogMain.hogLocalization.LevelCompletetextInit();
            level.HogMain.hogLocalization.HintButtonText();
            Collect(level.Host, shown);
            // The win titles are plain strings and not widgets, so Collect cannot find them.
            shown.AddRange(level.HogMain.hogLocalization.winTitleResult.Select(t => ("win title", t, "")));
        }
        var content = ShippedContent.Value;
        foreach (var row in content.Achievements.Rows)
        {
            // Each description is filled with each of its thresholds, so the digits go through the
            // glyph check as well.
            shown.AddRange(row.Thresholds.Select(t => ("achievement", string.Format(CultureInfo.InvariantCulture, row.Description, t), "")));
        }
        // Append adds the set's own name after the names of its items.
        shown.AddRange(content.Collection.Sets.SelectMany(s => s.Items.Select(i => i.Name).Append(s.Name)).Select(n => ("collection", n, "")));
        // The opening card writes the place in capitals.
        shown.AddRange(content.Locations.Select(l => ("location", l.Name.ToUpperInvariant(), "")));
        shown.AddRange(content.HouseAds.Ads.SelectMany(a => new[] { a.Title, a.Text }).Select(t => ("house ad", t, "")));
        var address = content.Settings.SupportEmail;

        var problems = new List<string>();
        foreach (var (where, text, font) in shown)
        {
            // The exemption covers letter case alone. A text such as "3x" still has to pass the
            // glyph check below.
            if (!IsRuleLowerCase(text, address) && text != text.ToUpperInvariant())
            {
                problems.Add($"{where}: \"{text}\" is not upper case");
            }
            // A widget's text is checked against its own font. A text without a known font must be
            // drawable in each of the atlases.
            foreach (var atlas in font.Length > 0 ? [font] : _atlases.Keys.ToList())
            {
                // A line break is skipped because it is not drawn. A font outside the loaded
                // folder has no entry in _atlases, and the lookup throws.
                var missing = text.Where(c => c != '\n' && !_atlases[atlas].Contains(c)).Distinct().ToList();
                if (missing.Count > 0)
                {
                    problems.Add($"{where}: \"{text}\" has no glyph for {string.Join(", ", missing.Select(c => $"U+{(int)c:X4}"))} in {Path.GetFileName(atlas)}");
                }
            }
        }
        // An empty walk would report no problems, so a minimum count shows that the scenes and the
        // content were really gathered.
        Assert.True(shown.Count > 500, $"only {shown.Count} texts were walked");
        // Problems are collected instead of asserted one at a time, so a failing run lists them
        // together.
        Assert.Empty(problems);
    }

    // The lower case the rules themselves write: the version, the support address, the duration units, the hint count and the multiplier.
    private static bool IsRuleLowerCase(string text, string address) =>
        text.StartsWith("v ", StringComparison.Ordinal) || text.Contains(address, StringComparison.Ordinal) || RuleLowerCase().IsMatch(text);

    /// <summary>
    /// Anchored at both ends, so the whole text must have the form. It accepts "59m. 59s.", a lone
    /// unit such as "h.", the hint count "x0" and the multiplier "3x", but not a sentence that
    /// merely contains one of them.
    /// </summary>
    [GeneratedRegex(@"^(\d+[hms]\. \d+[ms]\.|[hms]\.|x-?\d+|-?\d+x)$")]
    private static partial Regex RuleLowerCase();

    /// <summary>
    /// Each .ttf file needs an .atlas.json of the same name beside it, otherwise reading it throws
    /// and the tests of this class cannot run.
    /// </summary>
    private static Dictionary<string, HashSet<char>> LoadAtlases()
    {
        var fonts = Path.Combine(ShippedContent.AssetsRoot, "fonts");
        var atlases = new Dictionary<string, HashSet<char>>();
        foreach (var font in Directory.GetFiles(fonts, "*.ttf"))
        {
            using var json = JsonDocument.Parse(File.ReadAllText(Path.ChangeExtension(font, ".atlas.json")));
            // Keys are full paths because Collect normalizes the widgets' font paths in the same
            // way, and the two must match exactly. ToHashSet reads the glyphs before the JSON
            // document is disposed.
            atlases[Path.GetFullPath(font)] = json.RootElement.GetProperty("glyphs").EnumerateArray()
                .Select(g => (char)g.GetProperty("codepoint").GetInt32()).ToHashSet();
        }
        return atlases;
    }

    private static void Collect(HeadlessHost host, List<(string, string, string)> into)
    {
        var texts = new List<Text>();
        foreach (var root in host.Scene.Roots)
        {
            // Hidden objects count too, since their texts can appear once a window opens.
            root.GetComponentsInChildren(texts, includeHidden: true);
        }
        // Persistent objects hang under the app and not under the scene's roots, so they need a
        // walk of their own.
        foreach (var root in host.App.Persistent.Children)
        {
            root.GetComponentsInChildren(texts, includeHidden: true);
        }
        // Empty widgets are dropped, as they have nothing to check. A widget with text but no font
        // throws here.
        into.AddRange(texts.Where(t => t.text.Length > 0).Select(t => (t.gameObject.Path, t.text, Path.GetFullPath(t.font!.FilePath))));
    }

    private static string Read(object localization, string field)
    {
        // GetField finds public fields only and is case-sensitive. A missing field and a field
        // holding null both end in this exception.
        var value = localization.GetType().GetField(field)?.GetValue(localization)
            ?? throw new InvalidOperationException($"{localization.GetType().Name} has no field '{field}'.");
        // A localization field is either a text widget, read through its text, or a plain string.
        // Another type fails the cast.
        return value is Text text ? text.text : (string)value;
    }

    /// <summary>
    /// Replaces the placeholders with values of the shipped settings, the host and the running
    /// game's config. A text without placeholders comes back unchanged.
    /// </summary>
    private static string Fill(string expected, HeadlessHost host, State.BaseConfig config) => expected
        .Replace("{address}", ShippedContent.Value.Settings.SupportEmail, StringComparison.Ordinal)
        .Replace("{version}", host.Device.Version, StringComparison.Ordinal)
        .Replace("{chestReward}", config.chestReward.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal)
        .Replace("{keysCoinsRate}", config.keysCoinsRate.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
}
