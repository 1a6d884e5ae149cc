namespace HiddenIsles.Game.State;

/// <summary>The texts of a scene's screen kind, from the shape of the area its controls leave free.</summary>
public static class ScreenType
{
    /// <summary>Taller than wide: the camera pans left and right.</summary>
    public const string Phone = "Phone";

    /// <summary>Wider than tall: the camera pans up and down.</summary>
    public const string Tablet = "Tablet";
}
