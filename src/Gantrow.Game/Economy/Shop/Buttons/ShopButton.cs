/*
 * Opens the shop from the start screen and keeps the notification mark up to date. The mark is
 * worked out again when the component is enabled, when the shop has initialized and whenever a
 * currency changes. Visibility is a separate matter, settled on the canvas by ShowButton,
 * HideButton and DOEnableCanvas.
 */
namespace Gantrow.Game.Economy;

/// <summary>The start screen's way into the shop, marked while the player can afford a skin.</summary>
public sealed class ShopButton : Component
{
    public required CurrentLevel currentLevel;
    public required GlobalBool gameHasStarted;
    public Label? text;
    public required SceneObject Notification;

    /// <summary>Disabled, it neither shows nor takes presses.</summary>
    public required Canvas canvas;

    public CategoryData? category => CategoryData._instance;

    public void RefreshNotification()
    {
        // Until the shop is ready the mark stays as it was.
        if (Shop.InstanceOrNull is not { IsInitialized: true } || category is null)
            return;
        var next = category.SkinPages.Where(static page => page.payment is PaymentCurrency)
            .SkipWhile(static page => !page.SkinsToUnlock.Any())
            .LastOrDefault()?.payment as PaymentCurrency;
        // Having exactly the price is enough: 500 coins light the mark for a price of 500. Without
        // a main currency the comparison with null is false, so the mark goes out.
        Notification.SetActive(next is not null && CurrencyManager.Instance.MainCurrency?.currentAmount >= next.Price);
    }

    public void DisplayShop()
    {
        if (Shop.InstanceOrNull is { } shop)
        {
            TrackOpening(shop);
            // A lent skin that is not being worn is put on before the category is shown, and the
            // shop is updated to match.
            if (shop.FreeSkin is { IsUsed: false } lent)
            {
                Shop.Wear(lent);
                shop.UpdateShop();
            }
            shop.ShowCategory(category);
        }
        Notification.SetActive(false);
    }

    /// <summary>
    /// Assigns the whole condition, so a call can also hide the button: at level 1 it stays hidden,
    /// from level 2 it may show.
    /// </summary>
    public void ShowButton() =>
        canvas.Enabled = ABTestHandlerInterfaceSO.instance.USE_SHOP && !gameHasStarted.value && currentLevel.currentLevel > 1;

    public void HideButton() => canvas.Enabled = false;

    /// <summary>
    /// Ignores the level and the running game, so a caller must settle visibility afterwards with
    /// ShowButton or HideButton. With the shop switched off the whole object is destroyed; with no
    /// switches loaded yet it is kept.
    /// </summary>
    public void DOEnableCanvas()
    {
        canvas.Enabled = true;
        if (ABTestHandlerInterfaceSO._instance is { USE_SHOP: false })
            SceneObject.Destroy();
    }

    protected override void OnWake()
    {
        if (category is not null)
            text?.Text = OVLocalizationManager.Translate(category.Name);
    }

    /// <summary>
    /// The refresh in OnEnable does nothing if the shop is not ready by then, so this one makes up
    /// for it.
    /// </summary>
    protected override void OnStart() => Shop.InstanceOrNull?.onInitializeSuccess.Add(RefreshNotification);

    // Coins come and go on the start screen too.
    protected override void OnEnable()
    {
        CurrencyManager.InstanceOrNull?.OnCurrencyChanged += OnCurrencyChanged;
        RefreshNotification();
    }

    protected override void OnDisable() => CurrencyManager.InstanceOrNull?.OnCurrencyChanged -= OnCurrencyChanged;

    static void TrackOpening(Shop shop)
    {
        OVAnalytics.TrackCustomEvent("Module_Open",
            new() { ["game_count"] = OVAnalytics.gameCount, ["module_Type"] = "Shop" }, "custom");
        OVAnalytics.TrackVideoOffer(RVButton.Placement);
        if (shop.HasSkinToUnlock(typeof(PaymentRV)))
            OVAnalytics.TrackVideoOffer(RVOnlyButton.Placement);
    }

    void OnCurrencyChanged(Currency currency) => RefreshNotification();
}
