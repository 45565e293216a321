/*
 * Boots whole games with chosen seeds and turns the first prize drawn in each into a string that
 * can be compared. FirstDraw starts the game and passes it to one of three helpers, which spin the
 * wheel, open three chests or buy a skin. The outcomes must vary across the seeds, and booting
 * again with the last seed must give its outcome again.
 */
using Gantrow.Content;
using Gantrow.Playtest;
using static Gantrow.Game.Tests.RewardModules.RewardGames;

namespace Gantrow.Game.Tests.RewardModules;

/// <summary>Prizes follow the run's seed, not the number of the level on whose start screen they are drawn.</summary>
public sealed class PrizeDrawTests
{
    static readonly int[] Seeds = [1, 2, 3, 4, 5];

    [Theory]
    [InlineData("spin", 5)]
    [InlineData("spin", 9)]
    [InlineData("chests", 2)]
    [InlineData("skin", 11)]
    public void The_first_draw_after_a_level_loads_differs_from_run_to_run_and_repeats_with_the_seed(string draw, int level)
    {
        List<string> outcomes = [.. Seeds.Select(seed => FirstDraw(draw, level, seed))];
        // Two seeds may well draw the same prize, so it is enough that the five do not all agree.
        Assert.True(outcomes.Distinct().Count() > 1, $"Every seed drew {outcomes[0]}.");
        Assert.Equal(outcomes[^1], FirstDraw(draw, level, Seeds[^1]));
    }

    static string FirstDraw(string draw, int level, int seed)
    {
        using var game = TestGame.Booted(new() { Level = level, Host = new() { Seed = seed } });
        return draw switch
        {
            "spin" => Spin(game),
            "chests" => OpenThreeChests(game),
            _ => BuyASkin(game),
        };
    }

    static string Spin(TestGame game)
    {
        // Going on to the wheel may take the game through steps that pay coins, so only the change
        // in balance is compared.
        int before = Balance;
        game.GoOnUntil(() => game.ControlNamed("Wheel") is not null);
        game.Click("Wheel");
        game.Click("Spin");
        game.RunUntil(() => game.ControlNamed("NoThanks") is not null);
        return $"+{Balance - before}";
    }

    static string OpenThreeChests(TestGame game)
    {
        game.Run(0.5f);
        Preferences.SetInt(ChestRoomKeysManager.TOTAL_COLLECTED_KEY, 3);
        Assert.True(ChestRoomKeysManager.Instance.TryOpenChestRoom());
        game.Run(0.5f);
        for (int chest = 0; chest < 3; chest++)
            game.OpenChest();
        // The ids drawn are compared and not the amounts shown, because a chest with a skin shows
        // no amount.
        return string.Join(" ", game.Find<ChestRoom>().RewardPicker.AlreadyPickedCandidates.Select(prize => prize.id));
    }

    static string BuyASkin(TestGame game)
    {
        game.OpenShop();
        // The purchase needs money that a newly booted game has not earned.
        Catalogue.Shared.Coins.SetValue(10_000);
        game.Click("Buy");
        game.AwaitPurchase();
        // Skins unlocked at the start are owned in any run, so the one left over is the one just
        // bought.
        return Assert.Single(OwnedSkins, skin => !skin.unlockAtStart).Name;
    }
}
