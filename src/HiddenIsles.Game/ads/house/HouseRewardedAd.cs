using HiddenIsles.Engine.Platform.Ads;
using HiddenIsles.Game.Content;

namespace HiddenIsles.Game.Ads.House;

/// <summary>
/// A full-screen animated house "video" with a visible countdown. It can be closed at any moment; the
/// service's reward callback comes only when the countdown has run out.
/// </summary>
public sealed class HouseRewardedAd(HouseAdService service, HouseAdCreative creative, string responseInfo)
    : HouseFullScreenAd(service, creative, responseInfo, LocalServices.RewardedOpen), IRewardedAd
{
    public void Show(Action<AdReward> onUserEarnedReward) => ShowCard(scene =>
        FullScreenAdCard.Build(scene, Creative, FullScreenAdCard.Format.Rewarded, Service.settings.RewardedSeconds,
            () => onUserEarnedReward(HouseAdService.VideoReward)));
}
