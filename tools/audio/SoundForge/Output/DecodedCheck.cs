using NVorbis;
using SoundForge.Dsp;

namespace SoundForge.Output;

/// <summary>Reads an encoded file back with NVorbis and checks what a player will hear: every rendered
/// sample is there, no peak reaches full scale after the lossy coding, and a loop still joins cleanly.</summary>
public static class DecodedCheck
{
    /// <summary>One line describing the decoded file.</summary>
    /// <exception cref="InvalidDataException">Names the file and what is wrong with it.</exception>
    public static string Verify(string path, IReadOnlyList<Signal> rendered, bool loops)
    {
        var decoded = Decode(path);
        int frames = rendered[0].Length;
        if (decoded.Length != rendered.Count || decoded[0].SampleRate != rendered[0].SampleRate || decoded[0].Length != frames)
        {
            throw new InvalidDataException(
                $"{path}: decodes to {decoded.Length} channels of {decoded[0].Length} samples at {decoded[0].SampleRate} Hz, "
                + $"rendered {rendered.Count} of {frames} at {rendered[0].SampleRate} Hz");
        }
        double peak = decoded.Max(c => c.Peak());
        if (peak >= 1)
        {
            throw new InvalidDataException($"{path}: clips after decoding (peak {peak:0.0000})");
        }
        string line = $"decoded {decoded[0].Seconds:0.000} s, {decoded.Length} ch, peak {Decibels.FromGain(peak):0.0} dBFS";
        if (loops)
        {
            var seams = decoded.Select(LoopSeam.Of).ToArray();
            if (seams.Any(s => !s.IsClean))
            {
                throw new InvalidDataException($"{path}: the loop seam steps further than two typical sample steps ({string.Join("; ", seams)})");
            }
            line += "\n  decoded loop seam: " + string.Join(" | ", seams.Select(s => s.ToString()));
        }
        return line;
    }

    private static Signal[] Decode(string path)
    {
        using var reader = new VorbisReader(path);
        int channels = reader.Channels;
        // The stream's length is the last page's granule position. NVorbis 0.10.5 can hand out a few hundred
        // samples past it at the end of some streams; a player must drop them, so they are dropped here too.
        long stated = reader.TotalSamples * channels;
        var interleaved = new List<float>((int)stated);
        var buffer = new float[4096 * channels];
        int read;
        while (interleaved.Count < stated && (read = reader.ReadSamples(buffer, 0, buffer.Length)) > 0)
        {
            interleaved.AddRange(buffer.AsSpan(0, (int)Math.Min(read, stated - interleaved.Count)));
        }
        var result = new Signal[channels];
        int frames = interleaved.Count / channels;
        for (int c = 0; c < channels; c++)
        {
            result[c] = new Signal(reader.SampleRate, frames);
            for (int i = 0; i < frames; i++)
            {
                result[c].Samples[i] = interleaved[i * channels + c];
            }
        }
        return result;
    }
}
