/*
 * Checks that cutting the win sequence short gives the same result as watching it. A full run
 * provides the expected save bytes and Snapshot; then a fresh game for each entry of _skipFrames
 * is skipped at that frame and compared with them. The checks cover progress, file, visible
 * controls and resting poses, and more time is run afterwards to catch work left scheduled.
 */
using HiddenIsles.Game.State;

namespace HiddenIsles.Game.Tests.Win;

public class SkipTests
{
    /// <summary>Moments after the opening clip, in frames: inside each step's wait, in the fills and just before the buttons.</summary>
    private static readonly int[] _skipFrames = [0, 15, 45, 75, 105, 125, 150, 180, 210, 228, 240, 262, 300, 400, 700];

    /// <summary>
    /// The columns after the name are thresholds, item, points and score. They give 80 of 100; 340
    /// less 100, leaving 240 for a second fill; and item 1 with a single threshold, which is a
    /// finished collection.
    /// </summary>
    public static TheoryData<string, int[], int, int, int> Cases => new()
    {
        { "no item completed", [100, 100], 0, 30, 50 },
        { "an item completed with a second fill", [100, 50, 50], 0, 90, 250 },
        { "every item complete", [100], 1, 0, 120 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_skip_at_any_step_leaves_the_same_progress_and_save_file_as_the_whole_sequence(string what, int[] thresholds, int item,
        int points, int score)
    {
        byte[] expectedFile;
        Snapshot expected;
        using (var full = WinRun.Open(score, WinRun.Collection(thresholds, item, points)).UntilSteps().ToEnd())
        {
            expectedFile = full.SaveBytes();
            expected = Snapshot.Of(full.Config);
        }

        foreach (var frames in _skipFrames)
        {
            using var game = WinRun.Open(score, WinRun.Collection(thresholds, item, points)).UntilSteps();
            game.Host.AdvanceFrames(frames);
            // A skip is possible only while its surface is active; a late frame can fall after
            // that, and then there is nothing to compare.
            if (!game.HogMain.winCollider.ActiveSelf)
            {
                continue;
            }
            game.Skip();
            var hogMain = game.HogMain;

            Assert.False(hogMain.win.IsPlayingSteps, $"{what}, skip after {frames} frames");
            Assert.Equal(expected, Snapshot.Of(game.Config));
            // The files are compared byte for byte, so a saved value that varied with the time or
            // the run would break this.
            Assert.Equal(expectedFile, game.SaveBytes());
            Assert.True(hogMain.homeButton.ActiveSelf && hogMain.playButton.ActiveSelf && hogMain.topPanelWin.ActiveSelf);
            Assert.False(hogMain.winCollider.ActiveSelf);
            // A skip can land in the middle of an animation, so the panel and the number must be
            // put back to their resting pose.
            Assert.Equal(hogMain.topPanelWinDefaultPosition, hogMain.topPanelWin.transform.localPosition);
            Assert.Equal(hogMain.scoreDefaultScale, hogMain.scoreNumber.transform.localScale);

            // A skip cancels the rest of the sequence: nothing is counted twice later.
            game.Host.AdvanceSeconds(10f);
            Assert.Equal(expected, Snapshot.Of(game.Config));
        }
    }

    [Fact]
    public void A_skip_shows_the_collection_as_it_now_stands()
    {
        using var game = WinRun.Open(70, WinRun.Collection([100, 80], 0, 30)).UntilSteps().Skip();
        var win = game.HogMain.win;

        // 30 + 70 reaches 100 exactly, so the next item begins with 0 points against its threshold
        // of 80.
        Assert.Equal("0 / 80", win.winCollectionProgressText.text);
        Assert.Equal(0f, win.winCollectionProgressFill.fillAmount);
        Assert.False(win.winCollectionPatch.ActiveSelf);
        Assert.True(game.HogMain.collectionUpdateCaption.ActiveSelf);
    }

    /// <summary>
    /// The collections are joined into strings because record equality would compare lists or
    /// arrays by reference and not by content.
    /// </summary>
    private sealed record Snapshot(int Level, int Item, int Points, string Unlocked, string Achievements, int Coins)
    {
        public static Snapshot Of(BaseConfig c) => new(c.Level, c.CollectionItem, c.CurrentCollectionScore,
            string.Join(",", c.CollectionUnlockItems), string.Join(",", c.AchievementsCurrentValue), c.Coins);
    }
}
