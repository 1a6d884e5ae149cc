using SoundForge.Dsp;
using SoundForge.Instruments;

namespace SoundForge.Effects;

/// <summary>Work on the island: the four building tools and the branches that block a level.
/// Physical sounds made of thuds, knocks, cracks and rings.</summary>
public static class WorkEffects
{
    private const int Rate = Sfx.Rate;

    /// <summary>Two chops into a log: thud, splinter, and the log's wooden ring.</summary>
    public static Signal Axe()
    {
        var axe = Sfx.Empty();
        for (int i = 0; i < 2; i++)
        {
            double k = i == 0 ? 1 : 0.93;
            var chop = Percussion.Thud(Rate, 110 * k, 0.9, 0.15)
                .Mix(Percussion.Crack(Rate, 1800 * k, 0.7, 0.025, (uint)(71 + i), 0.7))
                .Mix(Percussion.Wood(Rate, 420 * k, 0.6, 0.06))
                .Mix(Percussion.Wood(Rate, 700 * k, 0.3, 0.04));
            axe.Mix(chop, i * 0.32, i == 0 ? 1 : 0.85);
        }
        // Wood is dull: take the fizz off the splinter.
        return Sfx.Room(Filter.LowPass(axe, 10000), 0.15, 0.3, 0.4);
    }

    /// <summary>Three hammer taps on a nail; the ring climbs as the nail goes in.</summary>
    public static Signal Hammer()
    {
        var hammer = Sfx.Empty();
        for (int i = 0; i < 3; i++)
        {
            var tap = Percussion.Ring(Rate, 1850 + 100 * i, 0.45, 0.12)
                .Mix(Percussion.Wood(Rate, 900, 0.5, 0.02))
                .Mix(Percussion.Thud(Rate, 200, 0.5, 0.05))
                .Mix(Percussion.Crack(Rate, 4000, 0.3, 0.006, (uint)(81 + i)));
            hammer.Mix(Filter.LowPass(tap, 6000), i * 0.22, 1 - 0.1 * i);
        }
        return Sfx.Room(hammer, 0.15, 0.3, 0.4);
    }

    /// <summary>Two pick strikes on rock: a stony crunch, a ping of steel and falling grit.</summary>
    public static Signal Pick()
    {
        var pick = Sfx.Empty();
        var grit = new NoiseSource(91);
        for (int i = 0; i < 2; i++)
        {
            var strike = Percussion.Ring(Rate, 2600 - 150 * i, 0.35, 0.09)
                .Mix(Percussion.Crack(Rate, 2200, 0.9, 0.05, (uint)(92 + i), 0.6))
                .Mix(Percussion.Thud(Rate, 160, 0.5, 0.08));
            for (int g = 0; g < 6; g++)
            {
                strike.Mix(Percussion.Crack(Rate, 2500 + 2000 * grit.NextUnit(), 0.12 + 0.1 * grit.NextUnit(), 0.01, (uint)(100 + 10 * i + g), 1.5), 0.03 + 0.2 * grit.NextUnit());
            }
            pick.Mix(strike, i * 0.35, i == 0 ? 1 : 0.85);
        }
        // The steel's top overtones ring shrill; keep the ping, lose the whine.
        return Sfx.Room(Filter.LowPass(pick, 9000), 0.15, 0.3, 0.4);
    }

    /// <summary>A wave of the wand: a swish, a twinkling glide upward, glitter and a soft chord.</summary>
    public static Signal Wand()
    {
        var swish = Percussion.Whoosh(Rate, 0.45, 500, 5000, 0.4, 111);
        var glide = new Tone { Frequency = 600, EndFrequency = 2400, SweepSeconds = 0.4, Gate = 0.35, Envelope = new(0.03, 0.2, 0.6, 0.15), VibratoSemitones = 0.35, VibratoHz = 8, Volume = 0.25 }.Render(Rate);
        var glitter = Voices.Sparkle(Rate, 1.0, 1760, 14, 112, 0.3);
        var chord = Sfx.Chord(["C6", "E6", "G6"], hz => Voices.Bell(Rate, hz, 0.6, 1.2));
        var wand = swish.Mix(glide, 0.02).Mix(glitter, 0.1).Mix(chord, 0.4);
        return Sfx.Room(wand, 0.35, 0.8);
    }

    /// <summary>Branches fall across the scene: a thunk, leaves rustling and two twig snaps.</summary>
    public static Signal Branches()
    {
        var leaves = new NoiseSource(121);
        var rustle = Sfx.Empty();
        for (int i = 0; i < 45; i++)
        {
            double at = 0.7 * i / 45 + 0.015 * leaves.NextUnit();
            double velocity = (0.25 + 0.35 * leaves.NextUnit()) * (1 - 0.6 * at / 0.7);
            rustle.Mix(Percussion.Crack(Rate, 1500 + 3500 * leaves.NextUnit(), velocity, 0.02 + 0.03 * leaves.NextUnit(), (uint)(130 + i), 0.7), at);
        }
        // Leaves are soft: no hiss above the rustle itself.
        var branches = Percussion.Thud(Rate, 120, 0.6, 0.15).Mix(Filter.LowPass(rustle, 7000));
        foreach (double at in new[] { 0.1, 0.33 })
        {
            branches.Mix(Percussion.Crack(Rate, 1800, 0.9, 0.015, (uint)(200 + at * 100), 1.5).Mix(Percussion.Wood(Rate, 600, 0.4, 0.02)), at);
        }
        return Sfx.Room(branches, 0.15, 0.3, 0.4);
    }
}
