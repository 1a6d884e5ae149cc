namespace SoundForge.Dsp;

/// <summary>The last step for every file: the same peak level, and no effect much louder than another.</summary>
public static class Mastering
{
    public const double PeakDb = -3;
    /// <summary>Dense sounds (noise, chords) sound louder than a click at the same peak;
    /// their loudest 300 ms is held under this RMS level.</summary>
    public const double MaxRmsDb = -14;

    public static Signal Effect(Signal signal)
    {
        Filter.HighPass(signal, 35);
        signal.TrimTail(-60).Fade(0.001, 0.012);
        return Level(signal);
    }

    /// <summary>Music is dense throughout; it is levelled by peak alone and the game sets its volume.</summary>
    public static StereoSignal Music(StereoSignal pair)
    {
        double gain = Decibels.ToGain(PeakDb) / pair.Peak();
        return pair.Each(channel => channel.Gain(gain));
    }

    private static Signal Level(Signal signal)
    {
        double peakGain = Decibels.ToGain(PeakDb) / signal.Peak();
        double rmsGain = Decibels.ToGain(MaxRmsDb) / signal.LoudestRms(0.3);
        return signal.Gain(Math.Min(peakGain, rmsGain));
    }
}
