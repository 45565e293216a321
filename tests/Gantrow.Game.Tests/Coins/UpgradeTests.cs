/*
 * Plays whole game runs to check how upgrades are bought, priced, shown and kept, both as plain
 * cards and behind tabs. A test starts a game through StartScreen, whose callback arranges balance
 * and levels, then clicks controls by name and lets time pass before comparing balance, levels and
 * reported events. Those are read from shared state, so after a Restart they describe the new run.
 * The first level costs 10 for Speed and 60 for Darts, and the expected balances build on that.
 */
using Gantrow.Content;
using Gantrow.Playtest;
using static Gantrow.Game.Tests.Coins.CoinGames;

namespace Gantrow.Game.Tests.Coins;

public sealed class UpgradeTests
{
    /// <summary>
    /// The wait after a purchase before the screen is used again. One second after the click the
    /// camera parent is still scaled to between 0.5 and 0.6.
    /// </summary>
    const float ZoomSeconds = 2.5f;

    static readonly (string, bool) Tabs = ("TABBED_UPGRADES", true);

    static GlobalPrefsInt SpeedLevel => Upgrades.Shared.Speed.Asset.Level;

    [Fact]
    public void Plain_claims_buy_a_first_upgrade_by_level_4_and_a_hand_points_at_it()
    {
        using TestGame game = StartScreen(level: 1);
        Assert.False(game.IsShowing<UpgradeManager>());
        // Each win must lead back to a start screen with the upgrades on it, so the coins from
        // these wins are all the player has to spend at level 4.
        while (CurrentLevel.Get() < 4)
        {
            game.WinLevel();
            game.GoOnUntil(() => game.IsShowing<UpgradeManager>());
            game.Run(1);
        }
        Assert.True(game.IsShowing<UpgradeHandTuto>());
        // While the hand points at an upgrade the start button is withheld; it can be clicked
        // again once the purchase and its zoom are over.
        Assert.Null(game.ControlNamed("Start"));

        int before = Balance;
        game.Click("Speed");
        game.Run(1);
        Assert.False(game.IsShowing<UpgradeManager>());
        Assert.InRange(game.Find<MainCameraParent>().Transform.LocalScale.X, 0.5f, 0.6f);
        game.Run(ZoomSeconds);

        Assert.Equal((before - 10, 1, 70f), (Balance, SpeedLevel.value, MathF.Round(WeaponTuning.Shared.DartSpeed.value)));
        // The second level costs 30. What the card reads depends on whether the coins left after
        // the first purchase still cover that.
        Assert.True(game.Reads(CoinText.Of(30)) || game.Reads("FREE"));
        Assert.False(game.IsShowing<UpgradeHandTuto>());
        game.Click("Start", within: 0.1f);
        game.Run(0.5f);
        Assert.False(game.IsShowing<UpgradeManager>());
    }

    /// <summary>
    /// With tabs, the click on Darts just selects it and Buy pays. No time is run between the
    /// purchase and the restart, so price, level and effect must all be stored at the click, even
    /// when the run is killed. 75 coins less 60 leaves 15.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_purchase_is_whole_from_its_first_frame_and_works_in_the_next_run(bool tabbed, bool killed)
    {
        using TestGame game = StartScreen(level: 12, () => Purse.Holds(75), ("TABBED_UPGRADES", tabbed));
        game.Click("Darts");
        if (tabbed)
            game.Click("Buy");

        using TestGame again = game.Restart(killed: killed);
        Assert.Equal((15, 1), (Balance, Upgrades.Shared.Darts.Asset.Level.value));
        Assert.Equal(4, WeaponTuning.Shared.MagazineSize.value);
    }

    [Fact]
    public void An_upgrade_a_skin_and_a_video_claim_all_outlast_the_run()
    {
        using var game = TestGame.AtStartScreen(level: 12, () => Purse.Holds(100));
        game.Click("Speed");
        game.Run(ZoomSeconds);
        game.OpenShop();
        game.SwipeShop(forward: true);
        game.SwipeShop(forward: false);
        game.Click("Buy");
        game.AwaitPurchase();
        game.Click("Close");
        (int left, Skin worn) = (Balance, Shop.Instance.UsedSkin!);
        // Speed has already taken 10 of the 100 coins, so a balance under 90 proves that the skin
        // was paid for too.
        Assert.True(left < 90 && worn != SkinManager.defaultSkin);
        game.WinLevel();
        game.Run(2);
        // Read before the claim, because the expected balance after the reload is what was left
        // plus five times this amount.
        int coins = Rewards.coinsEarned;
        game.Click("ClaimX5");
        game.AwaitReload(15);

        using TestGame again = game.Restart();
        Assert.Equal((left + 5 * coins, 1, worn.id), (Balance, SpeedLevel.value, Shop.Instance.UsedSkin!.id));
    }

    /// <summary>
    /// Three coins don't cover the price of 10, so a click on Speed plays a video instead. Closing
    /// it early gives no level; watching it through gives one and leaves the three coins alone.
    /// </summary>
    [Fact]
    public void A_player_short_of_coins_gets_the_level_for_a_whole_video_only()
    {
        using TestGame game = StartScreen(level: 2, () => Purse.Holds(3));
        game.Click("Speed");
        game.Click("Close");
        game.Run(1);
        Assert.Equal(0, SpeedLevel.value);

        game.Click("Speed");
        game.Run(2.5f + ZoomSeconds);
        Assert.Equal((3, 1), (Balance, SpeedLevel.value));
        // Exactly two events are expected, both from the second video, so the one closed early
        // must not be reported as watched.
        Assert.Equal(["Incremental", "IncrementalSpeed"], Reported("RV_Watched").Select(e => e.Properties!["source"]));
        Assert.Equal(["UpgradeSpeed", "RV", "1"], ((string[])["type", "source", "balance"]).Select(key => Reported("Transaction")[0].Properties![key]));
    }

    [Fact]
    public void A_card_follows_the_balance_and_the_videos()
    {
        using TestGame game = StartScreen(level: 12, () => Ads.IsRewardedVideoAvailable = false);
        UpgradeButton speed = game.Find<UpgradeButton1>();
        game.Click("Speed");
        game.Run(1);
        Assert.Equal((0, 0.35f), (SpeedLevel.value, speed.canvasGroup.Alpha));

        Ads.IsRewardedVideoAvailable = true;
        game.Step(3);
        Assert.True(speed.isRewarded);
        // No frame is stepped after this, so the card has to react to the balance change itself
        // and turn from a video offer into a purchase at once.
        Catalogue.Shared.Coins.Add(10);
        Assert.Equal((false, 1), (speed.isRewarded, speed.canvasGroup.Alpha));
    }

    /// <summary>
    /// Earnings ends at level 100 and Darts at 3. A stored level of 250 must come back as 100. The
    /// cases without coins matter because a short balance would otherwise bring up the video offer,
    /// which a finished upgrade must not make either.
    /// </summary>
    [Theory]
    [InlineData("Earnings", 100, 9999, false)]
    [InlineData("Earnings", 250, 0, false)]
    [InlineData("Darts", 3, 9999, false)]
    [InlineData("Earnings", 100, 9999, true)]
    [InlineData("Earnings", 100, 0, true)]
    public void An_upgrade_with_nothing_left_to_give_is_not_sold(string name, int level, int coins, bool tabbed)
    {
        using TestGame game = StartScreen(level: 12, () =>
        {
            Purse.Holds(coins);
            Level().value = level;
        }, ("TABBED_UPGRADES", tabbed));
        game.Click(name);
        game.Run(1);

        Assert.True(game.Reads("MAX"));
        Assert.Equal((null, null), (game.ControlNamed("Buy"), game.ControlNamed("Watch")));
        Assert.Equal((coins, Math.Min(level, 100)), (Balance, Level().value));
        Assert.DoesNotContain(Ads.Requests, request => request.Kind == AdKind.RewardedVideo);

        GlobalPrefsInt Level() => (name == "Darts" ? Upgrades.Shared.Darts : Upgrades.Shared.Earnings).Asset.Level;
    }

    [Fact]
    public void Announced_and_locked_upgrades_are_not_sold()
    {
        using TestGame game = StartScreen(level: 12, () =>
        {
            Purse.Holds(500);
            Upgrades.Shared.Earnings.Asset.AvailableSoon.value = true;
        });
        // Locks Darts behind Speed. The first click on Darts therefore takes nothing, and the one
        // after Speed is bought goes through: 500 - 10 - 60 = 430.
        game.Find<UpgradeButton2>().upgradableIfUnlocked = game.Find<UpgradeButton1>();
        Assert.True(game.Reads("Coming Soon"));
        game.Click("Earnings");
        game.Click("Darts");
        Assert.Equal(500, Balance);

        game.Click("Speed");
        game.Run(ZoomSeconds);
        game.Click("Darts");
        Assert.Equal(430, Balance);
    }

    [Fact]
    public void One_hand_points_at_a_time_and_the_start_button_comes_back_unheeded()
    {
        using TestGame game = StartScreen(level: 5, () => Purse.Holds(500));
        // With 500 coins both Speed and Darts can be afforded, yet a single hand may be visible.
        Assert.Single(game.FindAll<UpgradeHandTuto>(), hand => hand.picture.IsVisible);
        game.Click("Start", within: 10);
        game.RunUntil(() => game.IsPlaying);
    }

    /// <summary>
    /// Looking at a locked character replaces Start with TryCharacter. Start must return on the way
    /// back, also when the look began half a second into a purchase's zoom.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_start_button_is_not_lost_by_a_look_at_a_locked_character(bool duringZoom)
    {
        using TestGame game = StartScreen(level: 4, () => Purse.Holds(12));
        if (duringZoom)
        {
            game.Click("Speed");
            game.Run(0.5f);
        }
        game.Click("NextCharacter");
        game.Run(ZoomSeconds);
        Assert.NotNull(game.ControlNamed("TryCharacter"));
        game.Click("PreviousCharacter");
        game.Click("Start", within: 11);
    }

    /// <summary>
    /// The third level is offered for a video even though 460 coins are left. It still raises the
    /// price, so the fourth costs 70 and the amounts paid are 10, 30 and 70 for four levels.
    /// </summary>
    [Fact]
    public void The_tabs_ask_for_a_video_after_two_purchases()
    {
        using TestGame game = StartScreen(level: 12, () => Purse.Holds(500), Tabs);
        foreach (string button in (string[])["Buy", "Buy", "Watch", "Buy"])
        {
            game.Click(button);
            // Covers a video of 2.5 seconds as well as the zoom, so the same wait serves Buy and
            // Watch.
            game.Run(2.5f + ZoomSeconds);
        }
        Assert.Equal((500 - 10 - 30 - 70, 4), (Balance, SpeedLevel.value));
        Assert.Equal("Incremental_Speed", Assert.Single(Reported("RV_Watched")).Properties!["source"]);
    }

    [Fact]
    public void The_hand_chooses_the_first_tab_never_bought_and_an_announced_tab_cannot_be_chosen()
    {
        using TestGame game = StartScreen(level: 5, () =>
        {
            Purse.Holds(100);
            // Speed counts as bought before and Darts is announced, which leaves Earnings for the
            // hand. These are fields of Config, whereas the test of the cards sets AvailableSoon
            // on the Asset.
            Upgrades.Shared.Speed.Config.alreadyUpdatedOneTime = true;
            Upgrades.Shared.Darts.Config.AVAILABLE_SOON = true;
        }, Tabs);
        Assert.True(game.Reads("Earnings") && game.IsShowing<UpgradeHandTuto>());
        Assert.Null(game.ControlNamed("Darts"));
        game.Click("Speed");
        game.Step(2);
        Assert.True(game.Reads("Speed") && !game.IsShowing<UpgradeHandTuto>());
    }

    [Fact]
    public void With_the_feature_off_there_are_no_upgrades_and_no_offline_earnings()
    {
        using TestGame game = StartScreen(level: 5, () =>
        {
            // Nine hours away with Earnings at level 4 gives the offline window a reason to
            // appear, so its absence comes from the setting below.
            Purse.BackAfter(hours: 9, earningsLevel: 4);
            Upgrades.Shared.Settings.useUpgradeButtons.value = false;
        });
        Assert.False(game.WasShown<UpgradeManager>() || game.WasShown<UICollectOfflineEarningsContainer>());
    }

    /// <summary>
    /// The first price is price0 + priceBase * priceMult, here 20 + 20 * 1.5 = 50, and three levels
    /// add 60 to make 110. In the last case 5 + 3.5 + 20 = 28.5 has to come out as 28.
    /// </summary>
    [Theory]
    [InlineData(20, 20, 1.5f, 0, 50)]
    [InlineData(20, 20, 1.5f, 3, 110)]
    [InlineData(5, 7, 0.5f, 1, 28)]
    public void A_price_rises_by_twenty_a_level(int price0, int priceBase, float priceMult, int level, int price) =>
        Assert.Equal(price, UpgradeRules.Price(price0, priceBase, priceMult, level));
}
