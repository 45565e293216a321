using Jitter2.Dynamics.Constraints;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Gantrow.Engine.Physics;

/// <summary>Pins the body on its object to another body or to the world, free to swing. The two do not collide.</summary>
public class Joint : Component
{
    readonly List<Constraint> constraints = [];
    (SolverBody? Own, SolverBody? Other) tied;

    /// <summary>The pin, in this object's space.</summary>
    public Vector3 Anchor { get; set; }

    /// <summary>Null pins the body to the world.</summary>
    public RigidBody? ConnectedBody { get; set; }

    /// <summary>The other end is wherever the anchor is when the joint first has something to hold.</summary>
    public bool AutoConfigureConnectedAnchor { get; set; } = true;

    /// <summary>The other end otherwise: in the connected body's space, or in the world without one.</summary>
    public Vector3 ConnectedAnchor { get; set; }

    /// <summary>Multiplies the mass that the solver sees; a chain of like masses hangs steadier.</summary>
    public float MassScale { get; set; } = 1;

    /// <summary>As <see cref="MassScale"/>, for the connected body.</summary>
    public float ConnectedMassScale { get; set; } = 1;

    protected override void OnEnable() => GameLoop.Current.Physics.Joints.Add(this);

    protected override void OnDisable()
    {
        GameLoop.Current.Physics.Joints.Remove(this);
        Untie();
    }

    /// <summary>Ties or unties the solver's bodies as they come, go and turn dynamic.</summary>
    internal void Maintain(Jitter2.World world)
    {
        RigidBody? own = Get<RigidBody>(), other = ConnectedBody.OrNull();
        bool needed = own is { IsKinematic: false } || other is { IsKinematic: false };
        (SolverBody? Own, SolverBody? Other) wanted =
            needed ? (own?.Motion.Solver, other is null ? world.NullBody : other.Motion.Solver) : default;
        if (wanted == tied)
            return;
        Untie();
        tied = wanted;
        if (wanted is not ({ } first, { } second))
            return;

        own!.Motion.Join(other?.Motion, MassScale);
        other?.Motion.Join(own.Motion, ConnectedMassScale);
        BallSocket pin = Make<BallSocket>(first, second);
        pin.Initialize(Transform.TransformPoint(Anchor));
        if (!AutoConfigureConnectedAnchor)
            pin.Anchor2 = other?.Transform.TransformPoint(ConnectedAnchor) ?? ConnectedAnchor;
        LimitSwing(first, second);
    }

    private protected virtual void LimitSwing(SolverBody own, SolverBody other) { }

    private protected T Make<T>(SolverBody own, SolverBody other) where T : Constraint, new()
    {
        T constraint = own.World.CreateConstraint<T>(own, other);
        constraints.Add(constraint);
        return constraint;
    }

    void Untie()
    {
        // Removing a body takes its constraints with it.
        if (tied is ({ IsValid: true } own, { IsValid: true }))
            constraints.ForEach(own.World.Remove);
        constraints.Clear();
        tied = default;
    }
}

/// <summary>A joint that swings about one axis only.</summary>
public sealed class HingeJoint : Joint
{
    /// <summary>In this object's space.</summary>
    public Vector3 Axis { get; set; } = Vector3.Right;

    private protected override void LimitSwing(SolverBody own, SolverBody other) =>
        Make<HingeAngle>(own, other).Initialize(Transform.TransformDirection(Axis).Normalized, AngularLimit.Full);
}
