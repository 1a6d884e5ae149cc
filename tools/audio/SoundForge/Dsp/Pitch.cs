/*
 * Turns a note name into a MIDI number by adding semitone, accidentals and octave, then into Hz by
 * equal temperament.
 */
namespace SoundForge.Dsp;

/// <summary>Note names ("C4", "F#5", "Bb3") to MIDI numbers and Hz (A4 = 440).</summary>
public static class Pitch
{
    public static double Hz(int midi) => 440 * Math.Pow(2, (midi - 69) / 12.0);

    public static double Hz(string name) => Hz(Midi(name));

    public static int Midi(string name)
    {
        int semitone = char.ToUpperInvariant(name[0]) switch
        {
            'C' => 0,
            'D' => 2,
            'E' => 4,
            'F' => 5,
            'G' => 7,
            'A' => 9,
            'B' => 11,
            _ => throw new FormatException($"Not a note name: '{name}'"),
        };
        int i = 1;
        // Accidentals stack, and only a lower-case b counts as a flat: "Bb3" gives 11 - 1 = 10,
        // then 12 * 4 + 10 = 58.
        while (i < name.Length && (name[i] == '#' || name[i] == 'b'))
        {
            semitone += name[i] == '#' ? 1 : -1;
            i++;
        }
        if (!int.TryParse(name.AsSpan(i), out int octave))
        {
            throw new FormatException($"Note '{name}' has no octave");
        }
        return 12 * (octave + 1) + semitone;
    }
}
