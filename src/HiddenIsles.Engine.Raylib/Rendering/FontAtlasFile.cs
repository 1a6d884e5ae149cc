using System.Text.Json;
using System.Text.Json.Serialization;

namespace HiddenIsles.Engine.Raylib.Rendering;

/// <summary>
/// A font's signed-distance glyph atlas, baked ahead of time by tools/fonts (so no font work happens while
/// the game runs): an 8-bit picture <c>NAME.atlas.png</c> beside the font <c>NAME.ttf</c>, and this
/// description, <c>NAME.atlas.json</c>, of where each glyph sits in it. Sizes are atlas pixels at
/// <see cref="GlyphSize"/>.
/// </summary>
public sealed record FontAtlasFile
{
    /// <summary>File name of the font the atlas was baked from.</summary>
    public required string Source { get; init; }

    /// <summary>SHA-256 of that font file (lower-case hex), so a font replaced without a new bake is noticed.</summary>
    public required string SourceSha256 { get; init; }

    /// <summary>The pixel size the glyphs were rendered at.</summary>
    public required int GlyphSize { get; init; }

    public required int Width { get; init; }
    public required int Height { get; init; }
    public required IReadOnlyList<AtlasGlyph> Glyphs { get; init; }

    public static string DescriptionPath(string fontPath) => Path.ChangeExtension(fontPath, ".atlas.json");
    public static string PicturePath(string fontPath) => Path.ChangeExtension(fontPath, ".atlas.png");

    /// <summary>Reads and checks a description; throws <see cref="InvalidDataException"/> naming the file and the field.</summary>
    public static FontAtlasFile Read(string path)
    {
        FontAtlasFile? atlas;
        try
        {
            using var stream = File.OpenRead(path);
            atlas = JsonSerializer.Deserialize(stream, FontAtlasJson.Default.FontAtlasFile);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new InvalidDataException($"Font atlas {path} is missing; bake it with tools/fonts/build.sh.", e);
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"Font atlas {path} is not a valid atlas description at {e.Path ?? "$"}: {e.Message}", e);
        }
        if (atlas == null)
        {
            throw new InvalidDataException($"Font atlas {path} holds null instead of an atlas description.");
        }
        atlas.Check(path);
        return atlas;
    }

    public void Write(string path) => File.WriteAllText(path, JsonSerializer.Serialize(this, FontAtlasJson.Default.FontAtlasFile) + "\n");

    private void Check(string path)
    {
        void Require(bool holds, string field, string what)
        {
            if (!holds)
            {
                throw new InvalidDataException($"Font atlas {path}: {field} {what}.");
            }
        }
        Require(GlyphSize > 0, "glyphSize", $"must be above 0, not {GlyphSize}");
        Require(Width > 0 && Height > 0, "width/height", $"must be above 0, not {Width} x {Height}");
        Require(Glyphs.Count > 0, "glyphs", "holds no glyph");
        var seen = new HashSet<int>();
        for (var i = 0; i < Glyphs.Count; i++)
        {
            var g = Glyphs[i];
            var field = $"glyphs[{i}]";
            Require(g != null, field, "is null");
            Require(seen.Add(g!.Codepoint), $"{field}.codepoint", $"{g.Codepoint} appears twice");
            Require(g.Width >= 0 && g.Height >= 0 && g.X >= 0 && g.Y >= 0 && g.X + g.Width <= Width && g.Y + g.Height <= Height,
                field, $"({g.X}, {g.Y}, {g.Width} x {g.Height}) lies outside the {Width} x {Height} picture");
            Require(g.Advance >= 0, $"{field}.advance", $"must not be negative, not {g.Advance}");
        }
    }
}

/// <summary>One glyph: its rectangle in the atlas, where that rectangle sits from the pen position, and how far the pen moves on.</summary>
public sealed record AtlasGlyph(int Codepoint, int X, int Y, int Width, int Height, int OffsetX, int OffsetY, int Advance);

[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase, WriteIndented = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow, RespectRequiredConstructorParameters = true,
    RespectNullableAnnotations = true)]
[JsonSerializable(typeof(FontAtlasFile))]
internal sealed partial class FontAtlasJson : JsonSerializerContext;
