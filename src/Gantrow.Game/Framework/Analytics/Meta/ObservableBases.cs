/*
 * Gives three different base classes the same tie to AnalyticsFacade: attached on enable, detached
 * on disable. The pair is repeated because a C# class can inherit from only one base. A subclass
 * that overrides OnEnable or OnDisable must call the base method, or its events go unreported or
 * its handlers stay bound.
 */
namespace Gantrow.Game.Framework;

/// <summary>A component that the meta observers listen to while it is enabled.</summary>
public abstract class AnalyticsBehaviour : Component, IAnalyticsObservable
{
    protected override void OnEnable() => AnalyticsFacade.AttachObservable(this);

    protected override void OnDisable() => AnalyticsFacade.DettachObservable(this);
}

/// <inheritdoc cref="AnalyticsBehaviour"/>
public abstract class AnalyticsSingletonMB<T> : SingletonMB<T>, IAnalyticsObservable where T : Component
{
    protected override void OnEnable() => AnalyticsFacade.AttachObservable(this);

    protected override void OnDisable() => AnalyticsFacade.DettachObservable(this);
}

/// <inheritdoc cref="AnalyticsBehaviour"/>
public abstract class AnalyticsView<T> : View<T>, IAnalyticsObservable where T : Component
{
    protected override void OnEnable() => AnalyticsFacade.AttachObservable(this);

    protected override void OnDisable() => AnalyticsFacade.DettachObservable(this);
}
