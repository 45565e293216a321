namespace Gantrow.Engine.Physics;

public enum ForceMode
{
    /// <summary>Pushes for one physics step; heavy bodies answer less.</summary>
    Force,

    /// <summary>Pushes for one physics step, whatever the mass.</summary>
    Acceleration,

    Impulse,
    VelocityChange,
}

/// <summary>The world axes along and about which physics may not move a body.</summary>
[Flags]
public enum BodyConstraints
{
    None = 0,
    FreezePositionX = 1, FreezePositionY = 2, FreezePositionZ = 4,
    FreezeRotationX = 8, FreezeRotationY = 16, FreezeRotationZ = 32,
    FreezePosition = FreezePositionX | FreezePositionY | FreezePositionZ,
    FreezeRotation = FreezeRotationX | FreezeRotationY | FreezeRotationZ,
    FreezeAll = FreezePosition | FreezeRotation,
}

/// <summary>
/// Lets physics move its object, with the colliders on and under it. Forces change the velocity at once. Any body that
/// goes fast is swept, so that it cannot skip over anything. Between steps the object is shown on its way from one
/// pose to the next; moving or turning its transform moves or turns the body.
/// </summary>
public sealed class RigidBody : Component
{
    public RigidBody() => Motion = new(this);

    /// <summary>A kinematic body goes where its transform is put, and pushes dynamic ones out of its way.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Motion.Restart();
        }
    }

    public bool UseGravity { get; set => Tune(ref field, value); } = true;

    public float Mass { get; set => Tune(ref field, MathF.Max(value, 1e-4f)); } = 1;

    /// <summary>The share of its velocity that the body loses in a second.</summary>
    public float LinearDamping { get; set => Tune(ref field, value); }

    /// <summary>The share of its spin that the body loses in a second.</summary>
    public float AngularDamping { get; set => Tune(ref field, value); } = 0.05f;

    public BodyConstraints Constraints { get; set => Tune(ref field, value); }

    /// <summary>Along the object's own axes, unscaled; null leaves it in the middle of the colliders.</summary>
    public Vector3? CenterOfMass { get; set => Tune(ref field, value); }

    /// <summary>Zero while kinematic, when setting it does nothing.</summary>
    public Vector3 Velocity
    {
        get => Motion.Velocity;
        set => Motion.SetVelocities(value, AngularVelocity);
    }

    /// <summary>In radians per second about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => Motion.Spin;
        set => Motion.SetVelocities(Velocity, value);
    }

    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    public Quaternion Rotation
    {
        get => Transform.Rotation;
        set => Transform.Rotation = value;
    }

    internal BodyMotion Motion { get; }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) =>
        Velocity += force * Duration(mode) / (HeedsMass(mode) ? Mass : 1);

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force) =>
        AngularVelocity += HeedsMass(mode) ? Motion.SpinFrom(torque * Duration(mode)) : torque * Duration(mode);

    /// <summary>
    /// Pushes away from a point, fading to nothing at the radius. The push seems to come from
    /// <paramref name="upwards"/> units lower, which throws things up.
    /// </summary>
    public void AddExplosionForce(
        float force, Vector3 origin, float radius, float upwards = 0, ForceMode mode = ForceMode.Force)
    {
        Bounds bounds = GetInChildren<Collider>()?.Bounds ?? new(Position, Position);
        Vector3 nearest = Vector3.Clamp(origin, bounds.Min, bounds.Max);
        float share = radius > 0 ? 1 - Vector3.Distance(origin, nearest) / radius : 1;
        if (share <= 0)
            return;
        Vector3 away = (bounds.Center - origin + Vector3.Up * upwards).Normalized;
        Vector3 push = (away == default ? Vector3.Up : away) * force * share;
        AddForce(push, mode);
        AddTorque(Vector3.Cross(nearest - bounds.Center, push) * 0.25f, mode);
    }

    public void WakeUp() => Motion.WakeUp();

    protected override void OnEnable() => GameLoop.Current.Physics.Add(Motion);

    protected override void OnDisable() => GameLoop.Current.Physics.Remove(Motion);

    static float Duration(ForceMode mode) => mode is ForceMode.Force or ForceMode.Acceleration ? Time.FixedStep : 1;

    static bool HeedsMass(ForceMode mode) => mode is ForceMode.Force or ForceMode.Impulse;

    void Tune<T>(ref T setting, T value)
    {
        setting = value;
        Motion.Retune();
    }
}
