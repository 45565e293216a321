/*
 * Checks the flight of coins to the counter: what it pays, when it calls back, and how it ends
 * when something interrupts it. Most tests open a start screen through CoinGames, launch a flight
 * with Fly and advance the game, then compare the balance, the callbacks counted in ended and the
 * coins left on screen. The later ones cover a balance kept under an older key, coins paid during
 * play, and games that run without coins or without the reward manager.
 */
using Gantrow.Content;
using Gantrow.Playtest;
using static Gantrow.Game.Tests.Coins.CoinGames;

namespace Gantrow.Game.Tests.Coins;

public sealed class CoinFlightTests
{
    /// <summary>
    /// Raised by the callback that Fly hands over, so it tells how many flights have reported their
    /// end within one test case.
    /// </summary>
    int ended;

    [Theory]
    [InlineData(7, 7)]
    [InlineData(120, 50)]
    public void A_flight_pays_its_count_on_top_of_whatever_else_happens_to_the_balance(int count, int flying)
    {
        using TestGame game = StartScreen(level: 1, () => Purse.Holds(30));
        // The number of coins drawn stops following the amount: 120 are paid by 50 flying coins.
        Fly(count);
        Assert.Equal(flying, game.FindAll<CoinUI>().Count);
        game.RunUntil(() => Balance > 30);
        Assert.True(Rewards.IsPlaying());
        // Spends 25 in mid-flight. The end must add to the balance as it then is, not restore a
        // total worked out at the start: 30 - 25 + 120 = 125.
        Catalogue.Shared.Coins.Remove(25);

        game.RunUntil(() => ended == 1);
        Assert.Equal((5 + count, false), (Balance, Rewards.IsPlaying()));
        Assert.Empty(game.FindAll<CoinUI>());
    }

    [Theory]
    [InlineData("replaced", 2)]
    [InlineData("cancelled", 1)]
    [InlineData("reloaded", 0)]
    public void An_interrupted_flight_is_settled_first(string how, int callbacks)
    {
        using TestGame game = StartScreen(level: 1);
        Fly(120);
        game.Run(how == "cancelled" ? 0.2f : 1.8f);
        if (how == "replaced")
            Fly(30, credits: false);
        else if (how == "cancelled")
            Rewards.CancelCurrentAnim();
        else
            Channels.Shared.SceneWillReload.Raise();
        // Read before another frame runs, so the interruption itself has to pay the full 120. The
        // replacing flight credits nothing and leaves the sum alone.
        Assert.Equal(120, Balance);

        game.Run(4);
        // A replaced flight calls back as well as its successor, which makes 2; a cancelled one
        // calls back once, and one cut off by a reload not at all.
        Assert.Equal((120, callbacks, false), (Balance, ended, Rewards.IsPlaying()));
        Assert.Empty(game.FindAll<CoinUI>());
    }

    [Fact]
    public void An_empty_flight_calls_back_at_once_and_one_whose_screen_closes_still_ends()
    {
        using TestGame game = StartScreen(level: 1);
        Fly(0);
        Fly(0, credits: false);
        Assert.Equal((2, false), (ended, Rewards.IsPlaying()));

        Fly(9);
        game.Run(0.5f);
        // The target disappears half a second into the flight; the 9 coins and the third callback
        // must still arrive.
        Rewards.coinDestination.SceneObject.SetActive(false);
        game.Run(0.5f);
        Assert.Equal((3, 9), (ended, Balance));
    }

    [Fact]
    public void A_batch_leaves_as_a_wave()
    {
        using TestGame game = StartScreen(level: 1);
        Fly(21);
        List<CoinUI> coins = game.FindAll<CoinUI>();
        Assert.All(coins, coin => Assert.True(Vector2.Distance(coin.Transform.Position.XY, Screen.Size / 2) <= 2 * Canvas.Unit + 1));
        game.RunUntil(() => coins[0].IsMoving);
        // The delay does not simply grow with the index: coin 14 waits 0.7 while coin 20, the
        // last, waits just 0.4.
        Assert.Equal([0, 0.7, 0.4], ((int[])[0, 14, 20]).Select(i => Math.Round(coins[i].delay, 3)));
    }

    [Fact]
    public void The_counter_appears_with_the_first_coin_and_an_old_balance_is_taken_over_once()
    {
        using TestGame game = StartScreen(level: 1);
        Assert.False(game.IsShowing<CoinUiParent>());

        using TestGame upgraded = game.Restart(arrange: () => Preferences.SetInt("COIN_COUNT", 1234));
        Assert.Contains("1.23k", upgraded.Texts());
        using TestGame again = upgraded.Restart();
        Assert.Equal(1234, Balance);
    }

    [Fact]
    public void Coins_can_be_paid_as_they_are_picked_behind_a_hidden_counter()
    {
        using TestGame game = StartScreen(level: 3, () =>
        {
            Purse.Holds(1);
            RewardManagerSettings settings = CoinAssets.Shared.Rewards;
            // Both switches go off, so the coins have to reach the balance during the level
            // itself; it is checked before GoOn, and no collect popup may follow.
            settings.giveCoinsWhenLevelCompleted = settings.showUiCoinsDuringGame = false;
        });
        game.StartLevel();
        Assert.False(game.IsShowing<CoinUiParent>());
        game.WinLevel();
        Assert.True(Balance > 1);
        game.GoOn();
        Assert.False(game.WasShown<UICollectRewardContainer>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_game_without_coins_or_without_rewards_still_leads_on(bool keepsManager)
    {
        using TestGame game = StartScreen(level: 3, () =>
            (MenuAssets.Shared.UseRewardManager.value, CoinAssets.Shared.Rewards.useCoins) = (keepsManager, !keepsManager));
        // Exactly one of the two is on in each case: the manager without coins, or coins without
        // the manager. Winning level 3 must lead to level 4 either way.
        game.WinLevel();
        game.GoOn();
        Assert.Equal((0, 4), (Balance, CurrentLevel.Get()));
    }

    /// <summary>
    /// Launches a flight to the counter. With credits the amount is first registered as earned;
    /// without, it is passed as a mere fakeAmount and the balance stays unchanged.
    /// </summary>
    void Fly(int coins, bool credits = true)
    {
        if (credits)
            RewardManager.ForceCoinsEarned(coins);
        RectTransform counter = Rewards.coinDestination.RectTransform;
        RewardManager.SpawnUICoins(counter, counter, counter, () => ended++, ForceStartPos: false, credits, fakeAmount: coins);
    }
}
