/*
 * Gathers four destroy switches, all false at first; its two static references are separate, so
 * assigning one leaves the other as it was.
 */
namespace Gantrow.Game.Gameplay;

public sealed class GlobalVariables { public static GlobalVariables instance = null!, _instance = null!; public bool destroyBox, destroyCoin, destroyWeapon, destroyClothe; }
