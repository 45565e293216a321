namespace Gantrow.Game.Gameplay;

/// <summary>A trigger around an item that lets it plough through an enemy's body while still hurting it.</summary>
public sealed class CollisionBlocker : Component, ITriggerListener
{
    /// <summary>The item among the parents, when left empty.</summary>
    public GameItem? parentGameItem;

    public void OnTriggerEnter(Collider other)
    {
        if (!parentGameItem.Exists() || other.SceneObject.Layer != LayersInt.ENNEMY || other.GetInParents<Ennemy>() is not { } enemy)
            return;
        foreach (Collider part in enemy.GetAllInChildren<Collider>())
        {
            foreach (Collider own in parentGameItem.colliders)
                PhysicsWorld.IgnoreCollision(part, own);
        }
        parentGameItem.DoCollisionEnter(other, null);
    }

    protected override void OnWake() => parentGameItem ??= GetInParents<GameItem>();
}
