using System.IO;
using System.Text;

namespace Gantrow.Engine.Storage;

/// <summary>One change of a commit: a file to write whole, or to delete.</summary>
/// <param name="Content">What to write; none to delete.</param>
/// <param name="KeepPrevious">Whether the file it replaces becomes its last good version.</param>
/// <param name="KeepAside">Whether the file it replaces or deletes was found damaged, and must be kept aside instead.</param>
sealed record Change(string Name, byte[]? Content, bool KeepPrevious, bool KeepAside);

/// <summary>
/// Carries out commits. A commit of several changes is first written whole into one file, the journal: the moment it
/// stands, the commit is made. Then each change is carried out, and the journal goes. A journal that stands (cut short
/// by a kill, or refused by the disk) is finished before anything else changes in the folder, and until then it is
/// what a read of the files it names must see.
/// </summary>
sealed class Journal(FolderOnDisk disk, Action<Change> applied)
{
    public const string FileName = "gantrow.journal";

    /// <summary>The changes of the journal on the disk that are not known to be carried out yet.</summary>
    List<Change>? standing;

    /// <summary>Whether a journal stands on the disk that could not be read yet, by a refusal or another program's hold.</summary>
    public bool IsUnread { get; private set; }

    /// <summary>What the standing journal holds for the file, if it names it.</summary>
    public Change? Find(string name) => standing?.FindLast(change => change.Name == name);

    public bool IsStanding => standing is not null;

    /// <summary>The files that the standing journal writes.</summary>
    public IEnumerable<string> Written => standing?.Where(static change => change.Content is not null).Select(static change => change.Name) ?? [];

    /// <summary>The changes reach the disk as one, or the disk refuses before the first of them.</summary>
    /// <exception cref="IOException">
    /// The disk refused. If the journal stood by then, the commit is made: reads see it, and the next commit or run
    /// finishes it first; otherwise nothing has changed.
    /// </exception>
    public void Commit(IReadOnlyList<Change> changes)
    {
        Finish();
        if (changes.Count == 0)
            return;
        if (changes.Count > 1)
        {
            // Replacing one file is whole already; several need their journal.
            disk.Replace(FileName, JournalFormat.Encode(changes), keepPrevious: false, keepAside: false);
            standing = [.. changes];
            disk.Sync();
            Finish();
        }
        else
        {
            Apply(changes[0]);
            disk.Sync();
        }
    }

    /// <summary>
    /// Takes up a journal that the last run left: a whole one stands and is finished, a cut one is dropped, since
    /// it had changed nothing yet. A refusal is left to the caller; the journal stands meanwhile.
    /// </summary>
    public void Recover()
    {
        if (disk.IsFolder(FolderOnDisk.DraftOf(FileName)))
        {
            disk.KeepAside(FolderOnDisk.DraftOf(FileName));
        }
        else if (disk.IsFile(FolderOnDisk.DraftOf(FileName)))
        {
            disk.Delete(FolderOnDisk.DraftOf(FileName));
            Log.Info($"{FileName}{FolderOnDisk.DraftEnding}, left from a save, holds nothing still to do and is dropped.");
        }
        if (!disk.Has(FileName))
            return;
        byte[]? content = null;
        if (!disk.IsFolder(FileName))
        {
            // Until it is read, no change may be made over what it stands for.
            IsUnread = true;
            content = disk.Read(FileName);
            IsUnread = false;
        }
        if (content is null || JournalFormat.Decode(content) is not { } cutShort)
        {
            Log.Warning($"{FileName} cannot be read, so the save it stands for is dropped.");
            disk.KeepAside(FileName);
            return;
        }
        standing = cutShort;
        Finish();
        Log.Info($"The last save was cut short; its {cutShort.Count} files are written now.");
    }

    /// <summary>
    /// Carries out every change of the standing journal, if there is one, then removes it. A change that a kill or a
    /// refusal left done is not done again, so that the version it replaced stays its file's last good one.
    /// </summary>
    /// <exception cref="IOException">The disk refused; the journal stands.</exception>
    public void Finish()
    {
        if (IsUnread)
            Recover();
        if (standing is null)
            return;
        IOException? firstRefusal = null;
        foreach (Change change in standing)
        {
            try
            {
                if (!IsInPlace(change))
                    Apply(change);
            }
            catch (IOException refusal)
            {
                // The others are as much part of the commit, and each one done is one less to do.
                firstRefusal ??= refusal;
            }
        }
        if (firstRefusal is not null)
            throw firstRefusal;
        disk.Sync();
        disk.Step(WriteStep.RemoveJournal, FileName);
        // Through a rename, which lasts on every system once made, to the draft's name, which holds nothing to do.
        disk.Move(FileName, FolderOnDisk.DraftOf(FileName));
        disk.Delete(FolderOnDisk.DraftOf(FileName));
        standing = null;
        // Lest the journal come back after a power cut, over whatever the next commit writes.
        disk.Sync();
    }

    bool IsInPlace(Change change) => change.Content is null
        ? !disk.Has(change.Name) && !disk.IsFile(FolderOnDisk.DraftOf(change.Name)) && !disk.IsFile(FolderOnDisk.PreviousOf(change.Name))
        : disk.IsFile(change.Name) && disk.LengthOf(change.Name) == change.Content.Length
            && disk.Read(change.Name).AsSpan().SequenceEqual(change.Content);

    void Apply(Change change)
    {
        if (change.Content is not null)
        {
            disk.Replace(change.Name, change.Content, change.KeepPrevious, change.KeepAside);
        }
        else
        {
            // The file goes last: killed before it, the file stays whole with its version, as if never deleted.
            disk.Delete(FolderOnDisk.DraftOf(change.Name));
            disk.Delete(FolderOnDisk.PreviousOf(change.Name));
            if (change.KeepAside && disk.Has(change.Name))
                disk.KeepAside(change.Name);
            else
                disk.Delete(change.Name);
        }
        applied(change);
    }
}

/// <summary>The journal on the disk: a mark, the count, each change, and the count again.</summary>
static class JournalFormat
{
    // What a change does, as the bits of its kind.
    const byte Writes = 1, KeepsPrevious = 2, KeepsAside = 4;

    static ReadOnlySpan<byte> Mark => "Gantrow commit 1\n"u8;

    /// <summary>
    /// The changes, or null if the file is not a whole journal, or names a file that the folder would refuse: such a
    /// journal would refuse every save after it.
    /// </summary>
    public static List<Change>? Decode(byte[] content)
    {
        try
        {
            var input = new BinaryReader(new MemoryStream(content), Encoding.UTF8);
            if (!input.ReadBytes(Mark.Length).AsSpan().SequenceEqual(Mark))
                return null;
            int count = input.ReadInt32();
            List<Change> read = [];
            for (int i = 0; i < count; i++)
            {
                string name = input.ReadString();
                byte kind = input.ReadByte();
                if (!FolderOnDisk.CanHold(name) || name is Journal.FileName or DataFolder.LockName || kind > (Writes | KeepsPrevious | KeepsAside))
                    return null;
                byte[]? written = null;
                if ((kind & Writes) != 0)
                {
                    int length = input.ReadInt32();
                    if (length < 0 || length > content.Length - input.BaseStream.Position)
                        return null;
                    written = input.ReadBytes(length);
                }
                read.Add(new(name, written, (kind & KeepsPrevious) != 0, (kind & KeepsAside) != 0));
            }
            // The count again, last, so that a cut file never passes for a whole one.
            return input.ReadInt32() == count && input.BaseStream.Position == content.Length ? read : null;
        }
        catch (Exception exception) when (exception is EndOfStreamException or IOException or ArgumentException)
        {
            return null;
        }
    }

    public static byte[] Encode(IReadOnlyList<Change> changes)
    {
        var buffer = new MemoryStream();
        using (var output = new BinaryWriter(buffer, Encoding.UTF8))
        {
            output.Write(Mark);
            output.Write(changes.Count);
            foreach (Change change in changes)
            {
                output.Write(change.Name);
                output.Write((byte)((change.Content is null ? 0 : Writes) | (change.KeepPrevious ? KeepsPrevious : 0)
                    | (change.KeepAside ? KeepsAside : 0)));
                if (change.Content is not null)
                {
                    output.Write(change.Content.Length);
                    output.Write(change.Content);
                }
            }
            output.Write(changes.Count);
        }
        return buffer.ToArray();
    }
}
