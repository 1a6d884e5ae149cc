using System.Numerics;
using HiddenIsles.Engine.Animations;
using HiddenIsles.Engine.Backends;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Particles;
using HiddenIsles.Engine.Scenes;
using HiddenIsles.Engine.Ui;
using HiddenIsles.Game.Ui;

namespace HiddenIsles.Game.Map;

/// <summary>
/// What a building's end looks like: a burst of sparkles and confetti where a construction finishes, and
/// the star that flies from a claimed building to the star counter, which pulses as it lands.
/// </summary>
public static class BuildingEffectsView
{
    public const int ParticlesOrder = 2200;
    public const float StarSize = 150f;
    public const float FlightSeconds = 0.9f;

    /// <summary>The burst in the world, over the buildings and the working tools.</summary>
    public static void BuildParticles(Scene scene, Main main)
    {
        var burst = scene.CreateObject("BuildingFinishParticles").AddComponent<ParticleEffect>();
        burst.ApplyPreset(ParticlePreset.Confetti);
        burst.burstCount = 70;
        burst.speedMin = 2.5f;
        burst.speedMax = 5f;
        burst.spread = 100f;
        burst.sortingOrder = ParticlesOrder;
        main.buildingFinishParticles = burst;
    }

    /// <summary>The star on the screen canvas, hidden until a claim; its flight is made for each claim.</summary>
    public static void BuildStar(GameObject canvas, Main main, UiStyle style)
    {
        var root = UiNode.Create(canvas, "StarReward", new Vector2(StarSize, StarSize), UiAnchor.BottomLeft);
        UiNode.Layer(root, "Glow", Palette.Gold.Top.WithAlpha(0.45f), Palette.Gold.Top.WithAlpha(0f), StarSize * 0.5f, new Vector2(70f, 70f));
        UiNode.Picture(root, "Star", style.Icon("star"), new Vector2(StarSize, StarSize));
        main.starReward = root.AddComponent<Animation>();
        root.SetActive(false);
    }

    /// <summary>
    /// From <paramref name="from"/> to <paramref name="to"/> (canvas units from the bottom-left corner):
    /// the star swells over the building, rises a little, then speeds to the counter, which pulses as it lands.
    /// </summary>
    public static AnimationClip StarFlight(Vector2 from, Vector2 to, Animation counter)
    {
        var start = new Vector3(from, 0f);
        var lift = start + new Vector3(0f, 120f, 0f);
        var end = new Vector3(to, 0f);
        return new AnimationClip("starFlight", FlightSeconds)
            .Position(new Keyframe(0f, start, Easing.QuadOut), new Keyframe(0.3f, lift, Easing.QuadIn), new Keyframe(FlightSeconds, end))
            .Scale(new Keyframe(0f, Vector3.Zero, Easing.BackOut), new Keyframe(0.25f, new Vector3(1.25f, 1.25f, 1f), Easing.QuadInOut),
                new Keyframe(0.6f, Vector3.One, Easing.QuadIn), new Keyframe(FlightSeconds, new Vector3(0.45f, 0.45f, 1f)))
            .Event(FlightSeconds, star =>
            {
                star.SetActive(false);
                counter.Play(CounterPulse.ClipName);
            });
    }
}
