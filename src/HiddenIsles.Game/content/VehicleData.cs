namespace HiddenIsles.Game.Content;

/// <summary>A vehicle that carries the player to the next island: where it waits; the x it sails to is the map camera's.</summary>
public sealed record VehicleData
{
    public required string Name { get; init; }
    public required string Texture { get; init; }
    public required float X { get; init; }
    public required float Y { get; init; }
    public required float Size { get; init; }
}
