namespace HiddenIsles.Engine.Platform.Ads;

/// <summary>A loaded full-screen ad that the player closes.</summary>
public interface IInterstitialAd : IFullScreenAd
{
    void Show();
}
