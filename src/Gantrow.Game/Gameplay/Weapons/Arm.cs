/*
 * Moves the weapon holder between its poses and passes pulls on to the weapon. OnWake records the
 * holder's starting pose, from which the recoil, the tilt and its reset all work, so it has to run
 * first. Rest is where Ready changes and the laser is switched, while the other movements leave
 * both alone. Recoil, tilt and rest write the same transform, so each kills its own earlier tween
 * before it begins.
 */
namespace Gantrow.Game.Gameplay;

/// <summary>Holds the weapon: lowered while walking, raised at a stop, tilted by the rope and thrown back by a pull.</summary>
public sealed class Arm : Component
{
    const float RecoilSeconds = 0.2f;
    const float TiltResetSeconds = 0.2f;
    const float TiltRate = 6;

    public required Weapon weapon;
    public required Transform weaponHolder;
    public LookAtConstraint? lookAtConstraint;
    public Vector3 readyWeaponLocalRotation;
    public Vector3 restWeaponLocalRotation;
    public float timeToSwitch = 0.2f;
    public float localZRecoil = 0.5f;

    Vector3 readyWeaponLocalPos, restWeaponLocalPos, weaponHolderOriginalRotation;
    Tween? resetArmStateSequence, weaponTween, weaponTweenRotation;

    public Weapon Weapon => weapon;

    /// <summary>The arm has come up into its ready pose.</summary>
    public bool Ready { get; private set; }

    public void Rest(bool ready) => Rest(ready, timeToSwitch);

    public void RestImmediate(bool ready) => Rest(ready, 0);

    public void Rest(bool ready, float time)
    {
        resetArmStateSequence?.Kill();
        if (!ready)
            weapon.ToggleLaser(false);
        Quaternion pose = Quaternion.Euler(ready ? readyWeaponLocalRotation : restWeaponLocalRotation);
        // The turn starts only when the move has ended, so the default 0.2 s takes 0.4 s in all.
        // Until then Ready keeps its old value, also while the arm is being lowered.
        resetArmStateSequence = this.Sequence()
            .Append(weaponHolder.TweenLocalPosition(ready ? readyWeaponLocalPos : restWeaponLocalPos, time))
            .Append(weaponHolder.TweenLocalRotation(pose, time))
            .OnComplete(() =>
            {
                weapon.ToggleLaser(ready);
                weapon.UpdateAim();
                Ready = ready;
            });
    }

    public Tween DoRecoil()
    {
        weaponTween?.Kill();
        // The kick is relative, so a shot that interrupts another must start from the recorded
        // pose, or the offsets would add up.
        weaponHolder.LocalEulerAngles = weaponHolderOriginalRotation;
        weaponHolder.LocalPosition = readyWeaponLocalPos;
        return weaponTween = weaponHolder.TweenLocalZ(-localZRecoil, RecoilSeconds).Relative().Loops(2, LoopKind.Yoyo);
    }

    public void UpdateHookPullingRatio(float pullingRatio, float pullingReaction)
    {
        weapon.UpdateHookPullingRatio(pullingRatio, pullingReaction);
        weaponTweenRotation?.Kill();
        // A ratio of 0.5 with a reaction of 10 tilts by 10 degrees. Each call closes only part of
        // the gap, about a tenth at 60 frames per second.
        Quaternion tilt = Quaternion.Euler(weaponHolderOriginalRotation + Vector3.UnitX * (pullingRatio * pullingReaction * 2));
        weaponHolder.LocalRotation = Quaternion.Mix(weaponHolder.LocalRotation, tilt, Time.Delta * TiltRate);
    }

    public void ResetPulling()
    {
        weapon.ResetPulling();
        weaponTweenRotation?.Kill();
        weaponTweenRotation = weaponHolder.TweenLocalRotation(Quaternion.Euler(weaponHolderOriginalRotation), TiltResetSeconds);
    }

    public void FollowCursor(bool follow) => lookAtConstraint?.Enabled = follow;

    protected override void OnWake()
    {
        readyWeaponLocalPos = restWeaponLocalPos = weaponHolder.LocalPosition;
        weaponHolderOriginalRotation = weaponHolder.LocalEulerAngles;
    }
}
