using System.Numerics;
using HiddenIsles.Engine.Animations;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Timing;
using HiddenIsles.Engine.Ui;
using HiddenIsles.Game.Map;
using HiddenIsles.Game.State;
using HiddenIsles.Game.Ui;

namespace HiddenIsles.Game.Features;

/// <summary>
/// The map puzzle: keys open the squares over a map of the island in view, a square may show the cross,
/// the cross leads to a chest on the island, and the chest pays crystals and starts the next puzzle.
/// The lock state and the puzzle number are shared by the three islands.
/// </summary>
public sealed class MapPuzzleBoard : Component
{
    /// <summary>The cross shows this long before the other squares open by themselves.</summary>
    public const float RevealDelay = 1f;
    /// <summary>The squares' unlock clips, after which "FIND THE CHEST" is offered.</summary>
    public const float RevealClips = 1.1f;
    /// <summary>The open chest stays this long before the next puzzle is laid out.</summary>
    public const float RestartDelay = 1f;

    public Main main = null!;
    public PopupView mapPuzzleWindow = null!;
    public KeyShop keyShop = null!;
    public MapPuzzle[] mapPuzzleIsland1 = [];
    public MapPuzzle[] mapPuzzleIsland2 = [];
    public MapPuzzle[] mapPuzzleIsland3 = [];
    /// <summary>Per island and puzzle number, the group on the island map holding that puzzle's chests.</summary>
    public GameObject[] chestIsland1 = [];
    public GameObject[] chestIsland2 = [];
    public GameObject[] chestIsland3 = [];
    public GameObject keysBarBg = null!;
    public GameObject findChestButton = null!;
    public GameObject mapPuzzleBackButton = null!;
    public Animation mapPuzzleIndicate = null!;
    /// <summary>Crystals that fly from an opened chest to the crystal counter.</summary>
    public RewardFlight crystalFlight = null!;

    private BaseConfig Config => main.baseConfig;

    /// <summary>The puzzle of the island in view with the shared number.</summary>
    public MapPuzzle Current => PuzzlesOf(main.mapCamera.islandNumber)[Config.MapPuzzleIndex];

    /// <summary>Lays the page out from the progress: the open puzzle, or the cross and its chest when one waits.</summary>
    public void MapPuzzleInit()
    {
        // A save from a game with more puzzles goes on with the one the number comes round to.
        if (Config.MapPuzzleIndex >= mapPuzzleIsland1.Length)
        {
            Config.MapPuzzleIndex %= mapPuzzleIsland1.Length;
        }
        CurrentMapPuzzleInit();
        var puzzle = Current;
        if (Config.ChestFound)
        {
            keysBarBg.SetActive(false);
            findChestButton.SetActive(true);
            // Only the page gives up the top panel; on the island the crystals fly to it.
            if (mapPuzzleWindow.IsOpen)
            {
                main.topPanelComplete.SetActive(false);
            }
            mapPuzzleBackButton.SetActive(false);
            foreach (var square in puzzle.lockButton)
            {
                square.gameObject.SetActive(false);
            }
            ShowCross(puzzle, Config.ChestIndex);
            var groups = ChestGroupsOf(main.mapCamera.islandNumber);
            foreach (var group in groups)
            {
                group.SetActive(false);
            }
            groups[Config.MapPuzzleIndex].SetActive(true);
            ShowChest(puzzle, Config.ChestIndex);
            return;
        }
        main.localizationMain.ChangeCountKeysText();
        keysBarBg.SetActive(true);
        findChestButton.SetActive(false);
        main.topPanelComplete.SetActive(true);
        mapPuzzleBackButton.SetActive(true);
        for (var i = 0; i < puzzle.lockButton.Length; i++)
        {
            var locked = Config.MapPuzzleButtonsLock[i];
            var square = puzzle.lockButton[i];
            square.Stop();
            square.transform.localScale = Vector3.One;
            square.gameObject.SetActive(locked);
            if (locked)
            {
                var image = MapPuzzle.ImageOf(square);
                image.color = image.color.WithAlpha(1f);
            }
        }
        for (var i = 0; i < chestIsland1.Length; i++)
        {
            chestIsland1[i].SetActive(false);
            chestIsland2[i].SetActive(false);
            chestIsland3[i].SetActive(false);
        }
        puzzle.cross.SetActive(false);
    }

    /// <summary>Only the current puzzle of the island in view is shown.</summary>
    public void CurrentMapPuzzleInit()
    {
        for (var i = 0; i < mapPuzzleIsland1.Length; i++)
        {
            mapPuzzleIsland1[i].gameObject.SetActive(false);
            mapPuzzleIsland2[i].gameObject.SetActive(false);
            mapPuzzleIsland3[i].gameObject.SetActive(false);
        }
        Current.gameObject.SetActive(true);
    }

    /// <summary>A key opens square <paramref name="index"/>; the draw decides whether the cross lies under it.</summary>
    public void LockButtonClick(int index)
    {
        if (Config.Keys < 1)
        {
            keyShop.KeyShopOn();
            return;
        }
        // A square still fading out is already open: a second tap would spend a key on nothing.
        if (!Config.MapPuzzleButtonsLock[index])
        {
            return;
        }
        var puzzle = Current;
        puzzle.lockButton[index].Play();
        main.soundManager.MapPuzzleUnlock();
        Config.Keys -= 1;
        Config.MapPuzzleButtonsLock[index] = false;
        Config.Save();
        main.localizationMain.ChangeCountKeysText();

        var chances = Config.mapPuzzleFindChance;
        var chance = chances[Math.Min(Config.MapPuzzleButtonsCountUnlock, chances.Length - 1)];
        if (PercentageDraw.Hits(chance, PercentageDraw.Draw(Platform.Random)))
        {
            main.raycastTransparentBg.SetActive(true);
            main.soundManager.CrossFound();
            ShowCross(puzzle, index);
            ChestGroupsOf(main.mapCamera.islandNumber)[Config.MapPuzzleIndex].SetActive(true);
            ShowChest(puzzle, index);
            Config.ChestFound = true;
            Config.ChestIndex = index;
            StartSequence(UnlockMapPuzzle());
            keysBarBg.SetActive(false);
            findChestButton.SetActive(false);
            main.topPanelComplete.SetActive(false);
            mapPuzzleBackButton.SetActive(false);
        }
        Config.MapPuzzleButtonsCountUnlock += 1;
        Config.Save();
    }

    /// <summary>The cross found: the other squares open by themselves, then "FIND THE CHEST" is offered.</summary>
    public IEnumerator<Wait> UnlockMapPuzzle()
    {
        yield return Wait.Seconds(RevealDelay);
        var puzzle = Current;
        for (var i = 0; i < puzzle.lockButton.Length; i++)
        {
            if (Config.MapPuzzleButtonsLock[i])
            {
                puzzle.lockButton[i].Play();
            }
        }
        yield return Wait.Seconds(RevealClips);
        main.raycastTransparentBg.SetActive(false);
        findChestButton.SetActive(true);
        yield return Wait.NextFrame;
    }

    /// <summary>To the island of the current building, with the camera at the waiting chest's height.</summary>
    public void FindChestButtonClick()
    {
        main.navigation.LobbyButtonClick();
        var building = Config.BuildingNumber;
        var (island, x) = building < MapCamera.Island2First ? (1, MapCamera.Island1X)
            : building < MapCamera.Island3First ? (2, MapCamera.Island2X)
            : (3, MapCamera.Island3X);
        main.mapCamera.islandNumber = (byte)island;
        var chest = PuzzlesOf(island)[Config.MapPuzzleIndex].chest[Config.ChestIndex];
        main.mainCamera.transform.localPosition = new Vector3(x, chest.transform.Position.Y, MapCamera.CameraZ);
    }

    /// <summary>The tapped chest pays its crystals; the next puzzle, all squares locked, is laid out a moment later.</summary>
    public void ChestOpen()
    {
        var opened = Current.chest[Config.ChestIndex];
        main.soundManager.Chest();
        Config.Crystals += Config.chestReward;
        Config.MapPuzzleButtonsCountUnlock = 0;
        for (var i = 0; i < Config.MapPuzzleButtonsLock.Count; i++)
        {
            Config.MapPuzzleButtonsLock[i] = true;
        }
        Config.MapPuzzleIndex += 1;
        if (Config.MapPuzzleIndex >= mapPuzzleIsland1.Length)
        {
            Config.MapPuzzleIndex = 0;
        }
        Config.ChestFound = false;
        main.AchievementChestOpened();
        Config.Save();
        main.localizationMain.TopPanelChangeCountCrystalsText();
        crystalFlight.Fly(main.mainCamera.WorldToScreenPoint(opened.transform.Position), main.topPanelCrystalsCountAnim);
        StartSequence(RestartMapPuzzle());
        MapPuzzleIndicatorUpdate();
    }

    public IEnumerator<Wait> RestartMapPuzzle()
    {
        yield return Wait.Seconds(RestartDelay);
        MapPuzzleInit();
    }

    /// <summary>
    /// The badge counts the squares the player could open now, with the keys held and those the coins
    /// buy; while a chest waits it pops without a number.
    /// </summary>
    public void MapPuzzleIndicatorUpdate()
    {
        var number = main.localizationMain.mapPuzzleIndicateText.gameObject;
        if (Config.ChestFound)
        {
            number.SetActive(false);
            mapPuzzleIndicate.Play();
            return;
        }
        if (Config.Coins < Config.keysCoinsRate && Config.Keys < 1)
        {
            mapPuzzleIndicate.gameObject.SetActive(false);
            return;
        }
        mapPuzzleIndicate.gameObject.SetActive(true);
        mapPuzzleIndicate.Play();
        number.SetActive(true);
        main.localizationMain.mapPuzzleIndicateText.text = Shell.LocalizationMain.Count(BadgeCount(Config));
    }

    /// <summary>The smaller of the squares still locked and the keys held or affordable.</summary>
    public static int BadgeCount(BaseConfig config) =>
        Math.Min(config.totalMapPuzzleLocks - config.MapPuzzleButtonsCountUnlock, config.Keys + config.Coins / config.keysCoinsRate);

    /// <summary>The puzzles of island <paramref name="island"/>, 1 to 3.</summary>
    public MapPuzzle[] PuzzlesOf(int island) => island switch
    {
        2 => mapPuzzleIsland2,
        3 => mapPuzzleIsland3,
        _ => mapPuzzleIsland1,
    };

    private GameObject[] ChestGroupsOf(int island) => island switch
    {
        2 => chestIsland2,
        3 => chestIsland3,
        _ => chestIsland1,
    };

    private static void ShowCross(MapPuzzle puzzle, int index)
    {
        puzzle.cross.RequireComponent<UiRect>().AnchoredPosition = puzzle.crossAt[index];
        puzzle.cross.SetActive(true);
    }

    private static void ShowChest(MapPuzzle puzzle, int index)
    {
        foreach (var chest in puzzle.chest)
        {
            chest.gameObject.SetActive(false);
        }
        puzzle.chest[index].gameObject.SetActive(true);
        puzzle.chest[index].Visible();
    }
}
