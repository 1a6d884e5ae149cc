namespace SoundForge.Dsp;

/// <summary>One sfxr-style voice: a waveform with a pitch sweep, an optional pitch jump,
/// vibrato, an envelope and a filter. Effects are mostly a few of these mixed.</summary>
public sealed record Tone
{
    public Waveform Wave { get; init; } = Waveform.Sine;
    public double Frequency { get; init; } = 440;
    /// <summary>Pitch at the end of the sweep; 0 keeps the pitch steady.</summary>
    public double EndFrequency { get; init; }
    /// <summary>Sweep time; 0 sweeps over the whole sound.</summary>
    public double SweepSeconds { get; init; }
    /// <summary>Pitch multiplier applied at <see cref="JumpAt"/> (the classic coin "ka-ching").</summary>
    public double JumpRatio { get; init; } = 1;
    public double JumpAt { get; init; }
    public double Duty { get; init; } = 0.5;
    public double VibratoSemitones { get; init; }
    public double VibratoHz { get; init; } = 5.5;
    public Envelope Envelope { get; init; } = new(0.005, 0.1, 0.6, 0.1);
    public double Gate { get; init; } = 0.1;
    public double Volume { get; init; } = 1;
    /// <summary>Low-pass cutoff in Hz; 0 leaves the tone open.</summary>
    public double LowPass { get; init; }
    public double HighPass { get; init; }
    public uint Seed { get; init; } = 1;

    public Signal Render(int sampleRate)
    {
        var signal = Signal.OfSeconds(sampleRate, Envelope.Length(Gate));
        var osc = new Oscillator(Wave, sampleRate, Seed);
        double sweep = SweepSeconds > 0 ? SweepSeconds : signal.Seconds;
        double[] s = signal.Samples;
        for (int i = 0; i < s.Length; i++)
        {
            double t = (double)i / sampleRate;
            double hz = Frequency;
            if (EndFrequency > 0)
            {
                double k = Math.Min(1, t / sweep);
                hz = Frequency * Math.Pow(EndFrequency / Frequency, k);
            }
            if (JumpRatio != 1 && t >= JumpAt)
            {
                hz *= JumpRatio;
            }
            if (VibratoSemitones > 0)
            {
                // Vibrato eases in so the note starts on pitch.
                double depth = VibratoSemitones * Math.Min(1, t / 0.15);
                hz *= Math.Pow(2, depth * Math.Sin(2 * Math.PI * VibratoHz * t) / 12);
            }
            s[i] = osc.Next(hz, Duty) * Envelope.Level(t, Gate) * Volume;
        }
        if (LowPass > 0)
        {
            Filter.LowPass(signal, LowPass);
        }
        if (HighPass > 0)
        {
            Filter.HighPass(signal, HighPass);
        }
        return signal;
    }
}
