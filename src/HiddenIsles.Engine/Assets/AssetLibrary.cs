using HiddenIsles.Engine.Backends;

namespace HiddenIsles.Engine.Assets;

/// <summary>
/// Finds the game's pictures, sounds and fonts under one assets folder, checks that each is whole and of
/// its kind before a native backend ever sees it, and reads what the engine needs (a picture's size, a
/// sound's length). Each file is read once; later requests get the same object. A missing, unreadable or
/// damaged file throws <see cref="AssetException"/> naming it.
/// </summary>
public sealed class AssetLibrary
{
    /// <summary>
    /// The key is the path as the caller wrote it, not the resolved one, so "a.png" and "./a.png"
    /// give two Texture objects for one file.
    /// </summary>
    private readonly Dictionary<string, Texture> _textures = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AudioClip> _clips = new(StringComparer.Ordinal);
    private readonly Dictionary<string, FontAsset> _fonts = new(StringComparer.Ordinal);

    /// <summary>Assets under <paramref name="root"/>; by default the <c>assets</c> folder next to the program.</summary>
    public AssetLibrary(string? root = null)
    {
        // Made absolute with dot segments resolved, because FullPath compares it as a plain string
        // prefix.
        Root = Path.GetFullPath(root ?? Path.Combine(AppContext.BaseDirectory, "assets"));
    }

    public string Root { get; }

    /// <summary>The full path of <paramref name="relativePath"/> ('/'-separated, inside the assets folder).</summary>
    public string FullPath(string relativePath)
    {
        // Path.Combine drops Root when its second argument is rooted, so such paths are refused
        // before the join.
        if (string.IsNullOrWhiteSpace(relativePath) || Path.IsPathRooted(relativePath))
        {
            throw new AssetException(relativePath, "an asset path must be relative to the assets folder");
        }
        // Resolves ".." before the prefix test: "ui/../a.png" passes as "a.png", while "../a.png"
        // ends up outside Root and throws.
        var full = Path.GetFullPath(Path.Combine(Root, relativePath));
        // The separator keeps a sibling folder such as "assets2" from matching the prefix
        // "assets".
        if (!full.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal))
        {
            throw new AssetException(relativePath, $"the path leads outside the assets folder {Root}");
        }
        return full;
    }

    /// <summary>A PNG picture, checked whole (<see cref="PngCheck"/>) before any drawing backend is given it.</summary>
    public Texture Texture(string relativePath)
    {
        if (_textures.TryGetValue(relativePath, out var cached))
        {
            return cached;
        }
        var full = FullPath(relativePath);
        var (width, height) = Checked(relativePath, full, PngCheck.Verify);
        var texture = new Texture(full, width, height);
        _textures.Add(relativePath, texture);
        return texture;
    }

    /// <summary>An Ogg Vorbis sound (<see cref="OggVorbisCheck"/>, its length from the last granule position) or a
    /// PCM or float WAV sound (<see cref="WavCheck"/>, its length from its format and data chunks), checked whole.
    /// The file's extension picks the check, as it picks the native decoder.</summary>
    public AudioClip Audio(string relativePath)
    {
        if (_clips.TryGetValue(relativePath, out var cached))
        {
            return cached;
        }
        var full = FullPath(relativePath);
        Check<float> check = Path.GetExtension(relativePath).ToLowerInvariant() switch
        {
            ".ogg" => OggVorbisCheck.Verify,
            ".wav" => WavCheck.Verify,
            _ => throw new AssetException(relativePath, "a sound must be an Ogg Vorbis (.ogg) or WAV (.wav) file"),
        };
        var clip = new AudioClip(full, Checked(relativePath, full, check));
        _clips.Add(relativePath, clip);
        return clip;
    }

    /// <summary>A TrueType font, checked whole (<see cref="TrueTypeCheck"/>); the drawing backend builds its glyphs.</summary>
    public FontAsset Font(string relativePath)
    {
        if (_fonts.TryGetValue(relativePath, out var cached))
        {
            return cached;
        }
        var full = FullPath(relativePath);
        Checked(relativePath, full, data =>
        {
            TrueTypeCheck.Verify(data);
            return true;
        });
        var font = new FontAsset(full);
        _fonts.Add(relativePath, font);
        return font;
    }

    private delegate T Check<out T>(ReadOnlySpan<byte> data);

    private static T Checked<T>(string relativePath, string full, Check<T> check)
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(full);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new AssetException(relativePath, $"{full} does not exist", e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new AssetException(relativePath, $"{full} cannot be read: {e.Message}", e);
        }
        try
        {
            return check(bytes);
        }
        catch (InvalidDataException e)
        {
            throw new AssetException(relativePath, $"{full} is damaged: {e.Message}", e);
        }
    }
}
