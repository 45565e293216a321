namespace Gantrow.Game.Gameplay;

/// <summary>The pooled debris of a smashed box: its pieces are kicked, shrink away, and go back to the pool.</summary>
public sealed class BrokenBox : PooledTemplateBehaviour
{
    public RigidBody[] rigidbodies = [];

    /// <summary>Seconds before the pieces shrink.</summary>
    public float destroyTimer = 4;

    /// <summary>Seconds that the shrinking takes.</summary>
    public float destroySpeed = 2;

    /// <summary>The speed at which the pieces part, so that they do not fly off as one box.</summary>
    public float scatter;

    (Vector3 Position, Quaternion Rotation, Vector3 Scale)[]? restPose;

    /// <summary>A negative timer or speed keeps the present one.</summary>
    public void Init(Vector3 force, float destroyTimer, float destroySpeed)
    {
        if (destroyTimer >= 0)
            this.destroyTimer = destroyTimer;
        if (destroySpeed >= 0)
            this.destroySpeed = destroySpeed;
        restPose ??= [.. rigidbodies.Select(body => body.Transform).Select(t => (t.LocalPosition, t.LocalRotation, t.LocalScale))];

        for (int i = 0; i < rigidbodies.Length; i++)
        {
            RigidBody body = rigidbodies[i];
            Transform piece = body.Transform;
            piece.KillTweens();
            (piece.LocalPosition, piece.LocalRotation, piece.LocalScale) = restPose[i];
            Vector3 outward = (piece.Position - Transform.Position).Normalized * scatter;
            body.Velocity = force + outward;
            body.AngularVelocity = Vector3.Cross(Vector3.One, outward);
            piece.TweenScale(0.01f, this.destroySpeed).Delay(this.destroyTimer).Ease(Easing.Linear)
                .OnComplete(i == 0 ? ReturnToPool : null);
        }
    }

    protected override void OnDisable() => Array.ForEach(rigidbodies, static body => body.Transform.KillTweens());
}
