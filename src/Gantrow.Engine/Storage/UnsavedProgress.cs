using System.IO;

namespace Gantrow.Engine.Storage;

/// <summary>
/// Whether the disk refuses the player's progress. The first refusal of a run is told to the player in the log and on
/// the console; later ones are only logged, each once until a save goes through. What was refused waits in memory for
/// the next save, and the state clears once a save goes through.
/// </summary>
public static class UnsavedProgress
{
    // The reason names the file, so it repeats the folder, which the player chose.
    const int LongestReason = 300;

    static bool told;

    // While the game keeps trying, the same refusal would otherwise fill the log every few seconds.
    static readonly HashSet<string> logged = [];

    /// <summary>True from a refused save until the next one that writes everything.</summary>
    public static bool IsRefused { get; private set; }

    /// <summary>Raised when <see cref="IsRefused"/> changes.</summary>
    public static event Action? Changed;

    /// <param name="what">What was refused, as the start of a sentence: "The preferences". Later lines name it.</param>
    public static void Report(string what, IOException refusal)
    {
        Set(refused: true);
        string reason = Log.Quote(refusal.Message.TrimEnd('.'), LongestReason);
        if (told)
        {
            if (logged.Add($"{what}: {reason}"))
                Log.Warning($"{what} could not be saved: {reason}");
            return;
        }
        told = true;
        // The reason names the file, which says more to a player than the name of a key.
        Log.Notice("Your progress may not be saved: the game cannot write to " +
            $"{Log.Quote(Application.Data.Location)} ({reason}). " +
            "Free some space on the disk, let the game write to that folder, " +
            "or close the program that holds the file.");
    }

    /// <summary>Told by a save that wrote everything it had to.</summary>
    public static void Saved() => Set(refused: false);

    static void Set(bool refused)
    {
        if (!refused)
            logged.Clear();
        if (IsRefused == refused)
            return;
        IsRefused = refused;
        Log.Guard(nameof(Changed), static () => Changed?.Invoke());
    }
}
