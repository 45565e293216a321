/*
 * Flies a pooled ball that can strike one sphere, with its layer as the record of whether it has.
 * Initialize launches it and starts its lifetime, and the first contact with a ball on the enemy
 * layer moves it to DEADBULLET. Later contacts are then ignored until the pool callbacks set
 * BULLET again.
 */
namespace Gantrow.Game.Gameplay;

/// <summary>A pooled ball with no rope: it knocks off the first sphere that it meets, and bounces away.</summary>
public sealed class Bullet : PooledTemplateBehaviour, IContactListener
{
    const float LifeSeconds = 4;
    const float ForceShare = 0.35f;

    public required RigidBody rb;
    public MeshRenderer? bulletRenderer;

    /// <summary>An acceleration, applied for one physics step.</summary>
    public float bulletSpeed = 3000;

    /// <summary>The least angle, in degrees, between its way on and its way back.</summary>
    public float minimumAngle = 90;

    /// <summary>
    /// Noted at each physics step, because the collision has already changed the body's own
    /// velocity when the contact is reported.
    /// </summary>
    Vector3 lastVelocity;

    public void Initialize(Vector3 direction)
    {
        bulletRenderer?.ColorOverride = PaletteKeys.Current(ColorsName.bullet);
        rb.Velocity = Vector3.Zero;
        rb.AddForce(direction * bulletSpeed, ForceMode.Acceleration);
        this.After(LifeSeconds, ReturnToPool).Unscaled();
    }

    public void OnSuccess() => ReturnToPool();

    public override void OnSpawned() => SceneObject.Layer = LayersInt.BULLET;

    public override void OnDespawned() => SceneObject.Layer = LayersInt.BULLET;

    public void OnCollisionEnter(Contact contact)
    {
        if (SceneObject.Layer != LayersInt.BULLET || contact.Other.SceneObject.Layer != LayersInt.ENNEMY
            || contact.Other.Get<Ball>() is not { } ball)
        {
            return;
        }
        SceneObject.Layer = LayersInt.DEADBULLET;
        ball.EnnemyInstance?.Hit(contact.Point, lastVelocity);
        ball.Hit(lastVelocity * ForceShare, firstHit: true, hooked: false);

        Vector3 back = -lastVelocity, onward = Vector3.Reflect(lastVelocity, contact.Normal);
        // A hit 30 degrees off the normal gives an angle of 60, which is widened to 90 at the same
        // speed. Head-on the cross product is zero, so Up serves as the axis.
        if (Vector3.Angle(back, onward) < minimumAngle)
        {
            Vector3 axis = Vector3.Cross(back, onward).Normalized;
            onward = Quaternion.AngleAxis(minimumAngle, axis == Vector3.Zero ? Vector3.Up : axis) * back;
        }
        rb.Velocity = onward;
    }

    protected override void OnPhysicsStep() => lastVelocity = rb.Velocity;

    /// <summary>
    /// Ends the pending return too, which could otherwise cut short the ball's next flight.
    /// </summary>
    protected override void OnDisable() => this.KillTweens();
}
