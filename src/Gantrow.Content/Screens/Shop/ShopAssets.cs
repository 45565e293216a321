/*
 * Holds the shop's data: one category with three pages, each with its skins and its own kind of
 * payment, and the colours and templates to show them. The property initializers make the pages,
 * and the constructor then joins them into the category and the category into the shop data.
 * Register offers the same shared objects under resource paths, so a lookup by path and a read
 * through Shared reach the same pages and payments.
 */
namespace Gantrow.Content;

/// <summary>The shop's pages, prices and colours. Payment ids are the keys of saved records: never change one.</summary>
sealed class ShopAssets : NamedAssets<ShopAssets>
{
    /// <summary>
    /// Property initializers run before this body, so the pages, Colors and Data exist by now. The
    /// category is made here because an initializer cannot refer to other members of the same
    /// object.
    /// </summary>
    public ShopAssets()
    {
        Category = new()
        {
            // The menu button's caption.
            Name = "SHOP",
            colorsData = Colors,
            categoryTemplate = ShopTemplates.Category(),
            _CurrencySubCat = CoinPage,
            _RVSubCat = VideoPage,
            _ChestRoomSubCat = ChestPage,
        };
        // The three pages share one template object, so a change to it shows on all of them.
        CoinPage.template = VideoPage.template = ChestPage.template = ShopTemplates.Page();
        Data.categoryData = Category;
    }

    public CurrencySubCat CoinPage { get; } = new()
    {
        id = 3001,
        title = "Toys",
        skins = [.. SkinCatalogue.Shared.Toys],
        payment = new PaymentCurrency
        {
            Name = "Skin price",
            id = "5b0d7c1e-3f62-4a89-9e14-c27a80d4f631",
            currency = Catalogue.Shared.Coins,
            cost = 40,
            costMultiplier = 2,
        },
    };

    public RVSubCat VideoPage { get; } = new()
    {
        id = 3002,
        title = "Animals",
        skins = [.. SkinCatalogue.Shared.Animals],
        payment = new PaymentRV { Name = "Skin video", id = "a4e91b37-68d0-4c5f-b2a3-1f7d9c05e842" },
    };

    public ChestRoomSubCat ChestPage { get; } = new()
    {
        id = 3003,
        title = "Legends",
        skins = [.. SkinCatalogue.Shared.Legends],
        payment = new PaymentChestRoom { Name = "Skin chest", id = "e73c52f8-0b19-47d6-8a40-96b1d3f2c7a5" },
    };

    public CategoryColorsData Colors { get; } = new()
    {
        backgroundColor = Color.Hex(0x4DB8FF),
        slotBackgroundColor = Color.Hex(0xEAF3FF),
        bannerBackgroundColor = Color.Hex(0x26307A),
        categoryBackgroundColor = Color.Hex(0x3C52BE),
        topBarColor = Color.Hex(0x2F7BF5),
    };

    public CategoryData Category { get; }

    public ShopData Data { get; } = new()
    {
        skinVisualTemplate = ShopTemplates.Cell(),
        RVBonusCurrency = Catalogue.Shared.Coins,
        RVBonusValue = 20,
        ABTestRVBonusValue = 20,
    };

    /// <summary>Puts the skins, the pages and their payments where the catalogue looks for them.</summary>
    public static void Register()
    {
        // The catalogue is read when the folder is asked for, not at registration. A page, in
        // contrast, copied its skins into its own list when it was made.
        Resources.RegisterFolder("Data/Item/Skin/PAGE 01", static () => SkinCatalogue.Shared.Toys);
        Resources.RegisterFolder("Data/Item/Skin/PAGE 02", static () => SkinCatalogue.Shared.Animals);
        Resources.RegisterFolder("Data/Item/Skin/PAGE 03", static () => SkinCatalogue.Shared.Legends);
        Resources.RegisterFolder("Data/Shop/Page", Pages);
        // The null-forgiving mark holds because each of the three pages sets its payment. A page
        // added without one would put a null in this folder.
        Resources.RegisterFolder("Data/Shop/Payment", static () => Pages().Select(page => page.payment!));
        Resources.Register("Sprites/Circle", static () => Kit.IconNamed("Dot"));
        Resources.Register("Sprites/Outline", static () => Kit.IconNamed("Ring"));
        Resources.Register("QuestionMark", static () => Kit.IconNamed("Question"));

        // Each call makes a new array of the same three page objects. A new page has to be added
        // here as well as to the category.
        static SubCategorySkinData[] Pages() => [Shared.CoinPage, Shared.VideoPage, Shared.ChestPage];
    }
}
