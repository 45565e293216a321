/*
 * Fixes in one place the spelling of tags, sorting layers, input axes and palette colours. The
 * text of a constant is what a lookup compares, not its identifier, and the two can differ. Since
 * these are constants, the compiler copies their text into the code that uses them, and they can
 * also serve in switch cases and attributes.
 */
namespace Gantrow.Game.Framework;

/// <summary>The tags that objects carry.</summary>
public static class Tags
{
    public const string Untagged = "Untagged";
    public const string Respawn = "Respawn";
    public const string Finish = "Finish";
    public const string EditorOnly = "EditorOnly";
    /// <summary>
    /// Takes its text from the camera class, so the tag stays equal to the one defined there.
    /// </summary>
    public const string MainCamera = Camera.MainTag;
    public const string Player = "Player";
    public const string GameController = "GameController";
    public const string FxTemporaire = "FxTemporaire";
    public const string soldier = "soldier";
    public const string COIN = "COIN";
    public const string Key = "Key";
    public const string CanBeGrabbed = "CanBeGrabbed";
}

/// <summary>The layers that order flat drawing.</summary>
public static class SortingLayers
{
    public const string Default = "Default";
}

/// <summary>The names of the input axes.</summary>
public static class Axes
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string Fire1 = "Fire1";
    public const string Fire2 = "Fire2";
    public const string Fire3 = "Fire3";
    public const string Jump = "Jump";
    /// <summary>
    /// The mouse axes contain a space that an identifier cannot hold, so nameof would give a
    /// different text from the one stored here.
    /// </summary>
    public const string MouseX = "Mouse X";
    public const string MouseY = "Mouse Y";
    public const string MouseScrollWheel = "Mouse ScrollWheel";
    public const string Submit = "Submit";
    public const string Cancel = "Cancel";
}

/// <summary>The colours that every palette names.</summary>
public static class ColorsName
{
    public const string bullet = "bullet";
    public const string ennemy = "ennemy";
    public const string decor = "decor";
    public const string fog = "fog";
    public const string ground = "ground";
    public const string sky1 = "sky1";
    public const string sky2 = "sky2";
    public const string tovrick = "tovrick";
    public const string ennemyGameOver = "ennemyGameOver";
}
