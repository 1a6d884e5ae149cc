namespace HiddenIsles.Game.Content;

/// <summary>A picture placed in a location: a decoy, or an extra part of a findable object.</summary>
public sealed record LocationSprite : LocationPlacement
{
    /// <summary>Mirrored left to right.</summary>
    public bool FlipX { get; init; }
}
