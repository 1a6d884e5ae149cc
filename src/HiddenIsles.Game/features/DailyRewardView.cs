/*
 * Builds the scene objects of the prize wheel and hands their references to the objects that drive
 * them. BuildControllers must run first: BuildPage takes the wheel from the hub, and the lobby's
 * view stores its badge in the period component made there. BuildPage then lays out the disc,
 * pointer, prize slot and spin buttons, filling fields of the wheel and of the localization object
 * as it goes. Segments and hidden prizes are made from the same list in the same order, so one
 * index means the same prize in both. Nothing here spins the wheel or chooses a prize.
 */
using System.Numerics;
using HiddenIsles.Engine.Animations;
using HiddenIsles.Engine.Backends;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Scenes;
using HiddenIsles.Engine.Ui;
using HiddenIsles.Game.Content;
using HiddenIsles.Game.Map;
using HiddenIsles.Game.Shell;
using HiddenIsles.Game.Ui;

namespace HiddenIsles.Game.Features;

/// <summary>
/// The daily reward page: the wheel with a prize on each segment under its pointer, the slot that shows
/// the prize won, the free button or its countdown, the paid button; and the lobby's wheel button with its badge.
/// </summary>
public static class DailyRewardView
{
    public const float WheelSize = 820f;
    /// <summary>
    /// Measured from the disc's centre to the middle of a 200-high holder, which so spans 155 to
    /// 355, inside the disc's radius of 410.
    /// </summary>
    public const float PrizeRadius = 255f;
    public const float PrizeIcon = 104f;
    public const float ButtonY = 210f;
    public static readonly Vector2 SpinButton = new(440f, 170f);

    /// <summary>The wheel's controller and its clock, on one scene object, wired to the hub.</summary>
    public static void BuildControllers(Scene scene, Main main)
    {
        var o = scene.CreateObject("DailyReward");
        var wheel = o.AddComponent<DailyReward>();
        wheel.main = main;
        var period = o.AddComponent<DailyRewardPeriod>();
        period.main = main;
        period.dailyReward = wheel;
        main.dailyReward = wheel;
        main.dailyRewardPeriod = period;
    }

    /// <summary>
    /// The hub's navigation, localization and base config must be set by now: the close callback
    /// binds to the navigation object here, and the star cost is read here.
    /// </summary>
    public static void BuildPage(GameObject pages, Main main, Popups popups, WheelPrizes prizes)
    {
        var style = popups.Style;
        var wheel = main.dailyReward;
        var localization = main.localizationMain;
        var page = popups.CreatePage(pages, "DailyRewardWindow", "", main.navigation.LobbyButtonClick);
        wheel.page = page;
        localization.dailyRewardText = page.title;
        wheel.dailyRewardBackButton = page.close!.Root;

        var body = UiNode.Create(page.body, "Wheel", new Vector2(1000f, 1400f));
        // The size is an offset from the body's own 1000 by 1400: -60 and -460 leave a 940 square,
        // and the corner radius of 470 is half of that, which makes a circle. Resizing the body
        // means changing both numbers here.
        var halo = UiNode.Layer(body, "Halo", Palette.Gold.Top.WithAlpha(0.5f), Palette.Gold.Top.WithAlpha(0f), WheelSize * 0.5f + 60f,
            new Vector2(WheelSize - 1000f + 120f, WheelSize - 1400f + 120f), new Vector2(0f, 270f));
        wheel.dailyRewardDummy = halo.gameObject;
        var disc = UiNode.Picture(body, "Motion", style.Icon("wheel"), new Vector2(WheelSize, WheelSize), UiAnchor.Center, new Vector2(0f, 270f));
        wheel.motion = disc.gameObject.AddComponent<Animation>();
        for (var i = 0; i < prizes.Prizes.Count; i++)
        {
            // Parented to the disc, so icons and counts turn with it.
            Segment(disc.gameObject, style, prizes.Prizes[i], i);
        }
        // A child of the body, not of the disc, so it stays put while the disc turns. Its centre
        // is 20 below the disc's top edge: 270 + 410 - 20 = 660.
        var pointer = UiNode.Picture(body, "Pointer", style.Icon("wheel-pointer"), new Vector2(150f, 150f), UiAnchor.Center,
            new Vector2(0f, 270f + WheelSize * 0.5f - 20f));
        pointer.raycastTarget = false;

        var slot = Panels.Create(body, "PrizeSlot", PanelKind.Sand, new Vector2(360f, 170f), 40f).Place(UiAnchor.Center, new Vector2(0f, -280f));
        wheel.prize = slot.Content;
        wheel.dailyRewardPrizes = UiNode.Create(body, "DailyRewardPrizes", new Vector2(360f, 170f));
        wheel.dailyRewardPrizes.SetActive(false);
        for (var i = 0; i < prizes.Prizes.Count; i++)
        {
            // Appended in list order, so item i is the prize drawn on segment i.
            wheel.dailyRewardItem.Add(PrizeShown(wheel.dailyRewardPrizes, style, prizes.Prizes[i], i));
        }

        // Centred, it would overlap both buttons below; DailyRewardPeriod hides those two whenever
        // it shows this one.
        var free = Buttons.Create(body, style, "DailyRewardFreeButton", "", ButtonVariant.Primary, SpinButton,
            () => wheel.GetDailyRewardFree(DailyReward.Free)).Place(UiAnchor.Bottom, new Vector2(0f, ButtonY));
        wheel.dailyRewardFreeButton = free.Root;
        localization.getFreeText = free.Label!;

        // Shares the row with the paid button: 440 wide at -240 and 240, they leave a gap of 40
        // between them.
        var disabled = Buttons.Create(body, style, "DailyRewardFreeButtonDisabled", "", ButtonVariant.Primary, SpinButton)
            .Place(UiAnchor.Bottom, new Vector2(-240f, ButtonY));
        disabled.Button.interactable = false;
        // Raised to make room for the countdown, which goes under the same parent at -34.
        disabled.Label!.gameObject.Place(UiAnchor.Center, new Vector2(0f, 30f));
        localization.getFreeDisabledText = disabled.Label;
        localization.dailyRewardTimerText = UiNode.Label(disabled.Label.gameObject.Parent!, "DailyRewardTimer", "", style.BoldFont,
            TypeScale.Small, Palette.TextLight, 3f, Palette.Stone.Edge, new Vector2(SpinButton.X - 40f, 50f), UiAnchor.Center,
            new Vector2(0f, -34f));
        wheel.dailyRewardFreeButtonDisabled = disabled.Root;

        var paid = Buttons.Create(body, style, "DailyRewardPaidButton", "", ButtonVariant.Reward, SpinButton,
            () => wheel.GetDailyRewardPaid(DailyReward.Paid)).Place(UiAnchor.Bottom, new Vector2(240f, ButtonY));
        paid.Label!.gameObject.Place(UiAnchor.Center, new Vector2(-50f, 4f));
        var face = paid.Label.gameObject.Parent!;
        UiNode.Picture(face, "Star", style.Icon("star"), new Vector2(84f, 84f), UiAnchor.Right, new Vector2(-70f, 2f));
        // The cost is written once, at build time; it isn't registered with localization, so a
        // later change of the config value won't show.
        UiNode.Label(face, "Cost", LocalizationMain.Count(main.baseConfig.dailyRewardStarCost), style.BoldFont, TypeScale.Button,
            Palette.TextLight, 4f, Palette.Gold.Edge, new Vector2(70f, 100f), UiAnchor.Right, new Vector2(-140f, 4f));
        localization.getPaidText = paid.Label;
        wheel.dailyRewardPaidButton = paid.Root;
    }

    /// <summary>Prize <paramref name="index"/> on its segment, upright towards the rim.</summary>
    private static void Segment(GameObject disc, UiStyle style, WheelPrize prize, int index)
    {
        // Degrees clockwise from the top, hence sine for x and cosine for y: 0 gives (0, 255), the
        // top, and 90 gives (255, 0), the right.
        var angle = index * (360f / WheelPrizes.Segments);
        var radians = angle * MathF.PI / 180f;
        var at = new Vector2(MathF.Sin(radians), MathF.Cos(radians)) * PrizeRadius;
        var holder = UiNode.Create(disc, "Segment" + index, new Vector2(160f, 200f), UiAnchor.Center, at);
        // Clockwise on screen is a falling angle.
        holder.transform.localRotation = -angle;
        UiNode.Picture(holder, "Icon", IconOf(style, prize), new Vector2(PrizeIcon, PrizeIcon), UiAnchor.Center, new Vector2(0f, 24f));
        Labels.Caption(holder, style, "Count", LocalizationMain.Count(prize.ItemCount), new Vector2(160f, 60f), TypeScale.Small)
            .gameObject.Place(UiAnchor.Center, new Vector2(0f, -52f));
    }

    /// <summary>
    /// The clip's clock starts with the spin: the step key holds the scale at zero until
    /// SpinSeconds, then the prize grows from 0.3 to full size in 0.4 seconds.
    /// </summary>
    private static DailyRewardItem PrizeShown(GameObject holder, UiStyle style, WheelPrize prize, int index)
    {
        var o = UiNode.Create(holder, "Prize" + index, new Vector2(300f, 130f));
        UiNode.Picture(o, "Icon", IconOf(style, prize), new Vector2(120f, 120f), UiAnchor.Center, new Vector2(-70f, 0f));
        Labels.Body(o, style, "Count", "+" + LocalizationMain.Count(prize.ItemCount), new Vector2(160f, 100f), TypeScale.Counter)
            .gameObject.Place(UiAnchor.Center, new Vector2(70f, 0f));
        var item = o.AddComponent<DailyRewardItem>();
        item.nameItem = prize.NameItem;
        item.itemCount = prize.ItemCount;
        // The prize is drawn as the wheel starts; it shows only when the wheel stops on it.
        o.AddComponent<Animation>().AddClip(new AnimationClip("prizePop", DailyReward.SpinSeconds + 0.4f)
            .Scale(new Keyframe(0f, Vector3.Zero, Easing.Step), new Keyframe(DailyReward.SpinSeconds, new Vector3(0.3f, 0.3f, 1f), Easing.BackOut),
                new Keyframe(DailyReward.SpinSeconds + 0.4f, Vector3.One)));
        o.SetActive(false);
        return item;
    }

    /// <summary>
    /// Any name other than the three listed gets the hint icon, so a mistyped prize name shows as a
    /// hint instead of failing.
    /// </summary>
    private static Texture IconOf(UiStyle style, WheelPrize prize) => style.Icon(prize.NameItem switch
    {
        WheelPrizes.Coins => "coin",
        WheelPrizes.Crystals => "crystal",
        WheelPrizes.Key => "key",
        _ => "hint",
    });
}
