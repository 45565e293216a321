namespace Gantrow.Services;

public enum AnalyticsProvider
{
    Publisher = 0,
    Progression = 1,
    Product = 2,
}

public enum ProgressionStatus
{
    Undefined = 0,
    Start = 1,
    Complete = 2,
    Fail = 3,
}

/// <summary>The publisher's analytics. No failure reaches the caller.</summary>
public interface IAnalytics
{
    void GameStarted(string level);

    void GameFinished(bool completed, float score, string level);

    /// <summary>The properties are read during the call, so the caller may reuse the map.</summary>
    void TrackCustomEvent(string name, IReadOnlyDictionary<string, object>? properties = null, string? type = null,
        IReadOnlyList<AnalyticsProvider>? providers = null);
}

/// <summary>The service that follows players through the levels.</summary>
public interface IProgressionAnalytics
{
    bool IsInitialized { get; }

    /// <summary>Labels every later progression event, as with the player's cohort.</summary>
    void SetCustomDimension01(string? value);

    void TrackProgression(ProgressionStatus status, string first, string second, int? score = null);
}
