namespace Gantrow.Game.Gameplay;

/// <summary>A coin that is collected by spearing it.</summary>
public sealed class CoinItem : GameItem
{
    public required NewCoin3D coinRef;

    public override void OnGameItemCollisionWithTovrick(PlayerShoot playerShoot, Tip tip)
    {
        base.OnGameItemCollisionWithTovrick(playerShoot, tip);
        coinRef.Collect(tip);
    }
}
