/*
 * Writes colours straight into the materials that GlobalVariables holds and into RenderSettings,
 * so whatever shares a material changes with it. ApplyPalette sets the look from the current
 * level's palette, and the override methods replace parts of it. They have to run after it, since
 * it writes the enemy, ground, decor, water and fog colours again.
 */
namespace Gantrow.Game.Gameplay;

/// <summary>Paints the shared materials, the sky, the fog and the water.</summary>
static class WorldColors
{
    static GlobalVariables Shared => GlobalVariables.instance;

    public static void ApplyPalette(CanvasBackground sky)
    {
        Color enemy = PaletteKeys.Current(PaletteKeys.Enemy);
        Shared.ennemyBodyMaterial.Color = Shared.ennemyHeadMaterial.Color = Shared.dalleMiddleMaterial.Color = enemy;
        Shared.ennemyVariantMaterial.Color = PaletteKeys.Current(PaletteKeys.EnemyVariant);
        Shared.ennemyGameOverMaterial.Color = PaletteKeys.Current(PaletteKeys.EnemyGameOver);
        Shared.tovrickMaterial.Color = PaletteKeys.Current(PaletteKeys.Dart);
        Shared.decorMaterial.Color = PaletteKeys.Current(PaletteKeys.Decor);
        // The palette's fog colour tints this material, while the scene's fog takes the horizon
        // colour below.
        Shared.fogMaterial.SetColor(Material.TintProperty, PaletteKeys.Current(PaletteKeys.Fog));
        PaintGround(PaletteKeys.Current(PaletteKeys.Ground));

        Color top = PaletteKeys.Current(PaletteKeys.SkyTop), bottom = PaletteKeys.Current(PaletteKeys.SkyBottom);
        Color horizon = Color.Mix(top, bottom, 0.5f);
        sky.SetColor(top, bottom);
        RenderSettings.Fog = true;
        RenderSettings.FogColor = horizon;
        PaintWater(top, horizon);
    }

    /// <summary>
    /// Hiding wins over a colour, which is then ignored. With a null colour the fog keeps the one
    /// it has, but its range is still reset.
    /// </summary>
    public static void OverrideFog(Color? color, bool hide)
    {
        RenderSettings.Fog = !hide;
        if (hide)
            return;
        if (color is { } fog)
        {
            RenderSettings.FogColor = fog;
            Shared.fogMaterial.SetColor(Material.TintProperty, fog);
        }
        QualityProfile.ResetFogRange();
    }

    /// <summary>
    /// A null leaves its material as it is. The single water colour serves as both deep and
    /// shallow, and the ground colour also reaches the obstacles through PaintGround.
    /// </summary>
    public static void Override(Color? decor, Color? ground, Color? wall, Color? box, Color? water)
    {
        if (water is { } waterColor)
            PaintWater(waterColor, waterColor);
        if (ground is { } groundColor)
            PaintGround(groundColor);
        Shared.dalleMiddleMaterial.Color = wall ?? Shared.dalleMiddleMaterial.Color;
        Shared.boxMaterial.Color = box ?? Shared.boxMaterial.Color;
        Shared.decorMaterial.Color = decor ?? Shared.decorMaterial.Color;
    }

    /// <summary>
    /// The variant and game-over materials keep their colours. Each enemy found in the scene is
    /// also handed the colour itself.
    /// </summary>
    public static void OverrideEnemies(Color color)
    {
        Shared.ennemyBodyMaterial.Color = Shared.ennemyHeadMaterial.Color = color;
        foreach (Ennemy enemy in SceneManager.FindAll<Ennemy>())
            enemy.UpdateColorForCanvasTestApp(color);
    }

    static void PaintGround(Color color)
    {
        foreach (Material material in Shared.dalleMaterials.Concat(Shared.dalleBottomMaterials))
            material.Color = color;
        Shared.obstacleMaterial.Color = color;
    }

    static void PaintWater(Color deep, Color shallow)
    {
        Shared.waterMaterial.SetColor(Material.WaterProperty, deep);
        Shared.waterMaterial.SetColor(Material.ShallowWaterProperty, shallow);
    }
}
