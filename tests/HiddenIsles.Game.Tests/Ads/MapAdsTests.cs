/*
 * Checks how the player's stored or freshly given consent decides which ads the map starts, loads
 * and shows, and what the app-services kit does at start-up. The tests start a game through
 * MapGame with a chosen consent answer and content variant, drive it with taps and simulated
 * seconds, then read the host's log, the scene objects and the saved files. Simulated time
 * matters: a test picks a load time longer than its wait when the log must hold no load results,
 * and waits longer when an ad has to be there. The expected start-up log is shared through
 * _startUp, and ReadConsent reads the stored answer back from disk.
 */
using HiddenIsles.Game.Ads.House;
using HiddenIsles.Game.Content;
using HiddenIsles.Game.State;
using HiddenIsles.Game.Tests.Level;
using HiddenIsles.Game.Tests.Map;
using HiddenIsles.Game.Tests.Shell;

namespace HiddenIsles.Game.Tests.Ads;

public sealed class MapAdsTests
{
    /// <summary>
    /// The order counts, because tests compare the whole log with this list. The failing-adapter
    /// case swaps index 4, the banner's ready line, and keeps [..4] and [5..] around it.
    /// </summary>
    private static readonly string[] _startUp =
    [
        "info: Creating banner view",
        "info: Loading banner ad.",
        "info: Loading the interstitial ad.",
        "info: Loading the rewarded ad.",
        "info: Adapter: HouseAds.Banner ready.",
        "info: Adapter: HouseAds.Interstitial ready.",
        "info: Adapter: HouseAds.Rewarded ready.",
    ];

    /// <summary>Whether the player had answered before, what they answer at the form, which consent step fails, and the log of the map's start.</summary>
    public static TheoryData<string, bool?, bool?, string?, string[]> StartUps => new()
    {
        { "first start, accepted at the form", null, true, null, _startUp },
        { "first start, declined at the form", null, false, null, [] },
        { "accepted before: no form", true, null, null, _startUp },
        { "declined before: no form, nothing started, nothing logged", false, null, null, [] },
        { "the consent information fails", null, null, LocalServices.ConsentInfo,
            ["error: Code: 3, Message: The local consent service is set to fail 'consentInfo' (localServices.failures in content/settings.json)."] },
        { "the consent form fails", null, null, LocalServices.ConsentForm,
            ["error: Code: 3, Message: The local consent service is set to fail 'consentForm' (localServices.failures in content/settings.json)."] },
        { "an adapter whose loads fail is not ready", true, null, LocalServices.BannerLoad,
            [.. _startUp[..4], "info: Adapter: HouseAds.Banner not ready.", .. _startUp[5..]] },
    };

    /// <summary>
    /// A null answer means that nobody answers a form in that case, either because an earlier
    /// answer is stored or because a consent step fails first.
    /// </summary>
    [Theory]
    [MemberData(nameof(StartUps))]
    public void The_map_starts_the_ads_only_when_consent_allows_them(string scenario, bool? before, bool? answer, string? failing,
        string[] lines)
    {
        // Loads slow enough that none has arrived when the log is read.
        using var game = MapGame.Start(adsConsent: before, content: AdsContent.With(loadSeconds: 5f, failures: failing == null ? [] : [failing]));
        if (answer is { } accept)
        {
            game.Host.AnswerConsent(accept);
        }
        // With loads set to 5 seconds, 0.1 seconds is enough for the requests to be logged but not
        // for their results, so the log can be compared line by line.
        game.Host.AdvanceSeconds(0.1f);

        Assert.True(game.Main.adsManagerMain.adService.RaiseEventsOnMainThread, scenario);
        // A form object that is missing and one that is merely inactive both pass; the string
        // "open" exists to give Assert.Null something to reject.
        Assert.Null(game.Host.FindByName(ConsentForm.Name) is { ActiveInHierarchy: true } ? "open" : null);
        Assert.Equal(lines, game.Host.Log.Lines.ToArray());
        // The fresh answer wins over the earlier one. Where a consent step fails both are null, so
        // the case also checks that a failure stores no answer.
        Assert.Equal(answer ?? before, ReadConsent(game));
    }

    /// <summary>
    /// The map must stay without a banner request here, yet the level makes its own. The check on
    /// the map has to come before the tap on play, since afterwards the same log line is expected.
    /// </summary>
    [Theory]
    [InlineData(false, null)]
    [InlineData(null, LocalServices.ConsentInfo)]
    [InlineData(null, LocalServices.ConsentForm)]
    public void With_consent_refused_or_failing_the_level_still_asks_for_its_banner(bool? before, string? failing)
    {
        using var game = MapGame.Start(MapGame.AfterFirstLevel, adsConsent: before,
            content: failing == null ? AdsContent.With() : AdsContent.Failing(failing));
        game.Host.AdvanceSeconds(0.1f);
        Assert.DoesNotContain("info: Loading banner ad.", game.Host.Log.Lines);

        game.Host.Tap(game.Main.playButton);
        game.Host.AdvanceUntil(() => game.Host.FindByName(BannerCard.Name) != null, 2f, "the level's banner");
        Assert.StartsWith("HogDefault", game.Host.Scene.Name, StringComparison.Ordinal);
        // The filter is case-sensitive, so adapter lines with "HouseAds.Banner" would not match.
        // Exact equality also shows that the banner was requested once.
        Assert.Equal(["info: Creating banner view", "info: Loading banner ad."],
            game.Host.Log.Lines.Where(l => l.Contains("banner", StringComparison.Ordinal)).ToArray());
    }

    [Fact]
    public void An_interstitial_loaded_on_the_map_shows_at_the_first_win_of_the_level()
    {
        using var game = MapGame.Start(MapGame.AfterFirstLevel, adsConsent: true, content: AdsContent.With());
        // The wait lets the interstitial finish loading while the map is still open; the next
        // assertion confirms it before the level is entered.
        game.Host.AdvanceSeconds(0.7f);
        Assert.Contains(game.Host.Log.Lines, l => l.StartsWith("info: Interstitial ad loaded with response : ", StringComparison.Ordinal));

        game.Host.Tap(game.Main.playButton);
        // Both conditions are needed: the level's root must exist and the scene load must have
        // ended before LevelGame attaches to the host.
        game.Host.AdvanceUntil(() => game.Host.FindByName("HogMain") != null && game.Host.App.LoadingSceneName == null, 2f, "the level");
        var level = LevelGame.On(game.Host, game.Config);
        level.FindAll();
        game.Host.AdvanceSeconds(1.1f);

        Assert.NotNull(level.Card(FullScreenAdCard.InterstitialName));
        Assert.Contains("info: Showing interstitial ad.", game.Host.Log.Lines);
        Assert.DoesNotContain("error: Interstitial ad is not ready yet.", game.Host.Log.Lines);
    }

    /// <summary>
    /// The 5 second load time keeps load results out of the log, so comparing it with _startUp
    /// shows both that the new yes started the ads and that nothing had been logged under the
    /// earlier refusal.
    /// </summary>
    [Fact]
    public void Ads_choice_in_the_settings_shows_the_form_again_with_the_answer_and_a_new_yes_starts_the_ads()
    {
        using var game = MapGame.Start(MapGame.AfterFirstLevel, adsConsent: false, content: AdsContent.With(loadSeconds: 5f));
        game.Host.AdvanceSeconds(0.1f);

        game.Host.Tap(game.Main.settingsButton).AdvanceSeconds(0.5f);
        game.TapIn(game.Main.settings, "AdsChoiceButton");
        var form = game.Host.FindByName(ConsentForm.Name)!.RequireComponent<ConsentForm>();
        Assert.Equal("YOU HAVE DECLINED ADS.", form.current.text);
        game.Host.AnswerConsent(accept: true);
        // One more frame runs after the answer, before the log and the stored consent are checked.
        game.Host.Step();

        Assert.Equal(_startUp, game.Host.Log.Lines.ToArray());
        Assert.True(ReadConsent(game));
    }

    /// <summary>
    /// The rows are text that is not JSON, a wrong root shape, a missing field and a number where a
    /// boolean belongs. Even the first two must name the field in the error.
    /// </summary>
    [Theory]
    [InlineData("{")]
    [InlineData("[]")]
    [InlineData("{}")]
    [InlineData("""{"adsAllowed":1}""")]
    public void A_damaged_consent_file_is_reported_by_file_and_field_and_the_form_asks_again(string damaged)
    {
        using var game = MapGame.Start(MapGame.AfterFirstLevel, adsConsent: null, content: AdsContent.With(), prepareFolder: folder =>
            File.WriteAllText(Path.Combine(folder, ConsentFile.FileName), damaged));

        game.Host.AnswerConsent(accept: false);

        // Assert.Single also fails on a second error line, so the damage has to be reported
        // exactly once.
        var error = Assert.Single(game.Host.Log.Lines, l => l.StartsWith("error: ", StringComparison.Ordinal));
        Assert.Contains(ConsentFile.FileName, error);
        Assert.Contains($"field '{ConsentFile.Field}'", error);
        // False rather than null shows that the refusal given at the form replaced the damaged
        // content on disk.
        Assert.False(ReadConsent(game));
    }

    /// <summary>
    /// A null line stands for the good case: the kit has started and the log says nothing about
    /// app-services. Otherwise the kit must not have started and the one line must match.
    /// </summary>
    [Theory]
    [InlineData("Available", null)]
    [InlineData("UnavailableMissing", "error: Could not resolve all app-services dependencies: UnavailableMissing")]
    [InlineData("UnavailableUpdateRequired", "error: Could not resolve all app-services dependencies: UnavailableUpdateRequired")]
    public void The_app_services_kit_starts_when_its_dependencies_are_available_and_says_so_when_not(string status, string? line)
    {
        using var game = MapGame.Start(content: AdsContent.With(appServicesStatus: status));
        game.Host.AdvanceSeconds(0.1f);

        var kit = (HouseAppServicesKit)game.Host.Require("AppServicesInit").RequireComponent<Game.Ads.AppServicesInit>().kit;
        Assert.Equal(line == null, kit.IsStarted);
        Assert.Equal(line == null ? [] : [line], game.Host.Log.Lines.Where(l => l.Contains("app-services", StringComparison.Ordinal)).ToArray());
    }

    [Fact]
    public void The_maps_hints_offer_pays_a_closed_video_and_tells_when_there_is_none()
    {
        using var game = MapGame.Start(MapGame.AfterFirstLevel, adsConsent: false, content: AdsContent.With());
        var main = game.Main;
        game.Host.AdvanceSeconds(0.1f);

        game.Host.Tap(game.Host.FindByName("ShopHintsButton")!);
        Assert.True(main.shop!.ActiveInHierarchy && main.shopHints.ActiveInHierarchy && main.shopBackButton.ActiveInHierarchy);
        Assert.False(main.playButton.ActiveInHierarchy || main.lobby.ActiveSelf);
        Assert.True(main.tutorialPause);

        // No consent, so nothing was loaded on the map: the first tap finds no video.
        var video = game.Host.Require("Canvas/Pages/Shop/Window/Body/ShopHints/Content/VideoButton");
        game.Host.Tap(video);
        Assert.True(main.adsNotAvailable.IsOpen);
        // Counted after the tap on the video button, so the difference of one checked below
        // belongs to the OK button alone.
        var clicks = game.Host.Audio.PlayedNames.Count(n => n == "button-click.ogg");
        game.Host.AdvanceSeconds(0.4f).Tap(game.Host.Require("Canvas/AdsNotAvailable/Window/Body/OkButton")).AdvanceSeconds(0.6f);
        Assert.False(main.adsNotAvailable.IsOpen);
        Assert.Equal(clicks + 1, game.Host.Audio.PlayedNames.Count(n => n == "button-click.ogg"));

        var hints = game.Config.Hints;
        // About one simulated second has passed since the first tap found no video, and now the
        // same button opens a card: a rewarded ad was loaded in between, although consent is still
        // refused.
        game.Host.Tap(video);
        var card = game.Host.FindByName(FullScreenAdCard.RewardedName)!.RequireComponent<FullScreenAdCard>();
        game.Host.AdvanceSeconds(0.4f).Tap(card.popup.close!.Root);

        // The reward is checked after the card is closed: the count rises by shopHintCount1, and
        // the saved progress must already hold the same number as the running game.
        Assert.Equal(hints + game.Config.shopHintCount1, game.Config.Hints);
        Assert.Equal(game.Config.Hints, game.Saved().Hints);
        Assert.Contains("reward-chime.ogg", game.Host.Audio.PlayedNames);
        Assert.True(main.adsManagerMain.hintIconAnim1.gameObject.ActiveInHierarchy);
    }

    /// <summary>
    /// Goes to the file in the game's data folder instead of the running game's memory, so the
    /// tests prove what a later start would find. Null means that no answer is stored.
    /// </summary>
    private static bool? ReadConsent(MapGame game) => new ConsentFile(game.Host.DataFolder.Path).Read();
}
