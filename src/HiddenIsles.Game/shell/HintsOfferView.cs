using System.Globalization;
using System.Numerics;
using HiddenIsles.Engine.Animations;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Scenes;
using HiddenIsles.Engine.Ui;
using HiddenIsles.Game.Level;
using HiddenIsles.Game.Map;
using HiddenIsles.Game.Ui;

namespace HiddenIsles.Game.Shell;

/// <summary>
/// The hints offer page of either scene: a full page under the top panel holding the hints offer panel,
/// whose one offer is a rewarded video worth the tuning's hints per video. The panel's hint icon pops up
/// with the hints as a closed video pays them.
/// </summary>
public static class HintsOfferView
{
    public const int LevelCanvasOrder = 1;
    public const string PageName = "Shop";
    public const string Title = "FREE HINTS";
    public const string RewardClip = "hintReward";
    public static readonly Vector2 PanelSize = new(880f, 900f);

    /// <summary>What a scene wires of the page.</summary>
    public sealed record Parts(PopupView Page, GameObject Panel, Animation HintIcon);

    /// <summary>The level's page; build it before the win window, whose top panel with the coins lies over the page.</summary>
    public static Animation BuildLevel(Scene scene, HogMain hogMain, Action showRewarded, Popups popups)
    {
        var canvas = scene.CreateObject("ShopCanvas");
        canvas.AddComponent<Canvas>().sortingOrder = LevelCanvasOrder;
        var bgUi = UiNode.Layer(canvas, "BgUi", Palette.Ocean.Top, Palette.Ocean.Edge, 0f, catchesPointer: true).gameObject;
        bgUi.SetActive(false);
        hogMain.bgUi = bgUi;

        var parts = Build(canvas, popups, hogMain.hogNavigation.ShopBack, showRewarded, hogMain.baseConfig.shopHintCount1);
        // The page's banner and back button sit under the top panel that stays over the page.
        var window = parts.Page.window.RequireComponent<UiRect>();
        window.size = new Vector2(0f, -TopPanelView.Height);
        window.AnchoredPosition = new Vector2(0f, -TopPanelView.Height * 0.5f);
        hogMain.shop = parts.Page;
        hogMain.shopHogBackButton = parts.Page.close!.Root;
        hogMain.shopHints = parts.Panel;
        return parts.HintIcon;
    }

    /// <summary>The map's page, among the map's other pages; its back button is the lobby's operation.</summary>
    public static Animation BuildMap(GameObject pages, Main main, Action showRewarded, Popups popups)
    {
        var parts = Build(pages, popups, main.navigation.LobbyButtonClick, showRewarded, main.baseConfig.shopHintCount1);
        main.shop = parts.Page.Root;
        main.shopBackButton = parts.Page.close!.Root;
        main.shopHints = parts.Panel;
        return parts.HintIcon;
    }

    private static Parts Build(GameObject parent, Popups popups, Action back, Action showRewarded, int hints)
    {
        var style = popups.Style;
        var page = popups.CreatePage(parent, PageName, Title, back);
        var panel = Panels.Create(page.body, "ShopHints", PanelKind.Sand, PanelSize);
        panel.Root.Place(UiAnchor.Center, new Vector2(0f, 60f));
        UiNode.Picture(panel.Content, "HintIcon", style.Icon("hint"), new Vector2(260f, 260f), UiAnchor.Top, new Vector2(0f, -160f));
        Labels.Body(panel.Content, style, "Offer", string.Format(CultureInfo.InvariantCulture, "WATCH A SHORT VIDEO\nAND GET {0} HINTS", hints),
            new Vector2(PanelSize.X - 100f, 200f), TypeScale.Body).gameObject.Place(UiAnchor.Center, new Vector2(0f, -40f));
        Buttons.Create(panel.Content, style, "VideoButton", "WATCH", ButtonVariant.Reward, Buttons.WideSize, showRewarded,
            style.Icon("video")).Place(UiAnchor.Bottom, new Vector2(0f, Buttons.WideSize.Y * 0.5f + 30f));
        var icon = RewardIcon(panel.Content, style, hints);
        page.Root.SetActive(false);
        return new Parts(page, panel.Root, icon);
    }

    /// <summary>"+N" with the hint icon over the panel's icon: it swells in, rises and goes.</summary>
    private static Animation RewardIcon(GameObject panel, UiStyle style, int hints)
    {
        var at = new Vector2(0f, -160f);
        var icon = UiNode.Create(panel, "HintIconAnim1", new Vector2(300f, 300f), UiAnchor.Top, at);
        UiNode.Picture(icon, "Icon", style.Icon("hint"), new Vector2(200f, 200f));
        Labels.Title(icon, style, "Amount", string.Format(CultureInfo.InvariantCulture, "+{0}", hints), new Vector2(300f, 120f))
            .gameObject.Place(UiAnchor.Bottom, new Vector2(0f, 20f));
        var rest = icon.transform.localPosition;
        var animation = icon.AddComponent<Animation>();
        animation.clip = new AnimationClip(RewardClip, 1.2f)
            .Scale(new Keyframe(0f, new Vector3(0.2f, 0.2f, 1f), Easing.BackOut), new Keyframe(0.35f, new Vector3(1.2f, 1.2f, 1f)),
                new Keyframe(1f, Vector3.One), new Keyframe(1.2f, new Vector3(0f, 0f, 1f)))
            .Position(new Keyframe(0f, rest, Easing.QuadOut), new Keyframe(1.2f, rest + new Vector3(0f, 140f, 0f)))
            .Event(1.2f, o =>
            {
                o.SetActive(false);
                o.transform.localScale = Vector3.One;
                o.transform.localPosition = rest;
            });
        icon.SetActive(false);
        return animation;
    }
}
