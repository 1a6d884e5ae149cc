namespace HiddenIsles.Engine.Platform.Ads;

/// <summary>An advertising service with banner, interstitial and rewarded formats.</summary>
public interface IAdService
{
    /// <summary>
    /// When true, every event and completion of the service is delivered on the game's frame thread, between
    /// frames' work like any other call; when false, the service may deliver them on a thread of its own.
    /// </summary>
    bool RaiseEventsOnMainThread { get; set; }

    /// <summary>Starts the service; <paramref name="onComplete"/> receives each mediation adapter's name and state.</summary>
    void Initialize(Action<IReadOnlyList<AdapterStatus>> onComplete);

    /// <summary>A banner view for <paramref name="adUnitId"/>, empty until an ad is loaded into it.</summary>
    IBannerView CreateBannerView(string adUnitId, AdSize size, AdPosition position);

    /// <summary>Completes later with either an ad or an error.</summary>
    void LoadInterstitial(string adUnitId, AdRequest request, Action<IInterstitialAd?, AdError?> onLoaded);

    /// <summary>Completes later with either an ad or an error.</summary>
    void LoadRewarded(string adUnitId, AdRequest request, Action<IRewardedAd?, AdError?> onLoaded);
}
