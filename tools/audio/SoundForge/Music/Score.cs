using SoundForge.Dsp;

namespace SoundForge.Music;

/// <summary>Reads a tune written as "A4:0.5 C5:0.5 F5:1 | ..." (pitch:beats, "r" a rest, "|" a bar line).
/// Every bar must add up to the metre, which catches typing slips in a melody.</summary>
public static class Score
{
    public static List<Note> Parse(string tune, int beatsPerBar, int firstBar = 0)
    {
        var notes = new List<Note>();
        string[] bars = tune.Split('|');
        for (int b = 0; b < bars.Length; b++)
        {
            double beat = 0;
            foreach (string token in bars[b].Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                string[] parts = token.Split(':');
                if (parts.Length != 2 || !double.TryParse(parts[1], System.Globalization.CultureInfo.InvariantCulture, out double beats))
                {
                    throw new FormatException($"Bar {b + 1}: '{token}' is not pitch:beats");
                }
                if (parts[0] != "r")
                {
                    notes.Add(new Note((firstBar + b) * beatsPerBar + beat, beats, Pitch.Midi(parts[0])));
                }
                beat += beats;
            }
            if (Math.Abs(beat - beatsPerBar) > 1e-9)
            {
                throw new FormatException($"Bar {b + 1} of '{tune[..Math.Min(24, tune.Length)]}...' has {beat} beats, not {beatsPerBar}");
            }
        }
        return notes;
    }

    /// <summary>Bars of chord symbols ("F | C | Bb C"): each bar's chords share it evenly.</summary>
    public static List<(double Beat, double Beats, ChordSymbol Chord)> Chords(string progression, int beatsPerBar)
    {
        var chords = new List<(double, double, ChordSymbol)>();
        string[] bars = progression.Split('|');
        for (int b = 0; b < bars.Length; b++)
        {
            string[] symbols = bars[b].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            double each = (double)beatsPerBar / symbols.Length;
            for (int i = 0; i < symbols.Length; i++)
            {
                chords.Add((b * beatsPerBar + i * each, each, ChordSymbol.Parse(symbols[i])));
            }
        }
        return chords;
    }
}
