namespace SoundForge.Dsp;

/// <summary>One running oscillator. Square and saw are band-limited (PolyBLEP) so high notes
/// stay smooth instead of fizzing with aliases.</summary>
public sealed class Oscillator(Waveform wave, int sampleRate, uint seed = 1)
{
    private readonly NoiseSource _noise = new(seed);
    private double _phase;

    /// <summary>Next sample at <paramref name="hz"/>; <paramref name="duty"/> is the square's high share.</summary>
    public double Next(double hz, double duty = 0.5)
    {
        double step = hz / sampleRate;
        double p = _phase;
        _phase += step;
        _phase -= Math.Floor(_phase);
        switch (wave)
        {
            case Waveform.Sine:
                return Math.Sin(2 * Math.PI * p);
            case Waveform.Triangle:
                return 1 - 4 * Math.Abs(p - 0.5);
            case Waveform.Saw:
                return 2 * p - 1 - PolyBlep(p, step);
            case Waveform.Square:
                double high = p < duty ? 1 : -1;
                double fall = p - duty;
                fall -= Math.Floor(fall);
                // Centre the square so a narrow duty has no DC offset.
                return high + PolyBlep(p, step) - PolyBlep(fall, step) - (2 * duty - 1);
            default:
                return _noise.Next();
        }
    }

    private static double PolyBlep(double t, double dt)
    {
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1;
        }
        if (t > 1 - dt)
        {
            t = (t - 1) / dt;
            return t * t + t + t + 1;
        }
        return 0;
    }
}
