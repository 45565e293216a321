namespace Gantrow.Game.Gameplay;

/// <summary>The treasure chest at the end of a bonus level. A pull opens it, and so does an item thrown at it.</summary>
public sealed class ChestItem : GameItem
{
    public required ChestAnimation chestAnimation;

    public bool active { get; private set; }

    public override void OnGameItemCollisionWithTovrick(PlayerShoot playerShoot, Tip tip)
    {
        HintFlags.Learn(HintFlags.Chest, this);
        base.OnGameItemCollisionWithTovrick(playerShoot, tip);
    }

    public override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Layer is not (LayersInt.OBSTACLE or LayersInt.WEAPON))
            return;
        OnSimpleGrab();
        HintFlags.Learn(HintFlags.Chest, this);
        HintFlags.Hide(this);
    }

    public override void OnSimpleGrab()
    {
        if (active)
            return;
        active = true;
        base.OnSimpleGrab();
        (_playerShoot ?? SceneManager.Find<PlayerShoot>())?.InactivatePlayer();
        chestAnimation.OpenChest(-1);
    }
}
