namespace Gantrow.Content;

/// <summary>When each kind of content first appears. The campaign is arranged for the default set.</summary>
sealed class BalancingSets : NamedAssets<BalancingSets>
{
    /// <summary>Every level keeps the transitions and the branch that it was given.</summary>
    public BalancingSetupSO Default { get; } = new()
    {
        ennemyVariantLevel = 9,
        noTransitionBeforeLevel = 2,
        transitionFrequency = 1,
        pathChoiceFrequency = 1,
        unlockNewWeaponsEveryLevels = 8,
    };

    /// <summary>Small fights for longer, and everything new a little later.</summary>
    public BalancingSetupSO Gentle { get; } = new()
    {
        maxOneEnnemyBeforeLevel = 3,
        maxTwoEnnemiesBeforeLevel = 14,
        DestroyIfUnderLevel_BOX = 3,
        DestroyIfUnderLevel_COIN = 2,
        DestroyIfUnderLevel_HOSTAGE = 8,
        noMoreThanOneHostageIfUnderLevel = 25,
        DestroyIfUnderLevel_WEAPON = 12,
        DestroyIfUnderLevel_CLOTHE = 8,
        DestroyIfUnderLevel_ENVIRONNEMENT_INTERATION = 7,
        DestroyIfUnderLevel_ENVIRONNEMENT_INTERATION_2 = 14,
        ennemyVariantLevel = 8,
        ennemyVariantLevel_2 = 20,
        ennemyVariantLevel_3 = 32,
        ennemyWeaponLevel = 8,
        noPathChoiceBeforeLevel = 13,
        unlockNewWeaponsEveryLevels = 10,
    };

    /// <summary>Everything new comes early.</summary>
    public BalancingSetupSO Brisk { get; } = new()
    {
        maxOneEnnemyBeforeLevel = 1,
        maxTwoEnnemiesBeforeLevel = 4,
        DestroyIfUnderLevel_BOX = 2,
        DestroyIfUnderLevel_COIN = 2,
        DestroyIfUnderLevel_HOSTAGE = 3,
        noMoreThanOneHostageIfUnderLevel = 9,
        DestroyIfUnderLevel_WEAPON = 4,
        DestroyIfUnderLevel_CLOTHE = 3,
        DestroyIfUnderLevel_ENVIRONNEMENT_INTERATION = 3,
        DestroyIfUnderLevel_ENVIRONNEMENT_INTERATION_2 = 6,
        ennemyVariantLevel = 3,
        ennemyVariantLevel_2 = 9,
        ennemyVariantLevel_3 = 16,
        ennemyWeaponLevel = 3,
        noPathChoiceBeforeLevel = 5,
        pathChoiceFrequency = 2,
        noTransitionBeforeLevel = 3,
        transitionFrequency = 2,
        unlockNewWeaponsEveryLevels = 6,
    };
}
