/*
 * Keeps an enemy's connected, dying and pulled states as plain values for callers to set. Hits,
 * grabs and collisions change none of them, and LookAt gives the zero vector.
 */
namespace Gantrow.Game.Gameplay;

public sealed class Ennemy : Component
{
    public FullBodyIK? fullBodyIK;
    public bool connectedToPlayer, dying;
    public bool BeingPulled { get; set; }
    public Vector3 LookAt() => default;
    public void Stop() { }
    public void Hit(Vector3 point, Vector3 bulletVelocity) { }
    public void OnGameItemGrabbed(GameItem gameItem, Tip tip) { }
    public void OnGameItemCollision(float doDamage, Vector3 hitVelocity) { }
}
