using HiddenIsles.Engine.Headless;
using HiddenIsles.Game.Ads.House;

namespace HiddenIsles.Game.Tests.Ads;

/// <summary>A full-screen ad in the player's way, closed as a player closes it.</summary>
internal static class OpenAdClose
{
    /// <summary>Each open full-screen ad is closed with its close button, once it offers one; nothing open, nothing done.</summary>
    public static void CloseOpenAds(HeadlessHost host)
    {
        foreach (var name in new[] { FullScreenAdCard.InterstitialName, FullScreenAdCard.RewardedName })
        {
            if (host.FindByName(name)?.GetComponent<FullScreenAdCard>() is { } card && card.popup.IsOpen)
            {
                host.AdvanceUntil(() => card.CanClose, 30f, "the ad's close button");
                host.Tap(card.popup.close!.Root).AdvanceSeconds(0.3f);
            }
        }
    }
}
