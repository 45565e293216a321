namespace Gantrow.Engine.Storage;

/// <summary>
/// What the reads of a run found wrong with the folder's files. A doubted file is kept aside before anything replaces
/// or deletes it, and stays doubted until it is replaced or set aside, however it reads meanwhile. A file whose read the
/// system refused is not damaged, and is never doubted for it.
/// </summary>
sealed class FileNotes
{
    readonly Dictionary<string, FileNote> notes = [];

    /// <summary>Files whose last read the system refused before this run had seen what they hold.</summary>
    readonly HashSet<string> refused = [];

    /// <summary>Whether the last read of the file found it unreadable.</summary>
    public bool IsUnreadable(string name) => notes.GetValueOrDefault(name) is { IsUnreadable: true };

    /// <summary>Whether the file is to be kept aside before it is replaced or deleted.</summary>
    public bool IsDoubted(string name) => notes.ContainsKey(name);

    /// <summary>Whether the run holds no content of the file to answer with, and may not write over it.</summary>
    public bool IsRefused(string name) => refused.Contains(name);

    /// <summary>The problem found when the file last looked as it does now, if it was unreadable then.</summary>
    public Exception? ProblemOf(string name, (long, DateTime) stamp) =>
        notes.GetValueOrDefault(name) is { IsUnreadable: true } note && note.Stamp == stamp ? note.Problem : null;

    /// <summary>Whether the log has heard that the file, as it looks now, is unreadable.</summary>
    public bool IsTold(string name, (long, DateTime) stamp) =>
        notes.GetValueOrDefault(name) is { IsUnreadable: true, Told: true } note && note.Stamp == stamp;

    /// <summary>Whether the log has heard of what a standing journal holds for the file.</summary>
    public bool IsTold(string name) => notes.GetValueOrDefault(name) is { Told: true };

    public void Unreadable(string name, (long, DateTime) stamp, Exception problem, bool told)
    {
        notes[name] = new(stamp, problem, told);
        refused.Remove(name);
    }

    /// <summary>The file was read whole: it is no longer unreadable, but a doubt about it stays.</summary>
    public void ReadWhole(string name)
    {
        refused.Remove(name);
        if (notes.ContainsKey(name))
            notes[name] = FileNote.OfAnotherKind;
    }

    /// <summary>The file was read, but holds what its reader does not take.</summary>
    public void OfAnotherKind(string name)
    {
        if (!IsUnreadable(name))
            notes[name] = FileNote.OfAnotherKind;
    }

    public void Refused(string name) => refused.Add(name);

    /// <summary>A read found nothing under the name: no refusal of it stands.</summary>
    public void Missing(string name) => refused.Remove(name);

    /// <summary>The file was replaced, deleted or set aside: what was found of the old one no longer holds.</summary>
    public void Forget(string name)
    {
        notes.Remove(name);
        refused.Remove(name);
    }

    /// <summary>
    /// What a read found wrong with a file, as it looked then.
    /// </summary>
    /// <param name="Problem">Why it could not be read; none for a file that was read but holds another kind.</param>
    /// <param name="Told">Whether the log has heard of it.</param>
    readonly record struct FileNote((long, DateTime) Stamp, Exception? Problem, bool Told)
    {
        public static FileNote OfAnotherKind => new((0, default), null, Told: true);

        public bool IsUnreadable => Problem is not null;
    }
}
