using Gantrow.Content;
using Gantrow.Playtest;
using static Gantrow.Game.Tests.RewardModules.RewardGames;

namespace Gantrow.Game.Tests;

/// <summary>
/// A draw of the wheel or of a chest reaches the disk whole, with what it used and the prize it owes: a kill at any
/// moment after it neither loses the prize nor offers the draw again.
/// </summary>
public sealed class DrawKillTests
{
    const string Wheel = "the wheel", FreeChest = "the free chest", RoomChest = "a chest of the room";

    /// <summary>What the player owns, and what is left of the draw: the wheel or the free chest ready, or keys.</summary>
    sealed record Standing(int Coins, string Skins, string Draw);

    [Theory]
    [InlineData(Wheel, 8)]
    [InlineData(Wheel, 0)]
    [InlineData(FreeChest, 10)]
    [InlineData(RoomChest, 15)]
    public void A_kill_at_any_moment_after_the_draw_leaves_its_prize_to_be_paid_once_and_the_draw_used(string draw,
        int coins)
    {
        Action? arrange = draw == FreeChest ? static () => ABTestHandlerInterface.testingMeta = true : null;
        LeftByKill untouched;
        List<LeftByKill> kills;
        Standing won;
        using (TestGame game = InFront(draw, arrange))
        using (var watch = new KillWatch(game))
        {
            int pack = coins > 0 ? Prizes.IdOf(coins) : Prizes.Shared.MysterySkin.id;
            untouched = LeftByKill.Of(game, "before the draw");
            int noted = watch.Moments.Count;
            MakeDraw(game, draw, pack);
            game.RunUntil(() => PrizeShows(game, draw, coins), seconds: 8);
            kills = [.. watch.Moments.Skip(noted), LeftByKill.Of(game, "as the prize shows")];
            TakePrize(game, draw, coins);
            won = Of(game, draw);
        }

        Standing ready = StandingAfter(untouched, draw, arrange);
        Assert.Equal((0, draw == RoomChest ? "3 keys" : "ready"), (ready.Coins, ready.Draw));
        Assert.NotEqual(ready, won);
        bool drawn = false;
        foreach (LeftByKill kill in kills)
        {
            Standing left = StandingAfter(kill, draw, arrange);
            // Only a save that a kill cuts short may leave the draw not yet made, and then as a whole; by the time the
            // prize shows it is on the disk.
            drawn |= left == won || kill == kills[^1];
            Assert.Equal((kill.Moment, drawn ? won : ready), (kill.Moment, left));
        }
    }

    static TestGame InFront(string draw, Action? arrange)
    {
        TestGame game = TestGame.AtStartScreen(level: 2, arrange);
        if (draw == RoomChest)
        {
            // As the level that brings the third key leaves the folder.
            Preferences.SetInt(ChestRoomKeysManager.TOTAL_COLLECTED_KEY, 3);
            Preferences.Save();
            Assert.True(ChestRoomKeysManager.Instance.TryOpenChestRoom());
        }
        else
        {
            game.Click(draw == Wheel ? "Wheel" : "FreeChest");
        }
        game.Run(0.5f);
        // A pause saves what the opening changed, but nothing of it may use up the draw.
        game.Loop.SetFocused(false);
        game.Loop.SetFocused(true);
        return game;
    }

    static void MakeDraw(TestGame game, string draw, int pack)
    {
        switch (draw)
        {
            case Wheel:
                game.Force<WheelOfFortune>(pack);
                game.Click("Spin");
                break;
            case FreeChest:
                game.Force<FreeChest>(pack);
                game.Click("Open");
                break;
            default:
                game.Force<ChestRoom>(pack);
                game.Click(game.FindAll<Chest>()[0]);
                break;
        }
    }

    static bool PrizeShows(TestGame game, string draw, int coins) => coins == 0 ? game.ControlNamed("Claim") is not null
        : draw == RoomChest ? game.Find<Chest>().chestHidder is not null : game.Reads($"+{coins}");

    static void TakePrize(TestGame game, string draw, int coins)
    {
        if (coins == 0)
            game.Click("Claim");
        else if (draw != RoomChest)
            game.Click("NoThanks");
        game.Run(3);
    }

    static Standing StandingAfter(LeftByKill kill, string draw, Action? arrange)
    {
        using NextStart next = kill.Boot(arrange);
        if (draw != RoomChest)
            next.Game.GoOnUntil(() => next.Game.ControlNamed("Start") is not null);
        return Of(next.Game, draw);
    }

    static Standing Of(TestGame game, string draw) => new(Balance,
        string.Join(", ", OwnedSkins.Select(static skin => skin.itemName).Order()), draw switch
        {
            RoomChest => $"{Preferences.GetInt(ChestRoomKeysManager.TOTAL_COLLECTED_KEY)} keys",
            _ => game.ControlNamed(draw == Wheel ? "Wheel" : "FreeChest") is null ? "used" : "ready",
        });
}
