using HiddenIsles.Engine.Platform;
using HiddenIsles.Engine.Platform.Ads;

namespace HiddenIsles.Game.Ads;

/// <summary>
/// The interstitial's lifetime: at most one loaded ad, held until it is shown or replaced; every load first
/// lets go of the ad it holds, and every closing or failed opening starts the next load.
/// </summary>
public sealed class AdsInterstitial(IAdService ads, string adUnitId, string requestKeyword, ILog log)
{
    private readonly string _adUnitId = adUnitId;

    public IInterstitialAd? interstitialAd;

    public void LoadInterstitialAd()
    {
        if (interstitialAd != null)
        {
            interstitialAd.Destroy();
            interstitialAd = null;
        }
        log.Info("Loading the interstitial ad.");
        var request = new AdRequest(requestKeyword);
        ads.LoadInterstitial(_adUnitId, request, (ad, error) =>
        {
            if (ad == null || error != null)
            {
                log.Error("interstitial ad failed to load an ad with error : " + error);
                return;
            }
            log.Info("Interstitial ad loaded with response : " + ad.GetResponseInfo());
            // Two loads in flight both arrive; the later one replaces the earlier, which is let go.
            interstitialAd?.Destroy();
            interstitialAd = ad;
            RegisterEventHandlers(ad);
        });
    }

    public void RegisterEventHandlers(IInterstitialAd ad)
    {
        ad.OnAdFullScreenContentClosed += () =>
        {
            log.Info("Interstitial ad full screen content closed.");
            LoadInterstitialAd();
        };
        ad.OnAdFullScreenContentFailed += error =>
        {
            log.Error("Interstitial ad failed to open full screen content with error : " + error);
            LoadInterstitialAd();
        };
    }

    /// <summary>Shows the held ad when it can be shown; otherwise nothing shows this time and a load starts.</summary>
    public void ShowInterstitialAd()
    {
        if (interstitialAd != null && interstitialAd.CanShowAd())
        {
            log.Info("Showing interstitial ad.");
            interstitialAd.Show();
            return;
        }
        log.Error("Interstitial ad is not ready yet.");
        LoadInterstitialAd();
    }
}
