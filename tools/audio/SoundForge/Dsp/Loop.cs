namespace SoundForge.Dsp;

/// <summary>Runs a stateful process (reverb, filter) over a loop as if it had been playing forever:
/// the loop is processed twice in a row and the second pass kept, so the start already carries
/// the tail of the end and the seam is continuous.</summary>
public static class Loop
{
    public static Signal Process(Signal loop, Func<Signal, Signal> process)
    {
        var twice = new Signal(loop.SampleRate, loop.Length * 2);
        Array.Copy(loop.Samples, 0, twice.Samples, 0, loop.Length);
        Array.Copy(loop.Samples, 0, twice.Samples, loop.Length, loop.Length);
        var processed = process(twice);
        var result = new Signal(loop.SampleRate, loop.Length);
        Array.Copy(processed.Samples, loop.Length, result.Samples, 0, loop.Length);
        return result;
    }

    /// <summary>Rotates the loop by a few milliseconds so it begins on the gentlest upward zero crossing
    /// around its start (just before the downbeat's attack, usually): the first play starts from zero
    /// without a step, and the seam stays whole.</summary>
    public static Signal StartAtZeroCrossing(Signal loop, double searchSeconds)
    {
        double[] s = loop.Samples;
        int n = s.Length;
        int search = Math.Min(n / 2, (int)(searchSeconds * loop.SampleRate));
        int best = 0;
        double bestSlope = double.MaxValue;
        for (int offset = -search; offset <= search; offset++)
        {
            int i = (offset + n) % n;
            double before = s[(i - 1 + n) % n];
            if (before < 0 && s[i] >= 0 && s[i] - before < bestSlope)
            {
                best = i;
                bestSlope = s[i] - before;
            }
        }
        var rotated = new Signal(loop.SampleRate, n);
        Array.Copy(s, best, rotated.Samples, 0, n - best);
        Array.Copy(s, 0, rotated.Samples, n - best, best);
        return rotated;
    }
}
