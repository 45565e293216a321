using Gantrow.Content;

namespace Gantrow.Playtest;

/// <summary>The shop's tile, its three pages with keys held, a purchase from start to end, and the bonus coins.</summary>
sealed class ShopTour : ScreenTour
{
    public override void Walk(Photographer camera)
    {
        // Held from the start, so that the start screen shows them as a player who holds them sees it.
        GameSession game = camera.Boot(level: 11, static () =>
        {
            Purse.Holds(400);
            Preferences.SetInt(ChestRoomKeysManager.TOTAL_COLLECTED_KEY, 2);
        });
        game.GoOnUntil(() => game.ControlNamed("Shop") is not null);
        camera.Snap("shop-tile");
        game.OpenShop();
        camera.Snap("shop-coins");
        game.Tap(PointerDispatch.PointToReach(game.CellOf(ShopAssets.Shared.Category.SkinPages.First().Skins.ElementAt(1)))!.Value);
        game.Run(0.1f);
        camera.Snap("shop-locked-tapped");
        game.Run(0.5f);

        game.Click("Buy");
        game.Run(1.5f);
        camera.Snap("shop-roulette");
        game.AwaitPurchase();
        game.Run(0.45f);
        camera.Snap("shop-bought");

        LocalServices.Current.Ads.VideoOutcome = VideoOutcome.Watched;
        game.Click("Bonus");
        game.Run(0.7f);
        camera.Snap("shop-bonus");
        game.Run(2);
        // Each page with the answer to a tap on one of its locked skins.
        foreach ((string page, int index) in (ReadOnlySpan<(string, int)>)[("video", 1), ("chest", 2)])
        {
            game.SwipeShop(forward: true);
            game.Tap(PointerDispatch.PointToReach(game.CellOf(ShopAssets.Shared.Category.SkinPages.ElementAt(index).Skins.ElementAt(1)))!.Value);
            game.Run(0.3f);
            camera.Snap($"shop-{page}");
        }

        game = camera.Boot(level: 11, null, ("SHOW_SHOP_PAGE_1", false));
        LocalServices.Current.Ads.IsRewardedVideoAvailable = false;
        game.OpenShop();
        camera.Snap("shop-bare");
    }
}

/// <summary>Every skin, owned in the shop and worn in a level, on the four launchers in turn.</summary>
sealed class SkinsTour : ScreenTour
{
    const int Launchers = 4;

    public override void Walk(Photographer camera)
    {
        GameSession game = camera.Boot(level: 11);
        SkinManager.Instance.CollectAllSkins();
        game.OpenShop();
        foreach (SubCategorySkinData page in ShopAssets.Shared.Category.SkinPages)
        {
            game.Click(game.CellOf(page.Skins.ElementAt(1)));
            game.Run(0.5f);
            camera.Snap($"skins-{page.title.ToLowerInvariant()}");
            game.SwipeShop(forward: true);
        }

        for (int launcher = 0; launcher < Launchers; launcher++)
        {
            game = camera.Boot(ShootingRange.Level,
                ShootingRange.With(stop => stop.Sentry(-1.8f, 8).Sentry(2, 10), launcher));
            SkinManager.Instance.CollectAllSkins();
            game.ReachStop();
            game.Hook(game.Enemies[0].Torso);
            game.Run(0.5f);
            foreach (Skin skin in SkinCatalogue.Shared.All.Where((_, index) => index % Launchers == launcher))
            {
                Shop.Wear(skin);
                game.Step();
                camera.Snap($"skin-{skin.id}");
            }
        }
    }
}
