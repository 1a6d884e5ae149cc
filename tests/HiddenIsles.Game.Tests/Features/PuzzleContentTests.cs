/*
 * Checks the shipped puzzle data without starting a game: the number of puzzles, squares and
 * pictures, and the place of every chest. The chest test combines puzzle, island and camera data,
 * because a chest must lie in its square and also be reachable on the lobby map.
 */
using HiddenIsles.Game.Content;
using HiddenIsles.Game.Tests.Content;

namespace HiddenIsles.Game.Tests.Features;

public class PuzzleContentTests
{
    private static GameContent Shipped => ShippedContent.Value;

    /// <summary>Half the width a 1080 × 1920 phone shows of an island.</summary>
    private static float HalfView => Shipped.Islands.CameraSize * 1080f / 1920f;

    [Fact]
    public void Every_island_has_the_same_puzzles_each_with_a_square_per_lock_and_its_picture()
    {
        var puzzles = Shipped.Puzzles;
        Assert.Equal([1, 2, 3], puzzles.Islands.Select(i => i.Number));
        // The puzzle number is shared by the islands, so each needs the same count.
        Assert.Single(puzzles.Islands.Select(i => i.Puzzles.Count).Distinct());
        // The board is square, so a grid of 3 would need 9 locks.
        Assert.Equal(Shipped.Tuning.TotalMapPuzzleLocks, puzzles.Grid * puzzles.Grid);
        Assert.All(puzzles.Islands.SelectMany(i => i.Puzzles), p => Assert.Equal(Shipped.Tuning.TotalMapPuzzleLocks, p.Chests.Count));
        var pictures = puzzles.Islands.SelectMany(i => i.Puzzles).Select(p => p.Picture).ToList();
        Assert.Equal(pictures.Count, pictures.Distinct().Count());
    }

    [Fact]
    public void Every_chest_stands_in_its_square_on_its_island_where_the_camera_can_show_it_clear_of_the_side_panels()
    {
        var puzzles = Shipped.Puzzles;
        var islands = Shipped.Islands;
        // The lobby's side panels take 176 of the 1080 pixels at either edge; a chest keeps out from under them.
        var clear = HalfView - 176f / 1080f * 2f * HalfView - 0.45f;
        // The islands and their puzzle sets are matched by position in the two lists.
        for (var n = 0; n < 3; n++)
        {
            var island = islands.Islands[n];
            foreach (var (puzzle, p) in puzzles.Islands[n].Puzzles.Select((puzzle, p) => (puzzle, p)))
            {
                for (var i = 0; i < puzzle.Chests.Count; i++)
                {
                    var chest = puzzle.Chests[i];
                    var at = $"island {n + 1} puzzle {p} chest {i} at ({chest.X}, {chest.Y})";
                    var (left, top) = puzzle.SquareCorner(i, puzzles.Grid, puzzles.Cell);
                    // SquareCorner gives the upper left corner and Y grows upwards, so the square
                    // reaches from top down to top - Cell.
                    Assert.True(chest.X >= left && chest.X <= left + puzzles.Cell && chest.Y <= top && chest.Y >= top - puzzles.Cell, at);
                    Assert.True(chest.X > island.Left && chest.X < island.Right, at);
                    // Measured from the camera's resting X: two panels of 176 pixels leave about
                    // 67 % of the half view, less a margin of 0.45.
                    Assert.True(Math.Abs(chest.X - island.CameraX) <= clear, at);
                    // The camera moves to the chest's own height, so that height must be within
                    // the camera's range.
                    Assert.InRange(chest.Y, islands.CameraBottom, islands.CameraTop);
                }
            }
        }
    }
}
