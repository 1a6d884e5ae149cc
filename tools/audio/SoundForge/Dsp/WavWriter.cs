/*
 * Writes a 44-byte header, then the samples, in the fixed field order that RIFF readers expect.
 */
namespace SoundForge.Dsp;

/// <summary>Writes 16-bit PCM mono WAV (RIFF), the format every audio backend reads.</summary>
public static class WavWriter
{
    public static void Write(string path, Signal signal)
    {
        // The full path supplies a directory even for a bare file name.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var stream = File.Create(path);
        using var w = new BinaryWriter(stream);
        int dataBytes = signal.Length * 2;
        w.Write("RIFF"u8);
        // Counts the bytes after this field: 36 of header plus the data.
        w.Write(36 + dataBytes);
        w.Write("WAVE"u8);
        w.Write("fmt "u8);
        w.Write(16);
        w.Write((short)1); // PCM
        w.Write((short)1); // mono
        w.Write(signal.SampleRate);
        w.Write(signal.SampleRate * 2);
        w.Write((short)2);
        w.Write((short)16);
        w.Write("data"u8);
        w.Write(dataBytes);
        foreach (double s in signal.Samples)
        {
            // Clamping stops louder samples from overflowing the 16-bit range.
            w.Write((short)Math.Round(Math.Clamp(s, -1, 1) * 32767));
        }
    }
}
