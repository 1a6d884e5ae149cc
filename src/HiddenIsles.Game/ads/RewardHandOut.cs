using HiddenIsles.Engine.Animations;
using HiddenIsles.Game.State;

namespace HiddenIsles.Game.Ads;

/// <summary>
/// What both scenes' managers do each frame with the rewarded wrapper's flags, in this order: the hints of
/// a closed video (with its hint icon, chime and save), then the popup for a video that was not there.
/// The scene's chime and popup come as static lambdas on its hub, so a frame with nothing to hand out
/// allocates nothing.
/// </summary>
public static class RewardHandOut
{
    public static void Run<THub>(AdsRewarded rewarded, BaseConfig config, Animation hintIcon, THub hub,
        Action<THub> rewardChime, Action<THub> notAvailableOn)
    {
        if (rewarded.adsRewardedClosed)
        {
            rewarded.adsRewardedClosed = false;
            hintIcon.gameObject.SetActive(true);
            hintIcon.Play();
            rewardChime(hub);
            config.Hints += config.shopHintCount1;
            config.Save();
        }
        if (rewarded.adsNotAvailable)
        {
            rewarded.adsNotAvailable = false;
            notAvailableOn(hub);
        }
    }
}
