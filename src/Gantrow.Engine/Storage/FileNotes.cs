namespace Gantrow.Engine.Storage;

/// <summary>
/// What the run knows of each file of the folder, all in one place: what it last saw the file hold, whether the file is
/// damaged, and whether the system refused a read of it. Every rule of these three is here:
/// <list type="bullet">
/// <item><b>Seen</b>: what the run last read whole (a read that decodes, the start's claim) or wrote (a change
/// carried out, a draft taken up, a version restored). A change that keeps the file's last good version moves what was
/// seen of the file to that version's name. Seen content answers a read that the system refuses later; it is dropped
/// when the file goes (deleted, kept aside, found missing) or is found damaged.</item>
/// <item><b>Damaged</b>: the game cannot take what the file holds, whether its read failed or its reader refused what
/// it read. A damaged file is kept aside before anything replaces or deletes it, and stays damaged, however it reads
/// meanwhile, until it is replaced, deleted or kept aside. A read that failed is not tried again while the file looks
/// as it did then.</item>
/// <item><b>Refused</b>: the system refused a read of the file before the run had seen anything of it that decodes,
/// so that it read as missing; nothing replaces or deletes it until a read of it goes through or finds it missing. A
/// refused read is never damage.</item>
/// </list>
/// </summary>
sealed class FileNotes
{
    readonly Dictionary<string, Damage> damaged = [];
    readonly HashSet<string> refused = [];
    readonly Dictionary<string, byte[]> seen = [];

    /// <summary>What the run last read whole or wrote of the file, if anything.</summary>
    public byte[]? SeenOf(string name) => seen.GetValueOrDefault(name);

    /// <summary>Whether the file is to be kept aside before it is replaced or deleted.</summary>
    public bool IsDamaged(string name) => damaged.ContainsKey(name);

    /// <summary>Whether the last read of the file failed, as opposed to reading whole what its reader then refused.</summary>
    public bool FailedLastRead(string name) => damaged.GetValueOrDefault(name) is { Problem: not null };

    /// <summary>Whether the run holds nothing of the file to answer with, and may not write over it.</summary>
    public bool IsRefused(string name) => refused.Contains(name);

    /// <summary>The problem found when the file last looked as it does now, if its read failed then.</summary>
    public Exception? ProblemOf(string name, (long, DateTime) stamp) =>
        damaged.GetValueOrDefault(name) is { Problem: not null } damage && damage.Stamp == stamp ? damage.Problem : null;

    /// <summary>Whether a store has been told that the read of the file, as it looks now, failed.</summary>
    public bool IsReportedAsItLooks(string name, (long, DateTime) stamp) =>
        damaged.GetValueOrDefault(name) is { Problem: not null, Reported: true } damage && damage.Stamp == stamp;

    /// <summary>Whether a store has been told of damage to the file at all, as of what a standing journal holds for it.</summary>
    public bool IsReported(string name) => damaged.GetValueOrDefault(name) is { Reported: true };

    /// <summary>The start's claim read the file whole; nothing is known of it yet beyond that.</summary>
    public void ReadAtStart(string name, byte[] content) => seen[name] = content;

    /// <summary>A read of the file failed: it is damaged, and nothing seen of it stands.</summary>
    public void ReadFailed(string name, (long, DateTime) stamp, Exception problem, bool reported)
    {
        damaged[name] = new(stamp, problem, reported);
        refused.Remove(name);
        seen.Remove(name);
    }

    /// <summary>The file was read whole and decoded: it is seen, and no longer refused, but damage found stays.</summary>
    public void ReadWhole(string name, byte[] content)
    {
        seen[name] = content;
        refused.Remove(name);
        if (damaged.ContainsKey(name))
            damaged[name] = Damage.Read;
    }

    /// <summary>The file was read, but holds what its reader does not take: it is damaged all the same.</summary>
    public void Damaged(string name)
    {
        if (!FailedLastRead(name))
            damaged[name] = Damage.Read;
    }

    /// <summary>The system refused a read of the file, and the run has nothing of it that decodes.</summary>
    public void Refused(string name)
    {
        refused.Add(name);
        seen.Remove(name);
    }

    /// <summary>A read found nothing under the name: no refusal of it stands, and nothing seen of it.</summary>
    public void Missing(string name)
    {
        refused.Remove(name);
        seen.Remove(name);
    }

    /// <summary>What stands under the name now is the content given, which the run wrote or took up.</summary>
    public void Wrote(string name, byte[] content)
    {
        Forget(name);
        seen[name] = content;
    }

    /// <summary>A change was carried out: the file and its last good version are what the change made them.</summary>
    public void Applied(Change change)
    {
        string previous = Companions.PreviousOf(change.Name);
        byte[]? replaced = SeenOf(change.Name);
        Forget(change.Name);
        damaged.Remove(previous);
        refused.Remove(previous);
        // A version that the change leaves in place stays as it was seen.
        if (change.KeepPrevious && replaced is not null)
            seen[previous] = replaced;
        else if (change.Content is null || change.KeepPrevious)
            seen.Remove(previous);
        if (change.Content is not null)
            seen[change.Name] = change.Content;
    }

    /// <summary>The file was deleted or kept aside: nothing known of what stood under the name holds.</summary>
    public void Forget(string name)
    {
        damaged.Remove(name);
        refused.Remove(name);
        seen.Remove(name);
    }

    /// <summary>What made a file damaged, as it looked then.</summary>
    /// <param name="Problem">Why its read failed; none for a file that was read but holds what its reader refuses.</param>
    /// <param name="Reported">Whether a store has been told of it.</param>
    readonly record struct Damage((long, DateTime) Stamp, Exception? Problem, bool Reported)
    {
        public static Damage Read => new((0, default), null, Reported: true);
    }
}
