namespace HiddenIsles.Game.Content;

/// <summary>Where a chest stands on the island map, in world units.</summary>
public sealed record ChestPlace
{
    public required float X { get; init; }
    public required float Y { get; init; }
}
