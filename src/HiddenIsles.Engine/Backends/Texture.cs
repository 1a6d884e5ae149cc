namespace HiddenIsles.Engine.Backends;

/// <summary>
/// A picture on disk with its size in pixels. The engine needs only the size; a drawing
/// backend loads the pixels the first time it draws the texture and owns what it loaded.
/// </summary>
public sealed class Texture(string filePath, int width, int height)
{
    public string FilePath { get; } = filePath;
    public int Width { get; } = width;
    public int Height { get; } = height;
    public override string ToString() => FilePath;
}
