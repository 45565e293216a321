using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Gantrow.Engine.Physics;

/// <summary>
/// A shape placed in the world. Spheres, capsules and boxes are all a box grown by a radius. With a mesh it is that
/// mesh's hull, its triangles, or one of them.
/// </summary>
struct Solid : ISupportMappable
{
    public Vector3 Position;
    public Quaternion Rotation;

    /// <summary>Half the size of the box; for a mesh, its scale.</summary>
    public Vector3 Extents;

    public float Radius;
    public CollisionMesh? Mesh;

    /// <summary>Only the mesh's triangles count; ask for them with <see cref="TrianglesWithin"/>.</summary>
    public bool IsHollow;

    /// <summary>For a single triangle, the place after its last index.</summary>
    int triangleEnd;

    public readonly bool IsSphere => Mesh is null && Extents == default;

    /// <summary>The box around it before it is turned and placed.</summary>
    public readonly Bounds LocalBounds => Mesh is null
        ? new(-Extents - new Vector3(Radius), Extents + new Vector3(Radius))
        : Bounds.Around(Mesh.Bounds.Center * Extents, Vector3.Abs(Mesh.Bounds.Size * Extents));

    public readonly Bounds Bounds => IsSphere
        ? new(Position - new Vector3(Radius), Position + new Vector3(Radius))
        : LocalBounds.Transformed(Matrix4x4.CreateFromQuaternion(Rotation) with { Translation = Position });

    public readonly Vector3 ToLocal(Vector3 point) => Quaternion.Conjugate(Rotation) * (point - Position);

    /// <summary>For a single triangle, its plane in the world, facing a point.</summary>
    public readonly Plane? FaceToward(Vector3 point)
    {
        if (triangleEnd == 0)
            return null;
        Vector3 across = Vector3.Cross((Corner(1) - Corner(0)) * Extents, (Corner(2) - Corner(0)) * Extents);
        Vector3 normal = Rotation * Vector3.Normalize(across);
        Vector3 corner = Position + Rotation * (Corner(0) * Extents);
        return Plane.Through(corner, Vector3.Dot(point - corner, normal) < 0 ? -normal : normal);
    }

    /// <summary>Its farthest point in a direction, both in the world.</summary>
    public readonly Vector3 Farthest(Vector3 direction)
    {
        SupportMap(Quaternion.Conjugate(Rotation) * direction, out JVector local);
        return Position + Rotation * (Vector3)local;
    }

    public readonly void TrianglesWithin(Bounds region, List<Solid> found)
    {
        if (Extents.X * Extents.Y * Extents.Z == 0)
            return;
        region = region.Transformed(Matrix4x4.CreateTranslation(-Position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation)) * Matrix4x4.CreateScale(Vector3.One / Extents));
        (Vector3[] vertices, int[] indices) = (Mesh!.Vertices, Mesh.Triangles);
        for (int run = 0; run < Mesh.Runs.Length; run++)
        {
            if (!Mesh.Runs[run].Overlaps(region))
                continue;
            int limit = Math.Min((run + 1) * CollisionMesh.IndicesPerRun, indices.Length);
            for (int i = run * CollisionMesh.IndicesPerRun; i + 2 < limit; i += 3)
            {
                Vector3 a = vertices[indices[i]], b = vertices[indices[i + 1]], c = vertices[indices[i + 2]];
                if (new Bounds(a, a).Including(b).Including(c).Overlaps(region) && Vector3.Cross(b - a, c - a) != default)
                    found.Add(this with { IsHollow = false, triangleEnd = i + 3 });
            }
        }
    }

    public readonly void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 toward = direction;
        if (Mesh is null)
        {
            float length = toward.Length();
            result = Vector3.CopySign(Extents, toward) + (length > 0 ? toward * (Radius / length) : default);
            return;
        }
        toward *= Extents;
        Vector3 best = default;
        float farthest = float.NegativeInfinity;
        for (int i = 0, count = triangleEnd > 0 ? 3 : Mesh.Vertices.Length; i < count; i++)
        {
            Vector3 vertex = triangleEnd > 0 ? Corner(i) : Mesh.Vertices[i];
            if (Vector3.Dot(vertex, toward) is var reach && reach > farthest)
                (best, farthest) = (vertex, reach);
        }
        result = best * Extents;
    }

    public readonly void GetCenter(out JVector point) =>
        point = Extents * (triangleEnd > 0 ? (Corner(0) + Corner(1) + Corner(2)) / 3 : Mesh?.Middle ?? default);

    readonly Vector3 Corner(int corner) => Mesh!.Vertices[Mesh.Triangles[triangleEnd - 3 + corner]];
}
