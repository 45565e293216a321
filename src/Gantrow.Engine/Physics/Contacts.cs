namespace Gantrow.Engine.Physics;

/// <summary>Where a cast met a collider. The normal points out of the collider.</summary>
public readonly record struct CastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

/// <summary>The first touch of two solid colliders.</summary>
/// <param name="Other">The collider that was met.</param>
/// <param name="Point">Where, in the world.</param>
/// <param name="Normal">Points out of the other collider.</param>
/// <param name="RelativeVelocity">The other's velocity less the listener's own, before the impact.</param>
public readonly record struct Contact(Collider Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity);

/// <summary>
/// For a component on a collider's object or on its body's. Solid colliders touch when at least one has a dynamic body.
/// </summary>
public interface IContactListener
{
    void OnCollisionEnter(Contact contact);
}

/// <summary>
/// For a component on a collider's object or on its body's. Both sides are told when one is a trigger and at least one
/// has a body, kinematic or not. A collider that is enabled reports what it already overlaps.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);
}
