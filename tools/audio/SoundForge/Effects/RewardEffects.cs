using SoundForge.Dsp;
using SoundForge.Instruments;

namespace SoundForge.Effects;

/// <summary>Good news: finds, rewards, treasure and the win. Bright bells in major keys.</summary>
public static class RewardEffects
{
    private const int Rate = Sfx.Rate;

    /// <summary>Found one: a quick mallet-and-bell rise of a fifth with a pinch of glitter.
    /// Heard many times a level, so it stays short.</summary>
    public static Signal Find()
    {
        Func<double, Signal> voice = hz => Voices.Marimba(Rate, hz, 0.7, 0.6).Mix(Voices.Bell(Rate, hz, 0.45, 0.7));
        var notes = Sfx.Arpeggio(["E6", "B6"], 0.075, voice);
        var glitter = Voices.Sparkle(Rate, 0.25, 2640, 4, 41, 0.18);
        return Sfx.Room(notes.Mix(glitter, 0.08), 0.25, 0.4);
    }

    /// <summary>Something was credited: a C-major bell arpeggio landing on a soft chord.</summary>
    public static Signal RewardChime()
    {
        var arpeggio = Sfx.Arpeggio(["C6", "E6", "G6", "C7"], 0.07, hz => Voices.Bell(Rate, hz, 0.8, 1.2));
        var chord = Sfx.Chord(["C5", "E5", "G5"], hz => Voices.Bell(Rate, hz, 0.5, 1.4));
        var glitter = Voices.Sparkle(Rate, 0.5, 2093, 6, 42, 0.15);
        return Sfx.Room(arpeggio.Mix(chord, 0.21).Mix(glitter, 0.25), 0.3, 0.8);
    }

    /// <summary>Level won: a short brass fanfare over a timpani hit, bells doubling the tune.</summary>
    public static Signal Win()
    {
        (string Note, double At, double Gate)[] tune =
        [
            ("G4", 0.00, 0.11), ("C5", 0.14, 0.11), ("E5", 0.28, 0.11), ("G5", 0.42, 0.28),
            ("E5", 0.76, 0.11), ("G5", 0.90, 1.20),
        ];
        var fanfare = Sfx.Empty();
        foreach (var (note, at, gate) in tune)
        {
            double hz = Pitch.Hz(note);
            fanfare.Mix(Voices.Brass(Rate, hz, gate, 0.7), at).Mix(Voices.Bell(Rate, hz * 2, 0.3, 0.9), at);
        }
        var chord = Sfx.Chord(["C4", "E4", "C5", "E5"], hz => Voices.Brass(Rate, hz, 1.2, 0.6));
        var bass = Voices.Bass(Rate, Pitch.Hz("C3"), 1.2, 0.8);
        var timpani = Percussion.Thud(Rate, 65, 0.8, 0.5);
        var wash = Percussion.Shimmer(Rate, 1.4, 0.1);
        var glitter = Voices.Sparkle(Rate, 1.2, 2093, 14, 43, 0.2);
        fanfare.Mix(chord, 0.9).Mix(bass, 0.9).Mix(timpani, 0.9).Mix(timpani, 0.0, 0.4).Mix(wash, 0.9).Mix(glitter, 0.95);
        return Sfx.Room(fanfare, 0.3, 1.0);
    }

    /// <summary>Coins pour in: accelerating two-tone clinks with a metallic ping each.</summary>
    public static Signal CoinsIncome()
    {
        double[] times = [0, 0.09, 0.17, 0.24, 0.30, 0.36];
        var coins = Sfx.Empty();
        for (int i = 0; i < times.Length; i++)
        {
            double hz = 988 * (1 + 0.015 * (i % 3));
            var clink = new Tone
            {
                Wave = Waveform.Square, Duty = 0.25, Frequency = hz, JumpRatio = 4.0 / 3, JumpAt = 0.045,
                Gate = 0.1, Envelope = new(0.001, 0.14, 0.25, 0.1), LowPass = 5000, Volume = 0.45,
            }.Render(Rate);
            var ping = Percussion.Ring(Rate, hz * 2.67, 0.35, 0.07);
            coins.Mix(clink.Mix(ping), times[i], 1 - 0.07 * i);
        }
        return Sfx.Room(coins, 0.2, 0.4, 0.4);
    }

    /// <summary>Experience rising: a gliding bloop up through a pentatonic run of bells.</summary>
    public static Signal ExpIncome()
    {
        var glide = new Tone { Frequency = 420, EndFrequency = 1700, SweepSeconds = 0.32, Gate = 0.25, Envelope = new(0.01, 0.2, 0.5, 0.12), VibratoSemitones = 0.3, VibratoHz = 9, Volume = 0.35 }.Render(Rate);
        var run = Sfx.Arpeggio(["C6", "D6", "E6", "G6", "A6", "C7"], 0.045, hz => Voices.Bell(Rate, hz, 0.5, 0.8));
        return Sfx.Room(glide.Mix(run, 0.08), 0.3, 0.6);
    }

    /// <summary>The wheel starts to turn: a swish, a bright pickup and ratchet ticks that slow down.</summary>
    public static Signal DailyReward()
    {
        var spin = Percussion.Whoosh(Rate, 0.6, 300, 2200, 0.45);
        spin.Mix(Sfx.Arpeggio(["G5", "C6", "E6"], 0.05, hz => Voices.Bell(Rate, hz, 0.45, 0.8)), 0.02);
        double at = 0.05;
        double gap = 0.045;
        int tick = 0;
        while (at < 2.4)
        {
            double velocity = 0.8 - 0.25 * at / 2.4;
            var click = Percussion.Wood(Rate, 2200 + 80 * (tick % 2), velocity, 0.01).Mix(Percussion.Ring(Rate, 3300, 0.15 * velocity, 0.015));
            // A plastic pointer on pegs: no glassy overtones.
            spin.Mix(Filter.LowPass(click, 8000), at);
            at += gap;
            gap *= 1.09;
            tick++;
        }
        return Sfx.Room(spin, 0.15, 0.3, 0.4);
    }

    /// <summary>A chest: the lid creaks, drops open with a wooden thump, treasure glitters.</summary>
    public static Signal Chest()
    {
        var creak = new Tone { Wave = Waveform.Saw, Frequency = 110, EndFrequency = 150, Gate = 0.28, Envelope = new(0.05, 0.2, 0.8, 0.08), VibratoSemitones = 0.8, VibratoHz = 11, Volume = 1.6 }.Render(Rate);
        Filter.BandPass(creak, 800, 1100, 3);
        var thump = Percussion.Thud(Rate, 90, 0.8, 0.2).Mix(Percussion.Wood(Rate, 320, 0.5, 0.05));
        var treasure = Sfx.Arpeggio(["C6", "E6", "G6", "C7", "E7"], 0.045, hz => Voices.Bell(Rate, hz, 0.55, 1.1));
        var glitter = Voices.Sparkle(Rate, 0.8, 2093, 12, 44, 0.25);
        var wash = Percussion.Shimmer(Rate, 0.9, 0.07);
        var chest = creak.Mix(thump, 0.34).Mix(treasure, 0.4).Mix(glitter, 0.45).Mix(wash, 0.4);
        return Sfx.Room(chest, 0.3, 0.8);
    }

    /// <summary>X marks the spot: a scrape of sand, then a bold G-major brass call over a timpani.</summary>
    public static Signal CrossFound()
    {
        var dig = Sfx.Empty();
        for (int i = 0; i < 3; i++)
        {
            dig.Mix(Percussion.Crack(Rate, 1800 + 300 * i, 0.45, 0.05, (uint)(51 + i), 0.6), i * 0.07);
        }
        (string Note, double At, double Gate)[] call = [("D5", 0.22, 0.09), ("G5", 0.34, 0.09), ("B5", 0.46, 0.09), ("D6", 0.58, 0.85)];
        var fanfare = Sfx.Empty();
        foreach (var (note, at, gate) in call)
        {
            double hz = Pitch.Hz(note);
            fanfare.Mix(Voices.Brass(Rate, hz, gate, 0.65), at).Mix(Voices.Bell(Rate, hz, 0.35, 0.8), at);
        }
        fanfare.Mix(Sfx.Chord(["G4", "B4", "D5"], hz => Voices.Brass(Rate, hz, 0.85, 0.55)), 0.58);
        fanfare.Mix(Percussion.Thud(Rate, 98, 0.8, 0.45), 0.58).Mix(Percussion.Thud(Rate, 73, 0.4, 0.3), 0.22);
        fanfare.Mix(Voices.Sparkle(Rate, 0.9, 1568, 12, 45, 0.22), 0.62);
        return Sfx.Room(dig.Mix(fanfare), 0.3, 0.9);
    }

    /// <summary>A map square opens with a key: ratchet, clunk, a reveal swish and a rising chime.</summary>
    public static Signal MapPuzzleUnlock()
    {
        var unlock = Sfx.Empty();
        for (int i = 0; i < 3; i++)
        {
            unlock.Mix(Percussion.Wood(Rate, 2500 + 150 * i, 0.45, 0.008), i * 0.05);
        }
        unlock.Mix(Percussion.Ring(Rate, 1200, 0.6, 0.05).Mix(Percussion.Thud(Rate, 200, 0.5, 0.08)), 0.16);
        unlock.Mix(Percussion.Whoosh(Rate, 0.45, 600, 3500, 0.35, 61), 0.15);
        unlock.Mix(Sfx.Arpeggio(["G5", "D6", "G6"], 0.08, hz => Voices.Bell(Rate, hz, 0.6, 1.0)), 0.26);
        return Sfx.Room(unlock, 0.25, 0.6);
    }

    /// <summary>A building stands finished: low boom, rising air, an F-major chord of bells and brass.</summary>
    public static Signal BuildingComplete()
    {
        var boom = Percussion.Thud(Rate, 70, 0.8, 0.6);
        var rise = Percussion.Whoosh(Rate, 0.45, 300, 4000, 0.4, 62);
        var bells = Sfx.Arpeggio(["F5", "A5", "C6", "F6"], 0.05, hz => Voices.Bell(Rate, hz, 0.7, 1.3));
        var brass = Sfx.Chord(["F4", "A4", "C5"], hz => Voices.Brass(Rate, hz, 0.6, 0.6));
        var glitter = Voices.Sparkle(Rate, 0.8, 1397, 12, 46, 0.22);
        var wash = Percussion.Shimmer(Rate, 1.0, 0.08);
        var done = rise.Mix(boom, 0.35).Mix(brass, 0.35).Mix(bells, 0.35).Mix(glitter, 0.45).Mix(wash, 0.35);
        return Sfx.Room(done, 0.3, 0.9);
    }

    /// <summary>Stars claimed: three twinkles climbing, then a clink and a shimmer.</summary>
    public static Signal BuildingRewardClaim()
    {
        var claim = Sfx.Empty();
        string[] stars = ["E6", "G#6", "B6"];
        for (int i = 0; i < stars.Length; i++)
        {
            double hz = Pitch.Hz(stars[i]);
            var blip = new Tone { Frequency = hz * 0.75, EndFrequency = hz, SweepSeconds = 0.03, Gate = 0.02, Envelope = new(0.002, 0.08, 0, 0.06), Volume = 0.35 }.Render(Rate);
            claim.Mix(blip.Mix(Voices.Bell(Rate, hz, 0.7, 0.9)), i * 0.12);
        }
        claim.Mix(Percussion.Ring(Rate, 2640, 0.3, 0.08), 0.36).Mix(Sfx.Chord(["E5", "G#5", "B5", "E6"], hz => Voices.Bell(Rate, hz, 0.6, 1.2)), 0.36);
        claim.Mix(Voices.Sparkle(Rate, 0.5, 2637, 7, 47, 0.18), 0.38);
        return Sfx.Room(claim, 0.3, 0.7);
    }
}
