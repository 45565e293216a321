using System.Globalization;

namespace Gantrow.Engine.Storage;

/// <summary>
/// The names of the files that stand beside a file of the folder: the draft of its next write, the last good version it
/// replaced, and the copies kept aside when it could not be taken (NAME.damaged, then NAME.damaged-2 and on).
/// </summary>
static class Companions
{
    public const string DraftEnding = ".tmp";
    public const string PreviousEnding = ".backup";
    public const string DamagedEnding = ".damaged";

    /// <summary>How many damaged copies of one file are kept aside; older ones make way.</summary>
    public const int KeptDamagedCopies = 3;

    /// <summary>The longest ending that a write adds to a name while the file stands.</summary>
    public static int LongestEnding => Math.Max(DraftEnding.Length, PreviousEnding.Length);

    public static string DraftOf(string name) => name + DraftEnding;

    public static string PreviousOf(string name) => name + PreviousEnding;

    /// <summary>The name of the <paramref name="number"/>th copy of the file kept aside, counting from 1.</summary>
    public static string DamagedOf(string name, int number) =>
        number == 1 ? name + DamagedEnding : $"{name}{DamagedEnding}-{number.ToString(CultureInfo.InvariantCulture)}";

    /// <summary>Which copy kept aside of the file the candidate is, or 0 if it is none.</summary>
    public static int DamagedNumber(string candidate, string name)
    {
        string first = name + DamagedEnding;
        if (candidate == first)
            return 1;
        return candidate.StartsWith(first + "-", StringComparison.Ordinal)
            && int.TryParse(candidate.AsSpan(first.Length + 1), NumberStyles.None, CultureInfo.InvariantCulture, out int number)
            && number >= 1
            ? number
            : 0;
    }

    /// <summary>The name of the file that a draft, a last good version or a kept copy belongs to; a file's own name stays.</summary>
    public static string BaseNameOf(string name)
    {
        // A kept copy of a last good version, say, carries two endings.
        for (string shorter = StripOneEnding(name); shorter != name; shorter = StripOneEnding(name))
            name = shorter;
        return name;
    }

    static string StripOneEnding(string name)
    {
        int damaged = name.LastIndexOf(DamagedEnding, StringComparison.Ordinal);
        if (damaged > 0 && (damaged + DamagedEnding.Length == name.Length || name[damaged + DamagedEnding.Length] == '-'))
            return name[..damaged];
        foreach (string ending in new[] { DraftEnding, PreviousEnding })
        {
            if (name.EndsWith(ending, StringComparison.Ordinal))
                return name[..^ending.Length];
        }
        return name;
    }
}
