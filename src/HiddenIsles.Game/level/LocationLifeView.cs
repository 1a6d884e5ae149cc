/*
 * Turns a location's list of life patches into running particle streams. Build makes one child
 * object per patch, lets Configure choose the look and motion by the patch's kind, then adds the
 * area and drawing order and starts the stream. Configure passes the numbers through Stream, where
 * rate times life gives the usual count of live particles and the cap bounds it.
 */
using System.Numerics;
using HiddenIsles.Engine.Assets;
using HiddenIsles.Engine.Backends;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Particles;
using HiddenIsles.Game.Content;

namespace HiddenIsles.Game.Level;

/// <summary>
/// The slow life of a location when the player stops: steady particle streams of the engine, drawn just
/// over the painted background and under every prop, so nothing that moves ever lies over an object to
/// find. Each stream runs while its location is shown (it opens already under way) and costs a few dozen quads at most.
/// </summary>
public static class LocationLifeView
{
    /// <summary>Over the background (order −1), under every decoy and object (order 1 and up).</summary>
    public const int Order = 0;

    /// <summary>
    /// An empty list leaves just the bare "Life" child. Patch positions are local to it, so the
    /// streams move with the root.
    /// </summary>
    public static void Build(GameObject root, IReadOnlyList<LocationLife> life, AssetLibrary assets)
    {
        var holder = root.CreateChild("Life");
        for (var i = 0; i < life.Count; i++)
        {
            var patch = life[i];
            var o = holder.CreateChild($"{patch.Kind} {i}");
            o.transform.localPosition = new Vector3(patch.X, patch.Y, 0f);
            var effect = o.AddComponent<ParticleEffect>();
            // Everything is set before StartEmitting below, so the stream begins with its final
            // values.
            Configure(effect, patch.Kind, assets);
            effect.emitArea = new Vector2(patch.Width, patch.Height);
            effect.sortingOrder = Order;
            effect.StartEmitting();
        }
    }

    private static void Configure(ParticleEffect e, string kind, AssetLibrary assets)
    {
        // Shared defaults come before the switch, because a kind may override them, as "leaves"
        // does with its spin.
        e.spinMax = 0f;
        e.gravity = 0f;
        e.fadeInOut = true;
        // Clouds and gulls keep the upright angle of their pictures; the other kinds may start at
        // any angle.
        e.randomAngle = kind is not ("clouds" or "gull");
        switch (kind)
        {
            case "clouds":
                e.texture = assets.Texture("art/locations/parts/cloud.png");
                // About 0.1 × 40 = 4 clouds at a time, under the cap of 5, each drifting 8.8 to
                // 14.4 units in its life.
                Stream(e, rate: 0.1f, life: 40f, cap: 5, size: (3.2f, 3.2f), speed: (0.22f, 0.36f), direction: 0f, spread: 0f);
                e.colors = [new Color(1f, 1f, 1f, 0.6f)];
                break;
            case "gull":
                e.texture = assets.Texture("art/locations/parts/gull.png");
                Stream(e, rate: 0.08f, life: 14f, cap: 2, size: (0.5f, 0.5f), speed: (1.2f, 1.6f), direction: 0f, spread: 10f);
                e.colors = [new Color(1f, 1f, 1f, 0.9f)];
                break;
            case "shimmer":
                e.texture = assets.Texture("art/ui/sparkle.png");
                // Moves at most 0.05 × 1.4 = 0.07 units, so the sparkles twinkle nearly in place.
                Stream(e, rate: 7f, life: 1.4f, cap: 16, size: (0.22f, 0.32f), speed: (0f, 0.05f), direction: 0f, spread: 360f);
                e.colors = [new Color(1f, 1f, 1f, 0.8f)];
                break;
            case "motes":
                e.texture = null;
                // With a full 360 spread the direction of 90 favours no side.
                Stream(e, rate: 4f, life: 6f, cap: 30, size: (0.07f, 0.07f), speed: (0.05f, 0.18f), direction: 90f, spread: 360f);
                e.colors = [new Color(1f, 0.96f, 0.82f, 0.55f)];
                break;
            case "steam":
                e.texture = null;
                // Grows from 0.25 to 0.9 while it drifts, like thinning vapour.
                Stream(e, rate: 3f, life: 3f, cap: 12, size: (0.25f, 0.9f), speed: (0.3f, 0.5f), direction: 90f, spread: 30f);
                e.colors = [new Color(1f, 1f, 1f, 0.3f)];
                break;
            case "leaves":
                e.texture = assets.Texture("art/locations/parts/leaves.png");
                Stream(e, rate: 0.5f, life: 8f, cap: 6, size: (0.45f, 0.45f), speed: (0.25f, 0.5f), direction: 270f, spread: 50f);
                e.spinMax = 90f;
                e.colors = [new Color(1f, 1f, 1f, 0.9f)];
                break;
            case "flicker":
                e.texture = null;
                // At zero speed about 4 × 0.7 = 2.8 glows overlap on the spot, in two warm tints.
                Stream(e, rate: 4f, life: 0.7f, cap: 4, size: (1.4f, 1.7f), speed: (0f, 0f), direction: 90f, spread: 0f);
                e.colors = [new Color(1f, 0.82f, 0.45f, 0.22f), new Color(1f, 0.7f, 0.35f, 0.18f)];
                break;
            default:
                // A misspelt kind, or one in other letter case, stops Build at that patch; the
                // streams before it are already running.
                throw new ArgumentException($"No life of kind '{kind}'.", nameof(kind));
        }
    }

    /// <summary>
    /// Keep the cap above rate × life, as the kinds here do, or it will thin the stream: "motes"
    /// needs 4 × 6 = 24 and has 30.
    /// </summary>
    private static void Stream(ParticleEffect e, float rate, float life, int cap, (float Start, float End) size, (float Min, float Max) speed,
        float direction, float spread)
    {
        e.emitRate = rate;
        e.lifetime = life;
        e.maxParticles = cap;
        (e.startSize, e.endSize) = size;
        (e.speedMin, e.speedMax) = speed;
        e.direction = direction;
        e.spread = spread;
    }
}
