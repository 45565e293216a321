/*
 * Formats an array as {a, b} and a dictionary as {k:v, k:v}, which it first turns into an array of
 * pairs; a null collection gives the text null.
 */
namespace Gantrow.Game.Framework;

/// <summary>Collections as text for the log.</summary>
public static class DebugUtils
{
    public static string ToString<T>(T[]? array) => array is null ? "null" : $"{{{string.Join(", ", array)}}}";

    public static string ToString<TKey, TValue>(IReadOnlyDictionary<TKey, TValue>? dictionary) =>
        ToString(dictionary?.Select(entry => $"{entry.Key}:{entry.Value}").ToArray());
}
