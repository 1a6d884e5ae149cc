namespace HiddenIsles.Game.Scenes;

/// <summary>Which location a level number plays: the locations repeat in order after the last one.</summary>
public static class LevelMapping
{
    /// <summary>Location (1 to <paramref name="totalCountLocations"/>) of level <paramref name="level"/>.</summary>
    public static int LocationOf(int level, int totalCountLocations)
    {
        var range = (double)((level - 1) / totalCountLocations);
        return (int)(level - range * totalCountLocations);
    }
}
