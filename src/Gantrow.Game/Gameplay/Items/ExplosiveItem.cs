namespace Gantrow.Game.Gameplay;

/// <summary>An item that blows up once, throwing bodies about and hurting every enemy in range.</summary>
public abstract class ExplosiveItem : GameItem
{
    const float UpwardModifier = 3;

    public float explosionRadius = 5;
    public float explosionPower = 20;

    public bool explode { get; protected set; }

    /// <summary>From 0.875 of the full damage within half the radius down to 0.75 at its edge.</summary>
    public float DamageAt(float distance)
    {
        float nearness = 1 - Math.Clamp(distance / explosionRadius, 0.5f, 1);
        return doDamage * (0.75f + nearness * 0.25f);
    }

    /// <summary>An enemy takes the blow once for each of its colliders in range, until it dies.</summary>
    protected void Blast()
    {
        Vector3 center = Transform.Position;
        List<Collider> inRange = [];
        PhysicsWorld.OverlapSphere(center, explosionRadius, LayerMask.All, inRange);
        foreach (Collider collider in inRange)
        {
            collider.GetInParents<RigidBody>()?.AddExplosionForce(explosionPower, center, explosionRadius, UpwardModifier);
            if (collider.GetInParents<Ennemy>() is not { dying: false } enemy)
                continue;
            Vector3 outward = collider.Transform.Position - center;
            float damage = DamageAt(outward.Length());
            enemy.OnGameItemCollision(damage, outward.Normalized * damage * 2);
        }
    }
}
