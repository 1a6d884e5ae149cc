using HiddenIsles.Engine.Platform;
using Rl = Raylib_cs.Raylib;
using Raylib_cs;
using EngineTexture = HiddenIsles.Engine.Backends.Texture;

namespace HiddenIsles.Engine.Raylib.Rendering;

/// <summary>
/// The GPU copies of the engine's pictures, loaded the first time each is drawn and owned here
/// until <see cref="Dispose"/>. Mipmaps with trilinear filtering keep downscaled sprites smooth.
/// A picture that fails to load is reported once and then drawn as nothing.
/// </summary>
internal sealed class TextureCache(ILog log) : IDisposable
{
    private readonly Dictionary<string, Texture2D?> _loaded = new(StringComparer.Ordinal);

    public bool TryGet(EngineTexture texture, out Texture2D gpu)
    {
        if (!_loaded.TryGetValue(texture.FilePath, out var cached))
        {
            cached = Load(texture.FilePath);
            _loaded.Add(texture.FilePath, cached);
        }
        gpu = cached.GetValueOrDefault();
        return cached.HasValue;
    }

    public int Count => _loaded.Count;

    private Texture2D? Load(string path)
    {
        if (!File.Exists(path))
        {
            log.Error($"Picture {path} is missing; it is not drawn.");
            return null;
        }
        var gpu = Rl.LoadTexture(path);
        if (!Rl.IsTextureValid(gpu))
        {
            log.Error($"Picture {path} could not be loaded as a texture (not a readable PNG?); it is not drawn.");
            return null;
        }
        Rl.GenTextureMipmaps(ref gpu);
        Rl.SetTextureFilter(gpu, TextureFilter.Trilinear);
        Rl.SetTextureWrap(gpu, TextureWrap.Clamp);
        return gpu;
    }

    public void Dispose()
    {
        foreach (var texture in _loaded.Values)
        {
            if (texture.HasValue)
            {
                Rl.UnloadTexture(texture.Value);
            }
        }
        _loaded.Clear();
    }
}
