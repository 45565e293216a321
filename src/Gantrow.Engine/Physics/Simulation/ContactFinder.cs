/*
 * Goes through the listed colliders once a step and pairs them with their neighbours from
 * ColliderIndex. Triggers go to SearchTrigger, which only notes meetings; solid colliders of
 * dynamic bodies go to SearchSolid, whose Collide also registers contacts with the solver. Other
 * solid colliders start no search and are only found by these. Bodies must have been through
 * BodyMotion.BeforeSolving first, which sets IsAwake and creates the solver body that Roused
 * relies on.
 */
using Jitter2.Dynamics;

namespace Gantrow.Engine.Physics;

/// <summary>Finds what overlaps at the start of a step: triggers to report, and contacts for the solver.</summary>
sealed class ContactFinder(ColliderIndex colliders, LayerMask[] matrix, Meetings meetings)
{
    // Room from the start for what a big fight finds, so that a fight does not have to grow it.
    readonly List<Collider> near = new(256);
    /// <summary>
    /// Refilled by each Collide, as near is by each call to Near, so neither result outlasts the
    /// next call.
    /// </summary>
    readonly List<Overlap> overlaps = new(32);

    /// <summary>The solid colliders of dynamic bodies, as of the last search.</summary>
    public List<Collider> Movers { get; } = [];

    public void Search(Jitter2.World world)
    {
        Movers.Clear();
        foreach (int layer in colliders.Used)
        {
            foreach (Collider collider in colliders.On(layer))
            {
                if (collider.IsTrigger)
                    SearchTrigger(collider);
                else if (IsDynamic(collider))
                    SearchSolid(collider, world);
            }
        }
    }

    static bool IsDynamic(Collider collider) => collider.Body is { IsKinematic: false };

    static bool IsAwake(Collider collider) => IsDynamic(collider) && collider.Body!.Motion.IsAwake;

    List<Collider> Near(Collider collider)
    {
        near.Clear();
        // The matrix must be symmetric: only one collider of a pair does the work, and it looks
        // only at the layers in its own mask.
        colliders.Within(collider.Bounds, matrix[collider.ListedLayer], near);
        return near;
    }

    void SearchTrigger(Collider trigger)
    {
        // The trigger can find itself here; MayMeet drops it, as it does any two colliders with
        // the same body or with none.
        foreach (Collider other in Near(trigger))
        {
            // Two triggers find each other: the older one does the work.
            if ((other.IsTrigger && other.Id < trigger.Id) || !Meetings.MayMeet(trigger, other))
                continue;
            if (!meetings.KeepIfStill(trigger, other) && Overlapping.Test(trigger.Solid, other.Solid))
                meetings.Note(trigger, other);
        }
    }

    void SearchSolid(Collider mover, Jitter2.World world)
    {
        Movers.Add(mover);
        foreach (Collider other in Near(mover))
        {
            // Two dynamic colliders find each other, so the lower Id does the work: 3 handles 7,
            // and 7 skips 3.
            if (other.IsTrigger || (IsDynamic(other) && other.Id < mover.Id) || !Meetings.MayMeet(mover, other))
                continue;
            // An awake body needs fresh contacts in every step. Between sleepers, a meeting whose
            // colliders have not moved is just carried over. The lower Id goes first, to match the
            // key by which Meetings later finds the arbiter to remove.
            if (IsAwake(mover) || IsAwake(other) || !meetings.KeepIfStill(mover, other))
                Collide(mover.Id < other.Id ? mover : other, mover.Id < other.Id ? other : mover, world);
        }
    }

    void Collide(Collider a, Collider b, Jitter2.World world)
    {
        overlaps.Clear();
        Overlapping.Find(a.Solid, b.Solid, overlaps, wholeFaces: true);
        if (overlaps.Count == 0)
            return;
        meetings.Note(a, b, (overlaps[0].OnA + overlaps[0].OnB) / 2, overlaps[0].Normal);
        // A collider without a solver body is represented by the world's null body.
        world.GetOrCreateArbiter((ulong)a.Id, (ulong)b.Id, Roused(a) ?? world.NullBody, Roused(b) ?? world.NullBody,
            out Arbiter arbiter);
        // Friction is averaged, while the bouncier side wins: 0.2 and 0.6 give a friction of 0.4,
        // but a bounce of 0.6.
        arbiter.Handle.Data.Friction = (a.Friction + b.Friction) / 2;
        arbiter.Handle.Data.Restitution = MathF.Max(a.Bounce, b.Bounce);
        foreach (Overlap overlap in overlaps)
            world.RegisterContact(arbiter, overlap.OnA, overlap.OnB, overlap.Normal);
    }

    static Jitter2.Dynamics.RigidBody? Roused(Collider collider)
    {
        // A sleeping body gets here only when its neighbour is awake or the meeting is new or has
        // shifted, so it has to wake to respond.
        if (IsDynamic(collider) && !IsAwake(collider))
            collider.Body!.Motion.Solver!.SetActivationState(true);
        return collider.Body?.Motion.Solver;
    }
}
