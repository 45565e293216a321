using System.IO;

#pragma warning disable RS0030 // This class is the one way to the disk.

namespace Gantrow.Engine.Storage;

/// <summary>The steps of replacing a file, in order. Until the last one, the old file is untouched.</summary>
public enum WriteStep
{
    Create,
    Write,
    Flush,
    KeepDamagedAside,
    Rename,
}

/// <summary>The data folder cannot be used. The message is one line, fit to show to the player.</summary>
public sealed class DataFolderException(string message, Exception cause) : Exception(message, cause);

/// <summary>
/// The folder that holds a player's files. A file is replaced whole or not at all, and the files of one
/// <see cref="Commit"/> all together or not at all, even if the process is killed half-way. One that could not be read
/// is kept under another name before anything replaces it. A failed operation throws an <see cref="IOException"/>.
/// </summary>
public sealed class DataFolder(string location)
{
    const string LockName = "gantrow.lock";
    const string DraftEnding = ".tmp";
    const string PreviousEnding = ".backup";
    const string DamagedEnding = ".damaged";
    const int LargestFile = 16 << 20;

    /// <summary>How many unreadable copies of one file are kept; older ones make way.</summary>
    public const int KeptDamagedCopies = 3;

    // What was found unreadable, and how it looked then: a file is told of once, until it changes.
    readonly Dictionary<string, (long Length, DateTime Written)> unreadable = [];
    readonly HashSet<string> told = [];
    readonly HashSet<string> doubted = [];
    readonly Journal journal = new();
    List<Action>? whenCommitted;
    bool recovered;

    /// <summary>The platform's usual per-user place.</summary>
    public static string DefaultLocation => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Gantrow");

    public string Location { get; } = location;

    /// <summary>Told each step and the file's name; a test throws here, or looks at what a kill would leave.</summary>
    public Action<WriteStep, string>? BeforeStep { get; set; }

    /// <summary>Whether writes are being gathered into a <see cref="Commit"/>.</summary>
    public bool IsCommitting => whenCommitted is not null;

    /// <summary>The name under which a file written with <c>keepPrevious</c> keeps the version it replaced.</summary>
    public static string PreviousOf(string name) => name + PreviousEnding;

    /// <summary>Makes the folder if need be and keeps other copies of the game out until the result is disposed.</summary>
    /// <exception cref="DataFolderException">The folder is unusable, or in use.</exception>
    public IDisposable Claim()
    {
        bool writable = false;
        try
        {
            Directory.CreateDirectory(Location);
            // Creating a file, unlike opening an old lock, also shows that the folder itself can be written.
            File.Create(PathOf(ProbeName(Environment.ProcessId)), 1, FileOptions.DeleteOnClose).Dispose();
            writable = true;
            // The system drops the lock with the process, so a crash never leaves the folder claimed.
            return new FileStream(PathOf(LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException exception) when (writable && File.Exists(PathOf(LockName)))
        {
            throw new DataFolderException(
                $"Another copy of the game is using the data folder {Log.Quote(Location)}: close it first.", exception);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new DataFolderException(Unusable(exception), exception);
        }

        // What went wrong, and what to do, in the player's words: the system's would only name a call or a parameter.
        string Unusable(Exception exception)
        {
            if (Location.Length == 0)
                return "No data folder was named: name the folder where the game is to keep your progress.";
            const string Remedy = "Choose another data folder.";
            string folder = $"The data folder {Log.Quote(Location)}";
            if (Directory.Exists(PathOf(LockName)))
                return $"{folder} holds a folder named {LockName}, where the game keeps a file of its own: " +
                    "move that folder away.";
            for (string? place = Location.Contains('\0') ? null : Path.GetFullPath(Location); place is not null;
                 place = Path.GetDirectoryName(place))
            {
                if (File.Exists(place))
                    return $"{folder} cannot be used: {Log.Quote(place)} is a file, not a folder. {Remedy}";
            }
            return exception switch
            {
                UnauthorizedAccessException =>
                    $"{folder} cannot be used: the game may not write there. Choose another, or let the game write to it.",
                PathTooLongException => $"{folder} cannot be used: its name is too long. Choose a shorter one.",
                _ => $"{folder} cannot be used: the system says {Log.Quote(exception.Message.TrimEnd('.'))}. {Remedy}",
            };
        }
    }

    /// <exception cref="IOException">The name would lead out of the folder.</exception>
    public string PathOf(string name) => name.AsSpan().IndexOfAny('/', '\\', '\0') < 0
        ? Path.Join(Location, name)
        : throw new IOException($"\"{name}\" is not a plain file name.");

    public bool Contains(string name)
    {
        Recover();
        return File.Exists(PathOf(name));
    }

    /// <summary>Whether anything stands under the name: a file, a folder in its place, or an unfinished write of it.</summary>
    public bool Holds(string name)
    {
        Recover();
        return Path.Exists(PathOf(name)) || File.Exists(PathOf(name) + DraftEnding);
    }

    /// <summary>
    /// The names that end so, in ordinal order: files, folders standing where a file should be (which cannot be read),
    /// and files whose only trace is an unfinished write (which <see cref="Read"/> takes up).
    /// </summary>
    public List<string> List(string ending)
    {
        Recover();
        if (!Directory.Exists(Location))
            return [];
        // These options skip what may not be listed and, unlike the defaults, take in names that begin with a dot.
        return [.. Directory.EnumerateFileSystemEntries(Location, "*", new EnumerationOptions { AttributesToSkip = 0 })
            .Select(path => Path.GetFileName(path))
            .Select(name => name.EndsWith(ending + DraftEnding, StringComparison.Ordinal) ? name[..^DraftEnding.Length] : name)
            .Where(name => name.EndsWith(ending, StringComparison.Ordinal))
            .Distinct()
            .Order(StringComparer.Ordinal)];
    }

    /// <summary>
    /// The decoded file, or null if it is missing or unreadable. A failure to read or decode is reported once a run
    /// for as long as the file stays as it is; a null <paramref name="report"/> only looks. When the file is whole, a
    /// leftover of an unfinished write beside it is removed; when it is missing, such a leftover is used if it is whole.
    /// With <paramref name="fallBack"/>, a file that cannot be read is replaced by the version that it replaced (see
    /// <see cref="PreviousOf"/>), when that one can be read.
    /// </summary>
    public T? Read<T>(string name, Func<byte[], T> decode, Action<Exception>? report, bool fallBack = false) where T : class
    {
        Recover();
        string path = PathOf(name);
        try
        {
            if (Directory.Exists(path))
                throw new IOException($"{name} is a folder, not a file.");
            if (!File.Exists(path))
                return TakeUpDraft(name, decode);
            if (unreadable.TryGetValue(name, out var seen) && seen == StampOf(path))
                throw new InvalidDataException("It was found unreadable before and has not changed since.");
            T value = decode(ReadAllBytes(path));
            unreadable.Remove(name);
            told.Remove(name);
            RemoveDraft(name);
            return value;
        }
        catch (Exception exception)
        {
            unreadable[name] = StampOf(path);
            if (report is null || !told.Add(name))
                return null;
            report(exception);
            return fallBack ? RestorePrevious(name, decode) : null;
        }
    }

    /// <summary>Whether the last <see cref="Read"/> of the file found it unreadable.</summary>
    public bool IsUnreadable(string name) => unreadable.ContainsKey(name);

    /// <summary>Treats the file as unreadable, though it was read: the next write keeps it aside first.</summary>
    public void KeepAsideOnWrite(string name)
    {
        if (Path.Exists(PathOf(name)))
            doubted.Add(name);
    }

    /// <summary>
    /// Writes beside the file, flushes to the disk, then renames over it; in a <see cref="Commit"/>, only when that
    /// ends. With <paramref name="keepPrevious"/>, the file it replaces becomes <see cref="PreviousOf"/> it, unless it
    /// could not be read.
    /// </summary>
    public void Write(string name, byte[] content, bool keepPrevious = false)
    {
        PathOf(name);
        if (IsCommitting)
            journal.Add(new(name, content, keepPrevious, IsDoubted(name)));
        else
            Attempt(() =>
            {
                Recover();
                Replace(name, content, keepPrevious, IsDoubted(name));
            });
    }

    /// <summary>Adds a line. A full file first becomes NAME.old, so that the two hold at most twice the limit.</summary>
    public void AppendLine(string name, string line, int byteLimit) => Attempt(() =>
    {
        BeforeStep?.Invoke(WriteStep.Write, name);
        var file = new FileInfo(PathOf(name));
        byte[] bytes = System.Text.Encoding.UTF8.GetBytes(line + "\n");
        if (file.Exists && file.Length + bytes.Length > byteLimit)
            File.Move(file.FullName, file.FullName + ".old", overwrite: true);
        File.AppendAllBytes(file.FullName, bytes);
    });

    /// <summary>Deletes the file with the version it replaced and any unfinished write; in a commit, when that ends.</summary>
    public void Delete(string name)
    {
        PathOf(name);
        if (IsCommitting)
            journal.Add(new(name, Content: null, KeepPrevious: false, KeepAside: false));
        else
            Attempt(() =>
            {
                Recover();
                Remove(name);
            });
    }

    /// <summary>
    /// Deletes every file whose name ends so, with the versions they replaced, their unfinished writes and the
    /// unreadable copies kept of them. Folders stay.
    /// </summary>
    public void ForgetAll(string ending) => Attempt(() =>
    {
        Recover();
        if (!Directory.Exists(Location))
            return;
        foreach (string path in Directory.EnumerateFiles(Location, "*", new EnumerationOptions { AttributesToSkip = 0 }))
        {
            if (BaseNameOf(Path.GetFileName(path)).EndsWith(ending, StringComparison.Ordinal))
                File.Delete(path);
        }
        unreadable.Clear();
        told.Clear();
    });

    /// <summary>
    /// Runs <paramref name="gather"/>, whose writes and deletes then reach the disk as one: a kill at any moment leaves
    /// all of them done or none, and the next run finishes what a kill cut short. Inside another commit, it joins that
    /// one. What <paramref name="gather"/> hands to <see cref="WhenCommitted"/> runs once everything is written.
    /// </summary>
    /// <exception cref="IOException">The disk refused; nothing is written, or the next commit finishes it.</exception>
    public void Commit(Action gather)
    {
        if (IsCommitting)
        {
            gather();
            return;
        }
        whenCommitted = [];
        List<Action> then = whenCommitted;
        try
        {
            gather();
            Attempt(() =>
            {
                Recover();
                FinishJournal();
                journal.Write(this);
            });
        }
        finally
        {
            whenCommitted = null;
            journal.Clear();
        }
        then.ForEach(static action => action());
    }

    /// <summary>Runs the action once the commit being gathered has reached the disk, or at once outside a commit.</summary>
    public void WhenCommitted(Action action)
    {
        if (whenCommitted is null)
            action();
        else
            whenCommitted.Add(action);
    }

    /// <summary>Moves the file, or the folder in its place, to a new name beside it, and keeps only the newest few.</summary>
    /// <returns>The name it is kept under.</returns>
    public string KeepAside(string name)
    {
        string path = PathOf(name);
        List<(string Name, int Number)> copies = DamagedCopiesOf(name);
        int number = copies.Count == 0 ? 1 : copies[^1].Number + 1;
        string aside = number == 1 ? name + DamagedEnding : $"{name}{DamagedEnding}-{number}";
        if (Directory.Exists(path))
            Directory.Move(path, PathOf(aside));
        else
            File.Move(path, PathOf(aside));
        unreadable.Remove(name);
        doubted.Remove(name);
        Log.Warning($"The unreadable file {Log.Quote(name)} is kept as {Log.Quote(aside)}.");

        // Only files make way: a folder may hold something of the player's.
        foreach ((string old, _) in copies.SkipLast(KeptDamagedCopies - 1))
        {
            if (File.Exists(PathOf(old)))
                File.Delete(PathOf(old));
        }
        return aside;
    }

    // One exception type for callers to catch, whether the disk is full or the folder read-only.
    void Attempt(Action operation)
    {
        try
        {
            // It may be new, or have been removed while the game runs.
            Directory.CreateDirectory(Location);
            operation();
        }
        catch (UnauthorizedAccessException exception)
        {
            throw new IOException(exception.Message, exception);
        }
    }

    // Whether the file that stands under the name is to be kept aside before it is replaced.
    bool IsDoubted(string name) => unreadable.ContainsKey(name) || doubted.Contains(name);

    void Replace(string name, byte[] content, bool keepPrevious, bool keepAside)
    {
        string path = PathOf(name), draft = path + DraftEnding;
        try
        {
            BeforeStep?.Invoke(WriteStep.Create, name);
            using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0))
            {
                BeforeStep?.Invoke(WriteStep.Write, name);
                stream.Write(content);
                BeforeStep?.Invoke(WriteStep.Flush, name);
                stream.Flush(flushToDisk: true);
            }
            BeforeStep?.Invoke(WriteStep.KeepDamagedAside, name);
            // A folder in its place is never written over, nor deleted.
            if ((keepAside || IsDoubted(name) || Directory.Exists(path)) && Path.Exists(path))
                KeepAside(name);
            BeforeStep?.Invoke(WriteStep.Rename, name);
            // Killed between the two, the folder holds the draft and no file, which the next read takes up.
            if (keepPrevious && File.Exists(path))
                File.Move(path, PathOf(PreviousOf(name)), overwrite: true);
            File.Move(draft, path, overwrite: true);
            unreadable.Remove(name);
            told.Remove(name);
        }
        catch (Exception) when (File.Exists(draft))
        {
            // A half-written draft would only take room on a disk that may already be full.
            File.Delete(draft);
            throw;
        }
    }

    void Remove(string name)
    {
        foreach (string path in new[] { PathOf(name), PathOf(name) + DraftEnding, PathOf(PreviousOf(name)) })
        {
            if (File.Exists(path))
                File.Delete(path);
        }
        unreadable.Remove(name);
        told.Remove(name);
    }

    // Before anything is read: a commit that a kill cut short is finished, and one that never began is dropped.
    void Recover()
    {
        if (recovered || !Directory.Exists(Location))
            return;
        recovered = true;
        try
        {
            Attempt(() =>
            {
                RemoveProbes();
                FinishJournal();
            });
        }
        catch (IOException refusal)
        {
            // The journal stays, and the next commit finishes it first.
            Log.Warning($"The last save, which was cut short, cannot be finished yet: {Log.Quote(refusal.Message)}");
        }
    }

    static string ProbeName(int process) => $"probe-{process}.tmp";

    void RemoveProbes()
    {
        // A claim cut short by a kill leaves its probe; another copy's lasts no longer than its own claim.
        foreach (string probe in Directory.EnumerateFiles(Location, "probe-*.tmp"))
        {
            if (Path.GetFileName(probe) != ProbeName(Environment.ProcessId))
            {
                File.Delete(probe);
                Log.Info($"{Log.Quote(Path.GetFileName(probe))} is left from a start that never ended and is removed.");
            }
        }
    }

    void FinishJournal()
    {
        string draft = PathOf(Journal.FileName) + DraftEnding;
        if (File.Exists(draft))
        {
            File.Delete(draft);
            Log.Info($"An unfinished save that had written nothing yet is dropped ({Journal.FileName}{DraftEnding}).");
        }
        if (!File.Exists(PathOf(Journal.FileName)))
            return;
        if (Journal.Read(ReadAllBytes(PathOf(Journal.FileName))) is not { } cutShort)
        {
            Log.Warning($"{Journal.FileName} cannot be read, so the save it stands for is dropped.");
            KeepAside(Journal.FileName);
            return;
        }
        Log.Info($"The last save was cut short; its {cutShort.Count} files are written now.");
        // Those it had written already stay as they are, with the versions they replaced.
        foreach (Journal.Entry entry in cutShort)
        {
            if (entry.Content is null || !File.Exists(PathOf(entry.Name))
                || !File.ReadAllBytes(PathOf(entry.Name)).AsSpan().SequenceEqual(entry.Content))
            {
                ApplyEntry(entry);
            }
        }
        File.Delete(PathOf(Journal.FileName));
    }

    internal void ApplyEntry(Journal.Entry entry)
    {
        if (entry.Content is null)
            Remove(entry.Name);
        else
            Replace(entry.Name, entry.Content, entry.KeepPrevious, entry.KeepAside);
    }

    internal void WriteJournal(byte[] content) => Replace(Journal.FileName, content, keepPrevious: false, keepAside: false);

    internal void EndJournal() => File.Delete(PathOf(Journal.FileName));

    T? TakeUpDraft<T>(string name, Func<byte[], T> decode) where T : class
    {
        string draft = PathOf(name) + DraftEnding;
        if (!File.Exists(draft))
            return null;
        T value;
        try
        {
            value = decode(ReadAllBytes(draft));
        }
        catch (Exception exception)
        {
            File.Delete(draft);
            Log.Warning($"{Log.Quote(name + DraftEnding)} is left from a write that never ended and is removed: " +
                Log.Quote(exception.Message));
            return null;
        }
        File.Move(draft, PathOf(name));
        Log.Warning($"{Log.Quote(name)} was missing; the whole draft of its last write, {Log.Quote(name + DraftEnding)}, is used.");
        return value;
    }

    void RemoveDraft(string name)
    {
        string draft = PathOf(name) + DraftEnding;
        if (!File.Exists(draft))
            return;
        File.Delete(draft);
        Log.Info($"{Log.Quote(name + DraftEnding)} is left from a write that never ended and is removed: {Log.Quote(name)} is whole.");
    }

    /// <summary>
    /// Puts the version that the file replaced in its place, if <paramref name="decode"/> takes it; the file itself, if
    /// any, is kept aside first. Null if there is no such version or it will not do.
    /// </summary>
    public T? RestorePrevious<T>(string name, Func<byte[], T> decode) where T : class
    {
        string previous = PathOf(PreviousOf(name));
        try
        {
            if (!File.Exists(previous))
                return null;
            byte[] content = ReadAllBytes(previous);
            T value = decode(content);
            Attempt(() =>
            {
                if (Path.Exists(PathOf(name)))
                    KeepAside(name);
                Replace(name, content, keepPrevious: false, keepAside: false);
            });
            Log.Warning($"{Log.Quote(name)} is replaced by its last good version, {Log.Quote(PreviousOf(name))}.");
            return value;
        }
        catch (Exception exception)
        {
            Log.Warning($"{Log.Quote(PreviousOf(name))} cannot stand in for {Log.Quote(name)}: {Log.Quote(exception.Message)}");
            return null;
        }
    }

    List<(string Name, int Number)> DamagedCopiesOf(string name)
    {
        if (!Directory.Exists(Location))
            return [];
        string first = name + DamagedEnding;
        List<(string, int)> copies = [];
        foreach (string path in Directory.EnumerateFileSystemEntries(Location, first + "*"))
        {
            string copy = Path.GetFileName(path);
            if (copy == first)
                copies.Add((copy, 1));
            else if (copy.StartsWith(first + "-", StringComparison.Ordinal)
                && int.TryParse(copy.AsSpan(first.Length + 1), System.Globalization.NumberStyles.None, null, out int number))
            {
                copies.Add((copy, number));
            }
        }
        copies.Sort(static (a, b) => a.Item2.CompareTo(b.Item2));
        return copies;
    }

    // The name of the file that a draft, a previous version or a kept copy belongs to.
    static string BaseNameOf(string name)
    {
        // A kept copy of a version, say, carries two endings.
        for (string shorter = StripOneEnding(name); shorter != name; shorter = StripOneEnding(name))
            name = shorter;
        return name;
    }

    static string StripOneEnding(string name)
    {
        int damaged = name.LastIndexOf(DamagedEnding, StringComparison.Ordinal);
        if (damaged > 0 && (damaged + DamagedEnding.Length == name.Length || name[damaged + DamagedEnding.Length] == '-'))
            return name[..damaged];
        foreach (string ending in new[] { DraftEnding, PreviousEnding })
        {
            if (name.EndsWith(ending, StringComparison.Ordinal))
                return name[..^ending.Length];
        }
        return name;
    }

    static byte[] ReadAllBytes(string path) => new FileInfo(path).Length > LargestFile
        ? throw new InvalidDataException("The file is too large.")
        : File.ReadAllBytes(path);

    static (long, DateTime) StampOf(string path)
    {
        var entry = new FileInfo(path);
        return entry.Exists ? (entry.Length, entry.LastWriteTimeUtc) : (-1, Directory.GetLastWriteTimeUtc(path));
    }
}
