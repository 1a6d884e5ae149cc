/*
 * Steps through the chunks of the RIFF file until the first data chunk, whose size divided by the
 * byte rate gives the length. Format checks the fmt chunk on the way, and its byte rate and frame
 * size are kept for the data chunk, so fmt has to come first. Other chunks are skipped once they
 * are known to fit, and nothing after the data chunk is looked at.
 */
using System.Buffers.Binary;

namespace HiddenIsles.Engine.Assets;

/// <summary>
/// Whether bytes are a whole WAV sound the native decoder plays: a RIFF/WAVE file no shorter than its
/// header says, whose chunks fit inside it, with a PCM or float format chunk that adds up and a data
/// chunk of whole sample frames after it.
/// </summary>
public static class WavCheck
{
    private const ushort Pcm = 1;
    private const ushort Float = 3;
    private const ushort Extensible = 0xFFFE;

    /// <summary>The sound's length in seconds.</summary>
    /// <exception cref="InvalidDataException">Says what is wrong.</exception>
    public static float Verify(ReadOnlySpan<byte> data)
    {
        if (data.Length < 12 || !data[..4].SequenceEqual("RIFF"u8) || !data.Slice(8, 4).SequenceEqual("WAVE"u8))
        {
            throw new InvalidDataException("it is not a WAV file (no RIFF/WAVE header)");
        }
        // The size field leaves out the first 8 bytes, so a value of 88,236 means a file of
        // 88,244. The sum is a long because the field can hold up to 4,294,967,295.
        var declared = 8L + BinaryPrimitives.ReadUInt32LittleEndian(data.Slice(4, 4));
        if (declared > data.Length)
        {
            throw new InvalidDataException($"it is cut short: its header counts {declared} bytes, the file has {data.Length}");
        }
        // The cast cannot overflow, as declared is at most data.Length. Bytes beyond this point
        // are ignored.
        var end = (int)declared;
        var byteRate = 0;
        var frameBytes = 0;
        var position = 12;
        while (position + 8 <= end)
        {
            var id = data.Slice(position, 4);
            var name = System.Text.Encoding.ASCII.GetString(id);
            var size = BinaryPrimitives.ReadUInt32LittleEndian(data.Slice(position + 4, 4));
            var body = position + 8;
            // Added as long so that a huge size cannot wrap round and pass; the casts to int below
            // rely on this test.
            if (body + (long)size > end)
            {
                throw new InvalidDataException($"its {name} chunk at byte {position} runs past the end of the file");
            }
            var chunk = data.Slice(body, (int)size);
            if (id.SequenceEqual("fmt "u8))
            {
                (byteRate, frameBytes) = Format(chunk);
            }
            else if (id.SequenceEqual("data"u8))
            {
                // Zero can only mean that no fmt chunk came before, since Format never returns a
                // zero rate or frame size.
                if (byteRate == 0)
                {
                    throw new InvalidDataException("it has no valid fmt chunk before its data chunk");
                }
                if (size == 0 || size % frameBytes != 0)
                {
                    throw new InvalidDataException($"its data chunk holds {size} bytes, not a whole number of {frameBytes}-byte sample frames");
                }
                // For example, 88,200 bytes at 176,400 bytes a second last 0.5 seconds.
                return (float)size / byteRate;
            }
            // Chunks are padded to an even length that size does not count: a 5-byte body is
            // followed by one extra byte.
            position = body + (int)size + (int)(size & 1);
        }
        throw new InvalidDataException("it has no data chunk");
    }

    private static (int ByteRate, int FrameBytes) Format(ReadOnlySpan<byte> fmt)
    {
        if (fmt.Length < 16)
        {
            throw new InvalidDataException($"its fmt chunk is {fmt.Length} bytes, too short for a sound format");
        }
        var tag = BinaryPrimitives.ReadUInt16LittleEndian(fmt);
        var channels = BinaryPrimitives.ReadUInt16LittleEndian(fmt[2..]);
        var rate = BinaryPrimitives.ReadUInt32LittleEndian(fmt[4..]);
        var byteRate = BinaryPrimitives.ReadUInt32LittleEndian(fmt[8..]);
        var blockAlign = BinaryPrimitives.ReadUInt16LittleEndian(fmt[12..]);
        var bits = BinaryPrimitives.ReadUInt16LittleEndian(fmt[14..]);
        if (tag is not (Pcm or Float or Extensible))
        {
            throw new InvalidDataException($"its samples are in format {tag}, not PCM or float");
        }
        // 16-bit stereo at 44,100 Hz must give 4 bytes a frame and 176,400 a second. The limits
        // are tested before the product, which therefore stays at or below 384,000 * 64 =
        // 24,576,000 and fits the int returned.
        if (channels is 0 or > 8 || rate is 0 or > 384_000 || bits is not (8 or 16 or 24 or 32 or 64)
            || blockAlign != channels * bits / 8 || byteRate != rate * blockAlign)
        {
            throw new InvalidDataException(
                $"its fmt chunk does not add up ({channels} channels, {rate} Hz, {bits} bits, {blockAlign} bytes a frame, {byteRate} bytes a second)");
        }
        return ((int)byteRate, blockAlign);
    }
}
