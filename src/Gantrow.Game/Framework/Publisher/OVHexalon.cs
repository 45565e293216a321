/*
 * Keeps one wrapper alive across scene loads: OnWake claims the instance or removes a later copy,
 * and OnStart then records the screen's measures, starts the banner and opens the way for the
 * analytics. The static methods pass ad requests to the ad service and add the count, the gate or
 * the fallback answer. OnNetVerified carries the connection's state, and its first true after
 * OnStart subscribes starts the analytics.
 */
namespace Gantrow.Game.Framework;

/// <summary>The game's way to the publisher's ads and level reports. That it exists shows that start-up has run.</summary>
public sealed class OVHexalon : Component
{
    public required GlobalInt LEVEL_PLAYED_SINCE_WAKE_UP;
    public required GlobalInt FS_INTERSTITIAL_COUNT;
    public required GlobalFloat screenWidth;
    public required GlobalFloat screenHeight;
    public required GlobalFloat screenRatioWidthHeight;
    public required GlobalFloat screenRatioHeightWidth;

    AdsManager _adsManager = null!;
    OVAnalytics analytics = null!;

    public static OVHexalon? instance { get; private set; }

    public static bool isInit => instance.Exists();

    public Response<bool> OnNetVerified { get; } = new();

    public Response OnRemoteConfigUpdated { get; } = new();

    public bool sceneCallBackInitialisationDone { get; private set; }

    static IAds Ads => ServiceHub.Ads;

    static IConnection connectionChecker => ServiceHub.Connection;

    public static void ShowInterstitial(Action? callback = null, bool ignoreConditions = false, string? tag = null)
    {
        Log.Info("OVHEXALON - ShowInterstitial");
        // Counted before the AdsUtils gate decides, so the number is of requests made while an ad
        // was available, not of ads shown.
        if (Ads.IsInterstitialAvailable && instance is not null)
            instance.FS_INTERSTITIAL_COUNT.value = instance.FS_INTERSTITIAL_COUNT.value.CountedOn();
        AdsUtils.ShowInterstitial(callback, ignoreConditions, tag);
    }

    public static bool IsRewardedVideoAvailable() => Ads.IsRewardedVideoAvailable;

    /// <param name="onSuccess">Always answered: true only for a video watched to its end.</param>
    public static void ShowRewardedVideo(Action<bool>? onSuccess, string? rewardedType = null)
    {
        // While authoring no video is played, and the caller is rewarded at once.
        if (Application.IsAuthoring)
        {
            onSuccess?.Invoke(true);
        }
        else if (IsRewardedVideoAvailable())
        {
            Ads.ShowRewardedVideo(onSuccess, rewardedType);
        }
        else
        {
            PopUpNoRvAvailable.SHOW();
            onSuccess?.Invoke(false);
        }
    }

    public static void ShowPopupContinue(Action<bool> onRewardedVideoSuccess)
    {
        // With no video to offer, the menu is left alone and the caller gets false immediately.
        if (IsRewardedVideoAvailable())
            IMenuManager.ShowPopupContinue(onRewardedVideoSuccess);
        else
            onRewardedVideoSuccess(false);
    }

    /// <summary>
    /// Before a wrapper has woken this does nothing, as there are no analytics to report to.
    /// </summary>
    public static void OnGameStarted(int level) => instance?.analytics.OnGameStarted(level);

    public static void ShowCrossPromo() => Ads.ShowCrossPromo();

    public static void HideCrossPromo() => Ads.HideCrossPromo();

    public void OnLevelCompleted(int level, bool levelCompleted, int score) =>
        analytics.OnGameFinished(level, levelCompleted, score);

    public void OnGameManagerStarted() { }

    protected override void OnWake()
    {
        LEVEL_PLAYED_SINCE_WAKE_UP.value = 0;
        FS_INTERSTITIAL_COUNT.value = 0;
        if (isInit)
        {
            // Switched off first, so that it neither starts nor hears a channel before the frame ends.
            SceneObject.SetActive(false);
            SceneObject.Destroy();
            return;
        }
        Time.Scale = 1;
        _adsManager = Require<AdsManager>();
        analytics = Require<OVAnalytics>();
        WaitForSecondsRealTimeUtil.INIT();
        // Set only after both components are found, so a static caller that sees an instance also
        // finds its analytics.
        instance = this;
        sceneCallBackInitialisationDone = true;
        SceneObject.SurviveSceneLoads();
    }

    protected override void OnStart()
    {
        screenWidth.value = Screen.Width;
        screenHeight.value = Screen.Height;
        screenRatioWidthHeight.value = Screen.Width / Screen.Height;
        screenRatioHeightWidth.value = Screen.Height / Screen.Width;
        _adsManager.DOStart();

        // Must precede the two calls below, or neither would start the analytics.
        OnNetVerified.Add(NetVerified);
        connectionChecker.StatusChanged.Add(OnConnectionStatusChanged);
        // If reachable, NetVerified starts the analytics here and unsubscribes, so the next call
        // no longer reaches it. If not, it ignores the false and stays subscribed for the next
        // call.
        OnNetVerified.Invoke(connectionChecker.IsReachable);
        // The analytics start online or not.
        OnNetVerified.Invoke(true);
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            Preferences.Save();
    }

    protected override void OnApplicationQuit() => Preferences.Save();

    void NetVerified(bool isOk)
    {
        if (!isOk)
            return;
        // Unsubscribing makes the start happen once, however often the connection returns later.
        OnNetVerified.Remove(NetVerified);
        analytics.DOStart();
    }

    /// <summary>
    /// Every status but NetVerified is announced as false, so listeners such as OVInternetChecker
    /// hear losses too.
    /// </summary>
    void OnConnectionStatusChanged(ConnectionStatus status) => OnNetVerified.Invoke(status == ConnectionStatus.NetVerified);
}
