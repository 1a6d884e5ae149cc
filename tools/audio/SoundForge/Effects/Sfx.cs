using SoundForge.Dsp;

namespace SoundForge.Effects;

/// <summary>Shared helpers for the effect recipes: the effects' sample rate, note groups and a room.</summary>
public static class Sfx
{
    public const int Rate = 44100;

    public static Signal Empty() => new(Rate, 0);

    /// <summary>Plays <paramref name="notes"/> one after another, <paramref name="step"/> seconds apart
    /// (0 = a chord), each through <paramref name="voice"/>.</summary>
    public static Signal Arpeggio(string[] notes, double step, Func<double, Signal> voice, double gain = 1)
    {
        var group = Empty();
        for (int i = 0; i < notes.Length; i++)
        {
            group.Mix(voice(Pitch.Hz(notes[i])), i * step, gain);
        }
        return group;
    }

    public static Signal Chord(string[] notes, Func<double, Signal> voice, double gain = 1) =>
        Arpeggio(notes, 0, voice, gain / Math.Sqrt(notes.Length));

    /// <summary>A touch of room so a sound sits in a space instead of in the speaker.</summary>
    public static Signal Room(Signal dry, double wet, double tailSeconds, double size = 0.6) =>
        new Reverb(size, 0.4).AddTo(dry, wet, tailSeconds);
}
