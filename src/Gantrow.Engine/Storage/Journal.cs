using System.IO;

namespace Gantrow.Engine.Storage;

/// <summary>One change of a commit: a file to write whole, or to delete.</summary>
/// <param name="Content">What to write; none to delete.</param>
/// <param name="KeepPrevious">Whether the file it replaces becomes its last good version.</param>
/// <param name="KeepAside">Whether the file it replaces or deletes was found damaged, and must be kept aside instead.</param>
sealed record Change(string Name, byte[]? Content, bool KeepPrevious, bool KeepAside);

/// <summary>
/// Carries out commits. A commit of several changes is first written whole into one file, the journal, with a checksum
/// over each change and over the file: the moment it stands under its name, the commit is made, so a journal found there
/// is never a commit that did not happen. Then each change is carried out, and the journal goes.
/// <para>
/// The journal is in one of three states: <b>none</b> stands (it is settled); one is <b>standing</b>, with the changes
/// still to carry out, and every read of a file it names answers from it; or one may stand that is <b>unread</b> (at
/// first, or because the system refused), and until it is read no file may be read or changed. The state changes only in
/// <see cref="Become"/>, and only by these steps, each one row below; <see cref="Settle"/> takes the rows until none:
/// <code>
/// state     event         found          step                                       leaves on the disk          next
/// --------  ------------  -------------  -----------------------------------------  --------------------------  --------
/// unread    settle        nothing        remove a leftover gantrow.journal.tmp      no journal                  none
///                         a folder       keep it aside; remove a leftover draft     gantrow.journal.damaged     none
///                         a stranger     keep it aside; tell each change that       gantrow.journal.damaged     none
///                                        checks as left out; remove a leftover draft
///                         whole          log it; remove a leftover draft            the journal                 standing
///                         damaged        log it; tell each change left out as its   the journal                 standing
///                                        file's; remove a leftover draft                                        (damaged)
///                         refused        - (if the start's claim read it, that      as it was                   unread,
///                                        copy is taken instead, as above)                                       throws
/// standing  settle        -              carry out each change not in place; sync;  every file as the commit    none
///                                        rename the journal to gantrow.journal.tmp  has it, no journal (a
///                                        (keep a damaged one aside); sync; delete   damaged one kept as
///                                        that draft                                 gantrow.journal.damaged)
///                         refused        the other changes still carried out        the changes done so far     standing,
///                                                                                                               throws
/// none      commit of 1   -              replace or delete the file; sync           the file as committed       none
/// none      commit of 2+  -              write gantrow.journal whole; sync;         the journal beside the old  standing,
///                                        then settle                                files                       then none
/// </code>
/// A stranger is a journal that names a file the game does not write: none of it is carried out. A damaged one fails
/// its checks: each change that passes them is carried out, none that fails. A change left out is told as its file's
/// (the preferences' copy's is only logged), or as the journal's where its file is not the game's or its name cannot be
/// read. Every step can be run again on whatever the disk holds, and a refusal leaves the state as it was, so the next
/// touch of the folder takes the same row again: a standing journal meets one too where a file that it replaces or
/// deletes, or the last good version going with it, is refused, as nothing is written over blind. Only a leftover draft
/// that cannot be removed is left for a later row, once the state that the read found is taken.
/// </para>
/// </summary>
/// <param name="notes">Told of each change carried out. What they hold of the journal is what the start's claim read
/// of it, if it read one: that stands in for a read that the system refuses, as nothing has changed the journal
/// since.</param>
sealed class Journal(FolderOnDisk disk, FileNotes notes, Func<string, bool> isOwn)
{
    public const string FileName = "gantrow.journal";

    static string DraftName => FolderOnDisk.DraftOf(FileName);

    State state = new Unread(Reason: null);

    /// <summary>What the standing journal holds for the file, if it names it.</summary>
    public Change? Find(string name) => (state as Standing)?.Changes.FindLast(change => change.Name == name);

    /// <summary>Whether no journal stands: none was found, or the last one is carried out.</summary>
    public bool IsSettled => state is None;

    /// <summary>Why the last try to settle a journal not read yet failed: null before the first try.</summary>
    public Exception? UnreadReason => (state as Unread)?.Reason;

    public bool IsUnread => state is Unread;

    /// <summary>The files that the standing journal writes.</summary>
    public IEnumerable<string> Written => (state as Standing)?.Changes.Where(static change => change.Content is not null)
        .Select(static change => change.Name) ?? [];

    /// <summary>The changes reach the disk as one, or the disk refuses before the first of them.</summary>
    /// <exception cref="IOException">
    /// The disk refused, or the commit would be larger than a start reads. If the journal stood by then, the commit is
    /// made: reads see it, and the next commit or run settles it first. A lone change may be in place with the sync
    /// after it refused, or a lone deletion may have removed the file's draft and last good version but not the file;
    /// otherwise nothing has changed.
    /// </exception>
    public void Commit(IReadOnlyList<Change> changes)
    {
        Settle();
        if (changes.Count == 0)
            return;
        if (changes.Count == 1)
        {
            // Replacing one file is whole already; several need their journal.
            CheckSize(changes[0].Name, changes[0].Content?.Length ?? 0);
            Apply(changes[0]);
            disk.Sync();
            return;
        }
        if (changes.FirstOrDefault(change => !isOwn(change.Name)) is { } stranger)
            throw new IOException($"{Log.Quote(stranger.Name)} is not a file of the game's stores, and cannot be saved with others.");
        byte[] content = JournalFormat.Encode(changes);
        CheckSize(FileName, content.Length);
        disk.Replace(FileName, content, keepPrevious: false, keepAside: false);
        // Made: whatever the sync answers, reads see it from here on.
        Become(new Standing([.. changes], Damaged: false));
        disk.Sync();
        Settle();
    }

    /// <summary>
    /// Takes the journal from whatever state it is in to none, row by row of the table above. Run at the first touch of
    /// the folder, before each commit and each change outside one, and again at each touch until it goes through.
    /// </summary>
    /// <exception cref="IOException">The disk refused; the state stays as it was.</exception>
    public void Settle()
    {
        while (state is not None)
        {
            try
            {
                if (state is Standing standing)
                {
                    Become(CarryOut(standing));
                }
                else
                {
                    // What the journal holds must be known before anything else on the disk can refuse.
                    Become(ReadFromDisk());
                    RemoveDraft();
                }
                // What the claim read of the journal stands in for nothing once none stands.
                if (state is None)
                    notes.Forget(FileName);
            }
            catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
            {
                if (state is Unread)
                    Become(new Unread(refusal));
                if (refusal is IOException)
                    throw;
                throw new IOException(refusal.Message, refusal);
            }
        }
    }

    // The one place where the state changes.
    void Become(State next) => state = next;

    // The rows of an unread journal but its draft's removal: what is found decides the next state.
    State ReadFromDisk()
    {
        if (!disk.Has(FileName))
            return new None();
        if (disk.IsFolder(FileName))
        {
            disk.KeepAside(FileName);
            return new None();
        }
        JournalFormat.Read read;
        try
        {
            read = JournalFormat.Decode(disk.Read(FileName));
        }
        catch (InvalidDataException wrong)
        {
            read = JournalFormat.Read.NothingChecks(wrong.Message);
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException
            && notes.SeenOf(FileName) is { } copy)
        {
            Log.Warning($"{FileName} cannot be read just now, so what the start read of it is carried out: " +
                Log.Quote(refusal.Message));
            read = JournalFormat.Decode(copy);
        }
        if (read.Changes.FirstOrDefault(change => !isOwn(change.Name)) is { } stranger)
        {
            Log.Warning($"{FileName} names {Log.Quote(stranger.Name)}, which is not a file of the game's, so nothing of it " +
                "is carried out.");
            disk.KeepAside(FileName);
            TellLeftOut([.. read.Changes.Select(static change => change.Name), .. read.LeftOut], read.LeftOutUnnamed);
            return new None();
        }
        if (read.IsWhole)
        {
            Log.Info($"The last save was cut short; its {read.Changes.Count} files are written now.");
            return new Standing(read.Changes, Damaged: false);
        }
        string done = read.Changes.Count switch
        {
            0 => "none of its changes checks",
            1 => "its one change that checks is carried out",
            int count => $"its {count} changes that check are carried out",
        };
        Log.Warning($"{FileName} is damaged ({read.Fault}): {done}, and it is kept aside.");
        TellLeftOut(read.LeftOut, read.LeftOutUnnamed);
        return new Standing(read.Changes, Damaged: true);
    }

    // The row of a standing journal. A change that a kill or a refusal left done is not done again, so that the version
    // it replaced stays its file's last good one.
    State CarryOut(Standing standing)
    {
        Exception? firstRefusal = null;
        foreach (Change change in standing.Changes)
        {
            try
            {
                if (!IsInPlace(change))
                    Apply(change);
            }
            catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
            {
                // The others are as much part of the commit, and each one done is one less to do.
                firstRefusal ??= refusal;
            }
        }
        if (firstRefusal is not null)
            throw firstRefusal as IOException ?? new IOException(firstRefusal.Message, firstRefusal);
        disk.Sync();
        disk.Step(WriteStep.RemoveJournal, FileName);
        if (standing.Damaged && disk.Has(FileName))
            disk.KeepAside(FileName);
        else if (disk.Has(FileName))
            // Through a rename, which Windows writes through as it is made and the sync below makes last elsewhere, to
            // the draft's name, which holds nothing to do.
            disk.Move(FileName, DraftName);
        // Lest the journal come back after a power cut, over whatever the next commit writes.
        disk.Sync();
        // What the move just made is no leftover to tell of.
        RemoveDraft(leftover: false);
        return new None();
    }

    // The player hears only of a change left out, which leaves its file as it was saved before; a journal that was
    // damaged where it holds nothing to do is only logged. A change whose name cannot be read is told as the journal's.
    // The preferences' copy holds nothing that the player does not have in the preferences: its change left out is
    // only logged too.
    void TellLeftOut(List<string> names, bool unnamed)
    {
        foreach (string name in names.Where(isOwn).Where(static name => name != Preferences.BackupName).Distinct())
            UnreadProgress.ReportLeftOut(name);
        if (unnamed || names.Any(name => !isOwn(name)))
            UnreadProgress.ReportLeftOut(FileName);
    }

    /// <param name="leftover">Whether it was found, left by an earlier run or step, rather than just made.</param>
    void RemoveDraft(bool leftover = true)
    {
        if (disk.IsFolder(DraftName))
        {
            disk.KeepAside(DraftName);
            return;
        }
        if (!disk.IsFile(DraftName))
            return;
        try
        {
            disk.Delete(DraftName);
            if (leftover)
                Log.Info($"{DraftName}, left from a save, holds nothing still to do and is dropped.");
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
        {
            // It holds nothing to do, and the next journal is written over it.
            Log.Warning($"{DraftName} cannot be removed yet: {Log.Quote(refusal.Message)}");
        }
    }

    // Every file of a commit must be one that the next start reads whole, or the commit could never be finished.
    static void CheckSize(string name, long length)
    {
        if (length > FolderOnDisk.LargestFile)
            throw new IOException($"The save of {Log.Quote(name)} would take {length >> 20} MiB, more than the " +
                $"{FolderOnDisk.LargestFile >> 20} MiB that the game reads of a file.");
    }

    bool IsInPlace(Change change)
    {
        string previous = FolderOnDisk.PreviousOf(change.Name);
        if (change.Content is null)
        {
            if (!disk.Has(change.Name) && !disk.IsFile(FolderOnDisk.DraftOf(change.Name)) && !disk.IsFile(previous))
                return true;
            // A refused file is deleted no more than it is written over: its read throws, and the journal stands.
            CheckReadable(change.Name);
            CheckReadable(previous);
            return false;
        }
        try
        {
            if (disk.IsFile(change.Name) && disk.LengthOf(change.Name) == change.Content.Length
                && disk.Read(change.Name).AsSpan().SequenceEqual(change.Content))
                return true;
        }
        catch (InvalidDataException)
        {
            // A damaged file is replaced: the journal holds all of it. A refused one is left, as a save leaves it,
            // until it can be read.
        }
        // Nor is a refused last good version replaced by the file.
        if (change.KeepPrevious)
            CheckReadable(previous);
        return false;
    }

    // Throws if the system refuses the file's read; a damaged or missing one may go.
    void CheckReadable(string name)
    {
        try
        {
            if (disk.IsFile(name))
                disk.Read(name);
        }
        catch (Exception allowed) when (allowed is InvalidDataException or FileNotFoundException or DirectoryNotFoundException)
        {
        }
    }

    void Apply(Change change)
    {
        if (change.Content is not null)
        {
            disk.Replace(change.Name, change.Content, change.KeepPrevious, change.KeepAside);
        }
        else
        {
            // The file goes last, and only once the others' going lasts: cut before, the file stays whole with its
            // version, as if never deleted; a file system that kept the file's going alone would bring the version
            // back in its place.
            bool companions = disk.IsFile(FolderOnDisk.DraftOf(change.Name)) || disk.IsFile(FolderOnDisk.PreviousOf(change.Name));
            disk.Delete(FolderOnDisk.DraftOf(change.Name));
            disk.Delete(FolderOnDisk.PreviousOf(change.Name));
            if (companions)
                disk.Sync();
            if (change.KeepAside && disk.Has(change.Name))
                disk.KeepAside(change.Name);
            else
                disk.Delete(change.Name);
        }
        notes.Applied(change);
    }

    abstract record State;

    sealed record None : State;

    /// <param name="Damaged">Whether the journal failed its checks, and holds only the changes that passed them.</param>
    sealed record Standing(List<Change> Changes, bool Damaged) : State;

    /// <param name="Reason">Why it could not be read; none before it was first looked for.</param>
    sealed record Unread(Exception? Reason) : State;
}
