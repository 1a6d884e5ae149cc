namespace HiddenIsles.Game.Content;

/// <summary>
/// The map's islands as stored in assets/content/islands.json: the sea behind them, the camera's size
/// and height range, each island's picture in tiles, and the two vehicles that cross between them.
/// </summary>
public sealed record MapIslands
{
    /// <summary>The sea's colour, "#rrggbb": the camera clears to it, so the sea goes on past the pictures.</summary>
    public required string Sea { get; init; }

    /// <summary>The map camera's half-height in world units.</summary>
    public required float CameraSize { get; init; }
    public required float CameraBottom { get; init; }
    public required float CameraTop { get; init; }
    public required IReadOnlyList<IslandData> Islands { get; init; }
    public required IReadOnlyList<VehicleData> Vehicles { get; init; }
}
