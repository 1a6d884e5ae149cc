using HiddenIsles.Engine.Platform.Ads;
using HiddenIsles.Engine.Scenes;
using HiddenIsles.Game.Content;

namespace HiddenIsles.Game.Ads.House;

/// <summary>
/// A loaded house interstitial or rewarded video: shown once, as a card over the scene on screen, and
/// closed by the player. A card taken away with its scene counts as closed, as the player never saw it end.
/// </summary>
public abstract class HouseFullScreenAd(HouseAdService service, HouseAdCreative creative, string responseInfo, string openStep)
    : IFullScreenAd
{
    private bool _shown;
    private bool _destroyed;

    public event Action? OnAdFullScreenContentClosed;
    public event Action<AdError>? OnAdFullScreenContentFailed;

    public HouseAdCreative Creative => creative;

    /// <summary>The card while it is on screen.</summary>
    public FullScreenAdCard? Card { get; private set; }

    protected HouseAdService Service => service;

    public bool CanShowAd() => !_shown && !_destroyed;

    public string GetResponseInfo() => responseInfo;

    public void Destroy() => _destroyed = true;

    /// <summary>The card, or the configured failure to open; a second show of the same ad fails too.</summary>
    protected void ShowCard(Func<Scene, FullScreenAdCard> build)
    {
        if (!CanShowAd() || service.settings.Fails(openStep) || service.Application.CurrentScene is not { } scene)
        {
            var error = _shown || _destroyed
                ? new AdError(1, "This ad was already shown or destroyed; load another one.")
                : HouseAdService.ConfiguredFailure(openStep);
            _shown = true;
            service.Later(0f, () => OnAdFullScreenContentFailed?.Invoke(error));
            return;
        }
        _shown = true;
        Card = build(scene);
        Card.closed = Closed;
    }

    private void Closed()
    {
        Card = null;
        OnAdFullScreenContentClosed?.Invoke();
    }
}
