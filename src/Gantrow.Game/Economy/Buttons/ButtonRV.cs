/*
 * Offers a rewarded video on a button. A click reports itself and then asks the ads service for a
 * video, whose result comes back through OnRewardedVideoCompleted to the event first and OnRVEnded
 * second. The service's loaded signal goes through OnRewardedVideoLoadComplete, which
 * ButtonRVDelayed overrides to start its countdown. Both subscriptions made in OnStart last until
 * destruction, so loads are still heard while the button is disabled.
 */
namespace Gantrow.Game.Economy;

/// <summary>Plays a rewarded video when clicked, and reports whether it was watched.</summary>
public class ButtonRV : ButtonHandler, IMetaRVAnalytics
{
    const string Placement = "TarvexPackageRewardedButton";

    public RewardedVideoType rewardedVideoType;

    /// <summary>The videos started since the button was last disabled.</summary>
    int playedAdCount;

    public virtual event Action<IMetaRVAnalytics, bool>? onRVCompleted;

    public event Action<IMetaRVAnalytics, bool>? OnRVLoaded;

    public Response<bool> OnRVEnded { get; } = new();

    [NotAuthored]
    public virtual RewardedVideoType RVType
    {
        get => rewardedVideoType;
        set => rewardedVideoType = value;
    }

    public override void OnClick(PointerState pointer)
    {
        // The base makes the same test, but only for its own report; without this one a locked
        // button would still start a video.
        if (!button.TakesInput)
            return;
        // Counted first: a listener, or a video that answers at once, may hide the button.
        playedAdCount++;
        base.OnClick(pointer);
        ServiceHub.Ads.ShowRewardedVideo(OnRewardedVideoCompleted, Placement);
    }

    public virtual void OnRewardedVideoLoadComplete(bool loaded) => OnRVLoaded?.Invoke(this, loaded);

    public virtual void OnRewardedVideoCompleted(bool completed)
    {
        onRVCompleted?.Invoke(this, completed);
        OnRVEnded.Invoke(completed);
    }

    protected override void OnStart()
    {
        AnalyticsFacade.AttachObservable(this);
        ServiceHub.Ads.RewardedVideoLoaded.Add(OnVideoLoaded);
    }

    protected override void OnDisable()
    {
        // Reports a button that went away with no video started and none ready to offer.
        if (playedAdCount == 0 && !ServiceHub.Ads.IsRewardedVideoAvailable)
            ServiceHub.Analytics.TrackCustomEvent("no_rv");
        playedAdCount = 0;
    }

    protected override void OnDestroy()
    {
        AnalyticsFacade.DettachObservable(this);
        ServiceHub.Ads.RewardedVideoLoaded.Remove(OnVideoLoaded);
    }

    void OnVideoLoaded() => OnRewardedVideoLoadComplete(true);
}

/// <summary>A video offer that runs out. Its countdown starts once a video is ready.</summary>
public sealed class ButtonRVDelayed : ButtonRV
{
    public required Delay delay;

    public override void OnRewardedVideoLoadComplete(bool loaded)
    {
        base.OnRewardedVideoLoadComplete(loaded);
        // Loads are heard while disabled as well, and must not start the countdown of an offer
        // that is not running.
        if (loaded && IsRunning)
            StartCountdown();
    }

    public void OnDelayEnded(Timer timer) => button.Interactable = false;

    protected override void OnEnable()
    {
        // An offer without a time limit hides its countdown; StartCountdown refuses such a delay
        // as well, since a later load also leads there.
        if (delay.delay <= 0)
            delay.SceneObject.SetActive(false);
        else if (ServiceHub.Ads.IsRewardedVideoAvailable)
            StartCountdown();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        delay.ResetCountdown();
        delay.DelayEnded -= OnDelayEnded;
    }

    void StartCountdown()
    {
        if (delay.delay <= 0)
            return;
        delay.StartCountdown();
        // Both enabling and a later load can lead here. Removing the handler first, which does
        // nothing if it is absent, keeps it subscribed just once.
        delay.DelayEnded -= OnDelayEnded;
        delay.DelayEnded += OnDelayEnded;
    }
}
