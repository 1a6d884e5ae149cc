using SoundForge.Dsp;
using SoundForge.Instruments;

namespace SoundForge.Effects;

/// <summary>Small interface sounds: heard often, so short, soft and never tiring.</summary>
public static class InterfaceEffects
{
    private const int Rate = Sfx.Rate;

    /// <summary>A rounded "pop" with a tiny wooden tick for the press.</summary>
    public static Signal ButtonClick()
    {
        var pop = new Tone { Frequency = 520, EndFrequency = 900, SweepSeconds = 0.035, Gate = 0.01, Envelope = new(0.001, 0.06, 0, 0.045) }.Render(Rate);
        var tick = Percussion.Wood(Rate, 1900, 0.35, 0.01);
        return Sfx.Room(pop.Mix(tick), 0.12, 0.12, 0.3);
    }

    /// <summary>A dull, friendly "bonk-bonk" falling a third: wrong, but not scolding.</summary>
    public static Signal MissClick()
    {
        var miss = Sfx.Empty();
        double[] pitches = [330, 262];
        for (int i = 0; i < pitches.Length; i++)
        {
            var bonk = new Tone
            {
                Wave = Waveform.Square, Duty = 0.35, Frequency = pitches[i], EndFrequency = pitches[i] * 0.85,
                Gate = 0.05, Envelope = new(0.002, 0.08, 0.3, 0.06), LowPass = 900, Volume = 0.8,
            }.Render(Rate);
            miss.Mix(bonk, i * 0.11).Mix(Percussion.Thud(Rate, pitches[i] * 0.6, 0.5, 0.08), i * 0.11);
        }
        return Sfx.Room(miss, 0.1, 0.15, 0.3);
    }

    /// <summary>Magic pointing the way: a rising air swish, an A-major arpeggio and glitter.</summary>
    public static Signal Hint()
    {
        var swish = Percussion.Whoosh(Rate, 0.5, 700, 5000, 0.35);
        var arpeggio = Sfx.Arpeggio(["E5", "A5", "C#6", "E6", "A6"], 0.055, hz => Voices.Bell(Rate, hz, 0.6, 1.0));
        var glitter = Voices.Sparkle(Rate, 0.55, 1760, 10, 21, 0.25);
        var hint = swish.Mix(arpeggio, 0.05).Mix(glitter, 0.2);
        return Sfx.Room(hint, 0.35, 0.6);
    }

    /// <summary>A latch: light click, heavier clack, then a small ding as the lock gives way.</summary>
    public static Signal LockOpen()
    {
        var click = Percussion.Ring(Rate, 2600, 0.5, 0.02).Mix(Percussion.Crack(Rate, 3500, 0.5, 0.012, 31));
        var clack = Percussion.Ring(Rate, 1300, 0.7, 0.045).Mix(Percussion.Thud(Rate, 200, 0.6, 0.08)).Mix(Percussion.Crack(Rate, 2000, 0.4, 0.02, 32));
        var ding = Voices.Bell(Rate, Pitch.Hz("G6"), 0.3, 0.7);
        var open = click.Mix(clack, 0.09).Mix(ding, 0.17);
        return Sfx.Room(open, 0.15, 0.3, 0.4);
    }
}
