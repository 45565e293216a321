namespace Gantrow.Engine.Storage;

/// <summary>
/// What the run knows of each file of the folder, all in one place: what it last saw the file hold, whether the file is
/// damaged, and whether the system refused a read of it. Every rule of these three is here:
/// <list type="bullet">
/// <item><b>Seen</b>: what the run last read whole (a read that decodes, the start's claim) or wrote (a change
/// carried out, a draft taken up, a version restored). A change that keeps the file's last good version moves what was
/// seen of the file to that version's name. Seen content answers a read that the system refuses later; it is dropped
/// when the file goes (deleted, kept aside, found missing), is found damaged, or is refused with nothing seen of it
/// that decodes.</item>
/// <item><b>Damaged</b>: the game cannot take what the file holds: it is no plain file of the folder, it does not
/// decode, or its reader does not take what it decodes to. A damaged file is kept aside before anything replaces or
/// deletes it, and stays damaged, however it reads meanwhile, until it is replaced, deleted or kept aside. A read that
/// found damage is not tried again while the file looks as it did then, nor reported again.</item>
/// <item><b>Refused</b>: the system would not let the game read the file (its permissions, another program holding
/// it, an error of the disk) before the run had seen anything of it that decodes, so that it read as missing; nothing
/// replaces or deletes it until a read of it goes through or finds it missing. A refused file is never damaged for
/// it.</item>
/// </list>
/// A store is <i>reported</i> damage through the report it hands to a read; the player is told of it elsewhere
/// (<see cref="UnreadProgress"/>).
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

    /// <summary>Whether the last read of the file found it damaged, as opposed to reading whole what its reader then did
    /// not take.</summary>
    public bool LastReadFoundDamage(string name) => damaged.GetValueOrDefault(name) is { Problem: not null };

    /// <summary>Whether the run holds nothing of the file to answer with, and may not write over it.</summary>
    public bool IsRefused(string name) => refused.Contains(name);

    /// <summary>The damage found when the file last looked as it does now, if a read found it damaged then.</summary>
    public Exception? ProblemOf(string name, (long, DateTime) stamp) =>
        damaged.GetValueOrDefault(name) is { Problem: not null } damage && damage.Stamp == stamp ? damage.Problem : null;

    /// <summary>Whether a store has been reported the damage of the file as it looks now.</summary>
    public bool IsReportedAsItLooks(string name, (long, DateTime) stamp) =>
        damaged.GetValueOrDefault(name) is { Problem: not null, Reported: true } damage && damage.Stamp == stamp;

    /// <summary>
    /// Whether a store has been reported damage of the file at all, however it looks now: for what a standing journal
    /// holds of it, which no stamp tells apart.
    /// </summary>
    public bool IsReported(string name) => damaged.GetValueOrDefault(name) is { Reported: true };

    /// <summary>The start's claim read the file whole; nothing is known of it yet beyond that.</summary>
    public void ReadAtStart(string name, byte[] content) => seen[name] = content;

    /// <summary>A read found the file damaged: nothing seen of it stands.</summary>
    public void FoundDamaged(string name, (long, DateTime) stamp, Exception problem, bool reported)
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
            damaged[name] = Damage.Lasting;
    }

    /// <summary>The file was read whole, but holds what its reader does not take: it is damaged all the same.</summary>
    public void Damaged(string name)
    {
        if (!LastReadFoundDamage(name))
            damaged[name] = Damage.Lasting;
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
    /// <param name="Problem">What the read found; none for a file read whole that holds what its reader does not take,
    /// or read whole since, whose damage lasts until it is replaced.</param>
    /// <param name="Reported">Whether a store has been reported it.</param>
    readonly record struct Damage((long, DateTime) Stamp, Exception? Problem, bool Reported)
    {
        public static Damage Lasting => new((0, default), null, Reported: true);
    }
}
