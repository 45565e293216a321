namespace Gantrow.Engine.Storage;

/// <summary>
/// Progress that could not be read because it is damaged (a refused file is never counted here). Either a file is
/// damaged while no good version of it is left, so that what it held starts afresh; or a change of the last save was
/// left out of a damaged journal, so that its file stays as it was saved before. The player is told once a run, from the
/// first such file; each is logged once. The damaged files stay in the data folder, as they are or kept aside under
/// another name.
/// </summary>
public static class UnreadProgress
{
    static readonly HashSet<string> lost = [];
    static readonly HashSet<string> leftOut = [];

    /// <summary>True once the player is told, from the first such file of the run; they are told once.</summary>
    public static bool IsTold { get; private set; }

    /// <summary>The names of the files found damaged in this run with no good version left, which start afresh.</summary>
    public static IReadOnlyCollection<string> Lost => lost;

    /// <summary>
    /// The names of the files whose change in the last save could not be read, and which stay as they were saved
    /// before; the journal's own name stands for changes whose files cannot be told.
    /// </summary>
    public static IReadOnlyCollection<string> LeftOut => leftOut;

    /// <summary>Raised when <see cref="IsTold"/> changes.</summary>
    public static event Action? Changed;

    /// <summary>
    /// Whether the file could not be read in this run, so that what it held shows afresh (a count of 0, say) rather
    /// than as if it had never been.
    /// </summary>
    /// <param name="file">The file's name in the data folder.</param>
    public static bool IsLost(string file) => lost.Contains(file);

    /// <summary>Told by a store when a file and its last good version both cannot be read, and the value starts afresh.</summary>
    /// <param name="file">The file's name in the data folder.</param>
    public static void Report(string file)
    {
        if (!lost.Add(file))
            return;
        Tell($"{Log.Quote(file)} could not be read either, and starts afresh too.",
            $"Part of your progress could not be read and starts afresh: {Log.Quote(file)} is damaged, and no " +
            $"good version of it is left. What could not be read stays in {Log.Quote(Application.Data.Location)}.");
    }

    /// <summary>Told when the change of a file in the last save is left out of a damaged journal.</summary>
    /// <param name="file">The file's name in the data folder.</param>
    public static void ReportLeftOut(string file)
    {
        if (!leftOut.Add(file))
            return;
        Tell($"The last save of {Log.Quote(file)} could not be read either, and it stays as it was saved before too.",
            $"Part of your last save could not be read: its change of {Log.Quote(file)} is damaged, so that file stays as " +
            $"it was saved before. What could not be read stays in {Log.Quote(Application.Data.Location)}.");
    }

    static void Tell(string again, string first)
    {
        if (IsTold)
        {
            Log.Warning(again);
            return;
        }
        IsTold = true;
        Log.Notice(first);
        Log.Guard(nameof(Changed), static () => Changed?.Invoke());
    }
}
