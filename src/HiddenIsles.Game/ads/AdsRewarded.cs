using System.Globalization;
using HiddenIsles.Engine.Platform;
using HiddenIsles.Engine.Platform.Ads;

namespace HiddenIsles.Game.Ads;

/// <summary>
/// The rewarded video's lifetime, as the interstitial's, plus the two flags its events set for the scene's
/// advertising manager to act on in its next frame: a shown video was closed, or none was ready when asked for.
/// </summary>
public sealed class AdsRewarded(IAdService ads, string adUnitId, string requestKeyword, ILog log)
{
    public const string RewardLine = "Rewarded ad rewarded the user. Type: {0}, amount: {1}.";

    private readonly string _adUnitId = adUnitId;

    public bool adsRewardedClosed;
    public bool adsNotAvailable;
    public IRewardedAd? rewardedAd;

    public void LoadRewardedAd()
    {
        if (rewardedAd != null)
        {
            rewardedAd.Destroy();
            rewardedAd = null;
        }
        log.Info("Loading the rewarded ad.");
        var request = new AdRequest(requestKeyword);
        ads.LoadRewarded(_adUnitId, request, (ad, error) =>
        {
            if (ad == null || error != null)
            {
                log.Error("Rewarded ad failed to load an ad with error : " + error);
                return;
            }
            log.Info("Rewarded ad loaded with response : " + ad.GetResponseInfo());
            // Two loads in flight both arrive; the later one replaces the earlier, which is let go.
            rewardedAd?.Destroy();
            rewardedAd = ad;
            RegisterEventHandlers(ad);
        });
    }

    public void RegisterEventHandlers(IRewardedAd ad)
    {
        ad.OnAdFullScreenContentClosed += () =>
        {
            log.Info("Rewarded ad full screen content closed.");
            adsRewardedClosed = true;
            LoadRewardedAd();
        };
        ad.OnAdFullScreenContentFailed += error =>
        {
            log.Error("Rewarded ad failed to open full screen content with error : " + error);
            LoadRewardedAd();
        };
    }

    /// <summary>Shows the held video when it can be shown; otherwise a load starts and the player is told there is none.</summary>
    public void ShowRewardedAd()
    {
        if (rewardedAd != null && rewardedAd.CanShowAd())
        {
            rewardedAd.Show(reward => log.Info(string.Format(CultureInfo.InvariantCulture, RewardLine, reward.Type, reward.Amount)));
            return;
        }
        LoadRewardedAd();
        adsNotAvailable = true;
    }
}
