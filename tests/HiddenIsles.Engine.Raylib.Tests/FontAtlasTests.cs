/*
 * Checks that the baked font atlases match the fonts they came from, and that the reader of their
 * descriptions refuses bad input. The first test walks the real font files in the assets folder
 * and compares each with its description, its picture and the list of code points. The others
 * write a small description into a temporary folder and read it through FontAtlasFile, either
 * broken in one place or unchanged for a round trip.
 */
using System.Security.Cryptography;
using HiddenIsles.AtlasBaker;
using HiddenIsles.Engine.Assets;
using HiddenIsles.Engine.Headless;
using HiddenIsles.Engine.Raylib.Rendering;

namespace HiddenIsles.Engine.Raylib.Tests;

public class FontAtlasTests
{
    private static readonly AssetLibrary _assets = new();

    public static TheoryData<string> Fonts =>
        new(Directory.GetFiles(_assets.FullPath("fonts"), "*.ttf").Select(Path.GetFileName).Order(StringComparer.Ordinal)!);

    [Theory]
    [MemberData(nameof(Fonts))]
    public void Every_font_has_a_baked_atlas_of_its_current_file_with_every_listed_code_point(string font)
    {
        var fontPath = _assets.FullPath($"fonts/{font}");
        var atlas = FontAtlasFile.Read(FontAtlasFile.DescriptionPath(fontPath));
        var picture = _assets.Texture($"fonts/{Path.GetFileName(FontAtlasFile.PicturePath(fontPath))}");

        Assert.Equal(font, atlas.Source);
        // The hash ties the atlas to the exact bytes of the font, so replacing a font without
        // baking again fails here even if its name and glyph list stay the same.
        Assert.True(Convert.ToHexStringLower(SHA256.HashData(File.ReadAllBytes(fontPath))) == atlas.SourceSha256,
            $"{font} changed since its atlas was baked; run tools/fonts/build.sh");
        Assert.Equal((atlas.Width, atlas.Height), (picture.Width, picture.Height));
        var listed = CodepointList.Read(_assets.FullPath("fonts/codepoints.txt"));
        // Both sides are sorted because order is free, yet a missing, extra or repeated code point
        // still fails.
        Assert.Equal(listed.Order(), atlas.Glyphs.Select(g => g.Codepoint).Order());
    }

    /// <summary>
    /// The broken cases are made from this text by Replace, which returns its input unchanged when
    /// it finds nothing, so the spacing here must match the strings searched for below.
    /// </summary>
    private const string Valid = """
        {
          "source": "Test.ttf", "sourceSha256": "00", "glyphSize": 64, "width": 128, "height": 64,
          "glyphs": [
            { "codepoint": 32, "x": 0, "y": 0, "width": 12, "height": 64, "offsetX": 0, "offsetY": 0, "advance": 12 },
            { "codepoint": 63, "x": 12, "y": 0, "width": 30, "height": 50, "offsetX": -3, "offsetY": 8, "advance": 24 }
          ]
        }
        """;

    /// <summary>
    /// Moving the second glyph to x 120 makes it end at 120 + 30 = 150, past the width of 128. A
    /// null text means the file is never written.
    /// </summary>
    public static TheoryData<string, string?, string> Broken => new()
    {
        { "missing file", null, "is missing" },
        { "not JSON", "{ glyphs", "not a valid atlas description" },
        { "unknown field", Valid.Replace("\"glyphSize\"", "\"size\": 1, \"glyphSize\""), "size" },
        { "no glyph list", """{ "source": "Test.ttf", "sourceSha256": "00", "glyphSize": 64, "width": 128, "height": 64 }""", "glyphs" },
        { "glyph size 0", Valid.Replace("\"glyphSize\": 64", "\"glyphSize\": 0"), "glyphSize" },
        { "glyph outside the picture", Valid.Replace("\"x\": 12,", "\"x\": 120,"), "glyphs[1]" },
        { "code point twice", Valid.Replace("\"codepoint\": 63", "\"codepoint\": 32"), "glyphs[1].codepoint" },
        { "negative advance", Valid.Replace("\"advance\": 24", "\"advance\": -1"), "glyphs[1].advance" },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void A_broken_description_is_refused_naming_the_file_and_the_field(string what, string? text, string field)
    {
        using var folder = new TempDataFolder();
        var path = Path.Combine(folder.Path, "Test.atlas.json");
        if (text != null)
        {
            File.WriteAllText(path, text);
        }

        var error = Assert.Throws<InvalidDataException>(() => FontAtlasFile.Read(path));

        Assert.Contains(path, error.Message);
        Assert.True(error.Message.Contains(field, StringComparison.Ordinal), $"{what}: {error.Message}");
    }

    [Fact]
    public void A_written_description_reads_back_the_same()
    {
        using var folder = new TempDataFolder();
        var path = Path.Combine(folder.Path, "Test.atlas.json");
        File.WriteAllText(path, Valid);
        var atlas = FontAtlasFile.Read(path);

        atlas.Write(path);

        var again = FontAtlasFile.Read(path);
        // The glyph lists come from separate reads, so they are left out of the whole comparison
        // and then compared glyph by glyph.
        Assert.Equal(atlas with { Glyphs = [] }, again with { Glyphs = [] });
        Assert.Equal(atlas.Glyphs, again.Glyphs);
    }
}
