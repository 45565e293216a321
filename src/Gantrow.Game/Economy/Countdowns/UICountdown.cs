/*
 * Counts down to an end date instead of adding up elapsed time, so the wait goes on while the game
 * is closed. Callers first set or extend the date, which changes it in memory only, and then call
 * StartCountdown, which saves it, marks the wait and starts a looping timer. NewTick refreshes the
 * text and announces the end once the date has passed. OnStart restores a saved date and either
 * resumes the countdown or announces an end that came in the meantime.
 */
using System.Globalization;

namespace Gantrow.Game.Economy;

public delegate void CountdownEnded();

/// <summary>Shows the time left until a date, which it can keep across restarts.</summary>
public sealed class UICountdown : Component
{
    /// <summary>The key under which the end date is saved.</summary>
    public string buttonKey = "";

    public Label? countdownDisplayText;
    public bool saveThisCountdown = true;

    /// <summary>Seconds between refreshes of the text.</summary>
    public float tickPeriod = 1;

    string countdownDisplayValue = "";
    DateTime? endDate;
    Timer? timer;

    public event CountdownEnded? OnCountdownEnded;

    /// <summary>A wait was started whose end has to be announced, even if it comes while the game is closed.</summary>
    public bool waitForDelayExpired { get; private set; }

    /// <summary>Ends the key under which a countdown keeps whether a wait is on.</summary>
    internal const string WaitEnding = "_waitForDelay";

    string WaitKey => buttonKey + WaitEnding;

    public void StartCountdown()
    {
        if (timer is null)
        {
            timer = new(tickPeriod, loop: true);
            timer.Looped += NewTick;
        }
        SaveEndDate();
        SetWaiting(true);
        timer.Start();
        ShowTimeLeft();
    }

    public void NewTick(Timer ticking)
    {
        ShowTimeLeft();
        if (Clock.Now <= GetEndDate())
            return;
        // Stopped before the event, so that a listener may start the next countdown without having
        // it stopped again. The date is saved after the event to keep what a listener has set.
        StopCountdown();
        OnCountdownEnded?.Invoke();
        SaveEndDate();
    }

    public void UpdateUI() => countdownDisplayText?.Text = countdownDisplayValue;

    public bool IsCountdownRunning() => GetEndDate() > Clock.Now;

    public void StopCountdown() => timer?.Stop();

    public void ResetCountdown()
    {
        ResetEndDate();
        SaveEndDate();
        StopCountdown();
        SetWaiting(false);
        OnCountdownEnded?.Invoke();
    }

    public DateTime GetEndDate() => endDate ??= Clock.Now;

    public void SetEndDate(DateTime date) => endDate = date;

    /// <summary>Stops at the calendar's ends.</summary>
    public void AddTimeSpan(TimeSpan span) => endDate = new(
        (long)Int128.Clamp((Int128)GetEndDate().Ticks + span.Ticks, 0, DateTime.MaxValue.Ticks), DateTimeKind.Local);

    public void AddDays(double days) => Add(days, TimeSpan.TicksPerDay);

    public void AddHours(double hours) => Add(hours, TimeSpan.TicksPerHour);

    public void AddMinutes(double minutes) => Add(minutes, TimeSpan.TicksPerMinute);

    public void AddSeconds(double seconds) => Add(seconds, TimeSpan.TicksPerSecond);

    public void ResetEndDate() => endDate = Clock.Now;

    public void SetEndDateForTomorrow() => endDate = Clock.Now.Date.AddDays(1);

    protected override void OnWake() => endDate ??= Clock.Now;

    protected override void OnStart()
    {
        if (buttonKey == "")
        {
            Log.Error("You need to specify a buttonName for the save");
            return;
        }
        if (!saveThisCountdown)
            return;
        // Read before anything below can call SetWaiting, which overwrites it.
        waitForDelayExpired = BinaryPrefs.GetBool(WaitKey);
        if (ParseDate(BinaryPrefs.GetString(buttonKey)) is not { } saved)
            return;
        endDate = saved;
        if (IsCountdownRunning())
            StartCountdown();
        else if (waitForDelayExpired)
            ResetCountdown();
    }

    protected override void OnDestroy()
    {
        timer?.ForceStop();
        timer?.Dispose();
    }

    /// <summary>Reads the culture-neutral form that is written, and the device's own form too.</summary>
    static DateTime? ParseDate(string? text) =>
        DateTime.TryParseExact(text, "s", CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTime date)
        || DateTime.TryParse(text, CultureInfo.CurrentCulture, out date) ? date : null;

    /// <summary>
    /// AddMinutes(1.5) gives 1.5 × 600,000,000 = 900,000,000 ticks, or 90 seconds. A product too
    /// large for a long saturates instead of wrapping round to the opposite sign.
    /// </summary>
    void Add(double count, long ticksEach) => AddTimeSpan(new(long.CreateSaturating(count * ticksEach)));

    void ShowTimeLeft()
    {
        countdownDisplayValue = TimeManager.Instance.GetCountdownDisplayValue(Clock.Now, GetEndDate());
        UpdateUI();
    }

    void SaveEndDate()
    {
        if (saveThisCountdown)
            BinaryPrefs.SetString(buttonKey, GetEndDate().ToString("s", CultureInfo.InvariantCulture));
    }

    void SetWaiting(bool waiting)
    {
        waitForDelayExpired = waiting;
        if (saveThisCountdown)
            BinaryPrefs.SetBool(WaitKey, waiting);
    }
}
