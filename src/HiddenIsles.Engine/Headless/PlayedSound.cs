using HiddenIsles.Engine.Backends;

namespace HiddenIsles.Engine.Headless;

/// <summary>One <see cref="IAudioBackend.Play"/> seen by the <see cref="RecordingAudioBackend"/>.</summary>
public sealed record PlayedSound(int Voice, AudioClip Clip, bool Loop, float Volume, double StartedAt);
