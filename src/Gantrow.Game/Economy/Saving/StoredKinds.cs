using Gantrow.Game.Framework;

namespace Gantrow.Game.Economy;

/// <summary>
/// The kind of value that each of the game's own keys holds, known before anything reads the key: the first fill of the
/// cache then finds a file of another kind at once, even under a key that the run never reads, and knows which of a
/// file and its last good version is the key's. The catalogue's records are not listed: which record a key holds is
/// the catalogue's to tell, and it reads every one of them at start.
/// </summary>
static class StoredKinds
{
    static readonly Dictionary<string, Type> s_Named = new(StringComparer.Ordinal)
    {
        [TimeManager.LastDayKey] = typeof(double),
        [TimeManager.DayCountKey] = typeof(int),
        [TimeManager.SessionCountKey] = typeof(int),
        [TimeManager.DailySessionCountKey] = typeof(int),
        [BestScore.Key] = typeof(int),
        [SkinProgressionManager.SaveKey] = typeof(int),
        [MetaAnalyticsHelper.ModuleOpenId] = typeof(int),
        // Records kept as JSON: whether the text is the record, only its reader can tell.
        [QuestsManager.SaveKey] = typeof(string),
        [QuestsManager.OldSaveKey] = typeof(string),
        [TemporaryEventsManager.SaveKey] = typeof(string),
        [DebtBook.Key] = typeof(string),
    };

    // Keys named after what keeps them: a module's counters, a countdown's wait.
    static readonly (string Ending, Type Kind)[] s_Endings =
    [
        (RVModule.ShowCountKey, typeof(int)),
        (RVModule.PickCountKey, typeof(int)),
        ("_" + MetaAnalyticsHelper.ModuleOpenCount, typeof(int)),
        (UICountdown.WaitEnding, typeof(bool)),
    ];

    /// <summary>The exact kind of value that the key holds, or null when only the key's reader knows it.</summary>
    public static Type? Of(string key)
    {
        if (s_Named.TryGetValue(key, out Type? kind))
            return kind;
        foreach ((string ending, Type endingKind) in s_Endings)
        {
            if (key.Length > ending.Length && key.EndsWith(ending, StringComparison.Ordinal))
                return endingKind;
        }
        return null;
    }

    /// <summary>Whether the value may stand under the key: of its kind, or of a key whose kind is not listed.</summary>
    public static bool Fits(string key, object value) => Of(key) is not { } kind || value.GetType() == kind;
}
