using HiddenIsles.Engine.Platform.AppServices;

namespace HiddenIsles.Game.Content;

/// <summary>
/// How the game's own advertising, consent and app services behave: how long a load takes, how long an
/// interstitial holds its close button back and a rewarded video runs, which steps fail (so every failure
/// the game handles can be seen: any of bannerLoad, interstitialLoad, interstitialOpen, rewardedLoad,
/// rewardedOpen, consentInfo, consentForm), and the status the app-services check reports.
/// </summary>
public sealed record LocalServices
{
    public const string BannerLoad = "bannerLoad";
    public const string InterstitialLoad = "interstitialLoad";
    public const string InterstitialOpen = "interstitialOpen";
    public const string RewardedLoad = "rewardedLoad";
    public const string RewardedOpen = "rewardedOpen";
    public const string ConsentInfo = "consentInfo";
    public const string ConsentForm = "consentForm";

    public static readonly IReadOnlyList<string> FailureNames =
        [BannerLoad, InterstitialLoad, InterstitialOpen, RewardedLoad, RewardedOpen, ConsentInfo, ConsentForm];

    public required float AdLoadSeconds { get; init; }
    public required float InterstitialCloseSeconds { get; init; }
    public required float RewardedSeconds { get; init; }
    public required IReadOnlyList<string> Failures { get; init; }
    public required string AppServicesStatus { get; init; }

    public bool Fails(string step) => Failures.Contains(step);

    /// <summary>The configured dependency status; checked to be a known name when the file is read.</summary>
    public DependencyStatus DependencyStatus => Enum.Parse<DependencyStatus>(AppServicesStatus);

    public void Check(ContentCheck check)
    {
        NotNegative(check, "localServices.adLoadSeconds", AdLoadSeconds);
        NotNegative(check, "localServices.interstitialCloseSeconds", InterstitialCloseSeconds);
        NotNegative(check, "localServices.rewardedSeconds", RewardedSeconds);
        for (var i = 0; i < Failures.Count; i++)
        {
            check.That(FailureNames.Contains(Failures[i]), $"localServices.failures[{i}]",
                $"\"{Failures[i]}\" is not a step that can fail; use one of {string.Join(", ", FailureNames)}.");
        }
        check.That(Enum.TryParse<DependencyStatus>(AppServicesStatus, ignoreCase: false, out _) && !int.TryParse(AppServicesStatus, out _),
            "localServices.appServicesStatus",
            $"\"{AppServicesStatus}\" is not a status; use one of {string.Join(", ", Enum.GetNames<DependencyStatus>())}.");
    }

    private static void NotNegative(ContentCheck check, string field, float seconds) =>
        check.That(seconds >= 0f && float.IsFinite(seconds), field, $"must be 0 or more seconds, found {seconds}.");
}
