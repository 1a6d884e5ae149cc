using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Platform.Ads;
using HiddenIsles.Engine.Scenes;
using HiddenIsles.Game.Content;

namespace HiddenIsles.Game.Ads.House;

/// <summary>
/// A house banner on one edge of the scene it was created in; each load that arrives shows the next
/// creative. It goes with its scene.
/// </summary>
public sealed class HouseBannerView(HouseAdService service, string adUnitId, AdSize size, AdPosition position, Scene scene) : IBannerView
{
    private GameObject? _shown;
    private bool _destroyed;

    public string AdUnitId => adUnitId;

    /// <summary>The banner's objects while it shows an ad.</summary>
    public GameObject? Shown => _shown;

    public void LoadAd(AdRequest request) => service.Later(service.settings.AdLoadSeconds, () =>
    {
        // A view destroyed, or left behind with its scene, while the ad was on its way shows nothing.
        if (_destroyed || service.Application.CurrentScene != scene || service.settings.Fails(LocalServices.BannerLoad))
        {
            return;
        }
        Remove();
        _shown = BannerCard.Build(scene, service.NextCreative(), size, position);
    });

    public void Destroy()
    {
        _destroyed = true;
        Remove();
    }

    private void Remove()
    {
        if (_shown is { } shown && service.Application.CurrentScene == scene)
        {
            service.Destroy(shown);
        }
        _shown = null;
    }
}
