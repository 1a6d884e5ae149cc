/*
 * Runs a second-order recursive filter over a Signal in place. The three public methods only
 * choose a Kind and hand over to Apply, which overwrites the sample array and returns the same
 * instance, so callers may ignore the result and must Copy first to keep the unfiltered sound.
 * Filter memory starts at zero on each call and nothing is shared between calls.
 */
namespace SoundForge.Dsp;

/// <summary>Resonant two-pole filters (RBJ biquads). A cutoff can glide from one value to another
/// over the signal, for whooshes and opening brass.</summary>
public static class Filter
{
    private enum Kind
    {
        LowPass,
        HighPass,
        BandPass,
    }

    public static Signal LowPass(Signal signal, double hz, double endHz = 0, double q = 0.707) =>
        Apply(signal, Kind.LowPass, hz, endHz, q);

    public static Signal HighPass(Signal signal, double hz, double endHz = 0, double q = 0.707) =>
        Apply(signal, Kind.HighPass, hz, endHz, q);

    public static Signal BandPass(Signal signal, double hz, double endHz = 0, double q = 1) =>
        Apply(signal, Kind.BandPass, hz, endHz, q);

    private static Signal Apply(Signal signal, Kind kind, double hz, double endHz, double q)
    {
        double[] s = signal.Samples;
        double nyquistSafe = signal.SampleRate * 0.45;
        double x1 = 0, x2 = 0, y1 = 0, y2 = 0;
        double b0 = 0, b1 = 0, b2 = 0, a1 = 0, a2 = 0;
        for (int i = 0; i < s.Length; i++)
        {
            // A fixed cutoff needs its coefficients once; a glide refreshes them every 16 samples,
            // sparing the trigonometry in between.
            if (i == 0 || (endHz > 0 && i % 16 == 0))
            {
                double k = s.Length > 1 ? (double)i / (s.Length - 1) : 0;
                // The glide moves by equal ratios, so 800 to 1100 Hz passes about 938 Hz halfway.
                double cutoff = endHz > 0 ? hz * Math.Pow(endHz / hz, k) : hz;
                // Keeps w below pi; at 44100 Hz the ceiling is 19845 Hz.
                cutoff = Math.Clamp(cutoff, 10, nyquistSafe);
                double w = 2 * Math.PI * cutoff / signal.SampleRate;
                double alpha = Math.Sin(w) / (2 * q);
                double cos = Math.Cos(w);
                double a0 = 1 + alpha;
                (b0, b1, b2) = kind switch
                {
                    Kind.LowPass => ((1 - cos) / 2, 1 - cos, (1 - cos) / 2),
                    Kind.HighPass => ((1 + cos) / 2, -(1 + cos), (1 + cos) / 2),
                    _ => (alpha, 0.0, -alpha),
                };
                b0 /= a0;
                b1 /= a0;
                b2 /= a0;
                a1 = -2 * cos / a0;
                a2 = (1 - alpha) / a0;
            }
            double x = s[i];
            double y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
            // Shift the older value first, or x1 would be lost before x2 receives it.
            x2 = x1;
            x1 = x;
            y2 = y1;
            y1 = y;
            s[i] = y;
        }
        return signal;
    }
}
