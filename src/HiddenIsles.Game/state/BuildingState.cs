namespace HiddenIsles.Game.State;

/// <summary>The texts of <see cref="BaseConfig.BuildingType"/>, compared by value; they are saved as they are.</summary>
public static class BuildingState
{
    /// <summary>Waiting for its coins.</summary>
    public const string Broken = "broken";

    /// <summary>Under construction on the wall clock.</summary>
    public const string Process = "process";

    /// <summary>Built, its stars claimed.</summary>
    public const string Complete = "complete";
}
