namespace HiddenIsles.Engine.Backends;

/// <summary>Plays clips. A backend without a sound device stays silent and says so once in the log.</summary>
public interface IAudioBackend
{
    /// <summary>Starts <paramref name="clip"/> from its beginning; returns a voice id for <see cref="Stop"/>.</summary>
    int Play(AudioClip clip, bool loop, float volume);
    void Stop(int voice);
    bool IsPlaying(int voice);
    /// <summary>Called once per frame so streamed clips keep playing.</summary>
    void Update();
}
