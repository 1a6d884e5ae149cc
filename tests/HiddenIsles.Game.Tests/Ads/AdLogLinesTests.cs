/*
 * Runs short scripts of steps against the banner, interstitial and rewarded wrappers in a started
 * level and compares the log they produce line by line. Each table row gives the ad format, the
 * service step set to fail (empty for none), the steps separated by spaces, and the expected
 * lines. The switch turns each step into a wrapper call, a wait or a tap, and only lines written
 * after the level has settled are compared.
 */
using HiddenIsles.Game.Ads.House;
using HiddenIsles.Game.Content;
using HiddenIsles.Game.Tests.Level;

namespace HiddenIsles.Game.Tests.Ads;

/// <summary>Every line the three wrappers write, word for word, in order, through the game's log and the real local services.</summary>
public sealed class AdLogLinesTests
{
    /// <summary>
    /// Constants, because the rows are attribute arguments and those must be known at compile time.
    /// </summary>
    private const string InterstitialResponse =
        "{ adapter: HouseAds.Interstitial, adUnitId: hidden-isles/house/interstitial-1, keyword: \"hidden object\" }";
    private const string RewardedResponse = "{ adapter: HouseAds.Rewarded, adUnitId: hidden-isles/house/rewarded-1, keyword: \"hidden object\" }";
    /// <summary>
    /// The {0} takes the name of the failing step, filled in by the final assertion with the row's
    /// own value.
    /// </summary>
    private const string Failure = "Code: 3, Message: No ad to show: the local ad service is set to fail '{0}' (localServices.failures in content/settings.json).";

    /// <summary>
    /// Arguments after the third are gathered into lines, so a row without them, such as the lone
    /// banner "destroy", expects silence. Rows worth comparing: a second banner "load" reuses the
    /// view, while a second "create" destroys the first one; a failed banner load adds no line;
    /// showing an interstitial too early logs an error and loads, while a rewarded ad shown too
    /// early only loads.
    /// </summary>
    [Theory]
    [InlineData("banner", "", "load", "info: Creating banner view", "info: Loading banner ad.")]
    [InlineData("banner", "", "load load", "info: Creating banner view", "info: Loading banner ad.", "info: Loading banner ad.")]
    [InlineData("banner", "", "create create", "info: Creating banner view", "info: Creating banner view", "info: Destroying banner ad.")]
    [InlineData("banner", "", "destroy")]
    [InlineData("banner", LocalServices.BannerLoad, "load wait", "info: Creating banner view", "info: Loading banner ad.")]
    [InlineData("interstitial", "", "load wait", "info: Loading the interstitial ad.", "info: Interstitial ad loaded with response : " + InterstitialResponse)]
    [InlineData("interstitial", LocalServices.InterstitialLoad, "load wait", "info: Loading the interstitial ad.",
        "error: interstitial ad failed to load an ad with error : " + Failure)]
    [InlineData("interstitial", "", "show", "error: Interstitial ad is not ready yet.", "info: Loading the interstitial ad.")]
    [InlineData("interstitial", "", "load show", "info: Loading the interstitial ad.", "error: Interstitial ad is not ready yet.",
        "info: Loading the interstitial ad.")]
    [InlineData("interstitial", "", "load wait show close", "info: Loading the interstitial ad.",
        "info: Interstitial ad loaded with response : " + InterstitialResponse, "info: Showing interstitial ad.",
        "info: Interstitial ad full screen content closed.", "info: Loading the interstitial ad.")]
    [InlineData("interstitial", LocalServices.InterstitialOpen, "load wait show frame", "info: Loading the interstitial ad.",
        "info: Interstitial ad loaded with response : " + InterstitialResponse, "info: Showing interstitial ad.",
        "error: Interstitial ad failed to open full screen content with error : " + Failure, "info: Loading the interstitial ad.")]
    [InlineData("rewarded", "", "load wait", "info: Loading the rewarded ad.", "info: Rewarded ad loaded with response : " + RewardedResponse)]
    [InlineData("rewarded", LocalServices.RewardedLoad, "load wait", "info: Loading the rewarded ad.",
        "error: Rewarded ad failed to load an ad with error : " + Failure)]
    [InlineData("rewarded", "", "show", "info: Loading the rewarded ad.")]
    [InlineData("rewarded", "", "load wait show close", "info: Loading the rewarded ad.", "info: Rewarded ad loaded with response : " + RewardedResponse,
        "info: Rewarded ad full screen content closed.", "info: Loading the rewarded ad.")]
    [InlineData("rewarded", "", "load wait show watch close", "info: Loading the rewarded ad.",
        "info: Rewarded ad loaded with response : " + RewardedResponse, "info: Rewarded ad rewarded the user. Type: hints, amount: 1.",
        "info: Rewarded ad full screen content closed.", "info: Loading the rewarded ad.")]
    [InlineData("rewarded", LocalServices.RewardedOpen, "load wait show frame", "info: Loading the rewarded ad.",
        "info: Rewarded ad loaded with response : " + RewardedResponse,
        "error: Rewarded ad failed to open full screen content with error : " + Failure, "info: Loading the rewarded ad.")]
    public void Each_step_of_a_wrapper_writes_its_lines(string format, string failing, string steps, params string[] lines)
    {
        // The failure is built into the content before the level starts, so it applies to the
        // level's own loads as well as to the row's steps.
        using var game = LevelGame.Start(level: 3, content: failing == "" ? AdsContent.With() : AdsContent.Failing(failing));
        game.UntilLoaded();
        var manager = game.HogMain.adsManagerHog;
        // The level's own banner has loaded already; this one is the table's.
        var banner = new Game.Ads.AdsBanner(game.Host.App.Persistent.RequireComponent<HouseAdService>(), "hidden-isles/house/banner-1",
            "hidden object", game.Host.Log);
        // Taken after the first loads have arrived, so lines from the level's start are left out
        // of the comparison.
        var mark = game.Host.Log.Lines.Count;

        foreach (var step in steps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // Matching on the pair lets wait, frame and close serve several formats, while a step
            // that a format does not know throws instead of passing unnoticed.
            switch (format, step)
            {
                case ("banner", "load"): banner.LoadBanner(); break;
                case ("banner", "create"): banner.CreateBannerView(); break;
                case ("banner", "destroy"): banner.DestroyBanner(); break;
                case ("interstitial", "load"): manager.adsInterstitial.LoadInterstitialAd(); break;
                case ("interstitial", "show"): manager.adsInterstitial.ShowInterstitialAd(); break;
                case ("rewarded", "load"): manager.adsRewarded.LoadRewardedAd(); break;
                case ("rewarded", "show"): manager.adsRewarded.ShowRewardedAd(); break;
                case (_, "wait"): game.UntilLoaded(); break;
                case (_, "frame"): game.Host.Step(); break;
                // Just over the 2-second video set by AdsContent, so the reward line is written
                // before the card is closed.
                case ("rewarded", "watch"): game.Wait(2.2f); break;
                // CloseNow throws when no such card is open, so a "close" without a successful
                // "show" fails the row.
                case (_, "close"): game.CloseNow(format == "interstitial" ? FullScreenAdCard.InterstitialName : FullScreenAdCard.RewardedName); break;
                default: throw new ArgumentException($"No step '{step}' for the {format}.");
            }
        }

        // Replace is used rather than string.Format because the expected response texts contain
        // braces of their own, which Format would reject. Comparing the whole tail of the log also
        // catches extra lines and wrong order.
        Assert.Equal(lines.Select(l => l.Replace("{0}", failing, StringComparison.Ordinal)), game.LogFrom(mark));
    }
}
