/*
 * Checks when a press on the empty picture counts as a miss, how long misses add up and what
 * happens at the limit. Start writes the limit and the window's length into the configuration
 * before the level opens, and Miss plays a press and release at a free point chosen by DragSpots.
 * The tests then read the count, the open-window flag and the remaining time from HogMain.
 */
using System.Numerics;
using HiddenIsles.Game.Level;

namespace HiddenIsles.Game.Tests.Level;

public class DragMissClickTests
{
    private static LevelGame Start(int max = 3, float window = 5f) =>
        LevelGame.Start(level: 2, prepare: c =>
        {
            c.missClickMax = max;
            c.missClickTime = window;
        });

    /// <summary>Press at the spot, release <paramref name="distance"/> pixels to its right one frame later.</summary>
    private static void Miss(LevelGame game, Vector2 spot, float distance = 0f) =>
        game.Host.Drag(spot, spot + new Vector2(distance, 0f), steps: 1);

    /// <summary>
    /// The rows at 29 and 30 pixels pin the comparison as strict: 29 still counts and 30 already
    /// reads as a drag.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(29f, 1)]
    [InlineData(30f, 0)]
    [InlineData(120f, 0)]
    public void A_release_closer_than_thirty_pixels_to_the_press_is_a_miss_click(float distance, int counted)
    {
        using var game = Start();
        Miss(game, DragSpots.Empty(game), distance);

        Assert.Equal(counted, game.HogMain.missClickCount);
        Assert.Equal(counted > 0, game.HogMain.missClick);
    }

    [Fact]
    public void The_window_runs_on_play_time_from_the_first_miss_and_later_misses_do_not_extend_it()
    {
        using var game = Start(max: 3, window: 5f);
        var spot = DragSpots.Empty(game);

        Miss(game, spot);
        game.Host.AdvanceSeconds(3f);
        Miss(game, spot);
        Assert.Equal(2, game.HogMain.missClickCount);
        // The misses fall at about 0 and 3 seconds, so now, at 5, the window has closed although
        // the second miss is 2 seconds old. Had that miss restarted it, it would run until 8.
        game.Host.AdvanceSeconds(2f);

        Assert.False(game.HogMain.missClick);
        Assert.Equal(0, game.HogMain.missClickCount);
        // The time is back at its full length for the next window, and the miss below counts as
        // the first of three instead of reaching the limit.
        Assert.Equal(5f, game.HogMain.missClickTime);
        Miss(game, spot);
        Assert.Equal(1, game.HogMain.missClickCount);
        Assert.False(game.HogMain.branches.gameObject.ActiveSelf);
    }

    [Fact]
    public void A_find_between_misses_closes_the_window()
    {
        using var game = Start(max: 3);
        Miss(game, DragSpots.Empty(game));
        Miss(game, DragSpots.Empty(game));

        game.FindOne();
        // This is the third miss against a limit of 3, so without the reset by the find the
        // branches would come down here.
        Miss(game, DragSpots.Empty(game));

        Assert.Equal(1, game.HogMain.missClickCount);
        Assert.False(game.HogMain.branches.gameObject.ActiveSelf);
    }

    [Fact]
    public void The_miss_that_reaches_the_limit_blocks_the_level_and_closes_the_window_in_the_same_release()
    {
        using var game = Start(max: 3, window: 5f);
        var hogMain = game.HogMain;
        var drag = game.Drag();
        // Zooming in first gives the block something to undo; on an untouched camera the size
        // check below would prove nothing.
        drag.ZoomIn();
        game.Host.AdvanceSeconds(0.5f);
        var spot = DragSpots.Empty(game);
        Miss(game, spot);
        Miss(game, spot);

        // The third miss is played touch by touch and the last call lifts the finger, so the
        // checks see the state left by the release.
        game.Host.Touch(spot).Touch(spot).Touch();

        Assert.True(hogMain.branches.gameObject.ActiveSelf);
        Assert.False(hogMain.hintButton.ActiveSelf);
        Assert.False(hogMain.missClick);
        Assert.Equal(0, hogMain.missClickCount);
        Assert.Equal(5f, hogMain.missClickTime);
        Assert.Equal(hogMain.cameraSize, hogMain.hogCamera.orthographicSize);
        Assert.Equal(hogMain.cameraCenter, hogMain.hogCamera.transform.localPosition);
        // Blocking resets the camera but does not swap the zoom buttons.
        Assert.True(drag.zoomOutButton.ActiveSelf);
        Assert.Contains("branches.ogg", game.Host.Audio.PlayedNames);
        Assert.True(hogMain.branches.branchesAnimation.IsPlayingClip(Branches.ClipName));
    }

    [Fact]
    public void The_branches_catch_every_tap_until_their_clip_ends_and_bring_the_hint_button_back()
    {
        using var game = Start(max: 1);
        var hogMain = game.HogMain;
        var listed = game.Listed.First();
        // Puts the object in the middle of the view, where a tap would find it if the branches did
        // not catch it. The same tap succeeds at the end, once they are gone.
        listed.transform.localPosition = new Vector3(0f, hogMain.cameraCenter.Y, 0f);
        Miss(game, DragSpots.Empty(game));
        var toFind = game.Location.itemCountFind;

        game.Host.Tap(game.Host.ScreenPointOf(listed.gameObject));
        Miss(game, DragSpots.Empty(game));
        Assert.Equal(toFind, game.Location.itemCountFind);
        Assert.Equal(0, hogMain.missClickCount);

        game.Host.AdvanceSeconds(BranchesView.Duration);
        Assert.False(hogMain.branches.gameObject.ActiveSelf);
        Assert.True(hogMain.hintButton.ActiveSelf);
        game.Tap(listed);
        Assert.Equal(toFind - 1, game.Location.itemCountFind);
    }
}
