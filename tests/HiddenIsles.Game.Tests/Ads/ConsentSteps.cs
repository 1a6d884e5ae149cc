using HiddenIsles.Engine.Headless;
using HiddenIsles.Game.Ads.House;

namespace HiddenIsles.Game.Tests.Ads;

/// <summary>The player's side of the consent form.</summary>
internal static class ConsentSteps
{
    /// <summary>Waits for the consent form and taps ACCEPT or DECLINE, then lets its closing clip play out.</summary>
    public static HeadlessHost AnswerConsent(this HeadlessHost host, bool accept)
    {
        host.AdvanceUntil(() => host.FindByName(ConsentForm.Name) is { ActiveInHierarchy: true }, 1f, "the consent form");
        // The form pops in before its buttons are where they belong.
        host.AdvanceSeconds(0.4f);
        var form = host.FindByName(ConsentForm.Name)!.RequireComponent<ConsentForm>();
        host.Tap(accept ? form.acceptButton : form.declineButton);
        return host.AdvanceSeconds(0.5f);
    }
}
