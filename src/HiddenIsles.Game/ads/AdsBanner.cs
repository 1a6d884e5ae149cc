/*
 * Keeps at most one banner view: loading makes it when none is held, and destroying it lets a
 * later load build another.
 */
using HiddenIsles.Engine.Platform;
using HiddenIsles.Engine.Platform.Ads;

namespace HiddenIsles.Game.Ads;

/// <summary>The banner's lifetime: a full-width anchored adaptive banner at the bottom, created on the first load and never hidden.</summary>
public sealed class AdsBanner(IAdService ads, string adUnitId, string requestKeyword, ILog log)
{
    private readonly string _adUnitId = adUnitId;
    private IBannerView? _bannerView;

    /// <summary>The banner view, once created.</summary>
    public IBannerView? BannerView => _bannerView;

    public void LoadBanner()
    {
        // Only a missing view is created, so a repeated load sends a new request into the same
        // view.
        if (_bannerView == null)
        {
            CreateBannerView();
        }
        var request = new AdRequest(requestKeyword);
        log.Info("Loading banner ad.");
        _bannerView!.LoadAd(request);
    }

    public void CreateBannerView()
    {
        log.Info("Creating banner view");
        // The old view must go first, because the assignment below would drop the only reference
        // this class has for destroying it.
        if (_bannerView != null)
        {
            DestroyBanner();
        }
        _bannerView = ads.CreateBannerView(_adUnitId, AdSize.AnchoredAdaptiveForCurrentOrientation(AdSize.FullWidth), AdPosition.Bottom);
    }

    public void DestroyBanner()
    {
        if (_bannerView == null)
        {
            return;
        }
        log.Info("Destroying banner ad.");
        _bannerView.Destroy();
        // Null makes a second destroy return early.
        _bannerView = null;
    }
}
