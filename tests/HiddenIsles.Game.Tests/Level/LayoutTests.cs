/*
 * Checks how the camera, its pan limits and the controls fit screens of different shapes. FreeArea
 * gives the part of the screen left to the picture, LocationOnScreen projects the location's edges
 * through the camera, and the tests compare the two in pixels. A phone shows the location's whole
 * height and pans sideways, while a tablet shows its whole width and pans up and down. Further
 * tests cover the hints offer page, the panel's controls, and whether each location opens on a
 * view with enough to find.
 */
using System.Numerics;
using HiddenIsles.Game.Level;
using HiddenIsles.Game.State;

namespace HiddenIsles.Game.Tests.Level;

public class LayoutTests
{
    /// <summary>How far, in pixels, a fitted edge may miss its mark: the searches step 0.005 and 0.01 world units.</summary>
    private const float Pixels = 2f;

    /// <summary>
    /// The tablets here are 4:3, about 1.33 times as tall as wide, and the phones run from 1.6
    /// (1600x2560) to about 2.22 (1080x2400).
    /// </summary>
    public static TheoryData<int, int, string> Shapes => new()
    {
        { 1080, 1920, ScreenType.Phone },
        { 1536, 2048, ScreenType.Tablet },
        { 1080, 2400, ScreenType.Phone },
        { 1600, 2560, ScreenType.Phone },
        { 1620, 2160, ScreenType.Tablet },
        { 720, 1280, ScreenType.Phone },
    };

    /// <summary>
    /// Takes the sizes from Shapes and drops the screen type, so a shape added there reaches the
    /// tests that need sizes alone.
    /// </summary>
    public static TheoryData<int, int> ShapeSizes()
    {
        var sizes = new TheoryData<int, int>();
        foreach (var row in Shapes)
        {
            sizes.Add((int)row[0], (int)row[1]);
        }
        return sizes;
    }

    private readonly record struct Edges(float Left, float Right, float Down, float Up);

    /// <summary>The location's edges on the screen, in pixels, for the camera at <paramref name="position"/> and <paramref name="size"/>.</summary>
    private static Edges LocationOnScreen(HogMain hogMain, Vector3 position, float size)
    {
        var camera = hogMain.hogCamera;
        // The camera is moved for the measurement and not put back, so checks on the state the
        // level opened with must come before the first call.
        camera.transform.localPosition = position;
        camera.orthographicSize = size;
        return new Edges(camera.WorldToScreenPoint(hogMain.locationAnchorLeft.transform.Position).X,
            camera.WorldToScreenPoint(hogMain.locationAnchorRight.transform.Position).X,
            camera.WorldToScreenPoint(hogMain.locationAnchorDown.transform.Position).Y,
            camera.WorldToScreenPoint(hogMain.locationAnchorUp.transform.Position).Y);
    }

    /// <summary>
    /// The interface anchors already stand in screen pixels, so unlike the location's anchors they
    /// are not projected through the camera.
    /// </summary>
    private static Edges FreeArea(HogMain hogMain) => new(hogMain.interfaceAnchorLeft.transform.Position.X,
        hogMain.interfaceAnchorRight.transform.Position.X, hogMain.interfaceAnchorDown.transform.Position.Y,
        hogMain.interfaceAnchorUp.transform.Position.Y);

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_fitted_camera_shows_the_whole_height_on_a_phone_and_the_whole_width_on_a_tablet(int width, int height,
        string screenType)
    {
        using var game = LevelGame.Start(level: 2, screenWidth: width, screenHeight: height);
        var hogMain = game.HogMain;
        var free = FreeArea(hogMain);

        Assert.Equal(screenType, hogMain.screenType);
        Assert.Equal(hogMain.cameraSize, hogMain.hogCamera.orthographicSize);
        Assert.False(hogMain.Layout!.PhoneRoundsCapped);
        var at = LocationOnScreen(hogMain, hogMain.cameraCenter, hogMain.cameraSize);
        if (screenType == ScreenType.Phone)
        {
            Assert.Equal(free.Up, at.Up, Pixels);
            Assert.Equal(free.Down, at.Down, Pixels);
            // The height decides the size on a phone, so the width may spill over the sides but
            // must not fall short of them.
            Assert.True(at.Left <= free.Left && at.Right >= free.Right, "The location leaves a band at a side.");
            // With the height fitted exactly there is nothing to pan to vertically, so the upper
            // and lower limits coincide with the centre. On a tablet the same holds for left and
            // right.
            Assert.Equal(hogMain.cameraCenter, hogMain.cameraUp);
            Assert.Equal(hogMain.cameraCenter, hogMain.cameraDown);
        }
        else
        {
            Assert.Equal(free.Left, at.Left, Pixels);
            Assert.Equal(free.Right, at.Right, Pixels);
            // Shorter than the free area: it stands centred in it.
            Assert.Equal(free.Up - at.Up, at.Down - free.Down, 2f * Pixels);
            Assert.Equal(hogMain.cameraCenter, hogMain.cameraLeft);
            Assert.Equal(hogMain.cameraCenter, hogMain.cameraRight);
        }
    }

    [Theory]
    [MemberData(nameof(ShapeSizes))]
    public void At_every_pan_limit_the_location_edge_in_that_direction_stays_on_the_free_areas_edge(int width, int height)
    {
        using var game = LevelGame.Start(level: 2, screenWidth: width, screenHeight: height);
        var hogMain = game.HogMain;
        var free = FreeArea(hogMain);
        var normal = hogMain.cameraSize;
        var zoomed = normal - hogMain.levelDrag.maxScale;

        foreach (var size in new[] { normal, zoomed })
        {
            // Comparing floats for equality works here because the array holds the very value of
            // normal, not one computed again.
            var (left, right, down, up) = size == normal
                ? (hogMain.cameraLeft, hogMain.cameraRight, hogMain.cameraDown, hogMain.cameraUp)
                : (hogMain.cameraZoomLeft, hogMain.cameraZoomRight, hogMain.cameraZoomDown, hogMain.cameraZoomUp);
            // The location's extent at this size decides whether it overfills the free area. The
            // camera is orthographic, so the extent is the same wherever it stands, and one
            // measurement serves both limits of an axis.
            var centre = LocationOnScreen(hogMain, hogMain.cameraCenter, size);
            AssertEdge(free.Left, LocationOnScreen(hogMain, left, size).Left, centre.Right - centre.Left > free.Right - free.Left, low: true);
            AssertEdge(free.Right, LocationOnScreen(hogMain, right, size).Right, centre.Right - centre.Left > free.Right - free.Left, low: false);
            AssertEdge(free.Down, LocationOnScreen(hogMain, down, size).Down, centre.Up - centre.Down > free.Up - free.Down, low: true);
            AssertEdge(free.Up, LocationOnScreen(hogMain, up, size).Up, centre.Up - centre.Down > free.Up - free.Down, low: false);
        }
    }

    /// <summary>
    /// Where the location overfills the free area the limit puts its edge on the free area's edge; where
    /// it does not, its edge stays inside the free area.
    /// </summary>
    private static void AssertEdge(float freeEdge, float locationEdge, bool overfills, bool low)
    {
        // With the free edge at 100, an overfilling location must have its edge between 98 and
        // 102. One that does not overfill may have a low edge anywhere from 98 up, or a high edge
        // anywhere up to 102.
        if (overfills)
        {
            Assert.Equal(freeEdge, locationEdge, Pixels);
        }
        else if (low)
        {
            Assert.True(locationEdge >= freeEdge - Pixels, $"The location's edge at {locationEdge} is outside the free area's at {freeEdge}.");
        }
        else
        {
            Assert.True(locationEdge <= freeEdge + Pixels, $"The location's edge at {locationEdge} is outside the free area's at {freeEdge}.");
        }
    }

    /// <summary>
    /// The rows 1200x1900, about 1.58 times as tall as wide, and 1600x2560 stand close on either
    /// side of the switch between the two page sizes.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1f, 0f)]
    [InlineData(1080, 2400, 1f, 0f)]
    // Exactly 1.6 in single precision lies just above 1.6: the designed page.
    [InlineData(1600, 2560, 1f, 0f)]
    [InlineData(1536, 2048, 0.86f, 110f)]
    [InlineData(1200, 1900, 0.86f, 110f)]
    public void The_hints_offer_page_is_drawn_smaller_and_higher_on_screens_at_most_1_6_times_as_tall_as_wide(int width, int height,
        float scale, float y)
    {
        using var game = LevelGame.Start(screenWidth: width, screenHeight: height);
        var shop = game.HogMain.shop.Root.transform;

        Assert.Equal((scale, scale), (shop.localScale.X, shop.localScale.Y));
        Assert.Equal(y, shop.localPosition.Y);
    }

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1536, 2048)]
    public void The_controls_stand_one_banner_height_above_their_designed_place(int width, int height)
    {
        using var game = LevelGame.Start(level: 2, screenWidth: width, screenHeight: height);
        var hogMain = game.HogMain;
        // The interface hangs directly under the canvas, whose scale turns the panel's designed
        // height into screen pixels.
        var scale = hogMain.hogInterface.transform.Parent!.gameObject.RequireComponent<Engine.Ui.Canvas>().Scale;
        var banner = hogMain.uiHogScreenRatio;

        // For a height of 1920 the banner takes about 142.2 pixels, and for 2048 about 151.7.
        Assert.Equal(height / 13.5f, banner, 0.001f);
        // The panel's position is its middle, so half its scaled height lies between it and the
        // banner. The full height gives its top edge, where the free area begins.
        Assert.Equal(ObjectPanelView.Height * 0.5f * scale + banner, hogMain.hogInterface.transform.Position.Y, 0.01f);
        Assert.Equal(ObjectPanelView.Height * scale + banner, hogMain.interfaceAnchorDown.transform.Position.Y, 0.01f);
    }

    [Theory]
    [MemberData(nameof(ShapeSizes))]
    public void The_panel_controls_keep_off_the_picture_and_off_each_other_and_the_board_reaches_the_screen_bottom(int width, int height)
    {
        using var game = LevelGame.Start(level: 2, screenWidth: width, screenHeight: height);
        var hogMain = game.HogMain;
        // Y grows upward from the bottom of the screen, so Top is a rectangle's larger Y and y its
        // lower edge.
        static Engine.Backends.RectF RectOf(Engine.Objects.GameObject o) => o.RequireComponent<Engine.Ui.UiRect>().ScreenRect;
        var freeBottom = hogMain.interfaceAnchorDown.transform.Position.Y;
        var badge = RectOf(hogMain.bonusBg);
        var hint = RectOf(hogMain.hintButton);
        var lastSlot = RectOf(hogMain.objectBg[^1]);
        var band = RectOf(hogMain.hogInterface.Find("BannerBand")!);

        Assert.True(badge.Top <= freeBottom + 0.5f, $"the bonus badge reaches {badge.Top - freeBottom:0} px into the picture");
        Assert.True(hint.x >= lastSlot.Right, $"the hint button overlaps the last slot by {lastSlot.Right - hint.x:0} px");
        Assert.True(hint.Right <= width, "the hint button leaves the screen");
        // The band may run past the bottom of the screen; a lower edge above zero would leave a
        // gap under the board.
        Assert.True(band.y <= 0f, $"the board stops {band.y:0} px above the screen's bottom");
    }

    // A level that opens on a stretch of bare wall or water looks broken before the first tap.
    private const int ObjectsInTheOpeningView = 8;

    public static TheoryData<int> TallPhoneLocations()
    {
        var numbers = new TheoryData<int>();
        foreach (var location in LevelGame.Locations)
        {
            numbers.Add(location.LevelNumber);
        }
        return numbers;
    }

    /// <summary>
    /// Location 5 opens as level 5, but location 1 opens as level 2 with its own number passed as
    /// currentLevel, which shows its picture without the tutorial's camera turn.
    /// </summary>
    [Theory]
    [MemberData(nameof(TallPhoneLocations))]
    public void On_the_tallest_phone_every_location_opens_on_a_view_with_objects_to_find(int location)
    {
        // Level 1 is the tutorial, which turns the camera to its object; the other levels open on the centre.
        using var game = LevelGame.Start(level: Math.Max(2, location), currentLevel: location, screenWidth: 1080, screenHeight: 2400);
        var hogMain = game.HogMain;
        var camera = hogMain.hogCamera;
        var free = FreeArea(hogMain);

        // All of the location's objects count, not just the listed ones, and each by its
        // transform's point: an object that merely reaches into the free area from outside is left
        // out.
        var inView = game.Location.currentMask.Count(m =>
        {
            var at = camera.WorldToScreenPoint(m.transform.Position);
            return at.X > free.Left && at.X < free.Right && at.Y > free.Down && at.Y < free.Up;
        });

        Assert.True(inView >= ObjectsInTheOpeningView, $"location {location}: {inView} findable objects in the opening view");
    }
}
