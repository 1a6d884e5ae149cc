/*
 * Checks what the player sees in the win window against the state behind it: stars and title, the
 * capped counter, the skip cue, the backdrop, and room for the numbers at their largest. The tests
 * open a won level through WinRun and look at the window when its sequence starts or ends.
 * AssertClear works from layout and animation keys alone, without playing the clip.
 */
using HiddenIsles.Engine.Ui;
using HiddenIsles.Game.Level;
using HiddenIsles.Game.Tests.Level;

namespace HiddenIsles.Game.Tests.Win;

public class WinLookTests
{
    public static TheoryData<string, float, int> Grades => new()
    {
        // title, share of the score spread, stars lit
        { "NOT BAD!", 0f, 1 },
        { "GOOD!", 0.3f, 1 },
        { "GREAT!", 0.5f, 2 },
        { "ALMOST PERFECT!", 0.7f, 2 },
        { "PERFECT!", 1f, 3 },
    };

    [Theory]
    [MemberData(nameof(Grades))]
    public void The_ribbon_lights_as_many_stars_as_the_result_title_earns(string title, float share, int lit)
    {
        // Open needs the score before its own game exists, so a first game is started just to read
        // the score limits.
        using var probe = LevelGame.Start();
        var spread = probe.HogMain.maxScore - probe.HogMain.minScore;
        using var game = WinRun.Open((int)MathF.Ceiling(share * spread)).UntilSteps();
        game.Host.Step();

        var stars = game.HogMain.winText.RequireComponent<WinStars>();
        Assert.Equal(title, game.HogMain.hogLocalization.winTitleText.text);
        Assert.Equal(lit, stars.Lit);
        // The star colours are counted as well, so Lit cannot agree with the title while the drawn
        // stars do not.
        Assert.Equal(lit, stars.stars.Count(s => s.color.a == 1f && s.color.r == 1f));
    }

    [Fact]
    public void The_counter_players_see_stops_at_its_threshold_while_the_rules_count_on()
    {
        using var game = WinRun.Open(250, WinRun.Collection([100, 50, 50], 0, 90)).UntilSteps().ToEnd();
        var win = game.HogMain.win;

        // 90 + 250 - 100 leaves 240 points; this text shows them in full, the visible one is cut
        // to 50.
        Assert.Equal("240 / 50", win.winCollectionProgressText.text);
        Assert.Equal("50 / 50", win.winCollectionShownText.text);
        Assert.Equal(240, game.Saved().CurrentCollectionScore);
    }

    [Fact]
    public void Tap_to_skip_shows_while_the_sequence_runs_and_goes_with_it()
    {
        using var game = WinRun.Open(100).UntilSteps();
        var cue = game.HogMain.winCollider.Find("SkipCue")!;

        Assert.True(cue.ActiveInHierarchy);
        Assert.Equal(WinView.SkipCue, cue.RequireComponent<Text>().text);
        game.ToEnd();
        Assert.False(cue.ActiveInHierarchy);
    }

    [Fact]
    public void The_backdrop_is_the_place_just_played_blurred_and_dimmed()
    {
        using var game = WinRun.Open(100).UntilSteps();
        game.Host.Step();
        var data = LevelGame.Locations.First(l => l.LevelNumber == game.Location.levelNumber);

        var image = game.HogMain.background.RequireComponent<Image>();
        // Separators are made alike first, as a file path may use backslashes while the location
        // data uses slashes.
        Assert.EndsWith(data.Surround!, image.texture!.FilePath.Replace('\\', '/'), StringComparison.Ordinal);
        Assert.Equal(WinBackdrop.Dimmed, image.color);
    }

    [Fact]
    public void The_score_and_reward_numbers_at_their_peak_stay_clear_of_what_stands_left_of_them()
    {
        using var game = WinRun.Open(100).UntilSteps();
        var hogMain = game.HogMain;

        AssertClear(hogMain.scoreCaption, hogMain.scoreNumber);
        AssertClear(hogMain.rewardCoinIcon, hogMain.rewardNumber);
    }

    /// <summary>
    /// Fails when the popping object, scaled about its centre to the largest X scale among its
    /// first clip's keys, would cross the right edge of the left one. At x 100, width 80 and peak
    /// 1.5 its left edge is 100 - 60 = 40. Anchored positions are compared directly, so the two
    /// objects must share an anchor.
    /// </summary>
    private static void AssertClear(Engine.Objects.GameObject left, Engine.Objects.GameObject popping)
    {
        var leftRect = left.RequireComponent<UiRect>();
        var rect = popping.RequireComponent<UiRect>();
        var peak = 0f;
        foreach (var track in popping.RequireComponent<Engine.Animations.Animation>().Clips[0].Tracks)
        {
            if (track.Property != Engine.Animations.AnimatedProperty.Scale)
            {
                continue;
            }
            foreach (var key in track.Keys)
            {
                peak = MathF.Max(peak, key.value.X);
            }
        }
        var leftEdge = rect.AnchoredPosition.X - rect.size.X * 0.5f * peak;
        var otherRight = leftRect.AnchoredPosition.X + leftRect.size.X * 0.5f;
        Assert.True(leftEdge >= otherRight, $"{popping.Path} reaches {otherRight - leftEdge:0} units over {left.Path} at its peak");
    }
}
