/*
 * Checks the popup that pays for time spent away: when it is offered, how much it holds and what
 * becomes of the offer if the claim is interrupted. Purse.BackAfter arranges an absence and an
 * earnings level before the game starts; the tests then claim, quit or restart and compare the
 * balance. At earnings level 4 the figures come to 8 coins an hour, up to 384, which is reached
 * after 48 hours. An offer that was not claimed must be found again by the next run, while a
 * claimed one must not return.
 */
using Gantrow.Playtest;
using static Gantrow.Game.Tests.Coins.CoinGames;
using WelcomeBack = Gantrow.Game.Economy.UICollectOfflineEarningsContainer;

namespace Gantrow.Game.Tests.Coins;

public sealed class OfflineEarningsTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Three_hours_away_pay_once(bool tabbed)
    {
        using TestGame first = StartScreen(level: 12, () => Purse.Holds(25), ("TABBED_UPGRADES", tabbed));
        first.Click("Earnings");
        if (tabbed)
            first.Click("Buy");

        using TestGame back = first.Restart(away: TimeSpan.FromHours(3));
        // The start button is out of reach while the popup is open, so the claim comes first.
        Assert.Null(back.ControlNamed("Start"));
        back.Click("Claim");
        back.Run(3);
        Assert.Equal(3, Balance);
        back.LoseLevel();
        back.GoOn();
        // Neither a lost level nor another restart may bring the popup back or change the 3 coins.
        Assert.Equal((3, false), (Balance, back.IsShowing<WelcomeBack>()));

        using TestGame again = back.Restart();
        Assert.Equal((3, false), (Balance, again.WasShown<WelcomeBack>()));
    }

    [Theory]
    [InlineData(12, 4, 3599, 0, true)]
    [InlineData(12, 4, 3600, 8, false)]
    [InlineData(12, 4, 72 * 3600, 384, false)]
    [InlineData(12, 4, 1000 * 365 * 86400.0, 384, false)]
    [InlineData(12, 4, -5 * 3600, 0, true)]
    [InlineData(12, 1, 5400, 0, false)]
    [InlineData(12, 0, 72 * 3600, 0, true)]
    [InlineData(1, 4, 72 * 3600, 0, true)]
    public void The_offer_follows_the_rate_and_the_time_away(int level, int earningsLevel, double seconds, int coins, bool timeIsReset)
    {
        using TestGame game = StartScreen(level, () => Purse.BackAfter(seconds / 3600, earningsLevel));
        // An hour is the threshold: 3599 s offer nothing and 3600 s offer 8. A thousand years pay
        // the same 384 as 72 hours, and a negative absence pays nothing.
        Assert.Equal(coins > 0, game.IsShowing<WelcomeBack>());
        Assert.True(coins == 0 || game.Reads(CoinText.Of(coins)));
        // The saved time stays old while an offer is open, and also when 1.5 hours at earnings
        // level 1 come to 0 coins, so that the time goes on counting. In the remaining cases
        // without an offer it is set to now. Duration drops the sign, so a saved time in the
        // future does not pass as recent.
        Assert.Equal(timeIsReset, (Clock.Now - DateTimeExtension.GetSavedDate()).Duration().TotalMinutes < 1);
    }

    [Theory]
    [InlineData("yesterday")]
    [InlineData("9223372036854775807")]
    public void A_stored_time_that_is_none_pays_nothing(string stored)
    {
        using TestGame game = StartScreen(level: 12, () =>
        {
            Purse.BackAfter(hours: 9, earningsLevel: 4);
            // Set after BackAfter so that this text is what the start reads: one value is no
            // number, the other is the largest a long can hold.
            Preferences.SetString(WelcomeBack.LAST_OPEN_TIME, stored);
        });
        Assert.False(game.WasShown<WelcomeBack>());

        WelcomeBack.Add1Hour();
        using TestGame again = game.Restart();
        // One added hour yields exactly 8 coins, which shows that the bad value had been replaced
        // by a usable time.
        Assert.True(again.Reads(CoinText.Of(8)));
    }

    [Theory]
    [InlineData("Claim", 0, 384)]
    [InlineData("Claim", 1.9f, 384)]
    [InlineData("ClaimX5", 1, 384)]
    [InlineData("ClaimX5", 2.2f, 1920)]
    [InlineData("ClaimX5", 6, 1920)]
    public void Quitting_during_the_claim_loses_nothing_and_pays_nothing_twice(string button, float seconds, int coins)
    {
        using TestGame game = StartScreen(level: 12, () => Purse.BackAfter(hours: 72, earningsLevel: 4));
        game.Click(button);
        game.Run(seconds);

        using TestGame again = game.Restart();
        // The next run may first have popups to get through, so it goes on until the start button
        // is back and no coins are flying. The sum is then final: 384, or 5 * 384 = 1920 once the
        // video has been watched.
        again.GoOnUntil(() => again.ControlNamed("Start") is not null && !Rewards.IsPlaying());
        Assert.Equal(coins, Balance);
    }

    [Fact]
    public void Without_a_video_its_button_spins_and_explains_itself_until_one_loads()
    {
        using TestGame game = StartScreen(level: 12, () =>
        {
            Purse.BackAfter(hours: 3, earningsLevel: 4);
            Ads.IsRewardedVideoAvailable = false;
        });
        WelcomeBack popup = game.Find<WelcomeBack>();
        (Image spinner, SceneObject dock) = (popup.GetInChildren<RVLoadingIcon>()!.loadingIcon, popup.GetInChildren<RVDockRefresher>()!.RVDock);
        // Without a video the spinner takes the place of the dock; the same pair is read again
        // after one has loaded.
        Assert.Equal((true, false), (spinner.IsVisible, dock.IsActive));

        game.Click("ClaimX5");
        // Pressing the button without a video explains itself and leaves the offer open, so the
        // plain claim below still pays 3 * 8 = 24.
        Assert.True(game.Reads("No video is available"));
        game.Click("OK");
        Ads.IsRewardedVideoAvailable = true;
        game.Run(2.1f);
        Assert.Equal((false, true), (spinner.IsVisible, dock.IsActive));

        game.Click("Claim");
        game.Run(3);
        Assert.Equal(24, Balance);
    }

    [Fact]
    public void A_popup_closed_by_the_game_lingers_pays_nothing_and_offers_again_in_the_next_run()
    {
        using TestGame game = StartScreen(level: 12, () => Purse.BackAfter(hours: 3, earningsLevel: 4));
        WelcomeBack popup = game.Find<WelcomeBack>();
        popup.claimRvBtn.Hide();
        Assert.Null(game.ControlNamed("ClaimX5"));
        popup.Hide();
        // Hide lets the popup linger: it is still showing after 0.9 s and gone after 1.1 s.
        game.Run(0.9f);
        Assert.True(game.IsShowing<WelcomeBack>());
        game.Run(0.2f);
        Assert.Equal((false, 0), (game.IsShowing<WelcomeBack>(), Balance));

        using TestGame again = game.Restart();
        // Closing it paid nothing, so the three hours still stand and the next run offers their 24
        // coins again.
        Assert.True(again.Reads(CoinText.Of(24)));
    }

    [Fact]
    public void Popups_due_together_come_one_at_a_time_and_the_offline_one_first()
    {
        List<string> open = [];
        using TestGame game = StartScreen(level: 12, () =>
        {
            Purse.BackAfter(hours: 3, earningsLevel: 4);
            foreach (string name in (string[])["second", "third"])
                PopupQueue.Request(new SceneObject(name), () => open.Add(name), () => open.Contains(name));
        });
        game.Click("Claim");
        game.Run(0.5f);
        // Half a second after the claim the offline popup still holds its turn, and the queued
        // ones have to wait.
        Assert.Empty(open);
        game.Run(3);
        Assert.Equal(["second"], open);
        open.Clear();
        game.Step(2);
        Assert.Equal(["third"], open);
    }
}
