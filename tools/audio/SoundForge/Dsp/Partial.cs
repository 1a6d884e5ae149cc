namespace SoundForge.Dsp;

/// <summary>One sine of an additive voice: frequency ratio to the note, level, and decay time constant.</summary>
public readonly record struct Partial(double Ratio, double Amplitude, double DecaySeconds)
{
    /// <summary>Sums decaying sines; the building block of bells, mallets and plucked strings.</summary>
    public static Signal Sum(int sampleRate, double hz, double seconds, double attack, IReadOnlyList<Partial> partials)
    {
        var signal = Signal.OfSeconds(sampleRate, seconds);
        double[] s = signal.Samples;
        foreach (var p in partials)
        {
            double f = hz * p.Ratio;
            if (f >= sampleRate * 0.45)
            {
                continue;
            }
            double w = 2 * Math.PI * f / sampleRate;
            double decay = Math.Exp(-1.0 / (p.DecaySeconds * sampleRate));
            double level = p.Amplitude;
            for (int i = 0; i < s.Length; i++)
            {
                s[i] += Math.Sin(w * i) * level;
                level *= decay;
            }
        }
        return signal.Fade(attack, Math.Min(0.05, seconds / 4));
    }
}
