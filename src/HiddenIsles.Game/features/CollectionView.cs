using System.Numerics;
using HiddenIsles.Engine.Backends;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Ui;
using HiddenIsles.Game.Content;
using HiddenIsles.Game.Map;
using HiddenIsles.Game.State;
using HiddenIsles.Game.Ui;

namespace HiddenIsles.Game.Features;

/// <summary>
/// The collection window: a page of five set cards at a time, turned by swipes, with the page dots under
/// them. Each card shows the set's name, its five items (a dark silhouette under a lock until earned) and
/// its star: "REWARD" while the set fills, a gold "CLAIM" once it is full, "REWARD RECEIVED" after.
/// </summary>
public static class CollectionView
{
    public const string Title = "COLLECTION";
    /// <summary>Five cards and the dots: what the page leaves under its banner on a 1080 × 1920 screen.</summary>
    public static readonly Vector2 PageSize = new(1080f, MapScreenView.PageBodyHeight);
    public static readonly Vector2 CardSize = new(1000f, 272f);
    public const float CardStep = 282f;
    public const float TileSize = 142f;
    public const float TileStep = 152f;
    /// <summary>A locked item shows as its own shape in the deep blue of the tile, so the player sees what is coming.</summary>
    public static readonly Color Silhouette = new(0.03f, 0.13f, 0.24f, 0.55f);

    private const float PageDotsFromBottom = 38f;
    private const float RewardX = 384f;

    public static void Build(GameObject parent, Main main, Popups popups, CollectionSets content)
    {
        var style = popups.Style;
        var page = popups.CreatePage(parent, "CollectionWindow", Title, main.navigation.LobbyButtonClick);
        main.collectionWindow = page.Root;

        var pages = (content.Sets.Count + CollectionDisplay.SetsPerPage - 1) / CollectionDisplay.SetsPerPage;
        var scroll = WindowScrollView.Build(page.body, "WindowScrollCollection", PageSize, pages, PageDotsFromBottom,
            PageStepFor(main.Application.ScreenWidth, main.Application.ScreenHeight));
        main.windowScrollCollection = scroll;

        var sets = new Collection[content.Sets.Count];
        for (var i = 0; i < sets.Length; i++)
        {
            var holder = scroll.pageIndex[i / CollectionDisplay.SetsPerPage].gameObject;
            var row = i % CollectionDisplay.SetsPerPage;
            var y = CardStep * (CollectionDisplay.SetsPerPage - 1) * 0.5f - row * CardStep + PageDotsFromBottom;
            sets[i] = Card(holder, style, main, i, content.Sets[i], new Vector2(0f, y));
        }
        main.collection = sets;
    }

    /// <summary>
    /// One page a screen: on a screen wider than the designed one (a tablet) the pages lie a whole visible
    /// width apart, after the window's own shrink, so the next page never peeks in at the side.
    /// </summary>
    public static int PageStepFor(int screenWidth, int screenHeight)
    {
        var visible = screenWidth / Canvas.ScaleFor(screenWidth, screenHeight);
        var shrink = MapLayout.For(screenWidth, screenHeight).Collection ?? 1f;
        return Math.Max((int)WindowScrollView.PageStep, (int)MathF.Ceiling(visible / shrink));
    }

    private static Collection Card(GameObject page, UiStyle style, Main main, int index, CollectionSetData data, Vector2 at)
    {
        var card = Panels.Create(page, "Set" + index, PanelKind.Sand, CardSize, 36f).Place(UiAnchor.Center, at).Root;
        var set = card.AddComponent<Collection>();
        set.main = main;
        set.collectionIndex = index;

        var name = Labels.Title(card, style, "Name", data.Name, new Vector2(560f, 56f), 50f);
        name.alignment = TextAlignment.Left;
        name.gameObject.Place(UiAnchor.TopLeft, new Vector2(36f + 280f, -44f));

        var firstX = -CardSize.X * 0.5f + 36f + TileSize * 0.5f;
        for (var j = 0; j < data.Items.Count; j++)
        {
            var item = data.Items[j];
            var x = firstX + j * TileStep;
            var picture = main.Assets.Texture(item.Picture);
            var tile = UiNode.Create(card, "Item" + j, new Vector2(TileSize, TileSize), UiAnchor.Center, new Vector2(x, -6f));
            UiNode.Layer(tile, "Rim", Palette.Sand.Edge, null, 28f, new Vector2(6f, 6f));
            UiNode.Face(tile, "Plate", Palette.Sky, 26f);
            UiNode.Picture(tile, "Picture", picture, new Vector2(TileSize - 18f, TileSize - 18f));

            var cover = UiNode.Create(tile, "Lock", Vector2.Zero, UiAnchor.Stretch);
            UiNode.Face(cover, "Plate", Palette.Well, 26f);
            UiNode.Picture(cover, "Silhouette", picture, new Vector2(TileSize - 18f, TileSize - 18f)).color = Silhouette;
            UiNode.Picture(cover, "Padlock", style.Icon("lock-square"), new Vector2(58f, 58f), UiAnchor.BottomRight, new Vector2(-20f, 20f));
            set.lockCollectionItem.Add(cover);

            Labels.Body(card, style, "ItemName" + j, item.Name, new Vector2(TileStep, 34f), 25f)
                .gameObject.Place(UiAnchor.Center, new Vector2(x, -TileSize * 0.5f - 28f));
        }

        set.crystalIcon = UiNode.Picture(card, "RewardStar", style.Icon("star"), new Vector2(112f, 112f), UiAnchor.Center,
            new Vector2(RewardX, 40f)).gameObject;
        set.rewardText = Labels.Body(card, style, "RewardText", "", new Vector2(200f, 44f), 36f);
        set.rewardText.gameObject.Place(UiAnchor.Center, new Vector2(RewardX, -58f));
        var claim = Buttons.Create(card, style, "GetRewardButton", "", ButtonVariant.Reward, new Vector2(172f, 88f), set.CollectionRewardClaim)
            .Place(UiAnchor.Center, new Vector2(RewardX, -62f));
        set.getRewardButton = claim.Root;
        set.claimText = claim.Label!;
        set.rewardRecievedText = Labels.Body(card, style, "RewardRecievedText", "", new Vector2(220f, 100f), 34f);
        set.rewardRecievedText.color = Palette.Leaf.Edge;
        set.rewardRecievedText.gameObject.Place(UiAnchor.Center, new Vector2(RewardX, -40f));
        UiNode.Picture(set.rewardRecievedText.gameObject, "Check", style.Icon("check"), new Vector2(96f, 96f), UiAnchor.Center, new Vector2(0f, 100f));
        set.claimEffect = ClaimSparkle.Create(card, new Vector2(RewardX, 40f));
        return set;
    }
}
