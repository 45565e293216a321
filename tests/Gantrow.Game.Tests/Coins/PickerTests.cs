/*
 * Builds two buttons on a canvas of its own: a free one whose Picker hands out coins, and one
 * whose PaymentButton sells for a price that rises with the purchase. The gift supplies the money
 * for exactly one purchase.
 */
using Gantrow.Content;
using static Gantrow.Game.Tests.Coins.CoinGames;

namespace Gantrow.Game.Tests.Coins;

public sealed class PickerTests
{
    [Fact]
    public void A_payment_button_shows_its_rising_price_and_locks_when_the_coins_run_out()
    {
        using TestGame game = StartScreen(level: 1);
        Currency coins = Catalogue.Shared.Coins;
        SceneObject sheet = SceneManager.ActiveScene.Canvas("Stall", Sorting.Notice);
        KitButton gift = sheet.GoButton("Gift", "FREE", At.Center(0, 200, 400, 150));
        gift.OnClick(sheet.Add(new Picker { currency = coins, value = 1200 }), static picker => picker.Pick());
        game.Click(gift.SceneObject);

        KitButton buy = sheet.CoinButton("Buy", "", At.Center(0, 0, 400, 150));
        buy.OnClick(buy.SceneObject.Add(new PaymentButton
        {
            payment = new() { id = "stall", currency = coins, cost = 1000, costMultiplier = 1.5f },
            paymentValue = buy.Label,
            paymentIcon = buy.Icon,
            buttonPicker = buy,
        }), static button => button.Purchase());
        // The label starts out empty; the button fills in its price within these steps.
        game.Step(2);
        Assert.Equal("1.00k", buy.Label.Text);
        game.Click(buy.SceneObject);
        game.Run(0.5f);

        // 1200 - 1000 leaves 200, and the price rises to 1000 * 1.5 = 1500, shown as 1.50k. That
        // is more than is left, so the button locks.
        Assert.Equal((200, "1.50k", false), (Balance, buy.Label.Text, buy.Button.Interactable));
    }
}
