/*
 * Plays the collection window: the page it opens on, the state each set shows, claiming a set's
 * star, and the ways into and out of the window. Most tests start a MapGame from progress built by
 * Sets; two also run a level through WinRun, to check the way from the win window to the map and
 * the pictures both share. A claim changes the config at once but the display only after a delay,
 * so checks before and after time is advanced expect different things.
 */
using HiddenIsles.Engine.Ui;
using HiddenIsles.Game.Features;
using HiddenIsles.Game.State;
using HiddenIsles.Game.Tests.Content;
using HiddenIsles.Game.Tests.Map;
using HiddenIsles.Game.Tests.Win;

namespace HiddenIsles.Game.Tests.Features;

public class CollectionWindowTests
{
    /// <summary>Progress after the first level with the given sets full (five items) and the given ones of them claimed.</summary>
    private static Action<BaseConfig> Sets(int[] full, int[]? claimed = null, Action<BaseConfig>? more = null) => c =>
    {
        // The order matters: base progress first, then the full and claimed sets, and the extra
        // change last so that it can override them.
        MapGame.AfterFirstLevel(c);
        foreach (var set in full)
        {
            c.CollectionUnlockItems[set] = CollectionSet.ItemsPerSet;
        }
        foreach (var set in claimed ?? [])
        {
            c.CollectionRewardClaimed[set] = true;
        }
        more?.Invoke(c);
    };

    private static Collection SetOf(MapGame game, int index) => game.Main.collection[index];

    /// <summary>
    /// The rows rest on five sets to a page, counted from 0: set 3 is on page 0, set 12 on page 2
    /// and set 26 on page 5. A full set that is already claimed does not count as waiting, and with
    /// none waiting the window opens on page 0.
    /// </summary>
    public static TheoryData<string, int[], int[], int> Pages => new()
    {
        // case, full sets, claimed sets → page the window opens on
        { "none waiting", [], [], 0 },
        { "sets 3 and 12 waiting", [3, 12], [], 0 },
        { "only set 12 waiting", [12], [], 2 },
        { "set 3 claimed, 12 waiting", [3, 12], [3], 2 },
        { "the last set waiting", [26], [], 5 },
        { "every full set claimed", [3, 12], [3, 12], 0 },
    };

    [Theory]
    [MemberData(nameof(Pages))]
    public void The_window_opens_on_the_page_of_the_first_waiting_reward(string what, int[] full, int[] claimed, int page)
    {
        using var game = MapGame.Start(Sets(full, claimed));
        game.Host.Tap(game.Host.FindByName("CollectionButton")!);

        var main = game.Main;
        var scroll = main.windowScrollCollection!;
        Assert.True(page == scroll.LevelPreviewPageCurrentIndex, what);
        // Pages lie side by side, 1080 apart, and the whole strip moves left: page 2 puts it at
        // -2160.
        Assert.Equal(-1080f * page, scroll.allPages.transform.localPosition.X);
        Assert.True(scroll.pageIndex[page].gameObject.ActiveSelf);
        Assert.True(main.collectionWindow!.ActiveInHierarchy);
        Assert.True(main.bgUi.ActiveSelf);
        Assert.False(main.lobby.ActiveSelf);
        // The button is checked through its parents, because hiding the lobby may hide it without
        // touching its own switch.
        Assert.False(main.playButton.ActiveInHierarchy);
        Assert.True(main.tutorialPause);
    }

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1080, 2400)]
    [InlineData(1536, 2048)]
    public void On_every_screen_shape_only_the_current_page_is_in_view(int width, int height)
    {
        // Set 7 is waiting on page 1, so the window opens with a neighbouring page on either side.
        using var game = MapGame.Start(Sets([7]), screenWidth: width, screenHeight: height);
        game.Host.Tap(game.Host.FindByName("CollectionButton")!);

        var scroll = game.Main.windowScrollCollection!;
        Assert.Equal(-scroll.LevelPreviewPageStep, scroll.allPages.transform.localPosition.X);
        // One set from each of the pages 0, 1 and 2. Only the middle one may lie on the screen,
        // also on shapes wider or narrower than the first.
        foreach (var (set, onScreen) in new[] { (SetOf(game, 2), false), (SetOf(game, 7), true), (SetOf(game, 12), false) })
        {
            var x = game.Host.ScreenPointOf(set.crystalIcon).X;
            Assert.True(onScreen == (x > 0 && x < width), $"set {set.collectionIndex} at x {x} on a {width}-wide screen");
        }
    }

    [Fact]
    public void Each_set_shows_its_covers_and_reward_by_its_state()
    {
        // Gives four different states: set 0 has four items, set 1 is full, set 2 is full and
        // claimed, and set 3 is untouched.
        using var game = MapGame.Start(Sets([1, 2], [2], c => c.CollectionUnlockItems[0] = 4));
        var main = game.Main;

        // (set, covers shown, star, "REWARD", "CLAIM", "REWARD RECEIVED")
        (int Set, int Covers, bool Star, bool Reward, bool Claim, bool Received)[] expected =
        [
            (0, 1, true, true, false, false),
            (1, 0, true, false, true, false),
            (2, 0, false, false, false, true),
            (3, 5, true, true, false, false),
        ];
        foreach (var e in expected)
        {
            var set = SetOf(game, e.Set);
            // The covers are the items still missing: 5 less 4 leaves one on set 0, and an
            // untouched set shows all five.
            Assert.Equal(e.Covers, set.lockCollectionItem.Count(c => c.ActiveSelf));
            Assert.Equal((e.Star, e.Reward, e.Claim, e.Received),
                (set.crystalIcon.ActiveSelf, set.rewardText.gameObject.ActiveSelf, set.getRewardButton.ActiveSelf, set.rewardRecievedText.gameObject.ActiveSelf));
        }
        // Items open in order, so with four unlocked the cover at index 3 is gone and the one at
        // index 4 remains.
        Assert.False(SetOf(game, 0).lockCollectionItem[3].ActiveSelf);
        Assert.True(SetOf(game, 0).lockCollectionItem[4].ActiveSelf);
        Assert.Equal(("REWARD", "CLAIM", "REWARD\nRECEIVED"), (SetOf(game, 0).rewardText.text, SetOf(game, 0).claimText.text, SetOf(game, 0).rewardRecievedText.text));
        Assert.True(main.collectionIndicate.gameObject.ActiveSelf);
        // Only set 1 is both full and unclaimed, so the badge counts one.
        Assert.Equal("1", main.localizationMain.collectionIndicateText.text);
    }

    [Fact]
    public void A_claim_gives_one_star_saved_with_the_claim_and_a_second_tap_gives_nothing()
    {
        // Two sets wait, so the first claim lowers the badge from 2 to 1 and the second one hides
        // it.
        using var game = MapGame.Start(Sets([4, 7], more: c => c.Stars = 10));
        var main = game.Main;
        Assert.Equal("2", main.localizationMain.collectionIndicateText.text);
        game.Host.Tap(game.Host.FindByName("CollectionButton")!);
        var set = SetOf(game, 4);

        game.Host.Tap(set.getRewardButton);
        Assert.Contains("reward-chime.ogg", game.Host.Audio.PlayedNames);
        Assert.True(main.topPanelStarCountAnim.IsPlaying);
        Assert.True(set.claimEffect.IsPlaying);
        // Before the display is redrawn the button is still there; a second tap finds the reward taken.
        Assert.True(set.getRewardButton.ActiveSelf);
        game.Host.Tap(set.getRewardButton);
        // The star is added to the config once, on the first tap, while the panel still shows the
        // old total until the delay has passed.
        Assert.Equal(11, game.Config.Stars);
        Assert.Equal("10", main.localizationMain.topPanelStarsText.text);

        // Runs just past the delay, after which the total, the button and the badge are redrawn
        // together.
        game.Host.AdvanceSeconds(Collection.StarCounterDelay + 0.05f);
        Assert.Equal("11", main.localizationMain.topPanelStarsText.text);
        Assert.False(set.getRewardButton.ActiveSelf);
        Assert.True(set.rewardRecievedText.gameObject.ActiveSelf);
        Assert.Equal("1", main.localizationMain.collectionIndicateText.text);
        var saved = game.Saved();
        Assert.Equal(11, saved.Stars);
        Assert.True(saved.CollectionRewardClaimed[4]);
        // The claim of set 4 must not mark the other waiting set as taken.
        Assert.False(saved.CollectionRewardClaimed[7]);

        game.Host.Tap(SetOf(game, 7).getRewardButton).AdvanceSeconds(0.3f);
        Assert.False(main.collectionIndicate.gameObject.ActiveSelf);
        Assert.Equal(12, game.Saved().Stars);
    }

    [Theory]
    [InlineData("CollectionButton", "back button")]
    [InlineData("CollectionButton", "Esc")]
    [InlineData("AchievementsButton", "back button")]
    [InlineData("AchievementsButton", "Esc")]
    public void A_page_returns_to_the_lobby_by_its_back_button_or_Esc(string opener, string way)
    {
        using var game = MapGame.Start(Sets([]));
        var main = game.Main;
        game.Host.Tap(game.Host.FindByName(opener)!);
        // Both pages go through the same checks, so the test just picks which window object to
        // watch.
        var page = opener == "CollectionButton" ? main.collectionWindow! : main.achievementsWindow!;
        Assert.True(page.ActiveSelf);

        if (way == "Esc")
        {
            game.Host.Back();
        }
        else
        {
            // The close button is reached through the page's own PopupView, since both pages have
            // one.
            game.Host.Tap(page.RequireComponent<Game.Ui.PopupView>().close!.Root);
        }

        Assert.False(page.ActiveSelf);
        Assert.True(main.lobby.ActiveSelf);
        Assert.True(main.playButton.ActiveInHierarchy);
        Assert.False(main.bgUi.ActiveSelf);
        // Building 0 still waits: its tutorial hand may show again.
        Assert.False(main.tutorialPause);
    }

    [Fact]
    public void The_fifth_item_won_in_a_level_offers_the_set_star_when_the_collection_button_brings_the_player_to_the_map()
    {
        // Item 9 is the fifth item of set 1, because items 5 to 9 belong to it. With four unlocked
        // beforehand, winning it fills the set. Set 0 is full but already claimed, so set 1 is the
        // only one waiting.
        using var game = WinRun.Open(500, c =>
        {
            c.CollectionItem = 9;
            c.CollectionUnlockItems[0] = 5;
            c.CollectionRewardClaimed[0] = true;
            c.CollectionUnlockItems[1] = 4;
        }).UntilSteps().ToEnd();
        // This button is tapped in the level scene after the win, not in the lobby, and it leads
        // to the map with the window already open.
        game.Host.Tap(game.Host.FindByName("CollectionButton")!);
        game.Host.AdvanceUntil(() => game.Host.Scene.Name == Game.Scenes.MainScene.Name, 1f, "the map");

        var main = game.Host.Require("Main").RequireComponent<Game.Map.Main>();
        Assert.True(main.collectionWindow!.ActiveInHierarchy);
        Assert.Equal(0, main.windowScrollCollection!.LevelPreviewPageCurrentIndex);
        Assert.True(main.collection[1].getRewardButton.ActiveInHierarchy);
        Assert.All(main.collection[1].lockCollectionItem, cover => Assert.False(cover.ActiveSelf));
        // The exit choice is used up on arrival, so a later start of the map does not open the
        // window again because of it.
        Assert.Equal(HogExit.None, game.Config.hogExit);
    }

    [Fact]
    public void The_win_window_and_the_collection_window_show_every_item_with_the_same_picture()
    {
        using var map = MapGame.Start(Sets([]));
        // Lists the pictures set by set and, within a set, in the order of its covers. A picture
        // is a sibling of its cover, so it is found through the cover's parent.
        var tiles = map.Main.collection.SelectMany(set => set.lockCollectionItem.Select(cover =>
            cover.Parent!.Find("Picture")!.RequireComponent<Image>().texture!.FilePath)).ToList();
        using var level = WinRun.Open(100);
        var win = level.HogMain.win.imagesCollection.imagesCollection
            .Select(o => o.RequireComponent<Image>().texture!.FilePath).ToList();

        Assert.Equal(ShippedContent.Value.Tuning.CollectionScore.Count, win.Count);
        // Compares by position: picture n in the win window must be picture n in the collection.
        // Take allows for more tiles than there are items with a score.
        Assert.Equal(tiles.Take(win.Count), win);
        // No picture may be used twice, because two equal ones could trade places without the
        // comparison above noticing.
        Assert.Equal(tiles.Count, tiles.Distinct().Count());
    }

    [Fact]
    public void A_save_with_fewer_sets_grows_them_at_the_map_start_and_shows_the_new_ones_in_progress()
    {
        // Cuts both lists to the sets 0 to 19, as in a save that knew only 20 sets.
        using var game = MapGame.Start(Sets([2], more: c =>
        {
            c.CollectionUnlockItems.RemoveRange(20, 7);
            c.CollectionRewardClaimed.RemoveRange(20, 7);
        }));

        Assert.Equal(27, game.Config.CollectionUnlockItems.Count);
        var last = SetOf(game, 26);
        // The regrown sets start empty, so the last one has all five covers on.
        Assert.Equal(5, last.lockCollectionItem.Count(c => c.ActiveSelf));
        Assert.True(last.rewardText.gameObject.ActiveSelf);
        // Set 2 still waits after the lists have grown, and the new sets add nothing to the count.
        Assert.Equal("1", game.Main.localizationMain.collectionIndicateText.text);
    }
}
