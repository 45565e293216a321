using System.IO;

namespace Gantrow.Engine.Storage;

/// <summary>
/// Tells the player plainly, once a run, that the disk refuses their progress. Every later refusal is only logged, and
/// what was refused waits in memory for the next save.
/// </summary>
public static class UnsavedProgress
{
    static bool told;

    /// <param name="what">What was refused, as the start of a sentence: "The preferences". Later lines name it.</param>
    public static void Report(string what, IOException refusal)
    {
        string reason = refusal.Message.TrimEnd('.');
        if (told)
        {
            Log.Warning($"{what} could not be saved: {reason}");
            return;
        }
        told = true;
        // The reason names the file, which says more to a player than the name of a key.
        Log.Notice($"Your progress may not be saved: the game cannot write to \"{Application.Data.Location}\" ({reason}). " +
            "Free some space on the disk, or let the game write to that folder.");
    }
}
