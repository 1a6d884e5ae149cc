namespace HiddenIsles.Engine.Raylib.Rendering;

/// <summary>
/// How many copies of a text on a ring round it make its outline: the atlas' distance field reaches
/// only a few pixels past a glyph, so thick outlines are drawn as copies rather than from the field.
/// </summary>
public static class OutlineRing
{
    /// <summary>Copies for a ring of <paramref name="radiusPixels"/> output pixels: about 1.5 pixels apart, which leaves no visible scallops.</summary>
    public static int Copies(float radiusPixels) => Math.Clamp((int)MathF.Ceiling(MathF.Tau * radiusPixels / 1.5f), 8, 48);
}
