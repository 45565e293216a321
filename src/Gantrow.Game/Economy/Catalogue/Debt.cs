namespace Gantrow.Game.Economy;

/// <summary>
/// Something the player has earned and will get when an animation ends. It is paid exactly once: by the animation, or
/// by the <see cref="DebtCollector"/> if a reload, a pause or the quit comes first. A debt of so much of an item is kept
/// in the save store as long as some of it is unpaid (<see cref="DebtBook"/>), so that a run that ends without paying
/// it leaves it to the next start.
/// </summary>
public sealed class Debt
{
    static readonly List<Debt> Open = [];

    readonly Action pay;
    readonly Item? item;
    int unpaid;
    bool waitsThroughPauses;

    Debt(Action pay, Item? item, int unpaid) => (this.pay, this.item, this.unpaid) = (pay, item, Math.Max(unpaid, 0));

    public bool IsPaid => !Open.Contains(this);

    /// <summary>A reward that the save store holds in another form already, such as a skin saved as owned.</summary>
    /// <param name="pay">Changes the stored state only, since whatever shows it may be gone by then.</param>
    public static Debt Owe(Action pay) => Begin(new(pay, null, 0));

    /// <summary>So much of an item, which is stored as owed from now until it is paid.</summary>
    /// <param name="pay">Hands over what is still unpaid; it changes the stored state only.</param>
    public static Debt Owe(Item? item, int amount, Action pay) => Begin(new(pay, item, amount));

    public static void PayAll()
    {
        while (Open is [var oldest, ..])
            Log.Guard("Paying a reward", oldest.Pay);
    }

    /// <summary>Pays all but the debts that may wait through a pause.</summary>
    public static void PayBeforePause()
    {
        while (Open.Find(static debt => !debt.waitsThroughPauses) is { } oldest)
            Log.Guard("Paying a reward", oldest.Pay);
    }

    /// <summary>The stored form of every open debt: which item, and how much of it is unpaid.</summary>
    internal static IEnumerable<(Item Item, int Amount)> Stored()
    {
        foreach (Debt debt in Open)
        {
            if (debt is { item: { } item, unpaid: > 0 })
                yield return (item, debt.unpaid);
        }
    }

    /// <summary>Lets the debt be paid later than a pause, which stores it as it stands.</summary>
    public Debt WaitingThroughPauses()
    {
        waitsThroughPauses = true;
        return this;
    }

    /// <summary>Tells how much is still unpaid, in the same frame as whatever paid the rest or added to it.</summary>
    public void Owing(int amount)
    {
        amount = Math.Max(amount, 0);
        if (amount == unpaid || IsPaid)
            return;
        unpaid = amount;
        if (item is not null)
            DebtBook.Store();
    }

    public void Pay()
    {
        if (!Open.Remove(this))
            return;
        try
        {
            pay();
        }
        finally
        {
            // In the same frame as the payment, so that any save finds both or neither.
            if (item is not null)
                DebtBook.Store();
        }
    }

    static Debt Begin(Debt debt)
    {
        Open.Add(debt);
        if (debt.item is not null)
            DebtBook.Store();
        return debt;
    }
}

/// <summary>
/// Pays every open <see cref="Debt"/> before the stores are saved, and at start what the last run left owed.
/// </summary>
public sealed class DebtCollector : Component
{
    public void OnMainSceneWillBeReloaded() => Debt.PayAll();

    protected override void OnApplicationPause(bool paused) => Debt.PayBeforePause();

    // After the managers beside it, so that a skin can be worn.
    protected override void OnStart() =>
        ItemManager.Instance.WhenInitialized(static () => DebtBook.PayLastRun(ItemManager.Instance));

    protected override void OnApplicationQuit() => Debt.PayAll();

    protected override void OnDestroy() => Debt.PayAll();
}
