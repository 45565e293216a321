/*
 * Keeps the latest 512 entries in a queue that callers outside the assembly can read and clear but
 * not add to.
 */
using System.Collections;

namespace Gantrow.Services;

/// <summary>The latest things that a service was asked for, oldest first.</summary>
public sealed class History<T> : IReadOnlyCollection<T>
{
    const int Kept = 512;

    readonly Queue<T> entries = new(Kept);

    public int Count => entries.Count;

    public void Clear() => entries.Clear();

    public IEnumerator<T> GetEnumerator() => entries.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal void Add(T entry)
    {
        // Entry 513 pushes out the first, so the count stays at 512.
        if (entries.Count == Kept)
            entries.Dequeue();
        entries.Enqueue(entry);
    }
}
