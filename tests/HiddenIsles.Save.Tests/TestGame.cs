using HiddenIsles.Engine.Headless;
using HiddenIsles.Game.Map;

namespace HiddenIsles.Save.Tests;

// Inside the namespace, so that the game's record wins over the stock one in the global namespace.
using HiddenIsles.Game.State;

/// <summary>
/// A game's state as the map scene sees it at start: the shipped tuning values, a fresh data folder,
/// a clock that tests set and a log that tests read.
/// </summary>
internal sealed class TestGame : IDisposable
{
    public static readonly DateTime Start = new(2026, 12, 23, 16, 5, 12, DateTimeKind.Local);

    public TestGame()
    {
        Config = NewConfig();
        Main = new Main { baseConfig = Config };
    }

    public TempDataFolder Folder { get; } = new();
    public FakeClock Clock { get; } = new(Start);
    public MemoryLog Log { get; } = new();
    public BaseConfig Config { get; private set; }
    public Main Main { get; private set; }

    public string SavePath => Path.Combine(Folder.Path, BaseConfig.SaveFileName);
    public string BackupPath => SavePath + ".bak";

    public IEnumerable<string> Errors => Log.Lines.Where(line => line.StartsWith("error: ", StringComparison.Ordinal));

    /// <summary>Files in the data folder, by name.</summary>
    public string[] Files => Directory.GetFiles(Folder.Path).Select(Path.GetFileName).Order().ToArray()!;

    /// <summary>The map scene's start: load, then grow the lists.</summary>
    public void StartMap()
    {
        Config.Load();
        Main.NewDataAdding();
    }

    /// <summary>The application starts anew on the same device: a new instance, the same folder.</summary>
    public void Restart()
    {
        Config = NewConfig();
        Main = new Main { baseConfig = Config };
    }

    public BaseConfig NewConfig(Func<string, Stream>? openTemporary = null)
    {
        var config = new BaseConfig(Clock, new SaveFile(SavePath, Clock, Log, openTemporary), Log);
        ShippedTuning.Value.ApplyTo(config);
        return config;
    }

    public void Dispose() => Folder.Dispose();
}
