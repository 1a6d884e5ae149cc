namespace SoundForge.Dsp;

/// <summary>How cleanly a loop joins: the step from its last sample back to its first, beside the
/// median step between neighbouring samples. A click is a step many times the typical one.</summary>
public readonly record struct LoopSeam(double Step, double TypicalStep)
{
    public static LoopSeam Of(Signal loop)
    {
        double[] s = loop.Samples;
        var steps = new double[s.Length - 1];
        for (int i = 1; i < s.Length; i++)
        {
            steps[i - 1] = Math.Abs(s[i] - s[i - 1]);
        }
        Array.Sort(steps);
        return new LoopSeam(Math.Abs(s[0] - s[^1]), steps[steps.Length / 2]);
    }

    /// <summary>At most two typical steps: the loop meets itself on a zero crossing of a rising wave, often at a
    /// downbeat, whose own step at 44.1 kHz is about one typical step; the codec adds a little noise at both ends.</summary>
    public bool IsClean => Step <= 2 * TypicalStep;

    public override string ToString() => $"end to start {Step:0.0000}, typical step between samples {TypicalStep:0.0000}";
}
