/*
 * Turns location JSON files into LocationData records and checks them before handing them out.
 * LoadAll calls Load for each number; Load builds the file name, calls LoadFile and compares the
 * number inside the file with the one asked for; LoadFile reads, deserializes and runs a Checker.
 * The first problem found is thrown, so a caller gets a checked location or an exception, and
 * LoadAll returns no partial list. Nothing is cached, so each call reads the disk again.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace HiddenIsles.Game.Content;

/// <summary>
/// Reads the location files (assets/content/locations/location-NN.json) and refuses any
/// that a level could trip over later: unreadable JSON, missing or unknown fields, pictures
/// that are not on disk, empty sizes, too few findable objects. Every error names the file
/// and the field.
/// </summary>
public static class LocationLoader
{
    /// <summary>Folder of the location files, relative to the assets folder.</summary>
    public const string Folder = "content/locations";

    /// <summary>
    /// An unknown field, or null for a non-nullable property, raises JsonException, as a missing
    /// required property does; LoadFile turns that into a LocationLoadException. Comments and
    /// trailing commas are accepted.
    /// </summary>
    private static readonly JsonSerializerOptions _options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>File of a location number, relative to the assets folder: location 3 is "content/locations/location-03.json".</summary>
    public static string FileOf(int levelNumber) => $"{Folder}/location-{levelNumber:00}.json";

    /// <summary>Loads locations 1 to <paramref name="count"/>, in order.</summary>
    public static IReadOnlyList<LocationData> LoadAll(string assetsRoot, int count, LocationLimits? limits = null)
    {
        var all = new LocationData[count];
        // Numbers start at 1 and slots at 0: a count of 3 reads location-01 to location-03 into
        // slots 0 to 2.
        for (var n = 1; n <= count; n++)
        {
            all[n - 1] = Load(assetsRoot, n, limits);
        }

        return all;
    }

    /// <summary>Loads the location numbered <paramref name="levelNumber"/> from its file.</summary>
    public static LocationData Load(string assetsRoot, int levelNumber, LocationLimits? limits = null)
    {
        var file = FileOf(levelNumber);
        var location = LoadFile(assetsRoot, file, limits);
        // The Checker sees only the content, not the number asked for. A location-04.json holding
        // levelNumber 3 and scene 1 passes it, because locations 3 and 4 share scene 1; this
        // comparison catches the mix-up.
        if (location.LevelNumber != levelNumber)
        {
            throw new LocationLoadException(file, "levelNumber",
                $"is {location.LevelNumber}, but this file holds location {levelNumber}");
        }

        return location;
    }

    /// <summary>Loads one location file, given relative to the assets folder.</summary>
    public static LocationData LoadFile(string assetsRoot, string file, LocationLimits? limits = null)
    {
        var path = Path.Combine(assetsRoot, file);
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A missing file or folder ends here too, since those exceptions derive from
            // IOException.
            throw new LocationLoadException(file, "$", $"cannot be read ({e.Message})", e);
        }

        LocationData? location;
        try
        {
            location = JsonSerializer.Deserialize<LocationData>(text, _options);
        }
        catch (JsonException e)
        {
            throw new LocationLoadException(file, FieldOf(e.Path), e.Message, e);
        }

        // A file holding just the JSON literal null parses without an exception and yields null.
        if (location is null)
        {
            throw new LocationLoadException(file, "$", "is null instead of a location");
        }

        // Without limits the defaults ask for 30 objects, and the other two counts are 0, which
        // cannot fail.
        new Checker(assetsRoot, file).Check(location, limits ?? LocationLimits.Default);
        return location;
    }

    // "$.objects[3].x" -> "objects[3].x"; "$" stays for the file as a whole.
    private static string FieldOf(string? jsonPath) =>
        string.IsNullOrEmpty(jsonPath) || jsonPath == "$" ? "$" : jsonPath.TrimStart('$', '.');

    private sealed class Checker(string assetsRoot, string file)
    {
        public void Check(LocationData location, LocationLimits limits)
        {
            if (location.LevelNumber < 1)
            {
                Fail("levelNumber", $"must be 1 or more (is {location.LevelNumber})");
            }

            // SceneOf rounds up: location 9 gives 17 / 9 = 1, location 10 gives 18 / 9 = 2.
            var scene = LocationData.SceneOf(location.LevelNumber);
            if (location.LevelNumber >= 1 && location.Scene != scene)
            {
                Fail("scene", $"is {location.Scene}, but location {location.LevelNumber} belongs to scene {scene} "
                              + $"({LocationData.LocationsPerScene} locations a scene)");
            }

            Positive("width", location.Width);
            Positive("height", location.Height);
            Texture("background", location.Background);
            for (var i = 0; i < location.Decor.Count; i++)
            {
                Placement($"decor[{i}]", location.Decor[i]);
            }

            var names = new HashSet<string>(StringComparer.Ordinal);
            for (var i = 0; i < location.Objects.Count; i++)
            {
                var o = location.Objects[i];
                var at = $"objects[{i}]";
                // Add returns false for a name already seen, so the index reported is the later of
                // the two. Comparison is ordinal, so names differing only in case are distinct.
                if (!names.Add(o.Name))
                {
                    Fail($"{at}.name", $"\"{o.Name}\" names two objects; a listed object must be unambiguous");
                }

                Placement(at, o);
                Texture($"{at}.panelTexture", o.PanelTexture);
                for (var k = 0; k < o.Secondary.Count; k++)
                {
                    Placement($"{at}.secondary[{k}]", o.Secondary[k]);
                }
            }

            // Separate calls let the message say which demand was missed; together they require
            // the largest of the three numbers.
            Count(location, limits.MinimumObjects, "a location needs at least");
            Count(location, limits.LargestLevelCount, "a level asks for up to");
            Count(location, limits.PanelSlots, "the first draw fills every panel slot, and there are");
        }

        private void Count(LocationData location, int needed, string reason)
        {
            if (location.Objects.Count < needed)
            {
                Fail("objects", $"location \"{location.Name}\" has {location.Objects.Count} findable objects; "
                                + $"{reason} {needed}");
            }
        }

        /// <summary>
        /// Takes the base record, so decor, objects and their secondary parts share the same rules.
        /// </summary>
        private void Placement(string at, LocationPlacement placement)
        {
            Texture($"{at}.texture", placement.Texture);
            Positive($"{at}.width", placement.Width);
            Positive($"{at}.height", placement.Height);
            Order($"{at}.order", placement.Order);
        }

        private void Texture(string field, string relative)
        {
            // Split off for a clearer message: an empty path combined with the root is the folder
            // itself, which File.Exists rejects as well.
            if (string.IsNullOrWhiteSpace(relative))
            {
                Fail(field, "is empty; give a picture path relative to the assets folder");
            }

            if (!File.Exists(Path.Combine(assetsRoot, relative)))
            {
                Fail(field, $"picture \"{relative}\" does not exist in the assets folder");
            }
        }

        private void Positive(string field, float value)
        {
            // Written as a negation so that NaN fails too, since every ordered comparison with NaN
            // is false. Infinity is greater than 0 and needs its own test.
            if (!(value > 0) || float.IsInfinity(value))
            {
                Fail(field, $"must be greater than 0 (is {value})");
            }
        }

        private void Order(string field, int order)
        {
            // Allows 0 to 89, which keeps resting pictures below an object drawn at FoundOrder.
            if (order is < 0 or >= LocationData.FoundOrder)
            {
                Fail(field, $"must be from 0 to {LocationData.FoundOrder - 1}; {LocationData.FoundOrder} is kept "
                            + $"for found objects (is {order})");
            }
        }

        /// <summary>
        /// Always throws, and the checks rely on that by not returning after a call. If it only
        /// collected problems, Texture would report an empty path twice.
        /// </summary>
        private void Fail(string field, string problem) => throw new LocationLoadException(file, field, problem);
    }
}
