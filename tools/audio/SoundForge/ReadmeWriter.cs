/*
 * Generates the README and LICENSE that accompany the rendered audio. Program calls Write once,
 * after every sound has been encoded and has passed its decoding check, so a failed run leaves
 * both files as they were. Rates, quality and loudness limits are read from the constants the
 * renderers and encoder use, and the table is built from the rendered channels.
 */
using System.Text;
using SoundForge.Dsp;

namespace SoundForge;

/// <summary>Writes the audio folder's README (what each file is for) and its licence, so they never drift
/// from what was rendered.</summary>
public static class ReadmeWriter
{
    /// <summary>
    /// The folder must already exist, because File.WriteAllText does not create it; in Program's
    /// run the encoder has created the output folder by then.
    /// </summary>
    public static void Write(string folder, IReadOnlyList<(Sound Sound, Signal[] Channels)> rows)
    {
        var text = new StringBuilder();
        text.AppendLine("# Audio");
        text.AppendLine();
        // This prose is fixed text, not derived from rows: adding a third music loop means editing
        // "both" here.
        text.AppendLine("Every sound effect and both music loops were synthesised for Hidden Isles by our own tool,");
        text.AppendLine("`tools/audio/SoundForge` (oscillators, envelopes, sweeps, noise, filters, a small reverb).");
        text.AppendLine("No samples or recordings are used. Regenerate everything with `tools/audio/build.sh`;");
        text.AppendLine("this README is written by the same run.");
        text.AppendLine();
        text.AppendLine("Licence: created for this game and dedicated to the public domain under CC0 1.0 (see `LICENSE`).");
        text.AppendLine();
        text.AppendLine($"Format: Ogg Vorbis at quality {Output.VorbisEncoder.Quality}, encoded by oggenc (vorbis-tools) from the float samples.");
        text.AppendLine($"Effects mono at {Effects.Sfx.Rate} Hz; music stereo at {Music.MapTheme.Rate} Hz, its parts placed across the stereo field in a wide room.");
        text.AppendLine("Every file is decoded again after encoding: all samples present, no peak at full scale, loop seams within two typical steps between samples.");
        text.AppendLine($"Effects peak at about {Mastering.PeakDb} dBFS or lower: dense ones are held to {Mastering.MaxRmsDb} dBFS RMS over their loudest 300 ms,");
        text.AppendLine($"so they sit at one loudness. The music peaks at {Mastering.PeakDb} dBFS and is dense throughout: play it at about half the effects' volume.");
        text.AppendLine("The music loops are seamless (notes and reverb that ring past the end are heard at the start): play them with looping on.");
        text.AppendLine();
        text.AppendLine("| File | Audio source | Plays when | Length |");
        text.AppendLine("|---|---|---|---|");
        foreach (var (sound, channels) in rows)
        {
            // Length comes from the first channel, since a sound's channels share one length.
            // Numbers follow the current culture, which Program sets to invariant, so 1.5 prints
            // as 1.50. A pipe character in these texts would split the table cell.
            text.AppendLine($"| `{sound.File}` | `{sound.Sources}` | {sound.Purpose} | {channels[0].Seconds:0.00} s |");
        }
        // Replaces an existing file completely, so hand edits are lost on the next run.
        File.WriteAllText(Path.Combine(folder, "README.md"), text.ToString());
        File.WriteAllText(Path.Combine(folder, "LICENSE"), License);
    }

    /// <summary>
    /// The raw string drops the indentation of its closing quotes, and the blank last line gives
    /// the file its final newline.
    /// </summary>
    private const string License = """
        Hidden Isles audio (every file under assets/audio)

        Created for this game by its developers with our own synthesiser (tools/audio/SoundForge).
        No third-party samples or recordings are included.

        To the extent possible under law, the authors have dedicated all copyright and related and
        neighbouring rights to these sounds to the public domain worldwide, under the
        Creative Commons CC0 1.0 Universal Public Domain Dedication. They are distributed
        without any warranty.

        The full text of CC0 1.0: https://creativecommons.org/publicdomain/zero/1.0/legalcode

        """;
}
