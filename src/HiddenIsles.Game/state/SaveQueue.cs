using HiddenIsles.Engine.Platform;

namespace HiddenIsles.Game.State;

/// <summary>
/// Takes save snapshots from the frame thread and makes them durable on a writer thread of its own, so
/// that a save never waits for the disk: snapshots are written in order, the newest replaces any that
/// still waits, and a failed write is kept and tried again (logged once per spell of trouble). Inline, the
/// same happens on the caller's thread, for hosts that want the file written before the call returns.
/// </summary>
public sealed class SaveQueue
{
    /// <summary>How long a failed write rests before it is tried again, unless a new save or a flush comes first.</summary>
    public static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(2);

    private readonly SaveFile _file;
    private readonly ILog _log;
    private readonly object _gate = new();
    // Log lines of the writer thread, handed to the log on the frame thread.
    private readonly Queue<(bool Error, string Line)> _outbox = new();
    private byte[]? _waiting;
    private byte[]? _writing;
    private long _failures;
    private bool _troubled;
    private bool _nudged;

    public SaveQueue(SaveFile file, ILog log, bool background)
    {
        _file = file;
        _log = log;
        InBackground = background;
        if (background)
        {
            // Started here rather than at the first save, which would pay for the thread's start in a frame.
            new Thread(RunWriter) { IsBackground = true, Name = "Save writer" }.Start();
        }
    }

    /// <summary>Whether writes run on the writer thread; otherwise on the caller's.</summary>
    public bool InBackground { get; }

    /// <summary>The newest snapshot not yet on disk (waiting, being written, or failed), or null when the file is up to date.</summary>
    public byte[]? Unwritten
    {
        get
        {
            lock (_gate)
            {
                return _waiting ?? _writing;
            }
        }
    }

    /// <summary>Hands over a snapshot; in the background this returns at once.</summary>
    public void Enqueue(byte[] snapshot)
    {
        lock (_gate)
        {
            _waiting = snapshot;
            _nudged = true;
            if (InBackground)
            {
                Monitor.PulseAll(_gate);
            }
        }
        if (!InBackground)
        {
            WriteWaiting();
        }
        HandOverLog();
    }

    /// <summary>
    /// Waits until every snapshot is on disk, or until a write has failed (the writer goes on trying),
    /// or <paramref name="timeout"/> has passed.
    /// </summary>
    /// <returns>True when the file is up to date.</returns>
    public bool Flush(TimeSpan timeout)
    {
        if (!InBackground)
        {
            WriteWaiting();
            return Unwritten is null;
        }
        var deadline = Environment.TickCount64 + (long)timeout.TotalMilliseconds;
        try
        {
            lock (_gate)
            {
                var failures = _failures;
                _nudged = true;
                Monitor.PulseAll(_gate);
                while ((_waiting ?? _writing) is not null && _failures == failures)
                {
                    var left = deadline - Environment.TickCount64;
                    if (left <= 0)
                    {
                        return false;
                    }
                    Monitor.Wait(_gate, TimeSpan.FromMilliseconds(left));
                }
                return (_waiting ?? _writing) is null;
            }
        }
        finally
        {
            HandOverLog();
        }
    }

    /// <summary>Writes the writer thread's log lines to the log; call it on the frame thread.</summary>
    public void HandOverLog()
    {
        while (true)
        {
            (bool Error, string Line) entry;
            lock (_gate)
            {
                if (!_outbox.TryDequeue(out entry))
                {
                    return;
                }
            }
            if (entry.Error)
            {
                _log.Error(entry.Line);
            }
            else
            {
                _log.Info(entry.Line);
            }
        }
    }

    private void RunWriter()
    {
        while (true)
        {
            byte[] snapshot;
            lock (_gate)
            {
                if (_troubled && !_nudged)
                {
                    Monitor.Wait(_gate, RetryDelay);
                }
                while (_waiting is null)
                {
                    Monitor.Wait(_gate);
                }
                snapshot = _waiting;
                _waiting = null;
                _writing = snapshot;
                _nudged = false;
            }
            WriteOne(snapshot);
        }
    }

    private void WriteWaiting()
    {
        byte[]? snapshot;
        lock (_gate)
        {
            snapshot = _waiting;
            _waiting = null;
            _writing = snapshot;
        }
        if (snapshot is not null)
        {
            WriteOne(snapshot);
        }
    }

    private void WriteOne(byte[] snapshot)
    {
        Exception? failure = null;
        try
        {
            _file.Write(snapshot);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            failure = e;
        }
        lock (_gate)
        {
            _writing = null;
            if (failure is null)
            {
                if (_troubled)
                {
                    _troubled = false;
                    _outbox.Enqueue((false, $"The save file {_file.Path} is written again."));
                }
            }
            else
            {
                _failures++;
                // A newer snapshot that came in meanwhile wins; otherwise this one is tried again.
                _waiting ??= snapshot;
                if (!_troubled)
                {
                    _troubled = true;
                    // Say only what is true: on a first start there is no earlier save to keep.
                    var kept = File.Exists(_file.Path) ? "The previous save is kept; the" : "There is no earlier save; the";
                    _outbox.Enqueue((true, $"Could not write the save file {_file.Path}: {failure.Message} {kept} "
                        + "progress stays in memory and is written as soon as the disk takes it."));
                }
            }
            Monitor.PulseAll(_gate);
        }
        if (!InBackground)
        {
            HandOverLog();
        }
    }
}
