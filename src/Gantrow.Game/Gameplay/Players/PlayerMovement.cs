namespace Gantrow.Game.Gameplay;

/// <summary>Walks the player along one segment of the route at a time, and tells the stop and the level how it goes.</summary>
public sealed class PlayerMovement : Component
{
    const float TurnRate = 6;
    const float LeanRate = 1.5f;
    const float SteepestLean = 45;

    /// <summary>Units per second.</summary>
    public required GlobalFloat playerMoveSpeed;

    /// <summary>The zone in which an enemy ends the run. It is on only while the player stands at a stop.</summary>
    public required Collider gameOverCol;
    public Animator? TPSAnimator;
    public Transform? Target;

    Player player = null!;
    Vector3 nextDirection = Vector3.Forward;
    Vector3 playerDirection;
    Vector3 playerOrientation;
    Vector3 lastPlayerPosition;
    bool _reachedTarget;
    Tween? pathTween;

    public bool IsStanding => _reachedTarget;

    static bool LeansWithRoute => ABTestHandlerSO.instance.CAMERA_ROTATION;

    /// <summary>
    /// Starts a walk; with no points the player is there at once. On arrival a stop takes over if there is one, else
    /// the end action gets the length, and with neither the level is won.
    /// </summary>
    public void PlayerMovementFollowPath(List<Vector3> pathPoints, List<Vector3> pathDirections, float pathLength,
        Path? pathToActivate, Action<float>? onEndPathAction, Action<float>? onUpdateAction,
        int jumpWaypointID, int landWaypointID)
    {
        pathTween?.Kill();
        if (pathPoints.Count == 0)
        {
            nextDirection = pathDirections.FirstOrDefault(nextDirection);
            pathToActivate?.OnMovingOnPath(1, player);
            Arrive(pathLength, pathToActivate, onEndPathAction);
            return;
        }

        float duration = pathLength / playerMoveSpeed.value;
        lastPlayerPosition = Transform.Position;
        PathTween walk = Transform.TweenPath(pathPoints, duration, PathShape.CatmullRom).OnWaypoint(PassPoint);
        pathTween = walk.Ease(Easing.Linear)
            .OnUpdate(() =>
            {
                if (LeansWithRoute)
                    Lean();
                pathToActivate?.OnMovingOnPath(walk.Progress, player);
                onUpdateAction?.Invoke(walk.Progress * pathLength);
            })
            .OnComplete(() =>
            {
                playerDirection = nextDirection;
                Arrive(pathLength, pathToActivate, onEndPathAction);
            });
        if (pathDirections.Count > 0)
            playerDirection = nextDirection = pathDirections[Math.Min(1, pathDirections.Count - 1)];
        if (RouteInterstitials.AreDueOnWalks)
            ShowInterstitial(duration);

        void PassPoint(int index)
        {
            if (index == jumpWaypointID)
                GantrowSounds.PlayPlayerJump();
            if (index == landWaypointID)
                GantrowSounds.PlayPlayerLand();
            if (pathDirections.Count > 0)
                nextDirection = SUtil.Get(pathDirections, index + 1);
        }
    }

    public void DoUpdate(bool started)
    {
        if (started && !_reachedTarget)
            RotateWithDirectionSmoothDamp(LeansWithRoute ? playerDirection : nextDirection.Flat);
    }

    public void ReachedTarget(bool reached, bool alreadyCompleted)
    {
        _reachedTarget = reached;
        TPSAnimator?.SetBool("isWalking", false);
        if (!alreadyCompleted)
            gameOverCol.Enabled = reached;
    }

    /// <summary>Lets enemies catch the player again after a narrow escape, unless he has walked on meanwhile.</summary>
    public void RestoreGameOverCol() => gameOverCol.Enabled = _reachedTarget;

    /// <summary>Has the camera rig follow the player's pitch as well as his heading, or only the heading.</summary>
    public void SetCamera()
    {
        if (GameManager.instance.OrNull()?.cameraParent.OrNull()?.smoothTransformConstraint is { } follow)
            follow.RotationOutput = LeansWithRoute ? RotationAxes.All : RotationAxes.Y;
    }

    public void RotateWithDirectionSmoothDamp(Vector3 direction)
    {
        if (direction != Vector3.Zero)
            Transform.Rotation =
                Quaternion.Mix(Transform.Rotation, Quaternion.LookRotation(direction), Time.Delta * TurnRate);
    }

    public void OnGameOver() => Log.Info("PLAYER GAME OVER");

    public void OnSuccess() => Log.Info("PLAYER GAME SUCCESS");

    /// <summary>Asks for an interstitial a little before the middle of a walk of this many seconds.</summary>
    public void ShowInterstitial(float duration) => this.After(0.45f * duration, RouteInterstitials.Request).Unscaled();

    protected override void OnWake()
    {
        player = Require<Player>();
        Get<RigidBody>()?.IsKinematic = true;
        playerDirection = Transform.Forward;
        SetCamera();
    }

    protected override void OnStart() => SetCamera();

    void Arrive(float length, Path? stop, Action<float>? onEnd)
    {
        if (stop is not null)
        {
            stop.OnPathEndReached(length);
            player.ReachedTarget(reached: true, alreadyCompleted: false);
        }
        else if (onEnd is not null)
        {
            onEnd(length);
        }
        else
        {
            GameManager.instance.OnSuccess();
        }
    }

    /// <summary>Looks up on a climb and down on a descent.</summary>
    void Lean()
    {
        Vector3 movement = (Transform.Position - lastPlayerPosition).Normalized;
        playerOrientation = Vector3.Mix(playerOrientation, movement, Time.Delta * LeanRate);
        Vector3 right = Quaternion.LookRotation(nextDirection) * Vector3.Right;
        playerDirection = Quaternion.AngleAxis(-SteepestLean * playerOrientation.Y, right) * nextDirection;
        lastPlayerPosition = Transform.Position;
    }
}
