/*
 * Fixes the rules of the 1 to 99 draw behind percentage chances and weighted prizes. Hits compares
 * one draw with one chance, WinnerOf walks running sums of weights, and Draw takes its number from
 * a random source that the tests replace with a seeded or a recording one.
 */
using HiddenIsles.Engine.Headless;
using HiddenIsles.Engine.Platform;
using HiddenIsles.Game.Features;

namespace HiddenIsles.Game.Tests.Features;

public class PercentageDrawTests
{
    /// <summary>
    /// A hit means draw &lt;= chance. As draws run from 1 to 99, a chance of 0 can't hit, 98 misses
    /// only the draw 99, and 99 or more hits every time.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false)]
    [InlineData(1, 1, true)]
    [InlineData(1, 2, false)]
    [InlineData(50, 50, true)]
    [InlineData(50, 51, false)]
    [InlineData(98, 99, false)]
    [InlineData(99, 99, true)]
    [InlineData(100, 99, true)]
    public void A_chance_hits_every_draw_up_to_itself(int chance, int draw, bool hits) =>
        Assert.Equal(hits, PercentageDraw.Hits(chance, draw));

    [Fact]
    public void A_seeded_draw_gives_every_number_from_1_to_99_and_nothing_else()
    {
        var random = new SeededRandom(7);
        var seen = Enumerable.Range(0, 20000).Select(_ => PercentageDraw.Draw(random)).ToHashSet();

        // Comparing the sorted set with the full range catches both a missing number and one
        // outside it.
        Assert.Equal(Enumerable.Range(1, 99), seen.Order());
    }

    [Fact]
    public void The_draw_asks_for_1_inclusive_to_100_exclusive()
    {
        var random = new AskedRange();
        PercentageDraw.Draw(random);

        Assert.Equal((1, 100), random.Asked);
    }

    /// <summary>
    /// The running sums are 50, 80 and 100, and the first sum that reaches the draw wins: 51 is
    /// above 50 but within 80, so index 1.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(50, 0)]
    [InlineData(51, 1)]
    [InlineData(80, 1)]
    [InlineData(81, 2)]
    [InlineData(99, 2)]
    public void Weights_50_30_20_split_the_draws_at_their_running_sums(int draw, int winner) =>
        Assert.Equal(winner, PercentageDraw.WinnerOf([50, 30, 20], draw));

    /// <summary>
    /// The sums end at 80, so a draw of 81 is past them all and gives -1 instead of an index.
    /// </summary>
    [Fact]
    public void Weights_short_of_the_draw_name_no_winner() => Assert.Equal(-1, PercentageDraw.WinnerOf([40, 40], 81));

    /// <summary>
    /// Records the bounds it was asked for and returns the lower one, which is a valid result for
    /// that range.
    /// </summary>
    private sealed class AskedRange : IRandomSource
    {
        public (int, int) Asked { get; private set; }

        public int Range(int minInclusive, int maxExclusive)
        {
            Asked = (minInclusive, maxExclusive);
            return minInclusive;
        }
    }
}
