/*
 * Renders the catalogue's effects and then its music, writes each signal as a WAV file, and keeps
 * it in a list with its description. Effects pass through mastering first, while music is written
 * exactly as rendered. The README comes last because its table needs the length of each finished
 * signal. An exception on the way therefore ends the run before the README and licence are
 * rewritten.
 */
using System.Globalization;
using SoundForge;
using SoundForge.Dsp;

// Renders every effect and music loop of the game into assets/audio, with its README and licence.
// Usage: SoundForge [output folder]   (default: assets/audio of the repository this runs in)
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

string output = args.Length > 0 ? args[0] : Path.Combine(FindRepositoryRoot(), "assets", "audio");
var rows = new List<(Sound Sound, Signal Signal)>();

foreach (var sound in Catalogue.Effects)
{
    var signal = Mastering.Effect(sound.Render());
    WavWriter.Write(Path.Combine(output, sound.File), signal);
    rows.Add((sound, signal));
    Report(sound, signal);
}
foreach (var sound in Catalogue.Music)
{
    var signal = sound.Render();
    WavWriter.Write(Path.Combine(output, sound.File), signal);
    rows.Add((sound, signal));
    Report(sound, signal);
    Console.WriteLine($"  loop seam: end to start {Math.Abs(signal.Samples[0] - signal.Samples[^1]):0.0000}, typical step between samples {TypicalStep(signal):0.0000}");
}
ReadmeWriter.Write(output, rows);
return 0;

static void Report(Sound sound, Signal signal) =>
    Console.WriteLine($"{sound.File,-32} {signal.Seconds,6:0.000} s  peak {Decibels.FromGain(signal.Peak()),6:0.0} dBFS  rms300 {Decibels.FromGain(signal.LoudestRms(0.3)),6:0.0} dBFS");

// Takes the median step, so a few sharp jumps hardly move the figure the loop seam is compared
// with. Steps of 0.1, 0.2, 0.3 and 0.9 give index 2, so 0.3. The signal needs at least two
// samples.
static double TypicalStep(Signal signal)
{
    var steps = new double[signal.Length - 1];
    for (int i = 1; i < signal.Length; i++)
    {
        steps[i - 1] = Math.Abs(signal.Samples[i] - signal.Samples[i - 1]);
    }
    Array.Sort(steps);
    return steps[steps.Length / 2];
}

static string FindRepositoryRoot()
{
    for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir != null; dir = dir.Parent)
    {
        if (Directory.Exists(Path.Combine(dir.FullName, "assets")) && File.Exists(Path.Combine(dir.FullName, "Directory.Build.props")))
        {
            return dir.FullName;
        }
    }
    throw new DirectoryNotFoundException("Run inside the repository or pass the output folder (e.g. assets/audio).");
}
