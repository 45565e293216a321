/*
 * Shuttles a rigid body between two waypoints. Waking puts the body on currentWaypoint. Once
 * OnGameStarted has been called, each Move flips currentWaypoint to the other end and tweens the
 * body there; earlier calls do nothing.
 */
namespace Gantrow.Game.Gameplay;

/// <summary>A platform that crosses to the other of its two waypoints whenever it is told to.</summary>
public sealed class MovingPlatform : Component
{
    public required Transform waypointOne;
    public required Transform waypointTwo;
    public required Transform currentWaypoint;
    public float timeToMove;
    public required RigidBody platformRigidbody;

    Tween? _moveToWayPointTween;
    bool _gameStarted;

    public void OnGameStarted() => _gameStarted = true;

    public void Move()
    {
        if (!_gameStarted)
            return;
        // A call in mid-crossing drops the running tween, so the platform turns back from where it
        // is and still takes the full timeToMove.
        _moveToWayPointTween?.Kill();
        CheckWaypoint();
        currentWaypoint = currentWaypoint == waypointOne ? waypointTwo : waypointOne;
        _moveToWayPointTween = platformRigidbody.Transform.TweenPosition(currentWaypoint.Position, timeToMove);
    }

    protected override void OnWake()
    {
        CheckWaypoint();
        platformRigidbody.Position = currentWaypoint.Position;
    }

    void CheckWaypoint()
    {
        if (currentWaypoint != waypointOne && currentWaypoint != waypointTwo)
            throw new InvalidOperationException(
                "The current waypoint is ill defined ! It should be equal to waypointOne or two");
    }
}
