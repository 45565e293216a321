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
        // A sphere that is out of reach must not keep its enemy alive.
        foreach (Ball sphere in other.GetAllInChildren<Ball>())
        {
            sphere.alive = false;
            sphere.EnnemyInstance.OrNull()?.RemoveBallFromEnemy(sphere);
        }
        other.SceneObject.SetActive(false);
    }
}
