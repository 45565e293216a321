/*
 * Raises the coin event and returns to the pool, with a haptic through OnCollect and without one
 * through DestroyCoin. The spin runs from OnEnable until OnDisable kills it, so a reused coin
 * starts a fresh one.
 */
namespace Gantrow.Game.UI;

/// <summary>A pooled, spinning coin in the world. Touching it does nothing: it is collected by whoever laid it out.</summary>
public sealed class Coin3D : RewardTemplate
{
    public SceneObject? particlesGO;
    public required OVGameEvent onCollectCoinEvent;

    public override void OnSpawned()
    {
        SceneObject.SetActive(true);
        Transform.SetParent(null, keepWorldPlacement: true);
    }

    public override void OnCollect(int index, Action? callback)
    {
        onCollectCoinEvent.Raise();
        HapticHelper.MediumImpact();
        ReturnToPool();
    }

    public void DestroyCoin()
    {
        onCollectCoinEvent.Raise();
        ReturnToPool();
    }

    /// <summary>
    /// Undoes what the last use left behind, such as the scale that Coin3DSpawnable sets after
    /// spawning.
    /// </summary>
    protected override void OnEnable()
    {
        (Transform.Rotation, Transform.LocalScale) = (Quaternion.Identity, Vector3.One);
        Transform.TweenTurn(new(0, 360, 0), 1).Ease(Easing.Linear).Loops(Tween.Forever, LoopKind.Incremental);
        particlesGO?.SetActive(false);
    }

    protected override void OnDisable() => Transform.KillTweens();
}
