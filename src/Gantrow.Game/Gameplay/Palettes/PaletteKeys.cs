namespace Gantrow.Game.Gameplay;

/// <summary>The colours that every palette holds.</summary>
public static class PaletteKeys
{
    public const string SkyTop = "sky1";
    public const string SkyBottom = "sky2";
    public const string Enemy = "ennemy";
    public const string EnemyVariant = "ennemy_variant";
    public const string EnemyGameOver = "ennemyGameOver";
    public const string Dart = "tovrick";
    public const string Fog = "fog";
    public const string Decor = "decor";
    public const string Ground = "ground";

    /// <summary>A key's colour in the current level's palette.</summary>
    public static Color Current(string key) => IColorManager.instance.GetColor(CurrentLevel.Get(), key);
}
