using System.Text.Json;
using HiddenIsles.Game.Content;
using HiddenIsles.Game.State;

namespace HiddenIsles.Game.Tests.Content;

/// <summary>The shipped locations, checked against what a fair level needs.</summary>
public class LocationContentTests
{
    private const int LocationCount = 27;

    // On a 1080 x 1920 phone the camera fits a location's full height into the free area between
    // the top panel and the object panel, about 1370 device pixels. A location is 14 units high,
    // so one world unit is about 1370 / 14 = 98 device pixels before the player zooms in.
    private const float PhoneFreeAreaHeightPx = 1370f;

    // Smallest object a player can spot and tap without hunting for pixels.
    private const float SmallestObjectPx = 80f;

    private static readonly string _assets = Path.Combine(AppContext.BaseDirectory, "assets");

    // Texture (relative to assets/) -> look-alike group, for the catalog pictures that have one.
    private static readonly Lazy<Dictionary<string, string>> _lookalikes = new(ReadLookalikes);

    public static TheoryData<int> LocationNumbers()
    {
        var numbers = new TheoryData<int>();
        for (var n = 1; n <= LocationCount; n++)
        {
            numbers.Add(n);
        }

        return numbers;
    }

    [Fact]
    public void All_locations_load_nine_to_a_scene()
    {
        var all = ShippedContent.Value.Locations;

        Assert.Equal(Enumerable.Range(1, LocationCount), all.Select(l => l.LevelNumber));
        Assert.All(all.GroupBy(l => l.Scene), scene => Assert.Equal(LevelMapping.LocationsPerScene, scene.Count()));
        Assert.Equal([1, 2, 3], all.Select(l => l.Scene).Distinct());
        Assert.Equal(LocationCount, all.Select(l => l.Background).Distinct().Count());
    }

    [Theory]
    [MemberData(nameof(LocationNumbers))]
    public void Every_findable_object_is_big_enough_inside_the_picture_and_unambiguous(int number)
    {
        var location = ShippedContent.Value.Locations[number - 1];
        var pxPerUnit = PhoneFreeAreaHeightPx / location.Height;

        Assert.True(location.Objects.Count >= 30, $"{location.Name}: {location.Objects.Count} findable objects");
        Assert.Equal(LevelMapping.SceneOf(number), location.Scene);
        Assert.All(location.Objects, o =>
        {
            var shorter = Math.Min(o.Width, o.Height) * pxPerUnit;
            Assert.True(shorter >= SmallestObjectPx, $"{location.Name}: {o.Name} is {shorter:0} px on its shorter side");
            foreach (var (x, y) in Corners(o))
            {
                Assert.True(Math.Abs(x) <= location.Width / 2 && Math.Abs(y) <= location.Height / 2,
                    $"{location.Name}: {o.Name} reaches ({x:0.00}, {y:0.00}), outside the picture");
            }
        });

        var findable = location.Objects.Select(o => o.Texture).ToHashSet();
        Assert.Equal(location.Objects.Count, findable.Count);
        Assert.DoesNotContain(location.Decor, d => findable.Contains(d.Texture));
    }

    [Theory]
    [MemberData(nameof(LocationNumbers))]
    public void No_findable_object_shares_the_picture_with_a_look_alike(int number)
    {
        var location = ShippedContent.Value.Locations[number - 1];
        var pictures = location.Decor
            .Concat(location.Objects.SelectMany(o => o.Secondary))
            .Select(s => (Owner: (LocationObject?)null, s.Texture))
            .Concat(location.Objects.Select(o => (Owner: (LocationObject?)o, o.Texture)))
            .ToList();

        var clashes = (
            from o in location.Objects
            where _lookalikes.Value.ContainsKey(o.Texture)
            from p in pictures
            where p.Owner != o && p.Texture != o.Texture
                && _lookalikes.Value.GetValueOrDefault(p.Texture) == _lookalikes.Value[o.Texture]
            select $"{o.Name} beside {(p.Owner is null ? "decoy" : "findable")} {p.Texture}")
            .Distinct()
            .ToList();

        Assert.True(clashes.Count == 0,
            $"location-{number:00} {location.Name}: findable objects with a look-alike in the picture: {string.Join("; ", clashes)}");
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(9, 1)]
    [InlineData(10, 2)]
    [InlineData(18, 2)]
    [InlineData(19, 3)]
    [InlineData(27, 3)]
    [InlineData(28, 4)]
    public void Nine_locations_make_a_scene(int levelNumber, int scene) =>
        Assert.Equal(scene, LevelMapping.SceneOf(levelNumber));

    private static Dictionary<string, string> ReadLookalikes()
    {
        using var catalog = JsonDocument.Parse(File.ReadAllText(Path.Combine(_assets, "art", "catalog.json")));
        var groups = new Dictionary<string, string>();
        foreach (var picture in catalog.RootElement.GetProperty("pictures").EnumerateArray())
        {
            if (picture.TryGetProperty("lookalike", out var group))
            {
                groups["art/" + picture.GetProperty("path").GetString()] = group.GetString()!;
            }
        }

        return groups;
    }

    private static IEnumerable<(double X, double Y)> Corners(LocationObject o)
    {
        var angle = o.Rotation * Math.PI / 180;
        var (cos, sin) = (Math.Cos(angle), Math.Sin(angle));
        foreach (var (dx, dy) in new[] { (-1, -1), (1, -1), (1, 1), (-1, 1) })
        {
            var (hx, hy) = (dx * o.Width / 2.0, dy * o.Height / 2.0);
            yield return (o.X + hx * cos - hy * sin, o.Y + hx * sin + hy * cos);
        }
    }
}
