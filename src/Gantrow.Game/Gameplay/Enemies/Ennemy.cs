/*
 * Runs an enemy's life from waking to death or victory, as a set of flags that the per-step
 * methods consult. OnWake gathers the body and leaves it idle; EnemyActivation gives it a player
 * and sets it walking. From then on DoPhysicsStep steers the root, while DoUpdate measures the
 * body, checks for death, picks the gait and settles the figure on the ground. Hit suspends the
 * walk until Recover, Pause until UnPause, and both return through CarryOn. DoGameOver starts the
 * countdown to Strike, which ends the run unless the enemy has died meanwhile.
 */
namespace Gantrow.Game.Gameplay;

/// <summary>
/// A figure of spheres that waits at its stop, then walks at the player. It recoils when hit, changes its gait as its
/// legs go, dies when too little of it is left, and ends the run if it arrives. Its delays ignore the time scale.
/// </summary>
public sealed partial class Ennemy : TemplateBehaviour
{
    const float LethalDamage = 40;
    const float TurnSeconds = 0.3f;
    const float HeadTurnRate = 15;
    const float BackStopDistance = 0.5f;

    /// <summary>A tutorial enemy's share of the pace: while it walks, and in the instant that it sets off.</summary>
    const float TutorialPace = 0.3f, TutorialSetOffPace = 0.125f;

    public FullBodyIK? fullBodyIK;
    public List<Collider> colliders = [];
    public List<RigidBody> rigidBodies = [];
    public HitReaction? hitReaction;
    public float deathThreshold = 0.1f;
    public required GlobalFloat ennemySpeed;
    public bool stepBackOnlyWhenBothLegs;
    public OVGameEventObject? ennemyDeath;

    /// <summary>Speed of the recoil for each unit of the hit's speed.</summary>
    public float bulletForceAttenuation = 0.5f;

    public float recoveryTime = 1;
    public float timeToFinish;
    public int gainedScore = 1;
    public bool staysStill;
    public required EnnemyAnimator ennemyAnimator;
    public required Ball head;
    public float gameOverTime = 1;
    public RigidBody _rigidbody = null!;

    /// <summary>Keeps enemies out of one another and out of the player, for as long as they live.</summary>
    public Collider? bumper;

    [NotAuthored] public readonly Dictionary<MemberType, Member> members = [];
    [NotAuthored] public readonly List<Ball> balls = [];
    [NotAuthored] public readonly List<Collider> ballColliders = [];
    [NotAuthored] public Player? player;
    [NotAuthored] public LegStatus legStatus;
    /// <summary>
    /// While recoiling is set, DoPhysicsStep leaves the velocity from Hit alone; idle holds an
    /// active enemy in place; isPaused stops both per-step methods; dying refuses further hits and
    /// cannot be undone short of OnWake.
    /// </summary>
    [NotAuthored] public bool connectedToPlayer, dying, idle, isActive, recoiling, isPaused;

    Plane planePositionAtStart;
    bool isTuto;

    public enum LegStatus
    {
        Normal, NoLegs, LeftLeg, RightLeg, BothLegs,
    }

    /// <summary>The death has been reported.</summary>
    public bool TotallyFinished { get; private set; }

    /// <summary>Between a pull and its tear.</summary>
    [NotAuthored] public bool BeingPulled { get; set; }

    public bool IsTuto
    {
        get => isTuto;
        set => isTuto = value;
    }

    /// <summary>
    /// Throws if the body has no torso member or GatherBody has not run.
    /// </summary>
    public Transform Torso => members[MemberType.Torso].Transform;

    public bool Touched => members.Values.Any(static member => member.Touched);

    public bool HeadTouched => head.Touched;

    /// <summary>
    /// Looks at the upper halves of the four limbs alone; head, torso and lower halves do not
    /// count, and a missing limb counts as 0. Ball.Hit reads it to let the next tear kill.
    /// </summary>
    public bool NoMembersLeft => RatioOf(MemberType.LeftArmUp) + RatioOf(MemberType.RightArmUp)
        + RatioOf(MemberType.LeftLegUp) + RatioOf(MemberType.RightLegUp) == 0;

    /// <summary>Whether the lower half of a limb counts apart from the upper.</summary>
    internal static bool LimbsComeInHalves => ABTestHandlerSO.instance.DEMEMBREMENT;

    static bool HasBackStop => ABTestHandlerSO.instance.ENEMY_NOT_PUSHED;

    bool IsGone => dying || TotallyFinished;

    public float LeftLegAliveRatio() => LegRatio(MemberType.LeftLegUp, MemberType.LeftLegDown);

    public float RightLegAliveRatio() => LegRatio(MemberType.RightLegUp, MemberType.RightLegDown);

    /// <summary>
    /// Averages the members that have spheres, each weighing the same whatever its size. With five
    /// such members, one at 0.5 and the rest at 0, the result is 0.1, which already meets the
    /// default deathThreshold. An empty body gives 0 rather than a division by zero, and so dies
    /// too.
    /// </summary>
    public float BodyAliveRatio()
    {
        (float sum, int count) = (0, 0);
        foreach (Member member in members.Values)
        {
            if (member.BallsCount > 0)
                (sum, count) = (sum + member.AliveRatio(), count + 1);
        }
        return count == 0 ? 0 : sum / count;
    }

    public void EnemyActivation(Player playerDetected)
    {
        if (!isActive)
            fullBodyIK?.Enabled = true;
        (player, isActive, idle) = (playerDetected, true, false);
        Vector3 heading = (player.Transform.Position - position).Flat.Normalized;
        if (heading != default)
            Transform.TweenRotation(Quaternion.LookRotation(heading), TurnSeconds);
        if (!staysStill)
        {
            ResumeAnimation();
            // Normal is also the starting value of legStatus, so a check for change would return
            // early and leave the idle clip playing.
            ChangeAnimationWithLegStatus(LegStatus.Normal, checkForStatusChange: false);
        }
        Walk(heading, TutorialSetOffPace);
        // A plane half a unit behind the starting place, facing the player. Starting at x = 0 with
        // the player toward +x, it stands at x = -0.5.
        if (HasBackStop)
            planePositionAtStart = Plane.Through(position - heading * BackStopDistance, heading);
    }

    public void DoPhysicsStep(bool gameStarted)
    {
        if (!isActive || isPaused || dying)
            return;
        // Also holds the enemy still after OnGameOver, which sets idle but leaves isActive on.
        if (idle || staysStill)
            Stop();
        else if (!recoiling)
            Walk(ToPlayer(), TutorialPace);
        // Only the visible figure is put back on the plane; the root stays where the recoil took
        // it.
        if (HasBackStop && !planePositionAtStart.IsOnPositiveSide(position))
            ennemyRenderingRoot.Position = planePositionAtStart.ClosestPoint(ennemyRenderingRoot.Position);
    }

    public void DoUpdate(bool gameStarted)
    {
        if (isPaused || IsGone)
            return;
        if (!gameStarted)
            SettleBeforeFight();
        if (!isActive)
            return;
        // KeepOnGround below reads enemyBounds without refreshing it, so this has to come first.
        UpdateBounds();
        if (!gameStarted)
            return;
        if (BodyAliveRatio() <= deathThreshold)
        {
            EnnemyDie();
            return;
        }
        if (!staysStill)
        {
            // A null choice keeps the present gait.
            LegStatus gait = Gaits.Choose(LeftLegAliveRatio(), RightLegAliveRatio(), LimbsComeInHalves) ?? legStatus;
            ChangeAnimationWithLegStatus(gait, checkForStatusChange: true);
        }
        KeepOnGround();
        TurnHead();
    }

    /// <summary>
    /// Pass false to restart the clip of an unchanged status, as after a recoil or a pause; pass
    /// true for calls made each frame, which would otherwise restart it continually.
    /// </summary>
    public void ChangeAnimationWithLegStatus(LegStatus status, bool checkForStatusChange)
    {
        if (checkForStatusChange && status == legStatus)
            return;
        legStatus = status;
        switch (status)
        {
            case LegStatus.NoLegs: ennemyAnimator.Crawl(); break;
            case LegStatus.LeftLeg: ennemyAnimator.JumpLeft(); break;
            case LegStatus.RightLeg: ennemyAnimator.JumpRight(); break;
            default: ennemyAnimator.Walk(); break;
        }
    }

    /// <summary>Recoils straight away from the player, wherever the hit came from.</summary>
    public void Hit(Vector3 point, Vector3 bulletVelocity)
    {
        if (dying)
            return;
        // Only the speed of the hit counts: one at 10 with an attenuation of 0.5 throws the enemy
        // back at 5.
        _rigidbody.Velocity = -ToPlayer() * bulletVelocity.Length() * bulletForceAttenuation;
        if (!stepBackOnlyWhenBothLegs || legStatus is LegStatus.Normal or LegStatus.BothLegs)
            ennemyAnimator.StepBack();
        HurtFace();
        recoiling = true;
        this.After(recoveryTime, Recover).Unscaled();
    }

    public void Stop() => _rigidbody.Velocity = default;

    public void OnGameItemGrabbed(GameItem gameItem, Tip tip) => Hit(gameItem.Transform.Position, tip.LastFrameVelocity);

    public void OnGameItemCollision(float doDamage, Vector3 hitVelocity)
    {
        Stop();
        Hit(default, hitVelocity);
        // Comes after Hit, which ignores a dying enemy; EnnemyDie then clears the recoil and swaps
        // the hurt face for the dead one.
        if (doDamage >= LethalDamage)
            EnnemyDie();
    }

    /// <summary>It has reached the player, who has a moment left to kill it.</summary>
    public void DoGameOver()
    {
        if (IsGone || GameManager.instance.isShowingPopupContinue)
            return;
        TakeGameOverColors();
        this.After(gameOverTime, Strike).Unscaled();
    }

    public void OnDeathPlayerCallback(bool isRevive)
    {
        // The enemy that struck is removed when the player is revived; otherwise nothing happens
        // here.
        if (isRevive)
            EnnemyDie();
    }

    public void OnGameOver()
    {
        _rigidbody.Constraints = BodyConstraints.FreezeAll;
        // Makes a Recover that is still pending end in the idle clip instead of a walk.
        idle = true;
        ennemyAnimator.Idle();
    }

    public void Pause()
    {
        Stop();
        // The delay set by Hit may still run out during the pause; Recover then clears the recoil
        // but leaves the restart to UnPause.
        isPaused = true;
        ennemyAnimator.PauseAnimation();
        _rigidbody.IsKinematic = true;
    }

    public void UnPause()
    {
        isPaused = false;
        _rigidbody.IsKinematic = false;
        ResumeAnimation();
        // If the recoil is not over, Recover will call CarryOn itself; until then the enemy
        // stands, as Pause cleared its velocity.
        if (!recoiling)
            CarryOn();
    }

    protected override void OnWake()
    {
        fullBodyIK ??= GetInChildren<FullBodyIK>();
        fullBodyIK?.Enabled = false;
        shadow.SceneObject.SetActive(true);
        // Comes before TakeFace, which looks for the head among balls, and before
        // SettleBeforeFight, which measures ballColliders.
        GatherBody();
        TakeFace();

        (idle, dying) = (true, false);
        _rigidbody ??= Require<RigidBody>();
        ennemyAnimator.DOWake();
        ennemyAnimator.Idle();
        if (!staysStill)
            ennemyAnimator.Resume();

        SettleBeforeFight();
        PlaceShadow();
        if (dontUpdateColors)
            KeepOwnColors();
    }

    float RatioOf(MemberType type) => members.TryGetValue(type, out Member? member) ? member.AliveRatio() : 0;

    /// <summary>
    /// With halves counted apart, a whole upper leg and a lost lower one give (1 + 0) / 2 = 0.5. If
    /// the lower half has no spheres or is missing, the upper ratio stands alone.
    /// </summary>
    float LegRatio(MemberType upper, MemberType lower) =>
        LimbsComeInHalves && members.GetValueOrDefault(lower)?.BallsCount > 0
            ? (RatioOf(upper) + RatioOf(lower)) / 2
            : RatioOf(upper);

    /// <summary>
    /// Before activation player is null, so the game's own player is tried next, then straight
    /// ahead.
    /// </summary>
    Vector3 ToPlayer() => (player.OrNull() ?? GameManager.instance?.PLAYER.OrNull()) is { } target
        ? (target.Transform.Position - position).Normalized
        : Transform.Forward;

    /// <summary>
    /// With a speed of 4, a tutorial enemy sets off at 0.5 and goes on at 1.2 from the next
    /// DoPhysicsStep; others walk at 4 throughout.
    /// </summary>
    void Walk(Vector3 heading, float tutorialPace) =>
        _rigidbody.Velocity = heading * ennemySpeed.value * (isTuto ? tutorialPace : 1);

    void ResumeAnimation()
    {
        ennemyAnimator.Resume();
        ennemyAnimator.SetSpeed(isTuto ? TutorialPace : 1);
    }

    void Recover()
    {
        Stop();
        recoiling = false;
        if (!isPaused)
            CarryOn();
    }

    void CarryOn()
    {
        if (dying)
            return;
        if (idle || staysStill)
        {
            ennemyAnimator.Idle();
            return;
        }
        // The status has not changed, but StepBack or Idle may have replaced its clip, so it is
        // started again.
        ChangeAnimationWithLegStatus(legStatus, checkForStatusChange: false);
        Walk(ToPlayer(), TutorialSetOffPace);
    }

    void TurnHead()
    {
        if (idle || !player.Exists() || head.OrNull()?.Transform.Parent is not { } pivot)
            return;
        // The face is on the pivot's right side.
        Quaternion facing = Quaternion.LookRotation(player.Transform.Position - pivot.Position) * Quaternion.Euler(0, -90, 0);
        // The share of the turn made each frame is 15 times the frame time, 0.25 at 60 frames a
        // second, so the head eases round.
        pivot.Rotation = Quaternion.Mix(pivot.Rotation, facing, HeadTurnRate * Time.Delta);
    }

    void Strike()
    {
        // Tested again because the player had gameOverTime in which to kill it.
        if (IsGone)
        {
            player.OrNull()?.playerMovement.RestoreGameOverCol();
        }
        else if (ABTestHandlerSO.instance.RV_TO_REVIVE)
        {
            GameManager.instance.DODeathPlayer(OnDeathPlayerCallback);
        }
        else
        {
            EnnemyDie();
            GameManager.instance.OnGameOver(null);
        }
    }
}
