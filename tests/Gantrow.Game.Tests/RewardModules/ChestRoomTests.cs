/*
 * Plays the chest room through a running game: how keys are earned and spent, what the chests pay,
 * and what survives leaving, pausing or quitting. Tests about the room itself start from
 * InChestRoom, which stores three keys and opens it; those about keys start at the start screen
 * with stored keys arranged beforehand. Prizes are made predictable with Force, which overrides
 * the draws of the room. Balance, KeysHeld and OwnedSkins read shared state, so after a Restart
 * they describe the new game and show what was saved.
 */
using Gantrow.Content;
using Gantrow.Playtest;
using static Gantrow.Game.Tests.RewardModules.RewardGames;

namespace Gantrow.Game.Tests.RewardModules;

public sealed class ChestRoomTests
{
    [Fact]
    public void The_third_key_opens_the_room_whose_chests_pay_what_they_show_and_leaving_loads_the_next_level()
    {
        // The shop is what offers skins to the chests, so switching it off leaves prizes whose
        // amounts Shown can read and add up.
        using var game = TestGame.AtStartScreen(level: 2, RewardShortcuts.HoldTwoKeys, ("USE_SHOP", false));
        Assert.True(game.Reads("2/3"));
        game.ReachChestRoom();
        Assert.True(game.WasShown<KeyPopUp>());
        Assert.Equal((0, 9), (KeysHeld, game.FindAll<Chest>().Count));

        // Whatever the level has paid is in the balance by now, so the sum starts there and not at
        // zero.
        int expected = Balance;
        // Three rounds of three keys open the nine chests. After the third round no chest is left
        // to spend keys on, so the offer of more keys is checked and taken only twice.
        for (int round = 0; round < 3; round++)
        {
            for (int key = 0; key < 3; key++)
                expected += game.OpenChest().Shown();
            if (round == 2)
                break;
            Assert.Equal(["MoreKeys", "NoThanks"], game.Controls().Select(control => control.Name).Order());
            game.Click("MoreKeys");
        }
        // Prizes do not reach the balance at once, so time must pass before the total is compared.
        game.Run(2.1f);
        Assert.Equal(expected, Balance);
        Assert.Contains(game.Lines, line => line.Contains("No more chests"));

        game.Click("Continue");
        game.AwaitReload();
        Assert.Equal((3, expected), (CurrentLevel.Get(), Balance));
        Assert.False(game.IsShowing<ChestRoom>());
        game.StartLevel();
    }

    /// <summary>
    /// The key depends on the distance from the level of the last one: 5 to 7 is two levels and
    /// brings a key, while 0 to 1 and 6 to 7 are one level and bring none. In the last case the
    /// distance is two, but the room is switched off.
    /// </summary>
    [Theory]
    [InlineData(0, 1, true, false)]
    [InlineData(5, 7, true, true)]
    [InlineData(6, 7, true, false)]
    [InlineData(0, 2, false, false)]
    public void A_key_lies_in_every_second_level_and_counts_once(int lastKeyLevel, int level, bool roomIsOn, bool hasKey)
    {
        using var game = TestGame.AtStartScreen(level,
            () => Preferences.SetInt(ChestRoomKeysManager.LAST_COLLECTED_KEY_LEVEL, lastKeyLevel),
            ("USE_CHEST_ROOM", roomIsOn));
        Assert.Equal(hasKey, game.FindAll<KeyCollectable>().Count > 0);
        if (!hasKey)
            return;
        game.WinLevel();
        game.GoOn();
        // One key is short of the three that open the room, so winning must not lead there.
        Assert.False(game.WasShown<ChestRoom>());
        using TestGame later = game.Restart(killed: true);
        // The restart follows a kill, so both values must have been stored before it. The level
        // kept is the one where the key lay, not the one reached afterwards.
        Assert.Equal((1, level), (KeysHeld, Preferences.GetInt(ChestRoomKeysManager.LAST_COLLECTED_KEY_LEVEL)));
    }

    [Fact]
    public void Keys_are_spent_only_when_the_room_opens_and_surplus_ones_are_dropped()
    {
        using var game =
            TestGame.AtStartScreen(level: 2, static () => Preferences.SetInt(ChestRoomKeysManager.TOTAL_COLLECTED_KEY, 5));
        ChestRoom room = game.Find<ChestRoom>();
        // The manager looks the room up by name, so renaming it makes the opening fail. The five
        // keys must then remain.
        room.Name = "Elsewhere";
        Assert.Equal((false, 5), (ChestRoomKeysManager.Instance.TryOpenChestRoom(), KeysHeld));
        room.Name = "ChestRoom";
        // Opening takes the whole stock: five keys become zero, not two.
        Assert.Equal((true, 0), (ChestRoomKeysManager.Instance.TryOpenChestRoom(), KeysHeld));
        Assert.Equal("ChestRoomKeysManager", RVWrapper.Instance.OpenningSource);
    }

    [Fact]
    public void A_tap_while_a_chest_is_opening_spends_no_key()
    {
        using TestGame game = InChestRoom();
        List<Chest> chests = game.FindAll<Chest>();
        game.Click(chests[0]);
        // No time is run between the two touches, so the first chest is still opening when the
        // second is touched. One of three keys is spent, which leaves two.
        game.Tap(chests[1].Transform.Position.XY);
        Assert.Equal((1, 2), (chests.Count(chest => chest.isOpen), game.Find<KeyArea>().KeysLeft));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_room_can_be_left_with_no_video_or_one_closed_early_while_its_coins_still_fly(bool videosAvailable)
    {
        using TestGame game = InChestRoom(switches: ("USE_SHOP", false));
        (Ads.IsRewardedVideoAvailable, Ads.VideoOutcome) = (videosAvailable, VideoOutcome.ClosedEarly);
        var outcomes = new List<bool>();
        // Collects how each video ended. With no video available the event must not come at all,
        // so the expected list is then empty and does not hold a false.
        game.Find<ChestRoom>().onRVCompleted += (_, watched) => outcomes.Add(watched);
        // Three chests use up the three keys, which brings the room to its closing offer.
        int won = game.OpenChest().Shown() + game.OpenChest().Shown() + game.OpenChest().Shown();

        Assert.Equal(videosAvailable, game.ControlNamed("MoreKeys") is not null);
        game.Click(videosAvailable ? "MoreKeys" : "NoThanks");
        game.AwaitReload();
        game.Run(2);
        Assert.Equal(won, Balance);
        Assert.Equal(videosAvailable ? [false] : [], outcomes);

        // The next visit finds nine closed chests and three keys again.
        RVWrapper.Instance.Show("ChestRoom");
        // The room is shown directly through the host here, without the key manager, so the three
        // keys found are the ones the room deals out itself.
        game.Run(0.5f);
        Assert.Equal((9, 3), (game.Controls().Count, game.Find<KeyArea>().KeysLeft));
    }

    /// <summary>
    /// The moments range from just after the tap to well after the opening. The result must be the
    /// same in each: 15 coins paid once, and two of three keys kept.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(1.5f)]
    [InlineData(3.5f)]
    public void Quitting_at_any_moment_keeps_the_opened_chest_once_and_the_unspent_keys(float seconds)
    {
        using TestGame game = InChestRoom();
        game.Force<ChestRoom>(Prizes.IdOf(15));
        game.Click(game.Find<Chest>());
        game.Run(seconds);
        using TestGame later = game.Restart();
        Assert.Equal((15, 2), (Balance, KeysHeld));
    }

    [Fact]
    public void A_won_skin_is_the_one_shown_and_the_only_one_worn_even_if_a_pause_paid_it_early()
    {
        using TestGame game = InChestRoom();
        game.Force<ChestRoom>(Prizes.Shared.MysterySkin.id);
        // The picture is read before any chest opens, because the test is whether the room keeps
        // the promise it shows in advance.
        Texture? promised = game.Find<BestRewardArea>().image.Sprite;
        List<Skin> before = OwnedSkins;
        Chest chest = game.Find<Chest>();
        game.Click(chest);
        // Losing and regaining focus stands for a pause in the middle of the opening, which pays
        // the skin before the claim window appears.
        game.Loop.SetFocused(false);
        game.Loop.SetFocused(true);
        game.RunUntil(game.IsShowing<ItemClaimer>);

        Skin won = Assert.Single(OwnedSkins.Except(before));
        Assert.All([won.icon, chest.chestHidder!.image.Sprite, game.Find<ChestRoom>().itemClaimer.image.Sprite],
            icon => Assert.Same(promised, icon));
        Assert.Equal([won], SkinManager.Instance.GetSkins(skin => skin.IsUsed));
        // A second grant of the same skin would not show in the list of owned skins, but it would
        // add a second transaction.
        Assert.Equal("RVModule", Assert.Single(Reported("Transaction")).Properties["source"]);
        game.Click("Claim");
        Assert.Equal(8, game.Controls().Count);
    }

    /// <summary>
    /// With no skin owned the first chest may hold one, with one owned the fourth, and with five
    /// the seventh.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 4)]
    [InlineData(5, 7)]
    public void The_more_chest_skins_are_owned_the_later_the_next_can_be_found(int owned, int earliestChest)
    {
        using TestGame game = InChestRoom();
        foreach (Skin skin in Shop.Instance.GetSkinsToUnlockInCategory(typeof(PaymentChestRoom)).Take(owned))
            skin.Collect(1);
        // The huge weight makes the skin win as soon as the room allows it, so the first chest to
        // give it is also the earliest that can.
        Prizes.Shared.ChestRoom.bestRewardCandidate!.weight = 1e6f;

        int opened = 0;
        while (!game.IsShowing<ItemClaimer>())
        {
            // The keys are used up after the third and the sixth chest, so more must be fetched
            // before the next one opens.
            if (opened is 3 or 6)
                game.Click("MoreKeys");
            game.OpenChest();
            opened++;
        }
        Assert.Equal(earliestChest, opened);
    }

    [Fact]
    public void A_table_that_runs_out_is_reported_and_the_room_goes_on()
    {
        using TestGame game = InChestRoom();
        // The error is expected here, so it must be collected for the check below and not thrown.
        game.ThrowOnError = false;
        game.Force<ChestRoom>(packId: 7);
        Assert.Null(game.OpenChest().chestHidder);
        Assert.Contains("Please put at least 9 items in it.", Assert.Single(game.Errors));
        Assert.Equal(8, game.Controls().Count);
    }
}
