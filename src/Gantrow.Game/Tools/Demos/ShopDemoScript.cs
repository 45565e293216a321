/*
 * Subscribes to the skin manager and the shop on start, and unsubscribes from both on destroy. A
 * purchase passes through OnPurchaseSucceeded to GiveReward, which logs it.
 */
using System.Threading.Tasks;

namespace Gantrow.Game.Tools;

/// <summary>Hears the shop's purchases, and holds a bought skin's presentation for a moment and a half.</summary>
public sealed class ShopDemoScript : Component
{
    const int PresentationMilliseconds = 1500;

    Shop? shop;
    SkinManager? skinManager;

    public void OnPurchaseSucceeded(Item item) => GiveReward(item);

    public void GiveReward(Item item) => Log.Info($"To implement : give reward specific for {item.Name} with id {item.id}");

    /// <summary>
    /// Returns at once with a running delay; the pause holds only for a caller that awaits the
    /// task.
    /// </summary>
    public Task? OnSkinAcquired() => Sleep.Milliseconds(PresentationMilliseconds);

    protected override void OnStart()
    {
        (shop, skinManager) = (Shop.InstanceOrNull, SkinManager.InstanceOrNull);
        // Without a skin manager or a shop, that subscription is skipped and the other still made.
        skinManager?.OnSkinPurchasedSuccessfully += OnPurchaseSucceeded;
        shop?.OnSkinAcquired += OnSkinAcquired;
    }

    protected override void OnDestroy()
    {
        // Either one may have been absent at the start or gone by now, so each is checked before
        // its handler is removed.
        if (skinManager.Exists())
            skinManager.OnSkinPurchasedSuccessfully -= OnPurchaseSucceeded;
        if (shop.Exists())
            shop.OnSkinAcquired -= OnSkinAcquired;
    }
}
