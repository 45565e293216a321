namespace Gantrow.Engine.Storage;

/// <summary>
/// Progress that could not be read: a file that is damaged while no good version of it is left, so that what it held
/// starts afresh. The player is told of the first such file of a run; each is logged once. The damaged files stay in
/// the data folder, as they are or kept aside under another name.
/// </summary>
public static class UnreadProgress
{
    static readonly HashSet<string> lost = [];

    /// <summary>True from the first file of the run that could not be read; the player is to be told so once.</summary>
    public static bool IsTold { get; private set; }

    /// <summary>The names of the files that could not be read in this run, in the data folder.</summary>
    public static IReadOnlyCollection<string> Lost => lost;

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
        if (IsTold)
        {
            Log.Warning($"{Log.Quote(file)} could not be read either, and starts afresh too.");
            return;
        }
        IsTold = true;
        Log.Notice($"Part of your progress could not be read and starts afresh: {Log.Quote(file)} is damaged, and no " +
            $"good version of it is left. What could not be read stays in {Log.Quote(Application.Data.Location)}.");
        Log.Guard(nameof(Changed), static () => Changed?.Invoke());
    }
}
