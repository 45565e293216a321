namespace Gantrow.Game.Framework;

/// <summary>Listens to one kind of observable and reports what it does.</summary>
public abstract class AnalyticsObserver
{
    /// <summary>The properties of the next event.</summary>
    protected readonly Dictionary<string, object> eventCustomData = [];

    public abstract Type TypeWatched { get; }

    public abstract string EventType { get; }

    public abstract void Bind(IAnalyticsObservable observable);

    public abstract void Unbind(IAnalyticsObservable observable);

    public bool IsCandidate(IAnalyticsObservable observable) => TypeWatched.IsInstanceOfType(observable);

    protected void TrackEvent(string eventName)
    {
        if (!TarvexPulseSettings.Data.IsAnalyticsEnable)
            return;
        ServiceHub.Analytics.TrackCustomEvent(eventName, eventCustomData, EventType);
        eventCustomData.Clear();
    }
}
