namespace HiddenIsles.Game.State;

/// <summary>The texts of <see cref="BaseConfig.hogExit"/>: how the last level was left, read by the map when it starts.</summary>
public static class HogExit
{
    public const string None = "none";
    public const string Home = "home";

    /// <summary>The map opens its collection window, which sets the exit back to <see cref="None"/>.</summary>
    public const string Collection = "collection";
}
