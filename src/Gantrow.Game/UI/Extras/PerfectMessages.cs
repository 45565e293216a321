/*
 * Hands out translated compliments in list order; the remainder by the list's length picks the
 * entry, so the twelfth call gives "great" again.
 */
namespace Gantrow.Game.UI;

/// <summary>Compliments, served in rotation.</summary>
public static class PerfectMessages
{
    static readonly string[] perfectMessages =
    [
        "great", "wonderful", "awesome", "perfect", "gorgeous", "terrific", "marvelous", "fabulous", "fantastic",
        "spectacular", "splendid",
    ];

    static int served;

    public static string GetPerfectMessage() =>
        OVLocalizationManager.Translate(perfectMessages[served++ % perfectMessages.Length]);
}
