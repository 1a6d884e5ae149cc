using HiddenIsles.Game.Ads.House;
using HiddenIsles.Game.Tests.Level;

namespace HiddenIsles.Game.Tests.Ads;

/// <summary>A player's steps around the level's ads, and what the log says of them.</summary>
internal static class AdSteps
{
    /// <summary>The hint button with no hints left: the hints offer page opens.</summary>
    public static LevelGame OpenHintsOffer(this LevelGame game)
    {
        game.Config.Hints = 0;
        game.Host.Tap(game.HogMain.hintButton);
        return game;
    }

    /// <summary>The offer's video button; the frame after it runs too, where the manager acts.</summary>
    public static LevelGame TapVideo(this LevelGame game)
    {
        game.Host.Tap(game.Host.Require("ShopCanvas/Shop/Window/Body/ShopHints/Content/VideoButton")).Step();
        return game;
    }

    /// <summary>The not-available popup's OK, once the popup has popped in; then its closing clip plays out.</summary>
    public static LevelGame DismissPopup(this LevelGame game)
    {
        game.Host.AdvanceSeconds(0.4f).Tap(game.Host.Require("DialogCanvas/AdsNotAvailable/Window/Body/OkButton")).AdvanceSeconds(0.4f);
        return game;
    }

    /// <summary>Runs until the loads asked for so far have arrived.</summary>
    public static LevelGame UntilLoaded(this LevelGame game) => game.Wait(AdsContent.With().Settings.LocalServices.AdLoadSeconds + 0.1f);

    public static LevelGame Wait(this LevelGame game, float seconds)
    {
        game.Host.AdvanceSeconds(seconds);
        return game;
    }

    public static FullScreenAdCard? Card(this LevelGame game, string name) =>
        game.Host.FindByName(name)?.GetComponent<FullScreenAdCard>() is { popup.IsOpen: true } card ? card : null;

    /// <summary>
    /// Taps the open card's close button as soon as the card has popped in and offers it (a rewarded video at once,
    /// so early; an interstitial after its countdown), then one more frame.
    /// </summary>
    public static LevelGame CloseNow(this LevelGame game, string name)
    {
        var card = game.Card(name) ?? throw new InvalidOperationException($"No {name} is open.");
        game.Host.AdvanceUntil(() => !card.popup.animation!.IsPlaying && card.CanClose, 5f, "the card's close button");
        game.Host.Tap(card.popup.close!.Root).Step();
        return game;
    }

    /// <summary>The log from line <paramref name="from"/> on.</summary>
    public static string[] LogFrom(this LevelGame game, int from) => [.. game.Host.Log.Lines.Skip(from)];

    public static int SavedHints(this LevelGame game) => game.Saved().Hints;

    public static bool Popped(this LevelGame game) => game.HogMain.adsNotAvailable.IsOpen;
}
