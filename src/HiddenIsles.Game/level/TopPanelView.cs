/*
 * Builds the coins and crystals strip under the given canvas and returns the pieces that later
 * code drives. Build makes the root and its painted layers first, then the controller, because
 * each counter is handed one of the controller's methods when it is created. The Parts record
 * holds references to the live objects, so a caller can animate or rewrite them without looking
 * them up by name.
 */
using System.Numerics;
using HiddenIsles.Engine.Animations;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Ui;
using HiddenIsles.Game.Ui;

namespace HiddenIsles.Game.Level;

/// <summary>
/// The strip at the top of the level: the coins and crystals counters. Each counter's pulse clip
/// (<see cref="CounterPulse"/>) rewrites its number through <see cref="TopPanelChangeCount"/> at its key frame.
/// </summary>
public static class TopPanelView
{
    public const float Height = 150f;
    public const float CounterWidth = 310f;

    public sealed record Parts(GameObject Root, TopPanelChangeCount Controller, Text Coins, Animation CoinsPulse, Text Crystals,
        Animation CrystalsPulse, GameObject BottomEdge);

    public static Parts Build(GameObject canvas, UiStyle style)
    {
        // The offset of half of Height, 75 units down, puts the upper side of the strip flush with
        // the canvas's top edge.
        var root = UiNode.Create(canvas, "TopPanel", new Vector2(0f, Height), UiAnchor.TopStretch, new Vector2(0f, -Height * 0.5f));
        UiNode.Shape(root, "Board", UiAnchor.Stretch, Vector2.Zero, Vector2.Zero, Palette.Ocean.Top, Palette.Ocean.Bottom, 0f);
        UiNode.Shape(root, "Rim", UiAnchor.BottomStretch, new Vector2(0f, 5f), new Vector2(0f, 10f), Palette.Gold.Top, Palette.Gold.Edge, 0f);
        UiNode.Shape(root, "Shade", UiAnchor.BottomStretch, new Vector2(0f, -9f), new Vector2(0f, 18f), Palette.Shadow, Palette.Shadow.WithAlpha(0f), 0f);
        root.AddComponent<RaycastTarget>();
        var controller = root.AddComponent<TopPanelChangeCount>();

        // The offsets are to a counter's centre: 310 / 2 + 62 = 217 leaves a 62-unit margin on the
        // left, and −155 − 40 = −195 leaves 40 on the right.
        var coins = Counters.Create(root, style, "Coins", style.Icon("coin"), "", controller.ChangeCoinsCount, width: CounterWidth)
            .Place(UiAnchor.Left, new Vector2(CounterWidth * 0.5f + 62f, 6f));
        var crystals = Counters.Create(root, style, "Crystals", style.Icon("crystal"), "", controller.ChangeCrystalsCount, width: CounterWidth)
            .Place(UiAnchor.Right, new Vector2(-CounterWidth * 0.5f - 40f, 6f));
        var bottomEdge = UiNode.Create(root, "BottomEdge", Vector2.Zero, UiAnchor.Bottom, Vector2.Zero);
        return new Parts(root, controller, coins.Number, coins.Pulse, crystals.Number, crystals.Pulse, bottomEdge);
    }
}
