using System.Collections.Concurrent;

namespace Gantrow.Engine.Storage;

/// <summary>A change that reached a folder, as the system may keep it or lose it at a power cut.</summary>
abstract record DiskOperation
{
    /// <summary>A new, empty file stands under the name.</summary>
    public sealed record Created(string Name) : DiskOperation;

    /// <summary>The file's content is on the disk, whatever becomes of its name.</summary>
    public sealed record Flushed(string Name, byte[] Content) : DiskOperation;

    public sealed record Moved(string From, string To) : DiskOperation;

    public sealed record Deleted(string Name) : DiskOperation;

    /// <summary>Every change before it lasts.</summary>
    public sealed record Synced : DiskOperation;
}

/// <summary>
/// Tells a listener each change made to a folder, in order, by any <see cref="FolderOnDisk"/> on it: the way for a test
/// to see what a power cut may keep, across the runs of a game.
/// </summary>
static class DiskRecorder
{
    static readonly ConcurrentDictionary<string, Action<DiskOperation>> listeners = new(StringComparer.Ordinal);

    /// <summary>Tells the listener of every change made to the folder under this name until disposed.</summary>
    public static IDisposable Listen(string location, Action<DiskOperation> listener)
    {
        if (!listeners.TryAdd(location, listener))
            throw new InvalidOperationException($"{location} is already listened to.");
        return new Stop(location);
    }

    public static void Note(string location, DiskOperation operation)
    {
        if (!listeners.IsEmpty && listeners.TryGetValue(location, out Action<DiskOperation>? listener))
            listener(operation);
    }

    sealed class Stop(string location) : IDisposable
    {
        public void Dispose() => listeners.TryRemove(location, out _);
    }
}
