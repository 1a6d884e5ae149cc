using HiddenIsles.Engine.Backends;
using HiddenIsles.Engine.Objects;

namespace HiddenIsles.Engine.Audio;

/// <summary>
/// Plays one clip through the application's audio backend. <see cref="Play"/> always starts from the
/// beginning (a sound still playing is cut). Stops when its object is destroyed or its scene replaced;
/// hiding the object does not stop it.
/// </summary>
public sealed class AudioSource : Component
{
    public AudioClip? clip;
    public bool loop;
    /// <summary>From 0 (silent) to 1; read when <see cref="Play"/> starts the clip.</summary>
    public float volume = 1f;

    private int _voice;

    public bool IsPlaying => _voice != 0 && Application.Audio.IsPlaying(_voice);

    public void Play()
    {
        if (clip == null)
        {
            throw new InvalidOperationException($"AudioSource on '{gameObject.Path}' has no clip to play.");
        }
        Stop();
        _voice = Application.Audio.Play(clip, loop, Math.Clamp(volume, 0f, 1f));
    }

    public void Stop()
    {
        if (_voice != 0)
        {
            Application.Audio.Stop(_voice);
            _voice = 0;
        }
    }

    internal override void OnCopied() => _voice = 0;

    internal override void OnRemoved() => Stop();
}
