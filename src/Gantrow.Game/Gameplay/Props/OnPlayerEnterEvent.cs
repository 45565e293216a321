namespace Gantrow.Game.Gameplay;

/// <summary>Runs its responses the first time that the player enters its trigger.</summary>
public sealed class OnPlayerEnterEvent : Component, ITriggerListener
{
    public required Collider triggerCollider;
    public Response onPlayerTriggerEnter = new();

    public void OnTriggerEnter(Collider other)
    {
        // Two of the player's colliders can arrive in one step.
        if (other.SceneObject.Layer != LayersInt.PLAYER || !triggerCollider.Enabled)
            return;
        triggerCollider.Enabled = false;
        onPlayerTriggerEnter.Invoke();
    }
}
