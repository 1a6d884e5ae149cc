namespace HiddenIsles.Engine.Raylib.Rendering;

/// <summary>
/// Which loaded things stay loaded, by when they were last drawn. At the end of the first frame of a new
/// scene, whatever that frame did not draw is released: pictures live with their scene, and the ones both
/// scenes show (the interface's icons) are kept. Within one long scene, once the total passes the budget,
/// what has gone undrawn the longest is released until it fits again; what the current frame draws always
/// stays. A key that failed to load is remembered, so it is tried (and reported) once.
/// </summary>
internal sealed class SceneCache<T>(Func<string, SceneCache<T>.Loaded?> load, Action<T> release, long budgetBytes) : IDisposable
{
    public readonly record struct Loaded(T Value, long Bytes);

    private sealed class Entry(Loaded loaded)
    {
        public Loaded Loaded { get; } = loaded;
        public long LastFrame { get; set; }
    }

    private readonly Dictionary<string, Entry?> _entries = new(StringComparer.Ordinal);
    private readonly List<KeyValuePair<string, Entry?>> _candidates = [];
    private long _frame;
    private bool _sceneReplaced;

    /// <summary>Loaded entries (failed keys not counted).</summary>
    public int Count { get; private set; }

    /// <summary>Sum of the loaded entries' sizes.</summary>
    public long Bytes { get; private set; }

    public bool TryGet(string key, out T value)
    {
        if (!_entries.TryGetValue(key, out var entry))
        {
            entry = load(key) is { } loaded ? new Entry(loaded) : null;
            _entries.Add(key, entry);
            if (entry != null)
            {
                Count++;
                Bytes += entry.Loaded.Bytes;
            }
        }
        if (entry == null)
        {
            value = default!;
            return false;
        }
        entry.LastFrame = _frame;
        value = entry.Loaded.Value;
        return true;
    }

    /// <summary>The next frame is the first of a new scene; what it does not draw goes at its end.</summary>
    public void SceneReplaced() => _sceneReplaced = true;

    /// <summary>Releases what the rules above let go; call after the frame's drawing is finished with the values.</summary>
    public void EndFrame()
    {
        if (_sceneReplaced)
        {
            _sceneReplaced = false;
            ReleaseWhile(static _ => true);
        }
        if (Bytes > budgetBytes)
        {
            ReleaseWhile(cache => cache.Bytes > budgetBytes);
        }
        _frame++;
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
        {
            if (entry != null)
            {
                release(entry.Loaded.Value);
            }
        }
        _entries.Clear();
        Count = 0;
        Bytes = 0;
    }

    /// <summary>Releases entries not drawn this frame, longest undrawn first, while <paramref name="more"/> holds.</summary>
    private void ReleaseWhile(Func<SceneCache<T>, bool> more)
    {
        _candidates.Clear();
        foreach (var pair in _entries)
        {
            if (pair.Value is { } entry && entry.LastFrame < _frame)
            {
                _candidates.Add(pair);
            }
        }
        _candidates.Sort(static (a, b) => a.Value!.LastFrame.CompareTo(b.Value!.LastFrame));
        foreach (var (key, entry) in _candidates)
        {
            if (!more(this))
            {
                break;
            }
            release(entry!.Loaded.Value);
            _entries.Remove(key);
            Count--;
            Bytes -= entry.Loaded.Bytes;
        }
        _candidates.Clear();
    }
}
