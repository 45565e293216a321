/*
 * Shows a rewarded video and, once it has been watched, asks the shop, if there still is one, for
 * the purchase.
 */
namespace Gantrow.Game.Economy;

/// <summary>Paid by watching a rewarded video.</summary>
public sealed class PaymentRV : Payment
{
    public override bool IsPaymentAvailable() => true;

    public void Purchase() => ServiceHub.Ads.ShowRewardedVideo(static watched =>
    {
        if (watched)
            Shop.InstanceOrNull?.RequestPurchase();
    }, "ShopPaymentRV");
}
