namespace Gantrow.Desktop.Rendering;

/// <summary>Keeps what was made on the GPU for as long as it goes on being drawn.</summary>
sealed class GpuCache<TKey, TValue> : IDisposable where TKey : notnull where TValue : class, IDisposable
{
    /// <summary>About ten seconds: long enough that looking away, or reloading a level, uploads nothing anew.</summary>
    public const int FramesKept = 600;

    const int FramesBetweenSweeps = 60;

    readonly Dictionary<TKey, (TValue Value, int LastUsed)> entries = [];
    int frame;

    public int Count => entries.Count;

    public TValue? Find(TKey key)
    {
        if (!entries.TryGetValue(key, out (TValue Value, int LastUsed) entry))
            return null;
        entries[key] = (entry.Value, frame);
        return entry.Value;
    }

    /// <summary>Releases whatever the key had before.</summary>
    public TValue Put(TKey key, TValue value)
    {
        Find(key)?.Dispose();
        entries[key] = (value, frame);
        return value;
    }

    public void EndFrame()
    {
        if (++frame % FramesBetweenSweeps == 0)
            ReleaseUnusedSince(frame - FramesKept);
    }

    /// <summary>Releases everything; the cache can be used again.</summary>
    public void Dispose() => ReleaseUnusedSince(int.MaxValue);

    void ReleaseUnusedSince(int oldest)
    {
        foreach ((TKey key, (TValue value, int lastUsed)) in entries)
        {
            if (lastUsed >= oldest)
                continue;
            value.Dispose();
            entries.Remove(key);
        }
    }
}
