using SoundForge.Dsp;

namespace SoundForge.Instruments;

/// <summary>Unpitched and barely pitched hits: soft drums for the music, knocks, cracks and rings
/// for the work tools and the interface.</summary>
public static class Percussion
{
    /// <summary>Soft kick: a sine falling from a knock to a low thump.</summary>
    public static Signal Kick(int rate, double velocity = 1) =>
        new Tone { Frequency = 150, EndFrequency = 48, SweepSeconds = 0.09, Gate = 0.02, Envelope = new(0.001, 0.25, 0.0, 0.2), Volume = velocity }.Render(rate);

    /// <summary>Low thud: the weight under chops, hammer blows and a chest lid.</summary>
    public static Signal Thud(int rate, double hz, double velocity = 1, double seconds = 0.18) =>
        new Tone { Frequency = hz * 2, EndFrequency = hz, SweepSeconds = 0.04, Gate = 0.005, Envelope = new(0.001, seconds, 0, seconds), Volume = velocity }.Render(rate);

    public static Signal Shaker(int rate, double velocity = 1, uint seed = 7)
    {
        var shake = new Tone { Wave = Waveform.Noise, Gate = 0.01, Envelope = new(0.008, 0.05, 0, 0.05), Volume = velocity, Seed = seed }.Render(rate);
        return Filter.HighPass(shake, Math.Min(6000, rate * 0.25), 0, 0.9);
    }

    /// <summary>Hand drum: a short pitch drop with a slap of noise on top.</summary>
    public static Signal Conga(int rate, double hz, double velocity = 1, uint seed = 11)
    {
        var body = new Tone { Frequency = hz * 1.4, EndFrequency = hz, SweepSeconds = 0.025, Gate = 0.01, Envelope = new(0.001, 0.2, 0, 0.2), Volume = velocity }.Render(rate);
        var slap = new Tone { Wave = Waveform.Noise, Gate = 0.002, Envelope = new(0.0005, 0.02, 0, 0.015), Volume = 0.25 * velocity, Seed = seed }.Render(rate);
        return body.Mix(Filter.BandPass(slap, 2500, 0, 1.2));
    }

    /// <summary>Woodblock/knock: two quickly damped wooden modes.</summary>
    public static Signal Wood(int rate, double hz, double velocity = 1, double decay = 0.05) =>
        Partial.Sum(rate, hz, decay * 6, 0.0008,
        [
            new(1, 1.0 * velocity, decay),
            new(2.72, 0.45 * velocity, decay * 0.5),
            new(5.1, 0.15 * velocity, decay * 0.25),
        ]);

    /// <summary>Metal ring: inharmonic modes of a struck plate or nail, kept soft.</summary>
    public static Signal Ring(int rate, double hz, double velocity = 1, double decay = 0.15) =>
        Partial.Sum(rate, hz, decay * 5, 0.0005,
        [
            new(1, 1.0 * velocity, decay),
            new(2.76, 0.5 * velocity, decay * 0.6),
            new(5.40, 0.25 * velocity, decay * 0.35),
            new(8.93, 0.1 * velocity, decay * 0.2),
        ]);

    /// <summary>Crack: a short band of noise, the splinter of wood or the grit of stone.</summary>
    public static Signal Crack(int rate, double hz, double velocity = 1, double seconds = 0.03, uint seed = 5, double q = 0.9)
    {
        var crack = new Tone { Wave = Waveform.Noise, Gate = 0.001, Envelope = new(0.0005, seconds, 0, seconds), Volume = velocity, Seed = seed }.Render(rate);
        return Filter.BandPass(crack, hz, 0, q);
    }

    /// <summary>Whoosh: filtered noise that swells and fades while its band slides.</summary>
    public static Signal Whoosh(int rate, double seconds, double fromHz, double toHz, double velocity = 1, uint seed = 13)
    {
        var air = new Tone { Wave = Waveform.Noise, Gate = seconds * 0.45, Envelope = new(seconds * 0.45, 0.1, 1, seconds * 0.55), Volume = velocity, Seed = seed }.Render(rate);
        return Filter.BandPass(air, fromHz, toHz, 1.4);
    }

    /// <summary>Soft cymbal wash: high noise with a long gentle decay.</summary>
    public static Signal Shimmer(int rate, double seconds, double velocity = 1, uint seed = 17)
    {
        var wash = new Tone { Wave = Waveform.Noise, Gate = 0.005, Envelope = new(0.004, seconds, 0, seconds), Volume = velocity, Seed = seed }.Render(rate);
        return Filter.HighPass(wash, Math.Min(7000, rate * 0.3), 0, 0.7);
    }
}
