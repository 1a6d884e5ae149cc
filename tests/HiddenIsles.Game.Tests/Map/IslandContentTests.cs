/*
 * Checks the shipped island and building data directly, without starting a map. The rules are
 * those that map code can lean on: numbers run without gaps through the islands, the last building
 * of an island is marked, and buildings and picture tiles fit their island. Positions are centres,
 * so edges are worked out as the centre plus or minus half the size.
 */
using HiddenIsles.Game.Content;
using HiddenIsles.Game.Tests.Content;

namespace HiddenIsles.Game.Tests.Map;

public class IslandContentTests
{
    private static GameContent Shipped => ShippedContent.Value;

    [Theory]
    [InlineData(1, 0, 69)]
    [InlineData(2, 70, 140)]
    public void The_first_two_islands_hold_their_buildings_in_order_with_the_last_one_marked(int island, int first, int last)
    {
        var buildings = Shipped.Buildings.Buildings;
        var own = buildings.Where(b => b.Island == island).ToList();

        Assert.Equal(Enumerable.Range(first, last - first + 1), own.Select(b => b.BuildingNumber));
        // Exactly one mark per island, and on its highest number; a second one would be found here
        // as well.
        Assert.Equal([last], own.Where(b => b.Last).Select(b => b.BuildingNumber));
    }

    [Fact]
    public void The_third_island_holds_at_least_sixty_buildings_after_the_others_ending_with_its_last()
    {
        var buildings = Shipped.Buildings.Buildings;
        var third = buildings.Where(b => b.Island == 3).ToList();

        Assert.True(third.Count >= 60, $"{third.Count} buildings");
        Assert.Equal(141, third[0].BuildingNumber);
        // Numbers start at 0, so the last one is the count less one. The third island may grow
        // without a change to this test.
        Assert.Equal(buildings.Count - 1, third[^1].BuildingNumber);
        Assert.Equal([third[^1]], third.Where(b => b.Last));
        // The number of a building equals its place in the list, which lets it serve as an index.
        Assert.Equal(Enumerable.Range(0, buildings.Count), buildings.Select(b => b.BuildingNumber));
    }

    [Fact]
    public void Every_building_stands_on_its_islands_picture_within_the_cameras_heights()
    {
        var islands = Shipped.Islands;
        foreach (var b in Shipped.Buildings.Buildings)
        {
            var island = islands.Islands[b.Island - 1];
            // A building of size 2 at X 5 spans 4 to 6, and both ends must lie on the picture.
            Assert.InRange(b.X - b.Size / 2, island.Left, island.Right);
            Assert.InRange(b.X + b.Size / 2, island.Left, island.Right);
            Assert.InRange(b.Y - b.Size / 2, island.Bottom, island.Top);
            // Only the centre has to lie within the camera's heights; its edges may reach beyond
            // them.
            Assert.InRange(b.Y, islands.CameraBottom, islands.CameraTop);
        }
        Assert.Equal([0.1f, 10.1f, 20.1f], islands.Islands.Select(i => i.CameraX));
        Assert.Equal((0f, 48f), (islands.CameraBottom, islands.CameraTop));
    }

    [Fact]
    public void Neighbours_never_share_a_picture_and_prices_and_rewards_never_fall()
    {
        var buildings = Shipped.Buildings.Buildings;
        for (var i = 1; i < buildings.Count; i++)
        {
            Assert.NotEqual(buildings[i - 1].Picture, buildings[i].Picture);
            // Costs must rise strictly from building to building, while rewards may stay level.
            Assert.True(buildings[i].CoinsCost > buildings[i - 1].CoinsCost, $"building {i} is cheaper than {i - 1}");
            Assert.True(buildings[i].StarCountReward >= buildings[i - 1].StarCountReward, $"building {i} rewards less than {i - 1}");
        }
        // Holds in both directions: a kind without a building fails, and so does a building of an
        // unlisted kind.
        Assert.Equal(MapBuildings.Kinds.Order(), buildings.Select(b => b.Kind).Distinct().Order());
    }

    [Fact]
    public void The_islands_pictures_cover_their_heights_without_a_gap()
    {
        foreach (var island in Shipped.Islands.Islands)
        {
            // Sorted from the bottom up, because the checks below compare neighbours and the order
            // in the data is not relied on.
            var tiles = island.Tiles.OrderBy(t => t.Y).ToList();
            Assert.Equal(island.Bottom, tiles[0].Y - tiles[0].Height / 2, 3);
            Assert.Equal(island.Top, tiles[^1].Y + tiles[^1].Height / 2, 3);
            for (var k = 1; k < tiles.Count; k++)
            {
                // The upper edge of one tile must meet the lower edge of the next to three
                // decimals, so an overlap fails as well as a gap.
                Assert.Equal(tiles[k - 1].Y + tiles[k - 1].Height / 2, tiles[k].Y - tiles[k].Height / 2, 3);
            }
            Assert.All(tiles, t => Assert.Equal((island.CameraX, island.Right - island.Left), (t.X, t.Width)));
        }
    }
}
