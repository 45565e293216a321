namespace Gantrow.Game.Economy;

/// <summary>Whether there are coins, when their panel is seen and when they are paid.</summary>
public sealed class RewardManagerSettings : SOSingleton<RewardManagerSettings>
{
    public bool useCoins = true;
    public bool showUiCoinsDuringGame = true;

    /// <summary>Otherwise each coin is credited as it is picked.</summary>
    public bool giveCoinsWhenLevelCompleted = true;

    public override void INIT() => _instance = this;
}
