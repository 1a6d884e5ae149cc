namespace HiddenIsles.Game.Content;

/// <summary>One island: where the camera looks at it and its painted picture, <see cref="Left"/> to <see cref="Right"/> and <see cref="Bottom"/> to <see cref="Top"/> in world units.</summary>
public sealed record IslandData
{
    public required int Number { get; init; }
    public required string Name { get; init; }
    public required float CameraX { get; init; }
    public required float Left { get; init; }
    public required float Right { get; init; }
    public required float Bottom { get; init; }
    public required float Top { get; init; }
    public required IReadOnlyList<IslandTile> Tiles { get; init; }
}
