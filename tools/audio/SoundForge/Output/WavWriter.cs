/*
 * Streams channels as one WAV file: it checks that they match, writes a 44-byte header, then
 * interleaves the samples frame by frame.
 */
using SoundForge.Dsp;

namespace SoundForge.Output;

/// <summary>Writes 32-bit float WAV (RIFF), interleaved, the form the Vorbis encoder reads without
/// rounding the samples to 16 bits first.</summary>
public static class WavWriter
{
    private const short IeeeFloat = 3;

    public static void Write(Stream stream, IReadOnlyList<Signal> channels)
    {
        int frames = channels[0].Length;
        int rate = channels[0].SampleRate;
        // Needs at least one channel; the header holds a single rate and length for them all.
        if (channels.Any(c => c.Length != frames || c.SampleRate != rate))
        {
            throw new ArgumentException("Every channel needs the same length and rate", nameof(channels));
        }
        short frameBytes = (short)(4 * channels.Count);
        int dataBytes = frames * frameBytes;
        // The caller keeps ownership of the stream.
        using var w = new BinaryWriter(stream, System.Text.Encoding.ASCII, leaveOpen: true);
        w.Write("RIFF"u8);
        // Bytes after this field: 4 for WAVE, 24 for the format chunk, 8 for the data chunk's
        // header, then the samples.
        w.Write(36 + dataBytes);
        w.Write("WAVE"u8);
        w.Write("fmt "u8);
        w.Write(16);
        w.Write(IeeeFloat);
        w.Write((short)channels.Count);
        w.Write(rate);
        w.Write(rate * frameBytes);
        w.Write(frameBytes);
        w.Write((short)32);
        w.Write("data"u8);
        w.Write(dataBytes);
        for (int i = 0; i < frames; i++)
        {
            foreach (var channel in channels)
            {
                w.Write((float)Math.Clamp(channel.Samples[i], -1, 1));
            }
        }
    }
}
