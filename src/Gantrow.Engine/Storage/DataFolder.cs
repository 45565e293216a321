using System.IO;

namespace Gantrow.Engine.Storage;

/// <summary>
/// The folder that holds a player's files. A file is replaced whole or not at all, and the files of one
/// <see cref="Commit"/> all together or not at all, even if the process is killed half-way. A damaged file, one whose
/// content the game cannot take, is kept aside (NAME.damaged) before anything replaces or deletes it. A refused file,
/// one that the system will not let the game read (another program holds it, or its permissions forbid it), is not
/// damaged: its refusal changes nothing and keeps nothing aside. A failed operation throws an
/// <see cref="IOException"/>. What the run knows of each file is in its <see cref="FileNotes"/>.
/// </summary>
public sealed class DataFolder
{
    /// <summary>How many damaged copies of one file are kept aside; older ones make way.</summary>
    public const int KeptDamagedCopies = Companions.KeptDamagedCopies;

    readonly FolderOnDisk disk;
    readonly FolderClaim claim;
    readonly Journal journal;
    readonly FileNotes notes = new();

    // The endings of the names that the game's stores write, besides the preferences.
    readonly HashSet<string> ownEndings = [];

    // While the game keeps trying, the same refusal would otherwise fill the log at every touch of the folder.
    readonly HashSet<string> refusalsLogged = [];

    List<Change>? gathering;
    List<Action>? whenCommitted;
    bool probesRemoved;

    public DataFolder(string location)
        : this(new FolderOnDisk(location))
    {
    }

    internal DataFolder(FolderOnDisk disk)
    {
        this.disk = disk;
        claim = new(disk);
        journal = new(disk, notes, IsOwn);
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

    /// <summary>
    /// Makes the folder if need be and keeps other copies of the game out until the result is disposed. The journal and
    /// every file of the stores (see <see cref="OwnFilesEnding"/>, named first) must be readable; one that the system
    /// refuses is tried again for a short while. Nothing else in the folder is read.
    /// </summary>
    /// <exception cref="DataFolderException">The folder is unusable or in use, or a file in it is refused.</exception>
    public IDisposable Claim() => claim.Take(IsOwn, notes);

    /// <summary>
    /// Names an ending of the files that the game's stores write, which a commit may carry with the preferences. A
    /// journal that names any other file is kept aside whole. To be named before anything reads the folder.
    /// </summary>
    public void OwnFilesEnding(string ending) => ownEndings.Add(ending);

    /// <exception cref="IOException">The name would lead out of the folder.</exception>
    public string PathOf(string name) => disk.PathOf(name);

    public bool Contains(string name)
    {
        SettleJournalOrReport();
        return journal.Find(name) is { } change ? change.Content is not null : disk.IsFile(name);
    }

    /// <summary>
    /// Whether anything stands under the name: a file, a folder in its place, an unfinished write of it, or the last
    /// good version of a file that is missing.
    /// </summary>
    public bool Holds(string name)
    {
        SettleJournalOrReport();
        return journal.Find(name) is { } change
            ? change.Content is not null
            : disk.Has(name) || disk.IsFile(FolderOnDisk.DraftOf(name)) || disk.IsFile(PreviousOf(name));
    }

    /// <summary>The names that end so and that <see cref="Holds"/>, in ordinal order.</summary>
    public List<string> List(string ending)
    {
        SettleJournalOrReport();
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
    /// The decoded file, or null if it is missing, damaged or refused. In the order they are taken:
    /// <list type="bullet">
    /// <item>named in a journal that stands: read as the journal holds it;</item>
    /// <item>a journal may stand that is not read yet: answered as a refused read (below), whatever the file;</item>
    /// <item>a folder in its place: damaged;</item>
    /// <item>missing, with a whole draft of its last write: the draft takes its place;</item>
    /// <item>missing, with a last good version (with <paramref name="fallBack"/>): that version takes its place;</item>
    /// <item>found damaged when it last looked as it does now: damaged (below), without a new read;</item>
    /// <item>refused by the system: answered with what this run last read or wrote of the file, if that decodes, and
    /// told as a save refused; if the run has seen nothing of it that decodes, null. No commit replaces or deletes the
    /// file while the system refuses it, nor, when it read as null, until a read of it goes through or finds it
    /// missing. Nothing is noted as damage, kept aside or put in its place;</item>
    /// <item>damaged: reported once a run for as long as the file stays as it is (a null <paramref name="report"/> only
    /// looks), and kept aside before anything replaces it; with <paramref name="fallBack"/>, the version that it
    /// replaced (see <see cref="PreviousOf"/>) takes its place if that version decodes;</item>
    /// <item>whole: a leftover of an unfinished write beside it is removed.</item>
    /// </list>
    /// </summary>
    public T? Read<T>(string name, Func<byte[], T> decode, Action<Exception>? report, bool fallBack = false) where T : class
    {
        SettleJournalOrReport();
        if (journal.Find(name) is { } committed)
            return committed.Content is null ? null : DecodeCommitted(name, committed.Content, decode, report);
        // No folder, no journal: it is made with the first save.
        if (journal.IsUnread && disk.Exists)
            return Refused(name, decode, Journal.FileName, journal.UnreadReason ?? new IOException("It is not read yet."));
        if (disk.IsFolder(name))
            return Damaged(name, new InvalidDataException($"{name} is a folder, not a file."), decode, report, fallBack);
        if (!disk.IsFile(name))
            return Missing(name, decode, fallBack);
        if (notes.ProblemOf(name, disk.StampOf(name)) is { } known)
            return Damaged(name, known, decode, report, fallBack);
        byte[] content;
        try
        {
            content = disk.Read(name);
        }
        catch (Exception gone) when (gone is FileNotFoundException or DirectoryNotFoundException)
        {
            // Gone between the look and the read.
            return Missing(name, decode, fallBack);
        }
        catch (Exception refusal) when (IsRefusal(refusal))
        {
            return Refused(name, decode, name, refusal);
        }
        catch (Exception wrong)
        {
            return Damaged(name, wrong, decode, report, fallBack);
        }
        T value;
        try
        {
            value = decode(content);
        }
        catch (Exception damage)
        {
            return Damaged(name, damage, decode, report, fallBack);
        }
        notes.ReadWhole(name, content);
        RemoveDraft(name);
        return value;
    }

    /// <summary>Whether the last <see cref="Read"/> of the file found it damaged (not refused, nor read whole).</summary>
    public bool IsUnreadable(string name) => notes.LastReadFoundDamage(name);

    /// <summary>
    /// Whether the last <see cref="Read"/> of the file was refused by the system before the run had seen what it holds,
    /// so that it read as missing, and may not be replaced or deleted until it is read or found missing.
    /// </summary>
    public bool IsRefused(string name) => notes.IsRefused(name);

    /// <summary>Treats the file as damaged, though it was read whole: the next write keeps it aside first.</summary>
    public void KeepAsideOnWrite(string name)
    {
        if (disk.Has(name))
            notes.Damaged(name);
    }

    /// <summary>
    /// Writes beside the file, flushes to the disk, then renames over it; in a <see cref="Commit"/>, only when that
    /// ends. With <paramref name="keepPrevious"/>, the file it replaces becomes <see cref="PreviousOf"/> it, unless it
    /// is damaged, when it is kept aside instead.
    /// </summary>
    public void Write(string name, byte[] content, bool keepPrevious = false)
    {
        disk.PathOf(name);
        if (!IsCommitting)
        {
            Commit(() => Write(name, content, keepPrevious));
            return;
        }
        bool keepAside = IsDamaged(name);
        Gather(new(name, content, keepPrevious && !keepAside, keepAside));
    }

    /// <summary>
    /// Deletes the file with the version it replaced and any unfinished write; in a commit, when that ends. A damaged
    /// file, or a folder in its place, is kept aside instead.
    /// </summary>
    public void Delete(string name)
    {
        disk.PathOf(name);
        if (!IsCommitting)
        {
            Commit(() => Delete(name));
            return;
        }
        Gather(new(name, Content: null, KeepPrevious: false, KeepAside: IsDamaged(name)));
    }

    /// <summary>
    /// Runs <paramref name="gather"/>, whose writes and deletes then reach the disk as one: a kill at any moment leaves
    /// all of them done or none, and the next run finishes what a kill cut short. A commit that the disk refused once
    /// its journal stood is finished before anything else is gathered. Inside another commit, it joins that one. What
    /// <paramref name="gather"/> hands to <see cref="WhenCommitted"/> runs once everything is written.
    /// </summary>
    /// <exception cref="IOException">
    /// The disk refused, or a file to be replaced is refused. Nothing of this commit is written, or it stands in the
    /// journal, which reads then see.
    /// </exception>
    public void Commit(Action gather)
    {
        if (IsCommitting)
        {
            gather();
            return;
        }
        // What the gathering compares with must be what the last commit left, not what a refusal left of it.
        Attempt(journal.Settle);
        (gathering, whenCommitted) = ([], []);
        List<Action> then = whenCommitted;
        try
        {
            gather();
            // A refused file may hold more than the run knows, so it is not written over blind.
            if (gathering.FirstOrDefault(change => notes.IsRefused(change.Name)) is { } blind)
                throw new IOException($"{blind.Name} could not be read, so it is not replaced yet.");
            foreach (Change change in gathering)
            {
                CheckReadable(change.Name);
                // Its last good version goes too, replaced by the file or deleted with it.
                if (change.KeepPrevious || change.Content is null)
                    CheckReadable(PreviousOf(change.Name));
            }
            Attempt(() => journal.Commit(gathering));
            refusalsLogged.Clear();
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
    /// damaged copies kept aside of them. Folders stay.
    /// </summary>
    public void ForgetAll(string ending) => Attempt(() =>
    {
        journal.Settle();
        // The files go after their drafts, versions and kept copies, once their going lasts: a cut half-way never
        // leaves a version that would stand in for a file deleted.
        List<string> names = [.. disk.Names().Where(name => Companions.BaseNameOf(name).EndsWith(ending, StringComparison.Ordinal))];
        foreach (IEnumerable<string> batch in names.GroupBy(name => Companions.BaseNameOf(name) == name).OrderBy(static group => group.Key))
        {
            // A file that the game may not read is deleted no more than it is written over.
            foreach (string name in batch)
                CheckReadable(name);
            foreach (string name in batch)
            {
                disk.Delete(name);
                notes.Forget(name);
            }
            disk.Sync();
        }
    });

    /// <summary>
    /// Keeps the file, or the folder in its place, aside: moves it to a name beside it (NAME.damaged, NAME.damaged-2 and
    /// on), and keeps only the newest few files so kept.
    /// </summary>
    /// <returns>The name it is kept under.</returns>
    public string KeepAside(string name)
    {
        string aside = "";
        Attempt(() =>
        {
            journal.Settle();
            aside = disk.KeepAside(name);
        });
        notes.Forget(name);
        return aside;
    }

    /// <summary>
    /// Puts the version that the file replaced in its place, if <paramref name="decode"/> takes it: the version is
    /// written whole beside the file before the file, if any, is kept aside. Null if there is no such version or it
    /// will not do. If the disk refuses the write, the version still stands in for this run, and the file is kept aside
    /// when the key is next written. While a journal stands unsettled, or the system refuses the file's own read,
    /// nothing is restored: null, told as a refused save.
    /// </summary>
    public T? RestorePrevious<T>(string name, Func<byte[], T> decode) where T : class
    {
        SettleJournalOrReport();
        // The journal may hold a newer file or version than the disk, so nothing of the disk's may stand in yet.
        if (!journal.IsSettled && disk.Exists)
        {
            TellRefused(name, Journal.FileName, journal.UnreadReason ?? new IOException("The last save is not finished yet."));
            return null;
        }
        string previous = PreviousOf(name);
        T value;
        byte[] content;
        try
        {
            if (!disk.IsFile(previous))
                return null;
            content = ReadOrRecall(previous);
            value = decode(content);
        }
        catch (Exception exception)
        {
            Log.Warning($"{Log.Quote(previous)} cannot stand in for {Log.Quote(name)}: {Log.Quote(exception.Message)}");
            return null;
        }
        try
        {
            // A refused file is neither written over nor kept aside, and no older version takes its place: answered
            // as a refused read.
            CheckReadable(name);
        }
        catch (IOException refused)
        {
            TellRefused(name, name, refused.InnerException ?? refused);
            return null;
        }
        try
        {
            Attempt(() =>
            {
                journal.Settle();
                disk.Replace(name, content, keepPrevious: false, keepAside: disk.Has(name));
                disk.Sync();
            });
            notes.Wrote(name, content);
            Log.Warning($"{Log.Quote(name)} is replaced by its last good version, {Log.Quote(previous)}.");
        }
        catch (IOException refusal)
        {
            if (disk.Has(name))
                notes.Damaged(name);
            Log.Warning($"{Log.Quote(previous)} stands in for {Log.Quote(name)}, which cannot be replaced yet: " +
                Log.Quote(refusal.Message));
        }
        return value;
    }

    /// <summary>
    /// Adds a line. A full file first becomes NAME.old, so that the two hold at most twice the limit. A line that the
    /// disk refuses is dropped whole.
    /// </summary>
    public void AppendLine(string name, string line, int byteLimit) => AppendLine(name, line, byteLimit, keptAside: null);

    /// <param name="keptAside">Hears where anything that stood in the way is kept, in place of the log.</param>
    internal void AppendLine(string name, string line, int byteLimit, Action<string>? keptAside) =>
        Attempt(() => FileLogger.Append(disk, name, line, byteLimit, keptAside), settle: false);

    // One exception type for callers to catch, whether the disk is full or the folder read-only.
    // A log line needs no settling first, and may be written from within it.
    void Attempt(Action operation, bool settle = true)
    {
        try
        {
            // It may be new, or have been removed while the game runs.
            Directory.CreateDirectory(Location);
            if (settle)
                SettleJournalOrReport();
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

    // Whether the file that stands under the name is to be kept aside before it is replaced or deleted: a folder there
    // is damaged too.
    bool IsDamaged(string name) => notes.IsDamaged(name) || disk.IsFolder(name);

    // The preferences, and the files of the stores that named their ending.
    bool IsOwn(string name) => FolderOnDisk.CanHold(name) && name is not (Journal.FileName or FolderClaim.LockName)
        && (name is Preferences.FileName or Preferences.BackupName
            || ownEndings.Any(ending => name.EndsWith(ending, StringComparison.Ordinal)));

    // The journal is settled (Journal.Settle) before anything is read, as Journal.Settle is before anything is changed;
    // but where that throws, this reports to the player: a refusal is logged and told as a refused save, and the
    // journal is tried again at every touch. Meanwhile reads answer from a standing journal, and while it is unread, as
    // for a file that the system refuses.
    void SettleJournalOrReport()
    {
        if (!disk.Exists || journal.IsSettled)
            return;
        try
        {
            Attempt(journal.Settle, settle: false);
        }
        catch (IOException refusal)
        {
            // Reads see what stands, and the next commit finishes it before anything else.
            WarnOfRefusal($"The last save, which was cut short, cannot be finished yet: {Log.Quote(refusal.Message)}");
            UnsavedProgress.Report("The last save", refusal);
            return;
        }
        if (!probesRemoved)
        {
            probesRemoved = true;
            claim.RemoveProbes();
        }
    }

    // A refused file is never written over or deleted, whatever the run knows of it.
    void CheckReadable(string name)
    {
        try
        {
            if (disk.IsFile(name))
                disk.Read(name);
        }
        catch (Exception gone) when (gone is FileNotFoundException or DirectoryNotFoundException)
        {
        }
        catch (Exception refusal) when (IsRefusal(refusal))
        {
            string why = FolderClaim.WhyRefused(name, refusal);
            WarnOfRefusal($"{Log.Quote(name)} is not replaced while it cannot be read: {Log.Quote(refusal.Message)}");
            throw new IOException($"{why}, so it is not replaced yet.", refusal);
        }
        catch (InvalidDataException)
        {
            // A damaged file is kept aside, not written over.
        }
    }

    // A version refused now may still be what this run saw of it.
    byte[] ReadOrRecall(string name)
    {
        try
        {
            return disk.Read(name);
        }
        catch (Exception refusal) when (IsRefusal(refusal) && notes.SeenOf(name) is { } content)
        {
            WarnOfRefusal($"{Log.Quote(name)} cannot be read just now; what this run read of it stands in: {Log.Quote(refusal.Message)}");
            return content;
        }
    }

    // Each line once until a commit goes through.
    void WarnOfRefusal(string line)
    {
        if (refusalsLogged.Add(line))
            Log.Warning(line);
    }

    static bool IsRefusal(Exception exception) =>
        exception is UnauthorizedAccessException || (exception is IOException && exception is not EndOfStreamException);

    // The file that the system refused, the culprit, is the file itself or the journal that may stand for it.
    T? Refused<T>(string name, Func<byte[], T> decode, string culprit, Exception refusal) where T : class
    {
        TellRefused(name, culprit, refusal);
        if (notes.SeenOf(name) is { } content)
        {
            try
            {
                return decode(content);
            }
            catch (Exception)
            {
                // What the start read of it does not decode: the file is judged once it can be read itself.
            }
        }
        notes.Refused(name);
        return null;
    }

    void TellRefused(string name, string culprit, Exception refusal)
    {
        WarnOfRefusal($"{Log.Quote(name)} cannot be read just now, and is not taken for damaged: " +
            $"{Log.Quote(culprit)} is refused ({Log.Quote(refusal.Message)}).");
        UnsavedProgress.Report(name, new IOException(FolderClaim.WhyRefused(culprit, refusal), refusal));
    }

    T? Damaged<T>(string name, Exception problem, Func<byte[], T> decode, Action<Exception>? report, bool fallBack)
        where T : class
    {
        (long, DateTime) stamp = disk.StampOf(name);
        bool reported = notes.IsReportedAsItLooks(name, stamp);
        notes.FoundDamaged(name, stamp, problem, reported || report is not null);
        if (report is null || reported)
            return null;
        report(problem);
        return fallBack ? RestorePrevious(name, decode) : null;
    }

    T? DecodeCommitted<T>(string name, byte[] content, Func<byte[], T> decode, Action<Exception>? report) where T : class
    {
        try
        {
            return decode(content);
        }
        catch (Exception exception)
        {
            if (report is not null && !notes.IsReported(name))
            {
                notes.FoundDamaged(name, disk.StampOf(name), exception, reported: true);
                report(exception);
            }
            return null;
        }
    }

    // Nothing stands to be written over, so a refusal of it has ended.
    T? Missing<T>(string name, Func<byte[], T> decode, bool fallBack) where T : class
    {
        notes.Missing(name);
        return TakeUpDraft(name, decode) ?? (fallBack && disk.IsFile(PreviousOf(name)) ? TakeUpPrevious(name, decode) : null);
    }

    T? TakeUpDraft<T>(string name, Func<byte[], T> decode) where T : class
    {
        string draft = FolderOnDisk.DraftOf(name);
        if (!disk.IsFile(draft))
            return null;
        T value;
        byte[] content;
        try
        {
            content = disk.Read(draft);
        }
        catch (Exception gone) when (gone is FileNotFoundException or DirectoryNotFoundException)
        {
            // Gone between the look and the read: nothing is left to take up.
            return null;
        }
        catch (Exception refusal) when (IsRefusal(refusal))
        {
            // It may be all that is left of the file.
            return Refused(name, decode, draft, refusal);
        }
        catch (InvalidDataException)
        {
            content = [];
        }
        try
        {
            value = decode(content);
        }
        catch (Exception exception)
        {
            Tidy(() => disk.Delete(draft));
            Log.Warning($"{Log.Quote(draft)} is left from a write that never ended and is removed: " +
                Log.Quote(exception.Message));
            return null;
        }
        Tidy(() =>
        {
            disk.Move(draft, name);
            notes.Wrote(name, content);
        });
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
        if (!journal.IsSettled)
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
}
