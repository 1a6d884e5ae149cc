/*
 * Drives SaveQueue directly and then through BaseConfig and SaveFlush, over a SaveFile whose
 * streams come from GatedFile. The test thread and the writer share three fields: _gate holds
 * writes back until it is set, _opened counts the streams opened, and _diskFull swaps in a stream
 * that fails. By closing the gate a test fixes the point where the writer stands still, acts
 * meanwhile, and then looks at the files. The coins tell one snapshot from another.
 */
using HiddenIsles.Engine.Headless;

namespace HiddenIsles.Save.Tests;

using HiddenIsles.Game.State;

/// <summary>The background writer: the frame thread never waits for the disk, and nothing saved is lost or reordered.</summary>
public class SaveQueueTests : IDisposable
{
    /// <summary>
    /// Upper limit for flushes and waits, long enough for a slow machine. WaitFor returns as soon
    /// as its condition holds.
    /// </summary>
    private static readonly TimeSpan _patience = TimeSpan.FromSeconds(10);

    private readonly TestGame _game = new();
    private readonly ManualResetEventSlim _gate = new(initialState: false);
    private int _opened;
    /// <summary>
    /// Set by the test and read on the writer's thread when it opens a stream, hence volatile.
    /// </summary>
    private volatile bool _diskFull;

    [Fact]
    public void Saves_made_while_the_disk_is_busy_return_at_once_and_only_the_newest_follows_the_one_being_written()
    {
        var queue = new SaveQueue(GatedFile(), _game.Log, background: true);
        queue.Enqueue(Snapshot(coins: 1));
        // Snapshot 1 must be in the writer's hands before more arrive. Otherwise a later one could
        // replace it while it waits, and only one write would take place.
        WaitFor(() => Volatile.Read(ref _opened) == 1, "the first write to begin");

        for (var coins = 2; coins <= 50; coins++)
        {
            queue.Enqueue(Snapshot(coins));
        }
        Assert.Equal(50, Coins(queue.Unwritten!));
        _gate.Set();

        Assert.True(queue.Flush(_patience));
        Assert.Null(queue.Unwritten);
        // Of 50 snapshots two were written: 1, which had begun, and 50, which had replaced 2 to 49
        // while waiting. Writing 50 then turned 1 into the backup.
        Assert.Equal(2, _opened);
        Assert.Equal(50, Coins(_game.SavePath));
        Assert.Equal(1, Coins(_game.BackupPath));
    }

    [Fact]
    public void A_failed_write_is_tried_again_on_its_own_and_each_spell_of_trouble_is_logged_once()
    {
        // Opened from the start, because this test is about failing writes and not slow ones.
        _gate.Set();
        _diskFull = true;
        var queue = new SaveQueue(GatedFile(), _game.Log, background: true);

        queue.Enqueue(Snapshot(coins: 1));
        Assert.False(queue.Flush(_patience));
        queue.Enqueue(Snapshot(coins: 2));
        Assert.False(queue.Flush(_patience));
        Assert.Contains("No space left on device", Assert.Single(_game.Errors));
        Assert.Equal(2, Coins(queue.Unwritten!));

        // Nothing is enqueued or flushed until Unwritten is null, so only the writer's own retry
        // can bring that about.
        _diskFull = false;
        WaitFor(() => queue.Unwritten is null, "the writer to try again by itself");
        queue.HandOverLog();
        Assert.Equal(2, Coins(_game.SavePath));
        Assert.Contains(_game.Log.Lines, line => line.StartsWith("info: ", StringComparison.Ordinal) && line.Contains("written again", StringComparison.Ordinal));

        // The successful write ended the first spell of trouble, so this failure counts as a new
        // one and brings the second error line.
        _diskFull = true;
        queue.Enqueue(Snapshot(coins: 3));
        Assert.False(queue.Flush(_patience));
        Assert.Equal(2, _game.Errors.Count());
    }

    [Fact]
    public void The_map_start_reads_a_save_still_on_its_way_to_the_disk_and_drops_what_was_never_saved()
    {
        var config = new BaseConfig(_game.Clock, GatedFile(), _game.Log, writeInBackground: true);
        ShippedTuning.Value.ApplyTo(config);
        // Lets through whatever loading writes and waits for it, so that the write held back after
        // the reset is the one with 777 coins.
        _gate.Set();
        config.Load();
        Assert.True(config.Flush());
        _gate.Reset();

        config.Coins = 777;
        config.Save();
        // Changed but never saved. With the gate closed, 777 is not on the disk yet either, so
        // LoadProgress can only get it from the snapshot still waiting to be written.
        config.Coins = 5;
        new Game.Map.Main { baseConfig = config }.LoadProgress();

        Assert.Equal(777, config.Coins);
        _gate.Set();
        Assert.True(config.Flush());
        Assert.Equal(777, Coins(_game.SavePath));
    }

    [Theory]
    [InlineData("focus lost")]
    [InlineData("quit")]
    public void Focus_loss_and_the_end_of_the_application_wait_for_the_save_to_reach_the_disk(string moment)
    {
        using var host = new HeadlessHost();
        var config = new BaseConfig(_game.Clock, GatedFile(), _game.Log, writeInBackground: true);
        ShippedTuning.Value.ApplyTo(config);
        host.App.Persistent.AddComponent<SaveFlush>().baseConfig = config;
        host.Step();
        config.Coins = 4_321;
        config.Save();
        WaitFor(() => Volatile.Read(ref _opened) == 1, "the write to begin");
        // The test thread is expected to block in Quit or Pause, so a timer has to open the gate.
        // If those calls returned without waiting, the file would not hold 4,321 yet when it is
        // read.
        using var release = new Timer(_ => _gate.Set(), null, TimeSpan.FromMilliseconds(100), Timeout.InfiniteTimeSpan);

        if (moment == "quit")
        {
            host.App.Quit();
        }
        else
        {
            host.Pause();
        }

        Assert.Equal(4_321, Coins(_game.SavePath));
    }

    public void Dispose()
    {
        // A writer still waiting on the gate would hold the folder open.
        _gate.Set();
        _game.Dispose();
        GC.SuppressFinalize(this);
    }

    private SaveFile GatedFile() => new(_game.SavePath, _game.Clock, _game.Log, path =>
    {
        // Counted before the stream is made, so a count of 1 means the write has begun even though
        // the gate still holds it. Failed attempts count too.
        Interlocked.Increment(ref _opened);
        return _diskFull ? new FailingStream(path, 10) : new GatedStream(path, _gate);
    });

    private static byte[] Snapshot(int coins)
    {
        var save = SaveShapes.Make("months of play");
        save.coins = coins;
        return SaveWriter.ToBytes(save);
    }

    private static int Coins(byte[] snapshot) => SaveReader.Read(snapshot, new DataSave(), out _).coins;

    private static int Coins(string path) => SaveFile.Read(path, new DataSave(), out _).coins;

    private static void WaitFor(Func<bool> condition, string what)
    {
        // Throws with the name of the awaited step, so a hang shows up as that step and not as a
        // puzzling assertion further on.
        if (!SpinWait.SpinUntil(condition, _patience))
        {
            throw new TimeoutException($"Waited {_patience.TotalSeconds} s for {what}.");
        }
    }
}
