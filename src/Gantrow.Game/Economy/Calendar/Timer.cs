namespace Gantrow.Game.Economy;

public delegate void TimeEvent(Timer timer);

/// <summary>A countdown that the <see cref="TimeManager"/> advances with game time, on every physics step.</summary>
/// <param name="tickRate">Seconds between ticks; 0 ticks on every step.</param>
public sealed class Timer(float duration = 0, int context = 0, float tickRate = 0, bool loop = false) : IDisposable
{
    int tickCount, loopCount;
    bool isRunning;

    public event TimeEvent? Started, Ticked, Paused, Resumed, Looped, Stopped;

    /// <summary>A number for the owner's own use.</summary>
    public int Context => context;

    public float Duration => duration;

    /// <summary>In real seconds since launch.</summary>
    public float StartTime { get; private set; }

    public float Past { get; private set; }

    public float Left => duration - Past;

    public float PastNormalized => duration > 0 ? float.Clamp01(Past / duration) : 1;

    public float LeftNormalized => 1 - PastNormalized;

    public bool IsOver => Past >= duration;

    /// <summary>Setting it pauses or resumes.</summary>
    public bool IsRunning
    {
        get => isRunning;
        set
        {
            if (isRunning == value)
                return;
            isRunning = value;
            (value ? Resumed : Paused)?.Invoke(this);
        }
    }

    /// <param name="seconds">0 or less keeps the previous duration.</param>
    public void Start(float seconds = 0)
    {
        if (isRunning)
            ForceStop();
        if (seconds > 0)
            duration = seconds;
        (StartTime, Past, isRunning) = ((float)Time.RealNow, 0, true);
        TimeManager.Instance.AddTimer(this);
        Started?.Invoke(this);
    }

    public void Update(float delta)
    {
        if (!isRunning)
            return;
        Past += delta;
        if (tickRate <= 0 || tickCount < (int)(Past / tickRate))
        {
            tickCount++;
            Ticked?.Invoke(this);
        }
        if (!IsOver)
            return;
        if (!loop)
        {
            Stop();
        }
        else if (loopCount < (int)(Past / duration))
        {
            loopCount++;
            Looped?.Invoke(this);
        }
    }

    public void Stop()
    {
        ForceStop();
        Stopped?.Invoke(this);
    }

    /// <summary>Stops without telling anyone.</summary>
    public void ForceStop()
    {
        Reset();
        TimeManager.InstanceOrNull?.RemoveTimer(this);
    }

    public void Reset() => (StartTime, Past, tickCount, loopCount, isRunning) = (0, 0, 0, 0, false);

    public void Unbind() => Started = Ticked = Paused = Resumed = Looped = Stopped = null;

    public void Dispose()
    {
        Reset();
        Unbind();
    }
}
