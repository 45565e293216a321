namespace Gantrow.Game.Gameplay;

/// <summary>Moves a body's centre of mass, as to make it right itself.</summary>
public sealed class ChangeCenterOfMass : Component
{
    public Vector3 newCenterOfMass;
    public RigidBody? rigidbody;

    public void Init(RigidBody? rb)
    {
        if (!rb.Exists())
            return;
        rigidbody = rb;
        rb.CenterOfMass = newCenterOfMass;
    }

    protected override void OnWake() => Init(rigidbody);
}

/// <summary>Has every joint under it treat its two bodies as equally heavy, which keeps a chain steady.</summary>
public sealed class NormalizeMass : Component
{
    public void Apply(Transform root)
    {
        foreach (Joint joint in root.GetAllInChildren<Joint>(includeInactive: true))
        {
            if (joint.ConnectedBody.OrNull() is { } connected && joint.Get<RigidBody>() is { } own)
                (joint.MassScale, joint.ConnectedMassScale) = (connected.Mass / own.Mass, 1);
        }
    }

    protected override void OnStart() => Apply(Transform);
}
