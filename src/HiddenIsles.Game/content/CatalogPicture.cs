using System.Text.Json.Serialization;

namespace HiddenIsles.Game.Content;

/// <summary>A picture of the art catalogue: its path under assets/art, its category and, for collection pictures, its place.</summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Skip)]
public sealed record CatalogPicture
{
    public required string Path { get; init; }
    public required string Category { get; init; }
    public int? Index { get; init; }
}
