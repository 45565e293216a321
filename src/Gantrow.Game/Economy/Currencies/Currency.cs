/*
 * Holds one currency's balance, and announces and saves its changes. Add, Remove and SetValue
 * change currentAmount and pass through CurrencyChanged, which tells the listeners and then writes
 * the save. Initialize copies the limits from the server's definition but leaves the balance
 * alone; that comes from LoadFrom or SetValue.
 */
namespace Gantrow.Game.Economy;

/// <summary>An amount from 0 to a maximum, which is added to and paid from in whole units.</summary>
public sealed class Currency : Item
{
    public bool enabled;
    public double defaultAmount;
    public double maxAmount = double.MaxValue;
    public double currentAmount;

    public event Action<Currency>? OnCurrencyAdded;

    public event Action<Currency>? OnCurrencyRemovedSuccess;

    public event Action<Currency>? OnCurrencyRemovedFailed;

    public event Action<Currency>? OnCurrencyChanged;

    public override void Reset()
    {
        base.Reset();
        (currentAmount, defaultAmount, maxAmount) = (0, 0, double.MaxValue);
    }

    public override void Initialize(ItemServer server)
    {
        if (server is not CurrencyServer own)
            return;
        base.Initialize(own);
        (enabled, defaultAmount, maxAmount) = (own.enabled, own.defaultAmount, own.maxAmount);
    }

    public override void LoadFrom(SavedItem saved)
    {
        if (saved is SavedCurrency own)
            SetValue(own.value);
    }

    public override void Collect(int amount) => Add(amount);

    /// <param name="fireCallbacks">Without them the change is neither announced nor saved.</param>
    public void Add(double value, bool fireCallbacks = true)
    {
        if (value < 0)
        {
            // A negative amount is treated as a payment, so it is refused whole when the balance
            // is short.
            Remove(-value);
            return;
        }
        // Fractions are dropped before adding: 10 plus 2.9 gives 12. The sum stops at maxAmount,
        // and anything above it is lost.
        currentAmount = Math.Min(currentAmount + Math.Truncate(value), maxAmount);
        if (!fireCallbacks)
            return;
        OnCurrencyAdded?.Invoke(this);
        CurrencyChanged();
    }

    /// <returns>False, with nothing taken, when the amount is short.</returns>
    public bool Remove(double value, bool fireCallbacks = true)
    {
        double whole = Math.Truncate(value);
        bool paid = currentAmount >= whole;
        if (paid)
            currentAmount -= whole;
        if (fireCallbacks)
        {
            (paid ? OnCurrencyRemovedSuccess : OnCurrencyRemovedFailed)?.Invoke(this);
            if (paid)
                CurrencyChanged();
        }
        return paid;
    }

    public void SetValue(double value)
    {
        // A damaged save can hold NaN, which no later sum would get rid of.
        currentAmount = double.IsNaN(value) ? 0 : Math.Clamp(value, 0, maxAmount);
        CurrencyChanged();
    }

    public void ResetValue() => SetValue(0);

    public bool IsAmountAvailable(double amount) => amount <= currentAmount;

    public string GetDisplayedValue() => currentAmount.ToShortString();

    void CurrencyChanged()
    {
        Log.Guard(nameof(OnCurrencyChanged), this, static self => self.OnCurrencyChanged?.Invoke(self));
        BinaryPrefs.SetClass(SaveKey, new SavedCurrency(id, currentAmount));
    }
}
