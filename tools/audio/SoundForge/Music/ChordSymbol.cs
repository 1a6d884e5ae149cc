using SoundForge.Dsp;

namespace SoundForge.Music;

/// <summary>A chord written the usual way: root and quality ("F", "Dm", "Bb", "Cmaj7", "Am7", "G7", "Gsus4").</summary>
public sealed record ChordSymbol(int RootPitchClass, int[] Intervals)
{
    public static ChordSymbol Parse(string symbol)
    {
        int split = symbol.Length > 1 && (symbol[1] == '#' || symbol[1] == 'b') ? 2 : 1;
        int root = Pitch.Midi(symbol[..split] + "0") % 12;
        int[] intervals = symbol[split..] switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "m7" => [0, 3, 7, 10],
            "sus4" => [0, 5, 7],
            "sus2" => [0, 2, 7],
            "6" => [0, 4, 7, 9],
            var quality => throw new FormatException($"Chord '{symbol}': unknown quality '{quality}'"),
        };
        return new ChordSymbol(root, intervals);
    }

    /// <summary>Root position with the root in <paramref name="octave"/>.</summary>
    public int[] RootPosition(int octave) => Intervals.Select(i => 12 * (octave + 1) + RootPitchClass + i).ToArray();

    public int Root(int octave) => 12 * (octave + 1) + RootPitchClass;

    /// <summary>The fifth (or the fourth of a sus4) above the root, for bass lines.</summary>
    public int Fifth(int octave) => Root(octave) + Intervals[2];

    /// <summary>A close voicing whose notes all fall in [<paramref name="low"/>, <paramref name="low"/>+11],
    /// as a strummed or comped chord stays in one place on the neck.</summary>
    public int[] CloseVoicing(int low) =>
        Intervals.Select(i => low + ((RootPitchClass + i - low) % 12 + 12) % 12).Order().ToArray();
}
