namespace Gantrow.Engine.Physics;

/// <summary>
/// Goes back over the step of every collider that went farther than its own thickness, as the largest sphere inside
/// it. The body stops at the first solid thing on the way, and the triggers up to there are told.
/// </summary>
sealed class Sweeper(ColliderIndex colliders, LayerMask[] matrix, Meetings meetings)
{
    /// <summary>Resting bodies sink in a little; sweeping that much thinner lets them slide over the seams of a floor.</summary>
    const float Sinkage = 0.012f;

    readonly List<Collider> near = [];

    public void Sweep(Collider mover)
    {
        BodyMotion motion = mover.Body!.Motion;
        Bounds box = mover.Solid.LocalBounds;
        float thickness = MathF.Min(box.Extents.X, MathF.Min(box.Extents.Y, box.Extents.Z));
        Vector3 travel = motion.Travel;
        if (travel.Length() <= MathF.Max(thickness, 2 * Sinkage))
            return;

        float radius = MathF.Max(thickness - Sinkage, thickness / 2);
        Vector3 start = mover.Solid.Position + mover.Solid.Rotation * box.Center;
        near.Clear();
        colliders.Within(new Bounds(start, start).Including(start + travel).Grown(radius), matrix[mover.ListedLayer], near);

        (float reached, CastHit first) = (1, default);
        foreach (Collider other in near)
        {
            if (!other.IsTrigger && Meets(other, out CastHit hit) is { } share && share < reached)
                (reached, first) = (share, hit);
        }
        foreach (Collider other in near)
        {
            if (other.IsTrigger && Meets(other, out _) <= reached)
                meetings.Note(mover, other);
        }
        if (first.Collider is null)
            return;
        motion.StopShort(reached);
        meetings.Note(mover, first.Collider, first.Point, -first.Normal);
        Rebound(mover, first);

        // In the other's own frame, so that things flying along together do not run into where each other was.
        float? Meets(Collider other, out CastHit hit)
        {
            hit = default;
            Vector3 closing = travel - (other.Body?.Motion.Travel ?? default);
            return closing.Length() > thickness && Meetings.MayMeet(mover, other)
                && Casting.Cast(other, new(start, closing), radius, closing.Length(), out hit)
                ? hit.Distance / closing.Length()
                : null;
        }
    }

    static void Rebound(Collider mover, CastHit hit)
    {
        RigidBody body = mover.Body!;
        RigidBody? other = hit.Collider.Body is { IsKinematic: false } struck ? struck : null;
        float closing = Vector3.Dot((other?.Velocity ?? default) - body.Velocity, hit.Normal);
        if (closing <= 0)
            return;
        float lightness = 1 / body.Mass + (other is null ? 0 : 1 / other.Mass);
        Vector3 impulse = hit.Normal * closing * (1 + MathF.Max(mover.Bounce, hit.Collider.Bounce)) / lightness;
        body.AddForce(impulse, ForceMode.Impulse);
        other?.AddForce(-impulse, ForceMode.Impulse);
    }
}
