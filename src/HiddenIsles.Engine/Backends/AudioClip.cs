namespace HiddenIsles.Engine.Backends;

/// <summary>A sound file (Ogg Vorbis or WAV) with its length; the audio backend loads and owns the samples.</summary>
public sealed class AudioClip(string filePath, float lengthSeconds)
{
    public string FilePath { get; } = filePath;
    public float LengthSeconds { get; } = lengthSeconds;
    public override string ToString() => FilePath;
}
