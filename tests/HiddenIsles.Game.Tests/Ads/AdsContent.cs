using HiddenIsles.Game.Content;
using HiddenIsles.Game.Tests.Content;

namespace HiddenIsles.Game.Tests.Ads;

/// <summary>The shipped content with the local ad, consent and app services set up for a test.</summary>
internal static class AdsContent
{
    /// <summary>Loads of <paramref name="loadSeconds"/>, short countdowns, and the steps in <paramref name="failures"/> failing.</summary>
    public static GameContent With(float loadSeconds = 0.5f, float closeSeconds = 1f, float videoSeconds = 2f, string appServicesStatus = "Available",
        params string[] failures)
    {
        var shipped = ShippedContent.Value;
        return shipped with
        {
            Settings = shipped.Settings with
            {
                LocalServices = shipped.Settings.LocalServices with
                {
                    AdLoadSeconds = loadSeconds,
                    InterstitialCloseSeconds = closeSeconds,
                    RewardedSeconds = videoSeconds,
                    Failures = failures,
                    AppServicesStatus = appServicesStatus,
                },
            },
        };
    }

    public static GameContent Failing(params string[] failures) => With(failures: failures);
}
