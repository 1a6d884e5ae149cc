namespace HiddenIsles.Engine.Platform.Ads;

/// <summary>A loaded full-screen video that rewards the player for watching.</summary>
public interface IRewardedAd : IFullScreenAd
{
    /// <summary>Shows the video; <paramref name="onUserEarnedReward"/> is called once the player has watched enough of it.</summary>
    void Show(Action<AdReward> onUserEarnedReward);
}
