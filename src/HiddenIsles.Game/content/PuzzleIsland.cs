namespace HiddenIsles.Game.Content;

/// <summary>The puzzles of one island, by puzzle number.</summary>
public sealed record PuzzleIsland
{
    public required int Number { get; init; }
    public required IReadOnlyList<PuzzleData> Puzzles { get; init; }
}
