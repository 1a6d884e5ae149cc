/*
 * Checks that AssetLibrary reads sizes and lengths from file headers and refuses bad files with a
 * message that names them. Helpers build PNG and WAV files byte by byte and write them into a
 * temporary folder, which serves as the library's root and is deleted after each test. The tests
 * then load by relative path and look at the asset or at the AssetException.
 */
using System.Buffers.Binary;
using HiddenIsles.Engine.Assets;

namespace HiddenIsles.Engine.Tests;

public sealed class AssetTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each one gets its own folder and cannot see
    /// files from another.
    /// </summary>
    private readonly string _root = Directory.CreateTempSubdirectory("hi-assets-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    private void Write(string relative, byte[] bytes)
    {
        var path = Path.Combine(_root, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }

    /// <summary>A whole PNG of transparent black pixels.</summary>
    private static byte[] Png(int width, int height)
    {
        using var png = new MemoryStream();
        png.Write([0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A]);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8;  // bits per channel
        header[9] = 6;  // RGBA
        Chunk(png, "IHDR", header);
        using (var pixels = new MemoryStream())
        {
            // The compressor must be disposed before the bytes are taken, since that writes the
            // end of the stream; leaveOpen keeps the memory stream usable.
            using (var zlib = new System.IO.Compression.ZLibStream(pixels, System.IO.Compression.CompressionLevel.Fastest, leaveOpen: true))
            {
                // Each row is one filter byte followed by four bytes per pixel, so a 1 by 1
                // picture takes 5 bytes; a filter byte of zero means no filter.
                zlib.Write(new byte[height * (1 + width * 4)]);
            }
            Chunk(png, "IDAT", pixels.ToArray());
        }
        Chunk(png, "IEND", []);
        return png.ToArray();
    }

    private static void Chunk(Stream png, string type, byte[] body)
    {
        var chunk = new byte[12 + body.Length];
        BinaryPrimitives.WriteInt32BigEndian(chunk, body.Length);
        System.Text.Encoding.ASCII.GetBytes(type).CopyTo(chunk, 4);
        body.CopyTo(chunk, 8);
        // The checksum covers the type and the body but not the length, hence the start at 4. The
        // 12 extra bytes are length, type and checksum of 4 each.
        BinaryPrimitives.WriteUInt32BigEndian(chunk.AsSpan(8 + body.Length), System.IO.Hashing.Crc32.HashToUInt32(chunk.AsSpan(4, 4 + body.Length)));
        png.Write(chunk);
    }

    private static byte[] Wav(int sampleRate, short channels, short bits, int dataBytes, bool extraChunk)
    {
        using var stream = new MemoryStream();
        using var w = new BinaryWriter(stream);
        w.Write("RIFF"u8);
        // Zero for now; the size is filled in at the end once the total is known, and counts
        // everything after the first 8 bytes.
        w.Write(0);
        w.Write("WAVE"u8);
        if (extraChunk)
        {
            w.Write("LIST"u8);
            // The size is declared as 3 while 4 bytes follow, so a reader that skips only the
            // declared size lands one byte short of the next chunk.
            w.Write(3);
            w.Write(new byte[4]);   // 3 bytes plus the pad byte
        }
        w.Write("fmt "u8);
        w.Write(16);
        w.Write((short)1);
        w.Write(channels);
        w.Write(sampleRate);
        w.Write(sampleRate * channels * bits / 8);
        w.Write((short)(channels * bits / 8));
        w.Write(bits);
        w.Write("data"u8);
        w.Write(dataBytes);
        w.Write(new byte[dataBytes]);
        var bytes = stream.ToArray();
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(4), bytes.Length - 8);
        return bytes;
    }

    [Fact]
    public void A_texture_takes_its_size_from_the_png_header_and_is_read_once()
    {
        Write("art/house.png", Png(640, 480));
        var assets = new AssetLibrary(_root);

        var texture = assets.Texture("art/house.png");

        Assert.Equal((640, 480), (texture.Width, texture.Height));
        Assert.Equal(Path.Combine(_root, "art", "house.png"), texture.FilePath);
        Assert.Same(texture, assets.Texture("art/house.png"));
    }

    /// <summary>
    /// The length is data bytes over bytes per second: 44100 * 4 over 44100 * 2 * 2 is 1 second,
    /// and 22050 over 22050 * 2 is half a second.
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

    [Theory]
    [InlineData("cut in half", "cut short: its header counts")]
    [InlineData("first 20 bytes", "cut short")]
    [InlineData("empty", "not a WAV file")]
    [InlineData("data not whole frames", "not a whole number of 4-byte sample frames")]
    public void A_damaged_wav_is_refused_saying_what_is_wrong(string damage, string problem)
    {
        // The whole file is 44 + 4000 bytes. Half of it, 2022, ends inside the data; the first 20
        // bytes end right after the header of the fmt chunk; 4002 bytes of data make 1000.5 frames
        // of 4 bytes.
        var whole = Wav(44100, 2, 16, 4000, false);
        var damaged = damage switch
        {
            "cut in half" => whole[..(whole.Length / 2)],
            "first 20 bytes" => whole[..20],
            "empty" => [],
            _ => Wav(44100, 2, 16, 4002, false),
        };
        Write("audio/axe.wav", damaged);

        var error = Assert.Throws<AssetException>(() => new AssetLibrary(_root).Audio("audio/axe.wav"));

        Assert.Contains(problem, error.Message);
    }

    [Fact]
    public void Missing_damaged_or_outside_files_are_refused_naming_the_file()
    {
        Write("art/bad.png", "not a picture at all, really"u8.ToArray());
        // The audio files hold a well-formed PNG, so .wav and .ogg are refused for their content
        // while .mp3 is refused for its extension.
        Write("audio/bad.wav", Png(1, 1));
        Write("audio/bad.ogg", Png(1, 1));
        Write("audio/theme.mp3", Png(1, 1));
        var assets = new AssetLibrary(_root);

        var cases = new (Func<object> load, string path, string problem)[]
        {
            (() => assets.Texture("art/missing.png"), "art/missing.png", "does not exist"),
            (() => assets.Texture("art/bad.png"), "art/bad.png", "not a PNG"),
            (() => assets.Audio("audio/bad.wav"), "audio/bad.wav", "not a WAV"),
            (() => assets.Audio("audio/none.wav"), "audio/none.wav", "does not exist"),
            (() => assets.Audio("audio/bad.ogg"), "audio/bad.ogg", "not an Ogg file"),
            (() => assets.Audio("audio/theme.mp3"), "audio/theme.mp3", "an Ogg Vorbis (.ogg) or WAV (.wav) file"),
            (() => assets.Font("fonts/none.ttf"), "fonts/none.ttf", "does not exist"),
            (() => assets.Texture("../outside.png"), "../outside.png", "outside the assets folder"),
            (() => assets.Texture("/etc/passwd"), "/etc/passwd", "relative"),
        };
        foreach (var (load, path, problem) in cases)
        {
            var error = Assert.Throws<AssetException>(load);
            Assert.Equal(path, error.AssetPath);
            Assert.Contains($"'{path}'", error.Message);
            Assert.Contains(problem, error.Message);
        }
    }
}
