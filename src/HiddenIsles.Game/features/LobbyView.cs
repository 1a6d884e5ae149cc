using System.Numerics;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Ui;
using HiddenIsles.Game.Map;
using HiddenIsles.Game.Ui;

namespace HiddenIsles.Game.Features;

/// <summary>
/// The lobby, the map's home page: the big Play button at the bottom and the side panels with the
/// buttons of the map's pages (collection, achievements, each with its badge). A page that is not in the
/// game offers no button.
/// </summary>
public static class LobbyView
{
    public static readonly Vector2 PlaySize = new(520f, 170f);
    public const float PlayFromBottom = 230f;
    public const float SideButton = 132f;
    public const float SideGap = 24f;

    public static void Build(GameObject canvas, Main main, UiStyle style)
    {
        var lobby = UiNode.Create(canvas, "Lobby", Vector2.Zero, UiAnchor.Stretch);
        main.lobby = lobby;

        var left = UiNode.Create(lobby, "LeftPanel", new Vector2(SideButton + 40f, 400f), UiAnchor.BottomLeft,
            new Vector2(SideButton * 0.5f + 22f, PlayFromBottom + 130f + 200f));
        // The magnifier hides the interface so the whole map shows; a tap on the map brings it back.
        Buttons.CreateRound(left, "InterfaceOffButton", style.Icon("zoom-in"), ButtonVariant.Secondary, SideButton,
            main.navigation.InterfaceOff).Place(UiAnchor.Bottom, new Vector2(0f, SideButton * 0.5f));
        var collection = PageButton(left, style, "CollectionButton", "collection", main.navigation.CollectionButtonClick, 1);
        main.collectionIndicate = collection.Animation;
        main.localizationMain.collectionIndicateText = collection.Number;
        var achievements = PageButton(left, style, "AchievementsButton", "achievements", main.navigation.AchievementsButonClick, 2);
        main.achievementsIndicate = achievements.Animation;
        main.localizationMain.achievementsIndicateText = achievements.Number;
        // Free hints for a video.
        Buttons.CreateRound(left, "ShopHintsButton", style.Icon("hint"), ButtonVariant.Reward, SideButton,
            main.navigation.ShopHintsButtonClick).Place(UiAnchor.Bottom, Slot(3));
        var wheel = PageButton(left, style, "DailyRewardButton", "wheel", main.navigation.DailyRewardButtonClick, 4);
        main.dailyRewardPeriod.dailyRewardIndicate = wheel.Animation;
        main.localizationMain.dailyRewardIndicateText = wheel.Number;
        main.leftPanel = left;

        // The map puzzle's button, offered from the fifth building on.
        var right = UiNode.Create(lobby, "RightPanel", new Vector2(SideButton + 40f, 400f), UiAnchor.BottomRight,
            new Vector2(-SideButton * 0.5f - 22f, PlayFromBottom + 130f + 200f));
        var puzzle = PageButton(right, style, "MapPuzzleButton", "map", main.navigation.MapPuzzleButtonClick, 0);
        main.mapPuzzleButton = puzzle.Root.Parent!;
        main.mapPuzzle.mapPuzzleIndicate = puzzle.Animation;
        main.localizationMain.mapPuzzleIndicateText = puzzle.Number;
        right.SetActive(false);
        main.rightPanel = right;

        main.playButton = Buttons.Create(lobby, style, "PlayButton", "PLAY", ButtonVariant.Primary, PlaySize, main.navigation.LoadHog,
            style.Icon("play")).Place(UiAnchor.Bottom, new Vector2(0f, PlayFromBottom)).Root;
    }

    /// <summary>Where the button <paramref name="place"/> buttons above the bottom one of a side panel sits.</summary>
    private static Vector2 Slot(int place) => new(0f, SideButton * 0.5f + place * (SideButton + SideGap));

    /// <summary>A page's button, <paramref name="place"/> buttons above the bottom one, with its badge (hidden until counted).</summary>
    private static BadgeView PageButton(GameObject panel, UiStyle style, string name, string icon, Action open, int place)
    {
        var button = Buttons.CreateRound(panel, name, style.Icon(icon), ButtonVariant.Secondary, SideButton, open)
            .Place(UiAnchor.Bottom, Slot(place));
        var badge = Badges.Create(button.Root, style, "Indicate", "");
        badge.Animation.clip = badge.Animation.Clips[0];
        badge.Root.SetActive(false);
        return badge;
    }
}
