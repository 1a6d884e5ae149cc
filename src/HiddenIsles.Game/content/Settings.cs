namespace HiddenIsles.Game.Content;

/// <summary>
/// The build's own texts from assets/content/settings.json: where players write to, the links the game
/// opens, the advertisement unit identifiers with the request keyword, and how the game's own local
/// advertising, consent and app services behave.
/// </summary>
public sealed record Settings : IContentRecord
{
    public const string File = "content/settings.json";

    public required string SupportEmail { get; init; }
    public required string StorePageLink { get; init; }
    public required string PrivacyPolicyLink { get; init; }
    public required string TermsOfUseLink { get; init; }
    public required AdUnitIds AdUnitIds { get; init; }
    public required string AdRequestKeyword { get; init; }
    public required LocalServices LocalServices { get; init; }

    public void Check(ContentCheck check)
    {
        check.Text("supportEmail", SupportEmail);
        check.Text("storePageLink", StorePageLink);
        check.Text("privacyPolicyLink", PrivacyPolicyLink);
        check.Text("termsOfUseLink", TermsOfUseLink);
        check.Text("adUnitIds.banner", AdUnitIds.Banner);
        check.Text("adUnitIds.interstitial", AdUnitIds.Interstitial);
        check.Text("adUnitIds.rewarded", AdUnitIds.Rewarded);
        check.Text("adRequestKeyword", AdRequestKeyword);
        LocalServices.Check(check);
    }
}
