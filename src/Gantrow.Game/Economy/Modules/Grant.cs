namespace Gantrow.Game.Economy;

/// <summary>
/// So much of one item, won but perhaps not yet handed over. Whatever the animations leave unpaid is paid as a
/// <see cref="Debt"/>.
/// </summary>
sealed class Grant(Item item)
{
    int promised, paid;
    Debt? debt;

    public Item Item => item;

    /// <summary>Raises what is won in all to an amount, of which some may have been paid already.</summary>
    public Grant Promise(int amount)
    {
        promised = Math.Max(promised, amount);
        if (debt is { IsPaid: false })
            debt.Owing(promised - paid);
        else
            debt = Debt.Owe(item, promised - paid, () => Pay(int.MaxValue));
        return this;
    }

    public void Settle() => debt?.Pay();

    /// <summary>Hands over an amount, or what is left if that is less.</summary>
    public void Pay(int amount)
    {
        int portion = Math.Min(amount, promised - paid);
        if (portion <= 0)
            return;
        paid += portion;
        item.Collect(portion);
        debt?.Owing(promised - paid);
        if (item is Skin skin)
            Shop.Wear(skin);
    }
}
