using System.Threading.Tasks;

namespace Gantrow.Game.Economy;

/// <summary>The skin shop: builds its screen, knows the skin in use, and passes purchases on. Absent while switched off.</summary>
public sealed partial class Shop : SingletonMB<Shop>
{
    const float SettleSeconds = 1;

    public readonly Response onInitializeSuccess = new();

    public required ShopView shopView;
    public required SkinManager skinManager;
    public required CurrencyManager currencyManager;
    public required ShopPurchaseHelper shopPurchaseHelper;

    Skin? freeSkin;

    public event Action<SubCategoryData, Payment?>? OnPurchaseRequested;

    /// <summary>The celebration of a bought skin.</summary>
    public event Func<Task?>? OnSkinAcquired;

    public Dictionary<CategoryData, Skin> currentlyUsedSkins { get; private set; } = [];

    [NotAuthored] public bool IsInitialized { get; set; }

    public ShopData shopData => ShopData.instance;

    /// <summary>The skin that a timed event lends to the player, if one is running.</summary>
    public Skin? FreeSkin => freeSkin;

    public Skin? UsedSkin => CategoryData._instance is { } category ? UsedSkinOf(category) : null;

    public Skin? UsedSkinOf(CategoryData category) =>
        currentlyUsedSkins.GetValueOrDefault(category) is { IsUsed: true } skin ? skin : null;

    /// <summary>Puts a skin in use in place of any other. It needs no shop.</summary>
    public static void Wear(Skin skin)
    {
        TakeOffAllBut(skin);
        skin.IsUsed = true;
    }

    public void Show() => ShowCategory(null);

    public void ShowCategory(CategoryData? categoryData) => shopView.ShowCategory(categoryData ?? CategoryData._instance);

    public void Hide() => shopView.Hide();

    public void UpdateShop() => shopView.UpdateShopView(shopData);

    public void UpdatePayment() => shopView.UpdatePayment();

    public void UpdateSkinPreview(Skin? skin) => shopView.UpdateSkinPreview(skin);

    /// <summary>The page on show; null when every page is switched off.</summary>
    public SubCategoryData? GetCurrentSubCategoryData() => Pages.ElementAtOrDefault(shopView.GetCurrentSubCategoryIndex());

    public void RequestPurchase()
    {
        if (GetCurrentSubCategoryData() is { } page)
            OnPurchaseRequested?.Invoke(page, page.payment);
    }

    public Task? OnSkinAcquiredInvoker() => OnSkinAcquired?.Invoke();

    public void OnLevelEnded(int level, bool win, int score)
    {
        if (UsedSkin is { } skin)
            OVAnalytics.TrackCustomEvent("Skin_Used", new() { ["name"] = skin.itemName }, "custom");
    }

    public void OnTemporaryEventTriggered(TemporaryEventType type, bool firstShow) =>
        SetSkinTestable(type == TemporaryEventType.FREE_SKIN);

    /// <summary>Lends the player a skin that they lack, or takes it back.</summary>
    public void SetSkinTestable(bool enable)
    {
        if (enable == freeSkin is not null)
            return;
        freeSkin = enable ? GetRandomSkinToUnlockForEvent() : null;
        UpdateShop();
    }

    /// <summary>A tester's cheat.</summary>
    public void UnBuyEverySkins(bool areYouSure)
    {
        if (areYouSure)
            shopData.DoOnAllItems(UnBuyItem);
        UpdateShop();
        UpdatePayment();
    }

    public void UnBuyItem(Item item)
    {
        if (item is not Skin { IsCollected: true, unlockAtStart: false } skin)
            return;
        SkinManager.LoseSkin(skin);
        if (GetSubCategoryDataSkin(skin)?.payment is PaymentCurrency { NumberOfPurchaseDone: > 0 } payment)
            payment.NumberOfPurchaseDone--;
    }

    public void UnBuyItem(Bundle bundle) => bundle.currentAmount = Math.Min(bundle.currentAmount, 0);

    protected override void OnWake() => SceneObject.SurviveSceneLoads();

    protected override void OnStart()
    {
        if (ABTestHandlerInterfaceSO.instance.USE_SHOP)
            ItemManager.Instance.WhenInitialized(Initialize);
        else
            SceneObject.Destroy();
    }

    protected override void OnDestroySpecific()
    {
        skinManager.OnSkinSelected -= UpdateSelectedSkins;
        skinManager.OnSkinSelected -= OnSkinSelected;
        skinManager.OnSkinPurchasedSuccessfully -= OnPurchaseSuccessful;
        currencyManager.OnCurrencyChanged -= OnCurrencyChanged;
        shopPurchaseHelper.OnSkinAcquired -= OnSkinAcquiredInvoker;
    }

    static void TakeOffAllBut(Skin kept) => SkinManager.Instance.DoOnAllSkins(skin => skin.IsUsed &= skin == kept);

    void Initialize()
    {
        // Ahead of every other listener, so that they all find the new skin in the map.
        skinManager.OnSkinSelected += UpdateSelectedSkins;
        shopView.CreateVisualShop(shopData);
        currentlyUsedSkins = InitSelectedSkins();
        StartRoutine(FinishInitializing());
    }

    Dictionary<CategoryData, Skin> InitSelectedSkins()
    {
        foreach (SubCategorySkinData page in Pages)
        {
            if (page.id == 0)
                page.ForceResetId();
            if (page.Skins.FirstOrDefault(static skin => skin.IsUsed) is { } used)
                return new() { [CategoryData.instance] = used };
        }
        return [];
    }

    IEnumerator<Wait> FinishInitializing()
    {
        yield return Wait.Seconds(SettleSeconds);
        UpdateShop();
        skinManager.OnSkinPurchasedSuccessfully += OnPurchaseSuccessful;
        skinManager.OnSkinSelected += OnSkinSelected;
        currencyManager.OnCurrencyChanged += OnCurrencyChanged;
        shopPurchaseHelper.OnSkinAcquired += OnSkinAcquiredInvoker;
        if (IsInitialized)
            yield break;

        Log.Info("ShopManager initialization finished successfully");
        IsInitialized = true;
        foreach (RewardSubcategories reward in ItemManager.Instance.GetPacks().OfType<RewardSubcategories>())
            reward.UpdateContent();
        onInitializeSuccess.Invoke();
        // A quick player may have opened it already.
        if (!shopView.m_Visible)
            Hide();
        UpdateSkinPreview(UsedSkin);
    }

    // The cells' toggle group sleeps with the screen, and skins are put on from other screens too.
    void UpdateSelectedSkins(Skin skin)
    {
        if (GetSubCategoryDataSkin(skin) is null)
            return;
        currentlyUsedSkins[CategoryData.instance] = skin;
        TakeOffAllBut(skin);
    }

    void OnSkinSelected(Skin skin)
    {
        UpdateShop();
        UpdateSkinPreview(skin);
    }

    void OnPurchaseSuccessful(Skin skin)
    {
        UpdateShop();
        UpdatePayment();
    }

    void OnCurrencyChanged(Currency currency) => UpdatePayment();
}
