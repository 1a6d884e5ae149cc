using HiddenIsles.Engine.Objects;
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

    public const char HintKey = 'H';

    public static void Build(Scene scene, HogMain hogMain, GameObject dragSurface, GameObject topPanel, GameObject hintButton)
    {
        var style = new UiStyle(scene.Application.Assets);

        var drag = dragSurface.AddComponent<LevelDrag>();
        drag.hogMain = hogMain;
        drag.maxScale = MaxScale;
        hogMain.levelDrag = drag;
        ZoomButtonsView.Build(topPanel, drag, style);

        hintButton.RequireComponent<Button>().onClick = hogMain.UseHint;
        // H on the desktop, wherever a tap on the button would reach it.
        hintButton.AddComponent<KeyShortcut>().key = HintKey;
        hogMain.hintEffect = LevelEffects.Hint(scene);
        hogMain.branches = BranchesView.Build(scene, hogMain, scene.Application.Assets, BranchesCanvasOrder);

        var navigation = scene.CreateObject("HogNavigation").AddComponent<HogNavigation>();
        navigation.hogMain = hogMain;
        hogMain.hogNavigation = navigation;
    }
}
