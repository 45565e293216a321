/*
 * Brings a game to the point where a reward is earned, copies its data folder at chosen moments,
 * and lets the run go on to see what an undisturbed player ends up with. Each copy is then booted
 * as a game of its own and must reach the same holdings. SavedAndKilled makes a copy right after a
 * forced save, while KillWatch supplies those taken in the middle of writes. Balance, KeysHeld and
 * Holdings.Now take no game as argument and read the one now running, so the first run is disposed
 * before a copy is booted.
 */
using Gantrow.Content;
using Gantrow.Playtest;
using static Gantrow.Game.Tests.Coins.CoinGames;

namespace Gantrow.Game.Tests;

/// <summary>
/// A kill at any moment after a reward is earned, and before its animation has paid it, leaves it owed in the data
/// folder; the next start pays it once.
/// </summary>
public sealed class OwedRewardTests
{
    const int ChestRoomLevel = 2, PlainLevel = 3, BonusLevel = 10;

    static int KeysHeld => Preferences.GetInt(ChestRoomKeysManager.TOTAL_COLLECTED_KEY);

    /// <summary>What the player owns: coins, keys, and skins.</summary>
    sealed record Holdings(int Coins, int Keys, string Skins)
    {
        /// <summary>
        /// The names are sorted and joined into one string because records compare a collection by
        /// reference, which would make equal sets of skins differ.
        /// </summary>
        public static Holdings Now => new(Balance, KeysHeld,
            string.Join(", ", SkinManager.Instance.GetSkins(skin => skin.IsCollected).Select(skin => skin.itemName).Order()));
    }

    [Theory]
    [InlineData(PlainLevel, "NoThanks")]
    [InlineData(PlainLevel, "ClaimX5")]
    [InlineData(BonusLevel, "NoThanks")]
    [InlineData(BonusLevel, "ClaimX5")]
    public void A_kill_from_the_win_to_the_landing_of_the_coins_leaves_them_owed(int level, string claim)
    {
        List<LeftByKill> kills = [];
        Holdings paid;
        using (TestGame game = StartScreen(level))
        using (var watch = new KillWatch(game))
        {
            int coins = WinAndAwaitPopup(game);
            Assert.True(coins > 0);
            // Only for the plain claim, since before the click no multiplier is owed. With 10
            // coins earned, a kill here owes 10, while the run that claims five times as much ends
            // with 50.
            if (claim == "NoThanks")
                kills.AddRange([watch.WhenTheLevelMovesOnFrom(level), SavedAndKilled(game, "during the collect popup")]);
            game.Click(claim);
            if (claim == "ClaimX5")
            {
                // The claim has been made by now, so this copy must already owe the fivefold sum.
                game.Run(2.3f);
                kills.Add(SavedAndKilled(game, "during the count-up"));
            }
            // The copy has to fall inside the flight. The run waits for it to begin, goes half a
            // second further and checks that it still plays; once it had ended, the copy would no
            // longer show a reward on its way.
            game.RunUntil(Rewards.IsPlaying, seconds: 5);
            game.Run(0.5f);
            Assert.True(Rewards.IsPlaying());
            kills.Add(SavedAndKilled(game, "during the flight"));
            game.AwaitReload(15);
            paid = Holdings.Now;
            Assert.Equal(claim == "ClaimX5" ? 5 * coins : coins, paid.Coins);
        }

        foreach (LeftByKill kill in kills)
        {
            using NextStart next = kill.Boot();
            Assert.Equal((level + 1, paid), (CurrentLevel.Get(), Holdings.Now));
        }
    }

    // The first chest pays 15 coins; then 2 keys are left in the room. A player killed earlier finds 3 keys, and opens
    // the room without another level.
    [Fact]
    public void A_kill_in_a_level_that_opens_the_chest_room_leaves_its_coins_its_keys_and_its_first_chest()
    {
        (string, bool)[] switches = [("USE_DAILY_GIFT", false), ("USE_PROGRESSION_SKIN_END", false), ("USE_SHOP", false)];
        // The two lists are checked differently: copies from before the room still have the first
        // chest to open, while those from inside it must boot straight to the holdings after that
        // chest.
        List<LeftByKill> beforeTheRoom = [], inTheRoom = [];
        Holdings afterTheFirstChest;
        using (TestGame game = TestGame.AtStartScreen(ChestRoomLevel, RewardShortcuts.HoldTwoKeys, switches))
        using (var watch = new KillWatch(game))
        {
            int coins = WinAndAwaitPopup(game);
            beforeTheRoom.AddRange([watch.WhenTheLevelMovesOnFrom(ChestRoomLevel), SavedAndKilled(game, "during the collect popup")]);
            game.Click("NoThanks");
            game.Run(1);
            beforeTheRoom.Add(SavedAndKilled(game, "during the flight"));
            game.RunUntil(game.IsShowing<ChestRoom>, seconds: 5);
            game.Run(0.6f);
            // The level's coins have landed and nothing of the chest is in the balance yet, so the
            // 15 checked below come from the chest alone.
            Assert.Equal(coins, Balance);

            OpenFirstChest(game, (seconds: 1, then: () => inTheRoom.Add(SavedAndKilled(game, "while the chest opens"))));
            inTheRoom.Add(SavedAndKilled(game, "in the room, after the first chest"));
            // The keys come from the room's own count here, but from the stored count when the
            // copies made in the room are booted. Both must give 2: three keys less the one used.
            afterTheFirstChest = Holdings.Now with { Keys = game.Find<KeyArea>().KeysLeft };
            Assert.Equal((coins + 15, 2), (afterTheFirstChest.Coins, afterTheFirstChest.Keys));
        }

        foreach (LeftByKill kill in beforeTheRoom)
        {
            using NextStart next = kill.Boot();
            // Two keys held from the start and one brought by the level.
            Assert.Equal(3, KeysHeld);
            Assert.True(ChestRoomKeysManager.Instance.TryOpenChestRoom());
            next.Game.Run(0.6f);
            OpenFirstChest(next.Game);
            Assert.Equal(afterTheFirstChest, Holdings.Now with { Keys = next.Game.Find<KeyArea>().KeysLeft });
        }
        foreach (LeftByKill kill in inTheRoom)
        {
            using NextStart next = kill.Boot();
            Assert.Equal((ChestRoomLevel + 1, afterTheFirstChest), (CurrentLevel.Get(), Holdings.Now));
        }
    }

    /// <summary>
    /// Each name is matched in both switches of the test below. A name added here without a case in
    /// the second one earns nothing, and the check that the coins rose fails.
    /// </summary>
    public static TheoryData<string> Rewards_that_fly => ["the skin bar", "a quest", "the daily gift", "the wheel"];

    [Theory]
    [MemberData(nameof(Rewards_that_fly))]
    public void A_kill_while_a_reward_is_on_its_way_leaves_it_owed(string reward)
    {
        LeftByKill kill;
        Holdings paid;
        // Runs before the first scene and prepares the reward for the steps below; the wheel needs
        // nothing and gets null.
        using (TestGame game = TestGame.AtStartScreen(level: 12, reward switch
        {
            "the skin bar" => () => SkinProgressionManager._progress = 9,
            "a quest" => () => LiveOpsSaves.Quests(global: 0, (0, 7), (1, 0), (2, 0)),
            "the daily gift" => () => LiveOpsSaves.GiftReady(day: 3),
            _ => null,
        }))
        {
            int before = Balance;
            switch (reward)
            {
                case "the skin bar":
                    game.StartLevel();
                    RewardManager.ForceCoinsEarned(7);
                    GameManager.instance.OnSuccess();
                    game.RunUntil(game.IsShowing<UIPanelSuccess>);
                    game.Run(1.5f);
                    break;
                case "a quest":
                    game.Click("Quests");
                    game.Run(0.5f);
                    game.Click("ClaimQuest");
                    game.Run(0.5f);
                    break;
                case "the daily gift":
                    game.Click("Claim");
                    game.Run(0.8f);
                    break;
                case "the wheel":
                    // Fixes the prize before the spin. A draw that gave a skin would leave the
                    // balance as it was and fail the check on the coins.
                    RewardModules.RewardGames.Force<WheelOfFortune>(game, Prizes.IdOf(25));
                    game.Click("Wheel");
                    game.Click("Spin");
                    game.Run(5);
                    break;
            }
            // Proves that the reward is still on its way when the copy is made. If one of the
            // waits above grows past the payment, the test stops here.
            Assert.Equal(before, Balance);
            kill = SavedAndKilled(game, reward);
            game.Run(8);
            paid = Holdings.Now;
            Assert.True(paid.Coins > before);
        }

        using NextStart next = kill.Boot();
        Assert.Equal(paid, Holdings.Now);
    }

    [Fact]
    public void What_the_next_start_paid_is_paid_once_whether_it_is_killed_before_or_after_it_saves()
    {
        LeftByKill kill;
        int coins;
        using (TestGame game = StartScreen(PlainLevel))
        using (var watch = new KillWatch(game))
        {
            coins = WinAndAwaitPopup(game);
            kill = watch.WhenTheLevelMovesOnFrom(PlainLevel);
        }

        using NextStart next = kill.Boot();
        // The space after the number ends it, so that a payment of 50 cannot pass for one of 5.
        Assert.Contains(next.Game.Lines, line => line.Contains($"Paid what the last run still owed: {coins} "));
        Assert.Equal(coins, Balance);
        // No save is asked for before this kill, so the next start may find the debt still open.
        // Paying it again must lead to the same balance, not to twice as much.
        next.KillAndStartAgain();
        Assert.Equal(coins, Balance);
        // From here the payment is on the disk, so the start after this kill must keep the coins
        // and log no payment.
        Preferences.Save();
        next.KillAndStartAgain();
        Assert.Equal(coins, Balance);
        Assert.DoesNotContain(next.Game.Lines, line => line.Contains("Paid what the last run"));
        next.Game.WinLevel();
        next.Game.GoOn();
        Assert.True(Balance > coins);
    }

    /// <summary>
    /// The first record breaks off in the middle of its JSON and the second has a negative amount;
    /// both count as damaged. The third is well formed but names an item that the game does not
    /// have, and gets a different warning.
    /// </summary>
    [Theory]
    [InlineData("{\"Owed\": [{\"Item\": 1001, \"Amount\"", "is damaged")]
    [InlineData("{\"Owed\": [{\"Item\": 1001, \"Amount\": -5}]}", "is damaged")]
    [InlineData("{\"Owed\": [{\"Item\": 77, \"Amount\": 5}]}", "no longer has")]
    public void A_damaged_or_strange_record_of_what_is_owed_is_told_and_pays_nothing(string stored, string told)
    {
        using TestGame game = StartScreen(PlainLevel, () => BinaryPrefs.SetString(DebtBook.Key, stored));
        Assert.Contains(game.Warnings, line => line.Contains(told));
        Assert.Equal(0, Balance);
        // A bad record must not stop later earnings: a level won after it still pays.
        game.WinLevel();
        game.GoOn();
        Assert.True(Balance > 0);
    }

    /// <summary>
    /// Returns what the level earned before any multiplier, with the popup open and nothing claimed
    /// yet.
    /// </summary>
    static int WinAndAwaitPopup(TestGame game)
    {
        game.WinLevel();
        game.RunUntil(game.IsShowing<UICollectRewardContainer>);
        game.Run(1.2f);
        return Rewards.coinsEarned;
    }

    /// <summary>Saves as the game does at a pause, a purchase or a switch, and notes what a kill would leave then.</summary>
    static LeftByKill SavedAndKilled(TestGame game, string moment)
    {
        Preferences.Save();
        return LeftByKill.Of(game, moment);
    }

    static void OpenFirstChest(TestGame game, (float seconds, Action then)? midway = null)
    {
        // Forcing the 15 coins makes the first run and the booted copies draw the same prize, so
        // that their holdings can be compared.
        RewardModules.RewardGames.Force<ChestRoom>(game, Prizes.IdOf(15));
        game.Click(game.FindAll<Chest>()[0]);
        // The callback runs with the chest part way open, and the full three seconds follow in
        // either case to let the prize be paid.
        if (midway is { } pause)
        {
            game.Run(pause.seconds);
            pause.then();
        }
        game.Run(3);
    }
}
