namespace HiddenIsles.Engine.Platform.Consent;

/// <summary>A consent information update: whether the player is marked as under the age of consent.</summary>
public sealed record ConsentRequest(bool TagForUnderAgeOfConsent);
