namespace Gantrow.Content;

/// <summary>The settings and tuning that levels are built and played by.</summary>
sealed class GameplayAssets : NamedAssets<GameplayAssets>
{
    public GlobalVariables Variables { get; } = AuthorVariables();

    public ColorManager Colors { get; } = AuthorColors();

    /// <summary>Units per second.</summary>
    public GlobalFloat PlayerMoveSpeed { get; } = new() { value = 9 };

    /// <summary>The tutorials teach the swipe; a still hold pulls as well.</summary>
    public GlobalBool TeachSwipe { get; } = new() { value = true };

    public LevelManager Levels { get; } = new()
    {
        BONUS_LEVEL = Globals.Shared.UseBonusLevels,
        TUTO_LEVEL = new() { Name = "UseTutorialLevels", value = true },
        USE_NEW_LEVELS = Switches.Shared.USE_NEW_LEVELS,
        levelBonusFrequency = new() { Name = "LevelBonusFrequency", value = 10 },
    };

    static GlobalVariables AuthorVariables()
    {
        WorldMaterials world = WorldMaterials.Shared;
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
            // PENDING physics: faces, clips and variants
        };
    }

    static ColorManager AuthorColors()
    {
        WorldMaterials world = WorldMaterials.Shared;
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
        colors.levelColors = colors.levelColors_1;
        colors.Refresh();
        return colors;
    }

    sealed class PaletteTable
    {
        public required List<Dictionary<string, Color>> First { get; init; }

        public required List<Dictionary<string, Color>> Second { get; init; }
    }
}
