/*
 * Turns the game's analytics calls into named events with a property map. They all end in Record,
 * which drops the event without consent, and otherwise keeps it in Events and appends it as JSON
 * to the file. The dimension set by SetCustomDimension01 is shared state that only later
 * progression events carry.
 */
using System.IO;

namespace Gantrow.Services;

/// <summary>Writes one JSON line per event to the data folder, as long as the player allows it.</summary>
public sealed class LocalAnalytics(LocalConsent consent) : IAnalytics, IProgressionAnalytics
{
    public const string FileName = "analytics.jsonl";

    const int ByteLimit = 1 << 20;

    // The reason names the file, so it repeats the data folder, which the player chose.
    const int LongestReason = 300;

    string? dimension;
    /// <summary>
    /// Set by the first failed write so that the warning is logged once; later events still try the
    /// file.
    /// </summary>
    bool refused;

    public bool IsInitialized { get; set; } = true;

    public History<AnalyticsEvent> Events { get; } = new();

    public void GameStarted(string level) => Record("game_started", new() { ["level"] = level });

    public void GameFinished(bool completed, float score, string level) =>
        Record("game_finished", new() { ["level"] = level, ["completed"] = completed, ["score"] = score });

    /// <summary>
    /// The map is copied because Events holds on to the entry after the caller may have changed its
    /// own.
    /// </summary>
    public void TrackCustomEvent(string name, IReadOnlyDictionary<string, object>? properties = null, string? type = null,
        IReadOnlyList<AnalyticsProvider>? providers = null) => Record(name, properties?.ToDictionary() ?? [], type, providers);

    public void SetCustomDimension01(string? value) => dimension = value;

    public void TrackProgression(ProgressionStatus status, string first, string second, int? score = null)
    {
        Dictionary<string, object> properties = new() { ["status"] = status, ["first"] = first, ["second"] = second };
        if (score is { } points)
            properties["score"] = points;
        // Setting the dimension to null or an empty text therefore removes the label from later
        // events.
        if (!string.IsNullOrEmpty(dimension))
            properties["dimension01"] = dimension;
        Record("progression", properties);
    }

    void Record(string name, Dictionary<string, object> properties, string? type = null,
        IReadOnlyList<AnalyticsProvider>? providers = null)
    {
        // Consent is read for each event, so a change counts from the next one, and a refused
        // event is not kept in memory either.
        if (!consent.AllowsAnalytics)
            return;
        var entry = new AnalyticsEvent(name, properties, type, providers ?? []);
        // Added before the write, so an event stays in the history even if the file refuses it.
        Events.Add(entry);
        try
        {
            Application.Data.AppendLine(FileName, entry.ToJson(Clock.UtcNow), ByteLimit);
        }
        catch (IOException exception)
        {
            if (!refused)
                Log.Warning($"{FileName} cannot be written: {Log.OneLine(exception.Message, LongestReason)}");
            refused = true;
        }
    }
}
