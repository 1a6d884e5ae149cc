/*
 * Checks the paged scroller on its own, in a small test scene without the map. Open builds it on a
 * chosen page, Swipe feeds pointer movements and waits for the glide, and Shown reads which pages
 * are active. A release after a horizontal movement starts the glide, and input is ignored until
 * it ends. At rest the strip of pages stands at minus PageStep times the page index.
 */
using System.Numerics;
using HiddenIsles.Engine.Headless;
using HiddenIsles.Game.Features;
using HiddenIsles.Game.Tests.Ui;

namespace HiddenIsles.Game.Tests.Map;

public class WindowScrollTests
{
    private static readonly Vector2 _centre = new(540f, 960f);

    /// <summary>A scroller of <paramref name="pages"/> pages filling the middle of the screen, on page <paramref name="start"/>.</summary>
    private static (HeadlessHost Host, WindowScroll Scroll) Open(int pages, int start = 0)
    {
        // The scene callback assigns this before UiTestScene.Host returns, so it is set by the
        // time of the first step.
        WindowScroll scroll = null!;
        var host = UiTestScene.Host((canvas, _) =>
        {
            scroll = WindowScrollView.Build(canvas, "Scroller", new Vector2(1000f, 1200f), pages, 40f);
            // The start page is set before the first frame, so the strip and the shown pages are
            // already right after one step, without a glide.
            scroll.LevelPreviewPageCurrentIndex = start;
        });
        host.Step();
        return (host, scroll);
    }

    /// <summary>
    /// Gives the positions of the active pages in ascending order, so a test can compare them with
    /// a plain list.
    /// </summary>
    private static int[] Shown(WindowScroll scroll) =>
        [.. scroll.pageIndex.Select((p, i) => (p, i)).Where(x => x.p.gameObject.ActiveSelf).Select(x => x.i)];

    /// <summary>Drags by <paramref name="steps"/> (each one pointer movement) and lets the glide end.</summary>
    private static void Swipe(HeadlessHost host, params Vector2[] steps)
    {
        // Steps are relative and add up from the centre: (-60, 0) twice touches X 540, 480 and
        // 420.
        var at = _centre;
        host.Touch(at);
        foreach (var step in steps)
        {
            at += step;
            host.Touch(at);
        }
        // The step without a touch is the release. One second is then enough for the glide to
        // finish.
        host.Step().AdvanceSeconds(1f);
    }

    /// <summary>
    /// In the fifth row the finger ends 154 units left of its start, yet the page goes from 1 to 0,
    /// because the total distance does not count.
    /// </summary>
    public static TheoryData<int, int, Vector2[], int> Swipes => new()
    {
        // pages, start page, drag steps, page after the glide
        { 3, 0, [new(-60f, 0f), new(-60f, 0f)], 1 },
        { 3, 1, [new(60f, 0f), new(60f, 0f)], 0 },
        { 3, 0, [new(60f, 0f), new(60f, 0f)], 0 },
        { 3, 2, [new(-60f, 0f), new(-60f, 0f)], 2 },
        // Left, then a few units back to the right before the release: the last step counts.
        { 3, 1, [new(-80f, 0f), new(-80f, 0f), new(6f, 0f)], 0 },
        // Mostly upward steps move nothing.
        { 3, 1, [new(5f, 60f), new(-5f, 80f)], 1 },
    };

    [Theory]
    [MemberData(nameof(Swipes))]
    public void A_swipe_turns_to_the_page_of_its_last_horizontal_step_and_never_past_either_end(int pages, int start, Vector2[] steps,
        int end)
    {
        var (host, scroll) = Open(pages, start);
        using var _ = host;

        Swipe(host, steps);

        Assert.Equal(end, scroll.LevelPreviewPageCurrentIndex);
        Assert.False(scroll.AutoMoving);
        Assert.Equal(WindowScroll.DirectionNone, scroll.Direction);
        Assert.Equal(-WindowScrollView.PageStep * end, scroll.allPages.transform.localPosition.X);
        // The fill mark has to rest on the dot of the page reached, in step with the strip.
        Assert.Equal(scroll.indicate[end].transform.localPosition, scroll.pageIndicateFill.transform.localPosition);
    }

    /// <summary>
    /// The shown range is the current page minus one to plus one, cut at the ends: page 3 of 4
    /// shows 2 and 3.
    /// </summary>
    [Theory]
    [InlineData(3, 0, new[] { 0, 1 })]
    [InlineData(3, 1, new[] { 0, 1, 2 })]
    [InlineData(4, 3, new[] { 2, 3 })]
    [InlineData(2, 0, new[] { 0, 1 })]
    [InlineData(2, 1, new[] { 0, 1 })]
    public void Only_the_current_page_and_its_neighbours_are_shown(int pages, int current, int[] shown)
    {
        var (host, scroll) = Open(pages, current);
        using var _ = host;

        Assert.Equal(shown, Shown(scroll));
        Assert.Equal(-WindowScrollView.PageStep * current, scroll.allPages.transform.localPosition.X);
    }

    [Fact]
    public void A_vertical_drag_leaves_the_scroller_ready_for_the_next_swipe()
    {
        var (host, scroll) = Open(3);
        using var _ = host;

        // A vertical drag must not leave the scroller in a state that swallows input, which the
        // second swipe proves by turning the page.
        Swipe(host, new Vector2(0f, 90f), new Vector2(0f, 90f));
        Assert.Equal(0, scroll.LevelPreviewPageCurrentIndex);
        Assert.False(scroll.AutoMoving);

        Swipe(host, new Vector2(-70f, 0f), new Vector2(-70f, 0f));
        Assert.Equal(1, scroll.LevelPreviewPageCurrentIndex);
    }

    [Fact]
    public void Drags_during_the_glide_are_ignored()
    {
        var (host, scroll) = Open(3);
        using var _ = host;
        // The last step releases the finger and starts the glide, which is still running at the
        // check below.
        host.Touch(_centre).Touch(_centre + new Vector2(-80f, 0f)).Step();
        Assert.True(scroll.AutoMoving);

        // If this second drag counted, the scroller would end on page 2, not page 1.
        host.Touch(_centre).Touch(_centre + new Vector2(-200f, 0f)).Step().AdvanceSeconds(1f);

        Assert.Equal(1, scroll.LevelPreviewPageCurrentIndex);
        Assert.Equal(-WindowScrollView.PageStep, scroll.allPages.transform.localPosition.X);
    }
}
