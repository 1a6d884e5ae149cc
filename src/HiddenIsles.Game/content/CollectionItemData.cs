namespace HiddenIsles.Game.Content;

/// <summary>One item of a collection set: its name and its picture (relative to assets/).</summary>
public sealed record CollectionItemData
{
    public required string Name { get; init; }
    public required string Picture { get; init; }
}
