namespace HiddenIsles.Engine.Backends;

/// <summary>A TrueType font file; the drawing backend loads and owns its glyph atlas.</summary>
public sealed class FontAsset(string filePath)
{
    public string FilePath { get; } = filePath;
    public override string ToString() => FilePath;
}
