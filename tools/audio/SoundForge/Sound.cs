using SoundForge.Dsp;

namespace SoundForge;

/// <summary>One file the tool writes: where it goes, which of the game's audio sources use it, when it plays,
/// and its finished channels (one for an effect, left and right for a music loop).</summary>
public sealed record Sound(string File, string Sources, string Purpose, Func<Signal[]> Render);
