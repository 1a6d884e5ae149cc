using System.Numerics;
using System.Text;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace HiddenIsles.Engine.Raylib.Rendering;

/// <summary>
/// One font as its baked signed-distance glyph atlas (<see cref="FontAtlasFile"/>): loading is a picture
/// and a small description, with no glyph rendering. Glyph places and advances stay on the managed side,
/// so lines are measured and drawn without looking glyphs up in native code.
/// </summary>
internal sealed class SdfFont : IDisposable, ILineMeasure
{
    private readonly Dictionary<int, int> _indexOf;
    private readonly AtlasGlyph[] _glyphs;
    private readonly int _glyphSize;
    private readonly int _fallback;
    private Texture2D _atlas;

    private SdfFont(Texture2D atlas, FontAtlasFile description)
    {
        _atlas = atlas;
        _glyphs = [.. description.Glyphs];
        _glyphSize = description.GlyphSize;
        _indexOf = new Dictionary<int, int>(_glyphs.Length);
        for (var i = 0; i < _glyphs.Length; i++)
        {
            _indexOf[_glyphs[i].Codepoint] = i;
        }
        _fallback = _indexOf.TryGetValue('?', out var q) ? q : 0;
    }

    /// <summary>
    /// The baked atlas of the font at <paramref name="fontPath"/>; throws <see cref="InvalidDataException"/>
    /// naming the file when the atlas is missing, unreadable or does not match its description.
    /// </summary>
    public static SdfFont Load(string fontPath)
    {
        var description = FontAtlasFile.Read(FontAtlasFile.DescriptionPath(fontPath));
        var picturePath = FontAtlasFile.PicturePath(fontPath);
        if (!File.Exists(picturePath))
        {
            throw new InvalidDataException($"Font atlas picture {picturePath} is missing; bake it with tools/fonts/build.sh.");
        }
        var atlas = Rl.LoadTexture(picturePath);
        if (!Rl.IsTextureValid(atlas))
        {
            throw new InvalidDataException($"Font atlas picture {picturePath} could not be read as a PNG.");
        }
        if (atlas.Width != description.Width || atlas.Height != description.Height)
        {
            Rl.UnloadTexture(atlas);
            throw new InvalidDataException(
                $"Font atlas picture {picturePath} is {atlas.Width} x {atlas.Height}, but its description says {description.Width} x {description.Height}; bake both again.");
        }
        Rl.SetTextureFilter(atlas, TextureFilter.Bilinear);
        return new SdfFont(atlas, description);
    }

    /// <summary>Width of <paramref name="line"/> at <paramref name="fontSize"/> pixels.</summary>
    public float Measure(ReadOnlySpan<char> line, float fontSize)
    {
        var width = 0;
        foreach (var rune in line.EnumerateRunes())
        {
            width += _glyphs[IndexOf(rune)].Advance;
        }
        return width * fontSize / _glyphSize;
    }

    /// <summary>Draws <paramref name="line"/> with its top-left at <paramref name="origin"/> (an SDF shader must be active).</summary>
    public void Draw(ReadOnlySpan<char> line, Vector2 origin, float fontSize, Raylib_cs.Color color)
    {
        var scale = fontSize / _glyphSize;
        var x = origin.X;
        foreach (var rune in line.EnumerateRunes())
        {
            var glyph = _glyphs[IndexOf(rune)];
            if (rune.Value != ' ' && glyph.Width > 0)
            {
                var source = new Rectangle(glyph.X, glyph.Y, glyph.Width, glyph.Height);
                var target = new Rectangle(x + glyph.OffsetX * scale, origin.Y + glyph.OffsetY * scale, glyph.Width * scale, glyph.Height * scale);
                Rl.DrawTexturePro(_atlas, source, target, Vector2.Zero, 0f, color);
            }
            x += glyph.Advance * scale;
        }
    }

    private int IndexOf(Rune rune) => _indexOf.TryGetValue(rune.Value, out var i) ? i : _fallback;

    public void Dispose()
    {
        if (_atlas.Id != 0)
        {
            Rl.UnloadTexture(_atlas);
            _atlas = default;
        }
    }
}
