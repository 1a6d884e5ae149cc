/*
 * Checks that the asset library reads sizes and lengths from file headers and refuses bad paths or
 * contents. Each test writes small hand-made files into its own temporary folder and opens an
 * AssetLibrary on it. Png and Wav produce only the bytes needed for the headers to be read, not
 * real pictures or sounds.
 */
using System.Buffers.Binary;
using HiddenIsles.Engine.Assets;

namespace HiddenIsles.Engine.Tests;

public sealed class AssetTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so cases never share this folder, and
    /// Dispose removes it afterwards.
    /// </summary>
    private readonly string _root = Directory.CreateTempSubdirectory("hi-assets-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    private void Write(string relative, byte[] bytes)
    {
        var path = Path.Combine(_root, relative);
        // The relative path may contain folders such as "art" that do not exist yet, and writing a
        // file does not create them.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }

    /// <summary>
    /// Makes the 8-byte signature and a 25-byte IHDR chunk: length 13, type, data and checksum.
    /// Width sits at offset 16 and height at 20, both big-endian. The checksum stays zero and no
    /// pixel data follows, so the library must get the size from the header alone.
    /// </summary>
    private static byte[] Png(int width, int height)
    {
        var bytes = new byte[33];
        new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R' }.CopyTo(bytes, 0);
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(16), width);
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(20), height);
        return bytes;
    }

    private static byte[] Wav(int sampleRate, short channels, short bits, int dataBytes, bool extraChunk)
    {
        using var stream = new MemoryStream();
        using var w = new BinaryWriter(stream);
        w.Write("RIFF"u8);
        // The overall RIFF size is left at 0, so the reader under test must not rely on it.
        w.Write(0);
        w.Write("WAVE"u8);
        if (extraChunk)
        {
            w.Write("LIST"u8);
            // RIFF chunks are padded to an even length, but the stated size leaves the pad out. A
            // reader that skips 3 bytes instead of 4 would miss the "fmt " chunk after it.
            w.Write(3);
            w.Write(new byte[4]);   // 3 bytes plus the pad byte
        }
        w.Write("fmt "u8);
        w.Write(16);
        // Format 1 is plain PCM.
        w.Write((short)1);
        w.Write(channels);
        w.Write(sampleRate);
        w.Write(sampleRate * channels * bits / 8);
        w.Write((short)(channels * bits / 8));
        w.Write(bits);
        w.Write("data"u8);
        w.Write(dataBytes);
        w.Write(new byte[dataBytes]);
        return stream.ToArray();
    }

    [Fact]
    public void A_texture_takes_its_size_from_the_png_header_and_is_read_once()
    {
        Write("art/house.png", Png(640, 480));
        var assets = new AssetLibrary(_root);

        var texture = assets.Texture("art/house.png");

        Assert.Equal((640, 480), (texture.Width, texture.Height));
        Assert.Equal(Path.Combine(_root, "art", "house.png"), texture.FilePath);
        // The same instance must come back, which shows the file is not loaded again.
        Assert.Same(texture, assets.Texture("art/house.png"));
    }

    /// <summary>
    /// Length is data bytes divided by bytes per second: 176400 / (44100 × 2 × 2) = 1 s, and 22050
    /// / (22050 × 1 × 2) = 0.5 s.
    /// </summary>
    [Theory]
    [InlineData(44100, 2, 16, 44100 * 4, false, 1f)]
    [InlineData(22050, 1, 16, 22050, true, 0.5f)]
    public void A_clip_takes_its_length_from_the_wav_format_and_data_chunks(int rate, short channels, short bits, int data, bool extra, float seconds)
    {
        Write("audio/find.wav", Wav(rate, channels, bits, data, extra));

        var clip = new AssetLibrary(_root).Audio("audio/find.wav");

        Assert.Equal(seconds, clip.LengthSeconds, 5);
    }

    [Fact]
    public void Missing_damaged_or_outside_files_are_refused_naming_the_file()
    {
        Write("art/bad.png", "not a picture at all, really"u8.ToArray());
        // PNG bytes under a .wav name show that the content is checked, not the extension.
        Write("audio/bad.wav", Png(1, 1));
        var assets = new AssetLibrary(_root);

        // Each load is a delegate, so it runs only inside Assert.Throws below.
        var cases = new (Func<object> load, string path, string problem)[]
        {
            (() => assets.Texture("art/missing.png"), "art/missing.png", "does not exist"),
            (() => assets.Texture("art/bad.png"), "art/bad.png", "not a PNG"),
            (() => assets.Audio("audio/bad.wav"), "audio/bad.wav", "not a WAV"),
            (() => assets.Audio("audio/none.wav"), "audio/none.wav", "does not exist"),
            (() => assets.Font("fonts/none.ttf"), "fonts/none.ttf", "does not exist"),
            (() => assets.Texture("../outside.png"), "../outside.png", "outside the assets folder"),
            (() => assets.Texture("/etc/passwd"), "/etc/passwd", "relative"),
        };
        foreach (var (load, path, problem) in cases)
        {
            var error = Assert.Throws<AssetException>(load);
            // The error must carry the path as it was asked for, not the full path on disk.
            Assert.Equal(path, error.AssetPath);
            Assert.Contains($"'{path}'", error.Message);
            Assert.Contains(problem, error.Message);
        }
    }
}
