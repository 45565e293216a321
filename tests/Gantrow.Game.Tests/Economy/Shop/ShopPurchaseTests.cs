/*
 * Follows purchases in the shop from the click to what is left after a restart, for pages that
 * sell for coins and for a video. InShop starts a game at level 11 and opens the shop; tests then
 * set coins or the outcome of videos, click, and wait with AwaitPurchase. A price is taken at the
 * click while the skin arrives later, so many checks look at the time between. Properties such as
 * Price and Bought read shared state and thus follow a restart.
 */
using Gantrow.Content;
using Gantrow.Playtest;

namespace Gantrow.Game.Tests;

public class ShopPurchaseTests
{
    const int Level = 11;

    static Currency Coins => Catalogue.Shared.Coins;

    /// <summary>
    /// Its Price rises with each purchase, while cost keeps the base amount.
    /// </summary>
    static PaymentCurrency Price => (PaymentCurrency)ShopAssets.Shared.CoinPage.payment!;

    static LocalAds Ads => LocalServices.Current.Ads;

    /// <summary>
    /// Leaves out skins owned from the start, so an empty list means nothing has been bought.
    /// </summary>
    static List<Skin> Bought =>
        [.. SkinCatalogue.Shared.All.Where(skin => skin is { IsCollected: true, unlockAtStart: false })];

    /// <summary>
    /// Null while the player wears the default skin.
    /// </summary>
    static string? Worn => GameManager.instance.PLAYER.GetInChildren<SkinSetter>()!.currentSkin?.Name;

    [Fact]
    public void A_bought_skin_is_worn_in_the_level_and_all_is_there_after_a_restart()
    {
        // An event that has just ended, so that none can start and lend a skin before the shop is opened again.
        using var game = InShop(static () => LiveOpsSaves.Event(TemporaryEventType.SPEED_BONUS, secondsAgo: 300));
        double first = Price.Price;
        // One coin short, so Buy is missing. Eight more give the price plus 7, and 7 is what must
        // be left.
        Coins.SetValue(first - 1);
        Assert.Null(game.ControlNamed("Buy"));
        Coins.Add(8);
        List<Vector3> atRest = CellScales(game);

        game.Click("Buy");
        game.Run(1);
        game.SwipeShop(forward: true);
        // A second into the purchase the coins are gone, but the skin is not there yet. Until it
        // is, no control may answer and a swipe must not change the page.
        Assert.Equal((0, 0, 7), (game.Controls().Count, ShopView.Instance.scrollRect.CurrentPage, Coins.currentAmount));
        Assert.Empty(Bought);
        game.AwaitPurchase();

        Skin skin = Assert.Single(Bought);
        // The animation has to leave each cell at the size it had before.
        Assert.Equal(atRest, CellScales(game));
        Assert.Equal(skin.Name, ShopView.Instance.previewInstance!.Name);
        Assert.Equal(("RVShop", "1"), (Last("Transaction")["source"], Last("Transaction")["balance"]));
        game.Click("Close");
        game.WinLevel();
        Assert.Equal((skin.Name, skin.itemName), (Worn, Last("Skin_Used")["name"]));
        game.GoOn();
        double balance = Coins.currentAmount;

        using var next = game.Restart();
        Assert.Equal((skin.Name, balance, 2 * first), (Worn, Coins.currentAmount, Price.Price));
        next.OpenShop();
        next.Click(next.CellOf(SkinManager.defaultSkin!));
        // The second click lands on a skin already worn and must not take it off.
        next.Click(next.CellOf(SkinManager.defaultSkin!));
        next.Click("Close");
        next.ReachStop();
        Assert.Null(Worn);
        Assert.Equal([SkinManager.defaultSkin], SkinCatalogue.Shared.All.Where(one => one.IsUsed));
    }

    /// <summary>
    /// Covers moments from the click itself to well after it, with an orderly end and a kill.
    /// Killed at zero seconds, the run has no later frame to finish in, so what is owed must be
    /// stored together with the payment.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(0, true)]
    [InlineData(1.5f, false)]
    [InlineData(1.5f, true)]
    [InlineData(3.3f, false)]
    [InlineData(6, true)]
    public void Ending_the_run_during_a_purchase_takes_one_price_and_gives_one_skin(float seconds, bool killed)
    {
        using var game = InShop();
        Coins.SetValue(Price.Price + 7);
        game.Click("Buy");
        game.Run(seconds);

        using var next = game.Restart(killed: killed);

        Assert.Equal((1, 7, 1), (Bought.Count, Coins.currentAmount, Price.NumberOfPurchaseDone));
    }

    [Fact]
    public void A_pause_or_a_failing_celebration_neither_repeats_a_purchase_nor_locks_the_screen()
    {
        using var game = InShop();
        Coins.SetValue(Price.Price);
        // Keeps the exception thrown below from ending the test; it is collected in Errors
        // instead.
        game.ThrowOnError = false;
        Shop.Instance.OnSkinAcquired += static () => throw new InvalidOperationException("No confetti");
        game.Click("Buy");
        game.Run(1);

        // Losing focus must hand over the skin at once, since a purchase left alone has given
        // nothing after one second. Regaining it must not give a second one.
        game.Loop.SetFocused(false);
        Assert.Single(Bought);
        game.Loop.SetFocused(true);
        game.AwaitPurchase();
        game.Click("Close");

        Assert.True(Assert.Single(Bought).IsUsed);
        Assert.Single(LocalServices.Current.Analytics.Events,
            sent => sent.Name == "Skin_Unlocked" && sent.Properties!["name"].Equals(Bought[0].itemName));
        Assert.Contains("No confetti", Assert.Single(game.Errors));
    }

    [Fact]
    public void Only_a_video_watched_to_its_end_buys_a_skin()
    {
        using var game = InShop();
        game.SwipeShop(forward: true);
        Ads.VideoOutcome = VideoOutcome.ClosedEarly;
        game.Click("Watch");
        game.Run(5);
        Assert.Empty(Bought);

        Ads.VideoOutcome = VideoOutcome.UpToThePlayer;
        game.Click("Watch");
        game.AwaitPurchase();

        Assert.Contains(Assert.Single(Bought), SkinCatalogue.Shared.Animals);
        Assert.Equal(("CurrencyShop", "RVSkin"), (Last("Transaction")["source"], Last("RV_Watched")["source"]));
        game.Click("Close");
        game.OpenShop();
        // The shop opens again on the page where it was left, not on the first.
        Assert.Equal(1, ShopView.Instance.scrollRect.CurrentPage);
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(5)]
    public void The_bonus_video_pays_once_however_soon_the_player_leaves(float seconds)
    {
        using var game = InShop();
        double expected = Coins.currentAmount + ShopData.instance.ABTestRVBonusValue;
        Ads.VideoOutcome = VideoOutcome.Watched;
        game.Click("Bonus");
        game.Click("Close");
        game.Run(seconds);
        // Checks both ways: after 5 seconds the bonus has been paid, after 0.2 it must not have
        // been. In the second case the restart has to pay it.
        Assert.Equal(seconds > 1.5f, Coins.currentAmount == expected);

        using var next = game.Restart();

        Assert.Equal(expected, Coins.currentAmount);
    }

    [Fact]
    public void Without_videos_their_buttons_wait_and_the_way_out_stays()
    {
        using var game = InShop(static () => Ads.IsRewardedVideoAvailable = false);
        Assert.Null(game.ControlNamed("Bonus"));
        game.SwipeShop(forward: true);
        Assert.Null(game.ControlNamed("Watch"));
        Assert.NotNull(game.ControlNamed("Close"));

        // The button must appear by itself while the shop stays open.
        Ads.IsRewardedVideoAvailable = true;
        game.Step(2);

        Assert.NotNull(game.ControlNamed("Watch"));
    }

    [Fact]
    public void A_sold_out_page_charges_nothing_and_moves_on()
    {
        using var game = InShop();
        // Prices go up by the base cost each time, so five skins take 1 + 2 + 3 + 4 + 5 = 15 times
        // the cost and one cost remains. The sixth skin of the page is owned from the start.
        Coins.SetValue(16 * Price.cost);
        for (int skin = 0; skin < 5; skin++)
        {
            game.Click("Buy");
            game.AwaitPurchase();
        }
        Assert.Equal((5, Price.cost), (Bought.Count, Coins.currentAmount));
        Coins.SetValue(9000);

        // Buy can still be clicked on the sold-out page, but it leads to the third page and takes
        // none of the 9000 coins.
        game.Click("Buy");

        Assert.Equal((2, 9000), (ShopView.Instance.scrollRect.CurrentPage, Coins.currentAmount));
        game.Click("Close");
        Assert.False(game.Find<ShopButton>().Notification.IsActiveSelf);
    }

    [Fact]
    public void Plain_claims_buy_a_first_skin_by_level_ten()
    {
        using var game = TestGame.AtStartScreen();
        // Stops as soon as the coins suffice. If they don't by level ten, the notification stays
        // off and the test fails.
        while (CurrentLevel.Get() < 10 && !Price.IsAvailable)
        {
            game.WinLevel();
            game.GoOn();
        }

        Assert.True(game.Find<ShopButton>().Notification.IsActiveSelf);
    }

    /// <summary>
    /// The callback runs as part of the start, before the shop is opened. The caller must dispose
    /// of the game.
    /// </summary>
    static TestGame InShop(Action? arrange = null)
    {
        TestGame game = TestGame.AtStartScreen(Level, arrange);
        game.OpenShop();
        return game;
    }

    static List<Vector3> CellScales(TestGame game) =>
        [.. game.FindAll<SkinVisual>().Select(static cell => cell.Transform.LocalScale)];

    /// <summary>
    /// Throws if no event of that name was sent, so a missing report fails the test as well.
    /// </summary>
    static IReadOnlyDictionary<string, object> Last(string name) =>
        LocalServices.Current.Analytics.Events.Last(sent => sent.Name == name).Properties!;
}
