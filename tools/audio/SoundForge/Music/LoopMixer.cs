using SoundForge.Dsp;

namespace SoundForge.Music;

/// <summary>Collects the notes of a loop on a circular stereo bus: a note that rings past the end is heard
/// at the start, and the reverb runs as if the loop had always been playing, so the loop point is seamless.
/// Each part stands at its own place between the speakers; the room around them is wide.</summary>
public sealed class LoopMixer
{
    private readonly StereoSignal _dry;
    private readonly Signal _send;
    private readonly NoiseSource _feel;

    public LoopMixer(int sampleRate, double bpm, int bars, int beatsPerBar, uint seed)
    {
        SampleRate = sampleRate;
        SecondsPerBeat = 60 / bpm;
        int length = (int)Math.Round(bars * beatsPerBar * SecondsPerBeat * sampleRate);
        _dry = new StereoSignal(sampleRate, length);
        _send = new Signal(sampleRate, length);
        _feel = new NoiseSource(seed);
    }

    public int SampleRate { get; }
    public double SecondsPerBeat { get; }

    /// <summary>Places a rendered note at <paramref name="beat"/>. <paramref name="looseness"/> (seconds)
    /// nudges its timing and level a little, as a player would; <paramref name="pan"/> runs from -1 (left) to 1 (right).</summary>
    public void Add(Signal note, double beat, double gain, double reverbSend, double looseness = 0, double pan = 0)
    {
        double nudge = looseness * _feel.Next();
        double level = gain * (1 + 0.12 * Math.Min(1, looseness * 100) * _feel.Next());
        long at = (long)Math.Round((beat * SecondsPerBeat + nudge) * SampleRate);
        _dry.MixWrapped(note, at, level, pan);
        _send.MixWrapped(note, at, level * reverbSend);
    }

    public double Seconds(double beats) => beats * SecondsPerBeat;

    /// <summary>Where note <paramref name="index"/> of a held chord stands: the notes fan out from left to right
    /// so the chord fills the space behind the tune.</summary>
    public static double Spread(int index, int count) => count > 1 ? -0.5 + (double)index / (count - 1) : 0;

    public StereoSignal Render(Reverb reverb, double wet, double width)
    {
        var room = Loop.Process(_send, s => reverb.Wet(s, s.Length, width));
        var mix = _dry.Copy().Mix(room, wet);
        mix = mix.Each(channel => Loop.Process(channel, s => Filter.HighPass(s, 30)));
        double gain = 1 / mix.Peak();
        mix = mix.Each(channel => channel.Gain(gain).SoftClip(1.3));
        return Loop.StartAtZeroCrossing(Mastering.Music(mix), 0.012);
    }
}
