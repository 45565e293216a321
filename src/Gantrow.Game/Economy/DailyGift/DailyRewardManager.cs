/*
 * Decides whether today's gift is due, gives it and moves the calendar on. Two stored preferences
 * hold the state: the date of the last collection and the index of the next day. OnStart raises
 * the ready event, and Claim later pays a skin or coins and then updates both values. Coins are
 * owed at once but credited and flown only when the reward manager is no longer playing.
 */
using System.Globalization;

namespace Gantrow.Game.Economy;

/// <summary>Gives one gift a calendar day, and announces it when a level is loaded.</summary>
public sealed class DailyRewardManager : Component
{
    public const string DateKey = "Tarvex_Last_Daily_reward_Date";
    public const string IndexKey = "Tarvex_CurrentDailyIndex";

    const float RetrySeconds = 0.25f;

    /// <summary>The last day with a day after it.</summary>
    static readonly double LatestDate = DateTime.MaxValue.Date.ToOADate();

    static DailyRewardManager? instance;

    public required DailyRewardDatas RewardsData;
    public required OVGameEvent OnDailyRewardReadyEvent;

    public static DailyRewardManager? Instance => instance ??= SceneManager.Find<DailyRewardManager>();

    /// <summary>With none stored it becomes now, so the first gift comes at the first midnight.</summary>
    public static DateTime LastCollectDate
    {
        get => StoredDate() ?? (LastCollectDate = Clock.Now);
        set => Preferences.SetString(DateKey, value.ToOADate().ToString("G15", CultureInfo.InvariantCulture));
    }

    /// <summary>The next day to collect, from 0.</summary>
    public static int CurrentDailyIndex
    {
        get => Math.Max(Preferences.GetInt(IndexKey), 0);
        set => Preferences.SetInt(IndexKey, value);
    }

    public static TimeSpan ElapsedTimeSinceLastCollect() => Clock.Now - LastCollectDate;

    public bool IsRewardAvailable() =>
        LastCollectDate.Date < Clock.Now.Date && CurrentDailyIndex < RewardsData.Rewards.Count;

    /// <summary>
    /// Call it only while IsRewardAvailable holds. It does not check the date itself, and an index
    /// past the last day throws.
    /// </summary>
    public void Claim()
    {
        int index = CurrentDailyIndex;
        DailyRewardDatas.DailyReward day = RewardsData.Rewards[index];
        if (day.Type != DailyRewardDatas.RewardType.Skin || !UnlockSkin())
            ShowReward(day.Quantity);
        LastCollectDate = Clock.Now;
        // With seven looping days, index 6 goes to 7 % 7 = 0. Without looping it goes to 7, which
        // marks the calendar as finished.
        CurrentDailyIndex = RewardsData.m_Loop ? (index + 1) % RewardsData.Rewards.Count : index + 1;
    }

    /// <returns>False when no skin is left to give.</returns>
    public bool UnlockSkin()
    {
        if (SkinProgressionManager.GetNextSkin() is not { } skin)
            return false;
        RVWrapper.InstanceOrNull?.rvModules?.FirstOrDefault()?.itemClaimer.ShowItem(skin);
        skin.Collect(1);
        Shop.Wear(skin);
        return true;
    }

    public void ShowReward(int amount) => FlyWhenFree(amount, MenuCoins.Owe(amount));

    protected override void OnWake()
    {
        // The newest manager wins and the older one is destroyed.
        if (instance.Exists() && instance != this)
            instance.SceneObject.Destroy();
        instance = this;
    }

    protected override void OnStart()
    {
        if (ABTestHandlerInterface.isInit && ABTestHandlerSO.instance.USE_DAILY_GIFT && IsRewardAvailable())
            OnDailyRewardReadyEvent.Raise();
    }

    protected override void OnDestroy()
    {
        // A replaced manager may be destroyed after its successor has registered, and must not
        // clear that one.
        if (instance == this)
            instance = null;
    }

    static DateTime? StoredDate()
    {
        // Earlier versions wrote the device's decimal mark.
        string text = Preferences.GetString(DateKey).Replace(',', '.');
        bool isNumber = double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double days)
            || double.TryParse(text, NumberStyles.Float, CultureInfo.CurrentCulture, out days);
        // The whole part counts days and the fraction is the time of day, so .5 is noon. NaN and
        // values out of range fail the comparisons before FromOADate could throw, and the getter
        // then starts afresh from now.
        return isNumber && days >= 0 && days < LatestDate ? DateTime.FromOADate(days) : null;
    }

    void FlyWhenFree(int amount, Debt coins)
    {
        if (RewardManager.instance?.IsPlaying() == true)
        {
            // The same debt is handed on with each retry, so however long the wait, the coins are
            // owed once.
            this.After(RetrySeconds, () => FlyWhenFree(amount, coins)).Unscaled();
            return;
        }
        MenuCoins.Credit(coins);
        DefaultMenuCoinUIAnimator.InstanceOrNull?.PlayDefaultCoinAnim(amount);
    }
}
