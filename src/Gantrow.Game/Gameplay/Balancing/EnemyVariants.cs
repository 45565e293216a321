/*
 * Replaces some of a level's enemies with copies of variant templates. Deal decides whether the
 * level takes part, reseeds, shuffles the enemies, works out the share and the candidates, and
 * passes each drawn pair to Replace. The candidates come from the lists in GlobalVariables, chosen
 * by the level number and the switches of ABTestHandlerSO. The random draws run in sequence after
 * the reseeding, so moving one can change what a level gets.
 */
namespace Gantrow.Game.Gameplay;

/// <summary>Swaps a share of a level's enemies, growing with its number, for variants.</summary>
static class EnemyVariants
{
    const int LevelsPerGroup = 5;

    static ABTestHandlerSO Switches => ABTestHandlerSO.instance;

    static BalancingSetupSO Balancing => Switches.CURRENT_BalancingSetup;

    static GlobalVariables Lists => GlobalVariables.instance;

    public static void Deal(Level level)
    {
        int number = level._currentLevel;
        // Either of these lifts the level threshold, raises the share to 100 percent and fixes the
        // list; a chest level takes precedence in the choice of list.
        bool chestLevel = Thinning.IsChestLevel(level), heroesOnly = Lists.showOnlySuperHeroes.value;
        if (!chestLevel && !heroesOnly && number <= Balancing.ennemyVariantLevel)
            return;

        List<Ennemy> enemies = level.GetAllInChildren<Ennemy>();
        level.Reseed();
        // The swaps take enemies from the front of this list, so the shuffle is what decides which
        // of them are replaced.
        OVRandom.Shuffle(enemies);
        // Level 6 works out at 19 and is raised to 20, level 20 gives 40, and from level 47 on the
        // result stays at 80.
        double percent = chestLevel || heroesOnly ? 100 : Math.Clamp(number * 1.5 + 10, 20, 80);
        List<Ennemy> candidates =
            chestLevel ? Lists.enemyVariant2ColorsList : heroesOnly ? Lists.enemyVariant4List : Candidates(number);
        // With nothing to draw from, the level keeps its own enemies and Pick is not called on an
        // empty list.
        if (candidates.Count == 0)
            return;

        // All are drawn before any wakes: what a variant carries may reseed the generator.
        List<(Ennemy Enemy, Ennemy Variant)> swaps =
            [.. enemies.Take(Thinning.Share(percent, enemies.Count)).Select(enemy => (enemy, Chance.Pick(candidates)))];
        swaps.ForEach(swap => Replace(swap.Enemy, swap.Variant));
    }

    static List<Ennemy> Candidates(int level)
    {
        if (Switches.NEW_ENNEMY_FORMULA || Switches.NEW_ENNEMY_FORMULA_2)
            return RotatingGroups(level);

        List<Ennemy> third =
            Switches.ENNEMY_VARIANT_3_2 || level > Balancing.ennemyVariantLevel_3 ? Lists.enemyVariant3List : [];
        List<Ennemy> fourth = Switches.ENNEMY_VARIANT_4 ? Lists.enemyVariant4List : [];
        List<Ennemy> twoColored = TossForTwoColors(level) ? Lists.enemyVariant2ColorsList : [];
        // Under this switch a won toss gives two-coloured variants alone. If the toss is lost, or
        // their list is empty, the joined lists serve instead.
        return Switches.OLD_ENNEMY_FORMULA_2 && twoColored.Count > 0
            ? twoColored
            : [.. Lists.enemyVariantList, .. third, .. twoColored, .. fourth];
    }

    /// <summary>One group for five levels, the last of which also gives a taste of the next group.</summary>
    static List<Ennemy> RotatingGroups(int level)
    {
        // The order in which groups are added is the order in which levels go through them, and a
        // switch that adds a group also lengthens the cycle.
        List<List<Ennemy>> groups = [Lists.enemyVariantList];
        if (Switches.NEW_ENNEMY_FORMULA_2)
            groups.Add(Lists.enemyVariant2ColorsList);
        groups.Add(Lists.enemyVariant3List);
        if (Switches.ENNEMY_VARIANT_4)
            groups.Add(Lists.enemyVariant4List);

        // Levels 1 to 4 take the first group twice, level 5 the first and the second, and level 6
        // the second twice. Get wraps round, so with two groups level 11 is back at the first.
        List<Ennemy> candidates =
            [.. SUtil.Get(groups, (level - 1) / LevelsPerGroup), .. SUtil.Get(groups, level / LevelsPerGroup)];
        // With the second formula the two-coloured list is already a group in the rotation, so it
        // is not added again.
        if (!Switches.NEW_ENNEMY_FORMULA_2 && TossForTwoColors(level))
            candidates.AddRange(Lists.enemyVariant2ColorsList);
        return candidates;
    }

    /// <summary>
    /// The level is tested first, so at or below the threshold no random number is used up.
    /// </summary>
    static bool TossForTwoColors(int level) => level > Balancing.ennemyVariantLevel_2 && Chance.Range(0, 2) == 0;

    static void Replace(Ennemy enemy, Ennemy template)
    {
        // The enemy must have a parent. Its local placement is copied before the variant is added
        // under that same parent, so the variant joins the level already standing where the enemy
        // stood.
        Transform place = enemy.Transform, variant = template.Copy().Transform;
        variant.LocalPosition = place.LocalPosition;
        variant.LocalRotation = place.LocalRotation;
        variant.LocalScale = place.LocalScale;
        Thinning.Remove(enemy);
        place.Parent!.SceneObject.AddChild(variant.SceneObject);
    }
}
