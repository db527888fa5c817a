/*
 * Creates a value when its key is first asked for, then hands out the same one until a sweep finds
 * it idle. The indexer marks entries as used, and NextFrame sweeps by those marks. The cache owns
 * its values, so callers must not dispose them.
 */
using System.Runtime.InteropServices;

namespace Ambervale.Desktop.Painting;

/// <summary>Keeps native objects for as long as frames go on asking for them.</summary>
internal sealed class FrameCache<TKey, TValue>(Func<TKey, TValue> create) : IDisposable
    where TKey : notnull
    where TValue : IDisposable?
{
    private const int FramesBetweenSweeps = 600;

    private readonly Dictionary<TKey, (TValue Value, bool Used)> entries = [];
    private int frames;

    public TValue this[TKey key]
    {
        get
        {
            TValue value = entries.TryGetValue(key, out (TValue Value, bool Used) entry) ? entry.Value : create(key);
            // After a miss the entry is the default one, unmarked, so this also stores new values.
            if (!entry.Used)
                entries[key] = (value, true);
            return value;
        }
    }

    public void NextFrame()
    {
        // An entry last used before call 600 loses its mark there and is disposed at call 1200.
        if (++frames % FramesBetweenSweeps != 0)
            return;

        foreach ((TKey key, (TValue value, bool used)) in entries)
        {
            if (used)
                CollectionsMarshal.GetValueRefOrNullRef(entries, key).Used = false;
            else if (entries.Remove(key))
                value?.Dispose();
        }
    }

    public void Dispose()
    {
        foreach ((TValue value, _) in entries.Values)
            value?.Dispose();
        entries.Clear();
    }
}
