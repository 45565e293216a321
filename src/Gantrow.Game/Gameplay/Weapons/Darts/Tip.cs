namespace Gantrow.Game.Gameplay;

/// <summary>
/// The suction dart. It sticks to the first thing it meets (<see cref="TipContacts"/>), waits for the pull, and flies
/// home. Its origin is the face of the cup, and its forward axis points back along the rope.
/// </summary>
public sealed class Tip : Component, IContactListener
{
    const int SnapLayers = 1 << LayersInt.COIN3D | 1 << LayersInt.ENNEMY | 1 << LayersInt.OBSTACLE | 1 << LayersInt.WEAPON;
    const float SnapRadius = 0.25f;
    const float HomeDistance = 1;
    const float TearTension = 1.3f;
    const float SecondsBeforeNextDart = 0.2f;
    const float ThrownItemGrowSeconds = 0.15f;

    public required RigidBody rb;
    public required Collider col;

    /// <summary>Where the rope is tied.</summary>
    public required Transform tipStart;

    /// <summary>Out and back, in units per second.</summary>
    public required GlobalFloat speed;

    public ForceMode forceMode = ForceMode.VelocityChange;
    public float timeBeforeRetracting = 1;
    public float pullForce = 5;
    public float pullForceHitRectorCoeff = 3;

    /// <summary>Seconds between a pull and its effect on the sphere or item held.</summary>
    public float timeBeforeRetractingWhenAttachedToEnnemy = 0.5f;

    public float scaleFactor = 5.5f;
    public float scaleDuration = 0.15f;

    internal Ennemy? attachedEnemy;
    internal Ball? attachedBall;
    internal RigidBody? attachedObject;
    internal GameItem? gameItem;
    internal HitReactor? hitReactor;
    internal bool attachedToObject, retracting, shooting;

    Action? addTovrickBack;
    Tween? pendingPull;

    public Hook HookInstance { get; internal set; } = null!;

    public bool AttachedToEnnemy => attachedBall is not null;

    public bool AttachedToObject => attachedToObject;

    public bool AttachedToGameItem => gameItem.Exists();

    public GameItem? AttachedGameItem => gameItem.OrNull();

    public Ball? AttachedBall => attachedBall;

    /// <summary>The velocity before the step in which the dart hit something.</summary>
    public Vector3 LastFrameVelocity { get; private set; }

    public Transform TipStart => tipStart;

    internal PlayerShoot Shooter { get; private set; } = null!;

    Vector3 Homeward => (HookInstance.Transform.Position - Transform.Position).Normalized;

    public void Shoot(PlayerShoot playerShoot, Vector3 aimDir, Transform tovrickDummy, Action nextShootActivation,
        Action addTovrickBack, GameItem? gameItem)
    {
        (Shooter, this.addTovrickBack) = (playerShoot, addTovrickBack);
        Transform.SetParent(null);
        (Transform.Position, Transform.Rotation) = (tovrickDummy.Position, tovrickDummy.Rotation);
        Transform.LocalScale = Vector3.Abs(tovrickDummy.WorldScale);
        tovrickDummy.SceneObject.SetActive(false);

        LastFrameVelocity = aimDir.Normalized * speed.Get();
        if (gameItem is null)
        {
            Transform.TweenScale(Transform.LocalScale * scaleFactor, scaleDuration);
            rb.Velocity = Vector3.Zero;
            rb.AddForce(LastFrameVelocity, forceMode);
        }
        else
        {
            Throw(gameItem, LastFrameVelocity);
        }
        shooting = true;
        playerShoot.After(SecondsBeforeNextDart, nextShootActivation);
        this.After(timeBeforeRetracting, GiveUp);
    }

    /// <summary>Lets go of everything and flies home.</summary>
    public void Retract()
    {
        Transform.SetParent(null);
        col.Enabled = false;
        rb.IsKinematic = false;
        retracting = true;
        ClearAttachments();
    }

    public void RemoveGameItemFromTip() => Rebound();

    public void PullEnnemy()
    {
        if (attachedBall is not { } ball)
            return;
        Vector3 direction = Homeward;
        if (attachedEnemy.OrNull() is { } enemy)
        {
            enemy.BeingPulled = true;
            enemy.Stop();
            enemy.connectedToPlayer = false;
        }
        Jolt(direction);
        // The enemy's own call, so that it is not left as being pulled when this dart is gone before the tear.
        ball.EnnemyInstance?.After(timeBeforeRetractingWhenAttachedToEnnemy, () => Tear(ball, direction * pullForce));
    }

    public void PullObject()
    {
        if (AttachedGameItem is not { } item || pendingPull is { IsActive: true })
            return;
        Vector3 direction = Homeward;
        item.Transform.KillTweens();
        float delay = timeBeforeRetractingWhenAttachedToEnnemy / (item.itemType == ITEM_TYPE.COIN ? 4 : 1);
        pendingPull = this.After(delay, () =>
        {
            if (AttachedGameItem == item && item.SceneObject.IsActive)
                ItemPull.Run(this, item, direction);
        });
    }

    public void OnCollisionEnter(Contact contact) =>
        DoCollisionEnter(contact.Other, contact.Point, contact.Normal, fromRaycast: false);

    public void DoCollisionEnter(Collider other, Vector3 point, Vector3 normal, bool fromRaycast)
    {
        // One step can report several contacts, of which the first has already decided.
        if (shooting && !AttachedToEnnemy && !attachedToObject)
            new TipContacts(this, other, point, normal, fromRaycast).Dispatch();
    }

    /// <summary>Gives the weapon its dart back; only the first call counts.</summary>
    internal void ReturnToMagazine()
    {
        addTovrickBack?.Invoke();
        addTovrickBack = null;
    }

    internal void Rebound()
    {
        Retract();
        ReturnToMagazine();
    }

    /// <summary>Stops being a body of its own and moves with something else.</summary>
    internal void RideOn(Transform carrier)
    {
        rb.Velocity = Vector3.Zero;
        rb.IsKinematic = true;
        col.Enabled = false;
        Transform.SetParent(carrier);
    }

    /// <summary>Makes the body that was hit flinch.</summary>
    internal void Jolt(Vector3 direction)
    {
        if (hitReactor.OrNull() is { } reactor)
            reactor.Hit(direction * pullForce * pullForceHitRectorCoeff, reactor.Transform.Position);
    }

    /// <summary>Draws the body part that is held along the rope, for this frame; hardest between the pull and the tear.</summary>
    internal void Strain(float tension)
    {
        if (AttachedToEnnemy)
        {
            tension = attachedEnemy.OrNull()?.BeingPulled == true ? TearTension : tension;
            // The shaft stays in line with a taut rope, however the limb swings.
            Transform.Rotation = Quaternion.Mix(Transform.Rotation, Quaternion.LookRotation(Homeward), tension * 40 * Time.Delta);
        }
        hitReactor.OrNull()?.Tug(Homeward * pullForce * pullForceHitRectorCoeff * tension);
    }

    internal void ClearAttachments()
    {
        gameItem?.isGrabbed = false;
        (attachedEnemy, attachedBall, attachedObject, gameItem, hitReactor) = (null, null, null, null, null);
        attachedToObject = shooting = false;
    }

    protected override void OnFrame()
    {
        if (!AttachedToEnnemy && !AttachedToGameItem && !rb.IsKinematic)
            Transform.LookAt(HookInstance.Transform.Position);
    }

    protected override void OnPhysicsStep()
    {
        if (shooting && !AttachedToEnnemy && !AttachedToGameItem && ABTestHandlerSO.instance.BETTER_TOVRICK_SNAP)
            SnapAhead();
        else if (retracting)
            FlyHome();
        LastFrameVelocity = rb.Velocity;
    }

    void Throw(GameItem item, Vector3 velocity)
    {
        gameItem = item;
        item.Transform.SetParent(null);
        item.EnableColliders();
        item.Transform.TweenScale(item.originalScale, ThrownItemGrowSeconds).Ease(Easing.Linear);
        if (item.rigidbody is { } body)
        {
            body.IsKinematic = false;
            body.Velocity = velocity;
        }
        item.InitAttachedTip(this, ReturnToMagazine);
        RideOn(item.Transform);
    }

    void GiveUp()
    {
        if (retracting || AttachedToEnnemy || attachedToObject)
            return;
        AttachedGameItem?.DeactivateTip();
        Rebound();
    }

    void Tear(Ball ball, Vector3 force)
    {
        Ennemy? enemy = ball.EnnemyInstance.OrNull();
        enemy?.BeingPulled = false;
        if (!this.Exists() || attachedBall != ball)
            return;
        Transform.SetParent(null);
        ball.Hit(force, firstHit: true, hooked: true);
        enemy?.Hit(Vector3.Zero, force);
        HapticHelper.MediumImpact();
        Retract();
    }

    /// <summary>Looks along this step's flight, first with a ray and then more generously.</summary>
    void SnapAhead()
    {
        var flight = new Ray(Transform.Position, rb.Velocity);
        float length = rb.Velocity.Length() * Time.FixedStep;
        if (PhysicsWorld.Raycast(flight, out CastHit hit, length, SnapLayers, hitTriggers: false)
            || length > SnapRadius && PhysicsWorld.SphereCast(flight, SnapRadius, out hit, length - SnapRadius, SnapLayers, hitTriggers: false))
        {
            DoCollisionEnter(hit.Collider, hit.Point, hit.Normal, fromRaycast: true);
        }
    }

    void FlyHome()
    {
        if (!rb.IsKinematic)
            rb.Velocity = Homeward * speed.Get();
        Transform player = Shooter.Transform;
        bool behindPlayer = Vector3.Dot(Transform.Position - player.Position, player.Forward) < 0;
        if (behindPlayer || Vector3.Distance(Transform.Position, HookInstance.Transform.Position) < HomeDistance)
            HookInstance.DeleteAll();
    }
}
