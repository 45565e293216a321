namespace Gantrow.Game.Gameplay;

/// <summary>The base of trigger volumes that take things out of the level.</summary>
public class DestroyerBase : OVBehaviour, ITriggerListener
{
    public virtual void OnTriggerEnter(Collider other) { }
}

/// <summary>Removes the obstacles and enemy spheres that enter it.</summary>
public sealed class Destroyer : DestroyerBase
{
    public override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Layer is not (LayersInt.OBSTACLE or LayersInt.ENNEMY))
            return;
        // PENDING geometry: count the sphere as dead
        other.SceneObject.SetActive(false);
    }
}
