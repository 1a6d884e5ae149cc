using SoundForge.Dsp;

namespace SoundForge.Music;

/// <summary>Collects the notes of a loop on a circular bus: a note that rings past the end is heard
/// at the start, and the reverb runs as if the loop had always been playing, so the loop point is seamless.</summary>
public sealed class LoopMixer
{
    private readonly Signal _dry;
    private readonly Signal _send;
    private readonly NoiseSource _feel;

    public LoopMixer(int sampleRate, double bpm, int bars, int beatsPerBar, uint seed)
    {
        SampleRate = sampleRate;
        SecondsPerBeat = 60 / bpm;
        int length = (int)Math.Round(bars * beatsPerBar * SecondsPerBeat * sampleRate);
        _dry = new Signal(sampleRate, length);
        _send = new Signal(sampleRate, length);
        _feel = new NoiseSource(seed);
    }

    public int SampleRate { get; }
    public double SecondsPerBeat { get; }

    /// <summary>Places a rendered note at <paramref name="beat"/>. <paramref name="looseness"/> (seconds)
    /// nudges its timing and level a little, as a player would.</summary>
    public void Add(Signal note, double beat, double gain, double reverbSend, double looseness = 0)
    {
        double nudge = looseness * _feel.Next();
        double level = gain * (1 + 0.12 * Math.Min(1, looseness * 100) * _feel.Next());
        long at = (long)Math.Round((beat * SecondsPerBeat + nudge) * SampleRate);
        _dry.MixWrapped(note, at, level);
        _send.MixWrapped(note, at, level * reverbSend);
    }

    public double Seconds(double beats) => beats * SecondsPerBeat;

    public Signal Render(Reverb reverb, double wet)
    {
        var room = Loop.Process(_send, s => reverb.Wet(s, s.Length));
        var mix = _dry.Copy().Mix(room, 0, wet);
        mix = Loop.Process(mix, s => Filter.HighPass(s, 30));
        mix.Gain(1 / mix.Peak()).SoftClip(1.3);
        return Loop.StartAtZeroCrossing(Mastering.Music(mix), 0.012);
    }
}
