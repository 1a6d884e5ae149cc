namespace HiddenIsles.Game.Content;

/// <summary>
/// The map puzzles from assets/content/puzzles.json: per island, the same number of puzzles, each a
/// square of the island <see cref="Size"/> world units across cut into <see cref="Grid"/> × <see cref="Grid"/>
/// squares, with the place on the island where the chest of each square stands.
/// </summary>
public sealed record MapPuzzles : IContentRecord
{
    public const string File = "content/puzzles.json";

    /// <summary>The mark that shows where the chest is buried.</summary>
    public required string Cross { get; init; }
    public required float Size { get; init; }
    public required int Grid { get; init; }
    public required IReadOnlyList<PuzzleIsland> Islands { get; init; }

    public float Cell => Size / Grid;

    public void Check(ContentCheck check)
    {
        check.Picture("cross", Cross);
        check.Positive("size", Size);
        check.AtLeast("grid", Grid, 1);
        check.That(Islands.Count == 3, "islands", $"needs the three islands, found {Islands.Count}.");
        for (var n = 0; n < Islands.Count; n++)
        {
            var island = Islands[n];
            var at = $"islands[{n}]";
            check.That(island.Number == n + 1, $"{at}.number", $"must be {n + 1}: islands are listed in order, found {island.Number}.");
            check.Entries($"{at}.puzzles", island.Puzzles.Count, 1);
            // One puzzle number selects a puzzle on every island.
            check.That(island.Puzzles.Count == Islands[0].Puzzles.Count, $"{at}.puzzles",
                $"has {island.Puzzles.Count} puzzles, island 1 has {Islands[0].Puzzles.Count}; every island needs the same number.");
            for (var p = 0; p < island.Puzzles.Count; p++)
            {
                CheckPuzzle(check, island.Puzzles[p], $"{at}.puzzles[{p}]");
            }
        }
    }

    private void CheckPuzzle(ContentCheck check, PuzzleData puzzle, string at)
    {
        check.Picture($"{at}.picture", puzzle.Picture);
        check.That(puzzle.Chests.Count == Grid * Grid, $"{at}.chests", $"needs one chest per square ({Grid * Grid}), found {puzzle.Chests.Count}.");
        for (var i = 0; i < puzzle.Chests.Count; i++)
        {
            var (left, top) = puzzle.SquareCorner(i, Grid, Cell);
            var chest = puzzle.Chests[i];
            // The cross shows on square i, so its chest must stand in that square's part of the island.
            check.That(chest.X >= left && chest.X <= left + Cell && chest.Y <= top && chest.Y >= top - Cell, $"{at}.chests[{i}]",
                $"({chest.X}, {chest.Y}) lies outside its square ({left} to {left + Cell}, {top - Cell} to {top}).");
        }
    }
}
