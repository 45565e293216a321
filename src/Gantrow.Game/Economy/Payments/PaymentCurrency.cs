/*
 * Prices an entry by how often it was bought, and saves that count under the payment's id.
 * Purchase takes the price from the currency first and then counts on through the property, which
 * saves.
 */
namespace Gantrow.Game.Economy;

/// <summary>A price in a currency that grows by the same step with every purchase.</summary>
public class PaymentCurrency : Payment
{
    public Currency? currency;
    public double cost;
    public float costMultiplier = 1;
    public bool lockedOnNotPurchasable = true;

    int numberOfPurchaseDone;

    public double Price => GetPrice(numberOfPurchaseDone);

    public int NumberOfPurchaseDone
    {
        get => numberOfPurchaseDone;
        // Each change made through here is saved; Reset and LoadFrom write the field itself and
        // save nothing.
        set
        {
            numberOfPurchaseDone = value;
            SaveValues();
        }
    }

    /// <summary>
    /// The growth is linear and the number starts at 0: a cost of 100 with a multiplier of 1.5
    /// gives 100, 150, 200.
    /// </summary>
    public float GetPrice(int purchaseNumber) => ((costMultiplier - 1) * purchaseNumber + 1) * (float)cost;

    public override bool IsPaymentAvailable() => currency?.IsAmountAvailable(Price) == true;

    /// <returns>Whether the price was paid; only then is the purchase counted.</returns>
    public bool Purchase()
    {
        // Without a currency nothing can be paid, so the purchase fails.
        if (currency?.Remove(Price) != true)
            return false;
        NumberOfPurchaseDone = NumberOfPurchaseDone.CountedOn();
        return true;
    }

    public void SaveValues() => BinaryPrefs.SetClass(id, new SavedPaymentCurrency(id, numberOfPurchaseDone));

    public override void Reset()
    {
        base.Reset();
        currency = CurrencyManager.InstanceOrNull?.MainCurrency;
        (cost, costMultiplier, lockedOnNotPurchasable, numberOfPurchaseDone) = (0, 1, true, 0);
    }

    public override void Initialize(PaymentServer server)
    {
        base.Initialize(server);
        if (server is not PaymentCurrencyServer own)
            return;
        // An id that no currency has leaves this null, and the payment unavailable.
        currency = Resources.LoadAll<Currency>(ItemManager.ResourceFolder).Find(found => found.id == own.currencyId);
        (cost, costMultiplier, lockedOnNotPurchasable) = (own.cost, own.costMultiplier, own.lockedOnNotPurchasable);
    }

    public override void LoadFrom(SavedPayment saved)
    {
        // A negative count would lower the price, so it is read as 0.
        if (saved is SavedPaymentCurrency own)
            numberOfPurchaseDone = Math.Max(own.numberOfPurchaseDone, 0);
    }
}
