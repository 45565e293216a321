/*
 * Runs a one-shot timer and turns its ticks and its end into the DelayTicked and DelayEnded
 * events. Initialize makes the timer on the first start or reset, and the subclasses hook in by
 * overriding Initialize, Tick and EndOfCountdown. Each override does its own work and calls the
 * base, which raises the event, so listeners find the images or objects already updated.
 */
namespace Gantrow.Game.Economy;

/// <summary>A countdown of some seconds of game time.</summary>
public class Delay : Component
{
    public bool atStart = true;
    public float tickPeriod;

    /// <summary>In seconds.</summary>
    public float delay;

    Timer? timer;

    public event TimeEvent? DelayTicked, DelayEnded;

    protected bool isInitialized => timer is not null;

    public virtual void Initialize()
    {
        if (isInitialized)
            return;
        // The delay is read here once; changing it later does not alter the timer already made.
        timer = new(delay);
        timer.Ticked += Tick;
        timer.Stopped += EndOfCountdown;
    }

    /// <summary>Starts again from the beginning if it is running.</summary>
    public virtual void StartCountdown()
    {
        Initialize();
        timer!.Start();
    }

    /// <summary>Stops without telling anyone.</summary>
    public virtual void ResetCountdown()
    {
        Initialize();
        timer!.ForceStop();
    }

    protected virtual void Tick(Timer running) => DelayTicked?.Invoke(running);

    protected virtual void EndOfCountdown(Timer ended) => DelayEnded?.Invoke(ended);

    protected override void OnStart()
    {
        if (atStart)
            StartCountdown();
    }

    protected override void OnDestroy()
    {
        // Forced to stop first, so that destroying the object does not count as the end of the
        // countdown.
        timer?.ForceStop();
        timer?.Dispose();
    }
}

/// <summary>Fills, or empties, every image on and below its object as the time passes.</summary>
public sealed class DelayBar : Delay
{
    public bool isInversed;

    List<Image> images = [];

    public override void Initialize()
    {
        if (!isInitialized)
        {
            images = GetAllInChildren<Image>(includeInactive: true);
            ShowImages(false);
        }
        base.Initialize();
    }

    public override void StartCountdown()
    {
        base.StartCountdown();
        // Must follow the base call, whose first run goes through Initialize and hides the images.
        // A delay of 0 leaves them hidden.
        ShowImages(delay > 0);
    }

    protected override void Tick(Timer running)
    {
        foreach (Image image in images)
            image.FillAmount = isInversed ? running.LeftNormalized : running.PastNormalized;
        base.Tick(running);
    }

    void ShowImages(bool shown) => images.ForEach(image => image.Enabled = shown);
}

public sealed class DelayEvent : Delay
{
    public Response sceneEvent { get; } = new();

    protected override void EndOfCountdown(Timer ended)
    {
        sceneEvent.Invoke();
        base.EndOfCountdown(ended);
    }
}

/// <summary>Shows objects, or hides them, only once the time has passed.</summary>
public sealed class DelayObjectActivation : Delay
{
    public bool toActive = true;
    public List<SceneObject> objects = [];

    public override void Initialize()
    {
        // Not guarded by isInitialized, so each start or reset puts the objects back into their
        // waiting state. With toActive true they are hidden again until the time has passed.
        SetActive(!toActive);
        base.Initialize();
    }

    protected override void EndOfCountdown(Timer ended)
    {
        SetActive(toActive);
        base.EndOfCountdown(ended);
    }

    void SetActive(bool active) => objects.ForEach(listed => listed.OrNull()?.SetActive(active));
}
