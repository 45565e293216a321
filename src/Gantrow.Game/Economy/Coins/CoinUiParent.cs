namespace Gantrow.Game.Economy;

/// <summary>
/// The coin panel. It holds the level's count, and stays out of sight until the player has a coin, unless the coins
/// could not be read.
/// </summary>
public sealed class CoinUiParent : Component
{
    public required OVGameEvent onUpdateCoinTotal;
    public required Canvas canvas;
    public required CanvasGroup canvasGroup;

    /// <summary>The coins of this level that have not been paid yet.</summary>
    [NotAuthored] public int coinsEarned;

    public Currency coinCount => field ??= CurrencyManager.Instance.MainCurrency!;

    static RewardManagerSettings Settings => RewardManagerSettings.instance;

    public void AddCoin(int valueToAdd) => coinCount.Add(valueToAdd);

    public void Add1coin() => AddWithClink(1);

    public void AddWithClink(int coins)
    {
        if (HapticHelper.canHapticLONG)
            SoundManager.PlayFX(SoundFX.SOUND_COIN);
        AddCoin(coins);
        onUpdateCoinTotal.Raise();
    }

    public void ForceAddCoin(int total)
    {
        coinCount.SetValue(total);
        onUpdateCoinTotal.Raise();
    }

    /// <summary>Shown while there are coins, or while the coins could not be read, so that their 0 is seen.</summary>
    public void Show() => SetShown(coinCount.currentAmount + coinsEarned > 0 || coinCount.IsUnread);

    public void Hide() => SetShown(false);

    public void ForceShow() => SetShown(true);

    public void OnGameManagerStarted()
    {
        if (Settings.useCoins)
            Show();
    }

    public void OnGameHasStarted(bool _started)
    {
        if (_started)
            coinsEarned = 0;
        if (_started && !Settings.showUiCoinsDuringGame)
            Hide();
        else
            Show();
    }

    public void OnLevelCompleted(int level, bool success, int score)
    {
        if (success)
            Show();
        else
            Hide();
    }

    public void OnUpdateCoinTotal() => ForceShow();

    protected override void OnWake() => canvasGroup.Interactable = canvasGroup.BlocksRaycasts = false;

    protected override void OnStart()
    {
        if (!Settings.useCoins)
            SceneObject.Destroy();
    }

    void SetShown(bool shown) => (canvasGroup.Alpha, canvas.Enabled) = (shown ? 1 : 0, shown);
}
