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
    public required CollectionSets Collection { get; init; }
    public required AchievementLadders Achievements { get; init; }
    public required HouseAdCreatives HouseAds { get; init; }

    public required MapIslands Islands { get; init; }
    public required MapBuildings Buildings { get; init; }
    public required MapPuzzles Puzzles { get; init; }
    public required WheelPrizes Wheel { get; init; }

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
            Collection = ReadCollection(reader, tuning),
            Achievements = ReadAchievements(reader, tuning),
            HouseAds = reader.Read<HouseAdCreatives>(HouseAdCreatives.File),
            Locations = ReadLocations(reader, tuning),
            Islands = islands,
            Buildings = ReadBuildings(reader, islands),
            Puzzles = ReadPuzzles(reader, tuning, islands),
            Wheel = ReadWheel(reader, tuning),
        };
    }

    /// <summary>
    /// Every set has its place in the saved progress (one per location), and every item the tuning gives a
    /// threshold has a picture to show.
    /// </summary>
    private static CollectionSets ReadCollection(ContentReader reader, Tuning tuning)
    {
        var collection = reader.Read<CollectionSets>(CollectionSets.File);
        if (collection.Sets.Count > tuning.TotalCountLocations)
        {
            throw reader.Error(CollectionSets.File, "sets", $"lists {collection.Sets.Count} sets; the progress keeps "
                + $"{tuning.TotalCountLocations} (totalCountLocations in {Tuning.File}).");
        }
        if (tuning.CollectionScore.Count > collection.ItemCount)
        {
            throw reader.Error(Tuning.File, "collectionScore", $"has {tuning.CollectionScore.Count} items; "
                + $"{CollectionSets.File} pictures {collection.ItemCount}.");
        }
        return collection;
    }

    /// <summary>One row for every achievement the progress counts, each with a threshold for every grade.</summary>
    private static AchievementLadders ReadAchievements(ContentReader reader, Tuning tuning)
    {
        var ladders = reader.Read<AchievementLadders>(AchievementLadders.File);
        if (ladders.Rows.Count != tuning.TotalCountAchievements)
        {
            throw reader.Error(AchievementLadders.File, "rows", $"lists {ladders.Rows.Count} achievements; "
                + $"{Tuning.File} counts {tuning.TotalCountAchievements} (totalCountAchievements).");
        }
        for (var i = 0; i < ladders.Rows.Count; i++)
        {
            var count = ladders.Rows[i].Thresholds.Count;
            if (count != tuning.TotalGradeAchievements)
            {
                throw reader.Error(AchievementLadders.File, $"rows[{i}].thresholds", $"has {count} grades; "
                    + $"{Tuning.File} gives every achievement {tuning.TotalGradeAchievements} (totalGradeAchievements).");
            }
        }
        return ladders;
    }

    /// <summary>Every building stands on its island's picture, low enough and high enough for the camera to show it.</summary>
    private static MapBuildings ReadBuildings(ContentReader reader, MapIslands islands)
    {
        var buildings = reader.Read<MapBuildings>(MapBuildings.File);
        for (var i = 0; i < buildings.Buildings.Count; i++)
        {
            var b = buildings.Buildings[i];
            CheckOnIsland(reader, islands, b.Island, b.X, b.Y, b.Size * 0.5f,
                MapBuildings.File, $"buildings[{i}].x", $"buildings[{i}].y", "building");
        }
        return buildings;
    }

    /// <summary>
    /// Every puzzle has a square per lock of the tuning, and each chest stands on its island's picture at a
    /// height the camera can be taken to.
    /// </summary>
    private static MapPuzzles ReadPuzzles(ContentReader reader, Tuning tuning, MapIslands islands)
    {
        var puzzles = reader.Read<MapPuzzles>(MapPuzzles.File);
        if (puzzles.Grid * puzzles.Grid != tuning.TotalMapPuzzleLocks)
        {
            throw reader.Error(MapPuzzles.File, "grid", $"makes {puzzles.Grid * puzzles.Grid} squares; "
                + $"{Tuning.File} has {tuning.TotalMapPuzzleLocks} (totalMapPuzzleLocks).");
        }
        for (var n = 0; n < puzzles.Islands.Count; n++)
        {
            var own = puzzles.Islands[n].Puzzles;
            for (var p = 0; p < own.Count; p++)
            {
                for (var i = 0; i < own[p].Chests.Count; i++)
                {
                    var chest = own[p].Chests[i];
                    var field = $"islands[{n}].puzzles[{p}].chests[{i}]";
                    CheckOnIsland(reader, islands, n + 1, chest.X, chest.Y, 0f, MapPuzzles.File, field, field, "chest");
                }
            }
        }
        return puzzles;
    }

    /// <summary>
    /// A thing <paramref name="half"/> wide either side of (<paramref name="x"/>, <paramref name="y"/>) lies on island
    /// <paramref name="number"/>'s picture, at a height the camera can be taken to.
    /// </summary>
    private static void CheckOnIsland(ContentReader reader, MapIslands islands, int number, float x, float y, float half,
        string file, string xField, string yField, string what)
    {
        var island = islands.Islands[number - 1];
        if (x - half < island.Left || x + half > island.Right)
        {
            throw reader.Error(file, xField, $"puts the {what} off island {number}'s picture ({island.Left} to {island.Right}).");
        }
        if (y < islands.CameraBottom || y > islands.CameraTop)
        {
            throw reader.Error(file, yField,
                $"lies outside the camera's heights ({islands.CameraBottom} to {islands.CameraTop}) in {MapIslands.File}.");
        }
    }

    /// <summary>Each prize of the wheel has its weight, and no weight is left without a prize.</summary>
    private static WheelPrizes ReadWheel(ContentReader reader, Tuning tuning)
    {
        var wheel = reader.Read<WheelPrizes>(WheelPrizes.File);
        if (wheel.Prizes.Count != tuning.DailyRewardItemChance.Count)
        {
            throw reader.Error(WheelPrizes.File, "prizes", $"lists {wheel.Prizes.Count} prizes; "
                + $"{Tuning.File} weighs {tuning.DailyRewardItemChance.Count} (dailyRewardItemChance).");
        }
        return wheel;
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
