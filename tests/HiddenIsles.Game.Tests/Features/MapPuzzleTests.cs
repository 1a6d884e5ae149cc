/*
 * Plays the map puzzle through a headless game host: keys open squares, a chance table decides
 * when the cross appears, and the chest found there pays crystals and moves on to the next puzzle.
 * Progress prepares the state, OnThePage opens the puzzle window and OpenSquare taps a square.
 * Many tests check both the screen and the save, because the save changes at the tap while the
 * animations lag behind. The puzzle number and the open squares are shared by all islands, while
 * each island has its own board objects.
 */
using System.Numerics;
using HiddenIsles.Game.Features;
using HiddenIsles.Game.Map;
using HiddenIsles.Game.State;
using HiddenIsles.Game.Tests.Map;

namespace HiddenIsles.Game.Tests.Features;

public class MapPuzzleTests
{
    /// <summary>After the fifth building, with <paramref name="chances"/> as the chance table (padded with 99).</summary>
    private static Action<BaseConfig> Progress(Action<BaseConfig>? change = null, params int[] chances) => c =>
    {
        MapGame.AfterFirstLevel(c);
        // Past the building where the puzzle is first offered, so its button can be tapped.
        c.BuildingNumber = 6;
        if (chances.Length > 0)
        {
            // The entries are used in the order squares are opened, whichever square is tapped.
            // The padding adds one 99 per square, so the table can't run out, and a chance of 99
            // hits every draw.
            c.mapPuzzleFindChance = [.. chances, .. Enumerable.Repeat(99, c.totalMapPuzzleLocks)];
        }
        // Runs last, so a test can override the building number or any other value set above.
        change?.Invoke(c);
    };

    /// <summary>
    /// Goes through the map button and checks that the window opened. The caller disposes the
    /// returned game.
    /// </summary>
    private static MapGame OnThePage(Action<BaseConfig> progress)
    {
        var game = MapGame.Start(progress);
        game.Host.Tap(game.Main.mapPuzzleButton);
        Assert.True(game.Main.mapPuzzle.mapPuzzleWindow.IsOpen);
        return game;
    }

    /// <summary>
    /// Looks up Current at each call, so the tap lands on the puzzle shown at that moment.
    /// </summary>
    private static void OpenSquare(MapGame game, int index) => game.Host.Tap(game.Main.mapPuzzle.Current.lockButton[index].gameObject);

    /// <summary>
    /// The two rows sit on either side of the limit: a stored building number of 3 hides the puzzle
    /// and 4 offers it.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void The_puzzle_is_offered_from_the_fifth_building_on(int building, bool offered)
    {
        using var game = MapGame.Start(Progress(c => c.BuildingNumber = building));

        Assert.Equal(offered, game.Main.rightPanel.ActiveInHierarchy);
        Assert.Equal(offered, game.Main.mapPuzzleButton.ActiveInHierarchy);
    }

    [Fact]
    public void A_key_opens_a_square_with_its_clip_and_a_chance_of_0_keeps_the_cross_hidden()
    {
        using var game = OnThePage(Progress(c => c.Keys = 2, chances: 0));
        var board = game.Main.mapPuzzle;
        var square = board.Current.lockButton[3];

        OpenSquare(game, 3);

        Assert.True(square.IsPlayingClip("unlock"));
        Assert.Contains("map-puzzle-unlock.ogg", game.Host.Audio.PlayedNames);
        // The key is gone from the counter as soon as the square is tapped, before its clip has
        // finished.
        Assert.Equal("1", game.Main.localizationMain.keyCountText.text);
        // 0.6 seconds let the clip end, and only then is the square switched off.
        game.Host.AdvanceSeconds(0.6f);
        Assert.False(square.gameObject.ActiveSelf);
        Assert.False(board.Current.cross.ActiveSelf);
        var saved = game.Saved();
        // In MapPuzzleButtonsLock false means open. One key of two is left, square 3 is open, one
        // square is counted and no chest is found.
        Assert.Equal((1, false, 1, false), (saved.Keys, saved.MapPuzzleButtonsLock[3], saved.MapPuzzleButtonsCountUnlock, saved.ChestFound));
    }

    [Fact]
    public void A_square_still_fading_takes_no_second_key()
    {
        using var game = OnThePage(Progress(c => c.Keys = 2, chances: 0));

        OpenSquare(game, 3);
        // The second tap comes with no time in between and with a key still in hand, so only the
        // rule for a fading square can stop it from being paid for.
        OpenSquare(game, 3);

        Assert.Equal((1, 1), (game.Saved().Keys, game.Saved().MapPuzzleButtonsCountUnlock));
    }

    [Fact]
    public void The_second_square_with_a_chance_of_99_shows_the_cross_opens_the_rest_and_then_offers_the_chest()
    {
        using var game = OnThePage(Progress(c => c.Keys = 2, chances: [0, 99]));
        var main = game.Main;
        var board = main.mapPuzzle;
        OpenSquare(game, 0);
        // The first square used the chance of 0, which no draw can hit as draws start at 1.
        Assert.False(game.Config.ChestFound);

        // The second opening uses the chance of 99, so the chest is placed under the square tapped
        // here, number 7.
        OpenSquare(game, 7);

        var puzzle = board.Current;
        Assert.True(game.Config.ChestFound);
        Assert.Equal(7, game.Config.ChestIndex);
        Assert.Contains("cross-found.ogg", game.Host.Audio.PlayedNames);
        Assert.True(puzzle.cross.ActiveSelf);
        // The cross marks the chest's own spot, which lies inside square 7.
        var cross = puzzle.cross.RequireComponent<Engine.Ui.UiRect>().ScreenCenter;
        var square = puzzle.lockButton[7].gameObject.RequireComponent<Engine.Ui.UiRect>().ScreenRect;
        Assert.True(square.Contains(cross.X, cross.Y), $"cross at {cross}, square {square}");
        // Stays on for the length of the reveal and goes off again when the find button appears.
        Assert.True(main.raycastTransparentBg.ActiveSelf);
        Assert.All(new[] { board.keysBarBg, board.findChestButton, main.topPanelComplete, board.mapPuzzleBackButton },
            o => Assert.False(o.ActiveSelf));
        Assert.True(board.chestIsland1[0].ActiveSelf);
        Assert.Equal([7], puzzle.chest.Select((c, i) => (c, i)).Where(p => p.c.gameObject.ActiveSelf).Select(p => p.i));

        game.Host.AdvanceSeconds(1.05f);
        // Square 0 was opened with a key and square 7 has just been, so the reveal has the other
        // seven of the nine squares to open.
        Assert.All(Enumerable.Range(1, 8).Where(i => i != 7), i => Assert.True(puzzle.lockButton[i].IsPlayingClip("unlock")));
        game.Host.AdvanceSeconds(1.2f);
        // About 2.25 seconds after the find the reveal is over and the way to the chest is
        // offered.
        Assert.True(board.findChestButton.ActiveSelf);
        Assert.False(main.raycastTransparentBg.ActiveSelf);
        Assert.All(puzzle.lockButton, s => Assert.False(s.gameObject.ActiveSelf));

        var saved = game.Saved();
        // The count stays at the two squares paid for with keys; those opened by the reveal don't
        // raise it.
        Assert.Equal((true, 7, 2, 0), (saved.ChestFound, saved.ChestIndex, saved.MapPuzzleButtonsCountUnlock, saved.Keys));
        // The other squares opened by the reveal still count as locked.
        Assert.Equal(7, saved.MapPuzzleButtonsLock.Count(locked => locked));
    }

    [Fact]
    public void Without_a_key_a_square_opens_the_key_shop_and_nothing_else()
    {
        using var game = OnThePage(Progress(c => c.Keys = 0));
        // The bytes are taken with the window open, so the comparison below covers just what the
        // tap does.
        var file = File.ReadAllBytes(game.SavePath);

        OpenSquare(game, 2);

        Assert.True(game.Main.keyShop.keyShop.IsOpen);
        Assert.True(game.Main.mapPuzzle.Current.lockButton[2].gameObject.ActiveSelf);
        Assert.Equal(file, File.ReadAllBytes(game.SavePath));
    }

    /// <summary>
    /// A key costs 50 coins: 50 leaves 0 coins and 2 keys, while 49 leaves both amounts as they
    /// were.
    /// </summary>
    [Theory]
    [InlineData(50, true, 0, 2)]
    [InlineData(49, false, 49, 1)]
    public void A_key_costs_its_price_in_coins_and_one_coin_short_buys_nothing(int coins, bool bought, int coinsAfter, int keysAfter)
    {
        using var game = OnThePage(Progress(c =>
        {
            c.Keys = 1;
            c.Coins = coins;
        }));
        var shop = game.Main.keyShop;
        game.Host.Tap(game.Main.mapPuzzle.keysBarBg.FindDescendant("Plus")!);
        var file = File.ReadAllBytes(game.SavePath);

        // Called directly instead of through a button, so the purchase rule itself has to refuse
        // when coins are short.
        shop.BuyKey();

        var saved = game.Saved();
        Assert.Equal((coinsAfter, keysAfter), (saved.Coins, saved.Keys));
        Assert.Equal((coinsAfter.ToString(), keysAfter.ToString()),
            (game.Main.localizationMain.topPanelCoinsText.text, game.Main.localizationMain.keyCountText.text));
        // The list holds one flying copy for each key bought, so a refused purchase must leave it
        // empty.
        Assert.Equal(bought ? 1 : 0, shop.key.Count);
        if (!bought)
        {
            Assert.Equal(file, File.ReadAllBytes(game.SavePath));
        }
    }

    [Fact]
    public void Each_key_bought_flies_in_the_shop_until_the_shop_closes()
    {
        using var game = OnThePage(Progress(c => c.Coins = 500));
        var shop = game.Main.keyShop;
        shop.KeyShopOn();

        shop.BuyKey();
        shop.BuyKey();
        // A copy of the list, because closing the shop empties the original and the objects must
        // still be checked afterwards.
        var copies = shop.key.ToList();
        Assert.All(copies, k => Assert.Equal(shop.keyShop.gameObject, k.Parent));
        Assert.All(copies, k => Assert.True(k.RequireComponent<Engine.Animations.Animation>().IsPlaying));
        Assert.Contains("reward-chime.ogg", game.Host.Audio.PlayedNames);

        shop.KeyShopOff();
        // One frame runs after closing, before the objects are checked as destroyed.
        game.Host.Step();
        Assert.Empty(shop.key);
        Assert.All(copies, k => Assert.True(k.IsDestroyed));
        Assert.Equal(3, game.Saved().Keys);
    }

    /// <summary>
    /// The number is the smaller of keys plus coins / 50, rounded down, and the squares still
    /// locked. With 1 key and 120 coins it is 1 + 2 = 3; with 20 keys and 6 of 9 squares open it is
    /// 3. Zero hides the badge, and a waiting chest shows it without a number, which null stands
    /// for.
    /// </summary>
    public static TheoryData<string, Action<BaseConfig>, bool, string?> Badges() => new()
    {
        { "keys below the squares left", c => (c.Keys, c.Coins, c.MapPuzzleButtonsCountUnlock) = (2, 0, 0), true, "2" },
        { "coins buy keys too", c => (c.Keys, c.Coins, c.MapPuzzleButtonsCountUnlock) = (1, 120, 0), true, "3" },
        { "fewer squares than keys", c => (c.Keys, c.Coins, c.MapPuzzleButtonsCountUnlock) = (20, 0, 6), true, "3" },
        { "no key and too few coins", c => (c.Keys, c.Coins) = (0, 49), false, null },
        { "no key, one key's coins", c => (c.Keys, c.Coins) = (0, 50), true, "1" },
        { "a chest waits", c => (c.Keys, c.ChestFound, c.ChestIndex) = (5, true, 4), true, null },
    };

    [Theory]
    [MemberData(nameof(Badges))]
    public void The_badge_counts_the_squares_the_player_could_open_now(string progress, Action<BaseConfig> change, bool shown, string? number)
    {
        using var game = MapGame.Start(Progress(c =>
        {
            // The chest case shows the badge from an earlier count; the rule leaves its visibility alone then.
            c.Keys = 1;
            c.Coins = 0;
        }));
        // Changes the live state after the start, so what is checked comes from the explicit
        // update below and not from the game's own start.
        change(game.Config);
        game.Main.mapPuzzle.MapPuzzleIndicatorUpdate();
        var text = game.Main.localizationMain.mapPuzzleIndicateText;

        Assert.True(shown == game.Main.mapPuzzle.mapPuzzleIndicate.gameObject.ActiveSelf, progress);
        // The number's own visibility is checked only for a visible badge.
        if (shown)
        {
            Assert.True((number != null) == text.gameObject.ActiveSelf, progress);
        }
        if (number != null)
        {
            Assert.Equal(number, text.text);
        }
    }

    /// <summary>
    /// The rows lie on the borders between islands: up to 69 is island 1, 70 to 140 is island 2,
    /// and 141 starts island 3.
    /// </summary>
    [Theory]
    [InlineData(69, 1, MapCamera.Island1X)]
    [InlineData(70, 2, MapCamera.Island2X)]
    [InlineData(140, 2, MapCamera.Island2X)]
    [InlineData(141, 3, MapCamera.Island3X)]
    public void Find_the_chest_takes_the_camera_to_the_chest_on_the_island_of_the_current_building(int building, int island, float x)
    {
        using var game = OnThePage(Progress(c =>
        {
            c.BuildingNumber = building;
            (c.ChestFound, c.ChestIndex, c.MapPuzzleIndex) = (true, 5, 2);
        }));
        var board = game.Main.mapPuzzle;
        // A save with a found chest goes straight to the find button, without opening squares
        // again.
        Assert.True(board.findChestButton.ActiveSelf);
        Assert.False(game.Main.topPanelComplete.ActiveSelf);

        game.Host.Tap(board.findChestButton);

        // Looked up by island, puzzle number and chest index, to prove that the saved numbers lead
        // to this one object.
        var chest = board.PuzzlesOf(island)[2].chest[5];
        Assert.Equal(island, game.Main.mapCamera.islandNumber);
        // The camera takes its sideways position from the island and only its height from the
        // chest.
        Assert.Equal(new Vector3(x, chest.transform.Position.Y, MapCamera.CameraZ), game.Main.mainCamera.transform.localPosition);
        Assert.True(game.Main.lobby.ActiveSelf);
        Assert.True(game.Main.topPanelComplete.ActiveSelf);
        Assert.True(chest.gameObject.ActiveInHierarchy);
        Assert.Equal(game.Main.mapPuzzle.Current, board.PuzzlesOf(island)[2]);
    }

    [Fact]
    public void The_chest_pays_its_crystals_once_flies_them_to_the_counter_and_the_next_puzzle_follows_a_second_later()
    {
        using var game = OnThePage(Progress(c =>
        {
            (c.ChestFound, c.ChestIndex, c.MapPuzzleIndex, c.MapPuzzleButtonsCountUnlock, c.Crystals) = (true, 4, 1, 3, 10);
            c.MapPuzzleButtonsLock[0] = c.MapPuzzleButtonsLock[4] = c.MapPuzzleButtonsLock[8] = false;
        }));
        var main = game.Main;
        var board = main.mapPuzzle;
        game.Host.Tap(board.findChestButton);
        var chest = board.Current.chest[4];
        var reward = game.Config.chestReward;

        game.Host.Tap(chest.gameObject);
        // The second tap hits the chest while it is opening and must not pay again.
        game.Host.Tap(chest.gameObject);

        Assert.True(chest.chest.IsPlaying);
        Assert.Contains("chest.ogg", game.Host.Audio.PlayedNames);
        Assert.Equal((10 + reward).ToString(), main.localizationMain.topPanelCrystalText.text);
        Assert.All(board.crystalFlight.icons, icon => Assert.True(icon.IsPlaying));
        var saved = game.Saved();
        // All of this is saved at the tap: the crystals are paid, the puzzle number goes from 1 to
        // 2, and the chest and the count are cleared. Ending the game during the flight therefore
        // loses nothing and repeats nothing.
        Assert.Equal((10 + reward, 2, false, 0), (saved.Crystals, saved.MapPuzzleIndex, saved.ChestFound, saved.MapPuzzleButtonsCountUnlock));
        // The three squares opened before are locked again, since the next puzzle starts closed.
        Assert.All(saved.MapPuzzleButtonsLock, Assert.True);
        Assert.Equal(1, saved.AchievementsCurrentValue[AchievementRow.ChestsFound]);

        // At 0.9 seconds the counter pulses while the old chest is still in view.
        game.Host.AdvanceSeconds(0.9f);
        Assert.True(main.topPanelCrystalsCountAnim.IsPlayingClip(Game.Ui.CounterPulse.ClipName));
        Assert.True(chest.gameObject.ActiveInHierarchy);
        // At about 1.1 seconds the board catches up with the save: the chest disappears and puzzle
        // 2 replaces puzzle 1.
        game.Host.AdvanceSeconds(0.2f);
        Assert.False(chest.gameObject.ActiveInHierarchy);
        Assert.True(board.PuzzlesOf(1)[2].gameObject.ActiveSelf);
        Assert.False(board.PuzzlesOf(1)[1].gameObject.ActiveSelf);
    }

    [Fact]
    public void After_the_last_puzzle_the_next_chest_starts_puzzle_0_again()
    {
        using var game = OnThePage(Progress(c => (c.ChestFound, c.ChestIndex, c.MapPuzzleIndex) = (true, 0, 5)));
        var board = game.Main.mapPuzzle;
        // Six puzzles are numbered 0 to 5, so the step after 5 has to go back to 0.
        Assert.Equal(6, board.mapPuzzleIsland1.Length);
        game.Host.Tap(board.findChestButton);

        game.Host.Tap(board.Current.chest[0].gameObject);

        Assert.Equal(0, game.Saved().MapPuzzleIndex);
    }

    [Fact]
    public void Another_island_shows_its_own_puzzle_of_the_same_number_with_the_same_squares_open()
    {
        using var game = MapGame.Start(Progress(c =>
        {
            (c.BuildingNumber, c.MapPuzzleIndex) = (75, 3);
            c.MapPuzzleButtonsLock[2] = c.MapPuzzleButtonsLock[6] = false;
            c.MapPuzzleButtonsCountUnlock = 2;
        }));
        var board = game.Main.mapPuzzle;
        // Building 75 starts the game on island 2; the arrow and two seconds of travel bring the
        // camera to island 1.
        game.Host.Tap(game.Main.mapCamera.leftArrow).AdvanceSeconds(2f);
        Assert.Equal(1, game.Main.mapCamera.islandNumber);

        game.Host.Tap(game.Main.mapPuzzleButton);

        Assert.Same(board.PuzzlesOf(1)[3], board.Current);
        Assert.True(board.Current.gameObject.ActiveSelf);
        Assert.False(board.PuzzlesOf(2)[3].gameObject.ActiveSelf);
        // The open squares come from the one shared lock table, so island 1 shows 2 and 6 open
        // although the current building is on island 2.
        Assert.Equal([2, 6], board.Current.lockButton.Select((s, i) => (s, i)).Where(p => !p.s.gameObject.ActiveSelf).Select(p => p.i));
    }

    [Fact]
    public void A_save_from_a_game_with_more_puzzles_goes_on_with_the_puzzle_its_number_comes_round_to()
    {
        using var game = OnThePage(Progress(c => c.MapPuzzleIndex = 8));

        // With six puzzles 8 comes round to 8 - 6 = 2, and the stored number itself is corrected,
        // not just the board chosen.
        Assert.Equal(2, game.Config.MapPuzzleIndex);
        Assert.Same(game.Main.mapPuzzle.PuzzlesOf(1)[2], game.Main.mapPuzzle.Current);
    }
}
