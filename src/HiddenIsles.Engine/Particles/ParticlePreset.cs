namespace HiddenIsles.Engine.Particles;

/// <summary>Starting values for a <see cref="ParticleEffect"/>; see <see cref="ParticleEffect.ApplyPreset"/>.</summary>
public enum ParticlePreset
{
    /// <summary>A quick burst of small bright points in every direction (a find).</summary>
    Sparkle,
    /// <summary>A few large soft discs that swell and fade in place (a hint).</summary>
    Glow,
    /// <summary>Many coloured flakes thrown upward that fall and spin (a win).</summary>
    Confetti,
    /// <summary>A slow puff of greyish motes (a building, a removal).</summary>
    Dust,
}
