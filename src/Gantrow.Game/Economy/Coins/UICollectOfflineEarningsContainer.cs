/*
 * Works out coins for the time away and pays them through a popup. OnWake must come first, as it
 * reads the stored time; OnGameManagerHasStarted then measures the absence and, if it is worth
 * enough, queues Offer. A claim restarts the stored time, puts the popup away and flies the coins,
 * and CloseRewardedPannel ends the payment when they have landed. The amount travels between these
 * steps in totalCoinsEarned.
 */
namespace Gantrow.Game.Economy;

/// <summary>The welcome-back popup. Once per run it offers coins for the hours since they were last settled.</summary>
public sealed class UICollectOfflineEarningsContainer : CoinClaimPanel
{
    public const string LAST_OPEN_TIME = "LAST_OPEN_TIME";

    const string FirstTimeKey = "OfflineEarningsUpgradeButton_FIRST_TIME";
    const string Placement = "OfflineEarnings";
    const int SecondsPerHour = 3600, MostSeconds = 48 * SecondsPerHour;
    const float LowestRate = 0.01f;
    const int FewestCoins = 2;

    /// <summary>
    /// Static, so that it outlives this component: a new instance after a scene reload makes no
    /// second offer.
    /// </summary>
    static bool aleadyChecked;

    public required SceneObject container;
    public required GlobalInt totalCoinsEarned;
    public required GlobalInt spendTimeInSeconds;
    public required CurrentLevel _currentLevel;

    /// <summary>Raised when the coins have landed.</summary>
    public required OVGameEvent OnUpdateCoinEvent;

    /// <summary>Coins per hour.</summary>
    public required GlobalFloat VALUE_TO_USE;

    DateTime _lastOpenedTime;
    bool wasFirstLaunch;
    /// <summary>
    /// True from Offer until a claim, Hide or PutAway; it lets one offer be claimed only once.
    /// </summary>
    bool awaitsClaim;
    bool isPaying;

    static int FewestSeconds => Application.IsAuthoring ? 0 : SecondsPerHour;

    /// <summary>Makes the next launch count one hour more.</summary>
    public static void Add1Hour()
    {
        DateTime read = StoredTime() ?? Clock.Now;
        DateTime earlier = read.AddHours(-1);
        DateTimeExtension.SaveDate(earlier, LAST_OPEN_TIME);
        Log.Info($"OFFLINE EARNINGS - {earlier}");
        Log.Info($"OFFLINE EARNINGS - _lastOpenedTime = {read}");
        Log.Info($"OFFLINE EARNINGS - spendTime.TotalSeconds = {(Clock.Now - read).TotalSeconds}");
    }

    public void OnGameManagerHasStarted()
    {
        // The flag is set only after this choice, because GetOfflineEarnings does nothing once it
        // is set.
        if (aleadyChecked)
            PutAway();
        else
            GetOfflineEarnings();
        aleadyChecked = true;
        isPaying = false;
    }

    public void GetOfflineEarnings()
    {
        if (aleadyChecked)
            return;
        // Whole seconds plus one, so a full hour passes the limit below: 3600.2 s gives 3601,
        // while 3599.9 s gives 3600 and is refused. The clamp comes before the cast, turns a clock
        // set well back into 0 and caps the pay at 48 hours.
        double away = Math.Truncate((Clock.UtcNow - _lastOpenedTime.ToUniversalTime()).TotalSeconds) + 1;
        int seconds = (int)Math.Clamp(away, 0, MostSeconds);
        if (VALUE_TO_USE.value <= LowestRate || wasFirstLaunch || seconds <= FewestSeconds)
        {
            // Restarts the count from now, so absences of less than an hour do not add up, unlike
            // the case of too few coins below.
            SettleTime();
            PutAway();
            return;
        }
        spendTimeInSeconds.value = seconds;
        // At 10 coins per hour, 5400 s give 15. The float division keeps the part of an hour, and
        // the cast drops the part of a coin: 1.5 per hour over 4500 s is 1.875, so 1, which is too
        // few to offer.
        totalCoinsEarned.value = (int)(VALUE_TO_USE.value * (seconds / (float)SecondsPerHour));
        // Too few coins leave the stored time alone, so that they add up until the next launch.
        if (totalCoinsEarned.value < FewestCoins)
            PutAway();
        else
            PopupQueue.Request(this, Offer, () => awaitsClaim || isPaying, first: true);
    }

    public void OnClickedClaim()
    {
        if (!awaitsClaim)
            return;
        Withdraw(claimBtn.canvasGroup);
        Withdraw(claimRvBtn.canvasGroup);
        PutAway();
        // In one step with the promise of the coins: a quit finds both or neither.
        SettleTime();
        isPaying = true;
        // Without a manager the flight pays nothing and calls back at once, so the coins are added
        // directly here.
        if (RewardManager.instance is null)
            CurrencyManager.Instance.AddToMainCurrency(totalCoinsEarned.value);
        // Replaces the level's count, which the flight then takes and pays, so this must come
        // before FlyCoins.
        RewardManager.ForceCoinsEarned(totalCoinsEarned.value);
        FlyCoins(then: CloseRewardedPannel);
    }

    public void OnClickedClaimX5() => OVHexalon.ShowRewardedVideo(watched =>
    {
        // The offer may have ended while the video ran, and then nothing is multiplied or paid.
        if (!watched || !awaitsClaim)
            return;
        OVAnalytics.TrackVideoWatched(Placement);
        totalCoinsEarned.value *= VideoMultiplier;
        OnClickedClaim();
    }, Placement);

    public override void Hide()
    {
        // Cleared at once, although the popup lingers for a second, so a late click pays nothing.
        // The stored time stays as it is, and the hours still count at the next launch.
        awaitsClaim = false;
        base.Hide();
    }

    protected override void OnWake()
    {
        if (!UpgradeManagerSettings.instance.useUpgradeButtons.value)
            SceneObject.SetActive(false);
        spendTimeInSeconds.value = 0;
        // A missing key reads as 1, so it counts as a first launch; the key is set to 0 only after
        // this read.
        wasFirstLaunch = _currentLevel.currentLevel <= 1 || Preferences.GetInt(FirstTimeKey, 1) == 1;
        if (!wasFirstLaunch && StoredTime() is { } stored)
            _lastOpenedTime = stored;
        else
            SettleTime();
        Preferences.SetInt(FirstTimeKey, 0);
    }

    protected override void OnStart() => Withdraw(canvasGroup);

    // The first days of the calendar stand for "no date", in any time zone.
    static DateTime? StoredTime() => DateTimeExtension.GetSavedDate(LAST_OPEN_TIME) is { Year: > 1 } time ? time : null;

    void Offer()
    {
        awaitsClaim = true;
        textCountCoins.Text = CoinText.Of(totalCoinsEarned.value);
        container.SetActive(true);
        Show();
        TurnRays();
        SUtil.EnableCG(claimBtn.canvasGroup);
        SUtil.EnableCG(claimRvBtn.canvasGroup);
        OVAnalytics.TrackVideoOffer(Placement);
    }

    void PutAway()
    {
        awaitsClaim = false;
        container.SetActive(false);
        StopRays();
        SUtil.DisableCG(canvasGroup);
    }

    void SettleTime() => DateTimeExtension.SaveDate(_lastOpenedTime = Clock.Now, LAST_OPEN_TIME);

    void CloseRewardedPannel()
    {
        isPaying = false;
        OnUpdateCoinEvent.Raise();
    }
}
