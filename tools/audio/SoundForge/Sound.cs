using SoundForge.Dsp;

namespace SoundForge;

/// <summary>One file the tool writes: where it goes, which of the game's audio sources use it, and when it plays.</summary>
public sealed record Sound(string File, string Sources, string Purpose, Func<Signal> Render);
