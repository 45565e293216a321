/*
 * Checks rewards, bundles and pages built from data, and how the shop presents unusual pages and
 * skins. Tests create entries themselves, register those that must be found by id, and then
 * collect or request them directly instead of clicking through the shop. The id 404 is registered
 * nowhere here and must not stop the rest of a bundle or page from working.
 */
using Gantrow.Content;
using Gantrow.Playtest;

namespace Gantrow.Game.Tests;

public class ShopDataTests
{
    static Currency Coins => Catalogue.Shared.Coins;

    /// <summary>
    /// The page has six skins, so seven collections give six skins and one fallback of 10 coins.
    /// With the shop off, all seven fall back and give 70.
    /// </summary>
    [Theory]
    [InlineData(true, 6)]
    [InlineData(false, 0)]
    public void A_skin_reward_gives_each_skin_of_its_page_once_and_then_its_fallback(bool shopIsOn, int skins)
    {
        var fallback = new Reward { id = 91 };
        var reward = new RewardSubcategories { id = 90, fallbackRewardForced = fallback };
        using var game = TestGame.AtStartScreen(1, () =>
        {
            fallback.contents = [new(Coins.id, 10)];
            reward.subCategoriesSkin = [ShopAssets.Shared.ChestPage.id];
            Resources.RegisterFolder("Data/Test", () => [reward, fallback]);
        }, ("USE_SHOP", shopIsOn));

        for (int i = 0; i < 7; i++)
            reward.Collect();

        Assert.Equal((skins, 10 * (7 - skins)),
            (SkinCatalogue.Shared.Legends.Count(skin => skin.IsCollected), Coins.currentAmount));
    }

    [Fact]
    public void A_bundle_is_paid_and_sells_out()
    {
        using var game = TestGame.AtStartScreen();
        Skin skin = SkinCatalogue.Shared.Animals[0];
        var bundle = new Bundle { Name = "Starter" };
        string price = ShopAssets.Shared.CoinPage.payment!.id;
        bundle.Initialize(new BundleServer { contentIds = [skin.id, 404], contentAmounts = [1, 1], paymentId = price });
        Coins.SetValue(1000);

        bundle.Collect();
        bundle.Collect();

        // Compares with cost, not Price, because a purchase raises the Price. The second Collect
        // must take nothing and leave the warning checked next.
        Assert.Equal((true, 1000 - ((PaymentCurrency)bundle.payment!).cost), (skin.IsCollected, Coins.currentAmount));
        Assert.Contains(game.Warnings, line => line.Contains("Couldn't buy the pack Starter"));
    }

    [Fact]
    public void A_page_of_bundles_sells_one_for_the_page_price()
    {
        Bundle bundle = new() { id = 90 };
        using var game = TestGame.AtStartScreen(arrange: () => Resources.Register("Data/Test", () => bundle));
        var price = (PaymentCurrency)ShopAssets.Shared.CoinPage.payment!;
        var page = new SubCategoryBundleData();
        bundle.contents = [new(Coins.id, 3)];
        page.Initialize(new SubCategoryBundleServer { paymentId = price.id, bundleIds = [90, 404] });
        // Exactly one purchase can be paid for. The bundle then gives 3 coins, too few for the
        // second request, so 3 is also the final balance.
        Coins.SetValue(price.Price);

        ShopPurchaseHelper.Instance.OnPurchaseRequested(page, page.payment);
        ShopPurchaseHelper.Instance.OnPurchaseRequested(page, page.payment);

        Assert.Equal(3, Coins.currentAmount);
    }

    [Fact]
    public void A_page_may_have_its_own_grid_be_closed_for_now_or_hold_a_skin_without_a_model()
    {
        using var game = TestGame.AtStartScreen(11, static () =>
        {
            // Changes the page and the default skin before the shop is opened: a finer grid, a
            // payment that can't be made yet, and no model. The cells must shrink, refuse presses,
            // and the preview fall back to its flat picture.
            SubCategorySkinData page = ShopAssets.Shared.CoinPage;
            (page.line, page.payment) = (3, new PaymentComingSoon());
            SkinManager.defaultSkin!.skin = null;
        });
        game.OpenShop();
        SkinVisual cell = game.CellOf(SkinManager.defaultSkin!);

        Assert.True(game.Reads("Coming Soon"));
        Assert.Null(cell.skinSelection.PressPoint);
        Assert.True(cell.RectTransform.Size.X < game.CellOf(SkinCatalogue.Shared.Animals[0]).RectTransform.Size.X * 0.7f);
        Assert.True(ShopView.Instance.preview2D!.IsVisible);
    }

    [Fact]
    public void Every_skin_has_a_translated_name_and_an_icon_of_its_own()
    {
        // Run in Japanese, where a name that equals its key shows that no translation was found.
        using var game = TestGame.Booted(new() { Host = new() { Language = "ja" } });
        List<Skin> skins = SkinManager.Instance.GetSkins();

        // Icons are compared by their rendered pixels, so two different icon objects that draw the
        // same picture count as one.
        Assert.Equal(18, skins.DistinctBy(skin => skin.id)
            .DistinctBy(skin => Convert.ToHexString(skin.icon!.Rasterize(64, 64))).Count());
        Assert.All(skins, skin => Assert.NotEqual(skin.itemName, OVLocalizationManager.Translate(skin.itemName)));
    }
}
