using System.Numerics;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Ui;
using HiddenIsles.Game.Ui;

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
    /// <summary>Width of the row of slots and hint button, centred on the board however wide the screen.</summary>
    public const float RowWidth = 1080f;
    /// <summary>Left margin of the first slot; the hint button takes the right end of the row.</summary>
    public const float SlotMargin = 15f;
    /// <summary>Deeper than any banner band: the layout raises the board by a screen height / 13.5.</summary>
    public const float BannerBandDepth = 600f;

    /// <summary>What the level controllers use of the panel.</summary>
    public sealed record Parts(GameObject Root, GameObject[] Slots, GameObject Pictures, GameObject HintButton, Text HintCount,
        GameObject BonusBadge, Image BonusBar, Text BonusText, GameObject TopEdge);

    public static Parts Build(GameObject canvas, UiStyle style)
    {
        var root = UiNode.Create(canvas, "HogInterface", new Vector2(0f, Height), UiAnchor.BottomStretch, new Vector2(0f, Height * 0.5f));
        UiNode.Shape(root, "Shade", UiAnchor.TopStretch, new Vector2(0f, 9f), new Vector2(0f, 18f), Palette.Shadow.WithAlpha(0f), Palette.Shadow, 0f);
        UiNode.Shape(root, "Board", UiAnchor.Stretch, Vector2.Zero, Vector2.Zero, Palette.Ocean.Top, Palette.Ocean.Bottom, 0f);
        UiNode.Shape(root, "Rim", UiAnchor.TopStretch, new Vector2(0f, -5f), new Vector2(0f, 10f), Palette.Gold.Top, Palette.Gold.Edge, 0f);
        // The board catches taps so that a tap between the slots never reaches the location behind it.
        root.AddComponent<RaycastTarget>();

        var slots = new GameObject[SlotCount];
        for (var i = 0; i < SlotCount; i++)
        {
            var at = new Vector2(-RowWidth * 0.5f + SlotMargin + SlotSize * 0.5f + i * SlotPitch, -8f);
            var rim = UiNode.Shape(root, $"Slot {i}", UiAnchor.Center, at, new Vector2(SlotSize, SlotSize), Palette.Sand.Edge,
                Palette.Sand.Edge, 36f);
            UiNode.Shape(rim.gameObject, "Face", UiAnchor.Center, new Vector2(0f, 3f), new Vector2(SlotSize - 10f, SlotSize - 12f),
                Palette.Sand.Top, Palette.Sand.Bottom, 32f);
            rim.gameObject.SetActive(false);
            slots[i] = rim.gameObject;
        }
        var pictures = UiNode.Create(root, "Pictures", Vector2.Zero, UiAnchor.Stretch, Vector2.Zero);

        var (hintButton, hintCount) = HintButton(root, style);
        var (badge, bar, bonusText) = BonusBadge(root, style);
        BannerBand(root);
        var topEdge = UiNode.Create(root, "TopEdge", Vector2.Zero, UiAnchor.Top, Vector2.Zero);
        return new Parts(root, slots, pictures, hintButton, hintCount, badge, bar, bonusText, topEdge);
    }

    private static (GameObject Button, Text Count) HintButton(GameObject panel, UiStyle style)
    {
        const float Diameter = 136f;
        var button = Buttons.CreateRound(panel, "HintButton", style.Icon("hint"), ButtonVariant.Reward, Diameter)
            .Place(UiAnchor.Center, new Vector2(RowWidth * 0.5f - 12f - Diameter * 0.5f, 8f));
        var pill = UiNode.Shape(button.Root, "CountPill", UiAnchor.Bottom, new Vector2(0f, -12f), new Vector2(92f, 50f), Palette.Well.Top,
            Palette.Well.Bottom, 25f);
        var count = UiNode.Label(pill.gameObject, "Count", "", style.BoldFont, TypeScale.Badge, Palette.TextLight, 3f, Palette.Ink,
            Vector2.Zero, UiAnchor.Stretch, new Vector2(0f, 2f));
        return (button.Root, count);
    }

    /// <summary>
    /// The bonus badge lies in the strip above the slots, inside the board: standing on the board's edge it
    /// covered the bottom-left of the picture, where objects hide too.
    /// </summary>
    private static (GameObject Badge, Image Bar, Text Multiplier) BonusBadge(GameObject panel, UiStyle style)
    {
        var size = new Vector2(330f, 58f);
        var badge = UiNode.Shape(panel, "BonusBadge", UiAnchor.TopLeft, new Vector2(SlotMargin + size.X * 0.5f, -38f), size,
            Palette.Gold.Edge, Palette.Gold.Edge, 29f).gameObject;
        UiNode.Shape(badge, "Face", UiAnchor.Stretch, new Vector2(0f, 2f), new Vector2(-8f, -8f), Palette.Gold.Top, Palette.Gold.Bottom, 25f);
        UiNode.Picture(badge, "Icon", style.Icon("bonus"), new Vector2(64f, 64f), UiAnchor.Left, new Vector2(30f, 4f));
        var multiplier = UiNode.Label(badge, "Multiplier", "", style.TitleFont, 50f, Palette.TextLight, 5f, Palette.Gold.Edge,
            new Vector2(90f, 58f), UiAnchor.Left, new Vector2(112f, 4f));
        var bar = ProgressBars.Create(badge, style, "Bar", new Vector2(150f, 22f), 1f, Palette.Leaf).Place(UiAnchor.Right, new Vector2(-88f, 0f));
        badge.SetActive(false);
        return (badge, ((ProgressBarView)bar).Fill, multiplier);
    }

    /// <summary>
    /// Below the board the screen keeps a band for the banner advertisement; until one is drawn there it wears
    /// the board's own finish, with a shallow well where the banner goes, instead of showing the scene behind.
    /// </summary>
    private static void BannerBand(GameObject panel)
    {
        var band = UiNode.Shape(panel, "BannerBand", UiAnchor.BottomStretch, new Vector2(0f, -BannerBandDepth * 0.5f),
            new Vector2(0f, BannerBandDepth), Palette.Ocean.Bottom, Palette.Ocean.Edge, 0f).gameObject;
        UiNode.Shape(band, "Well", UiAnchor.Top, new Vector2(0f, -90f), new Vector2(RowWidth - 60f, 140f), Palette.Well.Top,
            Palette.Well.Bottom, 24f);
    }
}
