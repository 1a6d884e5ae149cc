/*
 * Resolves a relative path to a file under one root and turns it into a Texture, AudioClip or
 * FontAsset. The three request methods take the same route: look in their own dictionary, resolve
 * through FullPath, check the file, then store the new object. Storing comes last, so a request
 * that throws leaves nothing cached and the next one tries the file again. The dictionaries are
 * not locked, so requests must not run on several threads at once.
 */
using System.Buffers.Binary;
using HiddenIsles.Engine.Backends;

namespace HiddenIsles.Engine.Assets;

/// <summary>
/// Finds the game's pictures, sounds and fonts under one assets folder and reads what the engine needs
/// from their headers (a picture's size, a sound's length). Each file is read once; later requests get
/// the same object. A missing or unreadable file throws <see cref="AssetException"/> naming it.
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

    /// <summary>A PNG picture; only its header is read.</summary>
    public Texture Texture(string relativePath)
    {
        if (_textures.TryGetValue(relativePath, out var cached))
        {
            return cached;
        }
        var full = FullPath(relativePath);
        // Holds the 8-byte signature, the first chunk's length (4) and type (4, at offset 12),
        // then width at 16 and height at 20.
        Span<byte> header = stackalloc byte[24];
        ReadHeader(relativePath, full, header);
        ReadOnlySpan<byte> signature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];
        if (!header[..8].SequenceEqual(signature) || !header.Slice(12, 4).SequenceEqual("IHDR"u8))
        {
            throw new AssetException(relativePath, $"{full} is not a PNG file (no PNG signature and IHDR header)");
        }
        // PNG numbers are big-endian: the bytes 00 00 01 00 mean 256.
        var width = BinaryPrimitives.ReadInt32BigEndian(header.Slice(16, 4));
        var height = BinaryPrimitives.ReadInt32BigEndian(header.Slice(20, 4));
        // A value with its top bit set reads as negative and is refused here along with zero.
        if (width <= 0 || height <= 0)
        {
            throw new AssetException(relativePath, $"{full} has an invalid size {width} x {height} in its IHDR header");
        }
        var texture = new Texture(full, width, height);
        _textures.Add(relativePath, texture);
        return texture;
    }

    /// <summary>A PCM WAV sound; its length comes from the format and data chunks.</summary>
    public AudioClip Audio(string relativePath)
    {
        if (_clips.TryGetValue(relativePath, out var cached))
        {
            return cached;
        }
        var full = FullPath(relativePath);
        var clip = new AudioClip(full, WavLength(relativePath, full));
        _clips.Add(relativePath, clip);
        return clip;
    }

    /// <summary>A TrueType font; the drawing backend builds its glyphs.</summary>
    public FontAsset Font(string relativePath)
    {
        if (_fonts.TryGetValue(relativePath, out var cached))
        {
            return cached;
        }
        var full = FullPath(relativePath);
        // Only existence is checked; the font's contents are not read here.
        if (!File.Exists(full))
        {
            throw new AssetException(relativePath, $"{full} does not exist");
        }
        var font = new FontAsset(full);
        _fonts.Add(relativePath, font);
        return font;
    }

    private static void ReadHeader(string relativePath, string full, Span<byte> header)
    {
        // The missing-file and end-of-stream exceptions derive from IOException, so their handlers
        // must come before the general one or their specific messages would be lost.
        try
        {
            using var stream = File.OpenRead(full);
            stream.ReadExactly(header);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new AssetException(relativePath, $"{full} does not exist", e);
        }
        catch (EndOfStreamException)
        {
            throw new AssetException(relativePath, $"{full} is too short to be a picture");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new AssetException(relativePath, $"{full} cannot be read: {e.Message}", e);
        }
    }

    /// <summary>
    /// Walks the chunks until "data" and divides its byte count by the byte rate from "fmt ":
    /// 441000 bytes at 176400 per second last 2.5 seconds.
    /// </summary>
    private static float WavLength(string relativePath, string full)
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
        var data = bytes.AsSpan();
        if (data.Length < 12 || !data[..4].SequenceEqual("RIFF"u8) || !data.Slice(8, 4).SequenceEqual("WAVE"u8))
        {
            throw new AssetException(relativePath, $"{full} is not a WAV file (no RIFF/WAVE header)");
        }
        var byteRate = 0;
        // The first chunk follows the 12-byte RIFF/WAVE header; each chunk is a 4-byte id, a
        // 4-byte size and its body.
        var position = 12;
        while (position + 8 <= data.Length)
        {
            var id = data.Slice(position, 4);
            var size = BinaryPrimitives.ReadInt32LittleEndian(data.Slice(position + 4, 4));
            var body = position + 8;
            // A size beyond the int range reads as negative and would move the position backwards,
            // so the walk ends and the file is reported as having no data chunk.
            if (size < 0)
            {
                break;
            }
            if (id.SequenceEqual("fmt "u8) && size >= 16 && body + 16 <= data.Length)
            {
                byteRate = BinaryPrimitives.ReadInt32LittleEndian(data.Slice(body + 8, 4));
            }
            else if (id.SequenceEqual("data"u8))
            {
                if (byteRate <= 0)
                {
                    throw new AssetException(relativePath, $"{full} has no valid fmt chunk before its data chunk");
                }
                // The header may claim more bytes than the file holds; only those present count
                // towards the length.
                var length = Math.Min(size, data.Length - body);
                return (float)length / byteRate;
            }
            // Chunks are padded to an even length: a body at 20 with size 5 puts the next chunk at
            // 26.
            position = body + size + (size & 1);
        }
        throw new AssetException(relativePath, $"{full} has no data chunk");
    }
}
