using HiddenIsles.Engine.Headless;
using HiddenIsles.Game.Ads.House;
using HiddenIsles.Game.Level;
using HiddenIsles.Game.Map;
using HiddenIsles.Game.Scenes;

namespace HiddenIsles.Save.Tests;

using HiddenIsles.Game.State;

/// <summary>
/// The whole game on the headless host, installed and started the way the executable starts it, from
/// whatever the test left in its data folder: the map scene reads the save; Play opens the player's level.
/// </summary>
internal sealed class HeadlessGame : IDisposable
{
    public HeadlessGame(Action<string>? prepareFolder = null)
    {
        prepareFolder?.Invoke(Host.DataFolder.Path);
        // A player who once declined ads: the consent form stays away, as it does after its first answer.
        var consent = new ConsentFile(Host.DataFolder.Path);
        if (!File.Exists(consent.Path))
        {
            consent.Write(false);
        }
        GameSetup.Install(Host.App);
        UntilMap();
    }

    public HeadlessHost Host { get; } = new();
    public string SavePath => Path.Combine(Host.DataFolder.Path, BaseConfig.SaveFileName);
    public HogMain HogMain => Host.Require("HogMain").RequireComponent<HogMain>();
    public BaseConfig Config => Host.FindByName("Main")?.GetComponent<Main>()?.baseConfig ?? HogMain.baseConfig;
    /// <summary>Error lines, but for the one every run's first win writes: no interstitial is loaded yet.</summary>
    public IEnumerable<string> Errors => Host.Log.Lines.Where(line => line.StartsWith("error: ", StringComparison.Ordinal)
        && line != "error: Interstitial ad is not ready yet.");

    /// <summary>
    /// Finds the listed objects one a frame until the level is won, then watches the win sequence to its end,
    /// which raises the level. A player facing a bar that would fill for minutes taps to skip it, and so does this.
    /// </summary>
    public HeadlessGame WinLevel()
    {
        var level = Config.Level;
        var location = HogMain.currentLocation ?? throw new InvalidOperationException("No location was prepared.");
        Host.AdvanceUntil(() =>
        {
            if (location.itemCountFind > 0)
            {
                location.currentMask.FirstOrDefault(m => m.gameObject.ActiveSelf)?.FindItem();
            }
            return HogMain.win.IsPlayingSteps;
        }, 120f, "the level to be won and its win sequence to start");
        try
        {
            Host.AdvanceUntil(() => !HogMain.win.IsPlayingSteps, 60f, "the win sequence to end");
        }
        catch (TimeoutException)
        {
            Host.Tap(HogMain.winCollider);
        }
        Host.AdvanceUntil(() => Config.Level == level + 1 && HogMain.playButton.ActiveSelf, 5f, "the level raised and the window's buttons");
        return this;
    }

    /// <summary>The lobby's Play: the level scene of the player's level.</summary>
    public HeadlessGame Play()
    {
        Host.Tap(Host.FindByName("PlayButton") ?? throw new InvalidOperationException("The lobby shows no Play button."));
        Host.AdvanceUntil(() => Host.CurrentScene?.Name.StartsWith("HogDefault", StringComparison.Ordinal) == true
            && Host.App.LoadingSceneName is null && Host.Find("HogMain")?.GetComponent<HogMain>()?.currentLocation is not null,
            2f, "a level scene with its location");
        return this;
    }

    /// <summary>The win window's Home: back to the map scene, which reads the save again.</summary>
    public HeadlessGame Home()
    {
        CloseAd();
        Host.Tap(Host.FindByName("HomeButton") ?? throw new InvalidOperationException("The win window shows no Home button."));
        return UntilMap();
    }

    /// <summary>An interstitial over the win window is closed the way a player closes it, once its close button is there.</summary>
    public HeadlessGame CloseAd()
    {
        if (Host.FindByName(FullScreenAdCard.InterstitialName)?.GetComponent<FullScreenAdCard>() is { } card && card.popup.IsOpen)
        {
            Host.AdvanceUntil(() => card.CanClose, 10f, "the interstitial's close button");
            Host.Tap(card.popup.close!.Root).AdvanceSeconds(0.3f);
        }
        return this;
    }

    public void Dispose() => Host.Dispose();

    private HeadlessGame UntilMap()
    {
        Host.AdvanceUntil(() => Host.CurrentScene?.Name == MainScene.Name && Host.App.LoadingSceneName is null, 2f, "the map scene");
        Host.Step();
        return this;
    }
}
