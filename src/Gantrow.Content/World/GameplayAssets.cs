/*
 * Assembles the shared settings objects: enemy looks and animations, materials, balancing,
 * palettes, player speed and level rules. The property initialisers run once per instance, in the
 * order written, and the two larger objects come from AuthorVariables and AuthorColors. Both of
 * those draw on WorldMaterials.Shared, so the materials that the colour manager is given come from
 * the same set as those in the variables.
 */
namespace Gantrow.Content;

/// <summary>The settings and tuning that levels are built and played by.</summary>
sealed class GameplayAssets : NamedAssets<GameplayAssets>
{
    public GlobalVariables Variables { get; } = AuthorVariables();

    /// <summary>
    /// Reads the palette table while the instance is being constructed, so a failed load surfaces
    /// there and not at first use.
    /// </summary>
    public ColorManager Colors { get; } = AuthorColors();

    /// <summary>Units per second.</summary>
    public GlobalFloat PlayerMoveSpeed { get; } = new() { value = 9 };

    /// <summary>The tutorials teach the swipe; a still hold pulls as well.</summary>
    public GlobalBool TeachSwipe { get; } = new() { value = true };

    /// <summary>
    /// Bonus levels and new levels follow switches kept elsewhere, while the tutorial flag and the
    /// bonus frequency of 10 are made here. Change the first two at their source.
    /// </summary>
    public LevelManager Levels { get; } = new()
    {
        BONUS_LEVEL = Globals.Shared.UseBonusLevels,
        TUTO_LEVEL = new() { Name = "UseTutorialLevels", value = true },
        USE_NEW_LEVELS = Switches.Shared.USE_NEW_LEVELS,
        levelBonusFrequency = new() { Name = "LevelBonusFrequency", value = 10 },
    };

    /// <summary>
    /// Fills the fields by hand from the shared asset groups. The field names often differ from the
    /// names of what they hold, such as tovrickMaterial, which takes Dart, so go by the right-hand
    /// side when tracing an asset.
    /// </summary>
    static GlobalVariables AuthorVariables()
    {
        WorldMaterials world = WorldMaterials.Shared;
        (EnemyFaces faces, EnemyClips clips, EnemyTemplates enemies) =
            (EnemyFaces.Shared, EnemyClips.Shared, EnemyTemplates.Shared);
        // For most clip lists the _DEFAULT field takes the First... set and _2 the other one.
        // Idles break that pattern: _idleList_LVL_1 takes FirstIdles and _idleList_DEFAULT takes
        // Idles. The showOnlySuperHeroes flag gets a name but no value, so it keeps its type's
        // default.
        return new()
        {
            showOnlySuperHeroes = new() { Name = "ShowOnlySuperHeroes" },
            ennemyBodyMaterial = world.EnemyBody,
            ennemyHeadMaterial = world.EnemyHead,
            ennemyVariantMaterial = world.EnemyVariant,
            ennemyGameOverMaterial = world.EnemyGameOver,
            decorMaterial = world.Decor,
            obstacleMaterial = world.Obstacle,
            boxMaterial = world.Box,
            tovrickMaterial = world.Dart,
            fogMaterial = world.Haze,
            waterMaterial = world.Water,
            dalleMaterials = world.Tiles,
            dalleMiddleMaterial = world.Trim,
            dalleBottomMaterials = [world.Pillars],
            _BalancingSetupSO_Default = BalancingSets.Shared.Default,
            _BalancingSetupSO_1 = BalancingSets.Shared.Gentle,
            _BalancingSetupSO_2 = BalancingSets.Shared.Brisk,
            normalExpressions = faces.Calm,
            hurtExpressions = faces.Hurt,
            deadExpressions = faces.Out,
            normalExpressions2 = faces.Calm2,
            hurtExpressions2 = faces.Hurt2,
            deadExpressions2 = faces.Out2,
            _idleList_LVL_1 = clips.FirstIdles,
            _idleList_DEFAULT = clips.Idles,
            _jumpLeftList_DEFAULT = clips.FirstLeftHops,
            _jumpLeftList_2 = clips.LeftHops,
            _jumpRightList_DEFAULT = clips.FirstRightHops,
            _jumpRightList_2 = clips.RightHops,
            _runningCrawlList_DEFAULT = clips.FirstCrawls,
            _runningCrawlList_2 = clips.Crawls,
            _standingReactList_DEFAULT = clips.FirstReactions,
            _standingReactList_2 = clips.Reactions,
            _walkList_DEFAULT = clips.FirstWalks,
            _walkList_2 = clips.Walks,
            _punchList_DEFAULT = clips.FirstPunches,
            _punchList_2 = clips.Punches,
            enemyVariantList = enemies.Variants,
            enemyVariant2ColorsList = enemies.TwoColours,
            enemyVariant3List = enemies.WithArmour,
            enemyVariant4List = enemies.Costumed,
        };
    }

    static ColorManager AuthorColors()
    {
        WorldMaterials world = WorldMaterials.Shared;
        // Each palette is a dictionary from a name to a colour and becomes one LevelColors, in
        // table order. Only the accent and foliage materials are registered by key below; the
        // decor material is not.
        PaletteTable table = Tables.Load<PaletteTable>("Palettes");
        var colors = new ColorManager
        {
            changeColorFrequency = Globals.Shared.ColorChangeFrequency,
            levelColors_1 = [.. table.First.Select(palette => new LevelColors(palette))],
            levelColors_2 = [.. table.Second.Select(palette => new LevelColors(palette))],
            dicoKeyMat =
            {
                [WorldMaterials.AccentKey] = [new(world.Accent)],
                [WorldMaterials.FoliageKey] = [new(world.Foliage)],
            },
        };
        // The first set is the active one at the start. Refresh comes last, when the palettes and
        // the keyed materials are both in place.
        colors.levelColors = colors.levelColors_1;
        colors.Refresh();
        return colors;
    }

    /// <summary>
    /// The shape that the Palettes table is loaded into.
    /// </summary>
    sealed class PaletteTable
    {
        /// <summary>
        /// Becomes levelColors_1, and so also the starting set.
        /// </summary>
        public required List<Dictionary<string, Color>> First { get; init; }

        /// <summary>
        /// Becomes levelColors_2, which is not made active here.
        /// </summary>
        public required List<Dictionary<string, Color>> Second { get; init; }
    }
}
