namespace HiddenIsles.Engine.Platform.Ads;

/// <summary>What interstitial and rewarded ads have alike: one show, two events, and their end.</summary>
public interface IFullScreenAd
{
    /// <summary>The player closed the ad.</summary>
    event Action? OnAdFullScreenContentClosed;

    /// <summary>The ad could not be put on the screen.</summary>
    event Action<AdError>? OnAdFullScreenContentFailed;

    /// <summary>Whether a show now would put the ad on the screen: loaded, not shown yet, not destroyed.</summary>
    bool CanShowAd();

    /// <summary>The service's account of where the ad came from, as text for the log.</summary>
    string GetResponseInfo();

    void Destroy();
}
