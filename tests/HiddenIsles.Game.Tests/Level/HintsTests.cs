/*
 * Checks what a hint costs, marks and does to the camera, and how quick finds raise the score. The
 * hint tests set the starting number of hints before the level opens, use one through HogMain or
 * its button, and compare the configuration, the save file, the counter text, the effect and the
 * camera. SavedHints loads the file into a fresh BaseConfig, so a hint spent in memory but not
 * written is caught. The bonus tests alternate FindOne with stretches of play time to follow the
 * multiplier up and back to one.
 */
using System.Numerics;
using HiddenIsles.Game.Level;
using HiddenIsles.Game.State;
using HiddenIsles.Game.Tests.Content;

namespace HiddenIsles.Game.Tests.Level;

public class HintsTests
{
    /// <summary>The hints the save file holds now.</summary>
    private static int SavedHints(LevelGame game)
    {
        var host = game.Host;
        var saved = new BaseConfig(host.Clock, host.DataFolder, host.Log);
        // The shipped tuning goes in first and the file is loaded over it, so saved values have
        // the last word.
        ShippedContent.Value.Tuning.ApplyTo(saved);
        saved.Load();
        return saved.Hints;
    }

    [Fact]
    public void A_hint_is_spent_and_saved_then_marks_the_listed_object_of_the_lowest_index()
    {
        using var game = LevelGame.Start(level: 2, prepare: c => c.Hints = 2);
        var hogMain = game.HogMain;
        // ItemsFinded holds indexes into currentMask in drawing order, while the hint goes by the
        // smallest index, whatever the order of drawing.
        var lowest = game.Listed.OrderBy(m => Array.IndexOf(game.Location.currentMask, m)).First();
        // Drawn first is not lowest here, so the hint cannot be right by taking the first drawn.
        Assert.NotEqual(Array.IndexOf(game.Location.currentMask, lowest), game.Location.ItemsFinded[0]);

        hogMain.UseHint();

        Assert.Equal(1, game.Config.Hints);
        Assert.Equal(1, SavedHints(game));
        Assert.Equal("x1", hogMain.hogLocalization.currentHintCountText.text);
        // X and Y are compared and the depth is left out, so the effect may stand in front of the
        // object.
        Assert.Equal(lowest.transform.Position.X, hogMain.hintEffect.transform.Position.X);
        Assert.Equal(lowest.transform.Position.Y, hogMain.hintEffect.transform.Position.Y);
        Assert.True(hogMain.hintEffect.IsPlaying);
        Assert.Contains("hint.ogg", game.Host.Audio.PlayedNames);
    }

    [Fact]
    public void The_hint_marker_stays_on_the_object_until_it_is_found_then_goes()
    {
        using var game = LevelGame.Start(level: 2, prepare: c => c.Hints = 2);
        var hinted = game.Listed.First();

        game.HogMain.UseHint();
        // Ten seconds show that the marker does not go away by itself with time.
        game.Host.AdvanceSeconds(10f);

        // Hidden children are included so that a missing marker fails on the message below rather
        // than on a null. The same reference is used again after the marker has been hidden.
        var marker = game.HogMain.hintEffect.gameObject.GetComponentInChildren<HintMarker>(includeHidden: true)!;
        Assert.True(marker.gameObject.ActiveInHierarchy, "the marker is gone before the object is found");
        Assert.Same(hinted, marker.Target);
        Assert.Equal(hinted.transform.Position.X, marker.transform.Position.X);
        Assert.Equal(hinted.transform.Position.Y, marker.transform.Position.Y);

        // FindOne has to take the hinted object here; finding another would leave the marker up.
        // The second of the two hints then moves the same marker to a new target.
        game.FindOne();
        game.Host.Step();

        Assert.False(marker.gameObject.ActiveInHierarchy, "the marker outlives the find");
        game.HogMain.UseHint();
        Assert.NotSame(hinted, marker.Target);
        Assert.True(marker.gameObject.ActiveInHierarchy);
    }

    [Fact]
    public void With_nothing_listed_the_hint_stays_spent_and_saved_but_shows_nothing()
    {
        using var game = LevelGame.Start(level: 2, prepare: c => c.Hints = 1);
        // The list is copied first, so hiding masks cannot change the sequence while it is being
        // walked.
        foreach (var mask in game.Listed.ToList())
        {
            mask.gameObject.SetActive(false);
        }
        var camera = game.HogMain.hogCamera.transform.localPosition;

        game.HogMain.UseHint();

        Assert.Equal(0, SavedHints(game));
        Assert.False(game.HogMain.hintEffect.IsPlaying);
        Assert.DoesNotContain("hint.ogg", game.Host.Audio.PlayedNames);
        Assert.Equal(camera, game.HogMain.hogCamera.transform.localPosition);
    }

    [Fact]
    public void With_no_hints_the_button_asks_for_the_offer_and_changes_nothing_else()
    {
        using var game = LevelGame.Start(level: 2, prepare: c => c.Hints = 0);
        var hogMain = game.HogMain;
        var drag = game.Drag();
        var saveFile = Path.Combine(game.Host.DataFolder.Path, "MySaveData.dat");
        // The write time is compared rather than the content, so that a save with unchanged values
        // is noticed too.
        var written = File.GetLastWriteTimeUtc(saveFile);
        // A used hint would reset the zoom, so the test starts zoomed in and expects to stay
        // there. The camera and the drag handler each keep a size, and both are set to agree.
        hogMain.hogCamera.orthographicSize = hogMain.cameraSize - drag.maxScale;
        drag.OrthographicSize = hogMain.hogCamera.orthographicSize;
        var camera = hogMain.hogCamera.transform.localPosition;

        game.Host.Tap(hogMain.hintButton);

        Assert.Equal(0, game.Config.Hints);
        Assert.Equal(written, File.GetLastWriteTimeUtc(saveFile));
        Assert.Equal(PageType.Hog, hogMain.pageType);
        Assert.Equal("x0", hogMain.hogLocalization.currentHintCountText.text);
        Assert.Equal(hogMain.cameraSize - drag.maxScale, hogMain.hogCamera.orthographicSize);
        Assert.Equal(camera, hogMain.hogCamera.transform.localPosition);
        Assert.False(hogMain.hintEffect.IsPlaying);
        Assert.Contains("button-click.ogg", game.Host.Audio.PlayedNames);
        Assert.DoesNotContain("hint.ogg", game.Host.Audio.PlayedNames);
    }

    /// <summary>
    /// On the 1080x1920 phone the object's X decides and its height does not: at 0.5 across and 4
    /// up the camera goes to the centre, as it does at -1, while -3 and 3 turn it to a side. On the
    /// 1536x2048 tablet Y decides, and for an object near the middle height the camera keeps its
    /// place instead of going to the centre.
    /// </summary>
    public static TheoryData<int, int, float, float, string> CameraTurns => new()
    {
        { 1080, 1920, -3f, 0f, "left" },
        { 1080, 1920, 3f, 0f, "right" },
        { 1080, 1920, 0.5f, 4f, "center" },
        { 1080, 1920, -1f, 0f, "center" },
        { 1536, 2048, 0f, -3f, "down" },
        { 1536, 2048, 0f, 3f, "up" },
        { 1536, 2048, 4f, 0.5f, "stays" },
    };

    [Theory]
    [MemberData(nameof(CameraTurns))]
    public void A_hint_resets_the_zoom_and_turns_the_camera_by_where_the_object_lies(int width, int height, float x, float y,
        string expected)
    {
        using var game = LevelGame.Start(level: 2, prepare: c => c.Hints = 3, screenWidth: width, screenHeight: height);
        var hogMain = game.HogMain;
        var drag = game.Drag();
        var lowest = game.Listed.OrderBy(m => Array.IndexOf(game.Location.currentMask, m)).First();
        lowest.transform.localPosition = new Vector3(x, y, 0f);
        // Slightly off the centre, so that a camera that stays can be told from one sent to the
        // centre.
        var before = hogMain.cameraCenter + new Vector3(0.1f, 0.1f, 0f);
        hogMain.hogCamera.transform.localPosition = before;
        hogMain.hogCamera.orthographicSize = hogMain.cameraSize - drag.maxScale;
        drag.OrthographicSize = hogMain.hogCamera.orthographicSize;
        // Stands for a pinch start left over from earlier, which the hint must clear.
        drag.f0start = new Vector2(10f, 10f);

        hogMain.UseHint();

        var camera = hogMain.hogCamera;
        Assert.Equal(hogMain.cameraSize, camera.orthographicSize);
        Assert.Equal(hogMain.cameraSize, drag.OrthographicSize);
        Assert.Equal(1f, drag.ScaleRatio);
        Assert.Equal(Vector2.Zero, drag.f0start);
        var turned = expected switch
        {
            "left" => hogMain.cameraLeft,
            "right" => hogMain.cameraRight,
            "center" => hogMain.cameraCenter,
            "down" => hogMain.cameraDown,
            "up" => hogMain.cameraUp,
            _ => before,
        };
        Assert.Equal(turned, camera.transform.localPosition);
    }

    [Fact]
    public void Quick_finds_score_one_two_three_three_three_and_a_pause_starts_again_at_one()
    {
        using var game = LevelGame.Start(level: 2, prepare: c => c.maxBonus = 3);
        var points = new List<int>();
        for (var i = 0; i < 5; i++)
        {
            var before = game.HogMain.score;
            game.FindOne();
            points.Add(game.HogMain.score - before);
            // One second is short enough to keep the bonus alive; the longer wait after the loop
            // passes resetBonusTime and ends it.
            game.Host.AdvanceSeconds(1f);
        }
        game.Host.AdvanceSeconds(game.Config.resetBonusTime + 0.1f);
        var afterPause = game.HogMain.score;
        game.FindOne();

        var unit = game.Config.hogObjectScore;
        // With a maxBonus of 3 the multiplier climbs 1, 2, 3 and then holds, so five finds bring
        // 1, 2, 3, 3 and 3 units.
        Assert.Equal([unit, 2 * unit, 3 * unit, 3 * unit, 3 * unit], points);
        Assert.Equal(unit, game.HogMain.score - afterPause);
    }

    [Fact]
    public void The_bonus_badge_shows_the_next_multiplier_and_its_bar_drains_until_the_badge_goes()
    {
        using var game = LevelGame.Start(level: 2);
        var hogMain = game.HogMain;
        var reset = game.Config.resetBonusTime;

        game.FindOne();
        Assert.True(hogMain.bonusBg.ActiveSelf);
        // The first find scored once; the badge already announces what the next one will bring.
        Assert.Equal("2x", hogMain.hogLocalization.bonusMultiplyText.text);
        var full = hogMain.bonusImage.fillAmount;

        game.Host.AdvanceSeconds(reset / 2f);
        var half = hogMain.bonusImage.fillAmount;
        // Together the two waits end 0.05 seconds past the reset time, when the badge must be gone
        // and the multiplier back at 1.
        game.Host.AdvanceSeconds(reset / 2f + 0.05f);

        Assert.Equal(1f, full, 0.01f);
        Assert.Equal(0.5f, half, 0.02f);
        Assert.False(hogMain.bonusBg.ActiveSelf);
        Assert.Equal(1, game.Location.bonusMultiplier);
    }
}
