/*
 * Wins a level on three screen sizes and checks where the parts of the finished window lie. The
 * sequence is run to its end first, since parts stay hidden until their step comes.
 */
using HiddenIsles.Engine.Ui;
using HiddenIsles.Game.Tests.Level;

namespace HiddenIsles.Game.Tests.Win;

public class WinLayoutTests
{
    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1080, 2400)]
    [InlineData(1536, 2048)]
    public void Every_part_of_the_finished_window_lies_on_the_screen(int width, int height)
    {
        using var game = LevelGame.Start(level: 2, screenWidth: width, screenHeight: height);
        game.FindAll().UntilSteps().ToEnd();
        var hogMain = game.HogMain;

        var shown = new[]
        {
            hogMain.win.gameObject, hogMain.topPanelWin, hogMain.homeButton, hogMain.playButton, hogMain.winTitle, hogMain.scoreNumber,
            hogMain.rewardNumber, hogMain.rewardCoinIcon, hogMain.win.winCollection,
        };
        foreach (var part in shown)
        {
            Assert.True(part.ActiveInHierarchy, part.Path);
            var rect = part.RequireComponent<UiRect>().ScreenRect;
            // Screen y grows upwards, so y is the lower edge and Top the upper one; half a pixel
            // is allowed for rounding on each side.
            Assert.True(rect.x >= -0.5f && rect.y >= -0.5f && rect.Right <= width + 0.5f && rect.Top <= height + 0.5f,
                $"{part.Path} at {rect} on a {width}x{height} screen");
        }
        // The buttons stand clear of the window's card.
        var card = hogMain.win.gameObject.RequireComponent<UiRect>().ScreenRect;
        // The button's upper edge may reach the card's lower edge, with one pixel of tolerance.
        Assert.True(hogMain.playButton.RequireComponent<UiRect>().ScreenRect.Top <= card.y + 1f, $"play button over the card at {card}");
    }
}
