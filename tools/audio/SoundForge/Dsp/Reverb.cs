/*
 * Builds a reverb tail by feeding each input sample to parallel comb delays, summing their outputs
 * and passing the sum through all-pass delays in series. Wet allocates its delay lines per call,
 * so one instance carries no sound from one call to the next. AddTo renders the wet signal past
 * the dry end and mixes it back into the dry one.
 */
namespace SoundForge.Dsp;

/// <summary>A small Schroeder/Freeverb-style room: eight damped combs into four all-passes.
/// It gives chimes and music air without smearing them.</summary>
public sealed class Reverb(double roomSize = 0.8, double damping = 0.35)
{
    private static readonly int[] _combTunings = [1116, 1188, 1277, 1356, 1422, 1491, 1557, 1617];
    private static readonly int[] _allPassTunings = [556, 441, 341, 225];

    /// <summary>The wet signal only, <paramref name="length"/> samples long (input padded with silence).</summary>
    public Signal Wet(Signal input, int length)
    {
        double scale = input.SampleRate / 44100.0;
        // Delay lengths are in samples at 44100 Hz and scale with the rate to keep their times;
        // the minimum of 1 keeps the index modulo valid.
        var combs = _combTunings.Select(t => new double[Math.Max(1, (int)(t * scale))]).ToArray();
        var combIndex = new int[combs.Length];
        var combStore = new double[combs.Length];
        var allPasses = _allPassTunings.Select(t => new double[Math.Max(1, (int)(t * scale))]).ToArray();
        var allPassIndex = new int[allPasses.Length];
        // The default room size 0.8 gives 0.924; feedback must stay below 1 for the tail to die
        // away.
        double feedback = 0.7 + 0.28 * roomSize;
        var output = new Signal(input.SampleRate, length);
        double[] o = output.Samples;
        for (int i = 0; i < length; i++)
        {
            double x = i < input.Length ? input.Samples[i] * 0.015 : 0;
            double sum = 0;
            for (int c = 0; c < combs.Length; c++)
            {
                double[] line = combs[c];
                double y = line[combIndex[c]];
                // A one-pole low-pass inside the loop, so high frequencies fade faster with every
                // pass.
                combStore[c] = y * (1 - damping) + combStore[c] * damping;
                line[combIndex[c]] = x + combStore[c] * feedback;
                combIndex[c] = (combIndex[c] + 1) % line.Length;
                sum += y;
            }
            for (int a = 0; a < allPasses.Length; a++)
            {
                double[] line = allPasses[a];
                double buffered = line[allPassIndex[a]];
                line[allPassIndex[a]] = sum + buffered * 0.5;
                sum = buffered - sum;
                allPassIndex[a] = (allPassIndex[a] + 1) % line.Length;
            }
            o[i] = sum;
        }
        return output;
    }

    /// <summary>Adds the room to a one-shot sound, lengthening it by <paramref name="tailSeconds"/>.</summary>
    public Signal AddTo(Signal dry, double wet, double tailSeconds)
    {
        var room = Wet(dry, dry.Length + (int)(tailSeconds * dry.SampleRate));
        // Mix grows and changes dry itself, so the caller's signal is the one returned.
        return dry.Mix(room, 0, wet);
    }
}
