using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Gantrow.Engine.Physics;

/// <summary>Where two solids overlap: the deepest point of each, and the way from the first to the second.</summary>
readonly record struct Overlap(Vector3 OnA, Vector3 OnB, Vector3 Normal)
{
    public Overlap Flipped => new(OnB, OnA, -Normal);
}

static class Overlapping
{
    const float SeamDepth = 0.15f;

    public static bool Test(in Solid a, in Solid b)
    {
        using var overlaps = Scratch<Overlap>.Rent();
        Find(a, b, overlaps.List, wholeFaces: false);
        return overlaps.List.Count > 0;
    }

    /// <param name="a">The first solid.</param>
    /// <param name="b">The second.</param>
    /// <param name="found">Gets the points, the deepest of each piece first.</param>
    /// <param name="wholeFaces">Also the corners of faces that lie on each other, which a body needs to rest.</param>
    public static void Find(in Solid a, in Solid b, List<Overlap> found, bool wholeFaces)
    {
        if (a.IsHollow && b.IsHollow)
            return;
        if (a.IsHollow || b.IsHollow)
        {
            using var triangles = Scratch<Solid>.Rent();
            (a.IsHollow ? a : b).TrianglesWithin((a.IsHollow ? b : a).Bounds, triangles.List);
            foreach (Solid triangle in triangles.List)
                Find(a.IsHollow ? triangle : a, b.IsHollow ? triangle : b, found, wholeFaces);
        }
        else if (a.IsSphere && b.Mesh is null)
        {
            if (SphereOnBox(a, b) is { } overlap)
                found.Add(overlap);
        }
        else if (b.IsSphere && a.Mesh is null)
        {
            if (SphereOnBox(b, a) is { } overlap)
                found.Add(overlap.Flipped);
        }
        else
        {
            FindConvex(a, b, found, wholeFaces && !a.IsSphere && !b.IsSphere);
        }
    }

    static void FindConvex(in Solid a, in Solid b, List<Overlap> found, bool wholeFaces)
    {
        if (!NarrowPhase.MprEpa(a, b, a.Rotation, b.Rotation, a.Position, b.Position,
                out JVector onA, out JVector onB, out JVector normal, out float depth) || !(depth >= 0))
        {
            return;
        }
        if ((OnFace(a, b, onA, depth) ?? OnFace(b, a, onB, depth)?.Flipped) is { } flat)
            (onA, onB, normal) = (flat.OnA, flat.OnB, flat.Normal);
        found.Add(new(onA, onB, normal));
        if (!wholeFaces)
            return;
        var manifold = new CollisionManifold();
        manifold.BuildManifold(a, b, a.Rotation, b.Rotation, a.Position, b.Position, onA, onB, normal);
        for (int i = 0; i < manifold.Count; i++)
            found.Add(new(manifold.ManifoldA[i], manifold.ManifoldB[i], normal));
    }

    /// <summary>A shallow touch on a triangle pushes straight out, or things would trip on the seams of a flat mesh.</summary>
    static Overlap? OnFace(in Solid triangle, in Solid other, Vector3 onTriangle, float leastDepth)
    {
        if (triangle.FaceToward(other.Bounds.Center) is not { } face)
            return null;
        float depth = -face.DistanceTo(other.Farthest(-face.Normal));
        return depth < leastDepth + SeamDepth ? new(onTriangle, onTriangle - face.Normal * depth, face.Normal) : null;
    }

    /// <summary>Exact and quick, for the shape that the game has by the thousand.</summary>
    static Overlap? SphereOnBox(in Solid sphere, in Solid box)
    {
        Vector3 center = box.ToLocal(sphere.Position), nearest = Vector3.Clamp(center, -box.Extents, box.Extents);
        Vector3 outward = center - nearest;
        float gap = outward.Length();
        if (gap > sphere.Radius + box.Radius)
            return null;
        if (gap > 1e-6f)
        {
            outward /= gap;
        }
        else
        {
            // The centre is inside: leave by the nearest face.
            Vector3 room = box.Extents - Vector3.Abs(center);
            int axis = room.Y <= room.X && room.Y <= room.Z ? 1 : room.X <= room.Z ? 0 : 2;
            outward = default;
            outward[axis] = MathF.CopySign(1, center[axis]);
            nearest[axis] = outward[axis] * box.Extents[axis];
        }
        outward = box.Rotation * outward;
        return new(sphere.Position - outward * sphere.Radius,
            box.Position + box.Rotation * nearest + outward * box.Radius, -outward);
    }
}
