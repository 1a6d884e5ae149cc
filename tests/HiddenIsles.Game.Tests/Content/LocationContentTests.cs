/*
 * Checks the shipped location files for things a loader cannot judge: whether objects can be seen,
 * tapped and told apart, belong to the scene, have believable sizes and are spread out. Most
 * checks run once per location number and take the location at index number - 1, which relies on
 * the list being in order from 1 to 27, itself checked by the first test. Facts about the pictures
 * come from art/catalog.json, read once into _catalog and narrowed to look-alike groups in
 * _lookalikes. Props and Entry connect a placed texture to its catalog entry.
 */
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

    /// <summary>
    /// The assets folder beside the built tests; the picture catalog is read from here.
    /// </summary>
    private static readonly string _assets = Path.Combine(AppContext.BaseDirectory, "assets");

    // A findable object from somewhere else is a joke the player should notice, not a habit.
    private const int MostOddities = 2;

    // Real-world size classes of the catalog, smallest first.
    private static readonly string[] _sizeClasses = ["tiny", "small", "medium", "large", "huge"];

    // The coarse grid over the picture on which no cell may hold more than twice its even share.
    private const int SpreadColumns = 5;
    private const int SpreadRows = 4;

    /// <summary>
    /// Read at first use and then shared by the cases of the theories, so the JSON is parsed once
    /// however many locations are checked.
    /// </summary>
    private static readonly Lazy<Dictionary<string, CatalogEntry>> _catalog = new(ReadCatalog);

    // Texture (relative to assets/) -> look-alike group, for the catalog pictures that have one.
    private static readonly Lazy<Dictionary<string, string>> _lookalikes = new(() => _catalog.Value
        .Where(e => e.Value.Lookalike is not null)
        .ToDictionary(e => e.Key, e => e.Value.Lookalike!));

    /// <summary>
    /// Places holds the names of the backgrounds a picture belongs to, SizeRank is its index in
    /// _sizeClasses, so a lower rank is a smaller kind of thing, and Lookalike is null for a
    /// picture without a group.
    /// </summary>
    private sealed record CatalogEntry(IReadOnlySet<string> Places, int SizeRank, string? Lookalike);

    /// <summary>
    /// Gives one test case per location, so a failure in one does not hide the results of the
    /// others.
    /// </summary>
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

        // Compares the order as well as the numbers, because the other tests index the list with
        // number - 1.
        Assert.Equal(Enumerable.Range(1, LocationCount), all.Select(l => l.LevelNumber));
        Assert.All(all.GroupBy(l => l.Scene), scene => Assert.Equal(LevelMapping.LocationsPerScene, scene.Count()));
        Assert.Equal([1, 2, 3], all.Select(l => l.Scene).Distinct());
        Assert.Equal(LocationCount, all.Select(l => l.Background).Distinct().Count());
    }

    /// <summary>
    /// For a location 14 units high, 1370 / 14 is about 98 pixels per unit, so an object needs a
    /// shorter side of about 0.82 units to reach 80 pixels.
    /// </summary>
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
            // The corners are taken after rotation, since a turned object can reach past the edge
            // although its centre and size look fine. Coordinates start at the middle of the
            // picture, hence the comparison with half its width and height.
            foreach (var (x, y) in Corners(o))
            {
                Assert.True(Math.Abs(x) <= location.Width / 2 && Math.Abs(y) <= location.Height / 2,
                    $"{location.Name}: {o.Name} reaches ({x:0.00}, {y:0.00}), outside the picture");
            }
        });

        // Repeated textures collapse in the set, so equal counts mean that no two findable objects
        // share a picture. No decoy may show one of these pictures either, or the player would see
        // two and be able to find one.
        var findable = location.Objects.Select(o => o.Texture).ToHashSet();
        Assert.Equal(location.Objects.Count, findable.Count);
        Assert.DoesNotContain(location.Decor, d => findable.Contains(d.Texture));
    }

    [Theory]
    [MemberData(nameof(LocationNumbers))]
    public void No_findable_object_shares_the_picture_with_a_look_alike(int number)
    {
        var location = ShippedContent.Value.Locations[number - 1];
        // Decoys and the secondary sprites of objects carry a null owner, while a findable object
        // carries itself, so that the query below can leave out the object being checked.
        var pictures = location.Decor
            .Concat(location.Objects.SelectMany(o => o.Secondary))
            .Select(s => (Owner: (LocationObject?)null, s.Texture))
            .Concat(location.Objects.Select(o => (Owner: (LocationObject?)o, o.Texture)))
            .ToList();

        // A picture without a group yields null here and cannot equal the object's group. Distinct
        // folds repeated placements of the same decoy into one entry of the message.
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

    /// <summary>
    /// The rows sit on both sides of each scene change: 9 is the last of scene 1 and 10 the first
    /// of scene 2. Number 28 shows that the rule goes on past the shipped locations.
    /// </summary>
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

    /// <summary>
    /// A place is named by its background's file name without the extension, and the catalog's
    /// places must use the same names. Findable objects may include up to MostOddities strangers,
    /// decoys none.
    /// </summary>
    [Theory]
    [MemberData(nameof(LocationNumbers))]
    public void Things_come_from_their_own_place(int number)
    {
        var location = ShippedContent.Value.Locations[number - 1];
        var place = Path.GetFileNameWithoutExtension(location.Background);

        var oddities = location.Objects.Where(o => !Entry(o.Texture).Places.Contains(place)).Select(o => o.Name).ToList();
        var strays = Props(location.Decor).Where(d => !Entry(d.Texture).Places.Contains(place))
            .Select(d => d.Texture).Distinct().ToList();

        Assert.True(oddities.Count <= MostOddities,
            $"location-{number:00} {place}: {oddities.Count} findable objects from elsewhere: {string.Join(", ", oddities)}");
        Assert.True(strays.Count == 0, $"location-{number:00} {place}: decoys from elsewhere: {string.Join(", ", strays)}");
    }

    [Theory]
    [MemberData(nameof(LocationNumbers))]
    public void A_smaller_kind_of_thing_is_never_drawn_bigger_than_a_larger_one(int number)
    {
        var location = ShippedContent.Value.Locations[number - 1];
        // The type argument is spelled out because decoys and objects are different types that
        // meet in LocationPlacement.
        var placed = Props(location.Decor).Concat<LocationPlacement>(location.Objects)
            .Select(p => (p.Texture, Rank: Entry(p.Texture).SizeRank, Side: Math.Max(p.Width, p.Height)))
            .ToList();

        // Pairs of the same rank are not compared, so two small things may differ freely. Take(3)
        // keeps the failure message short, and one clash is enough to fail.
        var clashes = (
            from a in placed
            from b in placed
            where a.Rank < b.Rank && a.Side > b.Side
            select $"{a.Texture} ({_sizeClasses[a.Rank]}, {a.Side:0.00}) over {b.Texture} ({_sizeClasses[b.Rank]}, {b.Side:0.00})")
            .Take(3)
            .ToList();

        Assert.True(clashes.Count == 0, $"location-{number:00} {location.Name}: {string.Join("; ", clashes)}");
    }

    [Theory]
    [MemberData(nameof(LocationNumbers))]
    public void Objects_and_decoys_are_spread_over_the_picture_not_heaped(int number)
    {
        var location = ShippedContent.Value.Locations[number - 1];

        AssertSpread(location, "findable objects", location.Objects);
        AssertSpread(location, "decoys", Props(location.Decor).ToList());
    }

    /// <summary>
    /// Needs at least one thing, as MaxBy finds no fullest cell in an empty list.
    /// </summary>
    private static void AssertSpread(LocationData location, string what, IReadOnlyList<LocationPlacement> things)
    {
        // With 5 x 4 = 20 cells, 30 things give 2 x 30 / 20 = 3 per cell, and 31 give 3.1, rounded
        // up to 4.
        var share = (int)Math.Ceiling(2.0 * things.Count / (SpreadColumns * SpreadRows));
        // Column 0 is at the left and row 0 at the top, which is why Y is subtracted. X = 0 gives
        // 0.5 x 5 = 2.5, so column 2. A thing centred exactly on the right edge would give 5 and
        // is clamped to column 4.
        var fullest = things
            .GroupBy(t => (
                Column: Math.Clamp((int)((t.X / location.Width + 0.5f) * SpreadColumns), 0, SpreadColumns - 1),
                Row: Math.Clamp((int)((0.5f - t.Y / location.Height) * SpreadRows), 0, SpreadRows - 1)))
            .MaxBy(cell => cell.Count())!;

        Assert.True(fullest.Count() <= share,
            $"{location.Name}: {fullest.Count()} {what} in grid cell {fullest.Key}, more than twice an even share ({share})");
    }

    // The catalog's props among a location's decor; contact shadows and other parts are not things.
    private static IEnumerable<LocationSprite> Props(IEnumerable<LocationSprite> decor) =>
        decor.Where(d => _catalog.Value.ContainsKey(d.Texture));

    /// <summary>
    /// Fails the test with the texture's name when the catalog has no prop for it. Decoys pass
    /// through Props first, so this can happen just for findable objects.
    /// </summary>
    private static CatalogEntry Entry(string texture) =>
        _catalog.Value.TryGetValue(texture, out var entry)
            ? entry
            : throw new Xunit.Sdk.XunitException($"{texture} is not a prop of the catalog");

    private static Dictionary<string, CatalogEntry> ReadCatalog()
    {
        using var catalog = JsonDocument.Parse(File.ReadAllText(Path.Combine(_assets, "art", "catalog.json")));
        var entries = new Dictionary<string, CatalogEntry>();
        foreach (var picture in catalog.RootElement.GetProperty("pictures").EnumerateArray())
        {
            // A picture without places is not a prop; leaving it out here is what makes Props skip
            // it among the decor.
            if (!picture.TryGetProperty("places", out var places))
            {
                continue;
            }

            var group = picture.TryGetProperty("lookalike", out var g) ? g.GetString() : null;
            // The catalog's paths start below art/, the locations' textures below assets/, so the
            // prefix makes the keys match. The values are copied out as strings and stay usable
            // after the document is disposed.
            entries["art/" + picture.GetProperty("path").GetString()] = new CatalogEntry(
                places.EnumerateArray().Select(p => p.GetString()!).ToHashSet(),
                Array.IndexOf(_sizeClasses, picture.GetProperty("sizeClass").GetString()),
                group);
        }

        return entries;
    }

    /// <summary>
    /// Turns each half-size offset about the object's centre. An object 2 wide and 1 high, rotated
    /// by 90 degrees, has its offset (1, 0.5) moved to (-0.5, 1).
    /// </summary>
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
