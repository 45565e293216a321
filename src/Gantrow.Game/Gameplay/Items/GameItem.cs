namespace Gantrow.Game.Gameplay;

public enum ITEM_TYPE
{
    BOX,
    COIN,
    CLOTH,
    WEAPON,
    LEVEL_ITEM,
}

/// <summary>
/// Something in a level that a dart can touch, yank, grab or throw. Its flags tell the dart which; while it flies it
/// hurts the enemies that it meets.
/// </summary>
public class GameItem : Component, IContactListener, ITriggerListener
{
    public MeshRenderer? _renderer;
    public ITEM_TYPE itemType;

    /// <summary>Every collider in the children, when left empty.</summary>
    public Collider[] colliders = [];

    public RigidBody? rigidbody;

    /// <summary>The wearer of a touched piece of clothing reaches for it with these hands.</summary>
    public bool moveIKRightHand, moveIKLeftHand;

    public float doDamage;

    /// <summary>It hurts without having been thrown, as a falling trap does.</summary>
    public bool canDoDamageByItself;

    /// <summary>The speed below which an item that nobody threw is harmless; at 0 it hurts even while kinematic.</summary>
    public float minimumVelocityForDamage = 1;

    /// <summary>It stays where it is until the player pulls.</summary>
    public bool pullActionNeeded;

    public bool grabItemToThrowIt;
    public bool canDoDamageWhileGrabbing = true;

    /// <summary>The dart only touches it and comes back.</summary>
    public bool dontGrabItem;

    /// <summary>Its placement on the weapon, with the rotation in degrees.</summary>
    public Vector3 grabbedItemPos, grabbedItemRot, grabbedItemScaled = new(0.5f);

    /// <summary>Above 0, the item keeps its x axis turned to the camera.</summary>
    public float orientObjectTowardsPlayerLerp = 0.25f;

    public bool changeLayerOnGrab;
    public string layerOnGrab = "Default";
    public bool addParticlesOnImpact;
    public float minimumVelocityForParticles = 1;
    public LayerMask layerForParticles;
    public int particlesID = 3;

    /// <summary>What goes with the item when a level is thinned, such as the whole trap of a handle.</summary>
    public SceneObject? parentToHide;

    /// <summary>A dart holds it: stuck to it, or thrown with it.</summary>
    [NotAuthored] public bool isGrabbed;

    /// <summary>Touched, and not yet ready to throw.</summary>
    [NotAuthored] public bool isGrabbing;

    [NotAuthored] public Vector3 originalScale = Vector3.One;

    Tip? tipToCallOnCollision;
    Action? addTovrickBack;
    bool activateAutomaticOrientation, impactParticlesLaunched;

    /// <summary>Where the hint's hand points; the item itself unless authored.</summary>
    public Transform tutoHandPosition
    {
        get => field ?? Transform;
        set;
    }

    /// <summary>A dart stuck to it waits for the player's pull.</summary>
    public bool WaitsForPull => pullActionNeeded && rigidbody is null or { IsKinematic: true };

    protected PlayerShoot? _playerShoot { get; private set; }

    /// <summary>It has been thrown and has hit something.</summary>
    protected bool collisionWithGrabbedItem { get; private set; }

    public static bool IsLayerInLayerMask(int layer, LayerMask mask) => mask.Contains(layer);

    public virtual void OnGameItemCollisionWithTovrick(PlayerShoot playerShoot, Tip tip)
    {
        if (itemType == ITEM_TYPE.LEVEL_ITEM && GetInParents<ObstacleToActivate>() is { } obstacle)
            HintFlags.LearnFrom(obstacle);
        HintFlags.Hide(this);

        if (dontGrabItem && rigidbody is null or { IsKinematic: true } && GetInParents<Ennemy>() is null)
        {
            rigidbody?.IsKinematic = false;
            _playerShoot = null;
        }
        else
        {
            _playerShoot = playerShoot;
            isGrabbed = isGrabbing = true;
        }

        if (itemType == ITEM_TYPE.LEVEL_ITEM)
            GantrowSounds.PlayEnvironnementTrapHit();
        else if (itemType == ITEM_TYPE.COIN)
            GantrowSounds.PlayCoinHit();
        else if (itemType == ITEM_TYPE.CLOTH)
            Clothing.Snag(this);
    }

    public virtual void OnCollisionEnter(Contact contact) => DoCollisionEnter(contact.Other, contact);

    public virtual void OnTriggerEnter(Collider other) => DoCollisionEnter(other, null);

    public virtual void DoCollisionEnter(Collider other, Contact? contact)
    {
        Vector3 velocity = rigidbody?.Velocity ?? default;
        float impactSpeed = MathF.Max(velocity.Length(), contact?.RelativeVelocity.Length() ?? 0);
        if (!IsDangerous(impactSpeed))
            return;

        int layer = other.SceneObject.Layer;
        if (layer != LayersInt.BULLET && !other.IsTrigger)
            EndThrow();
        if (layer == LayersInt.ENNEMY)
            Strike(other, velocity.Normalized * doDamage);

        if (addParticlesOnImpact && !impactParticlesLaunched && rigidbody is { IsKinematic: false }
            && impactSpeed > minimumVelocityForParticles && IsLayerInLayerMask(layer, layerForParticles))
        {
            impactParticlesLaunched = true;
            OVPoolManager.instance.SpawnExplosionFX(null, contact?.Point ?? Transform.Position, particlesID);
        }
    }

    public virtual void DoUpdate(bool gameHasStarted)
    {
        if (!gameHasStarted || !activateAutomaticOrientation || Transform.Parent is null || Camera.Main is not { } cam)
            return;
        Quaternion facing = Quaternion.LookRotation(cam.Transform.Position - Transform.Position) * Quaternion.Euler(0, -90, 0);
        Transform.Rotation = Quaternion.Mix(Transform.Rotation, facing, orientObjectTowardsPlayerLerp * 60 * Time.Delta);
    }

    /// <summary>Drops from whoever carried it.</summary>
    public virtual void WakeUp()
    {
        Transform.KillTweens();
        Transform.SetParent(null);
        rigidbody?.IsKinematic = false;
        isGrabbed = pullActionNeeded = activateAutomaticOrientation = false;
        (tipToCallOnCollision, addTovrickBack) = (null, null);
    }

    /// <summary>It has been thrown, and this dart travels with it.</summary>
    public virtual void InitAttachedTip(Tip tip, Action addTovrickBack)
    {
        (tipToCallOnCollision, this.addTovrickBack) = (tip, addTovrickBack);
        isGrabbed = true;
    }

    /// <summary>The throw is over, and the dart leaves.</summary>
    public virtual void DeactivateTip()
    {
        tipToCallOnCollision.OrNull()?.Transform.SetParent(null);
        Transform.KillTweens();
        Transform.LocalScale = originalScale;
        (tipToCallOnCollision, addTovrickBack) = (null, null);
        isGrabbed = isGrabbing = activateAutomaticOrientation = false;
    }

    /// <summary>It is being brought onto the weapon.</summary>
    public virtual void OnGrabbingGameItem()
    {
        activateAutomaticOrientation = false;
        MoveToGrabLayer();
    }

    /// <summary>It has been yanked.</summary>
    public virtual void OnSimpleGrab() => MoveToGrabLayer();

    public void EnableColliders() => Array.ForEach(colliders, static collider => collider.Enabled = true);

    public void DisableColliders() => Array.ForEach(colliders, static collider => collider.Enabled = false);

    protected override void OnWake()
    {
        rigidbody ??= Get<RigidBody>();
        if (colliders.Length == 0)
            colliders = [.. GetAllInChildren<Collider>()];
        if (rigidbody is { IsKinematic: false })
            pullActionNeeded = false;
        activateAutomaticOrientation = orientObjectTowardsPlayerLerp > 0;
        originalScale = Transform.WorldScale;
        _renderer?.CastsShadows = false;
        BalancingSetup();
    }

    /// <summary>Takes the item out of a level that comes too early for its kind.</summary>
    protected virtual void BalancingSetup()
    {
        if (ABTestHandlerSO.instance is not { } switches || !(switches.BALANCING_1 || switches.BALANCING_2)
            || GetInParents<Level>() is { isBonusLevel: true })
        {
            return;
        }
        bool tooEarly = itemType switch
        {
            ITEM_TYPE.BOX => GlobalVariables.instance.destroyBox,
            ITEM_TYPE.COIN => GlobalVariables.instance.destroyCoin,
            ITEM_TYPE.WEAPON => GlobalVariables.instance.destroyWeapon,
            ITEM_TYPE.CLOTH => GlobalVariables.instance.destroyClothe,
            _ => false,
        };
        if (!tooEarly)
            return;
        SceneObject.SetActive(false);
        SceneObject.Destroy();
    }

    bool IsDangerous(float impactSpeed)
    {
        if (doDamage <= 0 || isGrabbing && !canDoDamageWhileGrabbing)
            return false;
        if (rigidbody is { IsKinematic: true })
            return canDoDamageByItself && minimumVelocityForDamage <= 0;
        return isGrabbed || canDoDamageByItself && impactSpeed >= minimumVelocityForDamage;
    }

    void Strike(Collider sphere, Vector3 force)
    {
        isGrabbed = activateAutomaticOrientation = false;
        Ennemy? enemy = sphere.GetInParents<Ennemy>();
        if (sphere.GetInChildren<Ball>() is { } ball)
        {
            if (ball.GetInParents<HitReactor>() is { } reactor)
                reactor.Hit(force, reactor.Transform.Position);
            ball.Hit(force, firstHit: true, hooked: true);
        }
        enemy?.OnGameItemCollision(doDamage, force * 2);
        if (tipToCallOnCollision is null)
            HapticHelper.MediumImpact();
        EndThrow();
    }

    void EndThrow()
    {
        if (tipToCallOnCollision is not { } tip)
            return;
        tip.OrNull()?.Retract();
        addTovrickBack?.Invoke();
        DeactivateTip();
        collisionWithGrabbedItem = true;
    }

    void MoveToGrabLayer()
    {
        if (!changeLayerOnGrab)
            return;
        foreach (Collider collider in colliders)
            collider.SceneObject.Layer = LayersInt.Named(layerOnGrab);
    }
}
