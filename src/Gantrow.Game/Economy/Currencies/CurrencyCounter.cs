/*
 * Keeps a label and an icon in step with one currency by listening to the manager's events, which
 * report changes of all listed currencies. Setup waits until the items are initialized, because
 * the main currency is looked up then.
 */
namespace Gantrow.Game.Economy;

/// <summary>Shows one currency's icon and amount, and plays an animation when it is added to.</summary>
public class CurrencyCounter : Component
{
    public Image? icon;
    public Label? amount;

    /// <summary>The main currency when left empty.</summary>
    public Currency? currency;

    public ClipPlayer? animation;

    CurrencyManager? currencyManager;

    /// <summary>
    /// Meant to run once: a second call would subscribe both handlers again, and OnDestroy takes
    /// each off only once.
    /// </summary>
    public virtual void Init()
    {
        currencyManager = CurrencyManager.InstanceOrNull;
        currency ??= currencyManager?.MainCurrency;
        if (currency is not null && currencyManager is not null)
        {
            currencyManager.OnCurrencyChanged += Display;
            currencyManager.OnCurrencyAdded += OnCurrencyAdded;
        }
        Display(currency);
    }

    public virtual void OnCurrencyAdded(Currency added)
    {
        if (added == currency)
            animation?.Play();
    }

    public virtual void Display(Currency? shown)
    {
        // Skips other currencies. With none found both sides are null, so the first call still
        // gets through and shows "???".
        if (shown != currency)
            return;
        amount?.Text = currency?.GetDisplayedValue() ?? "???";
        icon?.Sprite = currency?.icon;
        icon?.Color = currency?.color ?? Color.White;
    }

    protected override void OnStart() => ItemManager.Instance.WhenInitialized(Init);

    protected override void OnDestroy()
    {
        currencyManager?.OnCurrencyChanged -= Display;
        currencyManager?.OnCurrencyAdded -= OnCurrencyAdded;
    }
}
