using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Platform.Ads;
using HiddenIsles.Game.Content;

namespace HiddenIsles.Game.Ads.House;

/// <summary>
/// The game's own advertising service: house advertisements for the game's places, islands and collection,
/// drawn by the engine over the scene on screen. It lives on the application-wide object, so a load started
/// in one scene completes in the next. Loads take <see cref="LocalServices.AdLoadSeconds"/> of game time;
/// the steps listed in <see cref="LocalServices.Failures"/> fail, each with an error that says so. It has no
/// threads of its own: every completion and event comes from the frame loop, on the game's main thread.
/// </summary>
public sealed class HouseAdService : Component, IAdService
{
    public const string BannerAdapter = "HouseAds.Banner";
    public const string InterstitialAdapter = "HouseAds.Interstitial";
    public const string RewardedAdapter = "HouseAds.Rewarded";
    /// <summary>A rewarded video's worth as the service reports it; the game grants its own amount.</summary>
    public static readonly AdReward VideoReward = new("hints", 1d);

    public LocalServices settings = null!;
    public HouseAdCreatives creatives = null!;

    private int _nextCreative;

    /// <summary>Kept as the game asks; this service delivers on the main thread either way, having no other thread.</summary>
    public bool RaiseEventsOnMainThread { get; set; }

    public void Initialize(Action<IReadOnlyList<AdapterStatus>> onComplete)
    {
        IReadOnlyList<AdapterStatus> adapters =
        [
            Adapter(BannerAdapter, LocalServices.BannerLoad),
            Adapter(InterstitialAdapter, LocalServices.InterstitialLoad),
            Adapter(RewardedAdapter, LocalServices.RewardedLoad),
        ];
        Later(0f, () => onComplete(adapters));
    }

    public IBannerView CreateBannerView(string adUnitId, AdSize size, AdPosition position) =>
        new HouseBannerView(this, adUnitId, size, position, Application.CurrentScene
            ?? throw new InvalidOperationException("A banner view needs a scene on screen to lie in."));

    public void LoadInterstitial(string adUnitId, AdRequest request, Action<IInterstitialAd?, AdError?> onLoaded) =>
        Load(LocalServices.InterstitialLoad, () => new HouseInterstitialAd(this, NextCreative(), ResponseInfo(InterstitialAdapter, adUnitId, request)),
            onLoaded);

    public void LoadRewarded(string adUnitId, AdRequest request, Action<IRewardedAd?, AdError?> onLoaded) =>
        Load(LocalServices.RewardedLoad, () => new HouseRewardedAd(this, NextCreative(), ResponseInfo(RewardedAdapter, adUnitId, request)),
            onLoaded);

    /// <summary>The creatives take turns, so one ad after another shows something else of the game.</summary>
    internal HouseAdCreative NextCreative()
    {
        var creative = creatives.Ads[_nextCreative % creatives.Ads.Count];
        _nextCreative++;
        return creative;
    }

    /// <summary>An error for a step the settings make fail.</summary>
    internal static AdError ConfiguredFailure(string step) =>
        new(3, $"No ad to show: the local ad service is set to fail '{step}' (localServices.failures in {Settings.File}).");

    /// <summary>Runs <paramref name="action"/> in a frame <paramref name="seconds"/> of game time from now (the next frame at the soonest).</summary>
    internal void Later(float seconds, Action action) => Invoke(action, seconds);

    private void Load<T>(string step, Func<T> make, Action<T?, AdError?> onLoaded) where T : class
    {
        Later(settings.AdLoadSeconds, () =>
        {
            if (settings.Fails(step))
            {
                onLoaded(null, ConfiguredFailure(step));
            }
            else
            {
                onLoaded(make(), null);
            }
        });
    }

    private AdapterStatus Adapter(string name, string loadStep) =>
        new(name, settings.Fails(loadStep) ? AdapterStatus.NotReady : AdapterStatus.Ready);

    private static string ResponseInfo(string adapter, string adUnitId, AdRequest request) =>
        $"{{ adapter: {adapter}, adUnitId: {adUnitId}, keyword: \"{request.Keyword}\" }}";
}
