/*
 * Checks how world units, screen pixels and canvas units map onto one another, mainly on a 9:16, a
 * 3:4 and a taller 9:20 screen. The tests build a scene through TestScenes.Host, then either query
 * the camera and UiRect directly or step a frame and inspect the draw calls the headless renderer
 * recorded. Screen points count up from the bottom left while draw calls count down from the top,
 * so the sprite test flips y between the two.
 */
using System.Numerics;
using HiddenIsles.Engine.Backends;
using HiddenIsles.Engine.Cameras;
using HiddenIsles.Engine.Drawing;
using HiddenIsles.Engine.Headless;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Ui;

namespace HiddenIsles.Engine.Tests;

/// <summary>World, screen and canvas coordinates on the device shapes the game supports.</summary>
public class SpaceTests
{
    /// <summary>
    /// The two later shapes pull the canvas factor in opposite directions: at 1536 x 2048 the
    /// height ratio is the smaller (1.07 against 1.42), at 1080 x 2400 the width ratio (1 against
    /// 1.25).
    /// </summary>
    public static TheoryData<int, int> Shapes => new() { { 1080, 1920 }, { 1536, 2048 }, { 1080, 2400 } };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void World_and_screen_points_convert_both_ways_with_the_origin_bottom_left(int width, int height)
    {
        // Filled in by the build callback, which has run by the time Host returns.
        Camera camera = null!;
        using var host = TestScenes.Host(scene =>
        {
            camera = TestScenes.AddCamera(scene, size: 6f);
            camera.transform.localPosition = new Vector3(2f, -1f, -2f);
        }, width, height);

        // The camera sits at z -2, so a point at z 0 has depth 2, which comes back as Z of the
        // screen point.
        var centre = camera.WorldToScreenPoint(new Vector3(2f, -1f, 0f));
        // orthographicSize is half the view height: the top edge is at -1 + 6 = 5, and the right
        // edge lies 6 * width / height from the camera's x of 2.
        var topRight = camera.WorldToScreenPoint(new Vector3(2f + 6f * width / height, 5f, 0f));

        Assert.Equal(new Vector3(width / 2f, height / 2f, 2f), centre);
        Assert.Equal(width, topRight.X, 2);
        Assert.Equal(height, topRight.Y, 2);
        foreach (var world in new[] { new Vector3(0f, 0f, 0f), new Vector3(-3.25f, 4.5f, 0f), new Vector3(7f, -6f, 0f) })
        {
            var back = camera.ScreenToWorldPoint(camera.WorldToScreenPoint(world));
            Assert.Equal(world.X, back.X, 4);
            Assert.Equal(world.Y, back.Y, 4);
        }
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_sprite_is_drawn_where_the_camera_puts_it_and_mirrored_by_a_negative_scale(int width, int height)
    {
        Camera camera = null!;
        GameObject sprite = null!;
        using var host = TestScenes.Host(scene =>
        {
            camera = TestScenes.AddCamera(scene, size: 5f);
            sprite = scene.CreateObject("Sprite");
            sprite.transform.localPosition = new Vector3(1f, 2f, 0f);
            sprite.transform.localScale = new Vector3(-2f, 1f, 1f);
            sprite.AddComponent<SpriteRenderer>().texture = new Texture("s.png", 200, 100);
        }, width, height);
        host.Step();

        var call = Assert.Single(host.Renderer.Calls);
        var screen = camera.WorldToScreenPoint(sprite.transform.Position);
        // Pixels per world unit: size 5 shows 10 units over the screen height, so 192 at a height
        // of 1920.
        var k = height / 10f;
        Assert.Equal(screen.X, call.Center.X, 2);
        Assert.Equal(height - screen.Y, call.Center.Y, 2);
        // 200 texture pixels at 100 per unit make 2 units, and the scale of -2 turns that into -4.
        // The mirroring shows up as a negative width, so the rotation has to stay 0.
        Assert.Equal(-4f * k, call.Size.X, 2);
        Assert.Equal(1f * k, call.Size.Y, 2);
        Assert.Equal(0f, call.Rotation, 3);
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_canvas_scales_by_the_smaller_ratio_and_anchors_rects_to_the_screen_edges(int width, int height)
    {
        GameObject top = null!, bottom = null!, left = null!, full = null!, nested = null!;
        using var host = TestScenes.Host(scene =>
        {
            var canvas = TestScenes.AddCanvas(scene);
            top = TestScenes.AddUi(canvas, "Top", UiAnchor.TopStretch, new Vector2(0f, -100f), new Vector2(0f, 200f));
            bottom = TestScenes.AddUi(canvas, "Bottom", UiAnchor.Bottom, new Vector2(0f, 150f), new Vector2(1080f, 300f));
            left = TestScenes.AddUi(canvas, "Left", UiAnchor.TopLeft, new Vector2(60f, -60f), new Vector2(120f, 120f));
            full = TestScenes.AddUi(canvas, "Full", UiAnchor.Stretch, Vector2.Zero, Vector2.Zero);
            nested = TestScenes.AddUi(bottom, "Slot", UiAnchor.Right, new Vector2(-50f, 0f), new Vector2(100f, 100f));
        }, width, height);
        // At 1536 x 2048 this is min(1.422, 1.067) = 1.067, so the 1080-unit bottom panel is 1152
        // pixels wide and leaves 192 on either side.
        var s = Math.Min(width / 1080f, height / 1920f);

        // A position is the offset of the rect's centre from its anchor: 100 units below the top
        // with a height of 200 touches the edge. A width of 0 on the stretched axis means the
        // parent's full width.
        AssertRect(top, 0f, height - 200f * s, width, 200f * s);
        AssertRect(bottom, (width - 1080f * s) / 2f, 0f, 1080f * s, 300f * s);
        AssertRect(left, 0f, height - 120f * s, 120f * s, 120f * s);
        AssertRect(full, 0f, 0f, width, height);
        // The slot hangs on the right edge of the bottom panel, not of the screen. Its centre is
        // 50 units inside that edge and 150 above the screen bottom, so its lower edge is at 150 -
        // 50 = 100 units.
        AssertRect(nested, (width + 1080f * s) / 2f - 100f * s, 100f * s, 100f * s, 100f * s);
        Assert.Equal(new Vector2((width + 1080f * s) / 2f - 50f * s, 150f * s), nested.RequireComponent<UiRect>().ScreenCenter);
        Assert.Equal(new Vector3(width / 2f, 150f * s, 0f), bottom.transform.Position);
    }

    [Fact]
    public void Setting_a_UI_objects_position_in_screen_pixels_moves_its_anchored_position()
    {
        GameObject item = null!;
        using var host = TestScenes.Host(scene =>
        {
            var canvas = TestScenes.AddCanvas(scene);
            var panel = TestScenes.AddUi(canvas, "Panel", UiAnchor.Bottom, new Vector2(0f, 200f), new Vector2(1000f, 400f));
            panel.transform.localScale = new Vector3(2f, 2f, 1f);
            item = TestScenes.AddUi(panel, "Item", UiAnchor.Center, Vector2.Zero, new Vector2(50f, 50f));
        }, 1536, 2048);

        // The panel's centre is at x 768, and one item unit covers 2048 / 1920 * 2 = 2.133 pixels
        // there. Offsets of 64 and 32 pixels therefore come to 30 and 15 units.
        item.transform.Position = new Vector3(768f + 64f, 200f * (2048f / 1920f) + 32f, 0f);

        var anchored = item.RequireComponent<UiRect>().AnchoredPosition;
        Assert.Equal(30f, anchored.X, 3);
        Assert.Equal(15f, anchored.Y, 3);
    }

    /// <summary>
    /// Takes x and y as the left and bottom edges in screen pixels and compares to two decimals.
    /// </summary>
    private static void AssertRect(GameObject o, float x, float y, float w, float h)
    {
        var r = o.RequireComponent<UiRect>().ScreenRect;
        Assert.Equal(x, r.x, 2);
        Assert.Equal(y, r.y, 2);
        Assert.Equal(w, r.width, 2);
        Assert.Equal(h, r.height, 2);
    }

    [Fact]
    public void A_filled_image_shows_only_its_filled_part()
    {
        Image bar = null!;
        using var host = TestScenes.Host(scene =>
        {
            var canvas = TestScenes.AddCanvas(scene);
            var o = TestScenes.AddUi(canvas, "Bar", UiAnchor.Center, Vector2.Zero, new Vector2(400f, 40f));
            bar = o.AddComponent<Image>();
            bar.texture = new Texture("bar.png", 200, 20);
            bar.fillMethod = FillMethod.Horizontal;
            bar.fillAmount = 0.25f;
        });
        host.Step();

        var call = Assert.Single(host.Renderer.Calls, c => c.Kind == DrawCallKind.Texture);
        // On the default 1080 x 1920 screen one unit is one pixel. The bar spans 340 to 740, and a
        // quarter of it, filled from the left, spans 340 to 440 with its centre at 390.
        Assert.Equal(100f, call.Size.X, 3);
        Assert.Equal(540f - 150f, call.Center.X, 3);

        bar.fillAmount = 0f;
        host.Step();
        // An empty bar must issue no texture draw, and the record must not keep the call from the
        // previous frame.
        Assert.DoesNotContain(host.Renderer.Calls, c => c.Kind == DrawCallKind.Texture);
    }
}
