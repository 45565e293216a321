namespace Gantrow.Game.Gameplay;

/// <summary>Keeps a platform under the player on the way up or down, then settles it at its landing.</summary>
public sealed class Elevator : Component
{
    /// <summary>How far below the player's object the elevator's own rides.</summary>
    public const float RideDepth = 0.5f;

    const float SettleSeconds = 0.5f;

    public required Transform destination;

    Transform? _target;

    public void FollowPlayer() => _target = GameManager.instance.PLAYER!.Transform;

    public void StopFollowing()
    {
        _target = null;
        Transform.TweenY(destination.Position.Y, SettleSeconds).Ease(Easing.Linear);
    }

    // Late, so that the walk has already moved the player this frame.
    public void DoLateFrame(bool gameHasStarted)
    {
        if (gameHasStarted && _target.Exists())
            Transform.Position = Transform.Position with { Y = _target.Position.Y - RideDepth };
    }
}
