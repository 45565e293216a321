using System.Globalization;

namespace Gantrow.Game.Economy;

public enum RVModuleState { Idle, Playing, Complete, Hidden }

public interface IRVModule
{
    RewardPicker RewardPicker { get; }

    RVModuleState State { get; }

    void Play();
}

/// <summary>
/// A screen that draws a pack, grants it and offers more for a video. The <see cref="RVWrapper"/> shows it.
/// </summary>
public abstract partial class RVModule : AnalyticsBehaviour, IRVModule, IMetaCollectorAnalytics, IMetaRVAnalytics
{
    public const string ShowCountKey = "ShowCount", PickCountKey = "PickCount";

    /// <summary>The states of the <see cref="buttonHub"/>.</summary>
    public const string OfferButtons = "ButtonRV", ContinueButtons = "ButtonContinue";

    public RewardPickerOverrides? overrides;
    public RewardPickerData? data;
    public required ButtonHub buttonHub;
    public float onHideDelay = 0.3f;

    RewardPicker? rewardPicker;
    int[] rewardsId = [];
    RVModuleState state;
    bool hasBegun;

    public event Action<RVModuleState>? StateChanged;

    public virtual event Action<IMetaRVAnalytics, bool>? onRVCompleted;

    public virtual RewardPicker RewardPicker =>
        rewardPicker ?? throw new InvalidOperationException($"{this} has no table to draw from.");

    public virtual RVModuleState State => state;

    [NotAuthored] public virtual RewardedVideoType RVType { get; set; }

    public IReadOnlyList<int> PickedRewards => rewardsId;

    /// <summary>What the keys of the module's saved counters begin with.</summary>
    public int hashCode => HashOf($"TarvexPackages.Tech.{Source}.{Source}");

    string Source => GetType().Name;

    public virtual void OnShow()
    {
        // A module that was hidden from the outset is shown before it starts.
        Begin();
        Increase(ShowCountKey);
        SetState(RVModuleState.Idle);
    }

    public virtual void OnHide()
    {
        SetState(RVModuleState.Hidden);
        buttonHub.Hide();
    }

    public virtual void Play() => Draw(removePickedElement: false);

    /// <summary>The animation that reveals the draw has ended.</summary>
    public virtual void Complete() => SetState(RVModuleState.Complete);

    public virtual int[] Pick(int count, bool removePickedElement) =>
        [.. Enumerable.Range(0, count).Select(_ => PickOne(removePickedElement))];

    /// <param name="inclusion">The forced pack, or <see cref="CatalogueId.None"/>.</param>
    public void UpdateOverrides(out int inclusion, out List<int> exclusions)
    {
        (inclusion, exclusions) = (CatalogueId.None, []);
        foreach (PickingException row in overrides?.list ?? [])
        {
            if (RewardPicker.IsAlreadyPicked(row.rewardId) || !row.AppliesAt(Count(ShowCountKey), Count(PickCountKey)))
                continue;
            if (row.isInclusive)
            {
                inclusion = row.rewardId;
                return;
            }
            exclusions.Add(row.rewardId);
        }
    }

    public void DisplayRVButton() => buttonHub.Show(OfferButtons);

    public void RVCompleted(bool completed)
    {
        onRVCompleted?.Invoke(this, completed);
        if (completed)
        {
            OVAnalytics.TrackVideoWatched(Name);
            OnRVCompleted();
            return;
        }
        // Else a second video could be started, and would end on a module that has gone.
        buttonHub.Hide();
        OnRVFailed();
        StartRoutine(HideWithDelay(onHideDelay));
    }

    public IEnumerator<Wait> HideWithDelay(float seconds)
    {
        yield return Wait.Seconds(seconds);
        RVWrapper.Instance.Hide();
    }

    protected abstract void OnRVCompleted();

    protected virtual void OnRVFailed() { }

    protected void Draw(bool removePickedElement)
    {
        rewardsId = Pick(1, removePickedElement);
        ReserveDraw();
        SetState(RVModuleState.Playing);
        // The draw, what it used up and the prize it owes reach the disk as one, so that a run killed after it neither
        // loses the prize nor may draw again.
        Preferences.Save();
    }

    protected void SetState(RVModuleState next)
    {
        if (state == next)
            return;
        state = next;
        StateChanged?.Invoke(next);
    }

    protected override void OnWake()
    {
        if (data is null)
            Log.Error($"Data is null. Make sure all the field of {Name} are filled");
        else
            rewardPicker = new(data);
    }

    protected override void OnStart() => Begin();

    protected override void OnDestroy()
    {
        StateChanged = null;
        FollowIconFlights(false);
    }

    /// <summary>Part of the save format, and so the same in every process.</summary>
    static int HashOf(string text)
    {
        Span<int> sums = [5381, 5381];
        for (int i = 0; i < text.Length; i++)
            sums[i % 2] = unchecked(sums[i % 2] * 33) ^ text[i];
        return unchecked(sums[0] + sums[1] * 1566083941);
    }

    void Begin()
    {
        if (hasBegun)
            return;
        hasBegun = true;
        if (TimeManager.Instance.DailySessionCount <= 1)
            BinaryPrefs.SetInt(KeyOf(ShowCountKey), 0);
        BinaryPrefs.SetInt(KeyOf(PickCountKey), 0);
        itemManager = ItemManager.Instance;
    }

    int PickOne(bool removePickedElement)
    {
        Increase(PickCountKey);
        UpdateOverrides(out int inclusion, out List<int> exclusions);
        if (inclusion == CatalogueId.None)
        {
            RewardPicker.SetupCandidates(exclusions);
            return RewardPicker.PickOne(removePickedElement);
        }
        if (removePickedElement)
            RewardPicker.AddToAlreadyPicked(inclusion);
        return inclusion;
    }

    string KeyOf(string counter) => hashCode.ToString(CultureInfo.InvariantCulture) + counter;

    int Count(string counter) => BinaryPrefs.GetInt(KeyOf(counter));

    void Increase(string counter) => BinaryPrefs.SetInt(KeyOf(counter), Count(counter).CountedOn());
}
