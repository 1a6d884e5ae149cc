using System.Security.Cryptography;
using HiddenIsles.AtlasBaker;
using HiddenIsles.Engine.Raylib.Rendering;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

// Bakes a signed-distance glyph atlas for every TrueType font in a folder, for the code points its
// codepoints.txt lists: NAME.atlas.png (one 8-bit channel) and NAME.atlas.json beside NAME.ttf.
//   dotnet run --project tools/fonts/AtlasBaker -- assets/fonts
// The same input gives the same files, so a bake that changes nothing shows no difference.
if (args.Length != 1 || !Directory.Exists(args[0]))
{
    Console.Error.WriteLine("usage: AtlasBaker FONT_FOLDER (holding the .ttf files and codepoints.txt)");
    return 2;
}
const int GlyphSize = 64;
var folder = args[0];
var codepoints = CodepointList.Read(Path.Combine(folder, "codepoints.txt"));
// Raylib warns of every accented capital taller than the glyph size; the distance field's margin is why.
Rl.SetTraceLogLevel(TraceLogLevel.Error);
foreach (var font in Directory.GetFiles(folder, "*.ttf").Order(StringComparer.Ordinal))
{
    var atlas = Bake(font, codepoints, GlyphSize);
    Console.WriteLine($"{Path.GetFileName(font)}: {atlas.Glyphs.Count} glyphs in {atlas.Width} x {atlas.Height}");
}
return 0;

static unsafe FontAtlasFile Bake(string fontPath, int[] codepoints, int glyphSize)
{
    var data = File.ReadAllBytes(fontPath);
    GlyphInfo* glyphs;
    fixed (byte* bytes = data)
    fixed (int* points = codepoints)
    {
        glyphs = Rl.LoadFontData(bytes, data.Length, glyphSize, points, codepoints.Length, FontType.Sdf);
    }
    if (glyphs == null)
    {
        throw new InvalidDataException($"{fontPath} could not be read as a TrueType font.");
    }
    Rectangle* recs = null;
    // Padding 0: the distance field already carries its own margin round each glyph.
    var picture = Rl.GenImageFontAtlas(glyphs, &recs, codepoints.Length, glyphSize, 0, 1);
    var list = new List<AtlasGlyph>(codepoints.Length);
    for (var i = 0; i < codepoints.Length; i++)
    {
        var g = glyphs[i];
        var r = recs[i];
        // A glyph without an advance of its own (some marks) moves the pen by its width.
        var advance = g.AdvanceX != 0 ? g.AdvanceX : (int)r.Width;
        list.Add(new AtlasGlyph(g.Value, (int)r.X, (int)r.Y, (int)r.Width, (int)r.Height, g.OffsetX, g.OffsetY, advance));
    }
    WriteDistances(picture, FontAtlasFile.PicturePath(fontPath));
    var atlas = new FontAtlasFile
    {
        Source = Path.GetFileName(fontPath),
        SourceSha256 = Convert.ToHexStringLower(SHA256.HashData(data)),
        GlyphSize = glyphSize,
        Width = picture.Width,
        Height = picture.Height,
        Glyphs = list,
    };
    atlas.Write(FontAtlasFile.DescriptionPath(fontPath));
    Rl.UnloadImage(picture);
    Rl.UnloadFontData(glyphs, codepoints.Length);
    Rl.MemFree(recs);
    return atlas;
}

// Raylib's atlas is grey-alpha with the distance in alpha; the file keeps only that channel.
static unsafe void WriteDistances(Image picture, string path)
{
    if (picture.Format != PixelFormat.UncompressedGrayAlpha)
    {
        throw new InvalidOperationException($"The atlas came out as {picture.Format}, not grey-alpha.");
    }
    var pixels = picture.Width * picture.Height;
    var distances = Rl.GenImageColor(picture.Width, picture.Height, Color.Black);
    Rl.ImageFormat(ref distances, PixelFormat.UncompressedGrayscale);
    var from = (byte*)picture.Data;
    var to = (byte*)distances.Data;
    for (var i = 0; i < pixels; i++)
    {
        to[i] = from[i * 2 + 1];
    }
    if (!Rl.ExportImage(distances, path))
    {
        throw new IOException($"{path} could not be written.");
    }
    Rl.UnloadImage(distances);
}
