/*
 * Keeps observables in a waiting list until FillObservers supplies the observers, then binds them;
 * later ones are bound at once. Matching is left to each observer's IsCandidate, so one observable
 * can have several observers or none.
 */
namespace Gantrow.Game.Framework;

/// <summary>Binds each observable to the observers of its kind. Those that come before the observers wait for them.</summary>
public static class AnalyticsFacade
{
    static readonly List<IAnalyticsObservable> earlyBindings = [];
    static IReadOnlyList<AnalyticsObserver> observers = [];

    public static bool IsInitialized { get; private set; }

    public static void AttachObservable(IAnalyticsObservable observable)
    {
        if (!IsInitialized)
        {
            earlyBindings.Add(observable);
            return;
        }
        foreach (AnalyticsObserver observer in CandidatesFor(observable))
            observer.Bind(observable);
    }

    public static void DettachObservable(IAnalyticsObservable observable)
    {
        // An observable that leaves before the observers arrive must not be bound later.
        earlyBindings.RemoveAll(waiting => waiting == observable);
        foreach (AnalyticsObserver observer in CandidatesFor(observable))
            observer.Unbind(observable);
    }

    /// <summary>Only the first call counts.</summary>
    public static void FillObservers(IReadOnlyList<AnalyticsObserver> list)
    {
        if (IsInitialized)
            return;
        observers = list;
        // Must be set before the loop below, or AttachObservable would add to the very list being
        // walked.
        IsInitialized = true;
        earlyBindings.ForEach(AttachObservable);
        earlyBindings.Clear();
    }

    static IEnumerable<AnalyticsObserver> CandidatesFor(IAnalyticsObservable observable) =>
        observers.Where(observer => observer.IsCandidate(observable));
}
