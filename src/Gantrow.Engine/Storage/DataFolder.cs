using System.IO;

#pragma warning disable RS0030 // The claim's lock and probe are the folder's own files.

namespace Gantrow.Engine.Storage;

/// <summary>The data folder cannot be used. The message is one line, fit to show to the player.</summary>
public sealed class DataFolderException(string message, Exception cause) : Exception(message, cause);

/// <summary>
/// The folder that holds a player's files. A file is replaced whole or not at all, and the files of one
/// <see cref="Commit"/> all together or not at all, even if the process is killed half-way. One that could not be read
/// is kept under another name before anything replaces it. A failed operation throws an <see cref="IOException"/>.
/// </summary>
public sealed class DataFolder
{
    internal const string LockName = "gantrow.lock";

    /// <summary>How many unreadable copies of one file are kept; older ones make way.</summary>
    public const int KeptDamagedCopies = 3;

    readonly FolderOnDisk disk;
    readonly Journal journal;

    // What the last read of each file found, until the file changes.
    readonly Dictionary<string, FileNote> notes = [];

    List<Change>? gathering;
    List<Action>? whenCommitted;
    bool recovered;

    public DataFolder(string location)
    {
        disk = new(location);
        journal = new(disk, change =>
        {
            notes.Remove(change.Name);
            notes.Remove(PreviousOf(change.Name));
        });
    }

    /// <summary>The platform's usual per-user place.</summary>
    public static string DefaultLocation => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Gantrow");

    public string Location => disk.Location;

    /// <summary>Told each step and the file's name; a test throws here, or looks at what a kill would leave.</summary>
    public Action<WriteStep, string>? BeforeStep
    {
        get => disk.BeforeStep;
        set => disk.BeforeStep = value;
    }

    /// <summary>Whether writes are being gathered into a <see cref="Commit"/>.</summary>
    public bool IsCommitting => gathering is not null;

    /// <summary>The name under which a file written with <c>keepPrevious</c> keeps the version it replaced.</summary>
    public static string PreviousOf(string name) => FolderOnDisk.PreviousOf(name);

    /// <summary>Makes the folder if need be and keeps other copies of the game out until the result is disposed.</summary>
    /// <exception cref="DataFolderException">The folder is unusable, or in use.</exception>
    public IDisposable Claim()
    {
        FileStream claim = ClaimLock();
        // A save cut short that cannot be read would be read half-done, so the game does not start without it.
        string journalPath = PathOf(Journal.FileName);
        try
        {
            if (File.Exists(journalPath))
                File.OpenRead(journalPath).Dispose();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            claim.Dispose();
            throw new DataFolderException($"The last save, {Journal.FileName} in the data folder {Log.Quote(Location)}, " +
                $"cannot be read ({Log.Quote(exception.Message)}): close what holds it and start the game again.", exception);
        }
        return claim;
    }

    FileStream ClaimLock()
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
    public string PathOf(string name) => disk.PathOf(name);

    public bool Contains(string name)
    {
        Recover();
        return journal.Find(name) is { } change ? change.Content is not null : disk.IsFile(name);
    }

    /// <summary>
    /// Whether anything stands under the name: a file, a folder in its place, an unfinished write of it, or the last
    /// good version of a file that is missing.
    /// </summary>
    public bool Holds(string name)
    {
        Recover();
        return journal.Find(name) is { } change
            ? change.Content is not null
            : disk.Has(name) || disk.IsFile(FolderOnDisk.DraftOf(name)) || disk.IsFile(PreviousOf(name));
    }

    /// <summary>The names that end so and that <see cref="Holds"/>, in ordinal order.</summary>
    public List<string> List(string ending)
    {
        Recover();
        return [.. disk.Names()
            .Select(static name => name.EndsWith(FolderOnDisk.DraftEnding, StringComparison.Ordinal) ? name[..^FolderOnDisk.DraftEnding.Length] : name)
            .Select(static name => name.EndsWith(FolderOnDisk.PreviousEnding, StringComparison.Ordinal) ? name[..^FolderOnDisk.PreviousEnding.Length] : name)
            .Concat(journal.Written)
            .Where(name => name.EndsWith(ending, StringComparison.Ordinal))
            .Distinct()
            .Where(Holds)
            .Order(StringComparer.Ordinal)];
    }

    /// <summary>
    /// The decoded file, or null if it is missing or unreadable. A failure to read or decode is reported once a run
    /// for as long as the file stays as it is; a null <paramref name="report"/> only looks. A file that a standing
    /// journal names reads as the journal holds it. When the file is whole, a leftover of an unfinished write beside it
    /// is removed; when it is missing, such a leftover is used if it is whole. With <paramref name="fallBack"/>, the
    /// version that the file replaced (see <see cref="PreviousOf"/>) stands in for a file that cannot be read or is
    /// missing, when that version can be read.
    /// </summary>
    public T? Read<T>(string name, Func<byte[], T> decode, Action<Exception>? report, bool fallBack = false) where T : class
    {
        Recover();
        if (journal.Find(name) is { } committed)
            return committed.Content is null ? null : DecodeCommitted(name, committed.Content, decode, report);
        try
        {
            if (disk.IsFolder(name))
                throw new IOException($"{name} is a folder, not a file.");
            if (!disk.IsFile(name))
                return TakeUpDraft(name, decode) ?? (fallBack && disk.IsFile(PreviousOf(name)) ? TakeUpPrevious(name, decode) : null);
            if (notes.GetValueOrDefault(name) is { IsUnreadable: true } known && known.Stamp == disk.StampOf(name))
                throw known.Problem!;
            T value = decode(disk.Read(name));
            notes.Remove(name);
            RemoveDraft(name);
            return value;
        }
        catch (Exception exception)
        {
            (long, DateTime) stamp = disk.StampOf(name);
            bool told = notes.GetValueOrDefault(name) is { IsUnreadable: true, Told: true } known && known.Stamp == stamp;
            notes[name] = FileNote.Unreadable(stamp, exception, told || report is not null);
            if (report is null || told)
                return null;
            report(exception);
            return fallBack ? RestorePrevious(name, decode) : null;
        }
    }

    /// <summary>Whether the last <see cref="Read"/> of the file found it unreadable.</summary>
    public bool IsUnreadable(string name) => notes.GetValueOrDefault(name) is { IsUnreadable: true };

    /// <summary>Treats the file as unreadable, though it was read: the next write keeps it aside first.</summary>
    public void KeepAsideOnWrite(string name)
    {
        if (disk.Has(name) && !IsUnreadable(name))
            notes[name] = FileNote.OfAnotherKind;
    }

    /// <summary>
    /// Writes beside the file, flushes to the disk, then renames over it; in a <see cref="Commit"/>, only when that
    /// ends. With <paramref name="keepPrevious"/>, the file it replaces becomes <see cref="PreviousOf"/> it, unless it
    /// could not be read, when it is kept aside instead.
    /// </summary>
    public void Write(string name, byte[] content, bool keepPrevious = false)
    {
        disk.PathOf(name);
        if (!IsCommitting)
        {
            Commit(() => Write(name, content, keepPrevious));
            return;
        }
        bool keepAside = IsDoubted(name);
        Gather(new(name, content, keepPrevious && !keepAside, keepAside));
    }

    /// <summary>
    /// Deletes the file with the version it replaced and any unfinished write; in a commit, when that ends. A file that
    /// could not be read, or a folder in its place, is kept aside instead.
    /// </summary>
    public void Delete(string name)
    {
        disk.PathOf(name);
        if (!IsCommitting)
        {
            Commit(() => Delete(name));
            return;
        }
        Gather(new(name, Content: null, KeepPrevious: false, KeepAside: IsDoubted(name)));
    }

    /// <summary>
    /// Runs <paramref name="gather"/>, whose writes and deletes then reach the disk as one: a kill at any moment leaves
    /// all of them done or none, and the next run finishes what a kill cut short. A commit that the disk refused once
    /// its journal stood is finished before anything else is gathered. Inside another commit, it joins that one. What
    /// <paramref name="gather"/> hands to <see cref="WhenCommitted"/> runs once everything is written.
    /// </summary>
    /// <exception cref="IOException">
    /// The disk refused. Nothing of this commit is written, or it stands in the journal, which reads then see.
    /// </exception>
    public void Commit(Action gather)
    {
        if (IsCommitting)
        {
            gather();
            return;
        }
        // What the gathering compares with must be what the last commit left, not what a refusal left of it.
        Attempt(journal.Finish);
        (gathering, whenCommitted) = ([], []);
        List<Action> then = whenCommitted;
        try
        {
            gather();
            Attempt(() => journal.Commit(gathering));
        }
        finally
        {
            (gathering, whenCommitted) = (null, null);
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

    /// <summary>
    /// Deletes every file whose name ends so, with the versions they replaced, their unfinished writes and the
    /// unreadable copies kept of them. Folders stay.
    /// </summary>
    public void ForgetAll(string ending) => Attempt(() =>
    {
        journal.Finish();
        // Longest first, so that a file goes after its draft and its last good version: a kill half-way never leaves
        // a version that would stand in for a file deleted.
        foreach (string name in disk.Names().Where(name => BaseNameOf(name).EndsWith(ending, StringComparison.Ordinal))
                     .OrderByDescending(static name => name.Length).ToList())
        {
            disk.Delete(name);
            notes.Remove(name);
        }
        disk.Sync();
    });

    /// <summary>Moves the file, or the folder in its place, to a new name beside it, and keeps only the newest few.</summary>
    /// <returns>The name it is kept under.</returns>
    public string KeepAside(string name)
    {
        string aside = "";
        Attempt(() =>
        {
            journal.Finish();
            aside = disk.KeepAside(name);
        });
        notes.Remove(name);
        return aside;
    }

    /// <summary>
    /// Puts the version that the file replaced in its place, if <paramref name="decode"/> takes it: the version is
    /// written whole beside the file before the file, if any, is kept aside. Null if there is no such version or it
    /// will not do. If the disk refuses, the version still stands in for this run, and the file is kept aside when
    /// the key is next written.
    /// </summary>
    public T? RestorePrevious<T>(string name, Func<byte[], T> decode) where T : class
    {
        string previous = PreviousOf(name);
        T value;
        byte[] content;
        try
        {
            if (!disk.IsFile(previous))
                return null;
            content = disk.Read(previous);
            value = decode(content);
        }
        catch (Exception exception)
        {
            Log.Warning($"{Log.Quote(previous)} cannot stand in for {Log.Quote(name)}: {Log.Quote(exception.Message)}");
            return null;
        }
        try
        {
            Attempt(() =>
            {
                journal.Finish();
                disk.Replace(name, content, keepPrevious: false, keepAside: disk.Has(name));
                disk.Sync();
            });
            notes.Remove(name);
            Log.Warning($"{Log.Quote(name)} is replaced by its last good version, {Log.Quote(previous)}.");
        }
        catch (IOException refusal)
        {
            if (disk.Has(name))
                notes[name] = FileNote.OfAnotherKind;
            Log.Warning($"{Log.Quote(previous)} stands in for {Log.Quote(name)}, which cannot be replaced yet: " +
                Log.Quote(refusal.Message));
        }
        return value;
    }

    /// <summary>
    /// Adds a line. A full file first becomes NAME.old, so that the two hold at most twice the limit. A line that the
    /// disk refuses is dropped whole.
    /// </summary>
    public void AppendLine(string name, string line, int byteLimit) => Attempt(() =>
    {
        byte[] bytes = System.Text.Encoding.UTF8.GetBytes(line + "\n");
        if (disk.IsFile(name) && disk.LengthOf(name) + bytes.Length > byteLimit)
            disk.Move(name, name + ".old");
        disk.Append(name, bytes);
    }, recover: false);

    // One exception type for callers to catch, whether the disk is full or the folder read-only.
    // A log line needs no recovery first, and may be written from within it.
    void Attempt(Action operation, bool recover = true)
    {
        try
        {
            // It may be new, or have been removed while the game runs.
            Directory.CreateDirectory(Location);
            if (recover)
                Recover();
            operation();
        }
        catch (UnauthorizedAccessException exception)
        {
            throw new IOException(exception.Message, exception);
        }
    }

    void Gather(Change change)
    {
        // A later change of the same file within a commit stands for it.
        gathering!.RemoveAll(old => old.Name == change.Name);
        gathering.Add(change);
    }

    // Whether the file that stands under the name is to be kept aside before it is replaced or deleted.
    bool IsDoubted(string name) => notes.ContainsKey(name) || disk.IsFolder(name);

    // Before anything is read: a commit that a kill cut short is finished, and one that never began is dropped.
    // A journal that could not even be read is tried again at every touch, since until then a read may see its commit
    // half made; the game's own start refuses such a folder (see Claim).
    void Recover()
    {
        if (!disk.Exists || (recovered && !journal.IsUnread))
            return;
        bool first = !recovered;
        recovered = true;
        try
        {
            Attempt(() =>
            {
                if (first)
                    RemoveProbes();
                journal.Recover();
            }, recover: false);
        }
        catch (IOException refusal) when (first)
        {
            // It stands, so reads see it, and the next commit finishes it before anything else.
            Log.Warning($"The last save, which was cut short, cannot be finished yet: {Log.Quote(refusal.Message)}");
            UnsavedProgress.Report("The last save", refusal);
        }
        catch (IOException)
        {
            // Told already.
        }
    }

    static string ProbeName(int process) => $"probe-{process}.tmp";

    void RemoveProbes()
    {
        // A claim cut short by a kill leaves its probe; another copy's lasts no longer than its own claim.
        foreach (string probe in disk.Names().Where(IsProbe).ToList())
        {
            disk.Delete(probe);
            Log.Info($"{Log.Quote(probe)} is left from a start that never ended and is removed.");
        }

        static bool IsProbe(string name) => name != ProbeName(Environment.ProcessId)
            && name.StartsWith("probe-", StringComparison.Ordinal) && name.EndsWith(".tmp", StringComparison.Ordinal)
            && name["probe-".Length..^".tmp".Length] is { Length: > 0 } number && number.All(char.IsAsciiDigit);
    }

    T? DecodeCommitted<T>(string name, byte[] content, Func<byte[], T> decode, Action<Exception>? report) where T : class
    {
        try
        {
            return decode(content);
        }
        catch (Exception exception)
        {
            if (report is not null && notes.GetValueOrDefault(name) is not { Told: true })
            {
                notes[name] = FileNote.Unreadable(disk.StampOf(name), exception, told: true);
                report(exception);
            }
            return null;
        }
    }

    T? TakeUpDraft<T>(string name, Func<byte[], T> decode) where T : class
    {
        string draft = FolderOnDisk.DraftOf(name);
        if (!disk.IsFile(draft))
            return null;
        T value;
        try
        {
            value = decode(disk.Read(draft));
        }
        catch (Exception exception)
        {
            Tidy(() => disk.Delete(draft));
            Log.Warning($"{Log.Quote(draft)} is left from a write that never ended and is removed: " +
                Log.Quote(exception.Message));
            return null;
        }
        Tidy(() => disk.Move(draft, name));
        Log.Warning($"{Log.Quote(name)} was missing; the whole draft of its last write, {Log.Quote(draft)}, is used.");
        return value;
    }

    T? TakeUpPrevious<T>(string name, Func<byte[], T> decode) where T : class
    {
        Log.Warning($"{Log.Quote(name)} is missing, with no draft of its last write beside it.");
        return RestorePrevious(name, decode);
    }

    void RemoveDraft(string name)
    {
        string draft = FolderOnDisk.DraftOf(name);
        if (!disk.IsFile(draft))
            return;
        Tidy(() => disk.Delete(draft));
        Log.Info($"{Log.Quote(draft)} is left from a write that never ended and is removed: {Log.Quote(name)} is whole.");
    }

    // A leftover is tidied away once no journal waits, and a refusal leaves it for the next start.
    void Tidy(Action change)
    {
        if (journal.IsStanding)
            return;
        try
        {
            Attempt(change);
        }
        catch (IOException refusal)
        {
            Log.Warning($"A leftover cannot be tidied away yet: {Log.Quote(refusal.Message)}");
        }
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
        const string DamagedEnding = FolderOnDisk.DamagedEnding;
        int damaged = name.LastIndexOf(DamagedEnding, StringComparison.Ordinal);
        if (damaged > 0 && (damaged + DamagedEnding.Length == name.Length || name[damaged + DamagedEnding.Length] == '-'))
            return name[..damaged];
        foreach (string ending in new[] { FolderOnDisk.DraftEnding, FolderOnDisk.PreviousEnding })
        {
            if (name.EndsWith(ending, StringComparison.Ordinal))
                return name[..^ending.Length];
        }
        return name;
    }

    /// <summary>
    /// What a read found wrong with a file, as it looked then. A file with a note is kept aside before anything
    /// replaces it; one without was read whole, or not at all.
    /// </summary>
    /// <param name="Problem">Why it could not be read; none for a file that was read but holds another kind.</param>
    /// <param name="Told">Whether the log has heard of it.</param>
    readonly record struct FileNote((long, DateTime) Stamp, Exception? Problem, bool Told)
    {
        public static FileNote OfAnotherKind => new((0, default), null, Told: true);

        public bool IsUnreadable => Problem is not null;

        public static FileNote Unreadable((long, DateTime) stamp, Exception problem, bool told) => new(stamp, problem, told);
    }
}
