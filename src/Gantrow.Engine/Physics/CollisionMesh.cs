namespace Gantrow.Engine.Physics;

/// <summary>The triangles of a <see cref="MeshCollider"/>: three indices each, in either winding.</summary>
public sealed class CollisionMesh : IShared
{
    /// <summary>Neighbours in the list are mostly neighbours in space, so one box test passes over a run of them.</summary>
    internal const int IndicesPerRun = 3 * 24;

    public CollisionMesh(IEnumerable<Vector3> vertices, IEnumerable<int> triangles)
    {
        Vertices = [.. vertices];
        Triangles = [.. triangles];
        Runs = [.. Triangles.Chunk(IndicesPerRun).Select(run => Around(run.Select(index => Vertices[index])))];
        Bounds = Vertices.Length > 0 ? Around(Vertices) : default;
        Middle = Vertices.Aggregate(Vector3.Zero, Vector3.Add) / Math.Max(Vertices.Length, 1);
    }

    public Bounds Bounds { get; }

    internal static CollisionMesh Empty { get; } = new([], []);

    internal Vector3[] Vertices { get; }

    internal int[] Triangles { get; }

    internal Bounds[] Runs { get; }

    /// <summary>A point inside the hull.</summary>
    internal Vector3 Middle { get; }

    static Bounds Around(IEnumerable<Vector3> points) =>
        points.Aggregate(new Bounds(points.First(), points.First()), (bounds, point) => bounds.Including(point));
}
