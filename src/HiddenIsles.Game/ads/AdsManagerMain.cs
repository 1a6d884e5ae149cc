using HiddenIsles.Engine.Animations;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Platform.Ads;
using HiddenIsles.Engine.Platform.Consent;
using HiddenIsles.Game.Map;

namespace HiddenIsles.Game.Ads;

/// <summary>
/// The map scene's advertising: at scene start it asks for consent, and only when the consent service says
/// that ads may be requested does it start the advertising service and load all three formats. A failed
/// consent step is one error line and no start-up. The privacy button shows the consent form again. The
/// hints offer page's video is paid out here as in a level, one frame after its closing.
/// </summary>
public sealed class AdsManagerMain : Component, IStart, IUpdate
{
    public const string AdapterReady = "Adapter: {0} ready.";
    public const string AdapterNotReady = "Adapter: {0} not ready.";

    public Main main = null!;
    public AdsBanner adsBanner = null!;
    public AdsInterstitial adsInterstitial = null!;
    public AdsRewarded adsRewarded = null!;
    public IAdService adService = null!;
    public IConsentService consentService = null!;
    /// <summary>The hints offer panel's hint icon, played as the reward arrives.</summary>
    public Animation hintIconAnim1 = null!;

    private bool _adsStarted;

    public void Start() => GdprAsk();

    public void GdprAsk()
    {
        adService.RaiseEventsOnMainThread = true;
        var request = new ConsentRequest(TagForUnderAgeOfConsent: false);
        consentService.RequestConsentInfoUpdate(request, OnConsentInfoUpdated);
    }

    public void OnConsentInfoUpdated(ConsentError? error)
    {
        if (Answered(error))
        {
            consentService.LoadAndShowConsentFormIfRequired(AfterForm);
        }
    }

    public void AdsInit()
    {
        _adsStarted = true;
        adService.Initialize(adapters =>
        {
            foreach (var adapter in adapters)
            {
                var line = adapter.State switch
                {
                    AdapterStatus.NotReady => AdapterNotReady,
                    AdapterStatus.Ready => AdapterReady,
                    _ => null,
                };
                if (line != null)
                {
                    Platform.Log.Info(string.Format(line, adapter.Name));
                }
            }
        });
        adsBanner.LoadBanner();
        adsInterstitial.LoadInterstitialAd();
        adsRewarded.LoadRewardedAd();
    }

    /// <summary>The hints offer panel's video button.</summary>
    public void ShowRewarded() => adsRewarded.ShowRewardedAd();

    public void Update() => RewardHandOut.Run(adsRewarded, main.baseConfig, hintIconAnim1, main,
        static m => m.soundManager.RewardChime(), static m => m.navigation.NotAvailableOn());

    /// <summary>No controller of the map calls it; interstitials come at wins.</summary>
    public void ShowInterstitialNext() => adsInterstitial.ShowInterstitialAd();

    /// <summary>The settings window's ads choice: the consent form again, to see and change the answer; a new yes starts the ads at once.</summary>
    public void AdsChoiceButtonClick()
    {
        main.soundManager.ButtonClick();
        consentService.ShowPrivacyOptionsForm(AfterForm);
    }

    private void AfterForm(ConsentError? error)
    {
        if (Answered(error) && consentService.CanRequestAds && !_adsStarted)
        {
            AdsInit();
        }
    }

    /// <summary>The consent service's answer, for a scene still there; an error is logged and ends the step.</summary>
    private bool Answered(ConsentError? error)
    {
        // A map scene left before the service answered takes its consent flow with it; the next map start asks again.
        if (gameObject.IsDestroyed)
        {
            return false;
        }
        if (error != null)
        {
            Platform.Log.Error(error.ToString());
            return false;
        }
        return true;
    }
}
