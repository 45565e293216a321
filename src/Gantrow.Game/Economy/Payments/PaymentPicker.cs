namespace Gantrow.Game.Economy;

/// <summary>Shows a payment's price and icon, and locks its button while the player cannot pay.</summary>
public class PaymentPicker : Component
{
    public Label? paymentValue;
    public Image? paymentIcon;
    public Button? buttonPicker;

    public virtual void Display(PaymentCurrency payment)
    {
        Name = payment.GetType().FullName!;
        DisplayPayment(payment);
    }

    public virtual void DisplayPayment(PaymentCurrency? payment)
    {
        if (payment is null)
            return;
        paymentValue?.Text = payment.cost != 0
            ? payment.Price.ToShortString()
            : OVLocalizationManager.Translate("FREE").ToUpperInvariant();
        if (payment.currency is not { } currency)
            return;
        paymentIcon?.Sprite = currency.icon;
        paymentIcon?.Color = currency.color;
        if (payment.lockedOnNotPurchasable)
            buttonPicker?.Interactable = payment.IsPaymentAvailable();
    }
}

/// <summary>A picker that buys.</summary>
public sealed class PaymentButton : PaymentPicker
{
    public PaymentCurrency? payment;

    public void Display()
    {
        if (payment is not null)
            Display(payment);
    }

    public void Purchase()
    {
        payment?.Purchase();
        Display();
    }

    protected override void OnStart() => Display();
}

/// <summary>Adds a fixed amount to a currency when its button is clicked.</summary>
public sealed class Picker : Component
{
    public required Currency currency;
    public double value;

    public void Pick() => currency.Add(value);
}
