/*
 * Moves the game's calendar about and checks when the daily gift appears, what it pays and what
 * survives a restart. The gift is looked for when the start screen loads, so ShowsGiftAt sets the
 * date and reloads before it looks. Claiming is done by clicks, and the result is read from the
 * coin balance or, on the skin day, from the skins. LiveOpsSaves.GiftReady prepares a given day of
 * the week before the game starts.
 */
using Gantrow.Content;
using Gantrow.Playtest;

namespace Gantrow.Game.Tests;

public class DailyGiftTests
{
    static double Balance => Catalogue.Shared.Coins.currentAmount;

    [Fact]
    public void A_week_gives_one_gift_after_each_midnight_and_starts_again()
    {
        using var game = TestGame.AtStartScreen(level: 12);
        // 86,000 seconds after midnight is 23:53:20 of the same day, so the first gift must still
        // be held back.
        Assert.False(ShowsGiftAt(game, game.Calendar.Now.Date.AddSeconds(86_000)));
        Skin skin = SkinProgressionManager.GetNextSkin()!;

        // Seven days and then the first again; 0 stands for the day that gives a skin instead of
        // coins.
        foreach (int coins in (int[])[20, 30, 40, 50, 60, 80, 0, 20])
        {
            Assert.True(ShowsGiftAt(game, game.Calendar.Now.Date.AddDays(1)));
            Assert.Null(game.ControlNamed("Start"));
            double before = Balance;
            // The place is read once, so the second tap falls on the same spot even if the button
            // has gone. The gift must still be paid once.
            Vector2 claim = game.ControlNamed("Claim")!.PressPoint!.Value;
            game.Tap(claim);
            game.Tap(claim);
            game.Run(3);
            Assert.Equal((coins, coins == 0), (Balance - before, game.IsShowing<ItemClaimer>()));
            game.GoOnUntil(() => game.ControlNamed("Start") is not null);
            // The claim was made just after midnight, so 23 hours later is still the same day.
            Assert.False(ShowsGiftAt(game, game.Calendar.Now.AddHours(23)));
        }
        Assert.True(skin.IsCollected);
        Assert.Equal([skin], SkinManager.Instance.GetSkins(one => one.IsUsed));
        // A calendar set back gives a negative time since the last claim, which must not count as
        // a new day.
        Assert.False(ShowsGiftAt(game, game.Calendar.Now.AddDays(-3)));
        Assert.True(DailyRewardManager.ElapsedTimeSinceLastCollect() < TimeSpan.Zero);
    }

    /// <summary>
    /// Payment falls between 0.2 and 0.8 seconds after the click. On either side of it exactly one
    /// holds after the restart: 40 coins in the balance or the gift on offer again.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0)]
    [InlineData(0.8f, 40)]
    [InlineData(3, 40)]
    public void A_quit_after_the_click_leaves_the_gift_either_paid_or_still_waiting(float seconds, int paid)
    {
        using var game = TestGame.AtStartScreen(level: 12, () => LiveOpsSaves.GiftReady(day: 3));
        game.Click("Claim");
        game.Run(seconds);
        using TestGame next = game.Restart();
        Assert.Equal((paid, paid == 0), (Balance, next.IsShowing<DailyRewardView>()));
    }

    [Fact]
    public void The_gift_waits_for_the_offline_earnings_and_both_are_paid()
    {
        using var game = TestGame.AtStartScreen(level: 12, () => Upgrades.Shared.Earnings.Asset.Level.value = 2);
        using TestGame next = game.Restart(away: TimeSpan.FromDays(1));
        Assert.True(next.Reads("WELCOME BACK!") && !next.IsShowing<DailyRewardView>());
        next.GoOnUntil(next.IsShowing<DailyRewardView>);
        Assert.False(next.Reads("WELCOME BACK!"));
        // Lets the offline earnings finish arriving before the balance is noted, or they would be
        // mixed with the gift of 20.
        next.Run(2);
        double earned = Balance;
        next.Click("Claim");
        next.Run(3);
        Assert.True(earned > 0);
        Assert.Equal(earned + 20, Balance);
    }

    [Theory]
    [InlineData("USE_SHOP")]
    [InlineData("SHOW_SHOP_PAGE_3")]
    public void A_skin_day_with_no_skin_to_give_pays_coins(string switchedOff)
    {
        using var game = TestGame.AtStartScreen(level: 12, () => LiveOpsSaves.GiftReady(day: 7), (switchedOff, false));
        game.Click("Claim");
        game.Run(3);
        Assert.Equal(150, Balance);
        game.Click("Start");
    }

    /// <summary>
    /// "NaN" and "1e300" can be parsed as numbers but are no usable dates, so parsing alone isn't
    /// enough. A good value stays stored as it was; a bad one is replaced by a fresh date, compared
    /// here by its first seven characters.
    /// </summary>
    [Theory]
    [InlineData("47000.5", true)]
    [InlineData("47000,5", true)]
    [InlineData("yesterday", false)]
    [InlineData("1e300", false)]
    [InlineData("NaN", false)]
    [InlineData("-9999999", false)]
    public void A_stored_date_is_read_in_either_form_and_a_bad_one_counts_as_a_first_start(string stored, bool isReady)
    {
        using var game = TestGame.AtStartScreen(level: 12, () => Preferences.SetString(DailyRewardManager.DateKey, stored));
        Assert.Equal(isReady, game.IsShowing<DailyRewardView>());
        Assert.Equal(isReady ? stored : "47546.5", Preferences.GetString(DailyRewardManager.DateKey)[..7]);
    }

    [Fact]
    public void No_gift_comes_with_the_switch_off_or_after_the_last_day_of_a_calendar_that_does_not_loop()
    {
        // The inner block disposes this game before the next one starts, as both work on the same
        // shared state.
        using (var off = TestGame.AtStartScreen(level: 12, () => LiveOpsSaves.GiftReady(day: 1), ("USE_DAILY_GIFT", false)))
            Assert.False(off.IsShowing<DailyRewardView>());

        using var game = TestGame.AtStartScreen(level: 12, () => LiveOpsSaves.GiftReady(day: 7));
        LiveOpsAssets.Shared.Gifts.m_Loop = false;
        game.GoOnUntil(() => game.ControlNamed("Start") is not null);
        Assert.False(ShowsGiftAt(game, game.Calendar.Now.AddDays(2)));
    }

    /// <summary>
    /// The date has to be set before the reload, because the loading start screen decides whether
    /// to show the gift.
    /// </summary>
    static bool ShowsGiftAt(TestGame game, DateTime date)
    {
        game.Calendar.Now = date;
        Channels.Shared.RetryClicked.Raise();
        game.AwaitReload();
        return game.IsShowing<DailyRewardView>();
    }
}
