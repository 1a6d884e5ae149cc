/*
 * Drives the level's pan and zoom with fingers, secondary drags, wheel, keys and buttons, and
 * through direct calls to LevelDrag, then reads the camera and the handler. The camera has two
 * resting sizes, OrthographicSizeDefault and that size less maxScale, and a zoom runs over several
 * frames between them, so tests wait for Settle before they check the end state. Size, shown
 * button and pinch start positions are checked apart because they can disagree: a pinch changes
 * the size without swapping the buttons.
 */
using System.Numerics;
using HiddenIsles.Game.Level;

namespace HiddenIsles.Game.Tests.Level;

public class DragZoomTests
{
    /// <summary>Long enough for any zoom to animate to its end.</summary>
    private const float Settle = 0.5f;

    /// <summary>
    /// The size the camera rests at when zoomed in. A smaller orthographic size shows less of the
    /// world, so the picture looks larger.
    /// </summary>
    private static float Zoomed(LevelGame game) => game.Drag().OrthographicSizeDefault - game.Drag().maxScale;

    [Fact]
    public void A_one_finger_drag_moves_the_camera_against_the_finger_by_the_screen_ratio()
    {
        using var game = LevelGame.Start(level: 2);
        var hogMain = game.HogMain;
        var from = DragSpots.Empty(game);
        var x = hogMain.hogCamera.transform.localPosition.X;

        game.Host.Drag(from, from + new Vector2(100f, 0f), steps: 4);

        // The finger goes 100 pixels right and the camera 100 times the ratio left, so the picture
        // follows the finger.
        Assert.Equal(x - 100f * hogMain.hogScreenRatio, hogMain.hogCamera.transform.localPosition.X, 1e-4f);
        Assert.Equal(0, hogMain.missClickCount);
    }

    [Fact]
    public void A_secondary_drag_pans_like_a_finger()
    {
        using var game = LevelGame.Start(level: 2);
        var hogMain = game.HogMain;
        var from = DragSpots.Empty(game);
        var x = hogMain.hogCamera.transform.localPosition.X;

        // Dragging 80 pixels left must move the camera right, which covers the direction the
        // finger test leaves out.
        game.Host.SecondaryDrag(from, from + new Vector2(-80f, 0f), steps: 4);

        Assert.Equal(x + 80f * hogMain.hogScreenRatio, hogMain.hogCamera.transform.localPosition.X, 1e-4f);
    }

    [Fact]
    public void An_outward_pinch_zooms_all_the_way_in_and_leaves_the_buttons_as_they_were()
    {
        using var game = LevelGame.Start(level: 2);
        var drag = game.Drag();

        // The two distances are measured from the centre to each finger, so the fingers go from
        // 200 to 280 pixels apart.
        game.Host.Pinch(DragSpots.Empty(game), 100f, 140f, steps: 2);
        // Read before Settle passes, while the zoom still runs: Scale names its direction, and no
        // new pinch is accepted until it ends.
        Assert.Equal(LevelDrag.ScaleZoomOn, drag.Scale);
        Assert.False(drag.CanPinch);
        game.Host.AdvanceSeconds(Settle);

        Assert.Equal(Zoomed(game), game.HogMain.hogCamera.orthographicSize);
        Assert.Equal(Zoomed(game), drag.OrthographicSize);
        Assert.Equal(Zoomed(game) / drag.OrthographicSizeDefault, drag.ScaleRatio);
        Assert.Equal(LevelDrag.ScaleNone, drag.Scale);
        Assert.True(drag.CanPinch);
        // The buttons now disagree with the camera, which is zoomed in while the zoom-in button is
        // still shown. The wheel and the buttons do swap them.
        Assert.True(drag.zoomInButton.ActiveSelf);
        Assert.False(drag.zoomOutButton.ActiveSelf);
    }

    [Fact]
    public void A_pinch_that_starts_no_zoom_keeps_its_start_positions_for_the_next_pinch()
    {
        using var game = LevelGame.Start(level: 2);
        var drag = game.Drag();
        var center = DragSpots.Empty(game);
        game.Host.Pinch(center, 100f, 400f, steps: 3).AdvanceSeconds(Settle);
        // The pinch that started a zoom has cleared its start positions, so the ones found after
        // the next pinch can only come from that pinch.
        Assert.Equal(Vector2.Zero, drag.f0start);

        // Outward again while zoomed in: nothing, but the start positions are kept.
        game.Host.Pinch(center, 100f, 400f, steps: 3).AdvanceSeconds(Settle);
        Assert.Equal(Zoomed(game), drag.OrthographicSize);
        Assert.Equal(center - new Vector2(100f, 0f), drag.f0start);
        Assert.Equal(center + new Vector2(100f, 0f), drag.f1start);

        // Measured from those old starts (200 apart), closing from 400 to 300 still reads as outward.
        game.Host.Pinch(center, 400f, 300f, steps: 2).AdvanceSeconds(Settle);
        Assert.Equal(Zoomed(game), drag.OrthographicSize);

        // This pinch closes from 200 to 100 pixels either side of the centre and ends where the
        // kept starts lie. It does zoom out, and the camera returns to the centre as well.
        game.Host.Pinch(center, 200f, 100f, steps: 2).AdvanceSeconds(Settle);
        Assert.Equal(drag.OrthographicSizeDefault, drag.OrthographicSize);
        Assert.Equal(game.HogMain.cameraCenter, game.HogMain.hogCamera.transform.localPosition);
    }

    [Fact]
    public void After_a_pinch_zoom_the_zoom_in_button_swaps_the_buttons_and_keeps_the_zoomed_size()
    {
        using var game = LevelGame.Start(level: 2);
        var drag = game.Drag();
        game.Host.Pinch(DragSpots.Empty(game), 100f, 400f, steps: 3).AdvanceSeconds(Settle);

        // The camera already has the zoomed size, so the press has no distance to animate: it
        // swaps the buttons and is over by the time the tap returns.
        game.Host.Tap(drag.zoomInButton);

        Assert.False(drag.zoomInButton.ActiveSelf);
        Assert.True(drag.zoomOutButton.ActiveSelf);
        Assert.Equal(Zoomed(game), game.HogMain.hogCamera.orthographicSize);
        Assert.Equal(LevelDrag.ScaleNone, drag.Scale);
    }

    [Fact]
    public void Zooming_out_glides_a_quarter_of_the_way_to_the_centre_each_frame_and_ends_on_it()
    {
        using var game = LevelGame.Start(level: 2);
        var hogMain = game.HogMain;
        var drag = game.Drag();
        game.Host.Tap(drag.zoomInButton).AdvanceSeconds(Settle);
        var camera = hogMain.hogCamera.transform;
        // Zooming out pulls the camera to the centre, so it is first put on a zoomed pan limit to
        // give the glide a distance to cover.
        camera.localPosition = hogMain.cameraZoomRight;

        drag.ZoomOut();
        game.Host.Step();

        // ZoomOutGlide is the share of the remaining distance covered in a frame: with a quarter,
        // a camera 4 units away stands 3 away after the first. Such steps alone would only
        // approach the centre, and the check after Settle has no tolerance, so the end of the zoom
        // must set the centre exactly.
        var glided = hogMain.cameraZoomRight + (hogMain.cameraCenter - hogMain.cameraZoomRight) * LevelDrag.ZoomOutGlide;
        Assert.Equal(glided.X, camera.localPosition.X, 1e-4f);
        Assert.Equal(Zoomed(game) + LevelDrag.ZoomSpeed, hogMain.hogCamera.orthographicSize);
        game.Host.AdvanceSeconds(Settle);
        Assert.Equal(hogMain.cameraCenter, camera.localPosition);
        Assert.Equal(drag.OrthographicSizeDefault, hogMain.hogCamera.orthographicSize);
        Assert.True(drag.zoomInButton.ActiveSelf);
        Assert.False(drag.zoomOutButton.ActiveSelf);
    }

    [Fact]
    public void A_zoom_button_for_the_size_the_camera_already_has_finishes_on_the_first_frame()
    {
        using var game = LevelGame.Start(level: 2);
        var hogMain = game.HogMain;
        var drag = game.Drag();
        // The size is already the normal one, so the position is all that can change. The camera
        // must jump from the right limit to the centre in one frame, without the glide of a real
        // zoom.
        hogMain.hogCamera.transform.localPosition = hogMain.cameraRight;

        drag.ZoomOut();
        game.Host.Step();

        Assert.Equal(LevelDrag.ScaleNone, drag.Scale);
        Assert.Equal(drag.OrthographicSizeDefault, hogMain.hogCamera.orthographicSize);
        Assert.Equal(hogMain.cameraCenter, hogMain.hogCamera.transform.localPosition);
    }

    [Fact]
    public void The_wheel_and_the_zoom_keys_act_as_the_zoom_button_that_fits_the_zoom()
    {
        using var game = LevelGame.Start(level: 2);
        var drag = game.Drag();
        var spot = DragSpots.Empty(game);

        // Turning outward at the normal size must do nothing; the same is checked further down for
        // the zoom-in key when the camera is already zoomed in.
        game.Host.Wheel(spot, -1f).AdvanceSeconds(Settle);
        Assert.Equal(drag.OrthographicSizeDefault, drag.OrthographicSize);
        game.Host.Wheel(spot, 1f).AdvanceSeconds(Settle);
        Assert.Equal(Zoomed(game), drag.OrthographicSize);
        Assert.True(drag.zoomOutButton.ActiveSelf);
        game.Host.ZoomKeys(1f).AdvanceSeconds(Settle);
        Assert.True(drag.zoomOutButton.ActiveSelf);
        game.Host.ZoomKeys(-1f).AdvanceSeconds(Settle);
        Assert.Equal(drag.OrthographicSizeDefault, drag.OrthographicSize);
        Assert.True(drag.zoomInButton.ActiveSelf);
    }

    [Fact]
    public void The_wheel_zooms_toward_the_pointer_within_the_zoom_limits()
    {
        using var game = LevelGame.Start(level: 2);
        var hogMain = game.HogMain;
        var camera = hogMain.hogCamera;
        var spot = DragSpots.Empty(game);
        // The world point under the pointer before the zoom. Projecting it back to the screen
        // afterwards shows how far it slid away from the pointer.
        var under = camera.ScreenToWorldPoint(new Vector3(spot, 0f));

        game.Host.Wheel(spot, 1f).AdvanceSeconds(Settle);

        var at = camera.transform.localPosition;
        Assert.Equal(Zoomed(game), camera.orthographicSize);
        Assert.InRange(at.X, hogMain.cameraZoomLeft.X - 1e-3f, hogMain.cameraZoomRight.X + 1e-3f);
        Assert.InRange(at.Y, hogMain.cameraZoomDown.Y - 1e-3f, hogMain.cameraZoomUp.Y + 1e-3f);
        var now = camera.WorldToScreenPoint(under);
        // Each axis is judged by itself: either the point stayed within 2 pixels of the pointer,
        // or the camera stands on a zoom limit and had no room to follow. One axis may be held by
        // a limit while the other still tracks the pointer.
        var heldX = Math.Abs(now.X - spot.X) < 2f || Math.Abs(at.X - hogMain.cameraZoomLeft.X) < 1e-3f
            || Math.Abs(at.X - hogMain.cameraZoomRight.X) < 1e-3f;
        var heldY = Math.Abs(now.Y - spot.Y) < 2f || Math.Abs(at.Y - hogMain.cameraZoomDown.Y) < 1e-3f
            || Math.Abs(at.Y - hogMain.cameraZoomUp.Y) < 1e-3f;
        Assert.True(heldX && heldY, $"the point under the pointer moved from {spot} to {now} without a limit in the way");
        // Rules out a zoom that ignores the pointer and ends on the centre.
        Assert.NotEqual(hogMain.cameraCenter.X, at.X);
    }

    [Fact]
    public void With_the_drag_surface_off_neither_fingers_nor_wheel_nor_buttons_pan_or_zoom_and_no_miss_counts()
    {
        using var game = LevelGame.Start(level: 2);
        var hogMain = game.HogMain;
        var spot = DragSpots.Empty(game);
        var at = hogMain.hogCamera.transform.localPosition;
        // Switching off this one collider must also silence the keys and the zoom button, which do
        // not point at the drag surface.
        hogMain.levelDragCollider.enabled = false;

        // Both drags go right and each zoom input asks to zoom in, so no later gesture can undo an
        // earlier one and hide that it worked.
        game.Host.Drag(spot, spot + new Vector2(200f, 0f)).SecondaryDrag(spot, spot + new Vector2(200f, 0f)).Wheel(spot, 1f).ZoomKeys(1f)
            .Tap(spot).Tap(game.Drag().zoomInButton).AdvanceSeconds(Settle);

        Assert.Equal(at, hogMain.hogCamera.transform.localPosition);
        Assert.Equal(game.Drag().OrthographicSizeDefault, game.Drag().OrthographicSize);
        Assert.True(game.Drag().zoomInButton.ActiveSelf);
        Assert.Equal(0, hogMain.missClickCount);
    }

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1536, 2048)]
    [InlineData(1080, 2400)]
    public void The_camera_never_ends_a_frame_beyond_the_bounds_of_its_zoom(int width, int height)
    {
        using var game = LevelGame.Start(level: 2, screenWidth: width, screenHeight: height);
        var hogMain = game.HogMain;
        var drag = game.Drag();
        // A fixed seed gives the same 600 frames on each run, so a failure can be repeated.
        var random = new Random(3);
        var center = new Vector2(width * 0.5f, height * 0.5f);
        var finger = center;
        for (var frame = 0; frame < 600; frame++)
        {
            // Three of the twelve draws start a zoom or use a hint, and the other nine move the
            // finger by up to 300 pixels per axis, clamped to the screen. Zooms and hints
            // therefore also begin in the middle of a drag, where a pan could push the camera out
            // of bounds.
            switch (random.Next(12))
            {
                case 0:
                    drag.ZoomIn();
                    break;
                case 1:
                    drag.ZoomOut();
                    break;
                case 2:
                    hogMain.UseHint();
                    break;
                default:
                    finger += new Vector2(random.Next(-300, 301), random.Next(-300, 301));
                    finger = Vector2.Clamp(finger, Vector2.Zero, new Vector2(width, height));
                    break;
            }
            // About one frame in eight lifts the finger. The next touch starts from the centre, so
            // the jump there is a new press and not part of the old drag.
            if (random.Next(8) == 0)
            {
                game.Host.Touch();
                finger = center;
            }
            else
            {
                game.Host.Touch(finger);
            }

            // A size other than the normal one, including those passed through during a zoom, is
            // held to the zoomed limits. The normal limits apply once the size is exactly the
            // default, and neither check allows a tolerance.
            var zoomed = drag.OrthographicSize != drag.OrthographicSizeDefault;
            var p = hogMain.hogCamera.transform.localPosition;
            var (left, right, down, up) = zoomed
                ? (hogMain.cameraZoomLeft.X, hogMain.cameraZoomRight.X, hogMain.cameraZoomDown.Y, hogMain.cameraZoomUp.Y)
                : (hogMain.cameraLeft.X, hogMain.cameraRight.X, hogMain.cameraDown.Y, hogMain.cameraUp.Y);
            Assert.InRange(p.X, left, right);
            Assert.InRange(p.Y, down, up);
        }
    }
}
