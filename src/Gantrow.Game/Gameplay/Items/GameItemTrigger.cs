namespace Gantrow.Game.Gameplay;

/// <summary>A switch at a stop: a dart's touch runs its responses.</summary>
public sealed class GameItemTrigger : GameItem
{
    public Response onCollision = new();

    public override void OnGameItemCollisionWithTovrick(PlayerShoot playerShoot, Tip tip)
    {
        Path? stop = GetInParents<Path>();
        base.OnGameItemCollisionWithTovrick(playerShoot, tip);
        stop?.After(0.2f, onCollision.Invoke).Unscaled();
    }
}
