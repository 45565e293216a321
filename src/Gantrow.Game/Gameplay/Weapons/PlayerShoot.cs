/*
 * Runs the player's side of a shot and of a pull, between the touch events and the Weapon held by
 * rightArm. OnWake makes the gesture, and OnStart subscribes the touch handlers and opens the
 * gates. A tap goes from OnTouchUp through OnShortTap and Shoot to Fire, which runs once the
 * weapon has turned; a swipe or a full hold ends in PullEnnemies. Both actions share canShoot:
 * each closes it, and ReopenShooting opens it again after the shot gap or the recoil. The end of a
 * run clears isActive and unsubscribes, so a late ReopenShooting has no effect.
 */
namespace Gantrow.Game.Gameplay;

/// <summary>
/// Turns the finger into the weapon's two actions: a tap fires a dart, and a downward swipe or a still hold pulls
/// every dart back. It also holds a grabbed item until the next tap throws it.
/// </summary>
public sealed class PlayerShoot : Component
{
    /// <summary>
    /// Shorter than ShotGapSeconds, so that the dart has normally left before the next tap is
    /// taken.
    /// </summary>
    const float TurnSeconds = 0.04f;
    const float ShotGapSeconds = 0.2f;
    const float SwayDegrees = 10;
    const float SwaySeconds = 2;
    const float AudibleTension = 0.05f;

    public required OVGameEvent tovrickShootEvent;
    public required OVGameEvent tovrickThrowEvent;
    public required OVGameEvent enemyPullEvent;
    public required Arm rightArm;
    public required Player player;
    public required Collider playerCollider;
    public required Transform _reticle;
    public required Transform _weaponTransform;
    public required Transform _gameItemParent;
    public required Transform stringCrossbow;
    public float defaultPositionRopeCrossbowY = 0.0021f;
    public float shootPositionRopeCrossbowY = 0.00353f;
    public float shootPositionRopeCrossbowY2 = 0.00378f;
    public float sphereCastSize = 1;
    public required GlobalFloat timeToHold;
    public float screenHeightRatioForSwipe = 0.1f;
    public float pullingReaction = -20;
    public float hapticCoef = 0.25f;

    /// <summary>
    /// The gate for the whole run; canShoot below is the short one, closed during each shot and
    /// each pull.
    /// </summary>
    [NotAuthored] public bool isActive;
    [NotAuthored] public bool canShoot;

    PullGesture gesture = null!;
    OVAudioSource? _fx_pullRope;
    Tween? tweenVibrateRope;
    float lastHaptic;
    /// <summary>
    /// pulledWithHold lasts from a pull by holding until that finger lifts, and firstTap stays set
    /// after the first ordinary release.
    /// </summary>
    bool pulledWithHold, firstTap, sxfPulling;
    bool reachedTarget, gameover, gameHasStarted;

    public bool fingerDown { get; private set; }

    /// <summary>The rope's tension under the finger, from 0 to 1.</summary>
    public float pullingRatio => gesture.pullingRatio;

    public GameItem? grabbedGameItem { get; private set; }

    /// <summary>The grabbed item is still flying into the weapon.</summary>
    public bool grabbingGameObectToThrow { get; private set; }

    public bool isGrabbingGameItemToThrow => grabbedGameItem.Exists();

    public Waypoint? CurrentWaypoint { get; set; }

    /// <summary>A tap would be taken now.</summary>
    public bool AcceptsTap => isActive && canShoot && (ABTestHandlerSO.instance.CAN_SHOOT_IN_PATH
        ? !grabbingGameObectToThrow && firstTap && gameHasStarted
        : reachedTarget && rightArm.Ready);

    Weapon Weapon => rightArm.weapon;

    public void DoUpdate(bool gameStarted)
    {
        gameHasStarted = gameStarted;
        if (!gameStarted)
            return;
        // Repeated on each call until the target is reached, so a laser switched on while moving
        // goes off again.
        if (!reachedTarget)
            ToggleLaser(false);
        Weapon.UpdateAim();
    }

    public void ReachedTarget(bool reached, bool alreadyCompleted)
    {
        reachedTarget = reached;
        _reticle.SceneObject.SetActive(reached);
        if (!alreadyCompleted)
            rightArm.Rest(reached);
    }

    /// <summary>Hands the weapon to the player at the start of a run.</summary>
    public new void OnStart()
    {
        // Unsubscribing first keeps a second start from leaving each handler subscribed twice,
        // which would handle every touch twice.
        UnregisterTouch();
        RegisterTouch();
        canShoot = isActive = true;
    }

    public void OnGameOver() => EndRun();

    public void OnSuccess() => EndRun();

    public void AllowShooting() => canShoot = true;

    public void PreventShooting() => canShoot = false;

    public void InactivatePlayer()
    {
        isActive = false;
        UnregisterTouch();
    }

    public void ToggleLaser(bool on) => Weapon.ToggleLaser(on);

    public void ArmFollowCursor(bool follow) => rightArm.FollowCursor(follow);

    public void RegisterTouch()
    {
        Touch.FingerDown.Add(OnTouchDown);
        Touch.FingerUpdate.Add(OnTouchUpdate);
        Touch.FingerUp.Add(OnTouchUp);
    }

    public void UnregisterTouch()
    {
        Touch.FingerDown.Remove(OnTouchDown);
        Touch.FingerUpdate.Remove(OnTouchUpdate);
        Touch.FingerUp.Remove(OnTouchUp);
    }

    /// <summary>Turns the weapon to a point and fires the next dart, with an item on it if one is given.</summary>
    public void Shoot(Vector3 hitPoint, GameItem? item)
    {
        if (!isActive)
            return;
        tovrickThrowEvent.Raise();
        // This stops the idle sway too, which would otherwise fight the turn. Only AnimIdle starts
        // it again.
        _weaponTransform.KillTweens();
        _reticle.Position = hitPoint;
        // The dart flies along the weapon's AimDir, which DOShoot reads at the moment of firing,
        // so Fire has to wait for the end of the turn.
        _weaponTransform.TweenRotation(Quaternion.LookRotation(hitPoint - _weaponTransform.Position), TurnSeconds)
            .Ease(Easing.InQuad).OnComplete(() => Fire(item));
        // Counted from the start of the turn, not from the firing: with a turn of 0.04 s, about
        // 0.16 s of the 0.2 s remain after the dart leaves. It runs whether or not a dart was
        // there to fire.
        this.After(ShotGapSeconds, ReopenShooting).Unscaled();
    }

    public void PullEnnemies()
    {
        // The pulledWithHold test stops a finger that has already pulled by holding from pulling
        // again before it lifts.
        if (!isActive || !canShoot || pulledWithHold)
            return;
        StopFX_PULL_ROPE();
        canShoot = false;
        // Asked before the retraction, which empties the weapon's list of hooks and would make the
        // answer false.
        if (Weapon.IsAttachedToEnnemy())
            GantrowSounds.PlayLoseBodyPart();
        Weapon.RetractActiveHooks();
        // Shooting stays closed and the magazine stays unfilled until the recoil ends.
        rightArm.DoRecoil().OnComplete(() =>
        {
            ReopenShooting();
            Weapon.ActivateAllTovricks();
        });
        enemyPullEvent.Raise();
        gesture.Slacken();
    }

    public void AnimIdle()
    {
        _weaponTransform.KillTweens();
        _weaponTransform.LocalRotation = Quaternion.Identity;
        Sway();
    }

    public void GrabGameItemOnWeapon(GameItem item)
    {
        grabbedGameItem = item;
        item.Transform.SetParent(_gameItemParent);
        grabbingGameObectToThrow = true;
    }

    /// <summary>The grabbed item has arrived and can be thrown.</summary>
    public void ActivateGameItem()
    {
        grabbingGameObectToThrow = false;
        grabbedGameItem?.isGrabbing = false;
    }

    public void IgnoreCollisionsWith(Collider? collider)
    {
        if (collider.Exists())
            PhysicsWorld.IgnoreCollision(playerCollider, collider);
    }

    public void IgnoreCollisionsWith(Collider[]? colliders)
    {
        // A null array counts as empty, and null entries are skipped by the other overload.
        foreach (Collider collider in colliders ?? [])
            IgnoreCollisionsWith(collider);
    }

    public void PlayFX_SHOOT_TOVRICK() => GantrowSounds.PlayPlayerShoot();

    public void PlayFX_TOVRICK_TOUCH_ENNEMY() => GantrowSounds.PlayEnnemyHit();

    public void PlayFX_PULL_ROPE()
    {
        if (sxfPulling)
            return;
        // Stays set even when the cue has played out, so one pull starts one cue; a new touch or
        // the pull itself clears it.
        sxfPulling = true;
        _fx_pullRope = GantrowSounds.PlayPlayerPull();
    }

    public void StopFX_PULL_ROPE()
    {
        // A cue that has played out has gone back to its pool by itself.
        if (_fx_pullRope.OrNull() is { SceneObject.IsActive: true } cue)
            cue.ReturnToPool();
        _fx_pullRope = null;
        sxfPulling = false;
    }

    public void AnimRopeCrossbowWhenShooting()
    {
        ResetCrossbowRopePositionToDefault();
        tweenVibrateRope = StringVibration.Play(
            stringCrossbow, shootPositionRopeCrossbowY2, shootPositionRopeCrossbowY, defaultPositionRopeCrossbowY);
    }

    public void ResetCrossbowRopePositionToDefault()
    {
        // A vibration still running would overwrite the rest height at its next step.
        tweenVibrateRope?.Kill();
        stringCrossbow.LocalPosition = stringCrossbow.LocalPosition with { Y = defaultPositionRopeCrossbowY };
    }

    protected override void OnWake()
    {
        _weaponTransform.Forward = Transform.Forward;
        // The swipe distance is a share of the screen's height: 0.1 of a height of 1920 gives 192.
        // It is worked out once, here.
        gesture = new(screenHeightRatioForSwipe * Screen.Height, Screen.Height);
        AnimIdle();
    }

    protected override void OnDestroy() => UnregisterTouch();

    void OnTouchDown(Finger finger)
    {
        gesture.Begin(finger.ScreenPosition);
        StopFX_PULL_ROPE();
    }

    void OnTouchUpdate(Finger finger)
    {
        gesture.elapsed += Time.Delta;
        fingerDown = true;
        // Without a dart in an enemy, or in an item that waits for a pull, no tension builds,
        // however long the finger stays. The time above is counted all the same.
        if (!isActive || !canShoot || grabbingGameObectToThrow || pulledWithHold || !Weapon.HasActiveHooks())
            return;

        gesture.Follow(finger.ScreenPosition, Time.Delta);
        rightArm.UpdateHookPullingRatio(pullingRatio, pullingReaction);
        if (pullingRatio > AudibleTension)
            PlayFX_PULL_ROPE();
        TickHaptics();
        if (gesture.IsAtFullTension && gesture.elapsed >= timeToHold.Get())
        {
            // The pull comes before the flag, because PullEnnemies returns at once when
            // pulledWithHold is set.
            PullEnnemies();
            pulledWithHold = true;
        }
    }

    void OnTouchUp(Finger finger)
    {
        if (!isActive)
            return;
        fingerDown = false;
        // The pull has already happened during the hold, so this release must count neither as a
        // swipe nor as a tap.
        if (pulledWithHold)
        {
            pulledWithHold = false;
            return;
        }

        if (gesture.IsSwipe && canShoot)
        {
            PullEnnemies();
        }
        else
        {
            rightArm.ResetPulling();
            if (gameover)
                return;
            if (gesture.IsTap)
                OnShortTap(finger);
        }
        gesture.elapsed = 0;
        gesture.Slacken();
        // Set after the tap has been handled, so where shooting on the path is allowed, the first
        // release of the run only arms the next tap.
        firstTap = true;
    }

    void OnShortTap(Finger finger)
    {
        if (!AcceptsTap || Camera.Main is not { } camera)
            return;
        Ray ray = camera.ScreenPointToRay(finger.ScreenPosition);
        // Closed before Shoot, whose timer opens it again.
        canShoot = false;
        if (isGrabbingGameItemToThrow && !grabbingGameObectToThrow)
        {
            // A thrown item goes straight along the ray, without a search for a target.
            Shoot(ray.At(TargetPicker.FarAway), grabbedGameItem);
        }
        else if (TargetPicker.Pick(ray, camera.Transform.Position, sphereCastSize, player.LookAtNextEnnemy) is { } target)
        {
            Shoot(target, null);
            tovrickShootEvent.Raise();
        }
        else
        {
            Shoot(ray.At(TargetPicker.FarAway), null);
        }
        HapticHelper.LightImpact();
    }

    // The item is let go of only when a dart is there to carry it.
    void Fire(GameItem? item)
    {
        // Asked before DOShoot takes a dart: with one dart left, the answer afterwards would be
        // false and the item would stay grabbed though it had flown. With none left, the item is
        // kept for a later tap.
        if (item is not null && Weapon.canShoot())
            grabbedGameItem = null;
        Weapon.DOShoot(this, item.OrNull());
    }

    void ReopenShooting()
    {
        // A missing GameManager does not block shooting; only an open continue popup does.
        if (isActive && GameManager.instance.OrNull() is not { isShowingPopupContinue: true })
            canShoot = true;
    }

    /// <summary>Ticks come faster as the tension rises; they bypass the usual limit on their rate.</summary>
    void TickHaptics()
    {
        // With hapticCoef at 0.25, a ratio of 0.5 short of full tension gives 0.5 * 0.25 * 0.5 =
        // 0.0625 s between ticks, and a ratio of 1 gives no wait.
        float interval = (1 - pullingRatio) * hapticCoef * (gesture.IsAtFullTension ? 1 : 0.5f);
        if (Time.Now - lastHaptic <= interval)
            return;
        lastHaptic = Time.Now;
        HapticHelper.Haptic(HapticKind.LightImpact);
    }

    // One endless swing from side to side after the first half, so that waiting makes no new tween at every turn.
    void Sway() => _weaponTransform.TweenLocalRotation(Quaternion.Euler(0, -SwayDegrees, 0), SwaySeconds).Ease(Easing.InOutQuad)
        .OnComplete(() => _weaponTransform.TweenLocalRotation(Quaternion.Euler(0, SwayDegrees, 0), SwaySeconds)
            .Ease(Easing.InOutQuad).Loops(Tween.Forever, LoopKind.Yoyo));

    void EndRun()
    {
        // From here no release reaches OnTouchUp, so the finger state and the tension on the ropes
        // are reset by hand below.
        InactivatePlayer();
        ToggleLaser(false);
        _reticle.SceneObject.SetActive(false);
        fingerDown = false;
        gameover = true;
        rightArm.ResetPulling();
        SlowMoManager.Instance.OrNull()?.UndoSlowMo();
    }
}
