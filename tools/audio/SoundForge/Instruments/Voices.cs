using SoundForge.Dsp;

namespace SoundForge.Instruments;

/// <summary>Pitched instruments shared by the effects and the music. Each returns one note,
/// <paramref name="velocity"/> 0..1, including its natural tail.</summary>
public static class Voices
{
    /// <summary>Glassy bell: slightly inharmonic upper partials that die faster than the body.</summary>
    public static Signal Bell(int rate, double hz, double velocity = 1, double seconds = 1.6) =>
        Partial.Sum(rate, hz, seconds, 0.002,
        [
            new(1, 1.0 * velocity, 0.55 * seconds),
            new(2, 0.30 * velocity, 0.30 * seconds),
            new(3, 0.10 * velocity, 0.18 * seconds),
            new(4.17, 0.14 * velocity, 0.12 * seconds),
            new(5.43, 0.05 * velocity, 0.07 * seconds),
        ]);

    /// <summary>Marimba: round wooden bar with the characteristic fourth partial near 4x.</summary>
    public static Signal Marimba(int rate, double hz, double velocity = 1, double seconds = 1.1) =>
        Partial.Sum(rate, hz, seconds, 0.0015,
        [
            new(1, 1.0 * velocity, 0.32),
            new(3.93, 0.22 * velocity, 0.05),
            new(9.2, 0.05 * velocity, 0.015),
        ]);

    /// <summary>Soft nylon pluck (ukulele-ish); higher harmonics fade first. Damped after the gate.</summary>
    public static Signal Pluck(int rate, double hz, double gate, double velocity = 1)
    {
        var partials = new List<Partial>();
        for (int k = 1; k <= 10; k++)
        {
            double amp = Math.Abs(Math.Sin(Math.PI * k * 0.22)) / Math.Pow(k, 1.3);
            partials.Add(new(k, amp * velocity, 0.9 / (1 + 0.45 * (k - 1))));
        }
        var note = Partial.Sum(rate, hz, gate + 0.12, 0.003, partials);
        return Damp(note, gate, 0.12);
    }

    /// <summary>Electric piano: a sine carrier with a fading FM bark and a faint tine.</summary>
    public static Signal ElectricPiano(int rate, double hz, double gate, double velocity = 1)
    {
        double seconds = gate + 0.35;
        var signal = Signal.OfSeconds(rate, seconds);
        double[] s = signal.Samples;
        double w = 2 * Math.PI * hz / rate;
        for (int i = 0; i < s.Length; i++)
        {
            double t = (double)i / rate;
            double index = 0.25 + 1.1 * velocity * Math.Exp(-t / 0.12);
            double body = Math.Sin(w * i + index * Math.Sin(w * i));
            double tine = 0.08 * Math.Sin(w * 7 * i) * Math.Exp(-t / 0.04);
            s[i] = (body + tine) * Math.Exp(-t / 1.4) * velocity;
        }
        return Damp(signal.Fade(0.002, 0), gate, 0.35);
    }

    /// <summary>Breathy flute: sine with a little second harmonic, delayed vibrato and breath noise.</summary>
    public static Signal Flute(int rate, double hz, double gate, double velocity = 1, uint seed = 3)
    {
        var env = new Envelope(0.06, 0.3, 0.85, 0.18);
        var tone = new Tone { Frequency = hz, Gate = gate, Envelope = env, VibratoSemitones = 0.12, VibratoHz = 5, Volume = velocity }.Render(rate);
        var overtone = new Tone { Frequency = hz * 2, Gate = gate, Envelope = env, VibratoSemitones = 0.12, VibratoHz = 5, Volume = 0.12 * velocity }.Render(rate);
        var breath = new Tone { Wave = Waveform.Noise, Gate = gate, Envelope = new(0.03, 0.12, 0.25, 0.1), Volume = 0.25 * velocity, Seed = seed }.Render(rate);
        Filter.BandPass(breath, hz * 2, 0, 2.5);
        return tone.Mix(overtone).Mix(breath);
    }

    /// <summary>Warm pad: three detuned saws behind a low-pass, slow to swell and to fade.</summary>
    public static Signal Pad(int rate, double hz, double gate, double velocity = 1, double brightness = 1400)
    {
        var env = new Envelope(0.45, 0.6, 0.8, 0.9);
        var pad = new Signal(rate, 0);
        double[] detune = [-0.006, 0, 0.0055];
        for (int v = 0; v < detune.Length; v++)
        {
            pad.Mix(new Tone { Wave = Waveform.Saw, Frequency = hz * (1 + detune[v]), Gate = gate, Envelope = env, Volume = velocity / 3 }.Render(rate));
        }
        return Filter.LowPass(pad, brightness);
    }

    /// <summary>Round bass: sine with a touch of triangle for definition on small speakers.</summary>
    public static Signal Bass(int rate, double hz, double gate, double velocity = 1)
    {
        var env = new Envelope(0.006, 0.35, 0.55, 0.08);
        var sine = new Tone { Frequency = hz, Gate = gate, Envelope = env, Volume = velocity }.Render(rate);
        var edge = new Tone { Wave = Waveform.Triangle, Frequency = hz * 2, Gate = gate, Envelope = env, Volume = 0.18 * velocity }.Render(rate);
        return Filter.LowPass(sine.Mix(edge), 900);
    }

    /// <summary>Soft brass for fanfares: saw and narrow square, filtered warm, with vibrato.</summary>
    public static Signal Brass(int rate, double hz, double gate, double velocity = 1)
    {
        var env = new Envelope(0.03, 0.2, 0.75, 0.15);
        var saw = new Tone { Wave = Waveform.Saw, Frequency = hz, Gate = gate, Envelope = env, VibratoSemitones = 0.1, Volume = 0.7 * velocity }.Render(rate);
        var square = new Tone { Wave = Waveform.Square, Duty = 0.3, Frequency = hz * 1.002, Gate = gate, Envelope = env, VibratoSemitones = 0.1, Volume = 0.3 * velocity }.Render(rate);
        return Filter.LowPass(saw.Mix(square), Math.Min(hz * 5, 4000), 0, 0.8);
    }

    /// <summary>Glitter: a scatter of tiny high bells, for magic and treasure.</summary>
    public static Signal Sparkle(int rate, double seconds, double baseHz, int count, uint seed, double velocity = 1)
    {
        var noise = new NoiseSource(seed);
        var sparkle = Signal.OfSeconds(rate, seconds + 0.4);
        double[] scale = [1, 1.125, 1.25, 1.5, 1.667, 2, 2.25, 2.5, 3];
        for (int i = 0; i < count; i++)
        {
            double at = seconds * i / count + noise.NextUnit() * seconds / count;
            double hz = baseHz * scale[(int)(noise.NextUnit() * scale.Length)];
            double fade = 1 - 0.6 * at / seconds;
            sparkle.Mix(Bell(rate, hz, velocity * fade * (0.5 + 0.5 * noise.NextUnit()), 0.35), at);
        }
        // Keep the glitter bright but not piercing: nothing near the top of hearing.
        return Filter.LowPass(sparkle, Math.Min(11000, rate * 0.4));
    }

    private static Signal Damp(Signal note, double gate, double release)
    {
        var env = new Envelope(0, 0, 1, release);
        double[] s = note.Samples;
        for (int i = 0; i < s.Length; i++)
        {
            s[i] *= env.Level((double)i / note.SampleRate, gate);
        }
        return note;
    }
}
