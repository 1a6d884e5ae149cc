namespace HiddenIsles.Game.Content;

/// <summary>One house advertisement: the first picture is its big one, the others ride along with it.</summary>
public sealed record HouseAdCreative
{
    public required string Title { get; init; }
    public required string Text { get; init; }
    public required IReadOnlyList<string> Pictures { get; init; }
}
