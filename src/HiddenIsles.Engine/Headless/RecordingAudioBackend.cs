using HiddenIsles.Engine.Backends;

namespace HiddenIsles.Engine.Headless;

/// <summary>
/// Plays nothing and records every clip started. A voice counts as playing until it is stopped or, for a
/// clip that does not loop, until its length has passed on the host's frame clock.
/// </summary>
public sealed class RecordingAudioBackend : IAudioBackend
{
    private readonly List<PlayedSound> _played = new();
    private readonly Dictionary<int, double> _endsAt = new();
    private double _now;
    private int _nextVoice = 1;

    public IReadOnlyList<PlayedSound> Played => _played;

    /// <summary>Names of the clip files started, in order (file name without folder).</summary>
    public IEnumerable<string> PlayedNames => _played.Select(p => Path.GetFileName(p.Clip.FilePath));

    public int Play(AudioClip clip, bool loop, float volume)
    {
        var voice = _nextVoice++;
        _played.Add(new PlayedSound(voice, clip, loop, volume, _now));
        _endsAt[voice] = loop ? double.PositiveInfinity : _now + clip.LengthSeconds;
        return voice;
    }

    public void Stop(int voice) => _endsAt.Remove(voice);

    public bool IsPlaying(int voice) => _endsAt.TryGetValue(voice, out var end) && _now < end;

    public void Update()
    {
    }

    /// <summary>Moves the recorder's clock on; the headless host calls it once per frame.</summary>
    public void Advance(double seconds) => _now += seconds;

    public void Clear() => _played.Clear();
}
