/*
 * Fills the shop's shared scroll view with one visual per page of a category and keeps what
 * surrounds the pages in step with the page on show. Initialize must come first: it adds each
 * page's visual and payment in the order of the category's pages, so that one index serves both
 * lists, the dots and the scroll view. From then on the scroll view's OnPageChanged drives the
 * dots, the tab strip, the payment and the title, while ShopView calls in to show, hide, resize
 * and refresh the pages.
 */
namespace Gantrow.Game.Economy;

/// <summary>The content of the shop's scroll view: the pages side by side, and a dot for each.</summary>
public sealed class CategoryVisual : Component
{
    const float DotSize = 30;

    /// <summary>
    /// Read while the dots are made, so set it before Initialize; later it only decides whether the
    /// dots' zone is shown.
    /// </summary>
    public bool enableSubCategoryDots;
    public required SceneObject subCategoryDotTemplate;

    readonly List<Image> subCategoryDotImages = [];
    /// <summary>
    /// Pages without a payment keep a null entry here, or the later ones would shift out of step
    /// with the page index.
    /// </summary>
    readonly List<Payment?> payments = [];
    readonly List<SubCategoryVisual> subCategoryVisuals = [];
    Texture? outlineSprite, circleSprite;
    SceneObject? subCategoryDotZone;
    ShopView shopView = null!;
    ScrollRectSwipe scrollRect = null!;
    ToggleGroup toggleGroup = null!;

    public void Initialize(CategoryData category, Transform? dotZoneParent, ScrollRectSwipe scrollView)
    {
        (shopView, scrollRect, toggleGroup) = (ShopView.Instance, scrollView, Require<ToggleGroup>());
        foreach (SubCategoryData page in category.subCategories)
        {
            subCategoryVisuals.Add(page.AddSubCategory(Transform));
            payments.Add(page.payment);
        }
        scrollRect.Content = this.RectTransform;
        UpdateCategory(category);
        InitDots(dotZoneParent);
    }

    public void Show()
    {
        SceneObject.SetActive(true);
        subCategoryDotZone?.SetActive(enableSubCategoryDots);
        scrollRect.Content = this.RectTransform;
        // Lays the pages out now, because ShopView.ShowCategory changes the page right afterwards
        // and the scroll view places a page by the content's width.
        Canvas.ForceUpdate();
    }

    public void Hide()
    {
        SceneObject.SetActive(false);
        subCategoryDotZone?.SetActive(false);
    }

    public void ResizeSubCategories(uint line, uint column, CategoryData categoryData)
    {
        // Zip pairs by position and stops at the shorter list, so the data must list its pages in
        // the order Initialize saw.
        foreach ((SubCategoryVisual visual, SubCategoryData page) in subCategoryVisuals.Zip(categoryData.subCategories))
        {
            visual.ResizeComponent();
            visual.ResizeContent(line, column, page, scrollRect);
        }
    }

    public void UpdateCategory(CategoryData categoryData)
    {
        // Settles which skins are in use before the cells are redrawn from that data.
        UpdateToggleGroup(categoryData);
        foreach ((SubCategoryVisual visual, SubCategoryData page) in subCategoryVisuals.Zip(categoryData.subCategories))
            visual.UpdateSubCategory(page);
    }

    public void SelectSkin(Skin? skin)
    {
        // Only the page on show is told; null is passed on too, but makes no click sound.
        subCategoryVisuals.ElementAtOrDefault(scrollRect.CurrentPage)?.SelectSkin(skin);
        HapticHelper.LightImpact();
        if (skin is not null)
            SoundManager.PlayFX(SoundFX.SOUND_CLICK);
    }

    /// <summary>
    /// Looks through the pages up to the first that has a cell for the skin. Switching its toggle
    /// on runs the handler from SkinVisual.Initialize, which marks the skin as used.
    /// </summary>
    public void SelectToggle(Skin skin) => subCategoryVisuals.Select(page => page.GetSkinVisual(skin))
        .FirstOrDefault(static cell => cell is not null)?.skinSelection.IsOn = true;

    /// <summary>Keeps one skin in use, and one that the player may use, as long as there is any.</summary>
    void UpdateToggleGroup(CategoryData categoryData)
    {
        Skin? lent = Shop.Instance.FreeSkin;
        List<Skin> all = [.. categoryData.SkinPages.SelectMany(static page => page.Skins)];
        foreach (SubCategorySkinData page in categoryData.SkinPages)
        {
            // A skin in use that is neither owned nor lent loses its place to the first owned one
            // on its page. With A owned and B wrongly in use, B goes off and A on; if the page has
            // no owned skin, none takes over here.
            foreach (Skin taken in page.Skins.Where(skin => skin is { IsUsed: true, IsCollected: false } && skin != lent))
            {
                taken.IsUsed = false;
                page.Skins.FirstOrDefault(static skin => skin.IsCollected)?.IsUsed = true;
            }
        }
        // When no page has a skin in use, the first owned one in page order is taken.
        if (!all.Exists(static skin => skin.IsUsed))
            all.Find(static skin => skin.IsCollected)?.IsUsed = true;
        // The group may stand with no toggle on only while there is no owned or lent skin to
        // choose.
        toggleGroup.AllowSwitchOff = !all.Exists(skin => skin.IsCollected || skin == lent);
    }

    void InitDots(Transform? dotZoneParent)
    {
        if (dotZoneParent is not null)
        {
            subCategoryDotZone = subCategoryDotTemplate.Instantiate(dotZoneParent);
            subCategoryDotZone.SetActive(enableSubCategoryDots);
        }
        // Subscribes ahead of the early return below, so that a single page without dots still
        // gets its payment and title shown.
        if (payments.Count > 0)
            scrollRect.OnPageChanged += OnPageChanged;
        if (payments.Count <= 1 || subCategoryDotZone is null)
        {
            scrollRect.Movement = ScrollMovement.Clamped;
            return;
        }
        (outlineSprite, circleSprite) =
            (Resources.Load<Texture>("Sprites/Outline"), Resources.Load<Texture>("Sprites/Circle"));
        for (int page = 0; enableSubCategoryDots && page < payments.Count; page++)
        {
            SceneObject dot = subCategoryDotZone.AddChild($"dot {page}");
            dot.RectTransform.Size = new(DotSize);
            Texture? sprite = page == 0 ? circleSprite : outlineSprite;
            subCategoryDotImages.Add(dot.Add(new Image { Sprite = sprite, RaycastTarget = false }));
        }
    }

    void OnPageChanged(int pageIndex)
    {
        // The scroll view is shared, so a category that is hidden must not answer for the one on
        // show.
        if (!IsRunning)
            return;
        for (int page = 0; page < subCategoryDotImages.Count; page++)
            subCategoryDotImages[page].Sprite = page == pageIndex ? circleSprite : outlineSprite;
        ShopCategoryScrolling.InstanceOrNull?.OnPageChanged(pageIndex, instant: false);
        // A scroll view that isn't horizontal passes the index on unclamped, so -1 can arrive from
        // the left arrow. An index past the end gives a null payment, which leaves the display as
        // it was.
        if (pageIndex >= 0)
        {
            shopView.DisplayPayment(payments.ElementAtOrDefault(pageIndex));
            shopView.UpdateSubCategoryTitle();
        }
        HapticHelper.LightImpact();
    }
}
