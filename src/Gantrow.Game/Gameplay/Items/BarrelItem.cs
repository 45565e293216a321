/*
 * Turns a dart's touch into an explosion on the spot, followed by a quarter-second shrink that
 * ends with the barrel switched off.
 */
namespace Gantrow.Game.Gameplay;

/// <summary>Explodes where it stands at the touch of a dart.</summary>
public sealed class BarrelItem : ExplosiveItem
{
    const int ExplosionEffect = 2;

    public override void OnGameItemCollisionWithTovrick(PlayerShoot playerShoot, Tip tip)
    {
        // The barrel stays active while it shrinks, so the flag keeps another dart from setting it
        // off again.
        if (explode)
            return;
        explode = true;
        HintFlags.Learn(HintFlags.Barrel, this);
        rigidbody?.Velocity = Vector3.Zero;
        base.OnGameItemCollisionWithTovrick(playerShoot, tip);
        OVPoolManager.instance.SpawnExplosionFX(null, colliders[0].Bounds.Center, ExplosionEffect);
        HapticHelper.HeavyImpact();
        Blast();
        Transform.TweenScale(0.01f, 0.25f).OnComplete(() => SceneObject.SetActive(false));
        GantrowSounds.PlayEnvironnementBarrilExplode();
    }
}
