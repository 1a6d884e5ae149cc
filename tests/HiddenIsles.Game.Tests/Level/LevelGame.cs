using HiddenIsles.Engine.Headless;
using HiddenIsles.Game.Content;
using HiddenIsles.Game.Level;
using HiddenIsles.Game.Scenes;
using HiddenIsles.Game.Tests.Ads;
using HiddenIsles.Game.Tests.Content;
using HiddenIsles.Game.State;

namespace HiddenIsles.Game.Tests.Level;

/// <summary>
/// A level on the headless host, started the way the game starts: the real tuning, save, content and
/// scene builders. <see cref="Start"/> lets a test change tuning and progress before the scene loads.
/// </summary>
internal sealed class LevelGame : IDisposable
{
    private LevelGame(HeadlessHost host, BaseConfig config)
    {
        Host = host;
        Config = config;
    }

    public HeadlessHost Host { get; }
    public BaseConfig Config { get; }
    public HogMain HogMain => Host.Require("HogMain").RequireComponent<HogMain>();
    public CurrentLocation Location => HogMain.currentLocation ?? throw new InvalidOperationException("No location was prepared.");

    /// <summary>Listed objects: their tap targets are shown.</summary>
    public IEnumerable<CurrentMask> Listed => Location.currentMask.Where(m => m.gameObject.ActiveSelf);

    public static IReadOnlyList<LocationData> Locations => ShippedContent.Value.Locations;

    /// <summary>The level the host has open now, reached the way the game reaches it (from the map); the caller keeps the host.</summary>
    public static LevelGame On(HeadlessHost host, BaseConfig config) => new(host, config);

    /// <summary>
    /// Starts the level of <paramref name="level"/> (mapped to its location and scene like the game does);
    /// <paramref name="prepare"/> may change tuning and progress first, and <paramref name="currentLevel"/>
    /// overrides the mapped location; <paramref name="screenWidth"/> and <paramref name="screenHeight"/> pick the device shape;
    /// <paramref name="content"/> replaces the shipped content.
    /// </summary>
    public static LevelGame Start(int level = 2, Action<BaseConfig>? prepare = null, int seed = 7, int? currentLevel = null,
        int screenWidth = 1080, int screenHeight = 1920, GameContent? content = null)
    {
        var host = new HeadlessHost(screenWidth, screenHeight, seed: seed);
        var config = GameSetup.CreateConfig(host.App, ShippedContent.Value.Tuning);
        config.Level = level;
        prepare?.Invoke(config);
        GameScenes.Register(host.App, config, content ?? ShippedContent.Value);
        GameSetup.StartLevel(host.App, config);
        if (currentLevel is { } forced)
        {
            config.currentLevel = forced;
        }
        host.LoadScene(host.App.LoadingSceneName!);
        return new LevelGame(host, config);
    }

    /// <summary>Taps the object as a player does (<see cref="ObjectTap"/>).</summary>
    public LevelGame Tap(CurrentMask mask)
    {
        ObjectTap.Tap(Host, HogMain, mask);
        return this;
    }

    /// <summary>Taps where the object is on the screen, whatever is there to catch the press.</summary>
    public LevelGame TapAt(CurrentMask mask)
    {
        ObjectTap.LookAt(Host, HogMain, mask);
        Host.Tap(Host.ScreenPointOf(mask.gameObject));
        return this;
    }

    /// <summary>Taps the listed object of the lowest index; fails when the tap finds nothing.</summary>
    public LevelGame FindOne()
    {
        var mask = Listed.First();
        var before = Location.itemCountFind;
        Tap(mask);
        if (Location.itemCountFind != before - 1)
        {
            throw new InvalidOperationException($"Tapping listed '{mask.gameObject.Path}' at {Host.ScreenPointOf(mask.gameObject)} found nothing.");
        }
        return this;
    }

    /// <summary>Finds every object still to find, one tap each.</summary>
    public LevelGame FindAll()
    {
        while (Location.itemCountFind > 0)
        {
            FindOne();
        }
        return this;
    }

    /// <summary>A full-screen ad over the level is closed the way a player closes it, once its close button is there.</summary>
    public LevelGame CloseAd()
    {
        OpenAdClose.CloseOpenAds(Host);
        return this;
    }

    /// <summary>The progress as the save file holds it now.</summary>
    public BaseConfig Saved()
    {
        var saved = new BaseConfig(Host.Clock, Host.DataFolder, Host.Log);
        ShippedContent.Value.Tuning.ApplyTo(saved);
        saved.Load();
        return saved;
    }

    public void Dispose() => Host.Dispose();
}
