using Jitter2;

namespace Gantrow.Engine.Physics;

/// <summary>
/// One run's physical world. We pair the colliders ourselves, in an order that is the same in any process; Jitter2
/// works out the hard overlaps, and solves the contacts and joints of bodies that have no shapes of their own.
/// </summary>
sealed class Simulation : IDisposable
{
    readonly List<BodyMotion> bodies = [];
    readonly Meetings meetings = new();
    readonly ContactFinder finder;
    readonly Sweeper sweeper;
    World? world;
    int lastId, pass, seenRegroupings;
    bool regrouped;

    public Simulation() => (finder, sweeper) = (new(Colliders, Matrix, meetings), new(Colliders, Matrix, meetings));

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    /// <summary>For each layer, those that it meets.</summary>
    public LayerMask[] Matrix { get; } = [.. Enumerable.Repeat(LayerMask.All, 32)];

    public ColliderIndex Colliders { get; } = new();

    public List<Joint> Joints { get; } = [];

    public void Add(Collider collider)
    {
        (collider.Id, collider.Body, regrouped) = (++lastId, null, true);
        Colliders.Add(collider);
    }

    public void Remove(Collider collider)
    {
        Colliders.Remove(collider);
        collider.Body?.Motion.Retune();
    }

    public void Add(BodyMotion body)
    {
        bodies.Add(body);
        regrouped = true;
    }

    public void Remove(BodyMotion body)
    {
        bodies.Remove(body);
        body.Leave();
        regrouped = true;
    }

    /// <summary>Puts the bodies' transforms at a share of the last step; at 1 they are where the bodies truly are.</summary>
    public void Show(float share)
    {
        foreach (BodyMotion body in bodies)
            body.AdoptEdits();
        Pose(share);
    }

    public void Step()
    {
        if (bodies.Count == 0 && world is null)
            return;
        world ??= new() { SolveMode = SolveMode.Deterministic };
        world.SolverIterations = (PhysicsWorld.SolverIterations, world.SolverIterations.relaxation);
        world.Gravity = Gravity;
        Regroup();
        foreach (BodyMotion body in bodies)
        {
            body.AdoptEdits();
            body.BeforeSolving(world);
        }
        foreach (Joint joint in Joints)
            joint.Maintain(world);

        Colliders.Place(LayerMask.All);
        meetings.BeginStep();
        finder.Search(world);
        meetings.DropEnded(world);
        world.Step(Time.FixedStep, multiThread: false);

        foreach (BodyMotion body in bodies)
            body.AfterSolving();
        foreach (Collider mover in finder.Movers)
            sweeper.Sweep(mover);
        Pose(1);
        meetings.Report();
    }

    public void Dispose() => world?.Dispose();

    static RigidBody? BodyAbove(Transform? transform) => transform?.GetInParents<RigidBody>() switch
    {
        { IsRunning: false } disabled => BodyAbove(disabled.Transform.Parent),
        var body => body,
    };

    void Pose(float share)
    {
        Regroup();
        pass++;
        foreach (BodyMotion body in bodies)
            body.Show(share, pass);
    }

    /// <summary>Works out again which collider belongs to which body, if the tree has changed.</summary>
    void Regroup()
    {
        if (!regrouped && seenRegroupings == Transform.Regroupings)
            return;
        (regrouped, seenRegroupings) = (false, Transform.Regroupings);
        foreach (BodyMotion body in bodies)
            body.Carrier = BodyAbove(body.Body.Transform.Parent)?.Motion;
        foreach (int layer in Colliders.Used)
        {
            foreach (Collider collider in Colliders.On(layer))
            {
                RigidBody? body = BodyAbove(collider.Transform);
                if (body == collider.Body)
                    continue;
                collider.Body?.Motion.Retune();
                body?.Motion.Retune();
                (collider.Body, collider.Id) = (body, ++lastId);
            }
        }
    }
}
