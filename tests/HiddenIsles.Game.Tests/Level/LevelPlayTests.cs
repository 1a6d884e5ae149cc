using HiddenIsles.Game.Level;

namespace HiddenIsles.Game.Tests.Level;

public class LevelPlayTests
{
    [Fact]
    public void Tapping_every_listed_object_completes_the_level_and_credits_the_coins()
    {
        using var game = LevelGame.Start(level: 2);
        var coins = game.Config.Coins;
        var count = game.HogMain.locationCountItems;

        for (var i = 0; i < count; i++)
        {
            game.FindOne();
        }
        game.Host.AdvanceSeconds(1.1f);

        Assert.Equal(0, game.Location.itemCountFind);
        Assert.Equal(HogMain.PageWin, game.HogMain.pageType);
        Assert.True(game.HogMain.win.winReward > 0);
        Assert.Equal(coins + game.HogMain.win.winReward, game.Config.Coins);
    }
}
