using HiddenIsles.Engine.Headless;
using HiddenIsles.Engine.Scenes;
using HiddenIsles.Game.Content;
using HiddenIsles.Game.Level;
using HiddenIsles.Game.Map;
using HiddenIsles.Game.Scenes;
using HiddenIsles.Game.State;
using HiddenIsles.Game.Tests.Ads;
using HiddenIsles.Game.Tests.Level;
using HiddenIsles.Game.Tests.Scenes;

namespace HiddenIsles.Game.Tests.Soak;

/// <summary>
/// A player who plays level after level from a first start, always through the map (Home, then Play), and
/// on each visit starts, waits out and claims buildings as the coins allow. Each visit checks what a long
/// session must not pile up: a scene left behind still alive, or a map that holds more objects, sequences
/// or delayed calls than on the last visit in the same building state.
/// </summary>
internal sealed class SoakPlayer
{
    private readonly HeadlessHost _host;
    private readonly BaseConfig _config;
    private readonly Dictionary<string, SceneCounts> _countsByState = [];
    private readonly List<WeakReference<Scene>> _leftScenes = [];

    private SoakPlayer(HeadlessHost host, BaseConfig config)
    {
        _host = host;
        _config = config;
    }

    public BaseConfig Config => _config;
    public int LevelsPlayed { get; private set; }
    public int BuildingsClaimed { get; private set; }
    public int MapVisits { get; private set; }
    /// <summary>The scene names the levels were played in, in order.</summary>
    public List<string> LevelScenes { get; } = [];

    /// <summary>A first start on the map: the consent form answered yes, so house ads come with the levels.</summary>
    public static SoakPlayer FirstStart(HeadlessHost host, GameContent content)
    {
        var config = GameSetup.CreateConfig(host.App, content.Tuning);
        GameScenes.Register(host.App, config, content);
        host.LoadScene(MainScene.Name);
        host.AnswerConsent(accept: true);
        return new SoakPlayer(host, config);
    }

    /// <summary>From the map: buildings as far as the coins go, Play, every object found, the win, Home.</summary>
    public void PlayLevel()
    {
        VisitMap();
        WorkOnBuildings();
        var main = Main;
        Leave();
        _host.Tap(main.playButton);
        _host.AdvanceUntil(() => _host.Scene.Name != MainScene.Name, 2f, "the level scene");
        var level = _config.Level;

        var hogMain = _host.Require("HogMain").RequireComponent<HogMain>();
        var location = hogMain.currentLocation ?? throw new InvalidOperationException($"Level {level} prepared no location.");
        while (location.itemCountFind > 0)
        {
            var left = location.itemCountFind;
            var mask = location.currentMask.First(m => m.gameObject.ActiveSelf);
            ObjectTap.Tap(_host, hogMain, mask);
            if (location.itemCountFind != left - 1)
            {
                throw new InvalidOperationException($"Level {level}: tapping '{mask.gameObject.Path}' found nothing.");
            }
        }
        _host.AdvanceUntil(() => hogMain.win.IsPlayingSteps, 5f, $"level {level}'s win window");
        _host.AdvanceUntil(() => !hogMain.win.IsPlayingSteps && hogMain.homeButton.ActiveSelf, 60f, $"level {level}'s win sequence to end");
        OpenAdClose.CloseOpenAds(_host);
        if (_config.Level != level + 1)
        {
            throw new InvalidOperationException($"Winning level {level} left the progress at level {_config.Level}.");
        }
        LevelScenes.Add(_host.Scene.Name);
        LevelsPlayed++;

        Leave();
        _host.Tap(hogMain.homeButton);
        _host.AdvanceUntil(() => _host.Scene.Name == MainScene.Name, 2f, "the map after Home");
    }

    private Main Main => _host.Require("Main").RequireComponent<Main>();

    /// <summary>The scene about to be replaced must be gone, with all it held, once the next one runs.</summary>
    private void Leave() => _leftScenes.Add(new WeakReference<Scene>(_host.Scene));

    private void VisitMap()
    {
        _host.AdvanceSeconds(1f);
        OpenAdClose.CloseOpenAds(_host);
        MapVisits++;

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        var alive = _leftScenes.Select(s => s.TryGetTarget(out var scene) ? scene.Name : null).OfType<string>().ToList();
        if (alive.Count > 0)
        {
            throw new InvalidOperationException(
                $"Map visit {MapVisits}: of the {_leftScenes.Count} scenes left so far, {string.Join(", ", alive)} still live.");
        }

        var counts = SceneCounts.Of(_host.Scene);
        var state = $"{(_config.FirstOpen ? "first start" : "")} {_config.BuildingType}";
        if (_countsByState.TryGetValue(state, out var before) && before != counts)
        {
            throw new InvalidOperationException(
                $"Map visit {MapVisits} (level {_config.Level}, building {_config.BuildingNumber} {_config.BuildingType}): {counts}, before {before}.");
        }
        _countsByState[state] = counts;
    }

    private void WorkOnBuildings()
    {
        var main = Main;
        // A first start offers only Play.
        while (!_config.FirstOpen && _config.BuildingNumber < main.buildingObj.Length)
        {
            var building = main.buildingObj[_config.BuildingNumber];
            switch (_config.BuildingType)
            {
                case BuildingState.Broken when _config.Coins >= building.coinsCost:
                    _host.Step().Tap(main.ToolIconOf(building.buildingType)!).AdvanceSeconds(0.4f);
                    _host.Tap(main.timerStartButton).AdvanceSeconds(0.4f);
                    if (_config.BuildingType == BuildingState.Broken)
                    {
                        throw new InvalidOperationException($"Building {_config.BuildingNumber} did not start with {_config.Coins} coins for its {building.coinsCost}.");
                    }
                    // Every fifth start asks for a rating; this player says later, so it asks again.
                    if (main.rate.IsOpen)
                    {
                        _host.Tap(main.rate.body.Find("LaterButton")!).AdvanceSeconds(0.4f);
                    }
                    break;
                case BuildingState.Process:
                    // The player comes back when it is done: the wall clock runs on, the timer's next step finishes it.
                    _host.Clock.Advance(TimeSpan.FromSeconds(building.leftTime));
                    _host.AdvanceSeconds(1.5f);
                    if (_config.BuildingType != BuildingState.Complete)
                    {
                        throw new InvalidOperationException($"Building {_config.BuildingNumber} is still {_config.BuildingType} after its time.");
                    }
                    break;
                case BuildingState.Complete:
                    var claimed = _config.BuildingNumber;
                    _host.Step().Tap(main.completeIndicate);
                    _host.AdvanceUntil(() => !main.tutorialBlackBg.ActiveSelf, 5f, $"the claim of building {claimed}");
                    _host.AdvanceSeconds(1.5f);
                    BuildingsClaimed++;
                    break;
                default:
                    return;
            }
        }
    }
}
