/*
 * Checks currencies, payments, skins, debts and entries described by outside data, together with
 * the text form of amounts. Apart from the formatting cases, a test works on the shared catalogue
 * of a started game. Where something has to last, it restarts the game and reads the value again.
 */
using Gantrow.Content;

namespace Gantrow.Game.Tests;

public class CatalogueTests
{
    static Currency Coins => Catalogue.Shared.Coins;

    /// <summary>
    /// Digits are cut rather than rounded, so 1999 gives 1.99k, yet 999.5 already moves up to
    /// 1.00k. After the single-letter suffixes come pairs, from 1e123 on.
    /// </summary>
    [Theory]
    [InlineData(0.5, "0")]
    [InlineData(42, "42")]
    [InlineData(999.5, "1.00k")]
    [InlineData(1999, "1.99k")]
    [InlineData(12345, "12.3k")]
    [InlineData(123456, "123k")]
    [InlineData(1e30, "1.00S")]
    [InlineData(1e120, "1.00Z")]
    [InlineData(1e123, "1.00aa")]
    [InlineData(double.PositiveInfinity, "Inf")]
    public void Amounts_are_shown_in_three_digits(double amount, string text) => Assert.Equal(text, amount.ToShortString());

    [Fact]
    public void Coins_move_in_whole_units_and_only_a_paid_purchase_raises_the_price()
    {
        using var game = TestGame.AtStartScreen();
        var payment = new PaymentCurrency { id = "test", currency = Coins, cost = 100, costMultiplier = 1.5f };
        int refusals = 0;
        CurrencyManager.Instance.OnCurrencyRemovedFailed += _ => refusals++;
        // Fractions are dropped both ways: 242 - 2 = 240. The 5 go to another currency and leave
        // the coins alone.
        CurrencyManager.Instance.AddToMainCurrency(242.9);
        CurrencyManager.Instance.AddToCurrency(-2.9, Coins.id);
        CurrencyManager.Instance.AddToCurrency(5, new Currency());

        // Evaluated left to right. The first purchase costs 100 and leaves 140, the price becomes
        // 100 * 1.5 = 150, and the second is refused.
        Assert.Equal((true, false), (payment.Purchase(), payment.Purchase()));

        Assert.Equal((140, 150, 1), (Coins.currentAmount, payment.Price, refusals));
        Assert.Equal(1, BinaryPrefs.GetClass<SavedPaymentCurrency>("test")!.numberOfPurchaseDone);
    }

    /// <summary>
    /// Losing the session count makes the second run look like a first one. The balance must still
    /// be 100 - 60 = 40.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("TimeManager_SessionCount")]
    public void The_starting_balance_is_given_once_even_if_the_session_count_is_lost(string? lostKey)
    {
        using var first = TestGame.AtStartScreen(arrange: () => Coins.defaultAmount = 100);
        Coins.Remove(60);

        using var second = first.Restart(arrange: () =>
        {
            // Set again so that the second run, too, has a starting balance it could give.
            Coins.defaultAmount = 100;
            if (lostKey is not null)
                BinaryPrefs.DeleteKey(lostKey);
        });

        Assert.Equal(40, Coins.currentAmount);
    }

    [Fact]
    public void Lost_skins_stay_lost_but_for_those_owned_from_the_start()
    {
        using var game = TestGame.AtStartScreen();
        SkinManager.Instance.CollectAllSkins();
        SkinManager.Instance.LoseAllSkins(areYouSure: false);
        Assert.All(SkinManager.Instance.GetSkins(), skin => Assert.True(skin.IsCollected));
        SkinManager.Instance.LoseAllSkins(areYouSure: true);

        using var again = game.Restart();

        Assert.All(SkinManager.Instance.GetSkins(), skin => Assert.Equal(skin.unlockAtStart, skin.IsCollected));
    }

    /// <summary>
    /// Paying twice adds 1 once. The other debt is left open, and the restart has to settle it: 1 +
    /// 10 = 11.
    /// </summary>
    [Fact]
    public void A_debt_is_paid_once_and_at_the_latest_on_quitting()
    {
        using var game = TestGame.AtStartScreen();
        Debt paid = Debt.Owe(() => Coins.Add(1));
        Debt.Owe(() => Coins.Add(10));
        paid.Pay();
        paid.Pay();

        using var again = game.Restart();

        Assert.Equal(11, Coins.currentAmount);
    }

    [Fact]
    public void Outside_data_can_describe_an_entry_of_its_own_kind()
    {
        using var game = TestGame.AtStartScreen();
        var gems = new Currency();
        // Data for a skin must not change a currency, so the id stays 0.
        gems.Initialize(new SkinServer { id = 1 });
        Assert.Equal(0, gems.id);
        gems.Initialize(new CurrencyServer { id = -5, color = "#f00", maxAmount = 9 });
        // Capped at the maxAmount of 9, which is the value saved under the id.
        gems.Add(20);
        var pack = new Reward();
        // The entry without an id is passed over, leaving 7 coins, exactly enough for the payment
        // below.
        pack.Initialize(new RewardServer { contentIds = [Coins.id, CatalogueId.None], contentAmounts = [7, 1] });
        pack.Collect();
        var payment = new PaymentCurrency();
        payment.Initialize(new PaymentCurrencyServer { currencyId = Coins.id, cost = 7 });

        Assert.Equal((Color.Red, 9), (gems.color, BinaryPrefs.GetClass<SavedCurrency>("-5")!.value));
        Assert.Equal((7, true), (Coins.currentAmount, payment.IsAvailable));
    }
}
