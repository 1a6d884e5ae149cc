using System.Numerics;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Ui;
using HiddenIsles.Game.Ui;

namespace HiddenIsles.Game.Map;

/// <summary>
/// The boost popup of the building under construction: the time left, ticking each second, over its
/// falling bar, the stars it will give, and the gold button that finishes it now for the crystals shown.
/// </summary>
public static class BoostPopupView
{
    public static readonly Vector2 Size = new(840f, 1000f);
    public static readonly Vector2 BarSize = new(640f, 64f);
    public static readonly Vector2 BoostSize = new(560f, 150f);

    public static void Build(GameObject canvas, Main main, Popups popups)
    {
        var style = popups.Style;
        var localization = main.localizationMain;
        var popup = popups.Create(canvas, "TimerBoostPopup", "", Size, main.navigation.TimerBoostPopupOff);
        localization.timeLeftTitleText = popup.title;
        var body = popup.body;

        UiNode.Picture(body, "Clock", style.Icon("timer"), new Vector2(120f, 120f), UiAnchor.Top, new Vector2(-250f, -90f));
        localization.timeLeftText = UiNode.Label(body, "TimeLeft", "", style.TitleFont, TypeScale.Title, Palette.Cocoa, 0f, Palette.Cocoa,
            new Vector2(480f, 140f), UiAnchor.Top, new Vector2(60f, -90f));
        var bar = ProgressBars.Create(body, style, "TimerPopupIndicate", BarSize, 1f).Place(UiAnchor.Top, new Vector2(0f, -230f));
        main.timerPopupIndicate = bar.Fill;

        var reward = BuildingPopupView.Row(body, style, "Reward", -10f, style.Icon("star"));
        localization.boostRewardText = reward.Caption;
        localization.boostStarRewardText = reward.Value;

        var boost = Buttons.Create(body, style, "BoostButton", "", ButtonVariant.Reward, BoostSize, main.BoostButtonClick, style.Icon("crystal"))
            .Place(UiAnchor.Bottom, new Vector2(0f, BoostSize.Y * 0.5f + 6f));
        localization.finishNowText = boost.Label!;
        // The price rides on the button's top edge, where the eye goes before the tap.
        var price = UiNode.Create(boost.Root, "Price", new Vector2(200f, 76f), UiAnchor.Top, new Vector2(0f, 24f));
        UiNode.Layer(price, "Rim", Palette.Ocean.Edge, null, 38f, new Vector2(8f, 8f));
        UiNode.Face(price, "Face", Palette.Ocean, 38f);
        UiNode.Picture(price, "Crystal", style.Icon("crystal"), new Vector2(58f, 58f), UiAnchor.Left, new Vector2(40f, 0f));
        localization.finishNowCrystalCostText = Labels.Caption(price, style, "Cost", "", new Vector2(120f, 76f), TypeScale.Body);
        localization.finishNowCrystalCostText.gameObject.Place(UiAnchor.Right, new Vector2(-66f, 2f));
        main.timerBoostPopup = popup;
    }
}
