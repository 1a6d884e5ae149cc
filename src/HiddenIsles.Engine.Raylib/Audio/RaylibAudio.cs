using System.Diagnostics;
using HiddenIsles.Engine.Backends;
using HiddenIsles.Engine.Platform;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace HiddenIsles.Engine.Raylib.Audio;

/// <summary>
/// Plays clips through raylib. One-shot clips share their samples (loaded on first play, owned here)
/// and each play gets its own alias so two sources can play the same clip; looping clips are
/// streamed as music and fed in <see cref="Update"/>. Without a sound device, or for a clip that
/// cannot be loaded, a voice is silent but still counts as playing for the clip's length (looping:
/// until stopped), so the game behaves the same with or without sound. A missing device is logged once.
/// </summary>
public sealed class RaylibAudio : IAudioBackend, IDisposable
{
    private readonly ILog _log;
    private readonly Dictionary<string, Sound?> _samples = new(StringComparer.Ordinal);
    private readonly HashSet<string> _unplayable = new(StringComparer.Ordinal);
    private readonly Dictionary<int, Voice> _voices = [];
    private readonly List<int> _finished = [];
    private int _nextVoice = 1;
    private bool _suspended;

    public RaylibAudio(ILog log)
    {
        _log = log ?? throw new ArgumentNullException(nameof(log));
        AlsaErrorSilencer.Install();
        // Raylib's own warning about a missing device would be a second line saying the same.
        IsAvailable = RaylibTrace.Quiet(() =>
        {
            Rl.InitAudioDevice();
            return Rl.IsAudioDeviceReady();
        });
        if (!IsAvailable)
        {
            _log.Info("No audio device could be opened; the game plays without sound.");
        }
    }

    /// <summary>False when no sound device opened: every voice is silent.</summary>
    public bool IsAvailable { get; }

    public int Play(AudioClip clip, bool loop, float volume)
    {
        ArgumentNullException.ThrowIfNull(clip);
        var id = _nextVoice++;
        var voice = IsAvailable ? (loop ? StartMusic(clip.FilePath, volume) : StartSound(clip.FilePath, volume)) : null;
        _voices.Add(id, voice ?? Voice.Silent(loop ? double.PositiveInfinity : clip.LengthSeconds));
        return id;
    }

    public void Stop(int voice)
    {
        if (_voices.Remove(voice, out var playing))
        {
            playing.Release();
        }
    }

    public bool IsPlaying(int voice) => _voices.TryGetValue(voice, out var playing) && (_suspended || playing.IsPlaying);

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

    /// <summary>Holds every voice where it is (the application is paused, so nothing feeds the streams).</summary>
    public void Suspend()
    {
        if (_suspended)
        {
            return;
        }
        _suspended = true;
        foreach (var voice in _voices.Values)
        {
            voice.Pause();
        }
    }

    /// <summary>Lets the voices held by <see cref="Suspend"/> go on.</summary>
    public void Unsuspend()
    {
        if (!_suspended)
        {
            return;
        }
        _suspended = false;
        foreach (var voice in _voices.Values)
        {
            voice.Resume();
        }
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
        return Voice.Of(alias);
    }

    private Voice? StartMusic(string path, float volume)
    {
        if (_unplayable.Contains(path))
        {
            return null;
        }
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
        return Voice.Of(stream);
    }

    private T? Load<T>(string path, Func<string, T> load, Func<T, bool> valid) where T : struct
    {
        if (!File.Exists(path))
        {
            _log.Error($"Sound {path} is missing; it plays silently.");
            _unplayable.Add(path);
            return null;
        }
        var loaded = load(path);
        if (!valid(loaded))
        {
            _log.Error($"Sound {path} could not be decoded (raylib reads Ogg Vorbis and WAV); it plays silently.");
            _unplayable.Add(path);
            return null;
        }
        return loaded;
    }

    /// <summary>One playing clip: a sound alias, a music stream or silence, released when it ends or is stopped.</summary>
    private sealed class Voice
    {
        private enum Kind { Sound, Music, Silent }

        private readonly Kind _kind;
        private readonly Sound _alias;
        private readonly Music _music;
        private readonly Stopwatch _silentClock = new();
        private readonly double _silentLength;

        private Voice(Kind kind, Sound alias, Music music, double silentLength)
        {
            _kind = kind;
            _alias = alias;
            _music = music;
            _silentLength = silentLength;
            if (kind == Kind.Silent)
            {
                _silentClock.Start();
            }
        }

        public static Voice Of(Sound alias) => new(Kind.Sound, alias, default, 0);
        public static Voice Of(Music music) => new(Kind.Music, default, music, 0);
        public static Voice Silent(double seconds) => new(Kind.Silent, default, default, seconds);

        public bool IsPlaying => _kind switch
        {
            Kind.Sound => Rl.IsSoundPlaying(_alias),
            Kind.Music => Rl.IsMusicStreamPlaying(_music),
            _ => _silentClock.Elapsed.TotalSeconds < _silentLength,
        };

        public void Feed()
        {
            if (_kind == Kind.Music)
            {
                Rl.UpdateMusicStream(_music);
            }
        }

        public void Pause()
        {
            switch (_kind)
            {
                case Kind.Sound: Rl.PauseSound(_alias); break;
                case Kind.Music: Rl.PauseMusicStream(_music); break;
                default: _silentClock.Stop(); break;
            }
        }

        public void Resume()
        {
            switch (_kind)
            {
                case Kind.Sound: Rl.ResumeSound(_alias); break;
                case Kind.Music: Rl.ResumeMusicStream(_music); break;
                default: _silentClock.Start(); break;
            }
        }

        public void Release()
        {
            switch (_kind)
            {
                case Kind.Sound:
                    Rl.StopSound(_alias);
                    Rl.UnloadSoundAlias(_alias);
                    break;
                case Kind.Music:
                    Rl.StopMusicStream(_music);
                    Rl.UnloadMusicStream(_music);
                    break;
            }
        }
    }
}
