namespace Gantrow.Game.Economy;

/// <summary>
/// Something the player has earned and will get when an animation ends. It is paid exactly once: by the animation, or
/// by the <see cref="DebtCollector"/> if a reload, a pause or the quit comes first.
/// </summary>
public sealed class Debt
{
    static readonly List<Debt> Open = [];

    readonly Action pay;

    Debt(Action pay) => this.pay = pay;

    public bool IsPaid => !Open.Contains(this);

    /// <param name="pay">Changes the stored state only, since whatever shows it may be gone by then.</param>
    public static Debt Owe(Action pay)
    {
        var debt = new Debt(pay);
        Open.Add(debt);
        return debt;
    }

    public static void PayAll()
    {
        while (Open is [var oldest, ..])
            Log.Guard("Paying a reward", oldest.Pay);
    }

    public void Pay()
    {
        if (Open.Remove(this))
            pay();
    }
}

/// <summary>Pays every open <see cref="Debt"/> before the stores are saved.</summary>
public sealed class DebtCollector : Component
{
    public void OnMainSceneWillBeReloaded() => Debt.PayAll();

    protected override void OnApplicationPause(bool paused) => Debt.PayAll();

    protected override void OnApplicationQuit() => Debt.PayAll();

    protected override void OnDestroy() => Debt.PayAll();
}
