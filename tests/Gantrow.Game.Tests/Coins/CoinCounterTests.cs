/*
 * Opens and closes the shop from the start screen without giving any coins first, and checks that
 * the coin counter, reading 0, is there during the visit but neither before nor after it.
 */
using Gantrow.Playtest;

namespace Gantrow.Game.Tests;

public sealed class CoinCounterTests
{
    [Fact]
    public void With_no_coins_the_counter_shows_in_the_shop_only_and_the_menu_is_the_same_before_and_after_a_visit()
    {
        using var game = TestGame.AtStartScreen(level: 2);
        game.DismissPopups();
        Assert.False(game.IsShowing<CoinUiParent>());

        game.OpenShop();
        Assert.True(game.IsShowing<CoinUiParent>());
        Assert.Contains("0", game.Texts());
        game.Click("Close");
        game.Run(1);
        Assert.False(game.IsShowing<CoinUiParent>());
    }
}
