using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Platform.Consent;
using HiddenIsles.Game.Content;
using HiddenIsles.Game.State;

namespace HiddenIsles.Game.Ads.House;

/// <summary>
/// The game's own consent service: it asks with its own form whether advertisements may be shown, once,
/// while no answer is stored, and keeps the answer in <see cref="ConsentFile"/> in the data folder. A player
/// marked as under the age of consent is never asked and gets no advertising start-up. The steps listed in
/// <see cref="LocalServices.Failures"/> fail with an error that says so.
/// </summary>
public sealed class HouseConsentService : Component, IConsentService
{
    public LocalServices settings = null!;
    public ConsentFile file = null!;

    private bool _updated;
    private bool _underAge;
    private bool? _answer;

    /// <summary>The form while it is on screen.</summary>
    public ConsentForm? Form { get; private set; }

    /// <summary>Consent is asked for: the information is updated, no answer is stored and the player is of age.</summary>
    public bool IsConsentRequired => _updated && !_underAge && _answer == null;

    public bool CanRequestAds => _updated && !_underAge && _answer == true;

    public void RequestConsentInfoUpdate(ConsentRequest request, Action<ConsentError?> onDone) => Invoke(() =>
    {
        if (settings.Fails(LocalServices.ConsentInfo))
        {
            onDone(Failure(LocalServices.ConsentInfo));
            return;
        }
        _underAge = request.TagForUnderAgeOfConsent;
        _answer = ReadAnswer();
        _updated = true;
        onDone(null);
    }, 0f);

    public void LoadAndShowConsentFormIfRequired(Action<ConsentError?> onDone)
    {
        if (settings.Fails(LocalServices.ConsentForm) || !_updated)
        {
            var error = _updated ? Failure(LocalServices.ConsentForm) : new ConsentError(1, "The consent information was not updated; update it first.");
            Invoke(() => onDone(error), 0f);
            return;
        }
        if (!IsConsentRequired)
        {
            Invoke(() => onDone(null), 0f);
            return;
        }
        ShowForm(onDone);
    }

    public void ShowPrivacyOptionsForm(Action<ConsentError?> onDone)
    {
        if (!_updated || _underAge)
        {
            Invoke(() => onDone(new ConsentError(2, "There is no consent to change for this player.")), 0f);
            return;
        }
        ShowForm(onDone);
    }

    private void ShowForm(Action<ConsentError?> onDone)
    {
        var scene = Application.CurrentScene ?? throw new InvalidOperationException("The consent form needs a scene on screen to lie in.");
        Form = ConsentForm.Build(scene, _answer, allowed =>
        {
            Form = null;
            _answer = allowed;
            Keep(allowed);
            onDone(null);
        });
    }

    private bool? ReadAnswer()
    {
        try
        {
            return file.Read();
        }
        catch (Exception e) when (e is ConsentFileException or IOException or UnauthorizedAccessException)
        {
            Platform.Log.Error(e.Message);
            return null;
        }
    }

    /// <summary>An answer the folder refuses still holds for this run; the form asks again at the next start.</summary>
    private void Keep(bool allowed)
    {
        try
        {
            file.Write(allowed);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Platform.Log.Error($"{file.Path}: the consent answer could not be kept ({e.Message}); the form will ask again at the next start.");
        }
    }

    private static ConsentError Failure(string step) =>
        new(3, $"The local consent service is set to fail '{step}' (localServices.failures in {Settings.File}).");
}
