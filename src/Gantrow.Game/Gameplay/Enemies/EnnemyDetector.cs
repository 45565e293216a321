namespace Gantrow.Game.Gameplay;

/// <summary>A trigger through which a recoiling enemy knocks back those that it bumps into.</summary>
public sealed class EnnemyDetector : Component, ITriggerListener
{
    public required Ennemy ennemyOn;
    public float forceFactor = 50;

    public void OnTriggerEnter(Collider other)
    {
        if (ennemyOn.recoiling && other.SceneObject.Layer == LayersInt.ENNEMY
            && other.GetInParents<Ennemy>() is { recoiling: false } bumped)
        {
            bumped.Hit(other.Transform.Position, ennemyOn._rigidbody.Velocity * forceFactor);
        }
    }
}
