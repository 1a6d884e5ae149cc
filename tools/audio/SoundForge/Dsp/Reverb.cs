namespace SoundForge.Dsp;

/// <summary>A small Schroeder/Freeverb-style room: eight damped combs into four all-passes.
/// It gives chimes and music air without smearing them.</summary>
public sealed class Reverb(double roomSize = 0.8, double damping = 0.35)
{
    private static readonly int[] _combTunings = [1116, 1188, 1277, 1356, 1422, 1491, 1557, 1617];
    private static readonly int[] _allPassTunings = [556, 441, 341, 225];

    // Freeverb's right-channel offset: slightly longer delays decorrelate the two tails.
    private const int StereoSpread = 23;

    /// <summary>The wet signal only, <paramref name="length"/> samples long (input padded with silence).</summary>
    public Signal Wet(Signal input, int length) => Tank(input, length, 0);

    /// <summary>A stereo room around a mono input. <paramref name="width"/> 0 gives the same tail on both
    /// sides, 1 two independent tails; the sum stays as loud either way.</summary>
    public StereoSignal Wet(Signal input, int length, double width)
    {
        var left = Tank(input, length, 0);
        var right = Tank(input, length, StereoSpread);
        double own = width / 2 + 0.5;
        double other = (1 - width) / 2;
        var wide = new StereoSignal(input.SampleRate, length);
        for (int i = 0; i < length; i++)
        {
            wide.Left.Samples[i] = left.Samples[i] * own + right.Samples[i] * other;
            wide.Right.Samples[i] = right.Samples[i] * own + left.Samples[i] * other;
        }
        return wide;
    }

    /// <summary>Adds the room to a one-shot sound, lengthening it by <paramref name="tailSeconds"/>.</summary>
    public Signal AddTo(Signal dry, double wet, double tailSeconds)
    {
        var room = Wet(dry, dry.Length + (int)(tailSeconds * dry.SampleRate));
        return dry.Mix(room, 0, wet);
    }

    private Signal Tank(Signal input, int length, int spread)
    {
        double scale = input.SampleRate / 44100.0;
        var combs = _combTunings.Select(t => new double[Math.Max(1, (int)((t + spread) * scale))]).ToArray();
        var combIndex = new int[combs.Length];
        var combStore = new double[combs.Length];
        var allPasses = _allPassTunings.Select(t => new double[Math.Max(1, (int)((t + spread) * scale))]).ToArray();
        var allPassIndex = new int[allPasses.Length];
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
}
