namespace SoundForge.Dsp;

/// <summary>Runs a stateful process (reverb, filter) over a loop as if it had been playing forever:
/// the loop is processed twice in a row and the second pass kept, so the start already carries
/// the tail of the end and the seam is continuous.</summary>
public static class Loop
{
    public static Signal Process(Signal loop, Func<Signal, Signal> process) =>
        SecondPass(process(Twice(loop)), loop.Length);

    /// <summary>The same for a process that turns one channel into two (a stereo reverb).</summary>
    public static StereoSignal Process(Signal loop, Func<Signal, StereoSignal> process)
    {
        var processed = process(Twice(loop));
        return new StereoSignal(SecondPass(processed.Left, loop.Length), SecondPass(processed.Right, loop.Length));
    }

    /// <summary>Rotates the loop by a few milliseconds so it begins where the middle of the pair rises
    /// through zero with both channels nearest zero and moving least, around its start (just before the
    /// downbeat's attack, usually): the first play starts from silence without a step, and the seam stays whole.</summary>
    public static StereoSignal StartAtZeroCrossing(StereoSignal loop, double searchSeconds)
    {
        double[] l = loop.Left.Samples;
        double[] r = loop.Right.Samples;
        int n = loop.Length;
        int search = Math.Min(n / 2, (int)(searchSeconds * loop.SampleRate));
        int best = 0;
        double bestLevel = double.MaxValue;
        for (int offset = -search; offset <= search; offset++)
        {
            int i = (offset + n) % n;
            int before = (i - 1 + n) % n;
            double level = Math.Abs(l[i]) + Math.Abs(r[i]) + Math.Abs(l[i] - l[before]) + Math.Abs(r[i] - r[before]);
            if (l[before] + r[before] < 0 && l[i] + r[i] >= 0 && level < bestLevel)
            {
                best = i;
                bestLevel = level;
            }
        }
        return loop.Each(channel => Rotate(channel, best));
    }

    private static Signal Rotate(Signal signal, int start)
    {
        int n = signal.Length;
        var rotated = new Signal(signal.SampleRate, n);
        Array.Copy(signal.Samples, start, rotated.Samples, 0, n - start);
        Array.Copy(signal.Samples, 0, rotated.Samples, n - start, start);
        return rotated;
    }

    private static Signal Twice(Signal loop)
    {
        var twice = new Signal(loop.SampleRate, loop.Length * 2);
        Array.Copy(loop.Samples, 0, twice.Samples, 0, loop.Length);
        Array.Copy(loop.Samples, 0, twice.Samples, loop.Length, loop.Length);
        return twice;
    }

    private static Signal SecondPass(Signal processed, int length)
    {
        var result = new Signal(processed.SampleRate, length);
        Array.Copy(processed.Samples, length, result.Samples, 0, length);
        return result;
    }
}
