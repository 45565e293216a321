/*
 * Names the palette entries that code asks for, and looks one up in the palette of the level that
 * CurrentLevel.Get() gives at the time of the call. A key that the palette lacks comes back white.
 */
namespace Gantrow.Game.Gameplay;

/// <summary>The colours that every palette holds.</summary>
public static class PaletteKeys
{
    public const string SkyTop = ColorsName.sky1;
    public const string SkyBottom = ColorsName.sky2;
    public const string Enemy = ColorsName.ennemy;
    public const string EnemyVariant = "ennemy_variant";
    public const string EnemyGameOver = ColorsName.ennemyGameOver;
    public const string Dart = ColorsName.tovrick;
    public const string Fog = ColorsName.fog;
    public const string Decor = ColorsName.decor;
    public const string Ground = ColorsName.ground;

    /// <summary>A key's colour in the current level's palette.</summary>
    public static Color Current(string key) => IColorManager.instance.GetColor(CurrentLevel.Get(), key);
}
