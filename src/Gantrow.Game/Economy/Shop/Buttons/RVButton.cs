/*
 * Offers a currency bonus for a rewarded video. UpdateValue sets the currency and amount and must
 * run before a video can pay anything. When the video ends, OnComplete reports it, records the
 * bonus as a debt, starts the coin animation and lets PayLater credit the debt after the delay.
 */
namespace Gantrow.Game.Economy;

/// <summary>The shop's button that pays a bonus of some currency for a video.</summary>
public sealed class RVButton : Component, IMetaRVAnalytics, IMetaCollectorAnalytics
{
    public const string Placement = "ShopRVButton";

    /// <summary>The coins are in flight for that long.</summary>
    const float CreditDelaySeconds = 1.5f;

    public Button? buttonPicker;
    public Label? value;
    public Image? icon;
    public RewardedVideoType rewardedVideoType;

    Currency? RVBonusCurrency;
    double RVBonusValue;

    /// <summary>
    /// The interface demands this event, but the button hands out no packs, so subscribers are not
    /// kept.
    /// </summary>
    event PackCollected? IMetaCollectorAnalytics.packCollected { add { } remove { } }

    public event ItemCollected? itemCollected;

    public event Action<IMetaRVAnalytics, bool>? onRVCompleted;

    public RewardedVideoType RVType
    {
        get => rewardedVideoType;
        set => rewardedVideoType = value;
    }

    public void UpdateValue(Currency? currency, double amount)
    {
        (RVBonusCurrency, RVBonusValue) = (currency ?? CurrencyManager.Instance.MainCurrency, amount);
        value?.Text = "+" + amount.ToShortString();
        if (RVBonusCurrency is not null && icon is not null)
            (icon.Sprite, icon.Color) = (RVBonusCurrency.icon, RVBonusCurrency.color);
        UpdateInteractivity();
        // Detached and removed before being added again, since UpdateValue may run many times and
        // one video should be reported once.
        AnalyticsFacade.DettachObservable(this);
        AnalyticsFacade.AttachObservable(this);
        ServiceHub.Ads.RewardedVideoLoaded.Remove(UpdateInteractivity);
        ServiceHub.Ads.RewardedVideoLoaded.Add(UpdateInteractivity);
    }

    public void UpdateInteractivity() => OnRewardedVideoLoaded(ServiceHub.Ads.IsRewardedVideoAvailable);

    public void OnRewardedVideoLoaded(bool loaded) => buttonPicker?.Interactable = loaded;

    public void ShowRewardedVideo() => ServiceHub.Ads.ShowRewardedVideo(OnComplete, Placement);

    void OnComplete(bool watched)
    {
        // Off whether or not the video was watched; the next loaded video or UpdateValue can turn
        // it on again.
        buttonPicker?.Interactable = false;
        onRVCompleted?.Invoke(this, watched);
        if (!watched || RVBonusCurrency is not { } currency)
            return;
        // A copy, because UpdateValue may change the field during the delay, and the payment must
        // match what was offered for this video.
        double amount = RVBonusValue;
        OVAnalytics.TrackVideoWatched("ShopCurrency");
        itemCollected?.Invoke(currency.id, 0, currency.Name, (int)amount, nameof(RVButton));
        // Not a routine of this object, which sleeps once the shop is closed.
        Routine.Start(PayLater(Debt.Owe(currency, (int)amount, () => CurrencyManager.Instance.AddToCurrency(amount, currency))));

        ShopView view = ShopView.Instance;
        RewardManager.instance?.CancelCurrentAnim();
        RewardManager.SpawnUICoins(view.CointParent, view.CoinDest, view.CointParent, null, true, false, (int)amount);
    }

    /// <summary>
    /// Owe has already run when this starts, as it is evaluated for the argument; only the credit
    /// itself waits.
    /// </summary>
    static IEnumerator<Wait> PayLater(Debt bonus)
    {
        yield return Wait.UnscaledSeconds(CreditDelaySeconds);
        bonus.Pay();
    }
}
