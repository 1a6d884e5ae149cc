using HiddenIsles.Engine.Backends;
using HiddenIsles.Engine.Platform;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace HiddenIsles.Engine.Raylib.Audio;

/// <summary>
/// Plays clips through raylib. One-shot clips share their samples (loaded on first play, owned here)
/// and each play gets its own alias so two sources can play the same clip; looping clips are
/// streamed as music and fed in <see cref="Update"/>. Without a sound device everything is silent
/// and the log says so once.
/// </summary>
public sealed class RaylibAudio : IAudioBackend, IDisposable
{
    private readonly ILog _log;
    private readonly Dictionary<string, Sound?> _samples = new(StringComparer.Ordinal);
    private readonly Dictionary<int, Voice> _voices = [];
    private readonly List<int> _finished = [];
    private int _nextVoice = 1;

    public RaylibAudio(ILog log)
    {
        _log = log ?? throw new ArgumentNullException(nameof(log));
        AlsaErrorSilencer.Install();
        // Raylib's own warning about a missing device would be a second line saying the same.
        Rl.SetTraceLogLevel(TraceLogLevel.Error);
        Rl.InitAudioDevice();
        Rl.SetTraceLogLevel(TraceLogLevel.Warning);
        IsAvailable = Rl.IsAudioDeviceReady();
        if (!IsAvailable)
        {
            _log.Info("No audio device could be opened; the game plays without sound.");
        }
    }

    /// <summary>False when no sound device opened: plays are accepted and stay silent.</summary>
    public bool IsAvailable { get; }

    public int Play(AudioClip clip, bool loop, float volume)
    {
        ArgumentNullException.ThrowIfNull(clip);
        var id = _nextVoice++;
        if (!IsAvailable)
        {
            return id;
        }
        var voice = loop ? StartMusic(clip.FilePath, volume) : StartSound(clip.FilePath, volume);
        if (voice != null)
        {
            _voices.Add(id, voice);
        }
        return id;
    }

    public void Stop(int voice)
    {
        if (_voices.Remove(voice, out var playing))
        {
            playing.Release();
        }
    }

    public bool IsPlaying(int voice) => _voices.TryGetValue(voice, out var playing) && playing.IsPlaying;

    public void Update()
    {
        foreach (var (id, voice) in _voices)
        {
            if (voice.IsPlaying)
            {
                voice.Feed();
            }
            else
            {
                _finished.Add(id);
            }
        }
        foreach (var id in _finished)
        {
            Stop(id);
        }
        _finished.Clear();
    }

    public void Dispose()
    {
        foreach (var voice in _voices.Values)
        {
            voice.Release();
        }
        _voices.Clear();
        foreach (var sound in _samples.Values)
        {
            if (sound.HasValue)
            {
                Rl.UnloadSound(sound.Value);
            }
        }
        _samples.Clear();
        if (IsAvailable)
        {
            Rl.CloseAudioDevice();
        }
    }

    private Voice? StartSound(string path, float volume)
    {
        if (!_samples.TryGetValue(path, out var samples))
        {
            samples = Load(path, Rl.LoadSound, s => Rl.IsSoundValid(s) && s.FrameCount > 0);
            _samples.Add(path, samples);
        }
        if (!samples.HasValue)
        {
            return null;
        }
        var alias = Rl.LoadSoundAlias(samples.Value);
        Rl.SetSoundVolume(alias, volume);
        Rl.PlaySound(alias);
        return new Voice(alias);
    }

    private Voice? StartMusic(string path, float volume)
    {
        // A stream per voice: each looping source keeps its own position.
        var music = Load(path, Rl.LoadMusicStream, m => Rl.IsMusicValid(m));
        if (!music.HasValue)
        {
            return null;
        }
        var stream = music.Value;
        stream.Looping = true;
        Rl.SetMusicVolume(stream, volume);
        Rl.PlayMusicStream(stream);
        return new Voice(stream);
    }

    private T? Load<T>(string path, Func<string, T> load, Func<T, bool> valid) where T : struct
    {
        if (!File.Exists(path))
        {
            _log.Error($"Sound {path} is missing; it is not played.");
            return null;
        }
        var loaded = load(path);
        if (!valid(loaded))
        {
            _log.Error($"Sound {path} could not be decoded (raylib reads PCM WAV); it is not played.");
            return null;
        }
        return loaded;
    }

    /// <summary>One playing clip: a sound alias or a music stream, released when it ends or is stopped.</summary>
    private sealed class Voice
    {
        private readonly Sound _alias;
        private readonly Music _music;
        private readonly bool _streamed;

        public Voice(Sound alias) => _alias = alias;

        public Voice(Music music)
        {
            _music = music;
            _streamed = true;
        }

        public bool IsPlaying => _streamed ? Rl.IsMusicStreamPlaying(_music) : Rl.IsSoundPlaying(_alias);

        public void Feed()
        {
            if (_streamed)
            {
                Rl.UpdateMusicStream(_music);
            }
        }

        public void Release()
        {
            if (_streamed)
            {
                Rl.StopMusicStream(_music);
                Rl.UnloadMusicStream(_music);
            }
            else
            {
                Rl.StopSound(_alias);
                Rl.UnloadSoundAlias(_alias);
            }
        }
    }
}
