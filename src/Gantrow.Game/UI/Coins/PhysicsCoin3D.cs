/*
 * Destroys the coin with a haptic when it is picked. A reported collision leads to OnPicked, which
 * lets only an uncollected coin through to ForceOnPicked. Enabling clears the collected state and
 * any leftover motion.
 */
namespace Gantrow.Game.UI;

/// <summary>A loose coin that vanishes at the first collision reported to it. It counts for nothing.</summary>
public sealed class PhysicsCoin3D : OVBehaviour
{
    public required RigidBody rigidbody;
    public required BoxCollider boxCollider;

    /// <summary>The collider's size, as last measured.</summary>
    public Vector3 bounds;

    public OVGameEvent? onCollectCoinEvent;

    public bool isCollected { get; private set; }

    public bool canOverlapp { get; private set; }

    public void OnPicked()
    {
        if (isCollected)
            return;
        Halt();
        ForceOnPicked();
    }

    /// <summary>
    /// Does not look at isCollected, so a direct call repeats the haptic and the destruction.
    /// </summary>
    public void ForceOnPicked()
    {
        // Set before the destruction, so that further collisions are turned away in OnPicked.
        isCollected = true;
        HapticHelper.MediumImpact();
        SceneObject.Destroy();
    }

    public void DOCollisionEnterLogic(SceneObject obj) => OnPicked();

    public void ONUpdate(bool gameHasStarted) { }

    public void DOBounds() => bounds = boxCollider.Bounds.Size;

    protected override void OnEnable()
    {
        Halt();
        (isCollected, canOverlapp) = (false, true);
    }

    protected override void OnDisable() => Halt();

    void Halt() => rigidbody.Velocity = rigidbody.AngularVelocity = Vector3.Zero;
}
