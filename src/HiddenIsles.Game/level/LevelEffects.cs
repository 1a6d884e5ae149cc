using HiddenIsles.Engine.Backends;
using HiddenIsles.Engine.Particles;
using HiddenIsles.Engine.Scenes;
using HiddenIsles.Game.Ui;

namespace HiddenIsles.Game.Level;

/// <summary>The level's sparkle bursts: one where an object is found, one around a hinted object.</summary>
public static class LevelEffects
{
    /// <summary>A quick burst of gold and sand sparkles over the found object's clip.</summary>
    public static ParticleEffect Find(Scene scene)
    {
        var effect = Sparkles(scene, "FindEffect", ParticlePreset.Sparkle, CurrentMask.FoundOrder + 5);
        effect.burstCount = 22;
        effect.lifetime = 0.7f;
        effect.startSize = 0.65f;
        effect.endSize = 0.1f;
        effect.speedMin = 1.8f;
        effect.speedMax = 4.2f;
        effect.spinMax = 240f;
        effect.colors = [Color.White, Palette.Gold.Top, Palette.Sand.Top];
        return effect;
    }

    /// <summary>
    /// A ring of golden sparkles that opens around the hinted object, in front of the whole picture, with the
    /// <see cref="HintMarker"/> that then stays on the object.
    /// </summary>
    public static ParticleEffect Hint(Scene scene)
    {
        var effect = Sparkles(scene, "HintEffect", ParticlePreset.Glow, CurrentMask.FoundOrder + 6);
        effect.burstCount = 16;
        effect.lifetime = 1.3f;
        effect.speedMin = 1.8f;
        effect.speedMax = 2.2f;
        effect.startSize = 0.8f;
        effect.endSize = 0.3f;
        effect.spinMax = 120f;
        effect.colors = [Color.White, Palette.Gold.Top];
        HintMarker.Build(effect.gameObject, effect.texture!);
        return effect;
    }

    private static ParticleEffect Sparkles(Scene scene, string name, ParticlePreset preset, int sortingOrder)
    {
        var effect = scene.CreateObject(name).AddComponent<ParticleEffect>();
        effect.ApplyPreset(preset);
        // After the preset, which clears the texture.
        effect.texture = scene.Application.Assets.Texture("art/ui/sparkle.png");
        effect.sortingOrder = sortingOrder;
        return effect;
    }
}
