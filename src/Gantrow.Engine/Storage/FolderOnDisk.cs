using System.IO;
using Microsoft.Win32.SafeHandles;

#pragma warning disable RS0030 // This class is the one way to the disk.

namespace Gantrow.Engine.Storage;

/// <summary>
/// The steps of changing the folder, in order; a test throws at one, or copies what a kill there would leave. Every
/// change that the folder makes is told one first. Until <see cref="KeepDamagedAside"/>, a file that is being replaced
/// is untouched; from then until <see cref="Rename"/> it may stand under another name, its whole draft beside it.
/// </summary>
public enum WriteStep
{
    Create,
    Write,
    Flush,
    KeepDamagedAside,

    /// <summary>The file being replaced becomes its last good version.</summary>
    KeepPrevious,
    Rename,

    /// <summary>Renames and deletions reach the disk.</summary>
    Sync,

    /// <summary>Every file of a commit is in place, and its journal goes.</summary>
    RemoveJournal,

    /// <summary>A file goes: a leftover, a draft in the way, a file deleted, an old kept copy.</summary>
    Delete,

    /// <summary>A file takes another name, other than as a step of replacing one: a draft taken up, say.</summary>
    Move,
}

/// <summary>
/// Names, reads and replaces the files of one folder, and nothing more: it knows no commit and no kind of content. A
/// file is replaced by writing a new draft beside its target, flushing it, then renaming it over the target; the folder
/// is synced when asked. It reads only plain files of the folder, never more than <see cref="LargestFile"/>, and
/// writes none through a link. Each change is told to <see cref="BeforeStep"/> first. A refusal of the system throws an
/// <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/>, whether the disk is full, the folder
/// read-only or the file held (the file is refused); a damaged file, one that the game cannot take, throws an
/// <see cref="InvalidDataException"/>. The system's own calls are <see cref="DiskCalls"/>'.
/// </summary>
sealed class FolderOnDisk(string location, DiskCalls? system = null)
{
    public const string DraftEnding = Companions.DraftEnding;
    public const string PreviousEnding = Companions.PreviousEnding;

    /// <summary>The most that a read takes; far more than anything the game writes.</summary>
    internal const int LargestFile = 16 << 20;

    // In bytes, on the systems that the game runs on.
    const int LongestName = 255;

    readonly DiskCalls system = system ?? DiskCalls.OfThisSystem;

    public string Location { get; } = location;

    public Action<WriteStep, string>? BeforeStep { get; set; }

    /// <summary>A name that stays in the folder: not empty, not the folder or its parent, and without a separator.</summary>
    public static bool IsPlainName(string name) =>
        name.Length > 0 && name is not ("." or "..") && name.AsSpan().IndexOfAny('/', '\\', '\0') < 0;

    /// <summary>
    /// Whether the folder can hold the file with its draft and its last good version: a plain name short enough for
    /// the system's limit on a name.
    /// </summary>
    public static bool CanHold(string name) => IsPlainName(name)
        && System.Text.Encoding.UTF8.GetByteCount(name) + Companions.LongestEnding <= LongestName;

    /// <exception cref="IOException">The name would lead out of the folder.</exception>
    public string PathOf(string name) => IsPlainName(name)
        ? Path.Join(Location, name)
        : throw new IOException($"{Log.Quote(name)} is not a plain file name.");

    public static string DraftOf(string name) => Companions.DraftOf(name);

    public static string PreviousOf(string name) => Companions.PreviousOf(name);

    public bool Exists => Directory.Exists(Location);

    public bool IsFile(string name) => File.Exists(PathOf(name));

    public bool IsFolder(string name) => Directory.Exists(PathOf(name));

    /// <summary>Whether anything stands under the name, a file or a folder.</summary>
    public bool Has(string name) => Path.Exists(PathOf(name));

    /// <summary>Every name in the folder, hidden ones and folders too.</summary>
    public IEnumerable<string> Names() => Exists
        // These options skip what may not be listed and, unlike the defaults, take in names that begin with a dot.
        ? Directory.EnumerateFileSystemEntries(Location, "*", new EnumerationOptions { AttributesToSkip = 0 })
            .Select(path => Path.GetFileName(path))
        : [];

    /// <summary>How the file looks now: its length and when it was last written; a folder has no length.</summary>
    public (long Length, DateTime Written) StampOf(string name)
    {
        var entry = new FileInfo(PathOf(name));
        return entry.Exists ? (entry.Length, entry.LastWriteTimeUtc) : (-1, Directory.GetLastWriteTimeUtc(PathOf(name)));
    }

    /// <summary>The whole file, if it is a plain file of the folder no larger than <see cref="LargestFile"/>.</summary>
    /// <exception cref="IOException">The system refused: the file is missing, held, or cannot be read now.</exception>
    /// <exception cref="UnauthorizedAccessException">The file's permissions refuse the game.</exception>
    /// <exception cref="InvalidDataException">
    /// A folder, pipe, device or socket stands under the name, or a link out of the folder, or the file is too large.
    /// </exception>
    public byte[] Read(string name)
    {
        string path = PathOf(name);
        var entry = new FileInfo(path);
        if (entry.LinkTarget is not null && !LeadsInside(entry))
            throw new InvalidDataException($"{Log.Quote(name)} is a link that leads out of the data folder.");
        if (Directory.Exists(path))
            throw new InvalidDataException($"{Log.Quote(name)} is a folder, not a file.");
        // A pipe would keep the read waiting for a writer, and a device may never end.
        if (system.KindAt(path) is DiskCalls.Kind.Other)
            throw new InvalidDataException($"{Log.Quote(name)} is not a plain file.");
        using SafeFileHandle handle = system.OpenToRead(path, name);
        return ReadAtMostLargest(handle, name);
    }

    // What the length says is only a first guess: a device says 0, and a file may grow while it is read.
    static byte[] ReadAtMostLargest(SafeFileHandle handle, string name)
    {
        byte[] content = new byte[Math.Clamp(RandomAccess.GetLength(handle) + 1, 1, LargestFile + 1)];
        int length = 0;
        for (int read; (read = RandomAccess.Read(handle, content.AsSpan(length), length)) > 0;)
        {
            length += read;
            if (length > LargestFile)
                throw new InvalidDataException($"{Log.Quote(name)} is larger than anything the game writes.");
            if (length == content.Length)
                Array.Resize(ref content, (int)Math.Min(2L * content.Length, LargestFile + 1));
        }
        return content[..length];
    }

    // A link to another of the folder's own files may be followed; one that leads anywhere else, or nowhere, may not.
    bool LeadsInside(FileInfo link)
    {
        try
        {
            return link.ResolveLinkTarget(returnFinalTarget: true) is { Exists: true } target
                && Path.GetDirectoryName(Path.GetFullPath(target.FullName)) is { } folder
                && string.Equals(Path.TrimEndingDirectorySeparator(folder),
                    Path.TrimEndingDirectorySeparator(Path.GetFullPath(Location)), StringComparison.Ordinal);
        }
        catch (IOException)
        {
            // A loop of links.
            return false;
        }
    }

    /// <summary>
    /// Writes the content into a new draft beside the file and flushes it; then keeps the file aside if asked (or if a
    /// folder stands there), or makes it the last good version if asked; then renames the draft over it. A draft that
    /// could not be finished is removed.
    /// </summary>
    public void Replace(string name, byte[] content, bool keepPrevious, bool keepAside)
    {
        string path = PathOf(name), draft = PathOf(DraftOf(name));
        try
        {
            ClearWayFor(DraftOf(name));
            Step(WriteStep.Create, name);
            // Created new, so that nothing standing under the draft's name, a link above all, is written through.
            using (var stream = new FileStream(DiskCalls.CreateNew(draft, FileAccess.Write), FileAccess.Write, bufferSize: 0))
            {
                DiskRecorder.Note(Location, new DiskOperation.Created(DraftOf(name)));
                Step(WriteStep.Write, name);
                stream.Write(content);
                Step(WriteStep.Flush, name);
                stream.Flush(flushToDisk: true);
                DiskRecorder.Note(Location, new DiskOperation.Flushed(DraftOf(name), content));
            }
            Step(WriteStep.KeepDamagedAside, name);
            // A folder in its place is never written over, nor deleted.
            if ((keepAside || Directory.Exists(path)) && Path.Exists(path))
            {
                // The draft must last first: cut with the file moved aside and no draft, its last good version, an
                // older one, would take its place.
                Sync();
                MoveAside(name, Log.Warning);
            }
            // Killed between the two renames, the folder holds the draft and no file, which the next read takes up.
            if (keepPrevious && File.Exists(path))
            {
                Step(WriteStep.KeepPrevious, name);
                Rename(name, PreviousOf(name));
            }
            Step(WriteStep.Rename, name);
            Rename(DraftOf(name), name);
        }
        catch (Exception) when (File.Exists(draft) && (File.Exists(path) || !keepPrevious))
        {
            // A half-written draft would only take room on a disk that may already be full. Once the file has become
            // its last good version, though, the whole draft is all that stands for it, and the next read takes it up.
            try
            {
                Delete(DraftOf(name));
            }
            catch (IOException refusal)
            {
                Log.Warning($"{Log.Quote(DraftOf(name))} is left for the next read to remove: {Log.Quote(refusal.Message)}");
            }
            throw;
        }
    }

    /// <summary>Renames a file over another, or to a new name; a folder in the way is kept aside first.</summary>
    /// <param name="keptAside">Hears where a folder in the way is kept; the log does, if none is given.</param>
    public void Move(string from, string to, Action<string>? keptAside = null)
    {
        ClearWayFor(to, keptAside ?? Log.Warning);
        Step(WriteStep.Move, from);
        Rename(from, to);
    }

    /// <summary>Removes the file, or the link or other entry that is not a folder under its name.</summary>
    public void Delete(string name)
    {
        if (!StandsAsFile(PathOf(name)))
            return;
        Step(WriteStep.Delete, name);
        system.Delete(PathOf(name));
        DiskRecorder.Note(Location, new DiskOperation.Deleted(name));
    }

    /// <summary>
    /// Keeps the file, or the folder in its place, aside: moves it to a new name beside it, and keeps only the newest
    /// few files so kept.
    /// </summary>
    /// <returns>The name it is kept under.</returns>
    public string KeepAside(string name)
    {
        Step(WriteStep.KeepDamagedAside, name);
        return MoveAside(name, Log.Warning);
    }

    /// <summary>
    /// Opens the file, or makes it, and holds it until the handle is closed, so that no other process can; a link that
    /// stands under the name goes first, and none is followed.
    /// </summary>
    /// <exception cref="IOException">Another process holds it, or the system refused.</exception>
    public SafeFileHandle Lock(string name)
    {
        if (IsLink(name))
            Delete(name);
        return system.Lock(PathOf(name));
    }

    /// <summary>
    /// Makes a new, empty file under the name and removes it again: a file or link that stood there goes first, so
    /// that nothing is written through a link.
    /// </summary>
    public void Probe(string name)
    {
        Delete(name);
        Step(WriteStep.Create, name);
        DiskCalls.CreateNew(PathOf(name), FileAccess.Write).Dispose();
        Delete(name);
    }

    // A file or link may stand where a new file is to be created, and a folder cannot be written over and may hold
    // something of the player's.
    void ClearWayFor(string name, Action<string>? keptAside = null)
    {
        if (Directory.Exists(PathOf(name)) && !IsLink(name))
        {
            Step(WriteStep.KeepDamagedAside, name);
            MoveAside(name, keptAside ?? Log.Warning);
        }
        else
        {
            Delete(name);
        }
    }

    // Not followed: a link itself, even one that leads nowhere, counts.
    static bool StandsAsFile(string path) => new FileInfo(path).LinkTarget is not null || File.Exists(path);

    bool IsLink(string name) => new FileInfo(PathOf(name)).LinkTarget is not null;

    void Rename(string from, string to)
    {
        system.Rename(PathOf(from), PathOf(to));
        DiskRecorder.Note(Location, new DiskOperation.Moved(from, to));
    }

    // Where the file is kept goes to keptAside: the log, as a rule, but the log's own file writes it as its next line,
    // since it may be written from a thread that no game runs on.
    string MoveAside(string name, Action<string> keptAside)
    {
        List<(string Name, int Number)> copies = DamagedCopiesOf(name);
        int number = copies.Count == 0 ? 1 : copies[^1].Number + 1;
        string aside = Companions.DamagedOf(name, number);
        // A link to a folder moves as a folder does: the link itself.
        if (Directory.Exists(PathOf(name)))
        {
            Directory.Move(PathOf(name), PathOf(aside));
            DiskRecorder.Note(Location, new DiskOperation.Moved(name, aside));
        }
        else
        {
            Rename(name, aside);
        }
        keptAside($"{Log.Quote(name)}, which the game cannot take, is kept as {Log.Quote(aside)}.");
        // Only files make way: a folder may hold something of the player's.
        foreach ((string old, _) in copies.SkipLast(Companions.KeptDamagedCopies - 1))
            Delete(old);
        return aside;
    }

    /// <summary>Makes the renames and deletions done so far as lasting as the flushed content of the files.</summary>
    public void Sync()
    {
        Step(WriteStep.Sync, ".");
        system.SyncFolder(Location);
        DiskRecorder.Note(Location, new DiskOperation.Synced());
    }

    /// <summary>
    /// Adds the bytes at the end of the file; what a refusal leaves of them is taken off again. Only a plain file with
    /// no other name is added to: a link, a pipe or a device under the name goes, a folder or a file that has a name
    /// elsewhere too is kept aside as damaged, and the file is made anew.
    /// </summary>
    /// <param name="keptAside">Hears where what stood under the name is kept; the log does, if none is given.</param>
    public void Append(string name, byte[] bytes, Action<string>? keptAside = null)
    {
        string path = PathOf(name);
        Step(WriteStep.Write, name);
        SafeFileHandle? handle = system.OpenAlone(path);
        if (handle is null)
        {
            if (!IsLink(name) && (Directory.Exists(path) || system.KindAt(path) is DiskCalls.Kind.Plain))
            {
                Step(WriteStep.KeepDamagedAside, name);
                MoveAside(name, keptAside ?? Log.Warning);
            }
            else
            {
                Delete(name);
            }
            handle = DiskCalls.CreateNew(path, FileAccess.Write);
        }
        // Unbuffered, so that a refusal comes from the write itself; not in append mode, which may not be shortened.
        using var stream = new FileStream(handle, FileAccess.Write, bufferSize: 0);
        long end = stream.Seek(0, SeekOrigin.End);
        try
        {
            stream.Write(bytes);
        }
        catch (IOException)
        {
            // Half a line would run into the next one. Shortening a file needs no room.
            stream.SetLength(end);
            throw;
        }
    }

    public long LengthOf(string name) => new FileInfo(PathOf(name)) is { Exists: true } file ? file.Length : 0;

    public void Step(WriteStep step, string name) => BeforeStep?.Invoke(step, name);

    List<(string Name, int Number)> DamagedCopiesOf(string name)
    {
        List<(string, int)> copies = [];
        foreach (string copy in Names())
        {
            if (Companions.DamagedNumber(copy, name) is var number and > 0)
                copies.Add((copy, number));
        }
        copies.Sort(static (a, b) => a.Item2.CompareTo(b.Item2));
        return copies;
    }
}
