/*
 * Times two save formats on the same game state, in four categories that each have their own stock
 * baseline, so a ratio compares only like with like. Setup fills one BaseConfig, saves it into a
 * temporary folder, and derives from it the two records and the two byte arrays that the
 * benchmarks reuse. The in-memory round trips and saves share one stream and empty it first; the
 * loads start from the prepared bytes, and the file pair goes through the folder.
 */
#pragma warning disable SYSLIB0011 // The stock BinaryFormatter is the yardstick here.

using System.Runtime.Serialization.Formatters.Binary;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using HiddenIsles.Engine.Headless;
using HiddenIsles.Game.Content;
using HiddenIsles.Game.State;
using GameSave = HiddenIsles.Game.State.DataSave;

namespace HiddenIsles.Bench;

/// <summary>
/// A save and a load of a months-old game, ours against the stock BinaryFormatter in the same run:
/// the format alone in memory, and the whole trip through the data folder (ours atomic and flushed to
/// disk, the stock one a plain overwrite).
/// </summary>
[MemoryDiagnoser]
[GroupBenchmarksBy(BenchmarkLogicalGroupRule.ByCategory)]
[CategoriesColumn]
public class SaveBenchmark : IDisposable
{
    /// <summary>
    /// Emptied with SetLength(0), which keeps the capacity, so once it has grown its own growth no
    /// longer shows in the measured allocations.
    /// </summary>
    private readonly MemoryStream _buffer = new();
    private BinaryFormatter _formatter = null!;
    private TempDataFolder _folder = null!;
    private BaseConfig _config = null!;
    private GameSave _save = null!;
    private DataSave _stock = null!;
    private string _stockPath = null!;
    private byte[] _stockBytes = null!;
    private byte[] _ourBytes = null!;

    [GlobalSetup]
    public void Setup()
    {
        // The benchmark runs in a project BenchmarkDotNet generates, which does not carry the csproj's switch.
        AppContext.SetSwitch("System.Runtime.Serialization.EnableUnsafeBinaryFormatterSerialization", true);
        // Created only after the switch is set, because the formatter refuses to work while the
        // switch is off.
        _formatter = new BinaryFormatter();
        _folder = new TempDataFolder();
        _config = new BaseConfig(new FakeClock(new DateTime(2026, 12, 23, 16, 0, 0)), _folder, new MemoryLog());
        new ContentReader(Path.Combine(AppContext.BaseDirectory, "assets")).Read<Tuning>(Tuning.File).ApplyTo(_config);
        // Load runs before the sample values are assigned, so it cannot overwrite them.
        _config.Load();
        (_config.Coins, _config.Level, _config.BuildingType, _config.CollectionItem) = (12_345, 131, "process", 61);
        // Fills twelve collections with 5 each and claims the rewards of indexes 0 to 10, leaving
        // index 11 unclaimed.
        for (var i = 0; i < 12; i++)
        {
            _config.CollectionUnlockItems[i] = 5;
            _config.CollectionRewardClaimed[i] = i < 11;
        }
        _config.AchievementsCurrentValue[0] = 1_460;
        _config.MapPuzzleButtonsLock[3] = false;
        _config.Save();
        _save = GameSave.From(_config);
        // Takes its values from _save, so both formats encode the same state; the spreads build
        // new arrays rather than sharing those of _save.
        _stock = new DataSave
        {
            coins = _save.coins, level = _save.level, buildingType = _save.buildingType, collectionItem = _save.collectionItem,
            savedDateTime = _save.savedDateTime, startDailyReward = _save.startDailyReward,
            collectionRewardClaimed = [.. _save.collectionRewardClaimed], collectionUnlockItems = [.. _save.collectionUnlockItems],
            achievementsGrade = [.. _save.achievementsGrade], achievementsCurrentValue = [.. _save.achievementsCurrentValue],
            mapPuzzleButtonsLock = [.. _save.mapPuzzleButtonsLock],
        };
        _stockPath = Path.Combine(_folder.Path, "Stock.dat");
        _stockBytes = StockSaveBytes().ToArray();
        // Reads the file that the Save above wrote, so that call has to come first.
        _ourBytes = File.ReadAllBytes(Path.Combine(_folder.Path, BaseConfig.SaveFileName));
    }

    [Benchmark(Baseline = true, Description = "stock BinaryFormatter, in memory")]
    [BenchmarkCategory("round trip")]
    public object StockInMemory()
    {
        _buffer.SetLength(0);
        _formatter.Serialize(_buffer, _stock);
        // Serializing leaves the position at the end; without the rewind Deserialize would find no
        // data.
        _buffer.Position = 0;
        return _formatter.Deserialize(_buffer);
    }

    [Benchmark(Description = "our writer + NRBF reader, in memory")]
    [BenchmarkCategory("round trip")]
    public object OursInMemory()
    {
        _buffer.SetLength(0);
        SaveWriter.Write(_buffer, _save);
        // ToArray copies the written bytes, and that copy counts in this benchmark's time and
        // memory.
        return SaveReader.Read(_buffer.ToArray(), _save, out _);
    }

    [Benchmark(Baseline = true, Description = "stock BinaryFormatter.Serialize")]
    [BenchmarkCategory("save")]
    public long StockSave()
    {
        _buffer.SetLength(0);
        _formatter.Serialize(_buffer, _stock);
        return _buffer.Length;
    }

    [Benchmark(Description = "our writer")]
    [BenchmarkCategory("save")]
    public long OursSave()
    {
        _buffer.SetLength(0);
        SaveWriter.Write(_buffer, _save);
        return _buffer.Length;
    }

    /// <summary>
    /// The new stream wraps the prepared array without copying it and starts at position 0 on each
    /// call.
    /// </summary>
    [Benchmark(Baseline = true, Description = "stock BinaryFormatter.Deserialize")]
    [BenchmarkCategory("load")]
    public object StockLoad() => _formatter.Deserialize(new MemoryStream(_stockBytes));

    [Benchmark(Description = "NRBF decoder + our checks")]
    [BenchmarkCategory("load")]
    public object OursLoad() => SaveReader.Read(_ourBytes, _save, out _);

    [Benchmark(Baseline = true, Description = "stock BinaryFormatter, plain file")]
    [BenchmarkCategory("file")]
    public object StockFile()
    {
        // The block closes the written file before it is opened again; File.Create allows no
        // sharing, so OpenRead would fail while the stream was open.
        using (var stream = File.Create(_stockPath))
        {
            _formatter.Serialize(stream, _stock);
        }
        using var read = File.OpenRead(_stockPath);
        return _formatter.Deserialize(read);
    }

    [Benchmark(Description = "BaseConfig.Save + Load, atomic and flushed to disk")]
    [BenchmarkCategory("file")]
    public BaseConfig OursFile()
    {
        _config.Save();
        _config.Load();
        return _config;
    }

    private MemoryStream StockSaveBytes()
    {
        var stream = new MemoryStream();
        _formatter.Serialize(stream, _stock);
        return stream;
    }

    /// <summary>
    /// Serves both as BenchmarkDotNet's cleanup and as IDisposable; it relies on Setup having
    /// created the folder.
    /// </summary>
    [GlobalCleanup]
    public void Dispose()
    {
        _folder.Dispose();
        GC.SuppressFinalize(this);
    }
}
