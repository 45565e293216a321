/*
 * Plain holders of outside data, linked by ids: the shop names categories, a category its pages, a
 * page its skins or bundles. The Initialize methods of the pages and bundles copy from them.
 */
namespace Gantrow.Game.Economy;

/// <summary>What outside data says of the shop. The shipped game keeps its authored values and builds none of these.</summary>
public sealed class ShopServer
{
    public int id = CatalogueId.None;
    public string placeholderSpriteItem = "";
    public string placeholderSpriteColor = "";
    public string itemBackgroundColor = "";
    public uint line = 2;
    public uint column = 3;
    public int RVBonusCurrencyId = CatalogueId.None;
    public double RVBonusValue = 150;
    public int[] categoryIds = [];
}

public sealed class CategoryServer
{
    public int id = CatalogueId.None;
    public string title = "";
    public string color = "";
    public int[] subCategoryIds = [];
}

public class SubCategoryServer
{
    public int id = CatalogueId.None;
    public string title = "";
    public string paymentId = "";
}

public sealed class SubCategorySkinServer : SubCategoryServer
{
    /// <summary>
    /// An empty list leaves the page's authored skins in place; any other replaces them.
    /// </summary>
    public int[] skinIds = [];
}

public sealed class SubCategoryBundleServer : SubCategoryServer
{
    /// <summary>
    /// These are added to the bundles the page already has.
    /// </summary>
    public int[] bundleIds = [];
}

public sealed class BundleServer : PackServer
{
    public string paymentId = "";
    public int maxAmount = 1;
}
