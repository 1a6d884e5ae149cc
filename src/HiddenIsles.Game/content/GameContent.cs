namespace HiddenIsles.Game.Content;

/// <summary>
/// Everything the game reads from its content files, read once at start and handed to the scene
/// builders; nothing else opens these files. A file that is missing or wrong stops start-up with one
/// <see cref="ContentException"/> naming the file, the field and its line.
/// </summary>
public sealed record GameContent
{
    public required Tuning Tuning { get; init; }
    public required Settings Settings { get; init; }
    public required CollectionPictures CollectionPictures { get; init; }
    public required HouseAdCreatives HouseAds { get; init; }

    public required MapIslands Islands { get; init; }
    public required MapBuildings Buildings { get; init; }

    /// <summary>Locations 1 to <see cref="Tuning.TotalCountLocations"/>, in order.</summary>
    public required IReadOnlyList<LocationData> Locations { get; init; }

    /// <summary>Reads and checks every content file under <paramref name="assetsRoot"/>.</summary>
    /// <exception cref="ContentException">A file is missing, malformed or holds a value the game cannot run with.</exception>
    public static GameContent Load(string assetsRoot)
    {
        var reader = new ContentReader(assetsRoot);
        var tuning = reader.Read<Tuning>(Tuning.File);
        var islands = reader.Read<MapIslands>(MapIslands.File);
        return new GameContent
        {
            Tuning = tuning,
            Settings = reader.Read<Settings>(Settings.File),
            CollectionPictures = reader.Read<ArtCatalog>(ArtCatalog.File).Collection(),
            HouseAds = reader.Read<HouseAdCreatives>(HouseAdCreatives.File),
            Locations = ReadLocations(reader, tuning),
            Islands = islands,
            Buildings = ReadBuildings(reader, islands),
        };
    }

    /// <summary>Every building stands on its island's picture, low enough and high enough for the camera to show it.</summary>
    private static MapBuildings ReadBuildings(ContentReader reader, MapIslands islands)
    {
        var buildings = reader.Read<MapBuildings>(MapBuildings.File);
        for (var i = 0; i < buildings.Buildings.Count; i++)
        {
            var b = buildings.Buildings[i];
            var island = islands.Islands[b.Island - 1];
            var half = b.Size * 0.5f;
            if (b.X - half < island.Left || b.X + half > island.Right)
            {
                throw reader.Error(MapBuildings.File, $"buildings[{i}].x",
                    $"puts the building off island {b.Island}'s picture ({island.Left} to {island.Right}).");
            }
            if (b.Y < islands.CameraBottom || b.Y > islands.CameraTop)
            {
                throw reader.Error(MapBuildings.File, $"buildings[{i}].y",
                    $"lies outside the camera's heights ({islands.CameraBottom} to {islands.CameraTop}) in {MapIslands.File}.");
            }
        }
        return buildings;
    }

    /// <summary>
    /// A level draws each object of its location at most once, so every location must hold the largest
    /// count the tuning asks for; that is found here, at start, and not when a late level runs out.
    /// </summary>
    private static LocationData[] ReadLocations(ContentReader reader, Tuning tuning)
    {
        var largest = tuning.HogObjectsCount.Max();
        var locations = new LocationData[tuning.TotalCountLocations];
        for (var n = 1; n <= locations.Length; n++)
        {
            var file = LocationData.FileOf(n);
            var location = reader.Read<LocationData>(file);
            if (location.LevelNumber != n)
            {
                throw reader.Error(file, "levelNumber", $"is {location.LevelNumber}, but this file holds location {n}.");
            }
            if (location.Objects.Count < largest)
            {
                throw reader.Error(file, "objects", $"location \"{location.Name}\" has {location.Objects.Count} findable objects; "
                    + $"{Tuning.File} asks a level for up to {largest}.");
            }
            locations[n - 1] = location;
        }
        return locations;
    }
}
