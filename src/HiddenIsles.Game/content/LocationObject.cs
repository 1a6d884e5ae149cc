namespace HiddenIsles.Game.Content;

/// <summary>
/// A findable object of a location: its picture in the scene, the picture shown in a panel
/// slot while it is listed, its drawing order at rest and the extra parts that vanish when
/// it is found. Units as in <see cref="LocationSprite"/>.
/// </summary>
public sealed record LocationObject
{
    /// <summary>Unique within its location.</summary>
    public required string Name { get; init; }
    public required string Texture { get; init; }
    public required float X { get; init; }
    public required float Y { get; init; }
    public required float Width { get; init; }
    public required float Height { get; init; }
    public float Rotation { get; init; }

    /// <summary>Drawing order at rest; below <see cref="LocationData.FoundOrder"/>.</summary>
    public required int Order { get; init; }
    public required string PanelTexture { get; init; }
    public IReadOnlyList<LocationSprite> Secondary { get; init; } = [];
}
