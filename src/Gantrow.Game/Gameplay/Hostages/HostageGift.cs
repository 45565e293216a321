/*
 * Makes a hostage's coins at its hand and flies them to the player. CreateCoins fills the list
 * that Show then sends off, so it has to come first; LetGo may come between them to free the coins
 * from the hand. When showOneCoinOnly is set, one visible coin stands for the whole gift, though
 * all of them are collected.
 */
namespace Gantrow.Game.Gameplay;

/// <summary>The coins of one hostage, from appearing in its hands to reaching the player.</summary>
sealed class HostageGift(Hostage hostage, Transform player, Action onGiftGiven)
{
    static readonly float[] ChimeDelays = [0.3f, 0.4f, 0.5f, 0.6f];

    readonly List<NewCoin3D> coins = [];

    public void CreateCoins(float time, bool doScale)
    {
        for (int i = 0; i < hostage.numberOfCoins.Get(); i++)
        {
            NewCoin3D coin = hostage.coinTemplate.Instantiate(hostage.coinSpawn.Position, Quaternion.Identity,
                hostage.coinSpawn);
            // Read before the scale is set to zero, or the coin would grow to nothing.
            Vector3 size = coin.Transform.LocalScale * hostage.coinScaleFactor;
            coin.Transform.LocalScale = doScale ? Vector3.Zero : size;
            if (doScale)
                coin.Transform.TweenScale(size, time);
            // With a margin of 0.5, five coins sit at 0, -0.5, 0.5, -1.5 and 1.5.
            if (hostage.showOneCoinOnly.Get())
                coin.SceneObject.SetActive(i == 0);
            else
                coin.Transform.LocalPosition = Vector3.Right * (PlaceInRow(i) * hostage.coinMargin);
            coins.Add(coin);
        }
    }

    public void LetGo() => coins.ForEach(static coin => coin.Transform.SetParent(null));

    public void Show()
    {
        Sequence flights = hostage.Sequence();
        if (hostage.showOneCoinOnly.Get())
            ShowOneCoin(flights);
        else
            ShowAllCoins(flights);
        flights.OnComplete(onGiftGiven);
    }

    /// <summary>0, -1, 1, -3, 3, -5, 5 and so on.</summary>
    static int PlaceInRow(int coin) => coin % 2 == 1 ? -coin : Math.Max(coin - 1, 0);

    void ShowAllCoins(Sequence flights)
    {
        foreach (NewCoin3D coin in coins)
        {
            // Each coin asks for its own four chimes, so 3 coins ask for 12.
            foreach (float delay in ChimeDelays)
                hostage.After(delay, static () => SoundManager.PlayFX(SoundFX.SOUND_COIN)).Unscaled();
            // First, since collecting a coin ends its tweens.
            coin.Collect(null);
            flights.Join(Flight(coin));
        }
    }

    void ShowOneCoin(Sequence flights)
    {
        // The hidden coins are collected at once, the visible one when it lands. There must be at
        // least one coin, which the hostage checks before it makes a gift.
        foreach (NewCoin3D hidden in coins.Skip(1))
            hidden.Collect(null);
        flights.Append(Flight(coins[0])).OnComplete(() => coins[0].Collect(null));
    }

    Tween Flight(NewCoin3D coin)
    {
        // Halfway to the player, then raised: from (0, 1, 0) to (0, 1, 10) with a height of 0.5,
        // the top is (0, 1.5, 5).
        Vector3 top = (coin.Transform.Position + player.Position) / 2 + Vector3.Up * hostage.coinTravelMiddlePointHeight;
        return coin.Transform.TweenPath([top, player.Position], hostage.coinTravelTime.Get(), PathShape.CatmullRom)
            .Ease(Easing.Linear);
    }
}
