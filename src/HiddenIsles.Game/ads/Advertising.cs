using HiddenIsles.Engine.Platform;
using HiddenIsles.Engine.Platform.Ads;
using HiddenIsles.Engine.Platform.AppServices;
using HiddenIsles.Engine.Platform.Consent;

namespace HiddenIsles.Game.Ads;

/// <summary>
/// What every scene's advertising manager works with, made once for the run of the application: the
/// three outside services, and the interstitial and rewarded wrappers, shared by both scenes so that an ad
/// loaded on the map is ready at the level's first win or first video. Banners belong to their scene.
/// </summary>
public sealed record Advertising(
    IAdService Ads,
    IConsentService Consent,
    IAppServicesKit AppServices,
    AdsInterstitial Interstitial,
    AdsRewarded Rewarded,
    string BannerAdUnitId,
    string RequestKeyword,
    ILog Log)
{
    /// <summary>A scene's own banner wrapper.</summary>
    public AdsBanner NewBanner() => new(Ads, BannerAdUnitId, RequestKeyword, Log);
}
