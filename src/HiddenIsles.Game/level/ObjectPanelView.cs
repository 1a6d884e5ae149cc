using System.Numerics;
using HiddenIsles.Engine.Assets;
using HiddenIsles.Engine.Backends;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Ui;

namespace HiddenIsles.Game.Level;

/// <summary>
/// The level's controls at the bottom of the screen: the board with the slots of the objects to find
/// (their pictures are drawn over the slots), the hint button with its count and the bonus badge.
/// </summary>
public static class ObjectPanelView
{
    public const int SlotCount = 5;
    public const float Height = 300f;
    public const float SlotSize = 178f;
    public const float SlotPitch = 182f;
    /// <summary>Left margin of the first slot; the hint button takes the right end of the board.</summary>
    public const float SlotMargin = 15f;

    /// <summary>What the level controllers use of the panel.</summary>
    public sealed record Parts(GameObject Root, GameObject[] Slots, GameObject Pictures, GameObject HintButton, Text HintCount,
        GameObject BonusBadge, Image BonusBar, Text BonusText, GameObject TopEdge);

    public static Parts Build(GameObject canvas, AssetLibrary assets, FontAsset boldFont, FontAsset titleFont)
    {
        var root = LevelUi.Rect(canvas, "HogInterface", UiAnchor.BottomStretch, new Vector2(0f, Height * 0.5f), new Vector2(0f, Height));
        LevelUi.Panel(root, "Board", UiAnchor.Stretch, Vector2.Zero, Vector2.Zero, Color.FromHex(0x1A73B8), Color.FromHex(0x0B3D6B), 0f);
        LevelUi.Panel(root, "Rim", UiAnchor.TopStretch, new Vector2(0f, -6f), new Vector2(0f, 12f), Color.FromHex(0xFFE066),
            Color.FromHex(0xB35F16), 0f);
        // The board catches taps so that a tap between the slots never reaches the location behind it.
        root.AddComponent<RaycastTarget>();

        var slots = new GameObject[SlotCount];
        for (var i = 0; i < SlotCount; i++)
        {
            var at = new Vector2(SlotMargin + SlotSize * 0.5f + i * SlotPitch, -8f);
            var rim = LevelUi.Panel(root, $"Slot {i}", UiAnchor.Left, at, new Vector2(SlotSize, SlotSize), Color.FromHex(0xE0B673),
                Color.FromHex(0xA8733E), 36f);
            LevelUi.Panel(rim.gameObject, "Face", UiAnchor.Center, new Vector2(0f, 3f), new Vector2(SlotSize - 10f, SlotSize - 12f),
                Color.FromHex(0xFFFBEF), Color.FromHex(0xF4DEB0), 32f);
            rim.gameObject.SetActive(false);
            slots[i] = rim.gameObject;
        }
        var pictures = LevelUi.Rect(root, "Pictures", UiAnchor.Stretch, Vector2.Zero, Vector2.Zero);

        var (hintButton, hintCount) = HintButton(root, assets, boldFont);
        var (badge, bar, bonusText) = BonusBadge(root, assets, titleFont);
        var topEdge = LevelUi.Rect(root, "TopEdge", UiAnchor.Top, Vector2.Zero, Vector2.Zero);
        return new Parts(root, slots, pictures, hintButton, hintCount, badge, bar, bonusText, topEdge);
    }

    private static (GameObject Button, Text Count) HintButton(GameObject panel, AssetLibrary assets, FontAsset font)
    {
        const float Diameter = 150f;
        var root = LevelUi.Rect(panel, "HintButton", UiAnchor.Right, new Vector2(-14f - Diameter * 0.5f, 4f), new Vector2(Diameter, Diameter));
        root.AddComponent<Button>();
        LevelUi.Panel(root, "Shadow", UiAnchor.Center, new Vector2(0f, -10f), new Vector2(Diameter, Diameter), Color.FromHex(0x04182B, 0.35f),
            Color.FromHex(0x04182B, 0.35f), Diameter * 0.5f);
        LevelUi.Panel(root, "Lip", UiAnchor.Center, new Vector2(0f, -6f), new Vector2(Diameter, Diameter), Color.FromHex(0x5B2C9E),
            Color.FromHex(0x3C1A6E), Diameter * 0.5f);
        LevelUi.Panel(root, "Face", UiAnchor.Center, new Vector2(0f, 2f), new Vector2(Diameter - 8f, Diameter - 10f),
            Color.FromHex(0xC29BFF), Color.FromHex(0x7A4BD6), Diameter * 0.5f);
        LevelUi.Picture(root, "Icon", assets.Texture("art/ui/hint.png"), UiAnchor.Center, new Vector2(0f, 10f), new Vector2(100f, 100f));
        var pill = LevelUi.Panel(root, "CountPill", UiAnchor.Bottom, new Vector2(0f, -14f), new Vector2(96f, 52f), Color.FromHex(0x0D3A5E),
            Color.FromHex(0x06182A), 28f);
        var count = LevelUi.Label(pill.gameObject, "Count", font, 40f, Color.White, 0f, Color.Black, UiAnchor.Stretch, new Vector2(0f, 2f),
            Vector2.Zero);
        return (root, count);
    }

    private static (GameObject Badge, Image Bar, Text Multiplier) BonusBadge(GameObject panel, AssetLibrary assets, FontAsset font)
    {
        var size = new Vector2(236f, 118f);
        var badge = LevelUi.Panel(panel, "BonusBadge", UiAnchor.TopLeft, new Vector2(134f, 58f), size, Color.FromHex(0xFFE066),
            Color.FromHex(0xFFA51F), 40f).gameObject;
        LevelUi.Picture(badge, "Icon", assets.Texture("art/ui/bonus.png"), UiAnchor.Left, new Vector2(58f, 10f), new Vector2(92f, 92f));
        var multiplier = LevelUi.Label(badge, "Multiplier", font, 70f, Color.White, 6f, Color.FromHex(0xB35F16), UiAnchor.Right,
            new Vector2(-66f, 12f), new Vector2(120f, 80f));
        var track = LevelUi.Panel(badge, "BarTrack", UiAnchor.Bottom, new Vector2(0f, 20f), new Vector2(196f, 20f), Color.FromHex(0x6B3A0E, 0.75f),
            Color.FromHex(0x6B3A0E, 0.75f), 10f);
        var bar = LevelUi.Panel(track.gameObject, "Bar", UiAnchor.Stretch, Vector2.Zero, new Vector2(-6f, -6f), Color.White,
            Color.FromHex(0xFFF3B0), 7f);
        bar.fillMethod = FillMethod.Horizontal;
        badge.SetActive(false);
        return (badge, bar, multiplier);
    }
}
