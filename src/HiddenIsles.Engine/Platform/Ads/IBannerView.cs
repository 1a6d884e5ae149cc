namespace HiddenIsles.Engine.Platform.Ads;

/// <summary>A banner on the screen, created by <see cref="IAdService.CreateBannerView"/>.</summary>
public interface IBannerView
{
    /// <summary>Loads an ad into the view; the view shows it once it arrives.</summary>
    void LoadAd(AdRequest request);

    /// <summary>Takes the banner off the screen for good.</summary>
    void Destroy();
}
