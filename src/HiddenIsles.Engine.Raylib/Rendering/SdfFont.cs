using System.Numerics;
using System.Text;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace HiddenIsles.Engine.Raylib.Rendering;

/// <summary>
/// One TrueType font as a signed-distance glyph atlas (<see cref="LatinCodepoints"/>), with the
/// advances kept on the managed side so lines are measured without native calls.
/// </summary>
internal sealed unsafe class SdfFont : IDisposable
{
    /// <summary>Glyph size in the atlas; the distance field scales well above and below it.</summary>
    public const int AtlasGlyphSize = 64;

    private readonly Dictionary<int, int> _indexOf;
    private readonly float[] _advances;
    private readonly int _fallback;
    private Font _font;

    private SdfFont(Font font, Dictionary<int, int> indexOf, float[] advances)
    {
        _font = font;
        _indexOf = indexOf;
        _advances = advances;
        _fallback = indexOf.TryGetValue('?', out var q) ? q : 0;
    }

    public Font Font => _font;

    /// <summary>Builds the atlas of <paramref name="path"/>; throws <see cref="InvalidDataException"/> naming the file when it is not a usable font.</summary>
    public static SdfFont Load(string path)
    {
        var data = File.ReadAllBytes(path);
        var codepoints = LatinCodepoints.All;
        // Raylib warns for every glyph whose distance field is taller than the atlas size; the margin is why.
        var glyphs = (GlyphInfo*)RaylibTrace.Quiet(() => (nint)LoadGlyphs(data, codepoints));
        if (glyphs == null)
        {
            throw new InvalidDataException($"Font {path} could not be read as a TrueType font.");
        }
        Rectangle* recs = null;
        // Padding 0: the distance field already carries its own margin round each glyph.
        var atlas = Rl.GenImageFontAtlas(glyphs, &recs, codepoints.Length, AtlasGlyphSize, 0, 1);
        var font = new Font
        {
            BaseSize = AtlasGlyphSize,
            GlyphCount = codepoints.Length,
            GlyphPadding = 0,
            Glyphs = glyphs,
            Recs = recs,
            Texture = Rl.LoadTextureFromImage(atlas),
        };
        Rl.UnloadImage(atlas);
        Rl.SetTextureFilter(font.Texture, TextureFilter.Bilinear);

        var indexOf = new Dictionary<int, int>(codepoints.Length);
        var advances = new float[codepoints.Length];
        for (var i = 0; i < codepoints.Length; i++)
        {
            indexOf[glyphs[i].Value] = i;
            advances[i] = glyphs[i].AdvanceX != 0 ? glyphs[i].AdvanceX : recs[i].Width;
        }
        return new SdfFont(font, indexOf, advances);
    }

    /// <summary>
    /// The distance fields of all glyphs. Computing them is slow (about a third of a second per font
    /// on one core), so slices of the character list are computed side by side and joined into one
    /// array that raylib owns, as if one call had made it.
    /// </summary>
    private static GlyphInfo* LoadGlyphs(byte[] data, int[] codepoints)
    {
        var slices = Math.Clamp(Environment.ProcessorCount * 2, 1, 16);
        var per = (codepoints.Length + slices - 1) / slices;
        var counts = Enumerable.Range(0, slices).Select(i => Math.Clamp(codepoints.Length - i * per, 0, per)).ToArray();
        var parts = new nint[slices];
        Parallel.For(0, slices, i =>
        {
            if (counts[i] == 0)
            {
                return;
            }
            fixed (byte* bytes = data)
            fixed (int* cps = &codepoints[i * per])
            {
                parts[i] = (nint)Rl.LoadFontData(bytes, data.Length, AtlasGlyphSize, cps, counts[i], FontType.Sdf);
            }
        });
        if (Enumerable.Range(0, slices).Any(i => counts[i] > 0 && parts[i] == 0))
        {
            for (var i = 0; i < slices; i++)
            {
                if (parts[i] != 0)
                {
                    Rl.UnloadFontData((GlyphInfo*)parts[i], counts[i]);
                }
            }
            return null;
        }
        var all = (GlyphInfo*)Rl.MemAlloc((uint)(codepoints.Length * sizeof(GlyphInfo)));
        for (var i = 0; i < slices; i++)
        {
            if (counts[i] > 0)
            {
                var bytes = (long)counts[i] * sizeof(GlyphInfo);
                Buffer.MemoryCopy((void*)parts[i], all + i * per, bytes, bytes);
                // The glyph pictures now belong to the joined array; only the slice's own array goes.
                Rl.MemFree((void*)parts[i]);
            }
        }
        return all;
    }

    /// <summary>Width of <paramref name="line"/> at <paramref name="fontSize"/> pixels.</summary>
    public float Measure(ReadOnlySpan<char> line, float fontSize)
    {
        var width = 0f;
        foreach (var rune in line.EnumerateRunes())
        {
            width += _advances[IndexOf(rune)];
        }
        return width * fontSize / AtlasGlyphSize;
    }

    /// <summary>Draws <paramref name="line"/> with its top-left at <paramref name="origin"/> (an SDF shader must be active).</summary>
    public void Draw(ReadOnlySpan<char> line, Vector2 origin, float fontSize, Raylib_cs.Color color)
    {
        var scale = fontSize / AtlasGlyphSize;
        var x = origin.X;
        foreach (var rune in line.EnumerateRunes())
        {
            var index = IndexOf(rune);
            if (rune.Value != ' ')
            {
                Rl.DrawTextCodepoint(_font, _font.Glyphs[index].Value, new Vector2(x, origin.Y), fontSize, color);
            }
            x += _advances[index] * scale;
        }
    }

    private int IndexOf(Rune rune) => _indexOf.TryGetValue(rune.Value, out var i) ? i : _fallback;

    public void Dispose()
    {
        if (_font.Glyphs != null)
        {
            Rl.UnloadFont(_font);
            _font = default;
        }
    }
}
