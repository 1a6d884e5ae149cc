/*
 * Assembles the scene objects of the map puzzle and hands them to the controllers that run them.
 * BuildControllers has to come first, because the other builders store their results in, or take
 * click handlers from, main.mapPuzzle and main.keyShop. BuildPage comes before BuildChests, which
 * looks up the page's puzzles to give them their chests. Both walk the same puzzle data in the
 * same order, so a chest's index also picks its lock square and its cross position. Most parts
 * start hidden, and the controllers or a clip's event show and hide them later.
 */
using System.Numerics;
using HiddenIsles.Engine.Animations;
using HiddenIsles.Engine.Assets;
using HiddenIsles.Engine.Backends;
using HiddenIsles.Engine.Drawing;
using HiddenIsles.Engine.Inputs;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Scenes;
using HiddenIsles.Engine.Ui;
using HiddenIsles.Game.Content;
using HiddenIsles.Game.Map;
using HiddenIsles.Game.Ui;

namespace HiddenIsles.Game.Features;

/// <summary>
/// The map puzzle's parts: the page with a treasure map of the island in view under its locked squares,
/// the chests standing on the islands, the lobby's button with its badge, the key shop, and the crystals
/// a chest sends to the counter.
/// </summary>
public static class MapPuzzleView
{
    /// <summary>
    /// Side of the square map picture in page units. Lock squares and cross positions are scaled
    /// from it, and the sand frame is 60 larger, which leaves a 30 border on each side.
    /// </summary>
    public const float BoardSize = 900f;
    public const float CrossSize = 230f;
    /// <summary>
    /// Shared by the chest sprites and their tap collider, so that what is drawn on top and what
    /// takes the tap stay in step.
    /// </summary>
    public const int ChestOrder = 2050;
    /// <summary>
    /// Width of a chest in world units, for the picture and for the tap area alike.
    /// </summary>
    public const float ChestSize = 0.9f;
    public const int FlyingCrystals = 7;

    /// <summary>The controller and its key shop, on one scene object, wired to the hub.</summary>
    public static void BuildControllers(Scene scene, Main main)
    {
        var o = scene.CreateObject("MapPuzzle");
        var board = o.AddComponent<MapPuzzleBoard>();
        board.main = main;
        var shop = o.AddComponent<KeyShop>();
        shop.main = main;
        board.keyShop = shop;
        main.mapPuzzle = board;
        main.keyShop = shop;
    }

    /// <summary>
    /// Every puzzle's chests on its island, one group per puzzle, all hidden until a cross is found; each
    /// puzzle of the page (built before) gets its chests.
    /// </summary>
    public static void BuildChests(Scene scene, Main main, MapPuzzles puzzles)
    {
        var assets = scene.Application.Assets;
        var root = scene.CreateObject("Chests");
        // One slot for each of the three chestIsland fields. The puzzle data must hold exactly
        // three islands: a fourth would index past this array, and BuildPage reads islands 0 to 2
        // directly.
        var groups = new GameObject[3][];
        for (var n = 0; n < puzzles.Islands.Count; n++)
        {
            var own = puzzles.Islands[n].Puzzles;
            groups[n] = new GameObject[own.Count];
            for (var p = 0; p < own.Count; p++)
            {
                // The island number in the name counts from 1 and the puzzle from 0, so the first
                // group is ChestIsland1-0.
                var group = root.CreateChild($"ChestIsland{n + 1}-{p}");
                var chests = new Chest[own[p].Chests.Count];
                for (var i = 0; i < chests.Length; i++)
                {
                    chests[i] = ChestAt(group, main, own[p].Chests[i], i, assets);
                }
                // PuzzlesOf takes the island number counted from 1, while n counts from 0. The
                // page must already hold a puzzle at index p, or there is nothing to attach the
                // chests to.
                main.mapPuzzle.PuzzlesOf(n + 1)[p].chest = chests;
                // Hiding the group hides its chests with one call, so the chests themselves stay
                // active inside it.
                group.SetActive(false);
                groups[n][p] = group;
            }
        }
        main.mapPuzzle.chestIsland1 = groups[0];
        main.mapPuzzle.chestIsland2 = groups[1];
        main.mapPuzzle.chestIsland3 = groups[2];
    }

    /// <summary>
    /// The page: the reward over the board, the treasure map of each island and puzzle under its squares,
    /// and below it the key bar or "FIND THE CHEST".
    /// </summary>
    public static void BuildPage(GameObject pages, Main main, Popups popups, MapPuzzles puzzles)
    {
        var style = popups.Style;
        var board = main.mapPuzzle;
        var localization = main.localizationMain;
        // The title, like the other captions of this page, is created empty and handed to the
        // localization object, which needs these references to fill in the text.
        var page = popups.CreatePage(pages, "MapPuzzleWindow", "", main.navigation.LobbyButtonClick);
        board.mapPuzzleWindow = page;
        main.mapPuzzleWindow = page.Root;
        localization.mapPuzzleTitleText = page.title;
        board.mapPuzzleBackButton = page.close!.Root;

        var body = UiNode.Create(page.body, "Board", new Vector2(1000f, 1400f));

        var reward = UiNode.Create(body, "Reward", new Vector2(600f, 90f), UiAnchor.Top, new Vector2(0f, -50f));
        localization.mapPuzzleRewardText = Labels.Caption(reward, style, "RewardText", "", new Vector2(300f, 90f), TypeScale.Body);
        localization.mapPuzzleRewardText.gameObject.Place(UiAnchor.Center, new Vector2(-90f, 0f));
        UiNode.Picture(reward, "Crystal", style.Icon("crystal"), new Vector2(90f, 90f), UiAnchor.Center, new Vector2(100f, 0f));
        localization.mapPuzzleRewardCountText = Labels.Caption(reward, style, "RewardCount", "", new Vector2(140f, 90f), TypeScale.Counter,
            Palette.Gold.Top);
        localization.mapPuzzleRewardCountText.gameObject.Place(UiAnchor.Center, new Vector2(200f, 0f));

        var frame = Panels.Create(body, "Frame", PanelKind.Sand, new Vector2(BoardSize + 60f, BoardSize + 60f), 40f);
        // Raised by 70, the 960 frame spans -410 to 550 in the 1400 high body. That leaves room
        // for the reward line centred at 650 and for the bottom controls centred at -530.
        frame.Root.Place(UiAnchor.Center, new Vector2(0f, 70f));
        var assets = main.Assets;
        var cross = assets.Texture(puzzles.Cross);
        // The puzzles of the three islands are stacked in the same frame at the same place, so
        // only one picture should be active at a time.
        board.mapPuzzleIsland1 = Puzzles(frame.Root, board, puzzles.Islands[0], puzzles.Size, 1, style, cross, assets);
        board.mapPuzzleIsland2 = Puzzles(frame.Root, board, puzzles.Islands[1], puzzles.Size, 2, style, cross, assets);
        board.mapPuzzleIsland3 = Puzzles(frame.Root, board, puzzles.Islands[2], puzzles.Size, 3, style, cross, assets);

        var keys = Counters.Create(body, style, "KeysBarBg", style.Icon("key"), "", null, main.keyShop.KeyShopOn, 320f)
            .Place(UiAnchor.Bottom, new Vector2(0f, 170f));
        board.keysBarBg = keys.Root;
        localization.keyCountText = keys.Number;

        var find = Buttons.Create(body, style, "FindChestButton", "", ButtonVariant.Reward, new Vector2(620f, 150f),
            board.FindChestButtonClick, style.Icon("map")).Place(UiAnchor.Bottom, new Vector2(0f, 170f));
        board.findChestButton = find.Root;
        localization.findChestText = find.Label!;
        // The button sits on the same spot as the key bar, so it starts hidden and the two must
        // not be shown together.
        find.Root.SetActive(false);
    }

    /// <summary>The key shop dialog: a key for its price in coins; each key bought flies up out of the card.</summary>
    public static void BuildKeyShop(GameObject canvas, Main main, Popups popups)
    {
        var style = popups.Style;
        var shop = main.keyShop;
        var popup = popups.Create(canvas, "KeyShop", "KEYS", new Vector2(760f, 720f), shop.KeyShopOff);
        shop.keyShop = popup;
        UiNode.Layer(popup.body, "Glow", Palette.Gold.Top.WithAlpha(0.35f), Palette.Gold.Top.WithAlpha(0f), 160f,
            new Vector2(-320f, -300f), new Vector2(0f, 90f));
        UiNode.Picture(popup.body, "Key", style.Icon("key"), new Vector2(240f, 240f), UiAnchor.Center, new Vector2(0f, 90f));
        var buy = Buttons.Create(popup.body, style, "BuyKeyButton", "", ButtonVariant.Reward, Buttons.WideSize, shop.BuyKey,
            style.Icon("coin")).Place(UiAnchor.Bottom, new Vector2(0f, 100f));
        main.localizationMain.keyCoinsPriceText = buy.Label!;

        var icon = UiNode.Picture(popup.window, "KeyShopIcon", style.Icon("key"), new Vector2(150f, 150f));
        var flight = icon.gameObject.AddComponent<Animation>();
        // The key rises 580 units, swells to 1.2 by 0.3 s, stays opaque until 0.55 s, then fades.
        // The event falls on the clip's last moment and hides the icon, so it has to be made
        // active again before each flight.
        flight.AddClip(new AnimationClip("keyFly", 0.9f)
            .Position(new Keyframe(0f, new Vector3(0f, -150f, 0f), Easing.CubicOut), new Keyframe(0.9f, new Vector3(0f, 430f, 0f)))
            .Scale(new Keyframe(0f, new Vector3(0.4f, 0.4f, 1f), Easing.BackOut), new Keyframe(0.3f, new Vector3(1.2f, 1.2f, 1f), Easing.QuadIn),
                new Keyframe(0.9f, new Vector3(0.6f, 0.6f, 1f)))
            .Alpha(new Keyframe(0f, 1f), new Keyframe(0.55f, 1f, Easing.QuadIn), new Keyframe(0.9f, 0f))
            .Event(0.9f, key => key.SetActive(false)));
        shop.keyShopIcon = flight;
        icon.gameObject.SetActive(false);
    }

    /// <summary>The crystals of an opened chest, over the whole screen.</summary>
    public static void BuildCrystalFlight(GameObject canvas, Main main, UiStyle style)
    {
        var root = UiNode.Create(canvas, "CrystalFlight", Vector2.Zero, UiAnchor.Stretch);
        var flight = root.AddComponent<RewardFlight>();
        flight.icons = new Animation[FlyingCrystals];
        for (var i = 0; i < FlyingCrystals; i++)
        {
            var crystal = UiNode.Picture(root, "Crystal" + i, style.Icon("crystal"), new Vector2(96f, 96f), UiAnchor.BottomLeft);
            // The player gets no clip here; one must be added before the crystal can fly.
            flight.icons[i] = crystal.gameObject.AddComponent<Animation>();
            crystal.gameObject.SetActive(false);
        }
        main.mapPuzzle.crystalFlight = flight;
    }

    /// <summary>
    /// Makes one hidden picture per puzzle of an island, each with its lock squares and cross. The
    /// result keeps the data's order, which BuildChests relies on when it matches puzzles by index.
    /// </summary>
    private static MapPuzzle[] Puzzles(GameObject frame, MapPuzzleBoard board, PuzzleIsland island, float size, int number,
        UiStyle style, Texture cross, AssetLibrary assets)
    {
        var made = new MapPuzzle[island.Puzzles.Count];
        for (var p = 0; p < made.Length; p++)
        {
            var data = island.Puzzles[p];
            var picture = UiNode.Picture(frame, $"MapPuzzleIsland{number}-{p}", assets.Texture(data.Picture), new Vector2(BoardSize, BoardSize));
            var puzzle = picture.gameObject.AddComponent<MapPuzzle>();
            // The squares fill the board exactly only when the chest count is a square number: 9
            // chests give a grid of 3 and cells of 300. Rounding keeps a root that comes out
            // slightly low from being cut down by the cast.
            var grid = (int)MathF.Round(MathF.Sqrt(data.Chests.Count));
            var cell = BoardSize / grid;
            puzzle.lockButton = new Animation[data.Chests.Count];
            // Turns each chest's world position into an offset on the picture: subtract the
            // puzzle's own position, then scale by board size over world size. With a size of 6
            // the scale is 150, so a chest 2 right and 1 down lands at (300, -150).
            puzzle.crossAt = [.. data.Chests.Select(c => new Vector2(c.X - data.X, c.Y - data.Y) * (BoardSize / size))];
            for (var i = 0; i < data.Chests.Count; i++)
            {
                // Cell centres run left to right, then top to bottom. In a grid of 3, index 5 is
                // column 2, row 1, which gives (300, 0). The division i / grid must stay a
                // whole-number one to yield the row.
                var at = new Vector2(-BoardSize * 0.5f + (i % grid + 0.5f) * cell, BoardSize * 0.5f - (i / grid + 0.5f) * cell);
                puzzle.lockButton[i] = Square(picture.gameObject, style, board, i, at, cell);
            }
            puzzle.cross = UiNode.Picture(picture.gameObject, "Cross", cross, new Vector2(CrossSize, CrossSize)).gameObject;
            puzzle.cross.AddComponent<Animation>().AddClip(new AnimationClip("crossIn", 0.5f)
                .Scale(new Keyframe(0f, new Vector3(2.2f, 2.2f, 1f), Easing.BackOut), new Keyframe(0.5f, Vector3.One)));
            // The cross has no other start call here: it plays by itself, shrinking from 2.2 times
            // its size to full size in half a second.
            puzzle.cross.RequireComponent<Animation>().playAutomatically = true;
            puzzle.cross.SetActive(false);
            picture.gameObject.SetActive(false);
            made[p] = puzzle;
        }
        return made;
    }

    /// <summary>A locked square: a tap spends a key on it; its unlock swells it and fades it out, then hides it.</summary>
    private static Animation Square(GameObject picture, UiStyle style, MapPuzzleBoard board, int index, Vector2 at, float cell)
    {
        var image = UiNode.Picture(picture, "Lock" + index, style.Icon("lock-square"), new Vector2(cell, cell), UiAnchor.Center, at);
        // Without this the picture would let taps through and its button would not get them.
        image.raycastTarget = true;
        var button = image.gameObject.AddComponent<Button>();
        // Only the index is passed, so the board itself has to know which puzzle is open.
        button.onClick = () => board.LockButtonClick(index);
        var unlock = image.gameObject.AddComponent<Animation>();
        // The square stays opaque while it swells to 1.12, then shrinks and fades together.
        // Deactivating it at the end matters because a faded square that stayed active could still
        // catch taps.
        unlock.AddClip(new AnimationClip("unlock", 0.5f)
            .Scale(new Keyframe(0f, Vector3.One, Easing.QuadOut), new Keyframe(0.15f, new Vector3(1.12f, 1.12f, 1f), Easing.QuadIn),
                new Keyframe(0.5f, new Vector3(0.7f, 0.7f, 1f)))
            .Alpha(new Keyframe(0f, 1f), new Keyframe(0.15f, 1f, Easing.QuadIn), new Keyframe(0.5f, 0f))
            .Event(0.5f, square => square.SetActive(false)));
        return unlock;
    }

    /// <summary>
    /// Builds a chest whose root carries the tap area and the opening clip, with the closed and
    /// open pictures as children. The root's scale therefore squashes whichever picture is showing,
    /// while the waiting hop moves just the closed one and leaves the tap area still.
    /// </summary>
    private static Chest ChestAt(GameObject group, Main main, ChestPlace place, int index, AssetLibrary assets)
    {
        var o = group.CreateChild("Chest" + index);
        o.transform.localPosition = new Vector3(place.X, place.Y, 0f);
        var chest = o.AddComponent<Chest>();
        chest.main = main;
        chest.chest1 = Sprite(o, "Closed", assets.Texture("art/ui/chest-closed.png"));
        chest.opened = Sprite(o, "Open", assets.Texture("art/ui/chest-open.png"));
        chest.opened.gameObject.SetActive(false);
        var collider = o.AddComponent<BoxCollider>();
        collider.size = new Vector2(ChestSize, ChestSize);
        collider.sortingOrder = ChestOrder;
        var closed = chest.chest1.gameObject;
        var opened = chest.opened.gameObject;
        chest.chest = o.AddComponent<Animation>();
        // The pictures swap at 0.2 s, between the tall stretch at 0.12 s and the wide squash at
        // 0.25 s, so the fast movement covers the change. The hop's player sits on the closed
        // picture and disappears with it.
        chest.chest.AddClip(new AnimationClip("chestOpen", 0.6f)
            .Scale(new Keyframe(0f, Vector3.One, Easing.QuadOut), new Keyframe(0.12f, new Vector3(0.85f, 1.15f, 1f), Easing.QuadInOut),
                new Keyframe(0.25f, new Vector3(1.25f, 0.85f, 1f), Easing.BackOut), new Keyframe(0.6f, Vector3.One))
            .Event(0.2f, () =>
            {
                closed.SetActive(false);
                opened.SetActive(true);
            }));
        // A little hop while it waits, so the eye finds it.
        var hop = closed.AddComponent<Animation>();
        // The hop takes 0.5 s and the chest then rests for 1.1 s. The first and last positions are
        // equal, so the loop restarts without a jump.
        hop.AddClip(new AnimationClip("wait", 1.6f, WrapMode.Loop)
            .Position(new Keyframe(0f, Vector3.Zero, Easing.QuadOut), new Keyframe(0.25f, new Vector3(0f, 0.18f, 0f), Easing.QuadIn),
                new Keyframe(0.5f, Vector3.Zero), new Keyframe(1.6f, Vector3.Zero)));
        hop.playAutomatically = true;
        return chest;
    }

    private static SpriteRenderer Sprite(GameObject parent, string name, Texture texture)
    {
        var sprite = parent.CreateChild(name).AddComponent<SpriteRenderer>();
        sprite.texture = texture;
        // Makes a picture of any pixel width ChestSize wide in the world: 450 pixels give 500 per
        // unit, which is 0.9 units. The height follows the picture's own proportions.
        sprite.pixelsPerUnit = texture.Width / ChestSize;
        sprite.sortingOrder = ChestOrder;
        return sprite;
    }
}
