/*
 * Animates a pooled coin: enabling it starts the hop and shrink from its current height, each
 * frame sets the spin from the clock, and disabling it kills the sequence.
 */
namespace Gantrow.Game.Framework;

/// <summary>A spinning coin that hops up and shrinks away.</summary>
public sealed class CoinCollectedPoolObject : TimedFXPoolObject
{
    const float DegreesPerSecond = 720;

    Sequence? pickUp;

    protected override void OnEnable()
    {
        float height = Transform.LocalPosition.Y;
        // The sequence ends at scale 0, so a reused coin would stay invisible without this.
        Transform.LocalScale = Vector3.One;
        pickUp = this.Sequence()
            .Append(Transform.TweenLocalY(height + 6, 0.3f))
            .Append(Transform.TweenLocalY(height + 5, 0.1f))
            .Append(Transform.TweenScale(1.1f, 0.1f))
            .Append(Transform.TweenScale(0, 0.1f));
    }

    /// <summary>
    /// Two whole turns a second, so the angle wraps without a jump.
    /// </summary>
    protected override void OnFrame() => Transform.LocalRotation = Quaternion.Euler(0, DegreesPerSecond * (Time.Now % 1), 0);

    protected override void OnDisable()
    {
        base.OnDisable();
        pickUp?.Kill();
    }
}
