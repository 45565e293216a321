namespace Gantrow.Game.Framework;

/// <summary>An effect that returns itself to its pool after a while.</summary>
public class TimedFXPoolObject : PooledTemplateBehaviour
{
    public Vector3 offset;

    Tween? pendingReturn;

    /// <param name="duration">Unscaled seconds; a negative one leaves the effect out until all are despawned.</param>
    public TimedFXPoolObject Init(Transform? parent, Vector3 position, float duration)
    {
        Transform.SetParent(parent);
        Transform.Position = position;
        pendingReturn?.Kill();
        pendingReturn = duration >= 0 ? this.After(duration, ReturnToPool).Unscaled() : null;
        return this;
    }

    protected override void OnDisable() => pendingReturn?.Kill();
}
