/*
 * Marks whether a level is a bonus level, which it is not unless set.
 */
namespace Gantrow.Game.Gameplay;

public sealed class Level : Component { public bool isBonusLevel; }
