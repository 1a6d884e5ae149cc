/*
 * Steps the application through a given number of switches and prints process, managed and texture
 * memory as a table. Run registers the scenes once; each pass then asks for the map or a level,
 * runs frames until no load is pending, draws a few more and, on sampled passes, writes a row. The
 * config object carries the level number into the start call, so it is set first.
 */
using System.Diagnostics;
using System.Globalization;
using HiddenIsles.Engine;
using HiddenIsles.Engine.Raylib.Hosting;
using HiddenIsles.Game.Content;
using HiddenIsles.Game.Level;
using HiddenIsles.Game.Map;
using HiddenIsles.Game.Scenes;
using HiddenIsles.Game.State;

namespace HiddenIsles.RenderBench;

/// <summary>
/// Resident memory of the real window over many levels, 1, 2, 3 … round and round, taking one
/// <see cref="SwitchRoute"/> from each to the next.
/// </summary>
internal static class SceneSwitches
{
    /// <summary>Frames drawn in each scene before the next one is asked for, enough for its pictures to be on screen.</summary>
    private const int FramesPerScene = 3;

    public static void Run(DesktopHost host, Application application, int switches, SwitchRoute route)
    {
        var content = GameContent.Load(application.Assets.Root);
        var config = GameSetup.CreateConfig(application, content.Tuning);
        GameScenes.Register(application, config, content);
        Console.WriteLine($"{switches} switches, {route}, {FramesPerScene} frames each; resident memory after each tenth");
        Console.WriteLine("| switches | level | scene | resident MB | managed MB | textures | texture MB |");
        Console.WriteLine("| ---: | ---: | --- | ---: | ---: | ---: | ---: |");
        var process = Process.GetCurrentProcess();
        var levels = 0;
        for (var i = 1; i <= switches; i++)
        {
            // On this route odd passes show the map and even ones a level, so 100 switches play 50
            // levels.
            if (route == SwitchRoute.ThroughMap && i % 2 == 1)
            {
                application.LoadScene(MainScene.Name);
            }
            else
            {
                // The remainder wraps the counter into 1 to the location count: with 3 locations
                // the levels run 1, 2, 3, 1.
                config.Level = levels++ % config.totalCountLocations + 1;
                var location = LevelMapping.LocationOf(config.Level, config.totalCountLocations);
                var hogMain = application.CurrentScene?.FindByName("HogMain")?.GetComponent<HogMain>();
                // The scene is reused only if it already holds the next location; the first pass,
                // or a location of another scene, falls through to a full start.
                if (route == SwitchRoute.InScene && hogMain != null && hogMain.scene == LevelMapping.SceneOf(location))
                {
                    // The win window hides the finished location before its Play sets up the next one.
                    hogMain.currentLocation?.gameObject.SetActive(false);
                    config.currentLevel = location;
                    hogMain.CurrentLocationInit();
                }
                else
                {
                    GameSetup.StartLevel(application, config);
                }
            }
            // An in-scene step leaves no load pending and skips this wait.
            while (application.LoadingSceneName != null)
            {
                host.RunFrame(application);
            }
            for (var frame = 0; frame < FramesPerScene; frame++)
            {
                host.RunFrame(application);
            }
            if (i == 1 || i % 10 == 0)
            {
                // Process caches its figures, so without Refresh a row would repeat an earlier
                // reading.
                process.Refresh();
                var managed = GC.GetTotalMemory(forceFullCollection: true);
                var (textures, bytes) = host.Renderer.LoadedTextures;
                var level = application.CurrentScene?.Name == MainScene.Name ? "-" : config.Level.ToString(CultureInfo.InvariantCulture);
                Console.WriteLine($"| {i} | {level} | {application.CurrentScene?.Name} | {process.WorkingSet64 / 1e6:0} | {managed / 1e6:0} | {textures} | {bytes / 1e6:0} |");
            }
        }
        // The peak covers the whole process lifetime, startup included, so it can exceed every row
        // above.
        process.Refresh();
        Console.WriteLine($"peak resident: {process.PeakWorkingSet64 / 1e6:0} MB");
    }
}
