/*
 * Answers with null whenever asked for the closest enemy, so callers must cope with having no
 * target.
 */
namespace Gantrow.Game.Gameplay;

public sealed class CameraLookAtNextEnnemy : Component { public Ennemy? ClosestEnnemy() => null; }
