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
}
