namespace HiddenIsles.Game.Content;

/// <summary>
/// A findable object of a location: its picture in the scene, the picture shown in a panel
/// slot while it is listed, its drawing order at rest (below <see cref="LocationData.FoundOrder"/>)
/// and the extra parts that vanish when it is found.
/// </summary>
public sealed record LocationObject : LocationPlacement
{
    /// <summary>Unique within its location.</summary>
    public required string Name { get; init; }
    public required string PanelTexture { get; init; }
    public IReadOnlyList<LocationSprite> Secondary { get; init; } = [];
}
