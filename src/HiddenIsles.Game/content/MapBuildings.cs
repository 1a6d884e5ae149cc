namespace HiddenIsles.Game.Content;

/// <summary>assets/content/buildings.json: every building of the three islands, in the order they are built.</summary>
public sealed record MapBuildings
{
    public required IReadOnlyList<BuildingData> Buildings { get; init; }
}
