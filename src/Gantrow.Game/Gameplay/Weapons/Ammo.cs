namespace Gantrow.Game.Gameplay;

/// <summary>A count of shots, for a weapon that does not get its projectiles back.</summary>
public interface IAmmoManager
{
    bool StillHasBullet();

    /// <summary>What is left, from 0 to 1.</summary>
    float RemainingBulletRation();

    void OnBulletShot();
}

public sealed class LimitedAmmo : Component, IAmmoManager
{
    public int maxAmmo = 500;
    public int bulletLostPerShot = 1;

    int currentAmmo;

    public bool StillHasBullet() => currentAmmo > 0;

    public float RemainingBulletRation() => float.ShareBetween(0, maxAmmo, currentAmmo);

    public void OnBulletShot() => currentAmmo = Math.Max(currentAmmo - bulletLostPerShot, 0);

    protected override void OnWake() => currentAmmo = maxAmmo;
}

public sealed class UnlimitedAmmo : Component, IAmmoManager
{
    public bool StillHasBullet() => true;

    public float RemainingBulletRation() => 1;

    public void OnBulletShot() { }
}
