using System.Numerics;
using HiddenIsles.Engine.Animations;
using HiddenIsles.Engine.Assets;
using HiddenIsles.Engine.Backends;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Ui;

namespace HiddenIsles.Game.Level;

/// <summary>
/// The strip at the top of the level: the coins and crystals counters. Each counter carries a pulse
/// clip ("countPulse") whose key frame rewrites its number through <see cref="TopPanelChangeCount"/>.
/// </summary>
public static class TopPanelView
{
    public const float Height = 150f;
    public const string PulseClip = "countPulse";

    public sealed record Parts(GameObject Root, TopPanelChangeCount Controller, Text Coins, Animation CoinsPulse, Text Crystals,
        Animation CrystalsPulse, GameObject BottomEdge);

    public static Parts Build(GameObject canvas, AssetLibrary assets, FontAsset font)
    {
        var root = LevelUi.Rect(canvas, "TopPanel", UiAnchor.TopStretch, new Vector2(0f, -Height * 0.5f), new Vector2(0f, Height));
        LevelUi.Panel(root, "Board", UiAnchor.Stretch, Vector2.Zero, Vector2.Zero, Color.FromHex(0x1A73B8), Color.FromHex(0x0B3D6B), 0f);
        LevelUi.Panel(root, "Rim", UiAnchor.BottomStretch, new Vector2(0f, 6f), new Vector2(0f, 12f), Color.FromHex(0xFFE066),
            Color.FromHex(0xB35F16), 0f);
        root.AddComponent<RaycastTarget>();
        var controller = root.AddComponent<TopPanelChangeCount>();

        var (coins, coinsPulse) = Counter(root, "Coins", assets.Texture("art/ui/coin.png"), UiAnchor.Left, new Vector2(215f, 4f), font,
            controller.ChangeCoinsCount);
        var (crystals, crystalsPulse) = Counter(root, "Crystals", assets.Texture("art/ui/crystal.png"), UiAnchor.Right,
            new Vector2(-215f, 4f), font, controller.ChangeCrystalsCount);
        var bottomEdge = LevelUi.Rect(root, "BottomEdge", UiAnchor.Bottom, Vector2.Zero, Vector2.Zero);
        return new Parts(root, controller, coins, coinsPulse, crystals, crystalsPulse, bottomEdge);
    }

    /// <summary>A dark pill with the currency's icon at its left end and the number in it.</summary>
    private static (Text Number, Animation Pulse) Counter(GameObject panel, string name, Texture icon, UiAnchor anchor, Vector2 at,
        FontAsset font, Action refresh)
    {
        var pill = LevelUi.Panel(panel, name, anchor, at, new Vector2(330f, 88f), Color.FromHex(0x082640, 0.85f),
            Color.FromHex(0x0D3A5E, 0.85f), 44f).gameObject;
        LevelUi.Picture(pill, "Icon", icon, UiAnchor.Left, new Vector2(26f, 4f), new Vector2(116f, 116f));
        var number = LevelUi.Label(pill, "Count", font, 56f, Color.White, 4f, Color.FromHex(0x0B2C4A), UiAnchor.Right,
            new Vector2(-126f, 2f), new Vector2(220f, 80f));
        var pulse = pill.AddComponent<Animation>();
        pulse.AddClip(new AnimationClip(PulseClip, 0.4f)
            .Scale(new Keyframe(0f, Vector3.One, Easing.QuadOut), new Keyframe(0.15f, new Vector3(1.15f, 1.15f, 1f), Easing.QuadIn),
                new Keyframe(0.4f, Vector3.One))
            .Event(0.15f, refresh));
        return (number, pulse);
    }
}
