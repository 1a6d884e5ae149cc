/*
 * Checks what the player sees in answer to play: the miss mark, the rising points, the opening
 * card and the drag cue. Each test starts a level, taps through LevelGame or the host, then
 * advances the host's clock to see the feedback move or disappear. All of it is read from
 * HogMain's levelFeedback.
 */
using System.Numerics;
using HiddenIsles.Engine.Ui;
using HiddenIsles.Game.Level;

namespace HiddenIsles.Game.Tests.Level;

public class LevelFeedbackTests
{
    [Fact]
    public void A_miss_leaves_a_mark_where_the_tap_landed_that_fades_and_counts_as_before()
    {
        using var game = LevelGame.Start(level: 2, prepare: c => c.missClickMax = 3);
        var spot = DragSpots.Empty(game);

        game.Host.Tap(spot);

        var mark = game.HogMain.levelFeedback.LastMark;
        Assert.True(mark.ActiveSelf);
        Assert.Equal(spot, new Vector2(mark.transform.Position.X, mark.transform.Position.Y));
        Assert.Equal(1, game.HogMain.missClickCount);
        game.Host.AdvanceSeconds(1f);
        Assert.False(mark.ActiveSelf);
    }

    [Fact]
    public void A_find_shows_its_points_with_the_multiplier_rising_from_the_object()
    {
        // With 10 points per object, the first find gives 10 x 1 and the second 10 x 2, 30 in
        // total. The 0.4 seconds between them is well inside the 4 second bonus window.
        using var game = LevelGame.Start(level: 2, prepare: c =>
        {
            c.hogObjectScore = 10;
            c.resetBonusTime = 4f;
        });
        var feedback = game.HogMain.levelFeedback;

        game.FindOne();
        var first = feedback.LastPoints;
        Assert.Equal("+10", first.text);
        var start = first.transform.Position.Y;
        game.Host.AdvanceSeconds(0.4f);
        Assert.True(first.transform.Position.Y > start, "the points do not rise");

        game.FindOne();
        Assert.Equal("+20", feedback.LastPoints.text);
        Assert.Equal(30, game.HogMain.score);
    }

    [Fact]
    public void The_opening_card_names_the_place_and_the_count_and_never_takes_a_tap()
    {
        using var game = LevelGame.Start(level: 2);
        var feedback = game.HogMain.levelFeedback;
        var data = LevelGame.Locations.First(l => l.LevelNumber == game.Location.levelNumber);

        Assert.True(feedback.Card.ActiveInHierarchy);
        Assert.Equal(data.Name.ToUpperInvariant(), feedback.CardPlace.text);
        Assert.Equal($"FIND {game.HogMain.locationCountItems} OBJECTS", feedback.CardCount.text);
        // An image that is a raycast target would catch the press meant for an object under the
        // card.
        var images = new List<Image>();
        feedback.Card.GetComponentsInChildren(images);
        Assert.DoesNotContain(images, image => image.raycastTarget);

        // The card is still up here, and FindOne throws if its tap finds nothing, so this also
        // proves that taps pass through.
        game.FindOne();
        game.Host.AdvanceSeconds(LevelFeedback.CardSeconds);
        Assert.False(feedback.Card.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void Only_the_first_level_shows_that_the_picture_can_be_dragged_after_its_first_find(int level, bool cue)
    {
        using var game = LevelGame.Start(level: level);
        var feedback = game.HogMain.levelFeedback;
        Assert.False(feedback.DragCue.ActiveSelf);

        game.FindOne();

        Assert.Equal(cue, feedback.DragCue.ActiveSelf);
        // The extra 0.1 seconds puts the check just past the end of the cue.
        game.Host.AdvanceSeconds(LevelFeedback.DragCueSeconds + 0.1f);
        Assert.False(feedback.DragCue.ActiveSelf);
    }
}
