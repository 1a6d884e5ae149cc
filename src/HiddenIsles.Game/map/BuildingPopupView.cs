/*
 * Builds the widgets of the start popup and hands them to the objects that use them later: the
 * texts go to localizationMain, the pictures, the start button and the popup itself to main. The
 * texts are created empty and no picture is shown yet; Construction.PopupInit later picks the
 * picture by BuildingNumber. A tap on the start button goes through Main to Construction.Start.
 * Build reads main.buildingObj, main.localizationMain and main.navigation straight away, so all
 * three must be set before it runs.
 */
using System.Numerics;
using HiddenIsles.Engine.Backends;
using HiddenIsles.Engine.Drawing;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Ui;
using HiddenIsles.Game.Ui;

namespace HiddenIsles.Game.Map;

/// <summary>
/// The start popup of the current building: its finished picture over a golden halo, the stars it gives,
/// its coin price, its build time and what finishing it at once would cost, and the big start button.
/// </summary>
public static class BuildingPopupView
{
    public static readonly Vector2 Size = new(840f, 1160f);
    public const float PictureSize = 420f;
    public static readonly Vector2 RowSize = new(660f, 100f);
    public const float IconSize = 76f;
    public const float ValueWidth = 180f;

    public static void Build(GameObject canvas, Main main, Popups popups)
    {
        var style = popups.Style;
        var localization = main.localizationMain;
        var popup = popups.Create(canvas, "BuildingPopup", "", Size, main.navigation.BuildingStartPopupOff);
        // The building's picture heads the card; a title banner would only repeat it.
        popup.title.gameObject.Parent!.SetActive(false);
        var body = popup.body;

        // The centre sits half the picture's height, 210 units, below the top of the body, so the
        // picture's upper edge meets the body's.
        var stage = UiNode.Create(body, "Picture", new Vector2(PictureSize, PictureSize), UiAnchor.Top, new Vector2(0f, -PictureSize * 0.5f));
        UiNode.Layer(stage, "Halo", Palette.Gold.Top.WithAlpha(0.55f), Palette.Sand.Bottom.WithAlpha(0f), PictureSize * 0.5f,
            new Vector2(40f, 40f));
        // Each picture keeps its building's index, because PopupInit shows the entry whose index
        // equals BuildingNumber. They all share one spot on the stage, so each starts hidden.
        var images = new GameObject[main.buildingObj.Length];
        for (var i = 0; i < images.Length; i++)
        {
            // The card reuses the finished sprite from the map, so that texture must already be
            // assigned here; the ! only quiets the compiler.
            var finished = main.buildingObj[i].complete.RequireComponent<SpriteRenderer>().texture!;
            images[i] = UiNode.Picture(stage, "BuildingImage" + i, finished, new Vector2(PictureSize, PictureSize)).gameObject;
            images[i].SetActive(false);
        }
        main.buildingImage = images;

        // Strips are 100 high and their centres 120 apart (10, -110, -230), which leaves 20 units
        // between neighbours.
        var reward = Row(body, style, "Reward", 10f, style.Icon("star"));
        localization.buildingRewardText = reward.Caption;
        localization.buildingStarRewardText = reward.Value;
        var cost = Row(body, style, "Cost", -110f, style.Icon("coin"));
        localization.buildingCostTitleText = cost.Caption;
        localization.buildingCoinCostText = cost.Value;
        // Both results are plain Text, so swapping them would still compile and put the time
        // beside the crystal.
        var (time, finishNow) = Pair(body, style, -230f, style.Icon("timer"), style.Icon("crystal"));
        localization.buildingStartTimeText = time;
        localization.buildingFinishNowCostText = finishNow;

        var start = Buttons.Create(body, style, "StartButton", "", ButtonVariant.Primary, Buttons.WideSize, main.StartBuildingButtonClick)
            .Place(UiAnchor.Bottom, new Vector2(0f, Buttons.WideSize.Y * 0.5f + 6f));
        localization.buildingStartText = start.Label!;
        main.timerStartButton = start.Root;
        main.buildingPopup = popup;
    }

    /// <summary>A light strip across the card: a caption at its left, an icon and a figure at its right.</summary>
    internal static (Text Caption, Text Value) Row(GameObject parent, UiStyle style, string name, float y, Texture icon)
    {
        var row = Strip(parent, name, RowSize, y);
        // Across the 660 units of the strip, the caption box covers 30 to 360, the icon 358 to 434
        // and the figure 450 to 630. Changing one width means checking its neighbours.
        var caption = Labels.Body(row, style, "Caption", "", new Vector2(RowSize.X * 0.5f, RowSize.Y), TypeScale.Body, TextAlignment.Left);
        caption.gameObject.Place(UiAnchor.Left, new Vector2(RowSize.X * 0.25f + 30f, 0f));
        UiNode.Picture(row, "Icon", icon, new Vector2(IconSize, IconSize), UiAnchor.Right, new Vector2(-RowSize.X * 0.4f, 0f));
        var value = UiNode.Label(row, "Value", "", style.BoldFont, TypeScale.Counter, Palette.Cocoa, 0f, Palette.Cocoa,
            new Vector2(ValueWidth, RowSize.Y), UiAnchor.Right, new Vector2(-ValueWidth * 0.5f - 30f, 0f), TextAlignment.Left);
        return (caption, value);
    }

    /// <summary>Two half strips side by side, each an icon and a figure.</summary>
    private static (Text Left, Text Right) Pair(GameObject parent, UiStyle style, float y, Texture left, Texture right)
    {
        // Each half is 660 / 2 - 12 = 318 wide. The icon covers 18 to 94 of it and the 202-wide
        // figure 104 to 306.
        var half = new Vector2(RowSize.X * 0.5f - 12f, RowSize.Y);
        Text Half(string name, float x, Texture icon)
        {
            var strip = Strip(parent, name, half, y);
            strip.Place(UiAnchor.Center, new Vector2(x, y));
            UiNode.Picture(strip, "Icon", icon, new Vector2(IconSize, IconSize), UiAnchor.Left, new Vector2(IconSize * 0.5f + 18f, 0f));
            return UiNode.Label(strip, "Value", "", style.BoldFont, TypeScale.Body, Palette.Cocoa, 0f, Palette.Cocoa,
                new Vector2(half.X - IconSize - 40f, half.Y), UiAnchor.Right, new Vector2(-(half.X - IconSize - 40f) * 0.5f - 12f, 0f),
                TextAlignment.Left);
        }
        // The centres lie at -165 and 165, so the halves meet with a 12-unit gap and end 6 units
        // inside the full rows on either side.
        return (Half("Time", -(half.X * 0.5f + 6f), left), Half("FinishNow", half.X * 0.5f + 6f, right));
    }

    /// <summary>
    /// The strip comes back centred at x = 0, which suits Row as it is; Pair has to place its
    /// halves again to move them sideways.
    /// </summary>
    private static GameObject Strip(GameObject parent, string name, Vector2 size, float y)
    {
        var strip = UiNode.Create(parent, name, size, UiAnchor.Center, new Vector2(0f, y));
        UiNode.Layer(strip, "Edge", Palette.Sand.Edge.WithAlpha(0.55f), null, size.Y * 0.5f, new Vector2(6f, 6f));
        UiNode.Layer(strip, "Face", Color.White.WithAlpha(0.75f), Palette.Sand.Top, size.Y * 0.5f);
        return strip;
    }
}
