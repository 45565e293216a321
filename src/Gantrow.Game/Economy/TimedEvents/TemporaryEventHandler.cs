/*
 * Shows a countdown while an event from TriggeredEvents is running. OnTemporaryEventRefreshed
 * shows or hides the dock and works out the end time, then calls a hook in which the subclasses
 * choose their icon. From then on OnFrame keeps the text current, until CountDown finds no time
 * left and hides the dock.
 */
namespace Gantrow.Game.Economy;

/// <summary>A badge that counts down the time left of the events that concern it.</summary>
public class TemporaryEventHandler : Component
{
    public List<TemporaryEventType> TriggeredEvents = [];
    public required SceneObject TimerDock;
    public required Label Timer;

    DateTime _endDate;
    /// <summary>
    /// The whole seconds last written, so that the text is built only when they change. No time
    /// left that is drawn gives -1, so the first one is written.
    /// </summary>
    long shownSeconds = -1;

    public virtual void OnTemporaryEventRefreshed(TemporaryEventType type, bool firstShow)
    {
        if (TriggeredEvents.Contains(type) && TemporaryEventsManager.Instance is { } manager)
        {
            TimerDock.SetActive(true);
            _endDate = manager.LastEvent.Date.AddSeconds(manager.DurationInSeconds);
            // Run at once so that the dock does not show an old text until the next frame. It also
            // hides the dock again if the event is already over.
            CountDown();
            OnEventTriggered(type, firstShow);
        }
        else
        {
            TimerDock.SetActive(false);
            OnEventNotTriggered();
        }
    }

    protected virtual void OnEventTriggered(TemporaryEventType type, bool firstShow) { }

    protected virtual void OnEventNotTriggered() { }

    protected override void OnWake() => TimerDock.SetActive(false);

    protected override void OnFrame()
    {
        if (TimerDock.Exists() && TimerDock.IsActive)
            CountDown();
    }

    void CountDown()
    {
        // With 125.4 seconds left the label reads 2:05, and it stays untouched until the whole
        // seconds drop to 124.
        TimeSpan left = _endDate - Clock.Now;
        if (left <= TimeSpan.Zero)
            TimerDock.SetActive(false);
        else if (shownSeconds != (long)left.TotalSeconds)
            (shownSeconds, Timer.Text) = ((long)left.TotalSeconds, $"{left.Minutes}:{left.Seconds:00}");
    }
}

/// <summary>The badge on the play button.</summary>
public sealed class PlayButtonTemporaryEventsHandler : TemporaryEventHandler
{
    public required SceneObject GoldIcon;
    public required SceneObject SpeedIcon;

    protected override void OnEventTriggered(TemporaryEventType type, bool firstShow)
    {
        // Both icons are set each time, so the one of an earlier event goes out.
        GoldIcon.SetActive(type == TemporaryEventType.GOLD_BONUS);
        SpeedIcon.SetActive(type == TemporaryEventType.SPEED_BONUS);
    }
}

/// <summary>The badge on the shop button, with the skin to try.</summary>
public sealed class ShopTemporaryEventsHandler : TemporaryEventHandler
{
    public required Image SkinIcon;

    protected override void OnEventTriggered(TemporaryEventType type, bool firstShow)
    {
        // Without a shop or a free skin the icon keeps its earlier sprite.
        if (Shop.InstanceOrNull?.FreeSkin is { } skin)
            SkinIcon.Sprite = skin.icon;
    }
}
