/*
 * Works in two steps: a dart's touch is left to the base class and only adds the hint and the
 * sound, while a later collision sets off the blast.
 */
namespace Gantrow.Game.Gameplay;

/// <summary>Is grabbed onto the weapon, and explodes at the first solid thing that it meets once thrown.</summary>
public sealed class BombItem : ExplosiveItem
{
    const int ExplosionEffect = 1;

    public override void OnGameItemCollisionWithTovrick(PlayerShoot playerShoot, Tip tip)
    {
        HintFlags.Learn(HintFlags.Bomb, this);
        base.OnGameItemCollisionWithTovrick(playerShoot, tip);
        GantrowSounds.PlayEnvironnementBombHit();
    }

    public override void OnCollisionEnter(Contact contact)
    {
        if (explode)
            return;
        base.OnCollisionEnter(contact);
        // Checked after the base handler has seen the contact. A bomb that is still being grabbed,
        // or was not grabbed yet, survives the collision.
        if (!collisionWithGrabbedItem || isGrabbing)
            return;
        explode = true;
        OVPoolManager.instance.SpawnExplosionFX(null, Transform.Position, ExplosionEffect);
        HapticHelper.MediumImpact();
        Blast();
        SceneObject.SetActive(false);
        GantrowSounds.PlayEnvironnementBombExplode();
    }
}
