namespace Gantrow.Game.Economy;

/// <summary>Flies coins from the middle of the menus to the counter, without crediting them.</summary>
public sealed class DefaultMenuCoinUIAnimator : SingletonMB<DefaultMenuCoinUIAnimator>
{
    public required RectTransform CoinsDestination;
    public required RectTransform CoinsOrigin;

    public void PlayDefaultCoinAnim(int amount) => MenuCoins.Fly(amount, CoinsOrigin, CoinsDestination);
}
