using HiddenIsles.Engine.Animations;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Game.Level;

namespace HiddenIsles.Game.Ads;

/// <summary>
/// The level scene's advertising: its banner loads at scene start; the win asks for an interstitial and
/// the hints offer's video button for a rewarded video. What the video's events leave in the rewarded
/// wrapper is acted on here, one frame later: the hints of a closed video, or the not-available popup.
/// </summary>
public sealed class AdsManagerHog : Component, IStart, IUpdate
{
    public HogMain hogMain = null!;
    public AdsBanner adsBanner = null!;
    public AdsInterstitial adsInterstitial = null!;
    public AdsRewarded adsRewarded = null!;
    /// <summary>The hints offer panel's hint icon, played as the reward arrives.</summary>
    public Animation hintIconAnim1 = null!;

    public void Start() => adsBanner.LoadBanner();

    /// <summary>The hints offer panel's video button.</summary>
    public void ShowRewarded() => adsRewarded.ShowRewardedAd();

    /// <summary>The first step of a win.</summary>
    public void ShowInterstitialNext() => adsInterstitial.ShowInterstitialAd();

    public void Update() => RewardHandOut.Run(adsRewarded, hogMain.baseConfig, hintIconAnim1, hogMain,
        static h => h.hogSoundManager.RewardChime(), static h => h.hogNavigation.NotAvailableOn());
}
