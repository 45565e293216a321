/*
 * Turns the plain events of observables into analytics events. The generic base handles binding
 * and the stored opening id, and each subclass subscribes to one interface, fills eventCustomData
 * in its handler and calls TrackEvent, which clears the data after sending. An opening writes a
 * new id, and closings, collections and watched videos that follow carry it, which ties them to
 * that opening.
 */
using static Gantrow.Game.Framework.MetaAnalyticsHelper;

namespace Gantrow.Game.Framework;

/// <summary>An observer whose events are of the type "meta" and carry the id of the last module opening.</summary>
public abstract class MetaAnalyticsObserver<T> : AnalyticsObserver where T : IAnalyticsObservable
{
    public override Type TypeWatched => typeof(T);

    public override string EventType => "meta";

    /// <summary>
    /// Stored under one BinaryPrefs key, so the observers share it although each closed generic
    /// type has its own statics, and it outlasts the observer objects.
    /// </summary>
    protected static int LastOpenId
    {
        get => BinaryPrefs.GetInt(ModuleOpenId);
        set => BinaryPrefs.SetInt(ModuleOpenId, value);
    }

    public sealed override void Bind(IAnalyticsObservable observable)
    {
        // Attached twice, an observable still reports once.
        Unbind(observable);
        // The facade has already matched the type through TypeWatched; the test here supplies the
        // typed reference and ignores anything else.
        if (observable is T watched)
            Subscribe(watched);
    }

    public sealed override void Unbind(IAnalyticsObservable observable)
    {
        if (observable is T watched)
            Unsubscribe(watched);
    }

    protected abstract void Subscribe(T observable);

    /// <summary>
    /// Has to remove exactly the handlers that Subscribe adds, and do nothing when they are absent,
    /// because Bind calls it before the first subscription too.
    /// </summary>
    protected abstract void Unsubscribe(T observable);
}

/// <summary>Reports modules opening and closing.</summary>
public sealed class MetaScopeAnalyticsObserver : MetaAnalyticsObserver<IMetaScopeAnalytics>
{
    // Its own generator, so that opening a screen does not shift the game's draws.
    readonly SeededRandom ids = new(Application.Host.Seed ^ Clock.UtcNow.Ticks.GetHashCode());

    protected override void Subscribe(IMetaScopeAnalytics observable) => observable.showStateChanged += OnShowStateChanged;

    protected override void Unsubscribe(IMetaScopeAnalytics observable) => observable.showStateChanged -= OnShowStateChanged;

    void OnShowStateChanged(IMetaScopeAnalytics module)
    {
        eventCustomData[ModuleName] = module.ModuleName;
        // The event carries no direction, so the module must have updated VisibilityState before
        // raising it: true is reported as an opening, false as a closing.
        if (!module.VisibilityState)
        {
            eventCustomData[ModuleOpenId] = LastOpenId;
            TrackEvent(MetaRVMClose);
            return;
        }
        // Counts per module name and across runs: for a module named "Shop" the key is
        // "Shop_module_open_count", and with 2 stored, this opening stores and sends 3.
        string countKey = $"{module.ModuleName}_{ModuleOpenCount}";
        int count = BinaryPrefs.GetInt(countKey) + 1;
        BinaryPrefs.SetInt(countKey, count);
        // The chained assignment stores the new id as well as sending it, so that later events can
        // read it back. It may be negative.
        eventCustomData[ModuleOpenId] = LastOpenId = ids.Range(int.MinValue, int.MaxValue);
        eventCustomData[ModuleOpenCount] = count;
        eventCustomData[Source] = module.OpenningSource;
        TrackEvent(MetaRVMOpen);
    }
}

/// <summary>Reports packs and items being collected.</summary>
public sealed class MetaCollectAnalyticsObserver : MetaAnalyticsObserver<IMetaCollectorAnalytics>
{
    protected override void Subscribe(IMetaCollectorAnalytics observable)
    {
        observable.packCollected += OnPackCollected;
        observable.itemCollected += OnItemCollected;
    }

    protected override void Unsubscribe(IMetaCollectorAnalytics observable)
    {
        observable.packCollected -= OnPackCollected;
        observable.itemCollected -= OnItemCollected;
    }

    void OnPackCollected(int packId, string packName, string source)
    {
        eventCustomData[PackName] = packName;
        eventCustomData[PackId] = packId;
        // For collections the source names the module, so it goes out as module_name and not under
        // the source key that openings use.
        eventCustomData[ModuleName] = source;
        eventCustomData[ModuleOpenId] = LastOpenId;
        TrackEvent(MetaPackCollected);
    }

    void OnItemCollected(int itemId, int packId, string itemName, int amount, string source)
    {
        eventCustomData[ItemName] = itemName;
        eventCustomData[ItemId] = itemId;
        eventCustomData[PackId] = packId;
        eventCustomData[ItemQuantity] = amount;
        eventCustomData[ModuleName] = source;
        eventCustomData[ModuleOpenId] = LastOpenId;
        TrackEvent(MetaItemCollected);
    }
}

/// <summary>Reports rewarded videos that were watched to their end.</summary>
public sealed class MetaRVAnalyticsObserver : MetaAnalyticsObserver<IMetaRVAnalytics>
{
    protected override void Subscribe(IMetaRVAnalytics observable) => observable.onRVCompleted += OnRVCompleted;

    protected override void Unsubscribe(IMetaRVAnalytics observable) => observable.onRVCompleted -= OnRVCompleted;

    void OnRVCompleted(IMetaRVAnalytics metaRV, bool watched)
    {
        // A video that was broken off sends nothing.
        if (!watched)
            return;
        eventCustomData[ModuleOpenId] = LastOpenId;
        // Read on completion, so RVType must be set before the event is raised; it is sent as the
        // enum member's name, such as "Revive".
        eventCustomData[RvType] = metaRV.RVType.ToString();
        TrackEvent(MetaRVWatched);
    }
}
