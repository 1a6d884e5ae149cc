using System.Numerics;
using HiddenIsles.Engine.Objects;

namespace HiddenIsles.Game.Map;

/// <summary>
/// How the map's full-screen pages shrink on screens wider than a tall phone: a scale for each page,
/// and the hints offer page also lower down. Null keeps the designed layout.
/// </summary>
public sealed record MapLayout(float? Collection, float? PageDotsY, float? Achievements, float? Shop, float? ShopY, float? MapPuzzle)
{
    public static readonly MapLayout Designed = new(null, null, null, null, null, null);
    public static readonly MapLayout Square = new(0.86f, 20f, 0.7f, 0.86f, 110f, 0.8f);
    public static readonly MapLayout Wide = new(0.86f, 20f, 0.86f, 0.86f, 110f, 0.86f);

    /// <summary>The layout of a screen of <paramref name="width"/> × <paramref name="height"/> pixels.</summary>
    public static MapLayout For(int width, int height)
    {
        var r = (float)height / width;
        if (r < 1.5f)
        {
            return Square;
        }
        // The ratio is taken in single precision and compared in double: exactly 1.7 counts as above.
        return (double)r <= 1.7 ? Wide : Designed;
    }

    public void Apply(Main main)
    {
        if (main.windowScrollCollection is { } scroller)
        {
            foreach (var page in scroller.pageIndex)
            {
                Scale(page.gameObject, Collection);
            }
            Scale(scroller.currentPageIndicates, Collection);
            LocalY(scroller.currentPageIndicates, PageDotsY);
        }
        Scale(main.collectionWindow, Collection);
        Scale(main.achievementsWindow, Achievements);
        Scale(main.shop, Shop);
        LocalY(main.shop, ShopY);
        Scale(main.mapPuzzleWindow, MapPuzzle);
    }

    private static void Scale(GameObject? target, float? scale)
    {
        if (target != null && scale is { } s)
        {
            target.transform.localScale = new Vector3(s, s, 0f);
        }
    }

    private static void LocalY(GameObject? target, float? y)
    {
        if (target != null && y is { } value)
        {
            var at = target.transform.localPosition;
            target.transform.localPosition = new Vector3(at.X, value, 0f);
        }
    }
}
