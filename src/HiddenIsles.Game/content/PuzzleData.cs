namespace HiddenIsles.Game.Content;

/// <summary>One puzzle: its picture, the world point (<see cref="X"/>, <see cref="Y"/>) at its middle and each square's chest, squares row by row from the top left.</summary>
public sealed record PuzzleData
{
    public required string Picture { get; init; }
    public required float X { get; init; }
    public required float Y { get; init; }
    public required IReadOnlyList<ChestPlace> Chests { get; init; }

    /// <summary>The world point of the top-left corner of square <paramref name="index"/>.</summary>
    public (float Left, float Top) SquareCorner(int index, int grid, float cell)
    {
        var size = grid * cell;
        return (X - size / 2 + index % grid * cell, Y + size / 2 - index / grid * cell);
    }
}
