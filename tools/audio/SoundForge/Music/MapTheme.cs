/*
 * Builds the island map's music loop as one stereo signal. Render turns the chord and tune strings
 * into timed events through Score, voices them, adds them to one shared LoopMixer and finally has
 * the mixer render the result. Strum and Bass run once per chord, Drums once for the whole piece.
 * Positions passed to the mixer are in beats from the top of the loop, while note lengths passed
 * to the voices are in seconds, so mix.Seconds converts between them.
 */
using SoundForge.Dsp;
using SoundForge.Instruments;

namespace SoundForge.Music;

/// <summary>The island map: warm and adventurous. F major at 100 bpm, a calypso-strummed ukulele,
/// marimba and flute taking turns with the tune, round bass, shaker and hand drums. Form A B A'.</summary>
public static class MapTheme
{
    public const int Rate = 44100;
    private const int Beats = 4;

    /// <summary>
    /// Eight bars, matching the eight bars of the tunes laid over them. Two symbols in a bar share
    /// it, so "Bb C" gives each chord 2 beats. Score.Chords does not check the number of bars.
    /// </summary>
    private const string ChordsA = "F | C | Dm | Bb | F | C | Bb C | F";
    private const string ChordsB = "Dm | Bb | F | C | Dm | Bb | Gm | C7";

    private const string TuneA =
        "A4:0.5 C5:0.5 F5:1 E5:0.5 F5:0.5 G5:1 | E5:1.5 C5:0.5 G4:2 | A4:0.5 D5:0.5 F5:1 E5:0.5 D5:0.5 C5:1 | D5:1.5 Bb4:0.5 F4:2 |"
        + " A4:0.5 C5:0.5 F5:1 G5:0.5 A5:0.5 C6:1 | G5:1.5 E5:0.5 C5:1 E5:1 | D5:1 F5:1 E5:1 G5:1 | F5:3 r:1";
    private const string TuneB =
        "r:0.5 A5:0.5 A5:0.5 G5:0.5 F5:1 D5:1 | F5:1.5 D5:0.5 Bb4:2 | C5:0.5 F5:0.5 A5:1 G5:0.5 F5:0.5 A5:1 | G5:3 r:1 |"
        + " r:0.5 A5:0.5 A5:0.5 Bb5:0.5 A5:1 F5:1 | D5:1 F5:1 Bb5:1.5 A5:0.5 | G5:1.5 F5:0.5 D5:1 Bb4:1 | C5:1 E5:1 G5:1 Bb5:1";
    /// <summary>
    /// Must stay eight bars long like TuneA. It differs only in the last two bars, which swap G5
    /// and E5 and hold the final F5 for 4 beats instead of 3 and a rest.
    /// </summary>
    private const string TuneAEnd =
        "A4:0.5 C5:0.5 F5:1 E5:0.5 F5:0.5 G5:1 | E5:1.5 C5:0.5 G4:2 | A4:0.5 D5:0.5 F5:1 E5:0.5 D5:0.5 C5:1 | D5:1.5 Bb4:0.5 F4:2 |"
        + " A4:0.5 C5:0.5 F5:1 G5:0.5 A5:0.5 C6:1 | G5:1.5 E5:0.5 C5:1 E5:1 | D5:1 F5:1 G5:1 E5:1 | F5:4";

    // Calypso strum: down, down, up, up, down, up.
    private static readonly (double Beat, bool Down)[] _strum = [(0, true), (1, true), (1.5, false), (2.5, false), (3, true), (3.5, false)];

    public static StereoSignal Render()
    {
        // The 24 bars are the three eight-bar sections, 96 beats in total. The same count goes to
        // Drums below, so a longer form means changing both along with the chord and tune strings.
        var mix = new LoopMixer(Rate, 100, 24, Beats, 2024);
        var chords = Score.Chords($"{ChordsA} | {ChordsB} | {ChordsA}", Beats);

        foreach (var (beat, beats, chord) in chords)
        {
            Strum(mix, chord, beat, beats);
            Bass(mix, chord, beat, beats);
            // Section B covers bars 8 to 15 counted from 0, which is beats 32 up to but not
            // including 64.
            bool bridge = beat >= 32 && beat < 64;
            if (bridge)
            {
                // Stopping 0.3 s short of the chord's length separates the pads: 4 beats at 100
                // bpm last 2.4 s, so 2.1 s is passed.
                mix.Add(Voices.Pad(Rate, Pitch.Hz(chord.Root(3)), mix.Seconds(beats) - 0.3, 0.5, 1100), beat, 0.10, 0.5);
                int[] voicing = chord.CloseVoicing(Pitch.Midi("A3"));
                for (int v = 0; v < voicing.Length; v++)
                {
                    mix.Add(Voices.Pad(Rate, Pitch.Hz(voicing[v]), mix.Seconds(beats) - 0.3, 0.5, 1100), beat, 0.07, 0.5, pan: LoopMixer.Spread(v, voicing.Length));
                }
            }
        }

        // The third argument is the first bar, so TuneAEnd at bar 16 starts on beat 64. That is
        // why the test below adds the flute only to the returning A section.
        foreach (var note in Score.Parse(TuneA, Beats, 0).Concat(Score.Parse(TuneAEnd, Beats, 16)))
        {
            double hz = Pitch.Hz(note.Midi);
            mix.Add(Voices.Marimba(Rate, hz, 0.9, 1.2), note.Beat, 0.34, 0.3, 0.004, pan: 0.3);
            if (note.Beat >= 64)
            {
                mix.Add(Voices.Flute(Rate, hz, mix.Seconds(note.Beats) * 0.9, 0.8), note.Beat, 0.12, 0.35, pan: -0.2);
            }
        }
        foreach (var note in Score.Parse(TuneB, Beats, 8))
        {
            mix.Add(Voices.Flute(Rate, Pitch.Hz(note.Midi), mix.Seconds(note.Beats) * 0.92, 0.9), note.Beat, 0.24, 0.4, pan: -0.1);
        }

        Drums(mix, 24);
        return mix.Render(new Reverb(0.7, 0.45), 0.9, 0.9);
    }

    /// <summary>
    /// Plays the strum pattern over one chord; start is in beats from the loop's top and beats is
    /// the chord's length.
    /// </summary>
    private static void Strum(LoopMixer mix, ChordSymbol chord, double start, double beats)
    {
        int[] voicing = chord.CloseVoicing(Pitch.Midi("G3"));
        foreach (var (beat, down) in _strum)
        {
            // Drops strokes that would fall into the next chord: a 2-beat chord keeps 0, 1 and
            // 1.5.
            if (beat >= beats)
            {
                continue;
            }
            // An upstroke takes the last three notes of the voicing in reverse order.
            int[] strings = down ? voicing : voicing.Reverse().Take(3).ToArray();
            double gate = mix.Seconds(0.5) * (down ? 1.8 : 0.9);
            for (int s = 0; s < strings.Length; s++)
            {
                // Successive strings sound 12 ms apart. The mixer takes beats, so at 0.6 s a beat
                // this is 0.02 beats per string.
                double roll = s * 0.012 / mix.SecondsPerBeat;
                mix.Add(Voices.Pluck(Rate, Pitch.Hz(strings[s]), gate, down ? 0.8 : 0.5), start + beat + roll, 0.11, 0.25, 0.003, pan: -0.35);
            }
        }
    }

    /// <summary>
    /// A chord shorter than 4 beats gets only the first two notes, the later of which starts at 1.5
    /// and so stays inside a half bar.
    /// </summary>
    private static void Bass(LoopMixer mix, ChordSymbol chord, double start, double beats)
    {
        (double Beat, double Gate, int Midi, double Velocity)[] line = beats >= 4
            ? [(0, 1.2, chord.Root(2), 1), (1.5, 0.4, chord.Fifth(2), 0.7), (2, 0.9, chord.Root(2), 0.85), (3.5, 0.4, chord.Fifth(2), 0.6)]
            : [(0, 1.2, chord.Root(2), 1), (1.5, 0.4, chord.Fifth(2), 0.7)];
        foreach (var (beat, gate, midi, velocity) in line)
        {
            mix.Add(Voices.Bass(Rate, Pitch.Hz(midi), mix.Seconds(gate), velocity), start + beat, 0.42, 0.05, 0.002);
        }
    }

    private static void Drums(LoopMixer mix, int bars)
    {
        for (int bar = 0; bar < bars; bar++)
        {
            double b = bar * Beats;
            for (int e = 0; e < 8; e++)
            {
                bool offbeat = e % 2 == 1;
                // The last argument to Shaker depends on the eighth alone and repeats in every
                // bar, whereas the congas below get one that changes with the bar.
                mix.Add(Percussion.Shaker(Rate, offbeat ? 0.7 : 0.4, (uint)(300 + e)), b + e * 0.5, 0.10, 0.15, 0.006, pan: 0.45);
            }
            mix.Add(Percussion.Kick(Rate, 0.9), b, 0.30, 0.02, 0.002);
            mix.Add(Percussion.Kick(Rate, 0.7), b + 2, 0.30, 0.02, 0.002);
            mix.Add(Percussion.Wood(Rate, 1050, 0.6, 0.03), b + 2, 0.08, 0.2, 0.003, pan: -0.3);
            (double Beat, double Hz, double Velocity)[] congas = [(1, 330, 0.45), (1.5, 330, 0.65), (3, 220, 0.7), (3.5, 330, 0.5)];
            foreach (var (beat, hz, velocity) in congas)
            {
                mix.Add(Percussion.Conga(Rate, hz, velocity, (uint)(400 + bar)), b + beat, 0.16, 0.2, 0.005, pan: -0.4);
            }
        }
    }
}
