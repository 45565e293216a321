namespace Gantrow.Game.Economy;

/// <summary>Coins that a menu pays: they fly to the counter for show, and are credited as they land.</summary>
static class MenuCoins
{
    const float LandingSeconds = 1.5f;

    public static Debt Owe(int amount)
    {
        Currency? coins = CurrencyManager.Instance.MainCurrency;
        return Debt.Owe(coins, amount, () => coins?.Add(amount));
    }

    /// <summary>Pays when the coins that set off now have landed, and stores that together with whatever earned them.</summary>
    public static void Credit(Debt coins) => Tween.After(LandingSeconds, () =>
    {
        coins.Pay();
        Preferences.Save();
    }).Unscaled();

    public static void Fly(int amount, RectTransform from, RectTransform to)
    {
        RewardManager.instance?.CancelCurrentAnim();
        RewardManager.SpawnUICoins(from, to, parent: to, callback: null, ForceStartPos: true, addToCurrency: false, amount);
    }
}
