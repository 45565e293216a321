namespace Gantrow.Game.Economy;

/// <summary>The gifts of the calendar, one a day.</summary>
public sealed class DailyRewardDatas : DataAsset
{
    /// <summary>Whether the first day follows the last.</summary>
    public bool m_Loop;

    public List<DailyReward> Rewards = [];

    public enum RewardType { Gold, Skin }

    /// <param name="Quantity">Coins. A skin day pays them only when no skin is left to give.</param>
    public sealed record DailyReward(RewardType Type, int Quantity);
}
