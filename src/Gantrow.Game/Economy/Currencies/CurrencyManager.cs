/*
 * Gives access to the listed currencies by reference, by id or as the main one, and gathers their
 * events into its own, so that a listener need not subscribe to each currency. Once the items are
 * initialized it hooks the relays onto every currency in the list and, in the first session, hands
 * out the starting amounts. The relays come off again on destruction.
 */
namespace Gantrow.Game.Economy;

/// <summary>The game's currencies in one place. An operation on a currency that is not listed does nothing.</summary>
public sealed class CurrencyManager : SingletonMB<CurrencyManager>
{
    /// <summary>
    /// Static, so it outlives the manager: one created later in the same run, in the first session
    /// too, does not set the balances back to their defaults.
    /// </summary>
    static bool startingBalanceGiven;

    /// <summary>The first is the main currency, the coins.</summary>
    public List<Currency> currencies = [];

    public event Action<Currency>? OnCurrencyAdded;

    public event Action<Currency>? OnCurrencyRemovedSuccess;

    public event Action<Currency>? OnCurrencyRemovedFailed;

    public event Action<Currency>? OnCurrencyChanged;

    public Currency? MainCurrency => currencies is [var main, ..] ? main : null;

    /// <summary>
    /// Acts on the currency it is given, without looking it up in the list.
    /// </summary>
    public static void ResetCurrency(Currency? currency) => currency?.ResetValue();

    public void AddToMainCurrency(double value) => MainCurrency?.Add(value);

    public void AddToCurrency(double value, Currency? currency) => Listed(currency)?.Add(value);

    public void AddToCurrency(double value, int id) => Listed(id)?.Add(value);

    /// <summary>
    /// The result of Remove is dropped here and in the two methods below; a caller learns of a
    /// short balance through OnCurrencyRemovedFailed.
    /// </summary>
    public void RemoveFromMainCurrency(double value) => MainCurrency?.Remove(value);

    public void RemoveFromCurrency(double value, Currency? currency) => Listed(currency)?.Remove(value);

    public void RemoveFromCurrency(double value, int id) => Listed(id)?.Remove(value);

    public void SetMainCurrency(double value) => MainCurrency?.SetValue(value);

    public void SetCurrency(double value, Currency? currency) => Listed(currency)?.SetValue(value);

    public void SetCurrency(double value, int id) => Listed(id)?.SetValue(value);

    public void ResetMainCurrency() => MainCurrency?.ResetValue();

    public void ResetCurrency(int id) => Listed(id)?.ResetValue();

    public void ResetAllCurrencies() => currencies.ForEach(static currency => currency.ResetValue());

    protected override void OnStart() => ItemManager.Instance.WhenInitialized(Initialize);

    protected override void OnDestroySpecific()
    {
        // The currencies may live on after the manager and would otherwise go on calling it.
        foreach (Currency currency in currencies)
        {
            currency.OnCurrencyChanged -= RelayChanged;
            currency.OnCurrencyAdded -= RelayAdded;
            currency.OnCurrencyRemovedSuccess -= RelayRemoved;
            currency.OnCurrencyRemovedFailed -= RelayFailed;
        }
    }

    void Initialize()
    {
        bool givesStartingBalance = TimeManager.Instance.IsFirstSession && !startingBalanceGiven;
        startingBalanceGiven = true;
        foreach (Currency currency in currencies)
        {
            // Subscribed before the starting amount is set, so that listeners of the manager hear
            // of that change too.
            currency.OnCurrencyChanged += RelayChanged;
            currency.OnCurrencyAdded += RelayAdded;
            currency.OnCurrencyRemovedSuccess += RelayRemoved;
            currency.OnCurrencyRemovedFailed += RelayFailed;
            if (givesStartingBalance)
                currency.SetValue(currency.defaultAmount);
        }
    }

    Currency? Listed(Currency? currency) => currency is not null && currencies.Contains(currency) ? currency : null;

    /// <summary>
    /// An id of None matches nothing, even if a listed currency carries it. If two share an id, the
    /// first in the list is used.
    /// </summary>
    Currency? Listed(int id) => id == CatalogueId.None ? null : currencies.Find(currency => currency.id == id);

    void RelayChanged(Currency currency) => OnCurrencyChanged?.Invoke(currency);

    void RelayAdded(Currency currency) => OnCurrencyAdded?.Invoke(currency);

    void RelayRemoved(Currency currency) => OnCurrencyRemovedSuccess?.Invoke(currency);

    void RelayFailed(Currency currency) => OnCurrencyRemovedFailed?.Invoke(currency);
}
