namespace HiddenIsles.Game.Content;

/// <summary>The build's own texts from assets/content/settings.json: where players write to and the links the game opens.</summary>
public sealed record Settings : IContentRecord
{
    public const string File = "content/settings.json";

    public required string SupportEmail { get; init; }
    public required string StorePageLink { get; init; }
    public required string PrivacyPolicyLink { get; init; }
    public required string TermsOfUseLink { get; init; }

    public void Check(ContentCheck check)
    {
        check.Text("supportEmail", SupportEmail);
        check.Text("storePageLink", StorePageLink);
        check.Text("privacyPolicyLink", PrivacyPolicyLink);
        check.Text("termsOfUseLink", TermsOfUseLink);
    }
}
