namespace Gantrow.Game.Framework;

/// <summary>Sets the meta observers to work, if the settings allow analytics.</summary>
public sealed class AnalyticsBootStrapper : Component
{
    public AnalyticsConfiguration Configuration { get; } = new();

    protected override void OnWake()
    {
        if (!TarvexPulseSettings.Data.IsAnalyticsEnable)
            return;
        AnalyticsFacade.FillObservers(
            [new MetaScopeAnalyticsObserver(), new MetaCollectAnalyticsObserver(), new MetaRVAnalyticsObserver()]);
    }
}

/// <summary>How a service that sends events in batches is to go about it.</summary>
public sealed class AnalyticsConfiguration
{
    public IReadOnlyList<string> EnabledEvents => [];

    public int SessionCount => 0;

    public int SessionIdRenewalIntervalInSeconds => 300;

    public int GetMaxNumberOfEventsPerFile() => 50;

    public int GetSenderWaitIntervalSeconds() => 10;
}
