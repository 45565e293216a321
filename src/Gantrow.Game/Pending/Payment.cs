/*
 * Models payments as data assets with a common base, so a Payment field can hold either kind.
 */
namespace Gantrow.Game.Economy;

// PENDING economy
public class Payment : DataAsset;

public class PaymentCurrency : Payment;

public class PaymentChestRoom : Payment
{
    public string message = "";
}
