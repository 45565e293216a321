namespace Gantrow.Game.Gameplay;

/// <summary>Templates hold more than an early level should show. These passes take away what comes too soon.</summary>
static class Thinning
{
    const int TwoLevelItemsFromLevel = 20;
    const int HandItemPercent = 40;
    const int HeadItemPercent = 20;

    static ABTestHandlerSO Switches => ABTestHandlerSO.instance;

    static BalancingSetupSO Balancing => Switches.CURRENT_BalancingSetup;

    /// <summary>Whether a portion template is built at this level's number.</summary>
    public static bool Keeps(Level level, Portion template)
    {
        int number = level._currentLevel;
        if (template.Name.Contains("PATH_CHOICE", StringComparison.OrdinalIgnoreCase)
            && !(Switches.PATH_CHOICE && IsDue(number, Balancing.noPathChoiceBeforeLevel, Balancing.pathChoiceFrequency)))
            return false;
        return template is not PortionTransition || (!level.isBonusLevel && Switches.PORTIONS_TRANSITIONS
            && IsDue(number, Balancing.noTransitionBeforeLevel, Balancing.transitionFrequency));
    }

    public static void ThinLevelItems(Level level)
    {
        int number = level._currentLevel;
        List<GameItem> items = level.GetAllInChildren<GameItem>().FindAll(item => item.itemType == ITEM_TYPE.LEVEL_ITEM);
        Level.LogCheckpoint(6);
        bool allowed = Switches.ENVIRONEMENT_INTERACTION && number >= Balancing.DestroyIfUnderLevel_ENVIRONNEMENT_INTERATION;
        if (allowed)
            OVRandom.Shuffle(items);
        Level.LogCheckpoint(7);
        bool simpleOnly = number < Balancing.DestroyIfUnderLevel_ENVIRONNEMENT_INTERATION_2;
        int places = !allowed ? 0 : simpleOnly || number < TwoLevelItemsFromLevel ? 1 : 2;
        Level.LogCheckpoint(8);
        List<GameItem> kept = [.. items.Where(item => !simpleOnly || !item.parentToHide.Exists()).Take(places)];
        Level.LogCheckpoint(9);
        foreach (GameItem item in items.Except(kept))
            level.DestroyLevelItem(item);
        Level.LogCheckpoint(10);
    }

    public static void ThinHostages(Level level)
    {
        level.GetAllInChildren<HostageParent>().ForEach(group => group.DOWake());
        if (level._currentLevel > Balancing.noMoreThanOneHostageIfUnderLevel)
            return;
        foreach (Hostage hostage in level.GetAllInChildren<Hostage>().Skip(1))
            Remove(hostage);
    }

    public static void CapEnemies(Level level)
    {
        if (!Switches.BALANCING_1 && !Switches.BALANCING_2)
            return;
        int most = Balancing.GetMaxNumberOfEnnemiesInThisPathPartForThislevel();
        foreach (Path stop in level.GetAllInChildren<Path>())
        {
            List<Ennemy> enemies = stop.GetAllInChildren<Ennemy>();
            OVRandom.Shuffle(enemies);
            foreach (Ennemy enemy in enemies.Skip(most))
                Remove(enemy);
        }
    }

    /// <summary>Leaves a share of the enemies something to hold, and a smaller share something to wear.</summary>
    public static void ThinCarriedItems(Level level)
    {
        List<MetaGameItem> items = level.GetAllInChildren<MetaGameItem>(includeInactive: true);
        bool everyone = IsChestLevel(level);
        if (!everyone && level._currentLevel < Balancing.ennemyWeaponLevel)
        {
            items.ForEach(Remove);
            return;
        }

        int enemies = level.GetAllInChildren<Ennemy>().Count;
        int hands = everyone ? enemies : Share(HandItemPercent, enemies);
        int heads = everyone ? enemies : Share(HeadItemPercent, enemies);
        OVRandom.Shuffle(items);
        foreach (MetaGameItem item in items)
        {
            if ((item.itemPosition == META_GAME_ITEM_POSITION.HAND ? hands-- : heads--) > 0)
                item.SceneObject.SetActive(true);
            else
                Remove(item);
        }
    }

    public static bool IsChestLevel(Level level) => level.isBonusLevel && Switches.BONUS_LEVEL_CHEST;

    /// <summary>A percentage of a count; halves go to the even neighbour.</summary>
    public static int Share(double percent, int count) => (int)Math.Round(percent * count / 100);

    /// <summary>Hidden at once, so that the passes later in this frame no longer count it.</summary>
    public static void Remove(SceneElement element)
    {
        element.SceneObject.SetActive(false);
        element.SceneObject.Destroy();
    }

    /// <summary>At the first level and every so many after it; a frequency of 0 means that level only.</summary>
    static bool IsDue(int level, int first, int frequency) =>
        level >= first && (frequency == 0 ? level - first : (level - first) % frequency) == 0;
}
