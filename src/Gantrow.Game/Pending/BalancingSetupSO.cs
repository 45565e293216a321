/*
 * Carries one balancing number as a data asset, 5 unless changed; Setup leaves it alone.
 */
namespace Gantrow.Game.Gameplay;

// PENDING route
public sealed class BalancingSetupSO : DataAsset
{
    public int unlockNewWeaponsEveryLevels = 5;
    public void Setup() { }
}
