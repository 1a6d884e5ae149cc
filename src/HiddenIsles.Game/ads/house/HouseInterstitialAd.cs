using HiddenIsles.Engine.Platform.Ads;
using HiddenIsles.Game.Content;

namespace HiddenIsles.Game.Ads.House;

/// <summary>A full-screen house card whose close button comes after a short countdown.</summary>
public sealed class HouseInterstitialAd(HouseAdService service, HouseAdCreative creative, string responseInfo)
    : HouseFullScreenAd(service, creative, responseInfo, LocalServices.InterstitialOpen), IInterstitialAd
{
    public void Show() => ShowCard(scene =>
        FullScreenAdCard.Build(scene, Creative, FullScreenAdCard.Format.Interstitial, Service.settings.InterstitialCloseSeconds, null));
}
