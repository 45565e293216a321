namespace Gantrow.Game.Economy;

/// <summary>Decides, once for each level loaded, whether a short bonus event runs, has ended or starts.</summary>
/// <remarks>It does not draw from <see cref="Chance"/>, which every level seeds with its number.</remarks>
public sealed class TemporaryEventsManager : Component
{
    public const string SaveKey = "TarvexTemporaryEventsSave";

    public required GlobalPrefsInt CurrentLevel;

    /// <summary>Gets the event, and whether it has just started.</summary>
    public required OVGameEventTemporaryEventTypeBool OnTemporaryEventRefresh;

    public int DurationInSeconds = 300;
    public int MinDurationBetweenEvents = 600;

    /// <summary>No event starts before this level, and one always starts at it.</summary>
    public int MinLevel = 6;

    /// <summary>The chance, from 0 to 1, that a later level starts one.</summary>
    public float PercentToAppear = 0.2f;

    TemporaryEventsState _lastEvent = new(TemporaryEventType.GOLD_BONUS, DateTime.MinValue);

    /// <summary>No event starts on the first screen of a run.</summary>
    bool _hasSkipFirstShow;

    bool _refreshDone;

    public static TemporaryEventsManager? Instance { get; private set; }

    public TemporaryEventsState LastEvent => _lastEvent;

    static bool IsNewItemShown =>
        PanelNewItemUnlockedControllerSO.instance.OrNull()?.myObject.OrNull() is { IsActive: true };

    double Elapsed => (Clock.Now - _lastEvent.Date).TotalSeconds;

    public bool IsEventActif(TemporaryEventType type) =>
        ABTestHandler.instance.Exists() && Elapsed < DurationInSeconds && type == _lastEvent.EventType;

    public void OnSceneReloaded() => _refreshDone = false;

    public void DoRefreshEvents()
    {
        if (!ABTestHandler.instance.Exists() || _refreshDone || IsNewItemShown)
            return;
        _refreshDone = true;
        double elapsed = Elapsed;
        if (elapsed < DurationInSeconds)
        {
            OnTemporaryEventRefresh.Raise(_lastEvent.EventType, false);
            _hasSkipFirstShow = true;
        }
        else if (elapsed <= DurationInSeconds + MinDurationBetweenEvents)
        {
            OnTemporaryEventRefresh.Raise(TemporaryEventType.NONE, false);
        }
        else if (!_hasSkipFirstShow || CurrentLevel.value < MinLevel)
        {
            _hasSkipFirstShow = true;
        }
        else if (OVRandom.RandomValue() <= PercentToAppear || CurrentLevel.value == MinLevel)
        {
            StartEvent();
        }
        else
        {
            OnTemporaryEventRefresh.Raise(TemporaryEventType.NONE, false);
        }
    }

    protected override void OnWake()
    {
        Instance = this;
        _lastEvent = JsonPrefs.Load(SaveKey, JsonFormats.Default.TemporaryEventsSave)?.ToState() ?? _lastEvent;
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    void StartEvent()
    {
        _lastEvent = new((TemporaryEventType)OVRandom.RandomRange(0, (int)TemporaryEventType.NONE), Clock.Now);
        OnTemporaryEventRefresh.Raise(_lastEvent.EventType, true);
        JsonPrefs.Save(SaveKey, _lastEvent.ToSave(), JsonFormats.Default.TemporaryEventsSave, "TemporaryEvents");
    }
}
