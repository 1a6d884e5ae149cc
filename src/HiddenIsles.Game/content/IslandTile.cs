namespace HiddenIsles.Game.Content;

/// <summary>A piece of an island's picture: its texture and the world rectangle it covers (centre and size).</summary>
public sealed record IslandTile
{
    public required string Texture { get; init; }
    public required float X { get; init; }
    public required float Y { get; init; }
    public required float Width { get; init; }
    public required float Height { get; init; }
}
