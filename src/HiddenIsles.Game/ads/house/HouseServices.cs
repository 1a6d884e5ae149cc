/*
 * Adds three components to the persistent object, fills their fields from the loaded content and
 * hands them to Advertising. All three share one LocalServices, so a failure configured there
 * reaches whichever component runs that step. The ad wrappers and Advertising take the same
 * keyword and log.
 */
using HiddenIsles.Engine;
using HiddenIsles.Game.Content;
using HiddenIsles.Game.State;

namespace HiddenIsles.Game.Ads.House;

/// <summary>Puts the game's own advertising, consent and app services on the application-wide object, with the shared wrappers.</summary>
public static class HouseServices
{
    public static Advertising Install(Application app, GameContent content)
    {
        var settings = content.Settings;
        var local = settings.LocalServices;
        var persistent = app.Persistent;
        // The fields are null until assigned here, and Initialize and the loads read them, so they
        // are set before the service is handed on.
        var ads = persistent.AddComponent<HouseAdService>();
        ads.settings = local;
        ads.creatives = content.HouseAds;
        var consent = persistent.AddComponent<HouseConsentService>();
        consent.settings = local;
        consent.file = new ConsentFile(app.Platform.DataFolder.Path);
        var kit = persistent.AddComponent<HouseAppServicesKit>();
        kit.settings = local;

        var log = app.Platform.Log;
        var units = settings.AdUnitIds;
        var keyword = settings.AdRequestKeyword;
        return new Advertising(ads, consent, kit,
            new AdsInterstitial(ads, units.Interstitial, keyword, log),
            new AdsRewarded(ads, units.Rewarded, keyword, log),
            units.Banner, keyword, log);
    }
}
