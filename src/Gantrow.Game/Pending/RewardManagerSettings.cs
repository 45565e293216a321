/*
 * Holds two switches for coin rewards, both on unless changed.
 */
namespace Gantrow.Game.Economy;

public sealed class RewardManagerSettings : SOSingleton<RewardManagerSettings>
{
    public bool useCoins = true;
    public bool giveCoinsWhenLevelCompleted = true;
}
