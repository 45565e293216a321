namespace Gantrow.Engine.Graphics;

/// <summary>Boxes as six flat faces; a bevel shrinks the faces and fills the gaps between them.</summary>
static class Boxes
{
    public static Mesh Quad(Vector2 size)
    {
        var builder = new MeshBuilder();
        foreach (Vector2 uv in (ReadOnlySpan<Vector2>)[new(0, 0), new(0, 1), new(1, 1), new(1, 0)])
            builder.Vertex(((uv - new Vector2(0.5f)) * size).WithZ(), Vector3.Back, uv);
        builder.Face(0, 1, 2, 3);
        return builder.Build();
    }

    public static Mesh Make(Vector3 size, float bevel)
    {
        Vector3 half = size / 2;
        bevel = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var builder = new MeshBuilder();

        // Bit n of a corner's number says on which side of axis n it lies; it has a vertex on each of its three faces.
        for (int corner = 0; corner < 8; corner++)
        {
            Vector3 side = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) * 2 - Vector3.One;
            for (int axis = 0; axis < 3; axis++)
            {
                Vector3 normal = Vector3.Zero;
                normal[axis] = side[axis];
                builder.Vertex(side * (half - new Vector3(bevel)) + normal * bevel, normal, UvOf(side, axis));
            }
            builder.Face(At(corner, 0), At(corner, 1), At(corner, 2));
        }

        for (int axis = 0; axis < 3; axis++)
        {
            int next = (axis + 1) % 3, last = (axis + 2) % 3;
            int along = 1 << axis, u = 1 << next, v = 1 << last;
            foreach (int start in (ReadOnlySpan<int>)[0, along])
                builder.Face(At(start, axis), At(start | u, axis), At(start | u | v, axis), At(start | v, axis));
            foreach (int start in (ReadOnlySpan<int>)[0, u, v, u | v])
                builder.Face(At(start, next), At(start | along, next), At(start | along, last), At(start, last));
        }
        return builder.Build();
    }

    static int At(int corner, int axis) => corner * 3 + axis;

    /// <summary>Each face shows the whole texture, upright and unmirrored.</summary>
    static Vector2 UvOf(Vector3 side, int axis) => new Vector2(0.5f) + 0.5f * axis switch
    {
        0 => new Vector2(side.Z * side.X, side.Y),
        1 => new Vector2(side.X, side.Z * side.Y),
        _ => new Vector2(-side.X * side.Z, side.Y),
    };
}
