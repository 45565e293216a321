/*
 * Runs the shop's screen, from building its pages to showing the right way to pay. Init connects
 * the shop's and the view's events, CreateVisualShop builds the pages, and ShowCategory opens the
 * screen on the page with the skin in use. Each page change comes back through CategoryVisual to
 * DisplayPayment, which remembers the payment; PointToPayment and HowSkinsAreWon work from that
 * memory. Init has to run first, since the other steps rely on the shop it stores.
 */
using System.Threading.Tasks;

namespace Gantrow.Game.Economy;

/// <summary>The shop's screen: a preview of the skin in use, the pages, and the way to pay for the page on show.</summary>
public sealed partial class ShopView : MetaScopeView<ShopView>
{
    const float NudgeScale = 0.12f, NudgeSeconds = 0.45f;

    public required Camera shopCamera;
    public required ScrollRectSwipe scrollRect;
    public Transform? subCategoryDotZoneParent;
    public SceneObject? header;
    public SceneObject? paymentArea, chestRoomArea, comingSoonArea, RVArea;
    public PaymentPicker? paymentPicker;
    public RVButton? rvButton;
    public RVOnlyButton? rvOnlyButton;
    public Transform? previewPlaceholder3D;
    public Image? preview2D;
    public ParticleSystem? confetti;

    /// <summary>Where the bonus coins fly to, and from.</summary>
    public required RectTransform CoinDest, CointParent;

    public required OVGameEvent OnShopClosed, OnShopOpened;
    public Image? backgroundImage, categoryBackgroundImage, bannerBackgroundImage;
    public List<Image> categoryButtonImages = [], lineImages = [];
    public Image? topBarImage;
    public GameplaySkinsBanner? gameplaySkinsBanner;
    public LockedSkinAnswer? lockedSkinAnswer;

    /// <summary>
    /// Null until CreateVisualShop has run; until then ShowCategory and UpdateShopView do nothing.
    /// </summary>
    List<CategoryVisual>? categories;
    Label? chestRoomText, comingSoonText, titleText;
    /// <summary>
    /// The last payment that wasn't null, so it outlives a page without one.
    /// </summary>
    Payment? payment;
    Canvas? canvas;
    Shop shop = null!;

    public override string ModuleName => "Shop";

    /// <summary>
    /// With no category running the index is -1, which gives null here, and the calls that go
    /// through it do nothing.
    /// </summary>
    CategoryVisual? CurrentCategory => categories?.ElementAtOrDefault(GetCurrentCategoryIndex());

    public override void Init()
    {
        base.Init();
        (shop, canvas) = (Shop.Instance, GetInParents<Canvas>());
        shop.OnSkinAcquired += OnSkinAquired;
        // Waits for the transition to end, so the canvas stays awake while the screen fades out.
        OnTransitionFinished += FollowVisibility;
        OnShow += Shown;
        OnHide += FirstHide;
        OnHide += Hidden;
    }

    /// <summary>
    /// Meant to run once, after Init: each call adds the purchase handler to the button. Without
    /// data the labels are still found, but no page is made.
    /// </summary>
    public void CreateVisualShop(ShopData? shopData)
    {
        categories = [];
        chestRoomText = chestRoomArea?.GetInChildren<Label>(includeInactive: true);
        comingSoonText = comingSoonArea?.GetInChildren<Label>(includeInactive: true);
        titleText = header?.GetInChildren<Label>(includeInactive: true);
        if (shopData is null)
            return;
        rvOnlyButton?.UpdateValue();
        rvButton?.UpdateValue(shopData.RVBonusCurrency,
            ABTestHandler.instance.Exists() ? shopData.ABTestRVBonusValue : shopData.RVBonusValue);
        paymentPicker?.buttonPicker?.Clicked.Add(RequestPurchase);
        categories.Add(CategoryData.instance.AddShopCategory(scrollRect, subCategoryDotZoneParent));
        // Not a routine of this object, which may be asleep by then.
        Routine.Start(ResizeOnceLaidOut(categories, shopData));
    }

    public void RequestPurchase() => shop.RequestPurchase();

    public void ShowCategory(CategoryData? categoryData)
    {
        if (categories is null || categoryData is null)
            return;
        // Read before Show, which would hide whether the screen was already open.
        bool wasVisible = m_Visible;
        if (!wasVisible)
            Show();
        foreach (CategoryVisual category in categories)
        {
            if (category.Name == categoryData.Name)
                category.Show();
            else
                category.Hide();
        }
        // Only an open screen swaps its model here; one that is just opening has its existing
        // model popped in by Shown.
        if (wasVisible)
            UpdateSkinPreview(shop.UsedSkinOf(categoryData));
        UpdateCategoryColorsData(categoryData);
        // Finds the first page with a skin in use; -1, for none, becomes page 0 below.
        int pageInUse = categoryData.SkinPages.ToList().FindIndex(static page => page.Skins.Any(static skin => skin.IsUsed));
        // Has to follow category.Show, which sets the content to be moved and wakes the category
        // that answers the page event with its payment and title. Index 2 puts the content two
        // page widths to the left.
        scrollRect.ChangePage(Math.Max(pageInUse, 0), instant: true);
    }

    public void UpdateShopView(ShopData? shopData)
    {
        if (shopData is not null)
            categories?.ForEach(static category => category.UpdateCategory(CategoryData.instance));
    }

    /// <summary>
    /// Null leaves both the remembered payment and the areas as they are. Otherwise the payment's
    /// type picks the one area to show, and that area's texts or buttons are refreshed.
    /// </summary>
    public void DisplayPayment(Payment? shown)
    {
        // An answer about the page before would mislead.
        if (shown is not null && shown != payment)
            lockedSkinAnswer?.Hush();
        payment = shown ?? payment;
        switch (shown)
        {
            case PaymentCurrency price:
                ShowOnly(paymentArea);
                paymentPicker?.Display(price);
                rvButton?.UpdateInteractivity();
                break;
            case PaymentChestRoom chestRoom:
                ShowOnly(chestRoomArea);
                chestRoomText?.Text = chestRoom.message;
                break;
            case PaymentComingSoon comingSoon:
                ShowOnly(comingSoonArea);
                comingSoonText?.Text = comingSoon.message;
                break;
            case PaymentRV:
                ShowOnly(RVArea);
                rvOnlyButton?.UpdateInteractivity();
                break;
        }
    }

    /// <summary>
    /// Shows the same payment again to refresh its buttons, which leaves a locked skin's answer
    /// standing; before any payment was shown it does nothing.
    /// </summary>
    public void UpdatePayment() => DisplayPayment(payment);

    /// <summary>Nudges the way to pay for the page on show, and says in words how its locked skins are won.</summary>
    public void PointToPayment()
    {
        if (HowSkinsAreWon() is { } words)
            lockedSkinAnswer?.Say(words);
        foreach (SceneObject? area in (ReadOnlySpan<SceneObject?>)[paymentArea, chestRoomArea, comingSoonArea, RVArea])
        {
            // Areas that are switched off, or not set, get no nudge.
            if (area is not { IsActiveSelf: true })
                continue;
            // The coin area also holds the bonus coins, which win no skin.
            Transform way = area == paymentArea && paymentPicker?.buttonPicker is { } buy ? buy.Transform : area.Transform;
            // Completes a running punch first, so that quick taps don't start from a scale in
            // mid-swing and leave the button the wrong size.
            way.KillTweens(complete: true);
            way.PunchScale(new(NudgeScale), NudgeSeconds, vibrato: 4);
        }
    }

    /// <summary>How the locked skins of the page on show are won, in the player's language.</summary>
    public string? HowSkinsAreWon() => payment switch
    {
        PaymentCurrency { currency: { } coins } price when coins.IsAmountAvailable(price.Price) =>
            OVLocalizationManager.Translate("Unlock a random skin for {0} coins").Replace("{0}", price.Price.ToShortString()),
        PaymentCurrency { currency: { } coins } price =>
            OVLocalizationManager.Translate("Collect {0} more coins for a random skin")
                .Replace("{0}", Math.Ceiling(price.Price - coins.currentAmount).ToShortString()),
        PaymentRV => OVLocalizationManager.Translate("Watch a video for a random skin"),
        PaymentChestRoom chestRoom => OVLocalizationManager.Translate("Collect {0} keys to open the chest room")
            .Replace("{0}", chestRoom.requirement.ToShortString()),
        PaymentComingSoon comingSoon => comingSoon.message,
        _ => null,
    };

    public void UpdateSubCategoryTitle()
    {
        // The title is upper-cased before the lookup, so that is the form Translate receives, and
        // its answer is shown as it comes.
        if (shop.GetCurrentSubCategoryData() is { } page)
            titleText?.Text = OVLocalizationManager.Translate(page.title.ToUpperInvariant());
    }

    /// <summary>
    /// Gives -1 while no category is running or none has been made.
    /// </summary>
    public int GetCurrentCategoryIndex() => categories?.FindIndex(static category => category.IsRunning) ?? -1;

    public int GetCurrentSubCategoryIndex() => scrollRect.CurrentPage;

    /// <summary>Highlights a skin's cell on the page on show, or none.</summary>
    public void SelectSkin(Skin? skin) => CurrentCategory?.SelectSkin(skin);

    /// <summary>Switches a skin's cell on, which puts the skin in use.</summary>
    public void SelectToggle(Skin skin) => CurrentCategory?.SelectToggle(skin);

    /// <summary>
    /// Both are needed: the group's flag also silences taps on locked cells, which SkinVisual
    /// checks, and the scroll view's flag stops new drags.
    /// </summary>
    public void EnableInteractivity(bool enable) => m_Group.Interactable = scrollRect.m_Interactable = enable;

    public Task OnSkinAquired()
    {
        HapticHelper.Failure();
        SoundManager.PlayFX(SoundFX.SOUND_FANFARE);
        confetti?.Restart();
        // Already complete, so whoever awaits the event isn't held up by the confetti.
        return Task.CompletedTask;
    }

    /// <summary>
    /// Otherwise the shop would go on calling a destroyed screen.
    /// </summary>
    protected override void OnDestroySpecific() => shop.OnSkinAcquired -= OnSkinAquired;

    static IEnumerator<Wait> ResizeOnceLaidOut(List<CategoryVisual> views, ShopData shopData)
    {
        // The cells are sized from rectangles that the layout has to work out first, hence the
        // frame's wait.
        yield return Wait.Frame;
        views.ForEach(view => view.ResizeSubCategories(shopData.line, shopData.column, CategoryData.instance));
    }

    void FollowVisibility() => canvas?.SceneObject.SetActive(m_Visible);

    void Shown()
    {
        shopCamera.SceneObject.SetActive(true);
        // Comes before Pop, which starts no routine while this object sleeps under an inactive
        // canvas.
        FollowVisibility();
        Pop(previewInstanceLocalScale, show: true);
        OnShopOpened.Raise();
    }

    // At start-up there is nothing to fade out, so no transition would end and put the canvas to sleep.
    void FirstHide()
    {
        FollowVisibility();
        // Removes itself, so that later hides leave the canvas awake until their fade ends.
        OnHide -= FirstHide;
    }

    void Hidden()
    {
        // Skips the fade, so that no old answer is left on the line when the shop opens again.
        lockedSkinAnswer?.Hush(atOnce: true);
        shopCamera.SceneObject.SetActive(false);
        Pop(0, show: false);
        OnShopClosed.Raise();
    }

    /// <summary>
    /// If the wanted area isn't set, the others are still switched off and none is shown.
    /// </summary>
    void ShowOnly(SceneObject? shown)
    {
        foreach (SceneObject? area in (ReadOnlySpan<SceneObject?>)[paymentArea, chestRoomArea, comingSoonArea, RVArea])
            area?.SetActive(area == shown);
    }

    void UpdateCategoryColorsData(CategoryData categoryData)
    {
        // A category without colours keeps those already on the screen.
        if (categoryData.colorsData is not { } colors)
            return;
        backgroundImage?.Color = colors.backgroundColor;
        bannerBackgroundImage?.Color = colors.bannerBackgroundColor;
        categoryBackgroundImage?.Color = colors.categoryBackgroundColor;
        topBarImage?.Color = colors.topBarColor;
        lineImages.ForEach(image => image.Color = colors.slotBackgroundColor);
        categoryButtonImages.ForEach(image => image.Color = colors.topBarColor);
    }
}
