namespace Gantrow.Engine.Physics;

/// <summary>
/// The physical world's settings, and questions to it. Casts and overlaps see colliders where they stand at this very
/// moment, triggers included; a cast passes out of whatever it starts in.
/// </summary>
public static class PhysicsWorld
{
    public static Vector3 Gravity
    {
        get => Simulation.Gravity;
        set => Simulation.Gravity = value;
    }

    /// <summary>A falling body that moves slower than this, in units a second, may fall asleep.</summary>
    public static float SleepThreshold { get; set; } = 0.05f;

    /// <summary>Passes over the contacts and joints in each step.</summary>
    public static int SolverIterations { get; set; } = 6;

    static Simulation Simulation => GameLoop.Current.Physics;

    /// <summary>Says whether a layer meets some others, in contacts and in triggers. At first all layers meet.</summary>
    public static void SetLayersMeet(int layer, LayerMask others, bool meet)
    {
        LayerMask[] matrix = Simulation.Matrix;
        matrix[layer] = meet ? matrix[layer] | others : matrix[layer] & ~others;
        foreach (int other in others)
            matrix[other] = meet ? matrix[other] | LayerMask.Of(layer) : matrix[other] & ~LayerMask.Of(layer);
    }

    /// <summary>Lets two colliders pass through each other unreported, even if they are touching now.</summary>
    public static void IgnoreCollision(Collider a, Collider b, bool ignore = true)
    {
        a.SetIgnored(b, ignore);
        b.SetIgnored(a, ignore);
    }

    public static bool Raycast(Ray ray, out CastHit hit, float maxDistance, LayerMask layers, bool hitTriggers = true) =>
        SphereCast(ray, 0, out hit, maxDistance, layers, hitTriggers);

    public static bool Raycast(
        Vector3 origin, Vector3 direction, out CastHit hit, float maxDistance, LayerMask layers, bool hitTriggers = true) =>
        SphereCast(new(origin, direction), 0, out hit, maxDistance, layers, hitTriggers);

    /// <summary>The hit's point lies on the collider; its distance is how far the sphere's centre went.</summary>
    public static bool SphereCast(
        Ray ray, float radius, out CastHit hit, float maxDistance, LayerMask layers, bool hitTriggers = true)
    {
        hit = default;
        if (ray.Direction == default)
            return false;
        using var near = Scratch<Collider>.Rent();
        Simulation.Colliders.Place(layers);
        Simulation.Colliders.Along(ray, radius, maxDistance, layers, near.List);
        foreach (Collider collider in near.List)
        {
            if ((hitTriggers || !collider.IsTrigger) && Casting.Cast(collider, ray, radius, maxDistance, out CastHit nearer))
                (hit, maxDistance) = (nearer, nearer.Distance);
        }
        return hit.Collider is not null;
    }

    public static List<Collider> OverlapSphere(Vector3 center, float radius, LayerMask layers) =>
        OverlapSphere(center, radius, layers, []);

    /// <summary>Empties a list of the caller's, fills it and hands it back.</summary>
    public static List<Collider> OverlapSphere(Vector3 center, float radius, LayerMask layers, List<Collider> found)
    {
        var probe = new Solid { Position = center, Rotation = Quaternion.Identity, Radius = radius };
        using var near = Scratch<Collider>.Rent();
        Simulation.Colliders.Place(layers);
        Simulation.Colliders.Within(probe.Bounds, layers, near.List);
        found.Clear();
        foreach (Collider collider in near.List)
        {
            if (Overlapping.Test(probe, collider.Solid))
                found.Add(collider);
        }
        return found;
    }
}
