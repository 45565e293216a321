/*
 * Holds the level thresholds that GlobalVariables and EnemyVariants compare with a level's number,
 * and works out itself how many enemies a part of the path may have. The numbers here are starting
 * values that an asset can override.
 */
namespace Gantrow.Game.Gameplay;

/// <summary>The level numbers from which each kind of content appears.</summary>
public sealed class BalancingSetupSO : DataAsset
{
    const int NoCap = 1000;

    // These two and the limit on hostages include their own level.
    public int maxOneEnnemyBeforeLevel = -1;
    /// <summary>
    /// At -1 neither limit applies to any level from 0 up.
    /// </summary>
    public int maxTwoEnnemiesBeforeLevel = -1;
    public float maxSpeedForBigEnnemies = 0.6f;
    public float maxSpeedForLittleGuys = 0.9f;

    public int DestroyIfUnderLevel_BOX = 10000;
    public int DestroyIfUnderLevel_COIN = 10000;
    /// <summary>
    /// GlobalVariables tests these with a strict less-than: at 5, level 4 loses its hostages and
    /// level 5 may keep them.
    /// </summary>
    public int DestroyIfUnderLevel_HOSTAGE = 5;
    public int noMoreThanOneHostageIfUnderLevel = 15;
    public int DestroyIfUnderLevel_WEAPON = 10000;
    public int DestroyIfUnderLevel_CLOTHE = 10000;
    public int DestroyIfUnderLevel_LITTLE_ENNEMY = 10000;
    public int DestroyIfUnderLevel_LITTLE_ENNEMY_2 = 10000;
    public int DestroyIfUnderLevel_ENVIRONNEMENT_INTERATION = 5;
    public int DestroyIfUnderLevel_ENVIRONNEMENT_INTERATION_2 = 10;

    // Variants appear above these levels.
    public int ennemyVariantLevel = 5;
    public int ennemyVariantLevel_2 = 15;
    public int ennemyVariantLevel_3 = 25;
    public int noLittleGuyBeforeLevel = 100000;
    public int ennemyWeaponLevel = 5;

    public int noPathChoiceBeforeLevel = 10;
    public int pathChoiceFrequency = 3;
    public int pathChoiceFrequency_2 = 2;
    public int unlockNewWeaponsEveryLevels = 25;
    public int noTransitionBeforeLevel = 5;
    public int transitionFrequency = 4;

    public void Setup() { }

    /// <summary>
    /// The stricter limit is tested first, so it wins where both apply. With limits of 3 and 6,
    /// level 3 gives 1, levels 4 to 6 give 2, and level 7 gives 1000.
    /// </summary>
    public int GetMaxNumberOfEnnemiesInThisPathPartForThislevel()
    {
        int level = CurrentLevel.Get();
        return level <= maxOneEnnemyBeforeLevel ? 1 : level <= maxTwoEnnemiesBeforeLevel ? 2 : NoCap;
    }
}
