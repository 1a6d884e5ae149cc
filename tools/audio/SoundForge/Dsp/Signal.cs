namespace SoundForge.Dsp;

/// <summary>Mono samples at one rate. Every sound is built by rendering small signals and mixing them.</summary>
public sealed class Signal
{
    private double[] _samples;

    public Signal(int sampleRate, int length)
    {
        SampleRate = sampleRate;
        _samples = new double[length];
    }

    public static Signal OfSeconds(int sampleRate, double seconds) =>
        new(sampleRate, (int)Math.Ceiling(seconds * sampleRate));

    public int SampleRate { get; }
    public double[] Samples => _samples;
    public int Length => _samples.Length;
    public double Seconds => (double)Length / SampleRate;

    /// <summary>Adds <paramref name="other"/> starting at <paramref name="atSeconds"/>; grows to fit.</summary>
    public Signal Mix(Signal other, double atSeconds = 0, double gain = 1)
    {
        int start = (int)Math.Round(atSeconds * SampleRate);
        int end = start + other.Length;
        if (end > _samples.Length)
        {
            Array.Resize(ref _samples, end);
        }
        for (int i = 0; i < other.Length; i++)
        {
            _samples[start + i] += other._samples[i] * gain;
        }
        return this;
    }

    /// <summary>Adds <paramref name="other"/> at a sample offset, wrapping past the end to the start,
    /// so a note that rings over the loop point is heard at the loop's beginning.</summary>
    public void MixWrapped(Signal other, long atSample, double gain = 1)
    {
        long start = ((atSample % Length) + Length) % Length;
        for (int i = 0; i < other.Length; i++)
        {
            _samples[(start + i) % Length] += other._samples[i] * gain;
        }
    }

    public Signal Gain(double gain)
    {
        for (int i = 0; i < _samples.Length; i++)
        {
            _samples[i] *= gain;
        }
        return this;
    }

    /// <summary>Raised-cosine fades: no corner at either end, so no click.</summary>
    public Signal Fade(double inSeconds, double outSeconds)
    {
        int fadeIn = Math.Min(Length, (int)(inSeconds * SampleRate));
        int fadeOut = Math.Min(Length, (int)(outSeconds * SampleRate));
        for (int i = 0; i < fadeIn; i++)
        {
            _samples[i] *= 0.5 - 0.5 * Math.Cos(Math.PI * i / fadeIn);
        }
        for (int i = 0; i < fadeOut; i++)
        {
            _samples[Length - 1 - i] *= 0.5 - 0.5 * Math.Cos(Math.PI * i / fadeOut);
        }
        return this;
    }

    /// <summary>Gentle tanh saturation: rounds off peaks instead of clipping them.</summary>
    public Signal SoftClip(double drive)
    {
        double norm = Math.Tanh(drive);
        for (int i = 0; i < _samples.Length; i++)
        {
            _samples[i] = Math.Tanh(_samples[i] * drive) / norm;
        }
        return this;
    }

    public double Peak()
    {
        double peak = 0;
        foreach (double s in _samples)
        {
            peak = Math.Max(peak, Math.Abs(s));
        }
        return peak;
    }

    /// <summary>Loudest RMS over any window of the given length (a rough loudness measure).</summary>
    public double LoudestRms(double windowSeconds)
    {
        int window = Math.Max(1, Math.Min(Length, (int)(windowSeconds * SampleRate)));
        double sum = 0;
        double best = 0;
        for (int i = 0; i < Length; i++)
        {
            sum += _samples[i] * _samples[i];
            if (i >= window)
            {
                sum -= _samples[i - window] * _samples[i - window];
            }
            best = Math.Max(best, sum);
        }
        return Math.Sqrt(Math.Max(0, best) / window);
    }

    /// <summary>Drops the tail once it stays below <paramref name="thresholdDb"/> of the peak.</summary>
    public Signal TrimTail(double thresholdDb)
    {
        double limit = Peak() * Decibels.ToGain(thresholdDb);
        int last = Length - 1;
        while (last > 0 && Math.Abs(_samples[last]) < limit)
        {
            last--;
        }
        Array.Resize(ref _samples, last + 1);
        return this;
    }

    /// <summary>Pads with silence to at least <paramref name="seconds"/> (room for a reverb tail).</summary>
    public Signal PadTo(double seconds)
    {
        int length = (int)Math.Ceiling(seconds * SampleRate);
        if (length > _samples.Length)
        {
            Array.Resize(ref _samples, length);
        }
        return this;
    }

    public Signal Copy()
    {
        var copy = new Signal(SampleRate, Length);
        Array.Copy(_samples, copy._samples, Length);
        return copy;
    }
}
