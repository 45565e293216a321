namespace Gantrow.Game.Economy;

/// <summary>One page of the shop: a grid with a cell for each skin.</summary>
public sealed class SubCategoryVisual : Component
{
    public DynamicGridLayoutGroupCanvas? dynamicGridLayoutGroupCanvas;
    public required Transform content;

    readonly List<SkinVisual> skinVisuals = [];

    public void Initialize(SubCategoryData page, Transform categoryTransform)
    {
        page.LoadPayment();
        if (page is not SubCategorySkinData skinPage)
            return;
        foreach (Skin skin in skinPage.Skins.Where(static skin => skin.enabled))
        {
            SkinVisual cell = ShopData.instance.skinVisualTemplate!.Instantiate(content);
            cell.Initialize(skin, categoryTransform.Require<ToggleGroup>());
            cell.starImage?.SceneObject.SetActive(false);
            skinVisuals.Add(cell);
        }
    }

    /// <summary>Makes the page as large as the screen.</summary>
    public void ResizeComponent()
    {
        if (GetInParents<Canvas>() is { } canvas)
            this.RectTransform.Size = canvas.RectTransform.Size;
    }

    /// <summary>Fits the grid into the scroll view, with the page's own lines and columns where it has them.</summary>
    public void ResizeContent(uint line, uint column, SubCategoryData? page, ScrollRectSwipe scrollRect)
    {
        if (dynamicGridLayoutGroupCanvas is not { } grid)
            return;
        grid.line = page is { line: > 0 } ? page.line : line;
        grid.column = page is { column: > 0 } ? page.column : column;
        grid.containerRectTransform = scrollRect.RectTransform;
        grid.DOUpdate();
    }

    public void UpdateSubCategory(SubCategoryData page)
    {
        foreach (SkinVisual cell in skinVisuals)
        {
            cell.UpdateSkinVisual(cell._mySkin);
            if (page.payment is PaymentComingSoon)
                cell.EnableInteractivity(false);
        }
    }

    /// <summary>Lights the skin's cell and dims the others; no skin puts every cell back at rest.</summary>
    public void SelectSkin(Skin? skin)
    {
        foreach (SkinVisual cell in skinVisuals)
        {
            if (skin is null)
                cell.Rest();
            else
                cell.Highlight(cell.id == skin.id);
        }
    }

    public SkinVisual? GetSkinVisual(Skin skin) => skinVisuals.Find(cell => cell.id == skin.id);
}
