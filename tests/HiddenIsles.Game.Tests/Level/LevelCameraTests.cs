/*
 * Checks how the level camera is fitted and held in place. Each test starts level 2 on the
 * headless host and reads the camera and its limit points from HogMain. The limit tests move the
 * camera by hand and then step one frame, because the level corrects the position during the
 * frame.
 */
using System.Numerics;
using HiddenIsles.Game.Level;
using HiddenIsles.Game.State;

namespace HiddenIsles.Game.Tests.Level;

public class LevelCameraTests
{
    [Fact]
    public void The_fitted_camera_shows_the_location_from_the_top_panel_to_the_object_panel()
    {
        using var game = LevelGame.Start(level: 2);
        var hogMain = game.HogMain;
        var camera = hogMain.hogCamera;

        var top = camera.WorldToScreenPoint(hogMain.locationAnchorUp.transform.Position);
        var bottom = camera.WorldToScreenPoint(hogMain.locationAnchorDown.transform.Position);

        // The interface anchors' positions are compared directly with projected screen points,
        // with half a unit allowed for rounding.
        Assert.Equal(hogMain.interfaceAnchorUp.transform.Position.Y, top.Y, 0.5f);
        Assert.Equal(hogMain.interfaceAnchorDown.transform.Position.Y, bottom.Y, 0.5f);
        Assert.Equal(ScreenType.Phone, hogMain.screenType);
        Assert.Equal(hogMain.cameraCenter.Y, hogMain.cameraLeft.Y);
        Assert.True(hogMain.cameraLeft.X < 0f && hogMain.cameraRight.X > 0f);
    }

    [Theory]
    [InlineData(100f, 0f)]
    [InlineData(-100f, 0f)]
    [InlineData(0f, 100f)]
    [InlineData(0f, -100f)]
    public void The_camera_is_pulled_back_inside_its_limits_each_frame_at_depth_minus_two(float dx, float dy)
    {
        using var game = LevelGame.Start(level: 2);
        var hogMain = game.HogMain;
        var camera = hogMain.hogCamera.transform;

        camera.localPosition = hogMain.cameraCenter + new Vector3(dx, dy, 0f);
        game.Host.Step();

        // An axis that was not pushed must stay at the centre: (100, 0) ends at cameraRight.X,
        // cameraCenter.Y.
        var expectedX = dx > 0 ? hogMain.cameraRight.X : dx < 0 ? hogMain.cameraLeft.X : hogMain.cameraCenter.X;
        var expectedY = dy > 0 ? hogMain.cameraUp.Y : dy < 0 ? hogMain.cameraDown.Y : hogMain.cameraCenter.Y;
        Assert.Equal(new Vector3(expectedX, expectedY, Locations.CameraZ), camera.localPosition);
    }

    [Fact]
    public void A_camera_inside_its_limits_is_left_alone()
    {
        using var game = LevelGame.Start(level: 2);
        var camera = game.HogMain.hogCamera.transform;
        // Depth 0 differs from the depth a correction writes, so the exact comparison also shows
        // that nothing was rewritten.
        var inside = new Vector3(game.HogMain.cameraRight.X * 0.5f, game.HogMain.cameraCenter.Y, 0f);

        camera.localPosition = inside;
        game.Host.Step();

        Assert.Equal(inside, camera.localPosition);
    }
}
