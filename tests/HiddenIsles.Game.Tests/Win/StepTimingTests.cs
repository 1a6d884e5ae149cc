using HiddenIsles.Game.Level;

namespace HiddenIsles.Game.Tests.Win;

public class StepTimingTests
{
    /// <summary>Frames at 60 per second after the sequence's first step: 0.5 s waits, then 0.2 s before the coin, 1 s before the top panel.</summary>
    public static TheoryData<string, int> Reveals => new()
    {
        { nameof(HogMain.scoreCaption), 30 },
        { nameof(HogMain.scoreNumber), 60 },
        { nameof(HogMain.winTitle), 90 },
        { nameof(HogMain.rewardCaption), 120 },
        { nameof(HogMain.rewardCoinIcon), 132 },
        { nameof(HogMain.rewardNumber), 162 },
        { nameof(HogMain.topPanelWin), 222 },
    };

    [Theory]
    [MemberData(nameof(Reveals))]
    public void Each_part_of_the_window_appears_after_the_waits_before_it(string part, int frame)
    {
        using var game = WinRun.Open(100).UntilSteps();
        var shown = (Engine.Objects.GameObject)typeof(HogMain).GetField(part)!.GetValue(game.HogMain)!;

        game.Host.AdvanceFrames(frame - 1);
        Assert.False(shown.ActiveSelf, $"{part} before frame {frame}");
        game.Host.AdvanceFrames(1);
        Assert.True(shown.ActiveSelf, $"{part} at frame {frame}");
    }

    [Fact]
    public void The_coins_reach_the_top_panel_with_the_chime_and_the_buttons_come_after_the_bar()
    {
        using var game = WinRun.Open(100, WinRun.Collection([1000, 1000], 0, 0)).UntilSteps();
        var coins = game.HogMain.hogLocalization.winTopPanelCoinsText;
        var before = coins.text;

        // The panel comes in showing the coins before the reward; its pulse or the next step rewrites them.
        game.Host.AdvanceFrames(222);
        Assert.Equal(before, coins.text);
        game.Host.AdvanceFrames(10);
        Assert.DoesNotContain("reward-chime.ogg", game.Host.Audio.PlayedNames);
        game.Host.AdvanceFrames(1);
        Assert.Equal(game.Config.Coins.ToString(), coins.text);
        Assert.Contains("reward-chime.ogg", game.Host.Audio.PlayedNames);

        // 0.5 s, then ten frames of bar (0 to 0.1), then the buttons.
        game.Host.AdvanceFrames(30 + 10);
        Assert.False(game.HogMain.playButton.ActiveSelf);
        game.Host.AdvanceFrames(2);
        Assert.True(game.HogMain.playButton.ActiveSelf);
        Assert.Equal("100 / 1000", game.HogMain.win.winCollectionProgressText.text);
    }
}
