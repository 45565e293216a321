/*
 * Finds how far a point or sphere travels along a ray before it first touches one collider's
 * solid. Cast sends hollow solids to CastTriangles, which runs CastConvex on the triangles near
 * the ray and keeps the closest hit; other solids go straight to CastConvex. Through clips a ray
 * to a box, both here and in ColliderIndex, and needs the direction already put through Inverse.
 * Ray directions must have unit length, since the results are used as distances.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Gantrow.Engine.Physics;

/// <summary>Moves a sphere, or with no radius a point, along a ray until it meets a collider as last placed.</summary>
static class Casting
{
    public static bool Cast(Collider collider, Ray ray, float radius, float maxDistance, out CastHit hit)
    {
        ref readonly Solid solid = ref collider.Solid;
        (float Distance, Vector3 Normal) nearest = solid.IsHollow
            ? CastTriangles(solid, ray, radius, maxDistance)
            : CastConvex(solid, ray, radius);
        // The ray gives the sphere's centre, so a step of one radius against the normal reaches
        // the surface. The hit is filled in on a miss too, and means something only when this
        // returns true.
        hit = new(collider, ray.At(nearest.Distance) - nearest.Normal * radius, nearest.Normal, nearest.Distance);
        // A negative distance comes from a ray that began inside a sphere or box, so it counts as
        // a miss.
        return nearest.Distance > 0 && nearest.Distance <= maxDistance;
    }

    /// <summary>The stretch of a ray that lies in a box; it misses when the exit comes before the entry.</summary>
    public static (float Entry, float Exit) Through(Bounds box, Vector3 origin, Vector3 inverseDirection)
    {
        // With origin -3, direction 1 and a box from -1 to 1 on one axis, a is 2 and b is 4. A
        // negative direction swaps the two, hence the sorting below.
        Vector3 a = (box.Min - origin) * inverseDirection, b = (box.Max - origin) * inverseDirection;
        Vector3 near = Vector3.MinNative(a, b), far = Vector3.MaxNative(a, b);
        return (float.MaxNative(near.X, float.MaxNative(near.Y, near.Z)),
            float.MinNative(far.X, float.MinNative(far.Y, far.Z)));
    }

    /// <summary>Kept finite, so that a ray along a face never multiplies zero by infinity.</summary>
    public static Vector3 Inverse(Vector3 direction) =>
        Vector3.One / Vector3.CopySign(Vector3.Max(Vector3.Abs(direction), new(1e-12f)), direction);

    static (float, Vector3) CastTriangles(in Solid mesh, Ray ray, float radius, float maxDistance)
    {
        Bounds around = mesh.Bounds.Grown(radius + 0.01f);
        (float entry, float exit) = Through(around, ray.Origin, Inverse(ray.Direction));
        // Only the stretch inside the mesh's bounds and within maxDistance is searched, so a long
        // ray does not gather triangles far beyond the mesh.
        Vector3 start = ray.At(MathF.Max(entry, 0)), end = ray.At(MathF.Min(exit, maxDistance));
        using var triangles = Scratch<Solid>.Rent();
        mesh.TrianglesWithin(new Bounds(start, start).Including(end).Grown(radius + 0.01f), triangles.List);

        (float Distance, Vector3 Normal) nearest = default;
        foreach (Solid triangle in triangles.List)
        {
            (float Distance, Vector3 Normal) met = CastConvex(triangle, ray, radius);
            // A nearest distance of 0 means nothing has been met yet: distances 0, 5 and 3 leave
            // 3. A point takes the normal of the triangle's face, on the side of the ray's origin.
            if (met.Distance > 0 && (nearest.Distance == 0 || met.Distance < nearest.Distance))
                nearest = (met.Distance, radius > 0 ? met.Normal : triangle.FaceToward(ray.Origin)!.Value.Normal);
        }
        return nearest;
    }

    /// <summary>A distance of 0 or less is a miss.</summary>
    static (float, Vector3) CastConvex(in Solid solid, Ray ray, float radius)
    {
        if (solid.IsSphere)
        {
            // From the nearest approach rather than by the quadratic, which loses a small sphere far away.
            float along = Vector3.Dot(solid.Position - ray.Origin, ray.Direction), reach = solid.Radius + radius;
            // For a sphere of radius 1 lying 10 ahead and a cast radius of 0.5, reach is 1.5 and
            // inside 2.25, so the distance is 10 - 1.5 = 8.5. Below zero the ray passes by.
            float inside = reach * reach - Vector3.DistanceSquared(ray.At(along), solid.Position);
            float distance = inside < 0 ? 0 : along - MathF.Sqrt(inside);
            return (distance, (ray.At(distance) - solid.Position).Normalized);
        }

        Vector3 origin = solid.ToLocal(ray.Origin), direction = Quaternion.Conjugate(solid.Rotation) * ray.Direction;
        (float entry, float exit) = Through(solid.LocalBounds.Grown(radius), origin, Inverse(direction));
        // The slack keeps rounding from losing a solid with a flat box, such as an axis-aligned
        // triangle, where entry and exit coincide.
        if (entry > exit + 1e-4f || exit < 0)
            return default;
        // For a point against a box with no rounding, the clipped entry is already the exact
        // answer.
        if (solid.Mesh is null && solid.Radius + radius == 0)
            return (entry, solid.Rotation * FaceAt(origin + direction * entry, solid.Extents));

        // Starting close by keeps the iteration precise.
        float skipped = MathF.Max(entry - 0.1f, 0);
        // What is skipped is added back to the result: an entry at 50 starts the search at 49.9.
        origin += direction * skipped;
        if (radius == 0)
        {
            return NarrowPhase.RayCast(solid, origin, direction, out float length, out JVector outward) && length > 0
                ? (skipped + length, solid.Rotation * ((Vector3)outward).Normalized)
                : default;
        }
        return NarrowPhase.Sweep(solid, new Solid { Radius = radius }, JQuaternion.Identity, origin, direction,
                out _, out _, out JVector normal, out float travel) && travel > 0
            ? (skipped + travel, solid.Rotation * ((Vector3)normal).Normalized)
            : default;
    }

    static Vector3 FaceAt(Vector3 point, Vector3 extents)
    {
        Vector3 room = extents - Vector3.Abs(point), normal = default;
        // The face with the least room is the one the point lies on; ties go to Y, then X. Extents
        // of 1 and a point (1, 0.2, -0.3) leave room (0, 0.8, 0.7), so the normal is +X.
        int axis = room.Y <= room.X && room.Y <= room.Z ? 1 : room.X <= room.Z ? 0 : 2;
        normal[axis] = MathF.CopySign(1, point[axis]);
        return normal;
    }
}
