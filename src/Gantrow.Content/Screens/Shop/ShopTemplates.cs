/*
 * Makes the template objects from which the shop builds its pages and cells. ShopAssets calls each
 * method once for its shared data and keeps the result, so a change made to a template at run time
 * would reach every later copy. The sizes depend on each other: the page is as wide as the
 * screen's scroll view, and the grid is measured so that whole rows of cells fit its height.
 */
namespace Gantrow.Content;

/// <summary>What the shop copies to fill its scroll view: the row of pages, a page, and a skin's cell.</summary>
static class ShopTemplates
{
    public static CategoryVisual Category()
    {
        SceneObject pages = Kit.Template("Pages", 1080);
        // With the pivot at the left edge, the row grows to the right as pages are added, and the
        // first page stays in place.
        pages.RectTransform.Pivot = new(0, 0.5f);
        At.Left(0, 0, 1080).ApplyTo(pages.RectTransform);
        pages.Add(new LineLayout { FitsContent = true });
        pages.Add<ToggleGroup>();
        SceneObject dots = Kit.Template("Dots", 300, 40);
        dots.Add(new LineLayout { Spacing = 18 });
        return pages.Add(new CategoryVisual { enableSubCategoryDots = true, subCategoryDotTemplate = dots });
    }

    public static SubCategoryVisual Page()
    {
        SceneObject page = Kit.Template("Page", 1080);
        // The cells are drawn a tenth larger than their places.
        GridLayout grid = page.Grid("Cells", At.Fill(), columns: 3, cell: new(270), spacing: 56);
        // Two rows need 2 × 270 + 56 + 2 × 32 = 660, which is exactly the height of the scroll
        // view. Three columns take 922 of the 960 left between the side margins. Changing a cell,
        // a gap or the padding upsets this.
        grid.Padding = new(60, 32);
        return page.Add(new SubCategoryVisual
        {
            content = grid.Transform,
            dynamicGridLayoutGroupCanvas = page.Add(new DynamicGridLayoutGroupCanvas { gridLayoutGroup = grid }),
        });
    }

    public static SkinVisual Cell()
    {
        const float radius = 44;
        SceneObject cell = Kit.Template("Skin", 270);
        Image back = cell.Shape("Back", At.Fill(), Color.White, radius).Outlined().StopsPresses()
            .Shaded(Color.White, Color.Hex(0xC9DCFF));
        Image locked = cell.Shape("Locked", At.Fill(), Color.White, radius).Shaded(Color.Hex(0x7F8FDC), Color.Hex(0x6273C8));
        // A layer's corner radius changes by as much as its edge moves, which keeps the curves
        // parallel. This one is 4 larger all round, so 44 + 4; the inner one ends 8 inside the
        // cell, so 44 - 8.
        Image selected = cell.Shape("Selected", At.Fill(-4), Theme.Go, radius + 4);
        selected.Shape("Inside", At.Fill(12), Color.White, radius - 8).Shaded(Color.White, Color.Hex(0xC8F7B5));
        Image lit = cell.Shape("Highlight", At.Fill(-6), Color.White, radius + 6)
            .Shaded(Color.Hex(0xFFF6B0), Theme.Coins).Outlined(Color.White);
        Image icon = cell.Picture("Icon", At.Fill(14)), placeholder = cell.Picture("Placeholder", At.Fill(14));

        Toggle toggle = cell.Add(new Toggle { Mark = cell.Icon("Check", At.TopRight(-26, -26, 84)).SceneObject });
        // Only switching on makes the click. Without the test, a cell that loses its selection to
        // another would sound as well.
        toggle.Changed.Add(static on =>
        {
            if (on)
                SoundManager.PlayFX(SoundFX.SOUND_CLICK);
        });
        // All the states' layers are handed over as they are, one over the other; SkinVisual has
        // to choose which of them to show.
        return cell.Add(new SkinVisual
        {
            backgroundImage = back,
            skinIcon = icon,
            placeholderIcon = placeholder,
            LockedIcon = cell.Icon("Lock", At.BottomRight(-46, 48, 76)),
            SelectedOutline = selected.SceneObject,
            LockedOutline = locked.SceneObject,
            starImage = lit,
            skinSelection = toggle,
        });
    }
}
