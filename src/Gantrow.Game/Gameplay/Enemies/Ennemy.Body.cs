/*
 * Keeps the lists of spheres and colliders that make up an enemy, and takes them apart as it is
 * torn and dies. GatherBody fills the lists at wake, RemoveBallFromEnemy shrinks them as a Ball
 * comes off, and UpdateBounds measures what remains for aiming and footing. EnnemyDie shuts the
 * figure down at once, and leaves the score and the death event to Finish, timeToFinish later.
 */
namespace Gantrow.Game.Gameplay;

// The spheres and what they carry, and how it all comes apart.
public sealed partial class Ennemy
{
    [NotAuthored] public Bounds enemyBounds;

    public void UpdateBounds()
    {
        // Starts from a real collider, since an empty box would pull the world's origin into the
        // bounds; with no colliders left it shrinks to the root's position.
        enemyBounds = ballColliders.Count > 0 ? ballColliders[0].Bounds : new(position, position);
        foreach (Collider collider in ballColliders)
            enemyBounds = enemyBounds.Including(collider.Bounds);
    }

    /// <summary>The middle of what is left of it.</summary>
    public Vector3 LookAt()
    {
        UpdateBounds();
        return enemyBounds.Center;
    }

    public void EnnemyDie()
    {
        // Several paths end here, a torn weak point and DoUpdate among them, and only the first
        // may schedule Finish, or the score would count twice.
        if (dying)
            return;
        GantrowSounds.PlayEnnemyAnnihilated();
        CleanGameItemsInBalls(SceneObject, destroyAll: false);
        foreach (Collider collider in GetAllInChildren<Collider>())
            collider.SceneObject.Layer = LayersInt.DEAD;
        bumper?.Enabled = false;
        shadow.SceneObject.SetActive(false);
        DeadFace();
        dying = true;
        // With dying set, DoPhysicsStep no longer touches the velocity, so the last one must be
        // cleared here.
        Stop();

        foreach (HitReactor reactor in GetAllInChildren<HitReactor>())
            reactor.Active = reactor.Enabled = false;
        hitReaction.OrNull()?.DestroyComponent();
        foreach (Member member in members.Values)
            member.MemberDie();
        this.After(timeToFinish, Finish).Unscaled();
    }

    public void RemoveBallFromEnemy(Ball? ball)
    {
        if (!ball.Exists())
            return;
        CleanGameItemsInBalls(ball.SceneObject, destroyAll: false);
        balls.Remove(ball);
        ballColliders.Remove(ball.ballCollider);
    }

    /// <summary>Sends home the darts in a part of the body, and drops or destroys what it wears and carries.</summary>
    public void CleanGameItemsInBalls(SceneObject part, bool destroyAll)
    {
        foreach (Tip tip in part.GetAllInChildren<Tip>())
            tip.RemoveGameItemFromTip();
        foreach (GameItem item in part.GetAllInChildren<GameItem>())
        {
            if (destroyAll)
                Discard(item);
            else
                item.WakeUp();
        }
        foreach (MetaGameItem slot in part.GetAllInChildren<MetaGameItem>())
            Discard(slot);

        static void Discard(Component carried)
        {
            // Detached first, so that a later search of the part no longer finds it even if
            // destruction waits.
            carried.Transform.SetParent(null);
            carried.SceneObject.Destroy();
        }
    }

    /// <summary>For authoring: lists the colliders and bodies of the figure, apart from its spheres and its root.</summary>
    public void InitRagdoll()
    {
        colliders = [.. ennemyRenderingRoot.GetAllInChildren<Collider>().Where(collider => collider.Get<Ball>() is null)];
        rigidBodies = ennemyRenderingRoot.GetAllInChildren<RigidBody>();
    }

    /// <summary>For authoring: lets the figure go limp.</summary>
    public void StartRagdoll(int layer)
    {
        // Reverses GatherBody, which made these colliders triggers and these bodies kinematic.
        foreach (Collider collider in colliders)
            (collider.Enabled, collider.IsTrigger, collider.SceneObject.Layer) = (true, false, layer);
        foreach (RigidBody body in rigidBodies)
            body.IsKinematic = false;
    }

    /// <summary>
    /// Must run before anything that reads balls or members; a second member of the same memberType
    /// makes Add throw.
    /// </summary>
    void GatherBody()
    {
        CollectInChildren(balls);
        ballColliders.AddRange(balls.Select(static ball => ball.ballCollider));
        foreach (Collider collider in colliders)
            collider.IsTrigger = true;
        foreach (RigidBody body in rigidBodies)
            body.IsKinematic = true;
        foreach (Member member in GetAllInChildren<Member>())
            members.Add(member.memberType, member);
    }

    void Finish()
    {
        ScoreManager.Instance.IncrementStreak(gainedScore);
        ennemyDeath?.Raise(SceneObject);
        TotallyFinished = true;
    }
}
