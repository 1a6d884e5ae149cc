namespace HiddenIsles.Game.State;

/// <summary>
/// Level number → location number → level scene number. The locations repeat in order after the last
/// one, and each level scene holds nine of them: locations 1–9 in scene 1, 10–18 in scene 2.
/// </summary>
public static class LevelMapping
{
    public const int LocationsPerScene = 9;

    /// <summary>Location (1 to <paramref name="totalCountLocations"/>) of level <paramref name="level"/>.</summary>
    public static int LocationOf(int level, int totalCountLocations)
    {
        // The quotient is taken on whole numbers and the rest in double, as the map and the level both do.
        var range = (double)((level - 1) / totalCountLocations);
        return (int)(level - range * totalCountLocations);
    }

    /// <summary>Number N of the level scene "HogDefault{N}" that holds location <paramref name="location"/>.</summary>
    public static int SceneOf(int location) => (int)Math.Ceiling(location / (double)LocationsPerScene);
}
