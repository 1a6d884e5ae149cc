namespace HiddenIsles.Game.State;

/// <summary>The texts of the level's page: where closing the hints offer returns to.</summary>
public static class PageType
{
    /// <summary>The level is being played.</summary>
    public const string Hog = "hog";

    /// <summary>The win window is open.</summary>
    public const string Win = "win";
}
