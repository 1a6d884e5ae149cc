namespace HiddenIsles.Game.Content;

/// <summary>One collection set: its name and its five items, in the order they are earned.</summary>
public sealed record CollectionSetData
{
    public required string Name { get; init; }
    public required IReadOnlyList<CollectionItemData> Items { get; init; }
}
