using System.Numerics;
using HiddenIsles.Engine.Backends;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Particles;
using HiddenIsles.Engine.Ui;
using HiddenIsles.Game.Ui;

namespace HiddenIsles.Game.Features;

/// <summary>The golden burst that flies off a star as its reward is claimed (a collection set, an achievement).</summary>
public static class ClaimSparkle
{
    public static ParticleEffect Create(GameObject parent, Vector2 at)
    {
        var effect = UiNode.Create(parent, "ClaimSparkle", Vector2.Zero, UiAnchor.Center, at).AddComponent<ParticleEffect>();
        effect.ApplyPreset(ParticlePreset.Sparkle);
        effect.burstCount = 48;
        effect.lifetime = 0.8f;
        effect.speedMin = 2f;
        effect.speedMax = 8f;
        effect.startSize = 0.34f;
        effect.colors = [Color.White, Palette.Gold.Top, Palette.Gold.Bottom];
        return effect;
    }
}
