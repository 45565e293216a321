namespace Gantrow.Game.Economy;

/// <summary>The shop's one category, with its three pages of skins.</summary>
public sealed class CategoryData : SOSingleton<CategoryData>
{
    public CategoryColorsData? colorsData;
    public CategoryVisual? categoryTemplate;
    public SubCategorySkinData? _CurrencySubCat;
    public SubCategorySkinData? _RVSubCat;
    public SubCategorySkinData? _ChestRoomSubCat;

    /// <summary>The pages that are switched on, in a new list. Every page index in the shop counts in this list.</summary>
    public List<SubCategoryData> subCategories => [.. SkinPages];

    /// <summary>The same pages, as what they all are.</summary>
    public IEnumerable<SubCategorySkinData> SkinPages => new[] { _CurrencySubCat, _RVSubCat, _ChestRoomSubCat }
        .OfType<SubCategorySkinData>()
        .Where(static page => page.activateSubClass?.value == true);

    public override void INIT() => _instance = this;

    public void DoOnAllItems(Action<Item>? action)
    {
        if (action is not null)
            subCategories.ForEach(page => page.DoOnAllItems(action));
    }

    public CategoryVisual AddShopCategory(ScrollRectSwipe scrollRect, Transform? dotZoneParent)
    {
        CategoryVisual visual = categoryTemplate!.Instantiate(scrollRect.Viewport?.Transform ?? scrollRect.Transform);
        visual.Name = Name;
        visual.Initialize(this, dotZoneParent, scrollRect);
        return visual;
    }
}

public sealed class CategoryColorsData : DataAsset
{
    public Color backgroundColor;
    public Color slotBackgroundColor;
    public Color bannerBackgroundColor;
    public Color categoryBackgroundColor;
    public Color topBarColor;
}
