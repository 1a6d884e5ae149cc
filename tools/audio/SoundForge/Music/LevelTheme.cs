/*
 * Builds a 16-bar stereo loop by rendering notes singly and placing them by beat in one LoopMixer.
 * The chord string drives pad, arpeggio and bass, the tune string drives bell and flute, and
 * percussion counts its own bars. Order matters: LoopMixer.Add draws two values from its seeded
 * noise even at zero looseness, so an added or moved call changes the nudges of later loose notes.
 */
using SoundForge.Dsp;
using SoundForge.Instruments;

namespace SoundForge.Music;

/// <summary>The levels: calm, light, good to think over. C major at 84 bpm, a soft pad, electric
/// piano arpeggios, a celesta-like bell tune (joined by a low flute in the second half),
/// round bass and a whisper of percussion.</summary>
public static class LevelTheme
{
    public const int Rate = 44100;
    private const int Beats = 4;

    private const string Progression =
        "Cmaj7 | Am7 | Fmaj7 | G | Cmaj7 | Em7 | Fmaj7 | G | Am7 | Em7 | Fmaj7 | Cmaj7 | Dm7 | Em7 | Fmaj7 | Gsus4 G";

    /// <summary>
    /// Durations in a bar add up to 4 beats, over 16 bars like the progression; anything longer
    /// would wrap onto the loop's opening.
    /// </summary>
    private const string Tune =
        "E5:1.5 G5:0.5 B5:2 | A5:1 G5:1 E5:2 | F5:1.5 E5:0.5 C5:1 A4:1 | B4:1.5 C5:0.5 D5:2 |"
        + " E5:1.5 G5:0.5 C6:2 | B5:1 G5:1 E5:2 | A5:1.5 G5:0.5 F5:1 C5:1 | D5:4 |"
        + " C5:1 E5:1 A5:1.5 G5:0.5 | G5:2 B4:2 | A4:1 C5:1 F5:1 E5:1 | E5:3 r:1 |"
        + " F5:1 A5:1 C6:1.5 A5:0.5 | B5:1.5 G5:0.5 E5:2 | A5:1 G5:1 F5:1 E5:1 | D5:3 r:1";

    // Up and back down the chord in eighths.
    private static readonly int[] _arpeggio = [0, 1, 2, 3, 4, 3, 2, 1];

    public static StereoSignal Render()
    {
        var mix = new LoopMixer(Rate, 84, 16, Beats, 1984);
        foreach (var (beat, beats, chord) in Score.Chords(Progression, Beats))
        {
            double seconds = mix.Seconds(beats);
            int[] voicing = chord.CloseVoicing(Pitch.Midi("E3"));
            for (int v = 0; v < voicing.Length; v++)
            {
                // Closing the gate 0.35 s early still lets the pad's 0.9 s release overlap the
                // next chord's slow swell.
                mix.Add(Voices.Pad(Rate, Pitch.Hz(voicing[v]), seconds - 0.35, 0.6, 900), beat, 0.07, 0.6, pan: LoopMixer.Spread(v, voicing.Length));
            }

            // Five arpeggio tones: the chord, its octave, and for a triad the third above that.
            int[] tones = [.. chord.RootPosition(4), chord.Root(5)];
            if (tones.Length < 5)
            {
                // G gives 67, 71, 74, 79, then 83; for Gsus4 the added tone is a fourth, 84.
                tones = [.. tones, chord.Root(5) + chord.Intervals[1]];
            }
            for (int e = 0; e < beats * 2; e++)
            {
                // A two-beat chord gets four eighths, so it climbs without turning back down.
                int midi = tones[_arpeggio[e % _arpeggio.Length] % tones.Length] - 12;
                double velocity = e % 4 == 0 ? 0.6 : 0.42;
                mix.Add(Voices.ElectricPiano(Rate, Pitch.Hz(midi), mix.Seconds(0.9), velocity), beat + e * 0.5, 0.16, 0.35, 0.004, pan: -0.3);
            }

            // Under a four-beat chord this holds 2.8 beats, ending before the repeat at beat 3.
            mix.Add(Voices.Bass(Rate, Pitch.Hz(chord.Root(2)), mix.Seconds(Math.Min(beats, 4) * 0.7), 0.9), beat, 0.36, 0.05, 0.002);
            if (beats >= 4)
            {
                mix.Add(Voices.Bass(Rate, Pitch.Hz(chord.Root(2)), mix.Seconds(0.8), 0.6), beat + 3, 0.36, 0.05, 0.002);
            }
        }

        foreach (var note in Score.Parse(Tune, Beats))
        {
            double hz = Pitch.Hz(note.Midi);
            // Short notes still ring: half a beat gives 0.36 + 0.6 s, raised to 1.4.
            mix.Add(Voices.Bell(Rate, hz, 0.8, Math.Max(1.4, mix.Seconds(note.Beats) + 0.6)), note.Beat, 0.20, 0.45, 0.005, pan: 0.25);
            if (note.Beat >= 32)
            {
                mix.Add(Voices.Flute(Rate, hz / 2, mix.Seconds(note.Beats) * 0.92, 0.7), note.Beat, 0.13, 0.45, pan: -0.35);
            }
        }

        for (int bar = 0; bar < 16; bar++)
        {
            double b = bar * Beats;
            for (int e = 0; e < 8; e++)
            {
                mix.Add(Percussion.Shaker(Rate, e % 2 == 1 ? 0.45 : 0.25, (uint)(500 + e)), b + e * 0.5, 0.07, 0.2, 0.006, pan: 0.4);
            }
            mix.Add(Percussion.Kick(Rate, 0.6), b, 0.18, 0.02, 0.002);
            mix.Add(Percussion.Wood(Rate, 1250, 0.4, 0.025), b + 1, 0.05, 0.3, 0.003, pan: -0.4);
            mix.Add(Percussion.Wood(Rate, 1250, 0.4, 0.025), b + 3, 0.05, 0.3, 0.003, pan: -0.4);
        }
        // Render scales the mix by its peak, so the gains above set the balance between parts, not
        // the final loudness.
        return mix.Render(new Reverb(0.82, 0.4), 1.1, 1);
    }
}
