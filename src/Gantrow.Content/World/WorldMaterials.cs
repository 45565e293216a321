namespace Gantrow.Content;

/// <summary>The shared materials. All but the plain one and the box are tinted by each level's palette.</summary>
sealed class WorldMaterials : AssetGroup<WorldMaterials>
{
    public const string AccentKey = "accent";
    public const string FoliageKey = "foliage";

    public Material EnemyBody { get; } = Lit("Enemy body", gloss: 0.9f);
    public Material EnemyHead { get; } = Lit("Enemy head", gloss: 0.9f);
    public Material EnemyVariant { get; } = Lit("Enemy variant", gloss: 0.9f);
    public Material EnemyGameOver { get; } = Lit("Enemy game over", gloss: 0.9f);
    public Material Dart { get; } = Lit("Dart", gloss: 0.7f);
    public Material Box { get; } = new() { Name = "Box", Color = Color.Hex(0xFFB95E), Gloss = 0.2f };
    public Material Obstacle { get; } = Lit("Obstacle", gloss: 0.3f);

    /// <summary>Floors, which levels take in turn.</summary>
    public List<Material> Tiles { get; } = [Material.Tiled(Color.White, 2), Material.Tiled(Color.White, 4 / 3f)];
    public Material Trim { get; } = Lit("Trim", gloss: 0.3f);
    public Material Pillars { get; } = Lit("Pillars", gloss: 0.2f, glow: 0.35f);

    public Material Decor { get; } = Lit("Decor", gloss: 0.15f, glow: 0.15f);

    /// <summary>Roofs, flags and painted metal.</summary>
    public Material Accent { get; } = Lit("Accent", gloss: 0.35f, glow: 0.15f);
    public Material Foliage { get; } = Lit("Foliage", gloss: 0.3f, glow: 0.15f);

    /// <summary>White, for meshes that bring their own colours.</summary>
    public Material Plain { get; } = Lit("Plain", gloss: 0.45f, glow: 0.3f);
    public Material Cloud { get; } = new() { Name = "Cloud", Glow = 0.82f, IgnoresFog = true };
    public Material Haze { get; } = Material.Transparent(Color.White);
    public Material Water { get; } = Material.Water(Color.White, Color.White);

    static Material Lit(string name, float gloss, float glow = 0) => new() { Name = name, Gloss = gloss, Glow = glow };
}
