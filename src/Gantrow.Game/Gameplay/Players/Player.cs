/*
 * Passes calls for walking, shooting and turning on to three components, and decides what happens
 * when an enemy touches the player. When a walk begun by PlayerFollowPath reaches a stop,
 * PlayerMovement calls back to ReachedTarget here, which tells all three that the player now
 * stands.
 */
namespace Gantrow.Game.Gameplay;

/// <summary>The playable character: the hub over its walking, its shooting and its turning toward the fight.</summary>
public sealed class Player : OVBehaviour, ITriggerListener
{
    /// <summary>
    /// Looked up on first use and then kept, as are the two below.
    /// </summary>
    public PlayerMovement playerMovement => field ??= Require<PlayerMovement>();

    public PlayerShoot _playerShoot => field ??= Require<PlayerShoot>();

    public CameraLookAtNextEnnemy cameraLookAtNextEnnemy => field ??= Require<CameraLookAtNextEnnemy>();

    public CameraLookAtNextEnnemy LookAtNextEnnemy => cameraLookAtNextEnnemy;

    public Waypoint? CurrentWaypoint => _playerShoot.CurrentWaypoint;

    public Transform? Target => playerMovement.Target;

    /// <inheritdoc cref="PlayerMovement.PlayerMovementFollowPath"/>
    public void PlayerFollowPath(List<Vector3> points, List<Vector3> directions, float pathLength, Path? pathToActivate,
        Action<float>? onEndPathAction, Action<float>? onUpdateAction, int jumpWaypointID, int landWaypointID)
    {
        // Must come before the walk: with no points PlayerMovement arrives within the call below
        // and may report a stop, which a later reset would undo.
        ReachedTarget(reached: false, alreadyCompleted: false);
        playerMovement.PlayerMovementFollowPath(points, directions, pathLength, pathToActivate, onEndPathAction,
            onUpdateAction, jumpWaypointID, landWaypointID);
        _playerShoot.AnimIdle();
        // Lifts the block that BeginOfferingGift sets.
        _playerShoot.canShoot = true;
    }

    public void DoUpdate(bool gameStarted)
    {
        playerMovement.DoUpdate(gameStarted);
        _playerShoot.DoUpdate(gameStarted);
    }

    public void DoPhysicsStep(bool gameStarted) { }

    public void OnGameStarted(bool started)
    {
        if (!started)
            return;
        playerMovement.SetCamera();
        // Unregistered first, so that a repeated start does not leave touch registered twice.
        _playerShoot.UnregisterTouch();
        _playerShoot.RegisterTouch();
        _playerShoot.canShoot = _playerShoot.isActive = true;
    }

    public void OnGameOver()
    {
        playerMovement.OnGameOver();
        _playerShoot.OnGameOver();
    }

    public void OnGameSuccess()
    {
        playerMovement.OnSuccess();
        _playerShoot.OnSuccess();
    }

    /// <summary>
    /// With alreadyCompleted true, PlayerMovement leaves the game-over zone as it was.
    /// </summary>
    public void ReachedTarget(bool reached, bool alreadyCompleted)
    {
        playerMovement.ReachedTarget(reached, alreadyCompleted);
        _playerShoot.ReachedTarget(reached, alreadyCompleted);
        cameraLookAtNextEnnemy.ReachedTarget(reached, alreadyCompleted);
    }

    public void InactivatePlayer() => _playerShoot.InactivatePlayer();

    public void ToggleLaser(bool on) => _playerShoot.ToggleLaser(on);

    public void RotateWithDirectionSmoothDamp(Vector3 direction, float smoothFactor, float turnSmoothTime) =>
        playerMovement.RotateWithDirectionSmoothDamp(direction);

    public void BeginOfferingGift() => _playerShoot.canShoot = false;

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Layer != LayersInt.ENNEMY || other.GetInParents<Ennemy>() is not { } enemy)
            return;
        // An enemy that is being pulled dies on contact instead of catching the player.
        if (enemy.BeingPulled)
        {
            enemy.EnnemyDie();
        }
        // Several spheres may be reported in one step; only the first to arrive catches the player.
        else if (playerMovement.gameOverCol.Enabled)
        {
            // PlayerMovement.RestoreGameOverCol turns it on again if the player still stands at
            // the stop.
            playerMovement.gameOverCol.Enabled = false;
            enemy.DoGameOver();
        }
    }
}
