using System.IO;

namespace Gantrow.Engine.Tests;

/// <summary>How a file system may keep a folder's changes that were made but not yet synced when the power goes.</summary>
public enum FileSystemKind
{
    /// <summary>Changes reach the disk in the order they were made, and those since the folder's last sync may be lost.</summary>
    InOrder,

    /// <summary>Any of the changes since the folder's last sync may reach the disk, in any combination.</summary>
    AnyOrder,
}

/// <summary>
/// Records every change made to a data folder from now on, across the runs of a game, and builds each state that a
/// power cut at any moment may leave: everything up to the last sync of the folder, and what the file system may have
/// kept of the rest. A file's content lasts from its flush; its name, a rename or a deletion only from the next sync.
/// </summary>
sealed class PowerCuts : IDisposable
{
    // A file on the disk, whatever names it has had.
    sealed class Body(byte[] content)
    {
        public byte[] Content { get; set; } = content;
    }

    // One change of the names, and the body it concerns; or a save that returned, or a sync.
    abstract record Entry;

    sealed record Named(string Name, Body Body) : Entry;

    sealed record Renamed(string From, string To, Body Body) : Entry;

    sealed record Unnamed(string Name, Body Body) : Entry;

    sealed record Flushed(Body Body, byte[] Content) : Entry;

    sealed record Synced : Entry;

    sealed record Saved : Entry;

    readonly Dictionary<string, Body> start;
    readonly Dictionary<string, Body> live;
    readonly List<Entry> entries = [];
    readonly List<IDisposable> listening = [];

    public PowerCuts(string folder)
    {
        start = Directory.GetFiles(folder).ToDictionary(path => Path.GetFileName(path), path => new Body(File.ReadAllBytes(path)));
        live = new(start);
        Follow(folder);
    }

    /// <summary>Goes on recording on another folder that holds what this one held: what a kill left, copied.</summary>
    public void Follow(string folder) => listening.Add(DiskRecorder.Listen(folder, Note));

    /// <summary>Stops recording a folder, as a kill stops its game.</summary>
    public void Leave() => listening[^1].Dispose();

    /// <summary>Marks that the save just made has returned: from the next sync on, it must never be lost.</summary>
    public void MarkSaved() => entries.Add(new Saved());

    public int Changes => entries.Count(static entry => entry is Named or Renamed or Unnamed);

    public void Dispose() => listening.ForEach(static listener => listener.Dispose());

    /// <summary>
    /// Every state a power cut may leave, with the number of saves that had returned by then: a start must read the
    /// last of them, or the one that was being made.
    /// </summary>
    public IEnumerable<(int Saves, Dictionary<string, byte[]> Files)> States(FileSystemKind kind)
    {
        for (int cut = 0; cut <= entries.Count; cut++)
        {
            int lastSync = entries.Take(cut).ToList().FindLastIndex(static entry => entry is Synced);
            int saves = entries.Take(cut).Count(static entry => entry is Saved);
            // What the flushes up to the cut made of each body's content.
            Dictionary<Body, byte[]> contents = [];
            foreach (Flushed flushed in entries.Take(cut).OfType<Flushed>())
                contents[flushed.Body] = flushed.Content;
            var synced = new Dictionary<string, Body>(start);
            foreach (Entry entry in entries.Take(lastSync + 1))
                Apply(synced, entry);
            List<Entry> pending = [.. entries.Skip(lastSync + 1).Take(cut - lastSync - 1).Where(static entry => entry is Named or Renamed or Unnamed)];
            foreach (IEnumerable<Entry> kept in Kept(pending, kind))
            {
                var names = new Dictionary<string, Body>(synced);
                foreach (Entry entry in kept)
                    Apply(names, entry);
                yield return (saves, names.ToDictionary(static pair => pair.Key,
                    pair => contents.GetValueOrDefault(pair.Value) ?? pair.Value.Content));
            }
        }
    }

    /// <summary>What lasts of the folder at each of its syncs since the recording began: each file's name and content.</summary>
    public List<Dictionary<string, string>> AtEachSync()
    {
        var names = new Dictionary<string, Body>(start);
        Dictionary<Body, byte[]> contents = [];
        List<Dictionary<string, string>> synced = [];
        foreach (Entry entry in entries)
        {
            Apply(names, entry);
            if (entry is Flushed flushed)
                contents[flushed.Body] = flushed.Content;
            if (entry is Synced)
            {
                synced.Add(names.ToDictionary(static pair => pair.Key,
                    pair => System.Text.Encoding.UTF8.GetString(contents.GetValueOrDefault(pair.Value) ?? pair.Value.Content)));
            }
        }
        return synced;
    }

    static IEnumerable<IEnumerable<Entry>> Kept(List<Entry> pending, FileSystemKind kind)
    {
        if (kind == FileSystemKind.InOrder)
        {
            for (int count = 0; count <= pending.Count; count++)
                yield return pending.Take(count);
            yield break;
        }
        if (pending.Count > 16)
            throw new InvalidOperationException($"{pending.Count} changes between two syncs are too many to combine.");
        for (int chosen = 0; chosen < 1 << pending.Count; chosen++)
            yield return pending.Where((_, index) => (chosen & (1 << index)) != 0);
    }

    static void Apply(Dictionary<string, Body> names, Entry entry)
    {
        switch (entry)
        {
            case Named named:
                names[named.Name] = named.Body;
                break;
            case Renamed renamed:
                if (names.GetValueOrDefault(renamed.From) == renamed.Body)
                    names.Remove(renamed.From);
                names[renamed.To] = renamed.Body;
                break;
            case Unnamed unnamed when names.GetValueOrDefault(unnamed.Name) == unnamed.Body:
                names.Remove(unnamed.Name);
                break;
        }
    }

    void Note(DiskOperation operation)
    {
        lock (entries)
        {
            switch (operation)
            {
                case DiskOperation.Created created:
                    var body = new Body([]);
                    live[created.Name] = body;
                    entries.Add(new Named(created.Name, body));
                    break;
                case DiskOperation.Flushed flushed:
                    entries.Add(new Flushed(live[flushed.Name], flushed.Content));
                    break;
                case DiskOperation.Moved moved when live.Remove(moved.From, out Body? moving):
                    live[moved.To] = moving;
                    entries.Add(new Renamed(moved.From, moved.To, moving));
                    break;
                case DiskOperation.Deleted deleted when live.Remove(deleted.Name, out Body? gone):
                    entries.Add(new Unnamed(deleted.Name, gone));
                    break;
                case DiskOperation.Synced:
                    entries.Add(new Synced());
                    break;
            }
        }
    }
}
