using HiddenIsles.Game.State;

namespace HiddenIsles.Game.Content;

/// <summary>
/// One hidden-object location as stored in assets/content/locations: a painted background
/// of <see cref="Width"/> by <see cref="Height"/> world units centred on the origin, the decoy
/// props drawn on it and the findable objects, in their fixed order.
/// </summary>
public sealed record LocationData : IContentRecord
{
    /// <summary>Drawing order of an object once found; objects at rest stay below it.</summary>
    public const int FoundOrder = 90;

    public required int LevelNumber { get; init; }

    /// <summary>Number N of the level scene "HogDefault{N}" that holds the location.</summary>
    public required int Scene { get; init; }
    public required string Name { get; init; }
    public required float Width { get; init; }
    public required float Height { get; init; }
    public required string Background { get; init; }

    /// <summary>
    /// The picture's colours blurred to a few pixels, stretched around it where a screen is wider than the
    /// picture's shape; none leaves the camera's backdrop there.
    /// </summary>
    public string? Surround { get; init; }

    /// <summary>The picture's light on its props, "#rrggbb" (<see cref="LocationTint"/>).</summary>
    public string Tint { get; init; } = LocationTint.None;
    public IReadOnlyList<LocationSprite> Decor { get; init; } = [];

    /// <summary>What moves in the picture when the player stops: drifting clouds, steam, glints on water.</summary>
    public IReadOnlyList<LocationLife> Life { get; init; } = [];
    public required IReadOnlyList<LocationObject> Objects { get; init; }

    /// <summary>File of a location number, relative to the assets folder: location 3 is "content/locations/location-03.json".</summary>
    public static string FileOf(int levelNumber) => $"content/locations/location-{levelNumber:00}.json";

    /// <summary>Pictures that are not on disk, empty sizes and ambiguous names would only show mid-level.</summary>
    public void Check(ContentCheck check)
    {
        check.AtLeast("levelNumber", LevelNumber, 1);
        var scene = LevelMapping.SceneOf(LevelNumber);
        check.That(Scene == scene, "scene",
            $"is {Scene}, but location {LevelNumber} belongs to scene {scene} ({LevelMapping.LocationsPerScene} locations a scene).");
        check.Positive("width", Width);
        check.Positive("height", Height);
        check.Picture("background", Background);
        if (Surround != null)
        {
            check.Picture("surround", Surround);
        }
        check.That(LocationTint.TryParse(Tint, out _), "tint", $"must be a colour written #rrggbb (is \"{Tint}\").");
        for (var i = 0; i < Decor.Count; i++)
        {
            Decor[i].Check(check, $"decor[{i}]");
        }
        for (var i = 0; i < Life.Count; i++)
        {
            Life[i].Check(check, $"life[{i}]");
        }

        var names = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < Objects.Count; i++)
        {
            var o = Objects[i];
            var at = $"objects[{i}]";
            check.That(names.Add(o.Name), $"{at}.name", $"\"{o.Name}\" names two objects; a listed object must be unambiguous.");
            o.Check(check, at);
            check.Picture($"{at}.panelTexture", o.PanelTexture);
            for (var k = 0; k < o.Secondary.Count; k++)
            {
                o.Secondary[k].Check(check, $"{at}.secondary[{k}]");
            }
        }
    }
}
