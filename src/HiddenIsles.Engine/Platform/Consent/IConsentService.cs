namespace HiddenIsles.Engine.Platform.Consent;

/// <summary>Keeps the player's consent to advertising and asks for it with its own form where it is needed.</summary>
public interface IConsentService
{
    /// <summary>Finds out whether consent is needed; completes later with an error or none.</summary>
    void RequestConsentInfoUpdate(ConsentRequest request, Action<ConsentError?> onDone);

    /// <summary>Shows the form when consent is needed and not given yet; completes when it is dismissed or was not needed.</summary>
    void LoadAndShowConsentFormIfRequired(Action<ConsentError?> onDone);

    /// <summary>Shows the form again so the player can see and change the answer; completes when it is dismissed.</summary>
    void ShowPrivacyOptionsForm(Action<ConsentError?> onDone);

    /// <summary>Whether advertisements may be requested now.</summary>
    bool CanRequestAds { get; }
}
