using System.Diagnostics;
using System.Globalization;
using HiddenIsles.Engine;
using HiddenIsles.Engine.Raylib.Hosting;
using HiddenIsles.Game.Content;
using HiddenIsles.Game.Map;
using HiddenIsles.Game.Scenes;

namespace HiddenIsles.RenderBench;

/// <summary>
/// Resident memory of the real window over many scene switches: levels 1, 2, 3 … round and round,
/// each started the way the game starts a level, so every switch replaces the level scene; or, through
/// the map, the map scene between each two levels.
/// </summary>
internal static class SceneSwitches
{
    /// <summary>Frames drawn in each scene before the next one is asked for, enough for its pictures to be on screen.</summary>
    private const int FramesPerScene = 3;

    public static void Run(DesktopHost host, Application application, int switches, bool throughMap)
    {
        var content = GameContent.Load(application.Assets.Root);
        var config = GameSetup.CreateConfig(application, content.Tuning);
        GameScenes.Register(application, config, content);
        var route = throughMap ? "the map between levels" : "level after level";
        Console.WriteLine($"scene switches, {route}, {FramesPerScene} frames a scene; resident memory after each tenth switch");
        Console.WriteLine("| switches | level | scene | resident MB | managed MB | textures | texture MB |");
        Console.WriteLine("| ---: | ---: | --- | ---: | ---: | ---: | ---: |");
        var process = Process.GetCurrentProcess();
        var levels = 0;
        for (var i = 1; i <= switches; i++)
        {
            if (throughMap && i % 2 == 1)
            {
                application.LoadScene(MainScene.Name);
            }
            else
            {
                config.Level = levels++ % config.totalCountLocations + 1;
                GameSetup.StartLevel(application, config);
            }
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
                process.Refresh();
                var managed = GC.GetTotalMemory(forceFullCollection: true);
                var (textures, bytes) = host.Renderer.LoadedTextures;
                var level = application.CurrentScene?.Name == MainScene.Name ? "-" : config.Level.ToString(CultureInfo.InvariantCulture);
                Console.WriteLine($"| {i} | {level} | {application.CurrentScene?.Name} | {process.WorkingSet64 / 1e6:0} | {managed / 1e6:0} | {textures} | {bytes / 1e6:0} |");
            }
        }
        process.Refresh();
        Console.WriteLine($"peak resident: {process.PeakWorkingSet64 / 1e6:0} MB");
    }
}
