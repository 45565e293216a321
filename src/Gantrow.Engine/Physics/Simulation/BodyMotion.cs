using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Gantrow.Engine.Physics;

/// <summary>Keeps a <see cref="RigidBody"/>, its transform and the solver's body in step with one another.</summary>
sealed class BodyMotion(RigidBody body)
{
    /// <summary>Less than this is rounding, as when an object changes parents.</summary>
    const float Noise = 5e-4f;

    /// <summary>Less than this between two steps is a nudge, on top of the body's own motion; more is a new place.</summary>
    const float Nudge = 0.3f;

    /// <summary>A kinematic body that goes faster was put somewhere else, and pushes nothing on the way.</summary>
    const float FastestPush = 60;

    const float FastestSpin = 40;

    Pose previous, current, shown;
    MassProperties mass;
    Vector3 measuredScale;
    float massScale = 1;
    List<BodyMotion>? joined;
    bool untuned = true, restarted = true, moved, pushed;
    int shownPass;

    public RigidBody Body => body;

    /// <summary>Null until the first step after the body is enabled.</summary>
    public SolverBody? Solver { get; private set; }

    /// <summary>The next body up the tree, whose motion moves this one's transform too.</summary>
    public BodyMotion? Carrier { get; set; }

    public Vector3 Velocity { get; private set; }

    public Vector3 Spin { get; private set; }

    /// <summary>What whoever touches it feels; unlike <see cref="Velocity"/>, also for a kinematic body.</summary>
    public Vector3 FeltVelocity { get; private set; }

    /// <summary>How far the last step took it.</summary>
    public Vector3 Travel => body.IsKinematic ? default : current.Position - previous.Position;

    public bool IsAwake { get; private set; }

    public void SetVelocities(Vector3 velocity, Vector3 spin)
    {
        if (body.IsKinematic)
            return;
        // The solver would take it silently, and spread it to everything that the body touches.
        if (!float.IsFinite((velocity + spin).LengthSquared()))
            throw new ArgumentException($"The velocity of {body} must be finite.");
        (Velocity, Spin, pushed) = (velocity, spin.ClampedTo(FastestSpin), true);
    }

    public Vector3 SpinFrom(Vector3 angularImpulse) => body.Rotation
        * (Quaternion.Conjugate(body.Rotation) * angularImpulse / (MassProperties.Of(body).Inertia * body.Mass));

    public void WakeUp() => pushed = true;

    public void Retune() => untuned = true;

    /// <summary>Comes to rest wherever the transform is.</summary>
    public void Restart() => (Velocity, Spin, restarted, untuned) = (default, default, true, true);

    public void Join(BodyMotion? other, float scale)
    {
        if (other is not null && !IsJoinedTo(other))
            (joined ??= []).Add(other);
        if (scale != 1)
            (massScale, untuned) = (scale, true);
    }

    public bool IsJoinedTo(BodyMotion other) => joined?.Contains(other) == true;

    public void Leave()
    {
        Solver?.World.Remove(Solver);
        Solver = null;
        Restart();
    }

    /// <summary>Takes over whatever the game did to the transform since it was last shown.</summary>
    public void AdoptEdits()
    {
        if (body.IsKinematic && !restarted)
            return;
        var now = new Pose(body.Position, body.Rotation);
        if (restarted)
        {
            (previous, current, shown, moved, restarted) = (now, now, now, true, false);
            return;
        }
        Vector3 shift = now.Position - shown.Position;
        if (shift.Length() is > Noise and var distance)
        {
            (previous.Position, current.Position) = distance < Nudge
                ? (previous.Position + shift, current.Position + shift)
                : (now.Position, now.Position);
            (shown.Position, moved) = (now.Position, true);
        }
        if ((now.Rotation - shown.Rotation).LengthSquared() > 1e-10f)
            (previous.Rotation, current.Rotation, shown.Rotation, moved) = (now.Rotation, now.Rotation, now.Rotation, true);
    }

    /// <summary>Puts the transform at a share of the way through the last step. Carriers go first, once in a pass.</summary>
    public void Show(float share, int pass)
    {
        if (shownPass == pass || restarted)
            return;
        shownPass = pass;
        Carrier?.Show(share, pass);
        if (body.IsKinematic)
            return;
        Pose pose = share >= 1 || previous == current ? current : new(
            Vector3.Lerp(previous.Position, current.Position, share),
            Quaternion.Lerp(previous.Rotation, current.Rotation, share));
        if (pose == shown && Carrier is null)
            return;
        (body.Position, body.Rotation) = (pose.Position, pose.Rotation);
        shown = pose with { Rotation = body.Rotation };
    }

    public void BeforeSolving(Jitter2.World world)
    {
        SolverBody solver = Solver ??= world.CreateRigidBody();
        if (untuned || (!body.IsKinematic && HasChangedSize()))
            Tune(solver);
        if (body.IsKinematic)
        {
            FollowTransform(solver);
            return;
        }
        if (moved)
            (solver.Data.Position, solver.Data.Orientation) = (CenterAt(current), current.Rotation);
        if (pushed || moved)
        {
            (solver.Velocity, solver.AngularVelocity) = (Velocity, Spin);
            solver.SetActivationState(true);
        }
        IsAwake = solver.IsActive || pushed || moved;
        (FeltVelocity, moved, pushed) = (Velocity, false, false);
    }

    public void AfterSolving()
    {
        if (body.IsKinematic)
            return;
        previous = current;
        (Velocity, Spin) = (Solver!.Velocity, Solver.AngularVelocity);
        if (Solver.IsActive)
            current = new((Vector3)Solver.Position - (Quaternion)Solver.Orientation * mass.Center, Solver.Orientation);
    }

    /// <summary>Takes back the end of the last step, which went through something.</summary>
    public void StopShort(float share) =>
        (current.Position, moved) = (Vector3.Lerp(previous.Position, current.Position, share), true);

    Vector3 CenterAt(Pose pose) => pose.Position + pose.Rotation * mass.Center;

    bool HasChangedSize() =>
        Vector3.DistanceSquared(body.Transform.WorldScale, measuredScale) > 0.05f * measuredScale.LengthSquared();

    void Tune(SolverBody solver)
    {
        (untuned, moved) = (false, true);
        MotionType type = body.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (solver.MotionType != type)
            solver.MotionType = type;
        solver.AllowedMotion = body.IsKinematic ? MotionAxes.All : FreeAxes(body.Constraints);
        if (body.IsKinematic)
            return;

        (mass, measuredScale) = (MassProperties.Of(body), body.Transform.WorldScale);
        float weight = body.Mass * massScale;
        Vector3 inertia = mass.Inertia * weight;
        solver.SetMassInertia(new JSymmetricMatrix { M11 = inertia.X, M22 = inertia.Y, M33 = inertia.Z }, weight);
        solver.AffectedByGravity = body.UseGravity;
        solver.Damping =
            (float.Clamp01(body.LinearDamping * Time.FixedStep), float.Clamp01(body.AngularDamping * Time.FixedStep));
        // A weightless body is steered, and must not doze off however slowly it drifts.
        solver.DeactivationThreshold = body.UseGravity ? (0.1f, PhysicsWorld.SleepThreshold) : (1e-4f, 1e-4f);
    }

    void FollowTransform(SolverBody solver)
    {
        (previous, current) = (current, new(body.Position, body.Rotation));
        if (previous == current && !moved)
            return;
        Vector3 velocity = Travelled(current.Position - previous.Position, FastestPush);
        Quaternion turn = current.Rotation * Quaternion.Conjugate(previous.Rotation);
        (solver.Data.Position, solver.Data.Orientation) = (current.Position, current.Rotation);
        solver.Velocity = FeltVelocity = velocity;
        solver.AngularVelocity = Travelled(new Vector3(turn.X, turn.Y, turn.Z) * MathF.CopySign(2, turn.W), FastestSpin);
        moved = previous != current;

        static Vector3 Travelled(Vector3 change, float fastest) =>
            change.Length() < fastest * Time.FixedStep ? change / Time.FixedStep : default;
    }

    static MotionAxes FreeAxes(BodyConstraints frozen) =>
        Unless(frozen, BodyConstraints.FreezePositionX, MotionAxes.LinearX)
        | Unless(frozen, BodyConstraints.FreezePositionY, MotionAxes.LinearY)
        | Unless(frozen, BodyConstraints.FreezePositionZ, MotionAxes.LinearZ)
        | Unless(frozen, BodyConstraints.FreezeRotationX, MotionAxes.AngularX)
        | Unless(frozen, BodyConstraints.FreezeRotationY, MotionAxes.AngularY)
        | Unless(frozen, BodyConstraints.FreezeRotationZ, MotionAxes.AngularZ);

    static MotionAxes Unless(BodyConstraints frozen, BodyConstraints flag, MotionAxes axis) =>
        (frozen & flag) == 0 ? axis : MotionAxes.None;

    record struct Pose(Vector3 Position, Quaternion Rotation);
}
