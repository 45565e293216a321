namespace Gantrow.Engine.Physics;

/// <summary>Remembers which colliders are touching, and tells the listeners about those that have just begun to.</summary>
sealed class Meetings
{
    // Room from the start for the pairs of a big fight, so that a fight does not have to grow them.
    readonly Dictionary<(int, int), Meeting> touching = new(1024);
    readonly List<(Collider A, Contact Contact, bool IsTrigger)> news = new(64);
    int step;

    /// <summary>Whether the rules let two colliders meet, given that their layers do.</summary>
    public static bool MayMeet(Collider a, Collider b) => a.Body != b.Body && !a.Ignores(b)
        && !(a.Body is { } first && b.Body is { } second && first.Motion.IsJoinedTo(second.Motion));

    public static (int Low, int High) KeyOf(Collider a, Collider b) => a.Id < b.Id ? (a.Id, b.Id) : (b.Id, a.Id);

    /// <summary>Carries a meeting into this step if neither collider has moved since it was noted.</summary>
    public bool KeepIfStill(Collider a, Collider b)
    {
        if (!touching.TryGetValue(KeyOf(a, b), out Meeting meeting) || meeting.Placements != a.Placements + b.Placements)
            return false;
        touching[KeyOf(a, b)] = meeting with { Step = step };
        return true;
    }

    /// <summary>Notes that two colliders touch in this step; the normal points from the first to the second.</summary>
    public void Note(Collider a, Collider b, Vector3 point = default, Vector3 normal = default)
    {
        if (!touching.ContainsKey(KeyOf(a, b)))
        {
            Vector3 relative = (b.Body?.Motion.FeltVelocity ?? default) - (a.Body?.Motion.FeltVelocity ?? default);
            news.Add((a, new(b, point, -normal, relative), a.IsTrigger || b.IsTrigger));
        }
        touching[KeyOf(a, b)] = new(a.Body, b.Body, step, a.Placements + b.Placements);
    }

    public void BeginStep() => step++;

    /// <summary>Drops the meetings that were not noted in this step, and has the solver forget them too.</summary>
    public void DropEnded(Jitter2.World world)
    {
        foreach (((int low, int high), Meeting meeting) in touching)
        {
            if (meeting.Step == step)
                continue;
            touching.Remove((low, high));
            if (!world.GetArbiter((ulong)low, (ulong)high, out Jitter2.Dynamics.Arbiter? arbiter))
                continue;
            world.Remove(arbiter);
            meeting.A?.WakeUp();
            meeting.B?.WakeUp();
        }
    }

    public void Report()
    {
        foreach ((Collider a, Contact contact, bool isTrigger) in news)
        {
            // An earlier listener may have taken either out of the game: a dart sticks in one thing only.
            if (!a.IsRunning || !contact.Other.IsRunning || a.Ignores(contact.Other))
                continue;
            Tell(a, contact, isTrigger);
            Tell(contact.Other, new(a, contact.Point, -contact.Normal, -contact.RelativeVelocity), isTrigger);
        }
        news.Clear();
    }

    static void Tell(Collider own, Contact contact, bool isTrigger)
    {
        SceneObject? bodyObject = own.Body?.SceneObject;
        Tell(own.SceneObject, contact, isTrigger);
        if (bodyObject is not null && bodyObject != own.SceneObject)
            Tell(bodyObject, contact, isTrigger);
    }

    static void Tell(SceneObject target, Contact contact, bool isTrigger)
    {
        for (int i = 0; i < target.components.Count; i++)
        {
            Component component = target.components[i];
            if (!component.IsRunning)
                continue;
            try
            {
                if (isTrigger)
                    (component as ITriggerListener)?.OnTriggerEnter(contact.Other);
                else
                    (component as IContactListener)?.OnCollisionEnter(contact);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"Meeting of {component} with {contact.Other}");
            }
        }
    }

    readonly record struct Meeting(RigidBody? A, RigidBody? B, int Step, int Placements);
}
