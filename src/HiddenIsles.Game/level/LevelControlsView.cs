using HiddenIsles.Engine.Backends;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Particles;
using HiddenIsles.Engine.Scenes;
using HiddenIsles.Engine.Ui;
using HiddenIsles.Game.Shell;
using HiddenIsles.Game.Ui;

namespace HiddenIsles.Game.Level;

/// <summary>
/// The level's pan-and-zoom handler on the drag surface, the zoom buttons, the hint button's action and
/// effect, and the branches overlay, wired to <see cref="HogMain"/>.
/// </summary>
public static class LevelControlsView
{
    /// <summary>
    /// How much the zoom takes off the camera's half-height, in world units: about 1.5 times closer on
    /// a phone, enough on a tablet for the location to overfill the free area and pan up and down.
    /// </summary>
    public const float MaxScale = 3.5f;

    /// <summary>Canvas order of the branches overlay: over the world, under the level's controls (order 0).</summary>
    public const int BranchesCanvasOrder = -1;

    public static void Build(Scene scene, HogMain hogMain, GameObject dragSurface, GameObject topPanel, GameObject hintButton)
    {
        var style = new UiStyle(scene.Application.Assets);

        var drag = dragSurface.AddComponent<LevelDrag>();
        drag.hogMain = hogMain;
        drag.maxScale = MaxScale;
        hogMain.levelDrag = drag;
        ZoomButtonsView.Build(topPanel, drag, style);

        hintButton.RequireComponent<Button>().onClick = hogMain.UseHint;
        hogMain.hintEffect = HintEffect(scene, style);
        hogMain.branches = BranchesView.Build(scene, hogMain, scene.Application.Assets, BranchesCanvasOrder);

        var navigation = scene.CreateObject("HogNavigation").AddComponent<HogNavigation>();
        navigation.hogMain = hogMain;
        hogMain.hogNavigation = navigation;
    }

    /// <summary>A ring of golden sparkles that opens around the hinted object, in front of the whole picture.</summary>
    private static ParticleEffect HintEffect(Scene scene, UiStyle style)
    {
        var effect = scene.CreateObject("HintEffect").AddComponent<ParticleEffect>();
        effect.ApplyPreset(ParticlePreset.Glow);
        effect.texture = style.Icon("sparkle");
        effect.burstCount = 16;
        effect.lifetime = 1.3f;
        effect.speedMin = 1.8f;
        effect.speedMax = 2.2f;
        effect.startSize = 0.8f;
        effect.endSize = 0.3f;
        effect.spinMax = 120f;
        effect.colors = [Color.White, Palette.Gold.Top];
        effect.sortingOrder = CurrentMask.FoundOrder + 6;
        return effect;
    }
}
