/*
 * Plays whole levels with the local ad service to check what the player sees and earns around
 * interstitials, rewarded videos and the banner. Tests start a level, drive it through the AdSteps
 * helpers, and read the open cards, the saved hints, the played sounds and the log. Nothing is
 * preloaded for the interstitial or the video, so the first request finds none and starts a load,
 * and a later one shows the ad; many tests go through that first round as setup. A mark taken from
 * the log's length limits a check to the lines written after it.
 */
using HiddenIsles.Game.Ads.House;
using HiddenIsles.Game.Content;
using HiddenIsles.Game.Level;
using HiddenIsles.Game.Shell;
using HiddenIsles.Game.State;
using HiddenIsles.Game.Tests.Level;
using HiddenIsles.Game.Tests.Win;

namespace HiddenIsles.Game.Tests.Ads;

public sealed class LevelAdsTests
{
    private const string Interstitial = FullScreenAdCard.InterstitialName;
    private const string Rewarded = FullScreenAdCard.RewardedName;

    /// <summary>
    /// Starts with no hints, so a later count equals exactly what the videos granted.
    /// </summary>
    private static LevelGame Start(params string[] failures) =>
        LevelGame.Start(level: 3, content: AdsContent.Failing(failures), prepare: c => c.Hints = 0);

    /// <summary>Finds every object and waits for the win, whose first step asks for the interstitial.</summary>
    private static LevelGame WinNow(LevelGame game)
    {
        game.FindAll();
        // The win page opens some frames after the last find, so this waits for it and fails if it
        // has not come within 2 seconds.
        game.Host.AdvanceUntil(() => game.HogMain.pageType == PageType.Win, 2f, "the win");
        return game;
    }

    /// <summary>
    /// Covers a full round: the first win asks too early and starts a load, the second shows the
    /// loaded ad, and closing that ad loads the next.
    /// </summary>
    [Fact]
    public void The_first_win_finds_no_interstitial_and_loads_one_which_the_next_win_shows()
    {
        using var game = Start();
        var mark = game.Host.Log.Lines.Count;

        WinNow(game);
        Assert.Null(game.Card(Interstitial));
        Assert.Equal(["error: Interstitial ad is not ready yet.", "info: Loading the interstitial ad."], game.LogFrom(mark));
        Assert.True(game.HogMain.win.gameObject.ActiveSelf, "the win goes on without an ad");

        // The load takes 0.5 seconds and UntilLoaded waits 0.6, so the ad is ready well before the
        // next level can be won.
        game.UntilLoaded().ToEnd();
        game.Host.Tap(game.HogMain.playButton);
        // The page changes while the loader may still cover the level, so both conditions are
        // needed before playing on.
        game.Host.AdvanceUntil(() => game.HogMain.pageType == PageType.Hog && !game.HogMain.loader.ActiveSelf, 2f, "the next level");
        mark = game.Host.Log.Lines.Count;
        WinNow(game);

        var card = game.Card(Interstitial) ?? throw new InvalidOperationException("The second win showed no interstitial.");
        // Showing starts no new load; that happens only on closing, as the last assertion of this
        // test confirms.
        Assert.Equal(["info: Showing interstitial ad."], game.LogFrom(mark));
        Assert.False(card.CanClose, "the close button is there before the countdown");
        Assert.True(card.countdownBadge!.ActiveInHierarchy);
        // Back must be refused during the countdown, which AdsContent sets to 1 second. The check
        // has to come before the wait below, while CanClose is still false.
        game.Host.Back();
        Assert.True(card.popup.IsOpen, "Esc closed the ad before its countdown");

        game.Host.AdvanceUntil(() => card.CanClose, 2f, "the close button");
        Assert.True(card.continueButton.ActiveInHierarchy);
        mark = game.Host.Log.Lines.Count;
        game.CloseNow(Interstitial);
        Assert.Equal(["info: Interstitial ad full screen content closed.", "info: Loading the interstitial ad."], game.LogFrom(mark));
    }

    /// <summary>
    /// Opening the offer hides the level and its interface and puts the shop page in their place;
    /// the back button must undo all of it.
    /// </summary>
    [Fact]
    public void The_hint_button_with_no_hints_opens_the_offer_page_and_its_back_button_returns_to_the_level()
    {
        using var game = Start();
        var hogMain = game.HogMain;

        game.OpenHintsOffer();
        Assert.True(hogMain.shop.IsOpen);
        Assert.True(hogMain.shopHints.ActiveInHierarchy && hogMain.bgUi.ActiveSelf && hogMain.shopHogBackButton.ActiveInHierarchy);
        Assert.True(hogMain.topPanelWin.ActiveInHierarchy, "the coins panel stays over the page");
        Assert.False(hogMain.locations.ActiveSelf || hogMain.hogInterface.ActiveSelf);

        // Changed while the page is open, so the "x4" at the end shows that returning refreshes
        // the hint counter instead of leaving the old text.
        game.Config.Hints = 4;
        game.Host.Tap(hogMain.shopHogBackButton);
        Assert.False(hogMain.shop.IsOpen || hogMain.bgUi.ActiveSelf || hogMain.topPanelWin.ActiveSelf);
        Assert.True(hogMain.locations.ActiveSelf && hogMain.hogInterface.ActiveSelf);
        Assert.Equal("x4", hogMain.hogLocalization.currentHintCountText.text);
    }

    [Fact]
    public void The_first_video_tap_opens_the_not_available_popup_next_frame_and_loads_so_a_later_tap_shows_the_video()
    {
        using var game = Start().OpenHintsOffer();
        // Counted after the hint button's tap, so the later comparison covers just the video
        // button and the popup's OK: neither may add this click sound.
        var clicks = game.Host.Audio.PlayedNames.Count(n => n == "button-click.ogg");

        game.TapVideo();
        Assert.True(game.Popped());
        // The rewarded wrapper's flag is how the manager learns that no video was ready. It acts a
        // frame after the tap, which TapVideo includes, and must clear the flag or the popup would
        // be asked for again.
        Assert.False(game.HogMain.adsManagerHog.adsRewarded.adsNotAvailable, "the manager left the flag set");
        Assert.Equal(HogLocalization.AdsNotAvailableMessage, game.HogMain.hogLocalization.adsNotAvailableText.text);
        Assert.Contains("info: Loading the rewarded ad.", game.Host.Log.Lines);

        game.DismissPopup();
        Assert.False(game.Popped());
        Assert.Equal(clicks, game.Host.Audio.PlayedNames.Count(n => n == "button-click.ogg"));

        game.UntilLoaded().TapVideo();
        Assert.NotNull(game.Card(Rewarded));
        Assert.False(game.Popped());
    }

    /// <summary>
    /// Both cases expect the same hints: the grant hangs on closing the video, not on reaching its
    /// end. Only the reward line in the log differs between them.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Closing_a_video_grants_the_hints_with_the_chime_and_the_hint_icon_and_saves_early_or_not(bool watchedToTheEnd)
    {
        // The first tap merely starts the load and brings up the popup; once that is dismissed and
        // the load has arrived, the next tap opens a video.
        using var game = Start().OpenHintsOffer().TapVideo().DismissPopup().UntilLoaded();
        var perVideo = game.Config.shopHintCount1;
        var chimes = game.Host.Audio.PlayedNames.Count(n => n == "reward-chime.ogg");

        game.TapVideo();
        if (watchedToTheEnd)
        {
            game.Wait(2.2f);
        }
        // Taken after the optional wait, so the reward line of a fully watched video falls before
        // the mark and both cases expect the same two lines.
        var mark = game.Host.Log.Lines.Count;
        game.CloseNow(Rewarded);

        Assert.Equal(perVideo, game.Config.Hints);
        Assert.Equal(perVideo, game.SavedHints());
        Assert.Equal(chimes + 1, game.Host.Audio.PlayedNames.Count(n => n == "reward-chime.ogg"));
        var icon = game.HogMain.adsManagerHog.hintIconAnim1;
        Assert.True(icon.gameObject.ActiveInHierarchy && icon.IsPlayingClip(HintsOfferView.RewardClip));
        Assert.Equal(["info: Rewarded ad full screen content closed.", "info: Loading the rewarded ad."], game.LogFrom(mark));
        Assert.Equal(watchedToTheEnd, game.Host.Log.Lines.Contains("info: Rewarded ad rewarded the user. Type: hints, amount: 1."));
    }

    [Fact]
    public void Two_videos_in_a_row_grant_twice_and_a_tap_before_the_next_load_arrives_finds_none()
    {
        using var game = Start().OpenHintsOffer().TapVideo().DismissPopup().UntilLoaded();
        var perVideo = game.Config.shopHintCount1;

        // Closing starts a 0.5-second load, so a quarter of a second later the next video is still
        // on its way and a tap must find none.
        game.TapVideo().CloseNow(Rewarded).Wait(0.25f);
        // The closing started the next load, which has not arrived yet.
        var mark = game.Host.Log.Lines.Count;
        game.TapVideo();
        Assert.True(game.Popped());
        // A tap that finds nothing asks for a load again, even with one under way, and grants no
        // hints.
        Assert.Equal(["info: Loading the rewarded ad."], game.LogFrom(mark));
        Assert.Equal(perVideo, game.Config.Hints);
        game.DismissPopup();

        game.UntilLoaded().TapVideo().CloseNow(Rewarded);
        Assert.Equal(2 * perVideo, game.Config.Hints);
        Assert.Equal(2 * perVideo, game.SavedHints());
    }

    [Fact]
    public void A_video_that_fails_to_open_grants_nothing_opens_no_popup_and_loads_again()
    {
        // Only opening is set to fail, so the load succeeds and the second tap gets as far as
        // trying to show the video.
        using var game = Start(LocalServices.RewardedOpen).OpenHintsOffer().TapVideo().DismissPopup().UntilLoaded();
        var mark = game.Host.Log.Lines.Count;

        game.TapVideo().Wait(0.1f);

        Assert.Null(game.Card(Rewarded));
        // The popup stands for "no video loaded"; a loaded video that fails to open is only
        // logged, after which a new load starts.
        Assert.False(game.Popped());
        Assert.Equal(0, game.Config.Hints);
        var lines = game.LogFrom(mark);
        Assert.Equal(2, lines.Length);
        Assert.StartsWith("error: Rewarded ad failed to open full screen content with error : ", lines[0], StringComparison.Ordinal);
        Assert.Contains("rewardedOpen", lines[0]);
        Assert.Equal("info: Loading the rewarded ad.", lines[1]);
    }

    [Fact]
    public void The_banner_sits_in_the_band_the_level_keeps_under_its_panel_on_every_device_shape()
    {
        // A 9:16 phone, a 3:4 tablet and a taller phone, each in a game of its own that is
        // disposed before the next one starts.
        foreach (var (width, height) in new[] { (1080, 1920), (1536, 2048), (1080, 2400) })
        {
            using var game = LevelGame.Start(level: 3, content: AdsContent.With(), screenWidth: width, screenHeight: height);
            game.UntilLoaded();

            var banner = game.Host.Require($"{AdCanvas.Name}/{BannerCard.Name}");
            var bannerTop = game.Host.ScreenPointOf(banner).Y + BannerCard.HeightPixels(width, height) * 0.5f;
            // Screen y grows upwards here, so the panel's bottom is its centre minus half its
            // height. The panel scales by the smaller of the two ratios to 1080 x 1920: for 1536 x
            // 2048 that is min(1.42, 1.07) = 1.07, for 1080 x 2400 it is 1.
            var panelBottom = game.Host.ScreenPointOf(game.HogMain.hogInterface).Y - ObjectPanelView.Height * 0.5f * MathF.Min(width / 1080f, height / 1920f);
            Assert.True(bannerTop <= panelBottom + 0.5f, $"{width} x {height}: the banner's top at {bannerTop} px covers the panel from {panelBottom} px");
            // The banner's lower edge must lie on the screen's bottom edge, y = 0, within half a
            // pixel.
            Assert.Equal(0f, game.Host.ScreenPointOf(banner).Y - BannerCard.HeightPixels(width, height) * 0.5f, 0.5f);
        }
    }

    [Fact]
    public void A_banner_whose_load_fails_shows_nothing_and_the_level_plays_on()
    {
        using var game = LevelGame.Start(level: 3, content: AdsContent.Failing(LocalServices.BannerLoad));
        game.UntilLoaded();

        Assert.Null(game.Host.Find($"{AdCanvas.Name}/{BannerCard.Name}"));
        Assert.DoesNotContain(game.Host.Log.Lines, l => l.StartsWith("error: ", StringComparison.Ordinal));
        // Finding an object still works, which shows that the failed load did not hold up the
        // level.
        game.FindOne();
    }
}
