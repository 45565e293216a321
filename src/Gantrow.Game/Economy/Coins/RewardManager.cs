namespace Gantrow.Game.Economy;

/// <summary>Counts the coins picked in a level, and flies coins to the counter for every screen that pays some.</summary>
public sealed class RewardManager : TemplateBehaviour
{
    /// <summary>The most coins in one flight; in a larger one each stands for several.</summary>
    public const int loopCoinsEarnDivide = 50;

    const string LegacyBalanceKey = "COIN_COUNT";

    public required CoinUiParent coinUiParent;
    public required GlobalBool useRewardManager;
    public CoinUI? coinUITemplate;
    public required Transform coinDestination;
    public Coin3D? coin3DTemplate;
    public required OVGameEvent onUpdateCoinTotal;

    readonly List<CoinFlight> flights = [];
    Debt? levelCoins;
    Camera? cam;
    bool _doubleCoins;

    /// <summary>Absent in a game whose rewards are switched off.</summary>
    public static RewardManager? instance { get; private set; }

    public int coinsEarned
    {
        get => coinUiParent.coinsEarned;
        set
        {
            coinUiParent.coinsEarned = value;
            levelCoins?.Owing(value);
        }
    }

    public static void DOCollectCoin() => instance?.OnCollectCoin();

    public static void ForceCoinsEarned(int forcedValue) => instance?.coinsEarned = forcedValue;

    /// <summary>Flies coins to a target and then calls back; at once if there is nothing to fly, never after a reload.</summary>
    /// <param name="ForceStartPos">Whether the coins appear around the start; otherwise in the middle of the screen.</param>
    /// <param name="addToCurrency">Whether the flight takes the level's count and pays it.</param>
    /// <param name="fakeAmount">The coins to show when it does not.</param>
    public static void SpawnUICoins(RectTransform startT, RectTransform targetT, RectTransform parent, Action? callback,
        bool ForceStartPos = false, bool addToCurrency = true, int fakeAmount = loopCoinsEarnDivide)
    {
        if (instance is not { } manager)
        {
            callback?.Invoke();
            return;
        }
        manager.flights.ForEach(static running => running.Settle());
        int credit = addToCurrency ? manager.TakeCoinsEarned() : 0;
        int count = Math.Min(addToCurrency ? credit : fakeAmount, loopCoinsEarnDivide);
        if (count <= 0 || manager.coinUITemplate is not { } template || !manager.coinUiParent.Exists())
        {
            manager.Credit(credit);
            callback?.Invoke();
            return;
        }

        manager.coinUiParent.ForceShow();
        Time.Scale = 1;
        var flight = new CoinFlight(manager, startT, targetT, credit);
        for (int i = 0; i < count; i++)
            flight.Add(template.GetPooledInstance<CoinUI>(parent.Transform, worldPositionStay: true), ForceStartPos);
        manager.Launch(flight, callback);
    }

    public static Coin3D SpawnCoin(Vector3 pos, Quaternion rot, Transform? container = null)
    {
        Coin3D template = instance?.coin3DTemplate ?? throw new InvalidOperationException("There is no pool of 3D coins.");
        Coin3D coin = template.GetPooledInstance<Coin3D>(pos, rot);
        if (container.Exists())
            coin.Transform.SetParent(container, keepWorldPlacement: true);
        return coin;
    }

    /// <summary>The point of the world that lies under the counter, <paramref name="zDist"/> farther off than something.</summary>
    public static Vector3 GetEndPosCoin(Transform t, float zDist)
    {
        if (instance is not { } manager || (manager.cam.OrNull() ?? Camera.Main) is not { } camera)
            return t.Position;
        float depth = Vector3.Distance(t.Position, camera.Transform.Position) + zDist;
        return camera.ScreenToWorldPoint(manager.coinDestination.Position with { Z = depth });
    }

    /// <summary>The position on a canvas that covers a point of the world.</summary>
    public Vector3 worldToUISpace(Canvas parentCanvas, Vector3 worldPos) =>
        (Camera.Main?.WorldToScreenPoint(worldPos) ?? default) with { Z = parentCanvas.Transform.Position.Z };

    public void OnCollectCoin()
    {
        if (RewardManagerSettings.instance.giveCoinsWhenLevelCompleted)
            coinsEarned += _doubleCoins ? 2 : 1;
        else
            coinUiParent.Add1coin();
    }

    public void OnClickedClaimCoin(int mult) => coinsEarned *= mult;

    /// <summary>Pays the level's count without a flight.</summary>
    public void BankCoinsEarned() => Credit(TakeCoinsEarned());

    /// <summary>
    /// From the win on, the level's count is stored as owed, whatever multiplies it, until a flight or the skin bar
    /// takes it over. It waits through a pause, which leaves the collect popup as it was. A game that pays no coins at
    /// the level's end owes none.
    /// </summary>
    public void OweCoinsEarned()
    {
        if (RewardManagerSettings.instance is not { useCoins: true, giveCoinsWhenLevelCompleted: true })
            return;
        if (levelCoins is not { IsPaid: false })
            levelCoins = Debt.Owe(coinUiParent.coinCount, coinsEarned, BankCoinsEarned).WaitingThroughPauses();
    }

    public void OnTemporaryEventsRefreshed(TemporaryEventType type, bool firstShow) =>
        _doubleCoins = type == TemporaryEventType.GOLD_BONUS;

    public void OnMainSceneWillBeReloaded()
    {
        // Whoever has promised the count must get to pay it before it is cleared.
        Debt.PayAll();
        levelCoins = null;
        coinsEarned = 0;
        cam = Camera.Main;
        StopRoutines();
        flights.ForEach(static flight => flight.End());
        flights.Clear();
        coinUITemplate?.DespawnAll();
        coin3DTemplate?.DespawnAll();
    }

    /// <summary>Pays what the running flights still owe, hurries their coins home and drops the level's count.</summary>
    public void CancelCurrentAnim()
    {
        foreach (CoinFlight flight in flights)
        {
            flight.Settle();
            flight.SendOff();
        }
        coinsEarned = 0;
    }

    public bool IsPlaying() => flights.Count > 0;

    internal void Credit(int coins)
    {
        if (coins <= 0)
            return;
        coinUiParent.AddCoin(coins);
        onUpdateCoinTotal.Raise();
    }

    protected override void OnStart()
    {
        if (instance.Exists() || !useRewardManager.value)
        {
            SceneObject.Destroy();
            return;
        }
        if (!RewardManagerSettings.instance.useCoins)
            SUtil.DestroyIfInPlayMode(coinUiParent.SceneObject);
        SceneObject.SurviveSceneLoads();
        instance = this;
        coinsEarned = 0;
        if (Preferences.GetInt(LegacyBalanceKey) is > 0 and var legacyBalance)
        {
            coinUiParent.AddCoin(legacyBalance);
            Preferences.SetInt(LegacyBalanceKey, 0);
        }
        coinUITemplate?.InitPool();
        coin3DTemplate?.InitPool();
    }

    int TakeCoinsEarned()
    {
        int coins = coinsEarned;
        coinsEarned = 0;
        return coins;
    }

    void Launch(CoinFlight flight, Action? callback)
    {
        flights.Add(flight);
        StartRoutine(flight.Fly(() =>
        {
            flights.Remove(flight);
            callback?.Invoke();
        }));
    }
}
