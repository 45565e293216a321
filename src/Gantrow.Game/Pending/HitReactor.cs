/*
 * Takes the force and point of a hit and changes nothing with them.
 */
namespace Gantrow.Game.Gameplay;

public sealed class HitReactor : Component { public void Hit(Vector3 force, Vector3 point) { } }
