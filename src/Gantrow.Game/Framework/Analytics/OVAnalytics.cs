using System.Globalization;

namespace Gantrow.Game.Framework;

/// <summary>Reports the start and end of every level, and the game's custom events.</summary>
public sealed class OVAnalytics : Component
{
    const string HighScoreKey = "OVHexalon_HighScore";
    const string LogTag = nameof(OVAnalytics);

    public static readonly IReadOnlyList<AnalyticsProvider> providers =
        [AnalyticsProvider.Progression, AnalyticsProvider.Product, AnalyticsProvider.Publisher];

    public required GlobalPrefsInt GAME_COUNT;
    public required GlobalPrefsInt GAME_START;

    public static OVAnalytics? instance { get; private set; }

    /// <summary>Between a level's start report and its end report.</summary>
    public static bool HasGameStarted { get; private set; }

    /// <summary>Gets the game count and whether the level was won, at the end of each level.</summary>
    public static Action<int, bool>? OnGamePlayed { get; set; }

    /// <summary>The games started in all runs together.</summary>
    public static int gameCount
    {
        get => instance?.GAME_COUNT.value ?? 0;
        set => instance?.GAME_COUNT.value = value;
    }

    public static int gameStart => instance?.GAME_START.value ?? 0;

    public static OVABTests abTests => OVABTests.instance;

    /// <summary>A level or step number as the reports give it: at least five digits.</summary>
    public static string FiveDigits(int number) => number.ToString("00000", CultureInfo.InvariantCulture);

    public static void TrackCustomEvent(
        string eventName, Dictionary<string, object>? eventProperties = null, string? type = null) =>
        ServiceHub.Analytics.TrackCustomEvent(eventName, eventProperties, type, providers);

    /// <summary>Reports that a rewarded video is on offer at some place in the game.</summary>
    public static void TrackVideoOffer(string place) => TrackCustomEvent("rv_trigger", new()
    {
        ["rv_type"] = place,
        ["rv_loaded"] = ServiceHub.Ads.IsRewardedVideoAvailable,
        ["game_count"] = gameCount,
    });

    /// <summary>Reports what a watched video paid for.</summary>
    public static void TrackVideoWatched(string source) =>
        TrackCustomEvent("RV_Watched", new() { ["source"] = source }, "custom");

    public static void OnClickedCrossPromo(string thisGame, string gameClicked) => ServiceHub.Analytics.TrackCustomEvent(
        "Cross Promo - OnClicked", new Dictionary<string, object> { ["thisGame"] = thisGame, ["gameClicked"] = gameClicked });

    public static void OnShowCrossPromo(string thisGame, string gameShowed) => ServiceHub.Analytics.TrackCustomEvent(
        "Cross Promo - OnShow", new Dictionary<string, object> { ["thisGame"] = thisGame, ["gameShowed"] = gameShowed });

    /// <summary>The services need no starting.</summary>
    public void DOStart() { }

    public void OnGameStarted(int currentLevel)
    {
        string level = FiveDigits(currentLevel);
        ServiceHub.Analytics.GameStarted(level);
        HasGameStarted = true;
        gameCount = gameCount.CountedOn();
        TrackProgression(ProgressionStatus.Start, level, null);
        OVLog.Log(LogTag, $"OnGameStarted - game count = {gameCount}");
    }

    public void OnGameFinished(
        int currentLevel, bool levelComplete, int score, Dictionary<string, object>? eventProperties = null)
    {
        if (Preferences.GetFloat(HighScoreKey) < score)
            Preferences.SetFloat(HighScoreKey, score);
        string level = FiveDigits(currentLevel);
        string outcome = levelComplete ? "won" : "lost";
        OVLog.Log(LogTag, $"OnGameFinished - {outcome}, version {Application.Version}, level {level}, score {score}");

        if (levelComplete)
            ServiceHub.Analytics.GameFinished(completed: true, Math.Max(score, 0), level);
        TrackProgression(levelComplete ? ProgressionStatus.Complete : ProgressionStatus.Fail, level, score >= 0 ? score : null);
        HasGameStarted = false;
        OnGamePlayed?.Invoke(gameCount, levelComplete);
    }

    protected override void OnWake()
    {
        // A second wrapper is about to destroy itself, and must not take the place of the one that stays.
        if (!instance.Exists())
            instance = this;
    }

    static void TrackProgression(ProgressionStatus status, string level, int? score)
    {
        if (ServiceHub.Progression.IsInitialized)
            ServiceHub.Progression.TrackProgression(status, Application.Version, level, score);
        else
            Log.Warning($"The game-analytics service is not initialised: {status} of level {level} is not reported.");
    }
}
