/*
 * Checks the dialog that explains where stars come from, reached in two ways: by a paid spin
 * without stars on the daily reward page, and by the plus on the star counter. What closing it
 * restores depends on what lies beneath, the open page or the bare lobby.
 */
using HiddenIsles.Game.Features;
using HiddenIsles.Game.Tests.Map;

namespace HiddenIsles.Game.Tests.Shell;

public class StarsDescriptionTests
{
    [Fact]
    public void A_paid_spin_without_the_stars_tells_where_stars_come_from_and_spends_nothing()
    {
        using var game = MapGame.Start(config =>
        {
            MapGame.AfterFirstLevel(config);
            config.Stars = 0;
        });
        var main = game.Main;
        main.navigation.DailyRewardButtonClick();
        // Read after the reward page has opened, so a write made by opening it would not count.
        // Comparing the bytes later shows that the refused spin changed nothing in the save.
        var saved = File.ReadAllBytes(game.SavePath);

        main.dailyReward.GetDailyRewardPaid(DailyReward.Paid);

        Assert.True(main.starsDescription.IsOpen);
        Assert.True(main.blackTransparentBg.ActiveSelf);
        Assert.Equal(("TO GET STARS, COMPLETE THE TASKS ON THE ISLANDS.", "OK"),
            (main.localizationMain.starsDescriptionText.text, main.localizationMain.starsDescriptionOkButtonText.text));
        Assert.Equal(saved, File.ReadAllBytes(game.SavePath));
        Assert.True(main.tutorialPause);

        game.Host.AdvanceSeconds(0.5f);
        game.TapIn(main.starsDescription, "OkButton");
        Assert.False(main.starsDescription.IsOpen);
        Assert.False(main.blackTransparentBg.ActiveSelf);
        // The wheel's page is still open over the lobby: Play stays away, the page keeps the tutorial paused.
        Assert.False(main.playButton.ActiveSelf);
        Assert.True(main.tutorialPause);
    }

    [Fact]
    public void The_star_counter_opens_it_over_the_lobby_and_closing_it_brings_Play_back()
    {
        using var game = MapGame.Start(MapGame.AfterFirstLevel);
        var main = game.Main;

        game.Host.Tap(game.Host.Require("Canvas/TopPanelComplete/Stars/Plus"));
        Assert.True(main.starsDescription.IsOpen);
        Assert.False(main.playButton.ActiveSelf);
        // Over the lobby the dialog leaves the tutorial running. In the test above, the pause
        // belongs to the page underneath.
        Assert.False(main.tutorialPause);

        game.Host.AdvanceSeconds(0.5f).Back();
        Assert.False(main.starsDescription.IsOpen);
        Assert.True(main.playButton.ActiveSelf);
    }
}
