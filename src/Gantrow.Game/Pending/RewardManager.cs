/*
 * Keeps the count of coins earned behind a static reference that is null until assigned.
 */
namespace Gantrow.Game.Economy;

public sealed class RewardManager : Component
{
    public static RewardManager? instance;
    public int coinsEarned;
}
