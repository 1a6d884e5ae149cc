namespace HiddenIsles.Game.Content;

/// <summary>The build's own texts that are kept out of the code: where players write to and the links the game opens.</summary>
public sealed record Settings(string SupportEmail, string StorePageLink, string PrivacyPolicyLink, string TermsOfUseLink);
