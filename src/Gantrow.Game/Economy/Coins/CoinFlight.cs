namespace Gantrow.Game.Economy;

/// <summary>
/// A handful of coins that appear, wait for each other and fly to the counter. A crediting flight pays a share as each
/// coin lands and the remainder at its end, or all that is left as soon as it is settled.
/// </summary>
sealed class CoinFlight
{
    const float GatherSeconds = 0.15f;

    readonly RewardManager manager;
    readonly RectTransform startT, targetT;
    readonly List<CoinUI> coins = [];
    readonly int share;
    readonly Debt debt;
    int unpaid;

    /// <param name="credit">What the flight pays in all; 0 for one that is only for show.</param>
    public CoinFlight(RewardManager manager, RectTransform startT, RectTransform targetT, int credit)
    {
        (this.manager, this.startT, this.targetT, unpaid) = (manager, startT, targetT, credit);
        share = Math.Max(credit / RewardManager.loopCoinsEarnDivide, 1);
        debt = Debt.Owe(manager.coinUiParent.coinCount, credit, () => manager.Credit(Take(unpaid)));
    }

    // A coin whose screen was hidden under it has lost its tweens, and is not waited for.
    bool IsAnyCoinBusy => coins.Exists(static coin => coin.Exists() && coin.Transform.IsTweening);

    public void Add(CoinUI coin, bool forceStartPos)
    {
        coin.DOScale(startT, targetT, coins.Count, null, forceStartPos);
        coins.Add(coin);
    }

    public void Settle() => debt.Pay();

    /// <summary>Starts every coin that is still waiting on its way.</summary>
    public void SendOff()
    {
        for (int i = 0; i < coins.Count; i++)
        {
            CoinUI coin = coins[i];
            if (coin.Exists() && coin is { IsMoving: false, SceneObject.IsActive: true })
                coin.DOMove(startT, targetT, i, () => Land(coin));
        }
    }

    public IEnumerator<Wait> Fly(Action onEnd)
    {
        // Slow motion from the last shot of a level must not hold the coins back.
        for (; IsAnyCoinBusy; Time.Scale = 1)
            yield return Wait.Frame;
        yield return Wait.UnscaledSeconds(GatherSeconds);
        SendOff();
        manager.onUpdateCoinTotal.Raise();
        for (; IsAnyCoinBusy; Time.Scale = 1)
            yield return Wait.Frame;
        End();
        onEnd();
    }

    public void End()
    {
        coins.ForEach(static coin => coin.OrNull()?.ReturnToPool());
        coins.Clear();
        Settle();
    }

    void Land(CoinUI coin)
    {
        coins.Remove(coin);
        if (unpaid <= 0)
            return;
        manager.coinUiParent.AddWithClink(Take(share));
        debt.Owing(unpaid);
    }

    int Take(int wanted)
    {
        int taken = Math.Min(wanted, unpaid);
        unpaid -= taken;
        return taken;
    }
}
