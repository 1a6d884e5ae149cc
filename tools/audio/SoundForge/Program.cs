using System.Globalization;
using SoundForge;
using SoundForge.Dsp;
using SoundForge.Output;

// Renders every effect and music loop of the game into assets/audio as Ogg Vorbis, checks each file
// by decoding it again, and writes the folder's README and licence.
// Usage: SoundForge [output folder]   (default: assets/audio of the repository this runs in)
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

string output = args.Length > 0 ? args[0] : Path.Combine(FindRepositoryRoot(), "assets", "audio");
var rows = new List<(Sound Sound, Signal[] Channels)>();

foreach (var (sound, loops) in Catalogue.Effects.Select(s => (s, false)).Concat(Catalogue.Music.Select(s => (s, true))))
{
    var channels = sound.Render();
    string path = Path.Combine(output, sound.File);
    VorbisEncoder.Write(path, Path.GetFileNameWithoutExtension(sound.File), channels);
    rows.Add((sound, channels));

    double peak = channels.Max(c => c.Peak());
    double rms = channels.Max(c => c.LoudestRms(0.3));
    Console.WriteLine($"{sound.File,-32} {channels[0].Seconds,6:0.000} s  peak {Decibels.FromGain(peak),6:0.0} dBFS  rms300 {Decibels.FromGain(rms),6:0.0} dBFS  {new FileInfo(path).Length,8} bytes");
    if (loops)
    {
        Console.WriteLine("  rendered loop seam: " + string.Join(" | ", channels.Select(c => LoopSeam.Of(c).ToString())));
    }
    try
    {
        Console.WriteLine("  " + DecodedCheck.Verify(path, channels, loops));
    }
    catch (InvalidDataException e)
    {
        Console.Error.WriteLine($"SoundForge: {e.Message}");
        return 1;
    }
}
ReadmeWriter.Write(output, rows);
return 0;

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
