using HiddenIsles.Engine.Platform;
using Rl = Raylib_cs.Raylib;
using Raylib_cs;
using EngineTexture = HiddenIsles.Engine.Backends.Texture;

namespace HiddenIsles.Engine.Raylib.Rendering;

/// <summary>
/// The GPU copies of the engine's pictures, loaded the first time each is drawn and kept as
/// <see cref="SceneCache{T}"/> decides. Mipmaps with trilinear filtering keep downscaled sprites smooth.
/// A picture that fails to load is reported once and then drawn as nothing.
/// </summary>
internal sealed class TextureCache : IDisposable
{
    /// <summary>
    /// About three locations' pictures in view (or a dozen of the map's island tiles): a scene that plays
    /// location after location keeps the current one and the interface, and lets the older ones go.
    /// </summary>
    public const long BudgetBytes = 128L << 20;

    private readonly ILog _log;
    private readonly SceneCache<Texture2D> _cache;

    public TextureCache(ILog log)
    {
        _log = log;
        _cache = new SceneCache<Texture2D>(Load, Rl.UnloadTexture, BudgetBytes);
    }

    public int Count => _cache.Count;

    /// <summary>What the loaded pictures take on the graphics side, mipmaps included.</summary>
    public long Bytes => _cache.Bytes;

    public bool TryGet(EngineTexture texture, out Texture2D gpu) => _cache.TryGet(texture.FilePath, out gpu);

    public void SceneReplaced() => _cache.SceneReplaced();

    /// <summary>Call once the frame's drawing has been sent, so no queued quad refers to a released texture.</summary>
    public void EndFrame() => _cache.EndFrame();

    public void Dispose() => _cache.Dispose();

    private SceneCache<Texture2D>.Loaded? Load(string path)
    {
        if (!File.Exists(path))
        {
            _log.Error($"Picture {path} is missing; it is not drawn.");
            return null;
        }
        var image = Rl.LoadImage(path);
        if (!Rl.IsImageValid(image))
        {
            _log.Error($"Picture {path} could not be read (not a readable PNG?); it is not drawn.");
            return null;
        }
        // Mipmaps made from the decoded picture: the driver's own mipmap pass is several times slower
        // under software GL, and this one weighs colours by alpha, so transparent edges do not darken.
        Rl.ImageMipmaps(ref image);
        var gpu = Rl.LoadTextureFromImage(image);
        var bytes = MipmappedBytes(image.Width, image.Height);
        Rl.UnloadImage(image);
        if (!Rl.IsTextureValid(gpu))
        {
            _log.Error($"Picture {path} could not be made a texture; it is not drawn.");
            return null;
        }
        Rl.SetTextureFilter(gpu, TextureFilter.Trilinear);
        Rl.SetTextureWrap(gpu, TextureWrap.Clamp);
        return new SceneCache<Texture2D>.Loaded(gpu, bytes);
    }

    // Drivers keep four bytes a pixel whatever the file held; the mipmap chain adds a third.
    private static long MipmappedBytes(int width, int height) => (long)width * height * 4 * 4 / 3;
}
