using System.Globalization;
using System.Threading.Tasks;

namespace Gantrow.Game.Economy;

/// <summary>Sells a random skin of the page on show, and reveals it by a highlight that hops from cell to cell.</summary>
public sealed class ShopPurchaseHelper : AnalyticsSingletonMB<ShopPurchaseHelper>, IMetaCollectorAnalytics
{
    const string Source = "Shop";

    /// <summary>About how many cells light up.</summary>
    public int numberOfRandomIteration = 25;

    /// <summary>How far that number varies, as a share of it.</summary>
    public float coeffRandomIteration = 0.1f;

    /// <summary>Milliseconds on the last cell; the one before it gets a half of that, the one before that a third.</summary>
    public int selectionMaxDelay = 1500;

    /// <summary>The most milliseconds that the celebration may keep the screen locked.</summary>
    public int lastFocusDuration = 2000;

    Shop shop = null!;
    SkinManager skinManager = null!;
    ShopView shopView = null!;

    public event Func<Task?>? OnSkinAcquired;

    public event PackCollected? packCollected;

    public event ItemCollected? itemCollected;

    public void OnPurchaseRequested(SubCategoryData? page, Payment? payment)
    {
        if (page is SubCategorySkinData skins)
            PurchaseOrGoToNextSubCategory<Skin>([.. skins.SkinsToUnlock.Where(static skin => skin.enabled)], payment,
                Purchase);
        else if (page is SubCategoryBundleData bundles)
            PurchaseOrGoToNextSubCategory<Bundle>([.. bundles.BundlesOnSale], payment, Purchase);
    }

    public void Purchase(List<Skin> skins, Payment? payment)
    {
        if (!CanPay(payment) || skins.GetRandomValue() is not { } skin)
            return;
        // The two sources read as if swapped; the reports that are built on them expect it so.
        if (payment is PaymentCurrency { currency: { } currency } price)
        {
            itemCollected?.Invoke(currency.id, 0, currency.Name, -(int)price.Price, Source);
            price.Purchase();
            TrackTransaction("RVShop");
        }
        else if (payment is PaymentRV)
        {
            TrackTransaction("CurrencyShop");
        }
        LaunchRSA(skins, skin);
        itemCollected?.Invoke(skin.id, 0, skin.Name, 1, Source);
    }

    public void Purchase(List<Bundle> bundles, Payment? payment)
    {
        if (!CanPay(payment) || bundles.GetRandomValue() is not { } bundle)
            return;
        packCollected?.Invoke(bundle.id, bundle.Name, Source);
        if (payment is not PaymentCurrency price || !price.Purchase())
            return;
        foreach (PackContent content in bundle.contents)
        {
            if (ItemManager.Instance.GetItem(content.id) is not { } item)
                continue;
            item.Collect(content.amount);
            itemCollected?.Invoke(item.id, bundle.id, item.Name, content.amount, Source);
        }
    }

    /// <summary>Starts the random-selection animation; a failure in it goes to the log.</summary>
    public async void LaunchRSA(List<Skin> skins, Skin skin) => await LaunchRSAAsync(skins, skin);

    public async Task LaunchRSAAsync(List<Skin> skins, Skin skin)
    {
        Debt owed = Debt.Owe(() => skinManager.CollectSkin(skin));
        // The price and the skin reach the disk together, whatever ends the run before the highlight stops.
        skin.SaveAsCollected();
        BinaryPrefs.SaveQuietly();
        try
        {
            shop.UpdatePayment();
            shopView.EnableInteractivity(false);
            Queue<Skin> highlights = DrawHighlights(skins, skin);
            while (highlights.TryDequeue(out Skin? lit))
            {
                shopView.SelectSkin(lit);
                await Sleep.Milliseconds(selectionMaxDelay / (highlights.Count + 1));
            }
            owed.Pay();
            shopView.SelectToggle(skin);
            await Task.WhenAny(OnSkinAcquiredInvoker(), Sleep.Milliseconds(lastFocusDuration)).Unwrap();
        }
        finally
        {
            shopView.EnableInteractivity(true);
            owed.Pay();
            BinaryPrefs.SaveQuietly();
            shopView.SelectSkin(null);
        }
    }

    public Task OnSkinAcquiredInvoker() => OnSkinAcquired?.Invoke() ?? Sleep.Milliseconds(lastFocusDuration);

    protected override void OnWake()
    {
        (shop, skinManager, shopView) = (Shop.Instance, SkinManager.Instance, ShopView.Instance);
        shop.OnPurchaseRequested += OnPurchaseRequested;
    }

    protected override void OnDestroySpecific() => shop.OnPurchaseRequested -= OnPurchaseRequested;

    static bool CanPay(Payment? payment)
    {
        if (payment is { IsAvailable: true })
            return true;
        Log.Info("can't buy item");
        return false;
    }

    void PurchaseOrGoToNextSubCategory<T>(List<T> candidates, Payment? payment, Action<List<T>, Payment?> purchase)
    {
        if (candidates.Count > 0)
        {
            purchase(candidates, payment);
            return;
        }
        int next = shop.GetNextSubCategoryIndexWithCurrencyPurchasableElements();
        shopView.scrollRect.ChangePage(next >= 0 ? next : int.MaxValue, instant: false);
    }

    Queue<Skin> DrawHighlights(List<Skin> skins, Skin bought)
    {
        Queue<Skin> highlights = [];
        if (skins.Count >= 2)
        {
            float spread = coeffRandomIteration * numberOfRandomIteration;
            int hops = (int)OVRandom.RandomRange(numberOfRandomIteration - spread, numberOfRandomIteration + spread) - 1;
            Skin? previous = null;
            for (int hop = 0; hop < hops; hop++)
                highlights.Enqueue(previous = OVRandom.RandomPick(skins.FindAll(skin => skin != previous)));
        }
        highlights.Enqueue(bought);
        return highlights;
    }

    void TrackTransaction(string source) => OVAnalytics.TrackCustomEvent("Transaction", new()
    {
        ["game_count"] = OVAnalytics.gameCount,
        ["type"] = "Skin",
        ["source"] = source,
        ["balance"] = shop.SkinCollected().ToString(CultureInfo.InvariantCulture),
    }, "custom");
}
