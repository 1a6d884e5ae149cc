using HiddenIsles.Engine.Platform;

namespace HiddenIsles.Game.Features;

/// <summary>
/// The map's chance rolls: a whole number from 1 to 99 against a chance in percent. A chance of 0 never
/// hits, 50 hits 50 times in 99, 99 or more always hits.
/// </summary>
public static class PercentageDraw
{
    public static int Draw(IRandomSource random) => random.Range(1, 100);

    public static bool Hits(int chance, int draw) => chance >= draw;

    /// <summary>
    /// The first entry whose running sum of <paramref name="weights"/> reaches <paramref name="draw"/>;
    /// -1 when they add up to less.
    /// </summary>
    public static int WinnerOf(IReadOnlyList<int> weights, int draw)
    {
        var range = 0;
        for (var i = 0; i < weights.Count; i++)
        {
            range += weights[i];
            if (range >= draw)
            {
                return i;
            }
        }
        return -1;
    }
}
