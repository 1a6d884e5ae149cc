using System.Numerics;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Ui;
using HiddenIsles.Game.Ui;

namespace HiddenIsles.Game.Features;

/// <summary>
/// A paged scroller: a strip of pages one screen width apart that swipes turn, and under it a row of
/// dots with a gold highlight on the current page's dot. Put each page's contents under its object in
/// <see cref="WindowScroll.pageIndex"/>.
/// </summary>
public static class WindowScrollView
{
    public const float PageStep = 1080f;
    public const float DotSize = 34f;
    public const float DotGap = 26f;

    /// <param name="pageStep">Distance between two pages; <see cref="PageStep"/> unless the screen shows more than one page's width.</param>
    public static WindowScroll Build(GameObject parent, string name, Vector2 pageSize, int pages, float dotsFromBottom, int pageStep = (int)PageStep)
    {
        var root = UiNode.Create(parent, name, pageSize);
        // The whole page area takes the drags, also between a page's contents.
        root.AddComponent<RaycastTarget>();
        var scroll = root.AddComponent<WindowScroll>();
        scroll.LevelPreviewPageStep = pageStep;

        var strip = UiNode.Create(root, "AllPages", pageSize);
        for (var i = 0; i < pages; i++)
        {
            var page = UiNode.Create(strip, "Page" + i, pageSize, UiAnchor.Center, new Vector2(i * pageStep, 0f));
            scroll.pageIndex.Add(page.AddComponent<PageIndex>());
        }
        scroll.allPages = strip;

        var width = pages * DotSize + (pages - 1) * DotGap;
        var row = UiNode.Create(root, "PageDots", new Vector2(width, DotSize), UiAnchor.Bottom, new Vector2(0f, dotsFromBottom));
        for (var i = 0; i < pages; i++)
        {
            var x = -width * 0.5f + DotSize * 0.5f + i * (DotSize + DotGap);
            scroll.indicate.Add(UiNode.Shape(row, "Dot" + i, UiAnchor.Center, new Vector2(x, 0f), new Vector2(DotSize, DotSize),
                Palette.Well.Top, Palette.Well.Bottom, DotSize * 0.5f).gameObject);
        }
        scroll.pageIndicateFill = UiNode.Shape(row, "PageIndicateFill", UiAnchor.Center, Vector2.Zero, new Vector2(DotSize, DotSize) * 1.2f,
            Palette.Gold.Top, Palette.Gold.Bottom, DotSize * 0.6f).gameObject;
        scroll.currentPageIndicates = row;
        return scroll;
    }
}
