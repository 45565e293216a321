/*
 * Adds a payment and a purchase limit to a pack. OnCollect checks both, charges, hands out the
 * contents and counts the purchase; LoadFrom restores that count from a SavedBundle.
 */
namespace Gantrow.Game.Economy;

/// <summary>A pack that can be bought a limited number of times in a run.</summary>
public sealed class Bundle : Pack
{
    public Payment? payment;
    public int currentAmount;
    public int maxAmount = 1;

    public int AmountAvailable => maxAmount - currentAmount;

    public override void Reset()
    {
        base.Reset();
        (payment, currentAmount, maxAmount) = (null, 0, 1);
    }

    public override void Initialize(PackServer server)
    {
        base.Initialize(server);
        if (server is BundleServer own)
            (maxAmount, payment) = (own.maxAmount, Payment.WithId(own.paymentId));
    }

    public override bool OnCollect()
    {
        // Checked before anything is charged or given: with maxAmount 1 and currentAmount 1, none
        // are left and the purchase is refused.
        if (payment is not { IsAvailable: true } || AmountAvailable <= 0)
        {
            Log.Warning($"Couldn't buy the pack {Name}");
            return false;
        }
        (payment as PaymentCurrency)?.Purchase();
        // An id that finds no item is passed over, and the rest is still handed out.
        foreach (PackContent content in contents)
            ItemManager.Instance.GetItem(content.id)?.Collect(content.amount);
        currentAmount = currentAmount.CountedOn();
        return true;
    }

    public override void LoadFrom(SavedPack saved)
    {
        if (saved is SavedBundle own)
            currentAmount = own.currentAmount;
    }
}

/// <summary>Marks the cell of a bundle.</summary>
public sealed class BundleVisual : Component;
