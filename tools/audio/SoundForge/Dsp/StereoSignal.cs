namespace SoundForge.Dsp;

/// <summary>Left and right channels of one length and rate: the music is mixed and mastered as a pair.</summary>
public sealed class StereoSignal
{
    public StereoSignal(Signal left, Signal right)
    {
        if (left.SampleRate != right.SampleRate || left.Length != right.Length)
        {
            throw new ArgumentException($"Channels differ: {left.Length} samples at {left.SampleRate} Hz and {right.Length} at {right.SampleRate} Hz");
        }
        Left = left;
        Right = right;
    }

    public StereoSignal(int sampleRate, int length)
        : this(new Signal(sampleRate, length), new Signal(sampleRate, length))
    {
    }

    public Signal Left { get; }
    public Signal Right { get; }
    public int SampleRate => Left.SampleRate;
    public int Length => Left.Length;
    public Signal[] Channels => [Left, Right];

    /// <summary>Adds a mono note at <paramref name="pan"/> (-1 left .. 1 right), wrapping past the end to the start.
    /// Constant-power panning, so a part keeps its loudness wherever it stands.</summary>
    public void MixWrapped(Signal mono, long atSample, double gain, double pan)
    {
        double angle = (Math.Clamp(pan, -1, 1) + 1) * Math.PI / 4;
        Left.MixWrapped(mono, atSample, gain * Math.Cos(angle));
        Right.MixWrapped(mono, atSample, gain * Math.Sin(angle));
    }

    public StereoSignal Mix(StereoSignal other, double gain)
    {
        Left.Mix(other.Left, 0, gain);
        Right.Mix(other.Right, 0, gain);
        return this;
    }

    /// <summary>Runs the same mono process on each channel.</summary>
    public StereoSignal Each(Func<Signal, Signal> process) => new(process(Left), process(Right));

    public double Peak() => Math.Max(Left.Peak(), Right.Peak());

    public StereoSignal Copy() => new(Left.Copy(), Right.Copy());
}
