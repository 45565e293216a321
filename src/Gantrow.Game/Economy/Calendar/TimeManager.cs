namespace Gantrow.Game.Economy;

/// <summary>Counts the player's days and sessions, one session each time it wakes, and advances the timers.</summary>
public sealed class TimeManager : SingletonMB<TimeManager>
{
    internal const string LastDayKey = "TimeManager_LastDay";
    internal const string DayCountKey = "TimeManager_DayCount";
    internal const string SessionCountKey = "TimeManager_SessionCount";
    internal const string DailySessionCountKey = "TimeManager_DailySessionCount";

    public string suffixDays = "days";
    public string suffixHours = "h";
    public string suffixMinutes = "m";
    public string suffixSeconds = "s";

    readonly List<Timer> timers = [], timersToAdd = [], timersToRemove = [];

    public int DayCount => BinaryPrefs.GetInt(DayCountKey, 1);

    public int SessionCount => BinaryPrefs.GetInt(SessionCountKey);

    public int DailySessionCount => BinaryPrefs.GetInt(DailySessionCountKey);

    /// <summary>Asks all three counters, so that losing one of their files does not make a newcomer of the player.</summary>
    public bool IsFirstSession => SessionCount == 1 && DailySessionCount == 1 && DayCount == 1;

    public static TimeSpan GetInterval(DateTime start, DateTime end) => end > start ? end - start : TimeSpan.Zero;

    public static double GetIntervalSeconds(DateTime start, DateTime end) => GetInterval(start, end).TotalSeconds;

    public static bool IsDelayExpired(DateTime start, DateTime end) => start >= end;

    /// <summary>The time left in its largest unit, rounded up; empty from the last second on.</summary>
    public string GetCountdownDisplayValue(DateTime start, DateTime end)
    {
        TimeSpan left = end - start;
        double seconds = Math.Floor(left.TotalSeconds);
        return left switch
        {
            { TotalDays: > 1 } => Text(seconds / TimeSpan.SecondsPerDay, suffixDays),
            { TotalHours: > 1 } => Text(seconds / TimeSpan.SecondsPerHour, suffixHours),
            { TotalMinutes: > 1 } => Text(seconds / TimeSpan.SecondsPerMinute, suffixMinutes),
            { TotalSeconds: > 1 } => Text(seconds, suffixSeconds),
            _ => "",
        };

        static string Text(double units, string suffix) =>
            $"{(long)Math.Ceiling(units)}{OVLocalizationManager.Translate(suffix)}";
    }

    public void IncreaseDayCount()
    {
        IncreaseDayCountExternal();
        CountSession();
    }

    /// <summary>Begins a new day without counting a session.</summary>
    public void IncreaseDayCountExternal()
    {
        BinaryPrefs.SetDouble(LastDayKey, Clock.Now.ToOADate());
        Increase(DayCountKey);
        BinaryPrefs.SetInt(DailySessionCountKey, 0);
    }

    public void ResetValues()
    {
        BinaryPrefs.SetInt(DayCountKey, 0);
        BinaryPrefs.SetInt(SessionCountKey, 0);
        IncreaseDayCount();
    }

    public void AddTimer(Timer timer)
    {
        timersToRemove.Remove(timer);
        if (!timers.Contains(timer) && !timersToAdd.Contains(timer))
            timersToAdd.Add(timer);
    }

    public void RemoveTimer(Timer timer)
    {
        timersToAdd.Remove(timer);
        if (timers.Contains(timer) && !timersToRemove.Contains(timer))
            timersToRemove.Add(timer);
    }

    /// <summary>Timers run before, during and after a level alike.</summary>
    public void ONPhysicsStep(bool gameStarted)
    {
        timers.AddRange(timersToAdd);
        foreach (Timer timer in timersToRemove)
            timers.Remove(timer);
        timersToAdd.Clear();
        timersToRemove.Clear();
        foreach (Timer timer in timers)
            timer.Update(Time.FixedStep);
    }

    protected override void OnWake()
    {
        // Day numbers, not dates: a stored number that is no date is then simply another day.
        if (Math.Floor(BinaryPrefs.GetDouble(LastDayKey)) == Clock.Now.Date.ToOADate())
            CountSession();
        else
            IncreaseDayCount();
    }

    static void CountSession()
    {
        Increase(DailySessionCountKey);
        Increase(SessionCountKey);
    }

    static void Increase(string key) => BinaryPrefs.SetInt(key, BinaryPrefs.GetInt(key).CountedOn());
}
