namespace Gantrow.Game.Economy;

/// <summary>What the start offer gives: every coin of the level counts twice.</summary>
public sealed class StartOfferBonus : Component
{
    public required GlobalBool StartRVTaken;

    public void OnCollectCoin()
    {
        if (StartRVTaken.value)
            RewardManager.DOCollectCoin();
    }
}
