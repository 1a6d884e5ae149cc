namespace HiddenIsles.Game.Content;

/// <summary>
/// One hidden-object location as stored in assets/content/locations: a painted background
/// of <see cref="Width"/> by <see cref="Height"/> world units centred on the origin, the decoy
/// props drawn on it and the findable objects, in their fixed order.
/// </summary>
public sealed record LocationData
{
    public const int LocationsPerScene = 9;

    /// <summary>Drawing order of an object once found; objects at rest stay below it.</summary>
    public const int FoundOrder = 90;

    public required int LevelNumber { get; init; }

    /// <summary>Number N of the level scene "HogDefault{N}" that holds the location.</summary>
    public required int Scene { get; init; }
    public required string Name { get; init; }
    public required float Width { get; init; }
    public required float Height { get; init; }
    public required string Background { get; init; }
    public IReadOnlyList<LocationSprite> Decor { get; init; } = [];
    public required IReadOnlyList<LocationObject> Objects { get; init; }

    /// <summary>Level scene of a location number: nine locations a scene, 1-9 in scene 1.</summary>
    public static int SceneOf(int levelNumber) => (levelNumber + LocationsPerScene - 1) / LocationsPerScene;
}
