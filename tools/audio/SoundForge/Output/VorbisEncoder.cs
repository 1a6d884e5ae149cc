using System.Diagnostics;
using System.IO.Hashing;
using SoundForge.Dsp;

namespace SoundForge.Output;

/// <summary>Encodes rendered channels to Ogg Vorbis with oggenc (Debian's vorbis-tools; NuGet has no
/// Vorbis encoder). oggenc is started directly, never through a shell, and reads the samples on its input.</summary>
public static class VorbisEncoder
{
    /// <summary>Quality 6 (about 190 kbit/s for stereo): the air above 11 kHz survives, and the decoded loop seams
    /// stay as small as the 16-bit WAV loops' were.</summary>
    public const int Quality = 6;

    public const string LicenseTag = "LICENSE=CC0 1.0 Universal, Hidden Isles (see LICENSE beside this file)";

    public static void Write(string path, string title, IReadOnlyList<Signal> channels)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var start = new ProcessStartInfo("oggenc")
        {
            UseShellExecute = false,
            RedirectStandardInput = true,
            RedirectStandardError = true,
        };
        // A serial fixed by the title instead of oggenc's random one, so the same sound gives the same bytes.
        string serial = Crc32.HashToUInt32(System.Text.Encoding.UTF8.GetBytes(title)).ToString(System.Globalization.CultureInfo.InvariantCulture);
        foreach (string argument in new[] { "--quiet", "--quality", $"{Quality}", "--serial", serial, "--title", title, "--comment", LicenseTag, "--output", path, "-" })
        {
            start.ArgumentList.Add(argument);
        }
        Process encoder;
        try
        {
            encoder = Process.Start(start) ?? throw new InvalidOperationException("oggenc did not start");
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            throw new InvalidOperationException("oggenc is needed to write Ogg Vorbis: apt-get install vorbis-tools", e);
        }
        using (encoder)
        {
            var errors = encoder.StandardError.ReadToEndAsync();
            using (var input = encoder.StandardInput.BaseStream)
            {
                WavWriter.Write(input, channels);
            }
            encoder.WaitForExit();
            if (encoder.ExitCode != 0)
            {
                throw new InvalidOperationException($"oggenc failed on {path} (exit {encoder.ExitCode}): {errors.Result.Trim()}");
            }
        }
    }
}
